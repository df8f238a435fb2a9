using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>How a kind of damage looks: the white-hot heart of its flashes and the colour that it is known by.</summary>
sealed record Element(Colour Core, Colour Hue)
{
    public static readonly Element Powder = new(Colour.Hex(0xfff3cf), Colour.Hex(0xffb347));
    public static readonly Element Fire = new(Colour.Hex(0xffe08a), Colour.Hex(0xff5a14));
    public static readonly Element Frost = new(Colour.Hex(0xf0fcff), Colour.Hex(0x5cc8ff));
    public static readonly Element Piercing = new(Colour.Hex(0xffffff), Colour.Hex(0xd8e2f0));
    public static readonly Element Acid = new(Colour.Hex(0xf4ffb8), Colour.Hex(0xa6e619));
    public static readonly Element Shock = new(Colour.Hex(0xf2eaff), Colour.Hex(0x9a6bff));
    public static readonly Element Healing = new(Colour.Hex(0xe2ffe9), Colour.Hex(0x38f08a));

    /// <summary>Enemy fire, which has to be told from one's own at a glance.</summary>
    public static readonly Element Hostile = new(Colour.Hex(0xffd9cc), Colour.Hex(0xff3348));

    /// <summary>Friendly technology: lasers, hacking, arrivals.</summary>
    public static readonly Element Signal = new(Colour.Hex(0xe6fffd), Colour.Hex(0x25e6dc));

    /// <summary>From the heart through the hue to nothing.</summary>
    public ParticleGradient Cooling { get; } = new((0, Core), (0.35f, Hue), (1, Hue.Shade(0.7f).WithAlpha(0)));

    /// <summary>For ribbons, which glow so strongly that the heart's own colour would bleach them.</summary>
    public Colour Pale => Colour.Lerp(Hue, Core, 0.25f);

    public Gradient Beam => new(Pale, Hue);

    public static Element Of(DamageType type) => type switch
    {
        DamageType.Fire => Fire,
        DamageType.Frost => Frost,
        DamageType.ArmorPiercing => Piercing,
        DamageType.Acid => Acid,
        DamageType.Electicity => Shock,
        DamageType.Healing => Healing,
        _ => Powder,
    };
}
