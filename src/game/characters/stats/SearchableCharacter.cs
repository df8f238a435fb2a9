namespace Vexmarch.Game;

/// <summary>An actor's record in <see cref="CharacterStats.searhableCharacters"/>: what others need to find, count and aim at it.</summary>
public sealed partial class SearchableCharacter : Component
{
    const float LowestPriority = 0.25f;

    /// <summary>
    /// Records that fallen actors gave up, the oldest first. Another actor takes one only once it has rested as long as a pooled
    /// actor does, so that whatever still holds it from before has let go.
    /// </summary>
    static readonly Queue<SearchableCharacter> resting = [];

    /// <summary>Records made as pools build actors ahead, one for each, that no actor has held yet.</summary>
    static readonly Stack<SearchableCharacter> unused = [];

    static int made;
    static int actorsBuiltAhead;

    double restingSince;

    /// <summary>Degrees off the local player's crosshair, at that player's last search.</summary>
    public float playerControllerLookAngle;

    public Transform scTransform = null!;
    public Transform aimAtTransform = null!;
    public Transform visCheckTransform = null!;
    public int scPower;
    public int scTeamId;
    public int scPlayerId;

    /// <summary>The id of the actor's network view, which is the same on every client.</summary>
    public int characterId;

    public bool scIsKamikadze;
    public bool scIsPlayer;
    public bool scIsBase;
    public bool scIsBoss;
    public bool scIsMedic;

    /// <summary>The root collider's bounds as they were at registration.</summary>
    public Bounds scBounds;

    /// <summary>How far from the pivot the root's colliders reach, however the actor turns.</summary>
    public float scReach;

    public float targetPriority;
    public CharacterStats csCharacterStats = null!;
    public SearchableCharacterType searchableCharacterType;

    public enum SearchableCharacterType
    {
        Default,
        Player,
        Drone,
        Vehicle,
        Boss,
        Base,
        Medic,
        Kamikaze,
        Building,
    }

    public RadarArrow? ScRadarArrow { get; set; }

    /// <summary>Under an invisibility field, where no search for targets finds it.</summary>
    public bool IsInvisible { get; set; }

    /// <summary>
    /// Makes a record for an actor that a pool has built ahead, unless as many have been made as there are such actors: each holds
    /// one at a time, and gives it up to rest as long as it rests itself, so that the records of a fight of pooled actors are all made
    /// as the pools build them.
    /// </summary>
    public static void MakeAhead()
    {
        if (++actorsBuiltAhead <= made) return;

        unused.Push(new());
        made++;
    }

    /// <summary>A record for an actor to register: one that was given up long enough ago, else one not yet held, else a new one.</summary>
    public static SearchableCharacter Take()
    {
        if (!resting.TryPeek(out var oldest) || oldest.Exists() || Time.Clock - oldest.restingSince < Pool.Quarantine)
        {
            if (unused.TryPop(out var fresh)) return fresh;

            made++;
            return new();
        }

        resting.Dequeue().restingSince = 0;
        return oldest;
    }

    /// <summary>Removes the record as its actor leaves the field, to rest until another takes it.</summary>
    public void GiveUp()
    {
        Remove();
        restingSince = Time.Clock;
        resting.Enqueue(this);
    }

    public void SetSearchableCharacter(
        Transform _transform, Transform? _visCheckTransform, Transform? _aimAtTransform, int _power, int _teamId, int _playerId,
        int _characterId, float _targetPriority, SearchableCharacterType _searchableCharacterType, CharacterStats _cs)
    {
        (scTransform, scPower, scTeamId, scPlayerId) = (_transform, _power, _teamId, _playerId);
        (characterId, csCharacterStats, searchableCharacterType) = (_characterId, _cs, _searchableCharacterType);
        aimAtTransform = _aimAtTransform.Live() ?? scTransform;
        visCheckTransform = _visCheckTransform.Live() ?? scTransform;
        targetPriority = MathF.Max(_targetPriority, LowestPriority);
        (playerControllerLookAngle, ScRadarArrow, IsInvisible) = (0, null, false);
        if (TryGet<Collider>(out var collider)) scBounds = collider.Bounds;
        scReach = 0;
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is not Collider { Bounds: var bounds }) continue;
            var pivot = scTransform.Position;
            scReach = MathF.Max(scReach, Vector3.Max(Vector3.Abs(pivot - bounds.Min), Vector3.Abs(pivot - bounds.Max)).Length());
        }

        scIsPlayer = searchableCharacterType == SearchableCharacterType.Player;
        scIsBoss = searchableCharacterType == SearchableCharacterType.Boss;
        scIsBase = searchableCharacterType == SearchableCharacterType.Base;
        scIsMedic = searchableCharacterType == SearchableCharacterType.Medic;
        scIsKamikadze = searchableCharacterType == SearchableCharacterType.Kamikaze;
    }
}
