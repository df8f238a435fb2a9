/*
 * Models a light tank in code and sets up its running gear. The meshes are assembled from simple
 * shapes on first request and then kept, while the belts are a hand-made band whose texture runs
 * along it in links. AddHull must come before Run on the same hull, because Run looks up by name
 * the Tracks child that AddHull makes. The numbers depend on one another: wheels and filler must
 * fit inside Belt, and the barrels must end where the vehicle's list of guns puts its muzzles.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>A wedge of a light tank, with a long cannon, a machine gun beside it and a missile pod on its cheek.</summary>
sealed class TrackedChassis : Chassis
{
    const float TrackX = 0.88f;
    const float TrackWidth = 0.5f;
    /// <summary>
    /// One repeat of the belt's texture covers this much of its run, and speedCoeff in Run is
    /// derived from it too, so both follow when it changes.
    /// </summary>
    const float LinkLength = 0.24f;

    /// <summary>The belt's run as (z, y), forwards along the top.</summary>
    static readonly Vector2[] Belt =
        [new(-1.42f, 0.8f), new(1.4f, 0.8f), new(1.6f, 0.68f), new(1.62f, 0.48f), new(1.12f, 0.02f), new(-1.12f, 0.02f), new(-1.6f, 0.44f),
            new(-1.6f, 0.66f)];

    static readonly Lazy<Mesh> Hull = MeshBuilder.Lazy(ModelHull);
    static readonly Lazy<Mesh> Tracks = new(ModelTracks);
    /// <summary>
    /// Holds a single link, which repeats along the belt. The band is one sheet without inner
    /// faces, so it has to be drawn from both sides.
    /// </summary>
    static readonly Material Links = new() { DoubleSided = true, Texture = Texture.Shade(16, 4, Link, repeats: true) };

    public override Material Material { get; } = Material.Painted(Colour.Hex(0xc9a55c));

    public override float PivotHeight => 1.55f;

    public override float Radius => 1.25f;

    /// <summary>
    /// Kept after the first request, so the live vehicle and its wreck take the same mesh.
    /// </summary>
    public override Mesh Turret => field ??= MeshBuilder.Make(ModelTurret);

    public override Mesh Mount => field ??= MeshBuilder.Make(ModelMount);

    public override Vector3 MountPlace => new(0, 0, 0.5f);

    /// <summary>
    /// The belts get a renderer and a material of their own, and only the hull's renderer is
    /// returned. Whoever changes the material of that one, as the wreck does to char it, leaves the
    /// belts as they were.
    /// </summary>
    public override Renderer AddHull(SceneObject hull)
    {
        hull.AddModel("Tracks", Tracks.Value, material: Links);
        return hull.Show(Hull.Value, Material);
    }

    public override void Run(ActorBuilder actor, SceneObject hull)
    {
        // Stands on the ground: 1.3 high around a centre at 0.65 spans 0 to 1.3. The turret gets a
        // separate box from the vehicle.
        actor.AddHitBox(new BoxCollider { Size = new(2.3f, 1.3f, 3.2f), Centre = new(0, 0.65f, 0) }, Layers.Armour, parent: hull.Transform);
        // The coefficient shrinks as links grow longer: -1 / 0.24 / 4 is about -1.04.
        actor.Root.Add(new TankTrackControl
        {
            rend = hull.Transform.Child("Tracks")!.Require<Renderer>(), speedCoeff = -1 / LinkLength / 4,
        });
        actor.Root.Add(new EngineSoundManager { engineSound = hull.AddLoop(Sounds.EngineLoop) });

        // Both plumes hang under one object, so that a single reference hands the dust of both
        // belts to the speed component.
        var dust = hull.AddChild("Dust", new(0, 0.2f, -1.5f));
        foreach (var (_, side) in Skeleton.Sides)
            dust.Emit(Particles.Smoke(Particles.Dust.WithAlpha(0.3f), 0, 0.9f, 0.7f, 0.9f).Flowing(9), new(side * TrackX, 0, 0));
        actor.Root.Add(new BattlePlatformSpeed { moveParticles = dust });
    }

    /// <summary>
    /// The pose is measured from the ground, unlike on the live vehicle, so the height is 1.55 -
    /// 0.08 = 1.47, with the turret shoved aside and twisted on its ring.
    /// </summary>
    public override void Collapse(SceneObject hull, Transform turret) =>
        turret.SetLocalPose(new(0.35f, PivotHeight - 0.08f, -0.3f), Quaternion.Euler(12, 38, -14));

    /// <summary>
    /// Heights count from the ground. The deck's top is at 0.98 + 0.58 / 2 = 1.27, and the turret
    /// ring and the rubber slats are set against that, so they move with it.
    /// </summary>
    static void ModelHull(MeshBuilder b)
    {
        b.Profile(1.3f, Iron, [(-1.45f, 0.3f), (1.1f, 0.3f), (1.55f, 0.72f), (-1.55f, 0.8f)]);
        b.Hull(Paint, 0.26f, (-1.6f, 1.4f, 0.4f, 0.95f), (-1.25f, 1.75f, 0.58f, 0.98f), (0.55f, 1.75f, 0.58f, 0.98f),
            (1.72f, 1.25f, 0.16f, 0.76f)).Grounded(0.8f);
        b.Profile(0.6f, Paint, [(-1.7f, 0.72f), (-1.52f, 0.98f), (1.25f, 0.98f), (1.76f, 0.74f), (1.4f, 0.84f), (-1.45f, 0.84f)], 0.03f)
            .At(TrackX, 0, 0).Mirrored();
        b.Profile(0.06f, Shade, [(-0.36f, 0.92f), (0.36f, 0.92f), (0.33f, 0.6f), (0.24f, 0.5f), (-0.3f, 0.5f)], 0.02f).At(1.17f, 0, -1.05f)
            .Repeat(3, 0, 0, 0.76f).Mirrored();
        b.Profile(0.06f, Pale, [(0.88f, 0.92f), (1.3f, 0.92f), (1.55f, 0.74f), (1.1f, 0.5f), (0.92f, 0.5f)], 0.02f).At(1.17f, 0, 0)
            .Mirrored();
        // Fills the belt with a slightly shrunken copy of its outline: the top goes from 0.8 to
        // 0.782 and the bottom from 0.02 to 0.049. Without that gap the two surfaces would flicker
        // through each other.
        b.Profile(TrackWidth - 0.12f, Rubber.Shade(0.7f), [.. Belt.Select(point => (point.X * 0.98f, point.Y * 0.94f + 0.03f))], 0)
            .At(TrackX, 0, 0).Mirrored();
        // Five road wheels from z -1.05 to 1.05, inside the flat ground run of the belt, which
        // ends at 1.12 either way. Their lowest point is 0.3 - 0.26 = 0.04, just above the belt.
        b.Group(b =>
        {
            b.Wheel(0.26f, 0.44f, Iron, 10, 0);
            b.Wheel(0.16f, 0.48f, Shade, 6, 0);
        }).At(TrackX, 0.3f, -1.05f).Repeat(5, 0, 0, 0.525f).Mirrored();
        b.Wheel(0.19f, 0.46f, Steel, 8, 0).At(TrackX, 0.58f, 1.39f).MirroredBack().Mirrored();
        b.Cylinder(0.62f, 0.14f, Iron, 14).At(0, 1.29f, 0);

        b.Box(0.5f, 0.06f, 0.4f, Shade, 0.025f).Turn(22, 0, 0).At(0, 1.1f, 1.05f);
        b.Box(0.36f, 0.04f, 0.04f, Lamp, 0).At(0, 1.21f, 0.83f);
        b.Box(0.26f, 0.09f, 0.1f, Colour.Hex(0xfff3d0).Glowing, 0).At(TrackX, 0.94f, 1.42f).Mirrored();
        b.Box(0.95f, 0.035f, 0.06f, Rubber, 0).At(0, 1.275f, -1.2f).Repeat(4, 0, 0, 0.12f);
        b.Barrel(0.13f, 0.3f, Steel, 8).At(0.36f, 0.95f, -1.62f).Mirrored();
        b.Barrel(0.09f, 0.02f, Lamp, 8, 0).At(0.36f, 0.95f, -1.775f).Mirrored();
        b.Box(0.2f, 0.06f, 0.04f, Amber, 0).At(TrackX, 0.88f, -1.62f).Mirrored();
        b.Box(0.3f, 0.22f, 0.62f, Colour.Hex(0x5b5140), 0.04f).At(1, 1.09f, -0.95f);
        b.Barrel(0.14f, 0.62f, Colour.Hex(0x4f5f45), 8).At(-1, 1.11f, -0.95f);
    }

    /// <summary>
    /// The slab is 0.46 high around the pivot, so its roof is at 0.23; the pale stripe at 0.232
    /// barely breaks the surface.
    /// </summary>
    static void ModelTurret(MeshBuilder b)
    {
        b.Slab(0.46f, Paint, [(-0.3f, 0.55f), (0.3f, 0.55f), (0.34f, 0.85f), (0.78f, 0.3f), (0.72f, -0.6f), (0.45f, -1), (-0.45f, -1),
            (-0.72f, -0.6f), (-0.78f, 0.3f), (-0.34f, 0.85f)], 0.07f)
            .Taper(0.86f, 0.92f).Grounded(0.8f);
        b.Box(0.16f, 0.012f, 1.3f, Pale, 0).At(0, 0.232f, -0.2f);
        b.Cylinder(0.23f, 0.1f, Shade, 10).At(0.3f, 0.27f, -0.3f);
        b.Box(0.22f, 0.16f, 0.2f, Iron, 0.03f).At(-0.32f, 0.3f, 0.12f);
        b.Box(0.15f, 0.07f, 0.02f, Lamp, 0).At(-0.32f, 0.31f, 0.22f);
        b.Box(0.7f, 0.26f, 0.2f, Iron, 0.04f).At(0, -0.02f, -1.02f);
        b.Box(0.1f, 0.04f, 0.02f, Lamp, 0).At(-0.16f, 0, -1.125f).Repeat(3, 0.16f, 0, 0);
        b.Barrel(0.045f, 0.22f, Steel, 6, 0).Turn(-35, 40, 0).At(0.72f, 0.1f, -0.3f).Repeat(3, 0, 0, 0.12f);
        b.Rod(new(-0.45f, 0.2f, -0.75f), new(-0.52f, 1.1f, -0.95f), 0.014f, Rubber, 4);
    }

    /// <summary>
    /// The barrel ends must match the muzzles given with the guns. The cannon's brake reaches 1.9 +
    /// 0.14 = 2.04 for a muzzle at 2.05, and the machine gun 0.6 + 0.3 = 0.9 for one at 0.92.
    /// </summary>
    static void ModelMount(MeshBuilder b)
    {
        b.Hull(Shade, 0.22f, (-0.1f, 0.56f, 0.38f, 0), (0.3f, 0.52f, 0.36f, 0), (0.6f, 0.26f, 0.24f, 0));
        b.Barrel(0.075f, 1.4f, Iron, 8, 0).At(0, 0, 1.2f);
        b.Hull(Paint, 0.25f, (0.85f, 0.19f, 0.19f, 0), (0.95f, 0.23f, 0.23f, 0), (1.3f, 0.2f, 0.2f, 0));
        b.Box(0.27f, 0.18f, 0.28f, Steel, 0.04f).At(0, 0, 1.9f);
        b.Box(0.28f, 0.08f, 0.045f, Rubber, 0).At(0, 0, 1.85f).Repeat(2, 0, 0, 0.1f);
        b.Barrel(0.03f, 0.6f, Steel, 6, 0).At(0.2f, 0.05f, 0.6f);
        MissilePod(b, 2, 2).At(-0.92f, 0.2f, -0.45f);
        b.Wheel(0.1f, 0.5f, Iron, 8, 0).At(-0.65f, 0.08f, -0.3f);
    }

    /// <summary>A band for each side, whose texture runs along it.</summary>
    static Mesh ModelTracks()
    {
        List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> corners = [];
        var run = 0f;
        // Pairs each point with the next and the last with the first, which closes the loop.
        foreach (var (from, to) in Belt.Zip(Belt.Skip(1).Append(Belt[0])))
        {
            // As Belt goes forwards along the top, turning its direction a quarter gives the
            // outward normal: (1, 0) on top yields up, and (-1, 0) below yields down. Reversing
            // the points would turn the normals inwards.
            var (along, links) = ((to - from).Normalized, Vector2.Distance(from, to) / LinkLength);
            foreach (var (point, u, edge) in (ReadOnlySpan<(Vector2, float, float)>)[(from, run, -1), (to, run + links, -1),
                (to, run + links, 1), (from, run, 1)])
                corners.Add((new(edge * TrackWidth / 2, point.Y, point.X), new(0, along.X, -along.Y), new(u, edge)));
            // Carries the count of links into the next face, so the pattern doesn't start afresh
            // at a bend. The top is 2.82 / 0.24 = 11.75 links long, and the next face starts
            // there.
            run += links;
        }
        // Faces share no corners, since each has its own normal. Four corners a face make two
        // triangles: face 1 uses 4, 5, 6 and 4, 6, 7.
        var band = new Mesh(
            [.. corners.Select(corner => corner.Position)],
            [.. corners.Select(corner => corner.Normal)],
            [.. corners.Select(_ => Colour.White)],
            [.. Enumerable.Range(0, Belt.Length).SelectMany(face => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => face * 4 + corner))],
            [.. corners.Select(corner => corner.Uv)]);
        return Mesh.Combine([(band, Matrix4x4.CreateTranslation(TrackX, 0, 0)), (band, Matrix4x4.CreateTranslation(-TrackX, 0, 0))]);
    }

    /// <summary>
    /// Only the place along the belt counts, so the stripes run straight across: the first 0.3 of a
    /// link is dark, the next 0.2 light and the rest in between.
    /// </summary>
    static Colour Link(Vector2 place) => Colour.Hex(place.X < 0.3f ? 0x15171au : place.X < 0.5f ? 0x676c73u : 0x3d4148u);
}
