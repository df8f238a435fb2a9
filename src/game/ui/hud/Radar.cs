namespace Vexmarch.Game;

/// <summary>The round map on the HUD: centred on the player, turned with the camera, with a marker for each actor.</summary>
public sealed class Radar : Component
{
    const float StartDelay = 0.5f;
    const float maxCooldownTime = 0.2f;

    /// <summary>Beyond this many markers only players, bosses and bases get one.</summary>
    const int MaxOrdinaryMarkers = 16;

    /// <summary>Markers stay this far out, so that those on the rim are seen whole.</summary>
    const float RimShare = 0.9f;

    static Radar? _instance;

    /// <summary>World distance from the centre to the rim.</summary>
    public float radarRange = 25;
    public Template arrowPrefab = null!;
    public Widget mapImageTransform = null!;

    readonly List<RadarArrow> arrowScripts = [];
    Routine? tracking;
    Vector2 mapPositionOffset;
    float radarRadius;
    float cooldownTime;
    int radarTeamId;

    public static Radar? instance => Singleton.InScene(ref _instance);

    float worldToRadarCoeff => radarRadius / radarRange;

    /// <summary>Actors come and go all through a fight, and their markers with them.</summary>
    protected override void OnCreate() => Pool.Create(arrowPrefab);

    public static void StartRadar(Transform playerTransform) => instance.Live()?.StartRadarInstance(playerTransform);

    public void StartRadarInstance(Transform playerTransform)
    {
        radarRadius = Require<Widget>().Width / 2 * RimShare;
        ShowMap(SceneLoader.GetSceneData(Scenes.ActiveIndex - 1));
        PlaceMap(Ground(playerTransform));
        StopRoutine(tracking);
        tracking = StartRoutine(Track(playerTransform));
    }

    public void ReinitializeArrows()
    {
        foreach (var arrow in arrowScripts)
            arrow.ReInitialize();
    }

    static Vector2 Ground(Transform transform) => new(transform.Position.X, transform.Position.Z);

    void ShowMap(SceneData? scene)
    {
        mapImageTransform.SceneObject.Active = scene?.mapSprite is not null;
        if (scene?.mapSprite is null) return;
        mapImageTransform.Require<Image>().Picture = scene.mapSprite;
        mapImageTransform.Size = new(scene.mapSize * worldToRadarCoeff);
        mapPositionOffset = scene.mapCenterOffset;
    }

    void PlaceMap(Vector2 centre) => mapImageTransform.Offset = (mapPositionOffset - centre) * worldToRadarCoeff;

    IEnumerator<Wait> Track(Transform player)
    {
        yield return Wait.Seconds(StartDelay);
        var widget = Require<Widget>();
        while (player.Exists())
        {
            widget.Rotation = ObjectFinder.GetCamera()?.Transform.EulerAngles.Y ?? 0;
            PlaceMap(Ground(player));
            if (cooldownTime > maxCooldownTime) RefreshMarkers(player);
            cooldownTime += Time.Delta;
            PlaceMarkers(player, -widget.Rotation);
            yield return Wait.Frame;
        }
    }

    void RefreshMarkers(Transform player)
    {
        cooldownTime = 0;
        if (radarTeamId != PlayerSpawner.TeamId)
        {
            radarTeamId = PlayerSpawner.TeamId;
            ReinitializeArrows();
        }

        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.scIsKamikadze || actor.scTransform == player || actor.ScRadarArrow.Exists()) continue;
            if (arrowScripts.Count < MaxOrdinaryMarkers || actor.scIsPlayer || actor.scIsBoss || actor.scIsBase) AddMarker(actor);
        }
    }

    void AddMarker(SearchableCharacter actor)
    {
        var arrow = Pool.Spawn(arrowPrefab, Transform).Require<RadarArrow>();
        arrow.Initialize(actor, this);
        actor.ScRadarArrow = arrow;
        arrowScripts.Add(arrow);
    }

    void PlaceMarkers(Transform player, float upright)
    {
        for (var i = arrowScripts.Count - 1; i >= 0; i--)
        {
            var arrow = arrowScripts[i];
            var target = arrow.myTargetTransform;

            // A pooled actor is switched off rather than destroyed, and the player's own vehicle needs no marker.
            if (target.Exists() && target.SceneObject.ActiveInHierarchy && target != player)
            {
                arrow.Place(((Ground(target) - Ground(player)) * worldToRadarCoeff).ClampLength(radarRadius), upright);
                continue;
            }

            arrowScripts.RemoveAt(i);
            arrow.Release();
        }
    }
}
