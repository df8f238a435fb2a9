/*
 * Builds muzzle flashes that wait for the gun instead of playing when enabled. Powder and Pulse
 * list the layers for firearms and energy weapons, and both end in Tintable, which supplies the
 * colours for special ammunition. Everything goes through Make, which names the template and, once
 * the layers exist, stops them from starting on their own.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>Flashes to instantiate under a barrel's end. The gun finds one by its name and plays it at each shot.</summary>
public static class MuzzleFlashes
{
    public static Template Small { get; } = Powder("Small", size: 0.42f, tongues: 2);

    public static Template Rifle { get; } = Powder("Rifle", size: 0.58f, tongues: 3);

    public static Template Heavy { get; } = Powder("Heavy", size: 0.85f, tongues: 4, sparks: 3);

    public static Template Shotgun { get; } = Powder("Shotgun", size: 0.95f, tongues: 5, sparks: 10, spread: 14);

    public static Template Suppressed { get; } = Powder("Suppressed", size: 0.18f, tongues: 1);

    public static Template Energy { get; } = Pulse("Energy", Element.Signal);

    public static Template Hostile { get; } = Pulse("Hostile", Element.Hostile);

    /// <summary>For cannon, mortars and launchers. It leaves smoke, so ammunition does not tint it.</summary>
    public static Template Cannon { get; } = Make("Cannon", root =>
    {
        root.Add(Flash(Element.Powder, 1.9f, 0.09f).Attached());
        root.Emit(Smoke(Steam.WithAlpha(0.25f), 3, 1.1f, 7, 0.6f).Aimed(22));
        // Replaces the fireball's own speeds of 0.8 to 3.4, so that the fire shoots out of the
        // barrel in a narrow cone.
        root.Emit(Fireball(5, 1, 0.2f).Aimed(10).With(fire => fire.StartSpeed = (3, 15)));
        root.Emit(Sparks(Element.Powder, 7, 18, 0.25f).Aimed(20));
    });

    /// <summary>
    /// Lengths and speeds grow with size: a rifle's 0.58 throws its tongues at 2.9 to 11.6 units a
    /// second from 0.116 in front of the muzzle. Sparks fly 10 degrees wider than the tongues, so a
    /// shotgun's spread of 14 gives 24.
    /// </summary>
    static Template Powder(string name, float size, int tongues, int sparks = 0, float spread = 3) => Make(name, root =>
    {
        var powder = Element.Powder;
        root.Add(Flash(powder, size, 0.055f).Attached());
        root.Emit(Flash(powder, size * 0.42f, 0.055f, ParticleLook.Flame).Attached().Aimed(spread).With(tongue =>
            (tongue.Burst, tongue.StartSpeed, tongue.Stretch) = (tongues, (size * 5, size * 20), 0.04f)), new(0, 0, size * 0.2f));
        root.Emit(Flash(powder, size * 2.2f, 0.05f, ParticleLook.Glow).Attached().With(glow => glow.Tint = Colour.White.WithAlpha(0.35f)));
        if (sparks > 0) root.Emit(Sparks(powder, sparks, 16, 0.16f).Aimed(spread + 10));
        Tintable(root, powder);
    });

    static Template Pulse(string name, Element element) => Make(name, root =>
    {
        root.Add(Flash(element, 0.75f, 0.07f).Attached());
        // The ring flies forward at 4 units a second for 0.1 seconds, so it covers 0.4 units while
        // it grows to 2.2 times its size.
        root.Emit(Flash(element, 0.3f, 0.1f, ParticleLook.Ring).Attached().With(ring =>
            (ring.Facing, ring.EndScale, ring.StartSpeed) = (ParticleFacing.Emitter, 2.2f, 4)));
        Tintable(root, element);
    });

    /// <summary>
    /// Ballistic rounds get the flash's own gradient, so they look just as built.
    /// </summary>
    static void Tintable(SceneObject root, Element plain) => root.Add(new ParticleSystemModifier
    {
        colorBallistic = plain.Cooling, colorFire = Element.Fire.Cooling, colorFrost = Element.Frost.Cooling,
    });

    /// <summary>
    /// The prefix is part of the name that the gun looks for. The loop has to follow build, since
    /// it can only reach layers that are already there.
    /// </summary>
    static Template Make(string name, Action<SceneObject> build) => new($"ShootParticle {name}", root =>
    {
        build(root);
        foreach (var layer in root.GetAllInChildren<ParticleEmitter>())
            layer.PlayOnEnable = false;
    });
}
