/*
 * Holds the catalogue of melee weapons as plain data, which MeleeWeapon turns into a prefab, a
 * picture and a row of statistics. Models are handed over as Lazy values, so building the list
 * draws no mesh; that waits until a weapon's template is built or its picture made. A MeleeWeapon
 * carries no id of its own, and ToStats has to be given one.
 */
using static Vexmarch.Game.Bullet.DamageType;

namespace Vexmarch.Content;

/// <summary>
/// The melee weapons, by id. The first knife kills a first-tier enemy in one blow, and the last weapons a fifth-tier one.
/// </summary>
public static class MeleeWeapons
{
    /// <summary>Ids run to here, with room for weapons to come.</summary>
    public const int IdCount = 20;

    /// <summary>
    /// The position is the id, from 0 for KNIFE MK1 to 11 for the EMP HAMMER, so add new weapons at
    /// the end and keep within IdCount. Damage counts for each blow: the LONGSWORD has two, so
    /// ToStats shows 500 * 2 = 1000. A recovery below 0.4 seconds no longer raises the displayed
    /// rate, because the 0.8-second swing sets the limit: 0.3 and 0.35 both give 75 a minute, while
    /// 0.5 gives 60 / 0.9, or 67.
    /// </summary>
    public static IReadOnlyList<MeleeWeapon> All { get; } =
    [
        new("KNIFE MK1", MeleeModels.FieldKnife, 250, Swing.Slash, 0.5f, [Blows.Plain[Ballistic]],
            ("Opens crates, tins and troopers.", "开箱、开罐头，也能对付敌兵。")),
        new("KNIFE MK2", MeleeModels.SawbackKnife, 340, Swing.Slash, 0.5f, [Blows.Plain[Ballistic]],
            ("A longer blade with a saw on its back.", "刀身更长，刀背带锯齿。")),
        new("KNIFE MK3 \"TANTO\"", MeleeModels.Tanto, 430, Swing.Thrust, 0.3f, [Blows.Plain[ArmorPiercing]],
            ("A quick thrust that finds the gaps in armour.", "迅捷的突刺，专攻护甲缝隙。")),
        new("MW-21 \"TORCH\"", MeleeModels.Torch, 420, Swing.Slash, 0.6f, [Blows.Plain[Fire]],
            ("A heated edge that leaves its victim burning.", "炽热的刀刃让敌人持续燃烧。")),
        new("MW-22 \"ICICLE\"", MeleeModels.Icicle, 480, Swing.Thrust, 0.5f, [Blows.Plain[Frost]],
            ("What it does not kill is too cold to chase you.", "没被刺死的敌人也冻得追不上你。")),
        new("MW-31 \"SKALD\"", MeleeModels.Skald, 680, Swing.Sweep, 0.8f, [Blows.Split[Fire]],
            ("A burning sweep that sets a whole rank alight.", "烈焰横扫，点燃整排敌人。")),
        new("MW-32 \"RIME\"", MeleeModels.Rime, 760, Swing.Sweep, 0.8f, [Blows.Split[Frost]],
            ("A freezing sweep that stops a charge.", "寒冰横扫，遏止敌人的冲锋。")),
        new("KATANA", MeleeModels.Katana, 820, Swing.Slash, 0.35f, [Blows.Split[Ballistic]],
            ("Wide, fast cuts, one after another.", "大开大合，连斩不断。")),
        new("BASEBALL BAT", MeleeModels.Bat, 560, Swing.Sweep, 0.7f, [Blows.Split[Ballistic]],
            ("Not regulation. Hits everyone in front of you.", "不合条令，却能打到面前所有人。")),
        new("LONGSWORD", MeleeModels.Longsword, 500, Swing.Sweep, 1.2f, [Blows.Plain[Ballistic], Blows.Blades],
            ("Each stroke wakes a ring of blades that cuts all round you.", "每一剑都会唤起环绕周身的刃轮。")),
        new("AXE", MeleeModels.Axe, 1150, Swing.Chop, 1.1f, [Blows.Plain[Ballistic]],
            ("Slow to lift. Nothing on two legs needs a second blow.", "挥动缓慢，但步兵都挨不住一斧。")),
        new("EMP HAMMER", MeleeModels.Hammer, 1400, Swing.Chop, 1.6f, [Blows.FallOff[Electicity]],
            ("Strikes the ground, and the shock hits everything around.", "重击地面，电磁冲击波及四周。")),
    ];
}
