namespace Vexmarch.Playtest;

/// <summary>One item's turn: what to equip, how to use it and how to tell that it worked.</summary>
/// <param name="Name">The item's name.</param>
/// <param name="Drill">What the autopilot does with it.</param>
/// <param name="Worked">Whether it has done what it is for.</param>
/// <param name="Equipment">The stored choices that put it in the player's hands.</param>
public sealed record Trial(string Name, Drill Drill, Func<Evidence, bool> Worked, params (string Key, int Id)[] Equipment)
{
    /// <summary>The training range, for what takes so long to land that a live enemy would have walked on.</summary>
    public const int Range = 0;

    /// <summary>An early fight, whose few enemies come to the player and take their time over killing him.</summary>
    const int Skirmish = 1;

    /// <summary>Undoes earlier trials' choices. Auto-fire is off, or the rifle's hits would be credited to every other item.</summary>
    static readonly (string Key, int Id)[] Starter =
        [(ArmoryManager.primaryWeaponPrefsKey, Guns.Primaries[0].Id), (ArmoryManager.characterPrefsKey, 0), ("enableAutoFire", 0)];

    public int Mission { get; init; } = Skirmish;

    /// <summary>Game seconds before the item is judged to do nothing.</summary>
    public float Patience { get; init; } = 150;

    /// <summary>For a trial in which other things deal damage too: when it is the item's.</summary>
    public Func<bool> Credits { get; init; } = () => true;

    /// <summary>
    /// Plays a match from the main menu until the item has worked. Gives the game seconds that took, or none if it never did.
    /// </summary>
    public float? Run(Playthrough game)
    {
        Equip();
        Playthrough.Unlock(Mission);
        game.StartMission(Mission);
        using var evidence = new Evidence { Credits = Credits };
        return Play(game, evidence);
    }

    /// <summary>Writes the stored choices: one profile could never earn every item, nor every level that they ask for.</summary>
    public void Equip()
    {
        Verdict.SetUp("equipped each item by its stored choice, unbought and whatever its level, with auto-fire off");
        foreach (var (key, id) in Starter.Concat(Equipment))
            Preferences.SetInt(key, id);
    }

    /// <summary>The part of <see cref="Run"/> from the start of a match back to the main menu.</summary>
    public float? Play(Playthrough game, Evidence evidence)
    {
        var (autopilot, manager, start) = (new Autopilot(Time.Frame) { Drill = Drill }, ObjectFinder.GetGameManager()!, Time.Now);
        var worked = game.TryUntil(() =>
        {
            autopilot.Drive();
            evidence.Look();
            return Worked(evidence) || manager.GameIsOver;
        }, Patience) && Worked(evidence);
        var seconds = Time.Now - start;

        autopilot.LetGo();
        game.Wait(1);
        game.LeaveMatch();
        return worked ? seconds : null;
    }
}
