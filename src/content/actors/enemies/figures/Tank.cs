/*
 * Builds the tank as separate meshes for hull, turret, gun and belts, with the material that the
 * belts wear. Hull, turret and gun are put together from MeshBuilder shapes, with paired details
 * modelled once and mirrored. Tracks instead fills its own vertex lists by sweeping the Belt
 * outline across the width of a track. Tread and Tracks have to agree: the texture holds one link,
 * and the mesh's texture x counts links at the rate that LinkLength sets.
 */
using static Vexmarch.Content.Vex;

namespace Vexmarch.Content;

/// <summary>A low, crewless tank with a ram.</summary>
static class Tank
{
    const float TrackX = 0.92f;
    const float TrackWidth = 0.5f;
    const float LinkLength = 0.2f;

    /// <summary>The belt's side view, from the front of its run along the ground.</summary>
    static readonly (float Z, float Y)[] Belt = [(1, 0), (-1.1f, 0), (-1.5f, 0.34f), (-1.36f, 0.72f), (1.3f, 0.72f), (1.52f, 0.4f), (1, 0)];

    /// <summary>
    /// Turns a distance along the belt into texture x: at 0.2 to a link this is 5, so the ground
    /// run of 2.1 units spans 10.5 links.
    /// </summary>
    public static float LinksPerUnit => 1 / LinkLength;

    public static Lazy<Mesh> Hull { get; } = MeshBuilder.Lazy(b =>
    {
        b.Profile(1.4f, DeepPlate, [(-1.3f, 0.25f), (-1.45f, 0.7f), (-1.2f, 1.02f), (0.6f, 1.02f), (1.5f, 0.6f), (1.2f, 0.25f)]).Grounded();
        b.Profile(0.62f, Plate,
            [(-1.55f, 0.62f), (-1.42f, 0.9f), (0.9f, 0.92f), (1.62f, 0.66f), (1.55f, 0.6f), (1.3f, 0.77f), (-1.36f, 0.77f)], 0.02f)
            .At(TrackX, 0, 0).Mirrored();
        b.Box(0.07f, 0.34f, 0.72f, Bone).Turn(0, 0, 8).At(1.24f, 0.66f, -0.85f).Repeat(3, 0, 0, 0.78f).Mirrored();
        // The wheels stand at z from -1.05 to 1.03 and reach from y 0.03 to 0.53, which keeps them
        // inside the belt's outline. Moving Belt or TrackX means checking them again.
        b.Group(g =>
        {
            g.Wheel(0.25f, 0.42f, Frame, 8);
            g.Wheel(0.1f, 0.48f, Steel, 6, 0);
        }).At(TrackX, 0.28f, -1.05f).Repeat(5, 0, 0, 0.52f).Mirrored();
        b.Box(0.72f, 0.44f, 0.1f, Bone).Turn(-24, 18, 0).At(0.35f, 0.42f, 1.55f).Mirrored();
        b.Spike(new(0.18f, 0.3f, 1.6f), new(0.18f, 0.2f, 1.98f), 0.07f, Steel).Repeat(2, 0.36f, 0, -0.12f).Mirrored();
        b.Lens(0.06f, Eye).At(0.9f, 0.84f, 1.25f).Mirrored();
        b.Vent(0.9f, 0.4f, 6, Heat).Turn(-90, 0, 0).At(0, 1.03f, -0.95f);
        b.Pipe(0.09f, 0.06f, 0.5f, Steel, 6).Turn(-35, 0, 0).At(0.5f, 1.02f, -1.42f).Mirrored();
    });

    public static Lazy<Mesh> Turret { get; } = MeshBuilder.Lazy(b =>
    {
        b.Cylinder(0.55f, 0.16f, Soot, 10).At(0, -0.27f, 0);
        b.Slab(0.46f, Plate, [(-0.55f, -0.85f), (0.55f, -0.85f), (0.8f, 0), (0.4f, 0.7f), (-0.4f, 0.7f), (-0.8f, 0)]).Taper(0.78f, 0.85f);
        b.Box(0.08f, 0.34f, 0.66f, Bone).Turn(0, -30, 18).At(0.58f, 0.02f, 0.32f).Mirrored();
        b.Box(0.34f, 0.2f, 0.4f, Frame).Taper(0.8f, 0.8f).At(0.24f, 0.32f, -0.05f);
        b.Lens(0.075f, Eye).At(0.24f, 0.33f, 0.15f);
        b.Rod(new(-0.35f, 0.2f, -0.6f), new(-0.42f, 1.2f, -0.8f), 0.014f, Steel, 4);
        b.Box(0.8f, 0.26f, 0.24f, Frame).At(0, 0, -0.9f);
    });

    public static Lazy<Mesh> Gun { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.44f, 0.34f, 0.4f, Frame).At(0, 0, 0.65f);
        b.Cannon(0.08f, 1.5f).At(0, 0, 0.75f);
    });

    /// <summary>
    /// The belt is a sheet without thickness, so it needs both faces drawn. The texture must repeat
    /// because its x runs far past 1.
    /// </summary>
    public static Material Tread { get; } = new()
    {
        DoubleSided = true,
        Texture = Texture.Shade(16, 4, at => at.X switch { < 0.25f => Soot, < 0.6f => Colour.Hex(0x62656e), _ => Frame }, repeats: true),
    };

    /// <summary>Both belts, with the texture's x running round them once for each link.</summary>
    public static Lazy<Mesh> Tracks { get; } = new(() =>
    {
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(), new List<int>());
        foreach (var (_, side) in Skeleton.Sides)
        {
            var links = 0f;
            foreach (var (from, to) in Belt.Zip(Belt.Skip(1), (a, b) => (new Vector3(0, a.Y, a.Z), new Vector3(0, b.Y, b.Z))))
            {
                // The vertex count is read before this run's four corners are added, so that the
                // indices below point at them. With a side of 1 the belt spans x from 0.67 to
                // 1.17.
                var (left, right, first) =
                    (Vector3.Right * (side * TrackX - TrackWidth / 2), Vector3.Right * (side * TrackX + TrackWidth / 2), positions.Count);
                var next = links + Vector3.Distance(from, to) * LinksPerUnit;
                positions.AddRange(from + left, to + left, to + right, from + right);
                // The outline's direction makes this point outwards: the ground run goes towards
                // -z, which gives a normal straight down. Reversing Belt would turn the normals
                // inwards. Corners are not shared between runs, so each run is shaded flat.
                normals.AddRange(Enumerable.Repeat(Vector3.Cross(to - from, Vector3.Right).Normalized, 4));
                uvs.AddRange(new(links, 0), new(next, 0), new(next, 1), new(links, 1));
                indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
                links = next;
            }
        }
        return new([.. positions], [.. normals], [.. positions.Select(_ => Colour.White)], [.. indices], [.. uvs]);
    });
}
