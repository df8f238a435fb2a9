/*
 * Translates the English names of characters, equipment and materials into Chinese labels through
 * three fixed tables. A caller picks the lookup that fits the kind of name: ItemInfoPanel uses the
 * character one for its text rows, and WeaponModPanelElement uses the material one for its
 * caption. A miss hands the input back, so a missing entry shows up as untranslated text and not
 * as an error.
 */
namespace Vexmarch.Game;

/// <summary>The names under which the armory sells things, in every language. A name that is not listed is shown as it is.</summary>
public static class ArmoryNames
{
    /// <summary>
    /// Filled through the indexer, so a key entered twice keeps the later value and does not throw.
    /// </summary>
    static readonly Dictionary<string, string> characters = new()
    {
        ["DESTROYER"] = "毁灭者",
        ["SENTINEL"] = "哨兵",
        ["ENGINEER"] = "工程师",
        ["SPECIALIST"] = "专家",
        ["COMMANDO"] = "突击队员",
    };

    static readonly Dictionary<string, string> equipment = new()
    {
        ["EAGLE MK-2"] = "鹰 MK-2",
        ["MINIGUN TURRET"] = "小炮塔",
        ["MISSILE LAUNCHER TURRET"] = "导弹发射塔",
        ["EAGLE MK-1"] = "鹰MK-1",
        ["FALCON MK-1"] = "猎鹰MK-1",
        ["MACHINE GUN TURRET"] = "机枪炮塔",
        ["FLAK CANNON TURRET"] = "高射炮炮塔",
        ["MORTAR TURRET"] = "迫击炮塔",
        ["HAWK MK-2"] = "霍克MK-2",
        ["HAWK MK-1"] = "霍克MK-1",
        ["CANNON TURRET"] = "加农炮台",
        ["AIR STRIKE"] = "空袭",
        ["ARTILLERY STRIKE"] = "火炮支援",
        ["FRAG GRENADE"] = "破片手榴弹",
        ["FROST GRENADE"] = "冰霜手榴弹",
        ["SMOKE GRENADE"] = "烟雾手榴弹",
        ["NAPALM GRENADE"] = "凝固汽油弹",
        ["ARK-112X"] = "ARK-112X步枪",
        ["M4X"] = "M4X突击步枪",
        ["KAR-MK1"] = "KAR-MK1冲锋枪",
        ["U-MP"] = "U-MP冲锋枪",
        ["BRT AUTO"] = "BRT AUTO霰弹枪",
        ["VCR"] = "VCR冲锋枪",
        ["KAR-MK2"] = "KAR-MK2突击步枪",
        ["SC-AR"] = "SC-AR突击步枪",
        ["Pz90"] = "Pz90冲锋枪",
        ["TAIGA"] = "TAIGA冲锋枪",
        ["ARG-37"] = "ARG-37冲锋枪",
        ["G18X"] = "G18X手枪",
        ["1911"] = "1911手枪",
        ["G19X"] = "G19X手枪",
        ["HAND CANNON"] = "手炮",
        ["BRT-MINI"] = "迷你手枪",
        ["PUNCHER"] = "穿孔机",
        ["PDW-P7"] = "PDW-P7冲锋枪",
        ["GL-34"] = "榴弹枪",
        ["LMG-259"] = "LMG-259轻机枪",
        ["SVT"] = "SVT半自动步枪",
        ["FLAMETHROWER"] = "火焰喷射器",
        ["AWT"] = "AWT狙击步枪",
        ["ML-153"] = "ML-153火箭炮",
        ["LMG-PKM"] = "LMG-PKM机枪",
        ["KNIFE MK1"] = "MK1军刀",
        ["KNIFE MK2"] = "MK2军刀",
        ["KNIFE MK3 \"TANTO\""] = "格斗刀",
        ["MW-21 \"TORCH\""] = "据肉刀",
        ["MW-22 \"ICICLE\""] = "冰锥刀",
        ["MW-31 \"SKALD\""] = "施拉德刀",
        ["MW-32 \"RIME\""] = "雾凇刀",
        ["KATANA"] = "武士刀",
        ["BASEBALL BAT"] = "棒球棒",
        ["LONGSWORD"] = "长剑",
        ["AXE"] = "斧子",
        ["EMP HAMMER"] = "电磁脉冲锤",
    };

    /// <summary>
    /// The match is exact, so SPEC OPS and SPEC-OPS each need a row of their own. Case counts too:
    /// "Wood 1" is found, but "WOOD 1" would come back untranslated.
    /// </summary>
    static readonly Dictionary<string, string> materials = new()
    {
        ["DESERT"] = "沙漠",
        ["DELTA"] = "三角洲",
        ["NORTH"] = "诺斯",
        ["SWAT"] = "特警",
        ["SPEC OPS"] = "特种部队",
        ["WINTER"] = "冬装",
        ["SPEC-OPS"] = "特种部队",
        ["MILITARY"] = "军人",
        ["JUNGLE"] = "丛林",
        ["PARTISAN"] = "游击队员",
        ["REBEL"] = "起义者",
        ["FOREST"] = "森林",
        ["GREEN"] = "绿色",
        ["AUTUMN"] = "秋装",
        ["SPECIAL"] = "特别的",
        ["Wood 1"] = "木材",
        ["Desert 1"] = "沙漠1号",
        ["Desert 2"] = "沙漠2号",
        ["Desert 3"] = "沙漠3号",
    };

    public static string OfCharacter(string name) => characters.GetValueOrDefault(name, name);

    /// <summary>
    /// Equipment is searched first and wins if a name stands in both tables. A miss there gives
    /// null, which hands over to OfCharacter: SENTINEL is not equipment and comes back as 哨兵.
    /// </summary>
    public static string OfItem(string name) => equipment.GetValueOrDefault(name) ?? OfCharacter(name);

    public static string OfMaterial(string name) => materials.GetValueOrDefault(name, name);
}
