using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

/// <summary>
/// Plays a match with what a person has: keys, mouse motion and clicks. It reads the world to decide and never writes to it.
/// Call <see cref="Drive"/> before each frame.
/// </summary>
public sealed partial class Autopilot(int seed)
{
    /// <summary>Frames between two looks around: about a person's reaction time.</summary>
    const int ThinkPeriod = 12;

    /// <summary>Its own, so that its whims leave the game's random numbers alone.</summary>
    readonly Random whim = new(seed);

    readonly HeldKeys keys = new();
    SearchableCharacter? target;
    bool targetInSight;

    /// <summary>It walks up to the enemy and holds its fire, which is how an endless match is brought to its end.</summary>
    public bool Surrenders { get; set; }

    /// <summary>Makes it use one item and leave the others alone.</summary>
    public Drill? Drill { get; init; }

    static SceneObject Me => PlayerSpawner.myActivePlayer!;

    static Vector3 Position => Me.Transform.Position;

    static Transform Eye => ObjectFinder.GetCamera()!.Transform;

    static float Health => Me.Require<CharacterStats>().getHealth();

    public void Drive()
    {
        var thinks = Time.Frame % ThinkPeriod == 0;
        if (!PlayerSpawner.myActivePlayer.Exists() || !Input.CursorCaptured)
        {
            keys.ReleaseAll();
            if (thinks) AnswerScreens();
            return;
        }

        if (thinks || (targetInSight && !target.Exists()))
        {
            ChooseTarget();
            PlanRoute();
            if (!Surrenders) UseEquipment();
        }
        var onTarget = Aim();
        keys.Hold(Key.MouseLeft, onTarget && !Surrenders && (Drill?.Fires ?? true));
        Walk();
    }

    /// <summary>Takes its hands off the keys.</summary>
    public void LetGo() => keys.ReleaseAll();

    static void AnswerScreens()
    {
        var button = CursorClaim.Any ? Playthrough.FindPressable(control => ControlNames.Declines.Contains(control.SceneObject.Name))
            : Playthrough.Showing == UIScreenType.GameRespawnUI ? Playthrough.FindPressable(ControlNames.Respawn)
            : null;
        if (button is not null) Devices.Click(Playthrough.MiddleOf(button));
    }

    static float DistanceTo(SceneEntity thing) => Vector3.Distance(Position, thing.Transform.Position);

    static bool IsEnemy(SearchableCharacter actor) =>
        actor.scTeamId != PlayerSpawner.TeamId && actor.scTeamId != Ids.Neutral && !actor.IsInvisible;

    /// <summary>Both the eye and the gun need a clear line, or the shots go into the cover in front.</summary>
    static bool CanSee(SearchableCharacter actor) => IsClear(Eye.Position, actor) && IsClear(Position + Vector3.Up * 0.4f, actor);

    static bool IsClear(Vector3 from, SearchableCharacter actor)
    {
        var line = actor.aimAtTransform.Position - from;
        return !Physics.CastRay(from, line, out var hit, line.Length(), Layers.WorldMask) || hit.Transform.IsUnder(actor.Transform);
    }

    /// <summary>The nearest enemy in sight, or else the nearest on the radar. A base comes after whatever shoots from closer by.</summary>
    void ChooseTarget()
    {
        const float OutOfSight = 1000, Stickiness = 0.6f, SightRange = 55;
        (target, targetInSight, var best) = (target.Live(), false, float.MaxValue);
        var last = target;
        foreach (var enemy in CharacterStats.searhableCharacters.Where(IsEnemy))
        {
            var distance = DistanceTo(enemy);

            // Two even teams that duel in the middle of the map never finish, so it makes for the base and fights only who is in the way.
            if (PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.TeamAssault && !enemy.scIsBase && distance > TooClose) continue;

            var inSight = distance < SightRange && CanSee(enemy);
            var cost = distance * (enemy == last ? Stickiness : 1) * (enemy.scIsMedic || enemy.scIsKamikadze ? 0.5f : 1);
            if (!inSight) cost += enemy.scIsBase ? OutOfSight / 2 : OutOfSight;
            if (cost < best) (target, targetInSight, best) = (enemy, inSight, cost);
        }
    }
}
