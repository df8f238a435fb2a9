namespace Vexmarch.Playtest;

/// <summary>
/// Adds up the game time in which two live characters stood inside each other by more than a hand's width, by the capsules that
/// aim and sight meet. Flyers pass over walkers; bases and buildings count as bodies too. With a camera to hand, it pictures the
/// first overlap of each kind of pair and the thickest crowds around the player.
/// </summary>
/// <param name="takePicture">Saves a picture under a name.</param>
public sealed class OverlapWatch(Action<string>? takePicture = null)
{
    public const float HandsWidth = 0.15f;

    /// <summary>Characters this near the player make a crowd, once there are at least <see cref="Crowd"/> of them.</summary>
    const float CrowdRadius = 4;

    const int Crowd = 4;
    const int PicturesOfPairs = 4;

    readonly List<Body> bodies = [];
    readonly Dictionary<string, float> byPair = [];
    int crowdest = Crowd - 1;

    /// <summary>Game seconds in which at least one pair overlapped.</summary>
    public float Seconds { get; private set; }

    readonly record struct Body(SearchableCharacter Actor, Vector3 Centre, float Radius, float Low, float High);

    /// <summary>Call it after each frame.</summary>
    public void Look()
    {
        bodies.Clear();
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.csCharacterStats.getHealth() <= 0 || actor.Get<CapsuleCollider>() is not { Enabled: true } capsule) continue;
            var centre = actor.Transform.PointToWorld(capsule.Centre);
            bodies.Add(new(actor, centre, capsule.Radius, centre.Y - capsule.Height / 2, centre.Y + capsule.Height / 2));
        }

        var overlapping = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var (a, b) = (bodies[i], bodies[j]);
                if (a.Low > b.High || b.Low > a.High || (a.Centre - b.Centre).Flat.Length() > a.Radius + b.Radius - HandsWidth) continue;
                overlapping = true;
                var pair = string.Join(" in ", new[] { Kind(a.Actor), Kind(b.Actor) }.Order());
                if (!byPair.ContainsKey(pair) && byPair.Count < PicturesOfPairs) takePicture?.Invoke($"{Scenes.ActiveName} overlap {pair}");
                byPair[pair] = byPair.GetValueOrDefault(pair) + Time.Delta;
            }
        }
        if (overlapping) Seconds += Time.Delta;
        LookAtTheDead();
        PictureCrowd();
    }

    /// <summary>Game seconds in which a dead body lay inside a live one.</summary>
    public float DeadInsideSeconds { get; private set; }

    void LookAtTheDead()
    {
        var inside = false;
        foreach (var dead in Scenes.FindAll<DeadBodyLifetime>())
        {
            var place = dead.Transform.Position;
            var reach = dead.Get<SphereCollider>()?.Radius ?? 0;
            foreach (var body in bodies)
            {
                if (place.Y < body.Low - 1 || place.Y > body.High || (place - body.Centre).Flat.Length() > body.Radius + reach - HandsWidth) continue;
                inside = true;
                var pair = $"{dead.SceneObject.Name.Split(' ', '(')[0]} body in {Kind(body.Actor)}";
                byPair[pair] = byPair.GetValueOrDefault(pair) + Time.Delta;
            }
        }
        if (inside) DeadInsideSeconds += Time.Delta;
    }

    /// <summary>Says which kinds of pairs overlapped longest.</summary>
    public void Report()
    {
        foreach (var (pair, seconds) in byPair.OrderByDescending(pair => pair.Value).Take(5))
            Scenario.Say($"   {pair}: {seconds:0.0} s");
        Scenario.Say($"   dead bodies inside live ones: {DeadInsideSeconds:0.0} s");
    }

    void PictureCrowd()
    {
        if (takePicture is null || !PlayerSpawner.myActivePlayer.Exists() || Playthrough.Showing != UIScreen.UIScreenType.GameMainUI) return;
        var player = PlayerSpawner.myActivePlayer!.Transform.Position;
        var near = bodies.Count(body => Vector3.Distance(body.Centre, player) < CrowdRadius);
        if (near <= crowdest) return;
        crowdest = near;
        takePicture($"{Scenes.ActiveName} crowd of {near}");
    }

    static string Kind(SearchableCharacter actor) => actor.scIsPlayer ? "a player" : actor.SceneObject.Name.Split(' ', '(')[0];
}
