namespace Vexmarch.Game;

public sealed partial class Ai
{
    const int NoActor = -1;
    const float SightRange = 100;

    /// <summary>Room for rounding beyond the far side of a target's body.</summary>
    const float FarSideSlack = 0.1f;

    /// <summary>Beyond this weighted distance nobody spends rays on choosing.</summary>
    const float SightPassRange = 50;

    const float FreeHealerScanRadius = 25;

    /// <summary>An actor with no more range than this reconsiders its target twice as often.</summary>
    const float MeleeRange = 5;

    /// <summary>What a sight check finds around an eye, kept for the next.</summary>
    static readonly List<Collider> Touching = [];

    // Room for a crowd from the start, so that a new brain does not grow it in its first fights.
    readonly List<SearchableCharacter> searchableCharactersSort = new(128);

    /// <summary>
    /// Sight passes made so far, started again once over, and over every life of the actor: a pass may still be looking when
    /// the next search begins.
    /// </summary>
    [KeptOnRenewal]
    readonly List<SightPass> sightPasses = [];
    Transform eyePoint = null!;
    Transform? targetTransform;
    SearchableCharacter? targetSearchabelCharacter;
    Bounds targetBounds;
    float targetDistanceScan;
    int lookAtActorId = NoActor;
    int findNewTagretIterations;
    bool canSeeTarget;

    /// <summary>Whom the actor is after, if anyone.</summary>
    public Transform? Target => targetTransform.Live();

    int maxFindNewTargetIterations => shootRadius > MeleeRange ? 3 : 1;

    void LookForNewTarget()
    {
        var holding = targetTransform.Exists();
        if (!holding || findNewTagretIterations > maxFindNewTargetIterations)
        {
            FindNewTarget();
            findNewTagretIterations = 0;
        }
        if (holding) findNewTagretIterations++;
        if (protector) KeepFormation();
    }

    void FindNewTarget()
    {
        searchableCharactersSort.Clear();

        // A brain that no agent enlists is on nobody's side.
        var team = networkAgent.Live()?.TeamIdAi ?? Ids.Neutral;
        var best = healer ? FindPatient(team) : FindEnemy(team);
        if (!healer && advancedAi && best.Exists() && targetDistanceScan <= SightPassRange)
            IdleSightPass().Start(best);
        else
            Choose(best);
    }

    /// <summary>The nearer and the more wounded, the sooner; players and bases come before bots.</summary>
    SearchableCharacter? FindPatient(int team)
    {
        scanRadius = protectableObjectTransform.Exists() ? shootRadius : FreeHealerScanRadius;
        var (best, bestScore) = (default(SearchableCharacter), 1f);
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!IsOther(record) || record.scTeamId != team) continue;

            var distance = WeightedDistance(record);
            var health = record.csCharacterStats.currentHealth / record.csCharacterStats.maxHealth;
            if (distance > scanRadius || health >= 1) continue;

            var score = health / (MathF.Tan((1 - distance / scanRadius) * MathF.PI / 2) + 1);
            if (record.scIsPlayer || record.scIsBase) score *= score * score;
            if (score < bestScore) (best, bestScore) = (record, score);
        }
        return best;
    }

    SearchableCharacter? FindEnemy(int team)
    {
        SearchableCharacter? best = null;
        targetDistanceScan = scanRadius;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!IsOther(record) || record.scTeamId == team || record.IsInvisible) continue;

            var distance = WeightedDistance(record);
            if (distance > scanRadius) continue;

            searchableCharactersSort.Add(record);
            if (distance < targetDistanceScan) (best, targetDistanceScan) = (record, distance);
        }
        return best;
    }

    /// <summary>Makes the first sight pass, which a searching brain takes in its first fight, and with it room for a few more.</summary>
    protected override void OnBuiltAhead()
    {
        if (!healer && advancedAi && sightPasses.Count == 0) sightPasses.Add(new(this));
    }

    SightPass IdleSightPass()
    {
        foreach (var pass in sightPasses)
        {
            if (!pass.IsRunning) return pass;
        }
        var made = new SightPass(this);
        sightPasses.Add(made);
        return made;
    }

    void Choose(SearchableCharacter? record)
    {
        targetSearchabelCharacter = record = record.Live();
        targetTransform = record.Live()?.scTransform;
        lookAtActorId = record.Live()?.characterId ?? NoActor;
        targetBounds = record.Live()?.scBounds ?? default;
    }

    bool CanSeeTarget(SearchableCharacter record)
    {
        var (eye, direction) = (eyePoint.Position, record.visCheckTransform.Position - eyePoint.Position);
        // Nothing beyond both the sight point and the far side of the target's body can change what the ray sees, so the ray
        // need not search the crowd and the scenery behind them.
        var farSide = Vector3.Distance(eye, record.scTransform.Position) + record.scReach + FarSideSlack;
        var reach = MathF.Min(SightRange, MathF.Max(direction.Length(), farSide));
        var struck = Physics.CastRay(eye, direction, out var hit, reach, Layers.SightMask);
        if (struck && hit.Transform == record.scTransform) return true;

        // A ray that starts inside a body never meets it, so a bot pressed into its target would never see it.
        var clear = !struck || hit.Distance > direction.Length();
        return clear && direction.Length() <= SightRange && IsInside(eye, record.scTransform);
    }

    static bool IsInside(Vector3 point, Transform body)
    {
        Physics.OverlapSphere(point, Maths.Tiny, Touching, Layers.SightMask);
        foreach (var collider in Touching)
            if (collider.Transform == body) return true;
        return false;
    }

    bool IsOther(SearchableCharacter record) => record.Exists() && record.scTransform != Transform;

    /// <summary>A higher priority makes an actor count as nearer.</summary>
    float WeightedDistance(SearchableCharacter record) =>
        Vector3.Distance(record.scTransform.Position, Transform.Position) / record.targetPriority;

    /// <summary>Spends one ray a frame, lowest priority first, and settles for the nearest when all are hidden.</summary>
    sealed class SightPass
    {
        readonly Ai ai;
        readonly Steps steps;
        SearchableCharacter? nearest;
        int next;

        public SightPass(Ai ai) => (this.ai, steps) = (ai, new(ai, Look));

        public bool IsRunning => steps.IsRunning;

        public void Start(SearchableCharacter nearest)
        {
            (this.nearest, next) = (nearest, -1);
            steps.Start();
        }

        Wait? Look()
        {
            var candidates = ai.searchableCharactersSort;
            if (++next == 0) candidates.Sort(static (a, b) => a.targetPriority.CompareTo(b.targetPriority));
            if (next < candidates.Count)
            {
                var candidate = candidates[next];
                if (!candidate.Exists() || !ai.CanSeeTarget(candidate)) return Wait.Frame;

                ai.Choose(candidate);
            }
            else
            {
                ai.Choose(nearest);
            }
            nearest = null;
            return null;
        }
    }
}
