namespace Vexmarch.Content;

/// <summary>The five characters.</summary>
public static class Classes
{
    /// <summary>By character id.</summary>
    public static IReadOnlyList<SoldierClass> All { get; } =
    [
        new(0, "DESTROYER", DestroyerLook.Look, Health: 1000, Speed: 7.2f,
            ("Front-line assault armour. Carries a mortar that drops shells behind any cover.", "前线突击装甲。背负迫击炮，可轰击掩体后的敌人。")),
        new(1, "SENTINEL", SentinelLook.Look, Health: 1300, Speed: 6.5f,
            ("Slow, and very hard to kill. Raises a field that heals the whole squad.", "行动缓慢，极难击倒。可展开治疗全队的力场。")),
        new(2, "ENGINEER", EngineerLook.Look, Health: 1050, Speed: 7.1f,
            ("Holds ground with a sentry turret, and has a head for every occasion.", "部署哨戒炮塔固守阵地，拥有多款头盔。")),
        new(3, "SPECIALIST", SpecialistLook.Look, Health: 850, Speed: 8.2f,
            ("The fastest in the field, and the frailest. Leaves mines for whoever gives chase.", "速度最快，装甲最薄。为追击者留下地雷。")),
        new(4, "COMMANDO", CommandoLook.Look, Health: 1150, Speed: 7.5f,
            ("A veteran who never walks for long: calls in a vehicle to drive, or to fight beside him.", "百战老兵。可呼叫载具，亲自驾驶或让其协同作战。")),
    ];

    /// <summary>A model for the armory, standing on its parent.</summary>
    public static WeaponManager Preview(int id, Transform parent) => Showpiece.Of(All[id].Template, parent);
}
