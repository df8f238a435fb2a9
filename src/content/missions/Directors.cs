namespace Vexmarch.Content;

/// <summary>The referee of each mode, with the actors that it draws on.</summary>
public static class Directors
{
    public static Template Training { get; } = Make("Training", () =>
        new DirectorTraining { targetPrefab = Props.Target, maxTargetsCount = 5 });

    public static Template Survive { get; } = Make("Survival", () =>
        new DirectorSurvive { spawnEffect = Props.Beacon, tiers = Roster.Enemies });

    public static Template Defence { get; } =
        Make("Defence", () => new DirectorDefence { basePrefab = Bases.Reactor, spawnEffect = Props.Beacon, tiers = Roster.Enemies });

    public static Template Assault { get; } = Make("Assault", () => Against(Bases.Foundry));

    public static Template OnlineAssault { get; } = Make("Online assault", () => Against(Bases.GreatFoundry));

    public static Template Deathmatch { get; } =
        Make("Deathmatch", () => new DirectorPVP { BonusDispencerPrefab = Props.Crate, flashPrefab = Effects.Spawn, cooldownTime = 12 });

    public static Template Demo { get; } = Make("Demo", () => new DirectorDemo { EnemyPrefab = Troopers.Extra, cooldownTime = 2.5f });

    /// <summary>The directors, and all that they and their actors instantiate by name.</summary>
    public static IEnumerable<Template> Networked =>
    [
        Training, Survive, Defence, Assault, OnlineAssault, Deathmatch, Demo, Props.Target, Props.Crate,
        .. Bases.All, .. Roster.Hostile, .. Roster.Allied, .. Pickups.All,
    ];

    /// <summary>
    /// Makes each actor's meshes and clips behind the loading screen, so that a new kind of enemy does not arrive with a stutter.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        Networked.Select(actor => (Action)(() => _ = actor.Prototype.Get<CharacterStats>()?.deadBodyPrefab?.Prototype));

    static DirectorAssault Against(Template enemyBase) =>
        new() { allyBasePrefab = Bases.Outpost, enemyBasePrefab = enemyBase, allyBaseTeamPrefab = Bases.TeamOutpost };

    static Template Make(string mode, Func<Director> director) => new($"{mode} director", root =>
    {
        root.Tag = "Director";
        root.Add<NetworkView>();
        root.Add(director());
    });
}
