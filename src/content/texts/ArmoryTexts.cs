/*
 * Holds the armory's labels as pairs, English first and Chinese second, each turned into a Phrase
 * when the class is first used. Categories is read by position, so a heading that is moved or left
 * out puts the wrong name on those after it. The rest are single fields that can be reordered
 * freely.
 */
namespace Vexmarch.Content;

/// <summary>The words of the armory.</summary>
public static class ArmoryTexts
{
    public static readonly Phrase Title = ("ARMORY", "军械库");

    /// <summary>In the order of the armory's categories.</summary>
    public static readonly Phrase[] Categories =
    [
        ("PRIMARY", "主武器"), ("SIDEARM", "副武器"), ("HEAVY", "特殊武器"), ("CLASS", "兵种"), ("DRONE", "无人机"),
        ("VEHICLE", "载具"), ("ULTIMATE", "终极技能"), ("GRENADE", "手榴弹"), ("MELEE", "近战武器"),
    ];

    public static readonly Phrase Damage = ("DAMAGE", "伤害");
    public static readonly Phrase FireRate = ("RATE OF FIRE", "射速");
    public static readonly Phrase Stability = ("STABILITY", "稳定性");
    public static readonly Phrase Range = ("RANGE", "射程");
    public static readonly Phrase Armour = ("ARMOUR", "护甲");
    public static readonly Phrase Weight = ("WEIGHT", "重量");
    public static readonly Phrase Speed = ("SPEED", "速度");

    public static readonly Phrase Buy = ("BUY", "购买");
    public static readonly Phrase Modify = ("MODIFY", "改装");
    /// <summary>
    /// The text has no placeholder, so the level has to be written beside it, after the words in
    /// either language.
    /// </summary>
    public static readonly Phrase NeedsLevel = ("UNLOCKS AT LEVEL", "解锁等级");
    public static readonly Phrase Equipped = ("EQUIPPED", "已装备");
    public static readonly Phrase Fitted = ("FITTED", "已安装");

    /// <summary>
    /// The player reads MUZZLE here, not the field's name.
    /// </summary>
    public static readonly Phrase Barrel = ("MUZZLE", "枪口");
    public static readonly Phrase Laser = ("LASER", "激光");
    public static readonly Phrase Sight = ("SIGHT", "瞄具");
    public static readonly Phrase Ammunition = ("AMMUNITION", "弹药");
    public static readonly Phrase Paint = ("PAINT", "涂装");
    public static readonly Phrase Head = ("HEAD", "头部");
}
