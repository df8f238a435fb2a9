/*
 * Builds the effects of a hit, with z pointing away from the surface. Those made by damage type
 * take their colours from Element.Of, which falls back to Powder for a type without colours of its
 * own, while the hostile and signal ones have a fixed element. Energy hits share the layers in
 * Splash. WithImpacts then hands a bullet its metal, stone and flesh effects.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>Impacts face out of the surface.</summary>
public static partial class Effects
{
    /// <summary>The enemy's and the soldiers' alike: dark enough to read on any map, and no gore.</summary>
    static readonly Colour Blood = Colour.Hex(0xb3202c);

    /// <summary>On armour, shields and anything else hard.</summary>
    public static ByDamageType MetalImpact { get; } = new("Metal impact", (root, type) =>
    {
        var element = Element.Of(type);
        // Moved out along z, so that the star is not half buried in the surface.
        root.Emit(Flash(element, 1.2f), new(0, 0, 0.1f));
        root.Emit(Sparks(element, 12, 13).Aimed(75));
        root.Emit(Smoke(Steam.WithAlpha(0.4f), 1, 0.9f, 1.5f, 0.5f).Aimed(20));
        root.Tells(0.5f, Sounds.HitMetal);
    });

    public static ByDamageType StoneImpact { get; } = new("Stone impact", (root, type) =>
    {
        // The stain lies flat, so it is lifted by 0.02 to keep it from flickering against the
        // wall. It lives for 1.6 seconds, which sets the life of the whole effect below.
        root.Emit(Stain(Colour.Hex(0x141114, 0.8f), 0.26f, 1.6f), new(0, 0, 0.02f));
        root.Emit(Flash(Element.Of(type), 0.8f, 0.06f), new(0, 0, 0.1f));
        root.Emit(Smoke(Dust.WithAlpha(0.85f), 4, 1.05f, 6, 0.8f).Aimed(18), new(0, 0, 0.1f));
        root.Emit(Chips(Dust.Shade(0.6f), 6, 0.15f, 7.5f).Aimed(45));
        root.Tells(1.6f, Sounds.HitStone);
    });

    /// <summary>
    /// The damage type colours the flash alone; mist and drops stay the colour of blood.
    /// </summary>
    public static ByDamageType FleshImpact { get; } = new("Flesh impact", (root, type) =>
    {
        root.Emit(Flash(Element.Of(type), 1.1f, 0.07f), new(0, 0, 0.15f));
        // Smoke of this size would rise with a gravity of -0.72; the 3 makes the mist fall.
        root.Emit(Smoke(Blood.WithAlpha(0.8f), 3, 0.8f, 4, 0.3f).Aimed(70).With(mist => mist.Gravity = 3), new(0, 0, 0.1f));
        root.Emit(Chips(Blood, 8, 0.13f, 7, 0.45f).Aimed(85).With(drops => drops.Stretch = 0.025f));
        root.Tells(0.5f, Sounds.HitFlesh);
    });

    /// <summary>Of a laser, a bolt or a rail, on any surface.</summary>
    public static ByDamageType EnergyImpact { get; } = new("Energy impact", (root, type) => Splash(root, Element.Of(type)));

    public static Template HostileImpact { get; } = new("Hostile impact", root => Splash(root, Element.Hostile));

    public static Template SignalImpact { get; } = new("Signal impact", root => Splash(root, Element.Signal));

    /// <summary>Of a blade, a club or a claw.</summary>
    public static ByDamageType BlowImpact { get; } = new("Blow impact", (root, type) =>
    {
        var element = Element.Of(type);
        root.Emit(Flash(element, 1.5f, 0.12f));
        // Faces the camera, unlike the ring in Splash, which lies flat on the surface.
        root.Emit(Ring(element.Core, 1.6f, 0.18f));
        root.Emit(Sparks(element, 14, 11));
        root.Lasts(0.5f, shake: 0.12f);
    });

    /// <summary>Gives a projectile the impact that suits each surface.</summary>
    internal static T WithImpacts<T>(this T bullet) where T : Bullet
    {
        // The damage type is read here and now, so set it before this call; a later change leaves
        // the old impacts in place.
        bullet.hitEffectPrefab = MetalImpact[bullet.damageType];
        bullet.hitEffectPrefabWall = StoneImpact[bullet.damageType];
        bullet.hitEffectPrefabFlesh = FleshImpact[bullet.damageType];
        return bullet;
    }

    /// <summary>
    /// Every layer has to end within the 0.45 seconds given to Tells; the sparks come closest, with
    /// their default of 0.4.
    /// </summary>
    static void Splash(SceneObject root, Element element)
    {
        root.Emit(Flash(element, 1.1f, 0.12f), new(0, 0, 0.1f));
        root.Emit(Ring(element.Hue, 1.2f, 0.22f, ParticleFacing.Emitter), new(0, 0, 0.05f));
        root.Emit(Sparks(element, 7, 7).Aimed(75));
        root.Tells(0.45f, Sounds.HitShield);
    }
}
