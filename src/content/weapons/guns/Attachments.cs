/*
 * Holds the tables of barrels, lasers, sights and ammunition, with the helpers that make their
 * rows. A row joins texts, bonuses and a picture, and Fitted adds a template that shows the model
 * and attaches a WeaponMod. Gun.AddTo passes the templates to the customizer through TemplatesOf,
 * while StatsOf numbers the same rows for their stats. Both go by position, so the order of a
 * table is its set of ids, and moving a row changes what an id means.
 */
using SightType = Vexmarch.Game.WeaponMod.SightType;

namespace Vexmarch.Content;

/// <summary>What can be bought for a gun, each table by modification id. Row 0 is the gun as it comes.</summary>
public static class Attachments
{
    const float LaserReach = 22;

    /// <summary>
    /// Must stay above the tables: static initializers run from top to bottom, and the tables call
    /// Close.Of while they are being filled.
    /// </summary>
    static readonly Portrait Close = new(256, 160) { Yaw = 58, Pitch = 18, Margin = 0.12f };
    /// <summary>
    /// White, so that the gradient of each laser alone gives the hue.
    /// </summary>
    static readonly Material Beam = Material.Additive(Colour.White, glow: 1.4f);

    /// <summary>
    /// Mind the signs. A positive recoilBonus steadies the gun, as on the suppressor, and the
    /// accelerator's -0.1 adds kick; but a positive overheatBonus means more heat, and the cryo
    /// rounds cool with -0.2.
    /// </summary>
    public static IReadOnlyList<Attachment> Barrels { get; } =
    [
        new(("STOCK BARREL", "原装枪管"), ("As it left the factory.", "出厂配置。"), new())
        { Picture = Close.Of(() => AttachmentModels.BareMuzzle.Value) },
        Fitted(("SUPPRESSOR", "消音器"), ("Quiet, with hardly a flash, and it steadies the muzzle.", "声音小、火光弱，还能稳定枪口。"),
            new() { recoilBonus = 0.25f, damageBonus = 0.05f }, AttachmentModels.Suppressor, Silence),
        Fitted(("ACCELERATOR", "加速枪口"), ("Coils speed the bullet on its way, for more kick and more heat.", "线圈加速弹头，后坐力和热量也随之增加。"),
            new() { damageBonus = 0.14f, recoilBonus = -0.1f, overheatBonus = 0.08f }, AttachmentModels.Accelerator,
            root => root.Add(new WeaponMod { muzzleFlashReplacementPrefab = MuzzleFlashes.Heavy })),
    ];

    /// <summary>
    /// Each step up adds 0.05 to the recoil bonus and 0.02 to the damage bonus.
    /// </summary>
    public static IReadOnlyList<Attachment> Lasers { get; } =
    [
        new(("NO LASER", "无激光"), ("A bare rail.", "空导轨。"), new()) { Picture = Close.Of(() => AttachmentModels.BareRail.Value) },
        Laser(("RED LASER", "红色激光"), 0xFF3B30, recoil: 0.1f, damage: 0),
        Laser(("GREEN LASER", "绿色激光"), 0x4CFF5A, recoil: 0.15f, damage: 0.02f),
        Laser(("BLUE LASER", "蓝色激光"), 0x3FA9FF, recoil: 0.2f, damage: 0.04f),
        Laser(("VIOLET LASER", "紫色激光"), 0xC060FF, recoil: 0.25f, damage: 0.06f),
    ];

    /// <summary>
    /// Row 0 shows the iron sight, whatever sight the gun itself comes with, as the table is shared
    /// by all guns with a rail.
    /// </summary>
    public static IReadOnlyList<Attachment> Sights { get; } =
    [
        new(("STOCK SIGHT", "原装瞄具"), ("The sight that the gun comes with.", "枪械自带的瞄具。"), new())
        { Picture = Close.Of(() => ModelOf(SightType.None)) },
        Sight(("HOLO SIGHT", "全息瞄具"), ("A clear view and a slight zoom.", "视野清晰，轻微放大。"), SightType.Holo, recoil: 0.1f, damage: 0.03f),
        Sight(("COMBAT SCOPE", "战斗瞄准镜"), ("Brings the middle distance close.", "拉近中距离目标。"), SightType.Acog, recoil: 0.1f, damage: 0.06f),
        Sight(("5X SCOPE", "五倍镜"), ("For the far side of the map.", "瞄准战场的另一端。"), SightType.Sniper5x, recoil: 0.1f, damage: 0.1f),
    ];

    /// <summary>The last row is what launchers always carry, so it has no bonus.</summary>
    public static IReadOnlyList<Attachment> Ammunition { get; } =
    [
        Rounds(("STANDARD", "标准弹"), ("Plain ball ammunition.", "普通弹药。"), Gunmetal.Copper, new()),
        Rounds(("INCENDIARY", "燃烧弹"), ("Sets its target alight, and warms the barrel.", "点燃目标，也会加热枪管。"), Gunmetal.Ember,
            new() { overheatBonus = 0.12f }),
        Rounds(("CRYO", "冰冻弹"), ("Slows its target, and cools the barrel.", "减缓目标，还能冷却枪管。"), Gunmetal.Ice, new() { overheatBonus = -0.2f }),
        Rounds(("ARMOUR-PIERCING", "穿甲弹"), ("Hits harder and carries farther.", "威力更大，射程更远。"), Gunmetal.Lime,
            new() { damageBonus = 0.1f, distanceBonus = 0.2f }),
        Rounds(("EXPLOSIVE", "高爆弹"), ("Hurts everything near where it lands.", "杀伤落点附近的一切。"), Gunmetal.Hazard, new()),
    ];

    /// <summary>
    /// Keeps the null of a row without a template. Barrels gives null, suppressor, accelerator;
    /// dropping the null would move the suppressor to index 0, the place of the stock barrel.
    /// </summary>
    public static List<Template?> TemplatesOf(IEnumerable<Attachment> table) => [.. table.Select(row => row.Template)];

    public static ModStatsModel[] StatsOf(IEnumerable<Attachment> table) => [.. table.Select((row, id) => row.ToStats(id))];

    internal static Mesh ModelOf(SightType sight) => ShapeOf(sight).Value;

    /// <summary>
    /// Builds a gun's own sight straight on to an object, for Gun.AddRail. It pairs model and
    /// WeaponMod just as the bought sights do.
    /// </summary>
    internal static void MakeSight(SceneObject root, SightType sight)
    {
        root.Show(ModelOf(sight));
        root.Add(new WeaponMod { sightType = sight });
    }

    /// <summary>
    /// Returns the Lazy unopened, so filling the table builds no mesh through it. None, and any
    /// value not listed, gets the iron sight.
    /// </summary>
    static Lazy<Mesh> ShapeOf(SightType sight) => sight switch
    {
        SightType.Holo => AttachmentModels.HoloSight,
        SightType.Acog => AttachmentModels.CombatScope,
        SightType.Sniper5x => AttachmentModels.LongScope,
        _ => AttachmentModels.IronSight,
    };

    /// <summary>
    /// The mesh is reached only inside the two lambdas, so it is built when one of them first runs,
    /// and picture and template then share it.
    /// </summary>
    static Attachment Fitted(Phrase name, Phrase description, ModStatsModel bonuses, Lazy<Mesh> model, Action<SceneObject> build) =>
        new(name, description, bonuses)
        {
            Picture = Close.Of(() => model.Value),
            Template = new(name.English, root =>
            {
                root.Show(model.Value);
                build(root);
            }),
        };

    static void Silence(SceneObject root) => root.Add(new WeaponMod
    {
        muzzleFlashReplacementPrefab = MuzzleFlashes.Suppressed,
        shootSoundReplacement = root.AddSound(Sounds.Silenced),
    });

    static Attachment Sight(Phrase name, Phrase description, SightType sight, float recoil, float damage) =>
        Fitted(name, description, new() { recoilBonus = recoil, damageBonus = damage }, ShapeOf(sight),
            root => root.Add(new WeaponMod { sightType = sight }));

    static Attachment Laser(Phrase name, uint rgb, float recoil, float damage)
    {
        var colour = Colour.Hex(rgb);
        Phrase description = ("Shows where the gun points, and steadies your aim.", "标示枪口指向，让瞄准更稳。");
        return Fitted(name, description, new() { recoilBonus = recoil, damageBonus = damage }, AttachmentModels.Laser(colour), root =>
        {
            // Left at its defaults, as a laser replaces neither flash, sound nor sight.
            root.Add<WeaponMod>();
            var lens = root.AddChild("Beam", Vector3.Forward * AttachmentModels.LensDistance * Gunsmith.Scale);
            // The gradient goes by share of the line's length: on a beam of 22 units, the fade to
            // nothing fills the last 1.1.
            lens.Add(new LineRenderer
            {
                Points = [Vector3.Zero, Vector3.Forward * 1.5f], StartWidth = 0.012f, EndWidth = 0.025f, Material = Beam,
                Gradient = new([(0, colour)], [(0, 0.9f), (0.95f, 0.35f), (1, 0)]),
            });
            lens.Add(new LaserSightScript { maxLength = LaserReach });
        });
    }

    /// <summary>
    /// Has no template, for nothing is mounted. Gun.AddTo chooses the projectile by damage type,
    /// and the order of Gun.Ammunition has to match the first rows of the table.
    /// </summary>
    static Attachment Rounds(Phrase name, Phrase description, Colour tip, ModStatsModel bonuses) =>
        new(name, description, bonuses) { Picture = (Close with { Yaw = 80, Roll = 35 }).Of(() => AttachmentModels.Cartridges(tip).Value) };
}
