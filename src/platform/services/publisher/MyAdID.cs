namespace Vexmarch.Platform;

/// <summary>The publisher's advertising slots.</summary>
public enum MyAdID
{
    /// <summary>The experience shop.</summary>
    Video_50 = 50,

    /// <summary>Respawning.</summary>
    Video_54 = 54,

    /// <summary>Doubling a match's reward.</summary>
    Video_55 = 55,

    /// <summary>Ammunition, offered when the primary weapon runs dry.</summary>
    Video_56 = 56,

    /// <summary>Ammunition, from the button.</summary>
    Video_57 = 57,

    /// <summary>Skipping the drone's cooldown.</summary>
    Video_58 = 58,

    /// <summary>Skipping the ultimate's cooldown.</summary>
    Video_59 = 59,

    /// <summary>The weapon trial.</summary>
    Video_60 = 60,

    /// <summary>Leaving a match.</summary>
    Insert_118 = 118,

    /// <summary>Opening the settings.</summary>
    Insert_119 = 119,

    /// <summary>Start-up.</summary>
    Insert_120 = 120,

    /// <summary>Pausing.</summary>
    Insert_121 = 121,

    /// <summary>A match won.</summary>
    Insert_122 = 122,

    /// <summary>A match lost.</summary>
    Insert_123 = 123,

    /// <summary>Opening the experience shop.</summary>
    Insert_125 = 125,

    /// <summary>Opening the crystal offer.</summary>
    Insert_160 = 160,

    /// <summary>The armory's primary, secondary, special and melee tabs, in that order.</summary>
    Insert_161 = 161,
    Insert_162 = 162,
    Insert_163 = 163,
    Insert_164 = 164,

    /// <summary>Opening the mission map.</summary>
    Insert_165 = 165,

    /// <summary>Opening the armory.</summary>
    Insert_170 = 170,

    /// <summary>Every fifth item looked at in the armory.</summary>
    Insert_171 = 171,

    /// <summary>A native ad inside a screen.</summary>
    Native_200 = 200,
}
