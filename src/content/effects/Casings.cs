/*
 * Makes one template for each kind of spent case, all through Make, which varies only size, colour
 * and the pitch of the landing. A case is a small rigid body that is thrown out, rings when it
 * lands and is gone after 1.2 seconds.
 */
namespace Vexmarch.Content;

/// <summary>Spent cases, a little larger than life so that they can be seen to fly. They leave along their exit's right axis.</summary>
public static class Casings
{
    const float ExitSpeed = 2.8f;

    /// <summary>
    /// Stands above the templates because their initialisers read it at once.
    /// </summary>
    static readonly Colour Brass = Colour.Hex(0xe0b04a).Metal;

    public static Template Pistol { get; } = Make("Pistol", 0.012f, 0.04f, Brass);

    public static Template Rifle { get; } = Make("Rifle", 0.012f, 0.068f, Brass);

    public static Template Shotgun { get; } = Make("Shotgun", 0.019f, 0.08f, Colour.Hex(0xc23a2e));

    public static Template Heavy { get; } = Make("Heavy", 0.018f, 0.11f, Brass);

    static Template Make(string name, float radius, float length, Colour colour)
    {
        // Made once for each kind and shared by its cases.
        var mesh = MeshBuilder.Lazy(b =>
        {
            b.Barrel(radius, length, colour, 6, 0).TaperFront(0.8f, 0.8f);
            b.Barrel(radius * 1.15f, length / 6, Brass, 6, 0).At(0, 0, -length / 2);
        });
        return new($"{name} casing", root =>
        {
            root.Layer = Layers.Debris;
            root.AddModel("Case", mesh.Value).Require<MeshRenderer>().CastsShadows = false;
            root.Add(new SphereCollider { Radius = radius * 1.5f });
            root.Add(new RigidBody { Bounciness = 0.35f });
            // Bigger cases ring lower: a radius of 0.012 gives a pitch of 1.17, and 0.019 gives
            // 0.74.
            root.Add(new LandingSound { sound = root.AddSound(Sounds.Casing, pitch: 0.014f / radius) });
            root.Add(new ShellLifetime { force = ExitSpeed, maxLifeTime = 1.2f });
        });
    }
}
