/*
 * Holds the campaign as a table of 30 missions, in playing order, together with the chapter names.
 * The other part of the class calls Rows once, when its Story field is initialised, and passes the
 * result to InOrder, which takes the id, the difficulty and the mission that unlocks each row from
 * its position alone. Moving or inserting a row therefore renumbers all the rows that it shifts,
 * and changes what opens them. Each row calls a builder for its mode, which creates a new
 * MissionData; InOrder then writes the keys of the title and briefing into it, so a row must not
 * set those itself.
 */
namespace Vexmarch.Content;

public static partial class Missions
{
    /// <summary>
    /// The names go with the rows by position only, ChapterLength (5) missions to a chapter: ids 0
    /// to 4 belong to the first name and 25 to 29 to the sixth, and id 12, Mirage, falls in 12 / 5
    /// = 2, the third. Six names match the 30 rows, so a new chapter needs a name here and five
    /// rows in the same place in Rows. A single row added in the middle would push the last mission
    /// of that chapter, and of each later one, over into the next; as the table stands, each
    /// chapter closes with an Assault. Each pair gives the English text first, then the Chinese.
    /// </summary>
    public static IReadOnlyList<Phrase> Chapters { get; } =
    [
        ("Landfall", "登陆"),
        ("The Cold Front", "寒冷前线"),
        ("Drowned Country", "沉没之地"),
        ("Smoke and Iron", "烟与铁"),
        ("The Long Retreat", "漫长的撤退"),
        ("Heart of the March", "边疆之心"),
    ];

    // Assault and Single pay no share of the score, so their rewards are the higher ones.
    static Mission[] Rows() =>
    [
        new(("Proving Ground", "试炼场"), Training(seconds: 60, points: 1200, reward: 300),
            ("The March takes nobody on trust. Show the range master that you can shoot.", "边疆不轻信任何人。让靶场教官看看你的枪法。")),
        new(("First Contact", "初次接触"), Single(Maps.Outpost, tier: 1, count: 3, waves: 4, boss: 0, reward: 500),
            ("Raiders have crossed the salt flats. They are few and badly armed. So far.", "劫掠者越过了盐滩。他们人少装备差，至少目前如此。")),
        new(("Hold the Well", "守住水井"), Defence(Maps.Outpost, tier: 1, count: 3, power: 8, waves: 4, boss: 0, reward: 300),
            ("The outpost pumps the only water for a hundred miles. Keep it running.", "前哨站的水泵是方圆百里唯一的水源。别让它停下。")),
        new(("Dry Gulch", "干涸峡谷"), Survive(Maps.Canyon, tier: 1, count: 4, waves: 4, boss: 0, reward: 350),
            ("Your convoy is burning and help is hours away. Make every life count.", "车队在燃烧，援军还要几个小时。珍惜每一条命。")),
        new(("Smoke Them Out", "直捣巢穴"), Assault(Maps.Canyon, tier: 1, count: 3, reward: 800),
            ("The tracks lead to a foundry that prints soldiers. Bring it down.", "足迹通向一座生产士兵的铸造厂。摧毁它。")),

        new(("Thin Air", "稀薄空气"), Single(Maps.Glacier, tier: 1, count: 5, waves: 5, boss: 5, reward: 950),
            ("The relay in the pass has gone quiet, and something heavy is walking in the snow.", "山口的中继站沉默了，雪地里有庞然大物在行走。")),
        new(("Cold Comfort", "寒夜孤灯"), Defence(Maps.Glacier, tier: 2, count: 3, power: 6, waves: 4, boss: 0, reward: 550),
            ("The relay is ours again. Their regulars are on the way to take it back.", "中继站已夺回。敌军正规部队正赶来抢夺。")),
        new(("Low Tide", "退潮"), Survive(Maps.Harbour, tier: 2, count: 4, waves: 4, boss: 0, reward: 600),
            ("Our supplies are on the quay, and so is the enemy. Stay alive until the ship is in.", "补给在码头上，敌人也在。撑到船靠岸。")),
        new(("Sharpshooter", "神枪手"), Training(seconds: 90, points: 2500, reward: 650),
            ("New gear, old range. Earn your marksman's badge.", "新装备，老靶场。去赢得你的射手徽章。")),
        new(("Icebreaker", "破冰者"), Assault(Maps.Glacier, tier: 2, count: 3, reward: 1300),
            ("A second foundry has dug into the glacier. Dig it out.", "第二座铸造厂扎进了冰川。把它挖出来。")),

        new(("Old Stones", "古老石墙"), Single(Maps.Ruins, tier: 2, count: 5, waves: 5, boss: 5, reward: 1450),
            ("Patrols go into the ruins and do not come out. Find out why.", "巡逻队进了遗迹就再没出来。查明原因。")),
        new(("Rain Check", "雨中坚守"), Defence(Maps.Ruins, tier: 2, count: 4, power: 8, waves: 5, boss: 5, reward: 800),
            ("The survey team needs one more night under these walls. Give it to them.", "勘测队还需要在墙下待一晚。为他们争取时间。")),
        new(("Mirage", "海市蜃楼"), Survive(Maps.Outpost, tier: 2, count: 5, waves: 6, boss: 0, reward: 850),
            ("The retreat from the outpost was a feint. They are back, with armour.", "从前哨站撤退只是佯动。他们带着装甲回来了。")),
        new(("Breakwater", "防波堤"), Defence(Maps.Harbour, tier: 2, count: 5, power: 8, waves: 7, boss: 5, reward: 900),
            ("Lose the harbour and the whole front starves.", "失去港口，整条战线都会断粮。")),
        new(("Uproot", "连根拔起"), Assault(Maps.Ruins, tier: 2, count: 4, reward: 1900),
            ("The thing under the temple has been building for years. End it.", "神殿下的东西已经建造了多年。终结它。")),

        new(("Night Shift", "夜班"), Single(Maps.Refinery, tier: 3, count: 4, waves: 4, boss: 0, reward: 2000),
            ("The refinery still runs, and nobody has been paid there in a year.", "炼油厂仍在运转，可那里已经一年没人领过工资。")),
        new(("Red Rock", "红岩"), Survive(Maps.Canyon, tier: 3, count: 4, waves: 5, boss: 5, reward: 1200),
            ("The fuel goes out by the canyon road. Close it.", "燃料经峡谷公路运出。封锁它。")),
        new(("Flashpoint", "燃点"), Defence(Maps.Refinery, tier: 3, count: 4, power: 8, waves: 5, boss: 5, reward: 1200),
            ("We hold the pumps. One breach and the whole valley burns.", "油泵在我们手里。一旦失守，整个山谷都会燃烧。")),
        new(("Top Marks", "满分"), Training(seconds: 90, points: 3500, reward: 1500),
            ("Command is picking a team for the last push. Only the fastest go.", "指挥部正在为最后的进攻挑人。只有最快的才能入选。")),
        new(("Dry Dock", "干船坞"), Assault(Maps.Harbour, tier: 3, count: 4, reward: 2600),
            ("They have landed a foundry on our own quay. Send it to the bottom.", "他们把铸造厂搬上了我们的码头。把它送进海底。")),

        new(("Whiteout", "白色风暴"), Survive(Maps.Glacier, tier: 3, count: 5, waves: 5, boss: 5, reward: 1500),
            ("The line has broken. Cover the column until it clears the pass.", "防线已被突破。掩护队伍通过山口。")),
        new(("Last Water", "最后的水源"), Defence(Maps.Outpost, tier: 3, count: 6, power: 9, waves: 7, boss: 5, reward: 1500),
            ("Back where it began, with everything they have on your heels.", "回到起点，敌人倾巢而出紧追不舍。")),
        new(("Giants in the Mist", "雾中巨人"), Single(Maps.Ruins, tier: 3, count: 7, waves: 6, boss: 3, reward: 3100),
            ("Their walkers are mustering among the ruins. Thin the herd.", "敌方步行机甲正在遗迹中集结。削弱它们。")),
        new(("The Narrows", "隘口"), Defence(Maps.Canyon, tier: 3, count: 5, power: 8, waves: 6, boss: 4, reward: 1600),
            ("Nowhere left to fall back to. The canyon holds, or nothing does.", "已无路可退。峡谷守不住，就什么都守不住。")),
        new(("Turning Tide", "转机"), Assault(Maps.Outpost, tier: 3, count: 4, reward: 3400),
            ("They have stretched too far. Strike the foundry that feeds the advance.", "敌人战线拉得太长。袭击支撑攻势的铸造厂。")),

        new(("Iron Harvest", "钢铁收割"), Single(Maps.Harbour, tier: 4, count: 6, waves: 5, boss: 5, reward: 3600),
            ("Only their best are left, and all of them are waiting at the harbour.", "敌人只剩下精锐，而且全都等在港口。")),
        new(("Absolute Zero", "绝对零度"), Defence(Maps.Glacier, tier: 4, count: 4, power: 8, waves: 5, boss: 5, reward: 2000),
            ("The relay is tracing their signal home. It needs time, and they know it.", "中继站正在追踪敌方信号的源头。它需要时间，敌人也清楚。")),
        new(("No Way Out", "绝境"), Survive(Maps.Ruins, tier: 4, count: 5, waves: 4, boss: 0, reward: 2200),
            ("The trace was bait. You are surrounded.", "信号是诱饵。你被包围了。")),
        new(("Eye of the Storm", "风暴之眼"), Defence(Maps.Refinery, tier: 4, count: 5, power: 8, waves: 6, boss: 3, reward: 2500),
            ("Our siege guns stand at the gates of the last foundry. Keep their reactor alive.", "攻城炮已架在最后一座铸造厂门前。保住它们的反应堆。")),
        new(("Vexmarch", "边疆之战"), Assault(Maps.Refinery, tier: 4, count: 7, reward: 6000),
            ("One foundry left, and the mind that runs them all. Finish the war.", "只剩一座铸造厂，以及操控一切的主脑。结束这场战争。")),
    ];
}
