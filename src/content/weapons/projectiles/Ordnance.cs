/*
 * Builds the projectile meshes, each once, when its property is first read. The lambdas draw with
 * a MeshBuilder inside a Lazy, so later reads share one mesh, and a change to that mesh shows on
 * every projectile that uses it. Finned shapes the rocket, dart and incendiary from a radius, a
 * length and two colours; bomb, shell and crescent have outlines of their own.
 */
namespace Vexmarch.Content;

/// <summary>The models of shells, rockets and bombs. They point along z.</summary>
static class Ordnance
{
    static readonly Colour Casing = Colour.Hex(0xd5d8d2);
    static readonly Colour Olive = Colour.Hex(0x55603f);
    static readonly Colour Steel = Colour.Hex(0x3b4048).Metal;
    static readonly Colour Warning = Colour.Hex(0xf2b632);
    static readonly Colour Warhead = Colour.Hex(0xd8452e);

    static readonly Lazy<Mesh> LazyRocket = MeshBuilder.Lazy(b => Finned(b, 0.07f, 0.8f, Olive, Warning));
    static readonly Lazy<Mesh> LazyDart = MeshBuilder.Lazy(b => Finned(b, 0.045f, 0.5f, Casing, Warhead));
    static readonly Lazy<Mesh> LazyIncendiary = MeshBuilder.Lazy(b => Finned(b, 0.1f, 0.8f, Warhead, Warning));
    static readonly Lazy<Mesh> LazyBomb = MeshBuilder.Lazy(b =>
    {
        // Lathe takes (radius, height) pairs about the y axis, and the quarter turn lays them
        // along z. The fins' Profile below takes (z, distance out), the other way round.
        b.Lathe(Olive, 8, (0.04f, -0.3f), (0.05f, -0.15f), (0.13f, 0.04f), (0.13f, 0.16f), (0.07f, 0.28f), (0, 0.32f)).Turn(90, 0, 0);
        b.Barrel(0.135f, 0.04f, Warning, 8, 0).At(0, 0, 0.12f);
        b.Profile(0.015f, Steel, [(-0.36f, 0), (-0.36f, 0.13f), (-0.26f, 0.13f), (-0.14f, 0)]).Radial(4, Vector3.UnitZ);
    });

    static readonly Lazy<Mesh> LazyShell = MeshBuilder.Lazy(b =>
    {
        b.Lathe(Steel, 8, (0.065f, -0.12f), (0.07f, 0.04f), (0.045f, 0.12f), (0, 0.17f)).Turn(90, 0, 0);
        b.Barrel(0.073f, 0.04f, Warning.Glowing, 8, 0).At(0, 0, -0.1f);
    });

    static readonly Lazy<Mesh> LazyCrescent = MeshBuilder.Lazy(b =>
    {
        for (var degrees = -60; degrees < 60; degrees += 10)
        {
            var (from, to) = (Quaternion.Euler(0, degrees, 0) * Vector3.Forward, Quaternion.Euler(0, degrees + 10, 0) * Vector3.Forward);
            // The middle of each 10 degree step sets its strength: 1 - 5/70, about 0.93, for the
            // two at the centre and 1 - 55/70, about 0.21, for the outermost, so the arc thins and
            // fades towards its ends.
            var strength = 1 - MathF.Abs(degrees + 5) / 70;
            b.Rod(Bow(from), Bow(to), 0.05f + 0.2f * strength, Colour.White.WithAlpha(strength), 5);
        }

        // The ends, at 60 degrees, land at x 1.21 either way and z -1, the middle at z 0.5.
        // ShockWave's collider is 2.4 wide to match, so change both together.
        static Vector3 Bow(Vector3 point) => new(point.X * 1.4f, 0, point.Z * 3 - 2.5f);
    });

    public static Mesh Rocket => LazyRocket.Value;

    public static Mesh Dart => LazyDart.Value;

    public static Mesh Incendiary => LazyIncendiary.Value;

    public static Mesh Bomb => LazyBomb.Value;

    public static Mesh Shell => LazyShell.Value;

    public static Mesh Crescent => LazyCrescent.Value;

    static void Finned(MeshBuilder b, float radius, float length, Colour body, Colour nose)
    {
        // The origin is the middle of the model: a rocket 0.8 long runs from -0.4 to 0.4, and its
        // nose takes over from the body at 0.2.
        var (tail, tip) = (-length / 2, length / 2);
        b.Lathe(body, 8, (radius * 0.7f, tail), (radius, tail * 0.8f), (radius, tip * 0.5f)).Turn(90, 0, 0);
        b.Lathe(nose, 8, (radius * 1.08f, tip * 0.5f), (radius * 0.8f, tip * 0.8f), (0, tip)).Turn(90, 0, 0);
        b.Profile(0.012f, Steel, [(tail, 0), (tail, radius * 2.4f), (tail * 0.8f, radius * 2.4f), (tail * 0.4f, 0)])
            .Radial(4, Vector3.UnitZ);
    }
}
