namespace Vexmarch.Playtest;

/// <summary>Two armies of regulars from the whole roster, kept at strength, on a battlefield that the player only watches.</summary>
public sealed class SteadyFight
{
    /// <summary>A survival mission on the ruins, the heaviest map; its director is sent home.</summary>
    const int MissionId = 27;

    static readonly Template[] Recruits = [.. Enumerable.Range(1, WavePlan.BossTier - 1).SelectMany(Roster.Enemies.GetActorsArray)];

    readonly SceneObject?[] actors;
    readonly SceneObject[] points;
    readonly CharacterStats spectator;

    /// <summary>Takes a game at its title screen into the fight. Nobody is on the field until <see cref="Reinforce"/>.</summary>
    public SteadyFight(Playthrough game, int actorCount)
    {
        Playthrough.Unlock(MissionId);
        game.EnterMenu();
        game.StartMission(MissionId);
        game.DeclineOffers();
        Verdict.SetUp("staged a steady fight: no director, both armies spawned at strength, the player kept whole and unseen");
        ObjectFinder.GetDirector()!.StopAllRoutines();

        actors = new SceneObject?[actorCount];
        points = Scenes.FindAllByTag("Respawn");
        spectator = PlayerSpawner.myActivePlayer!.Require<CharacterStats>();
        spectator.MySearchableCharacter!.IsInvisible = true;
    }

    public int Spawned { get; private set; }

    /// <summary>Call it before each step. It replaces one of the fallen, as a director would.</summary>
    public void Reinforce()
    {
        spectator.currentHealth = spectator.maxHealth;
        var place = Array.FindIndex(actors, static actor => !actor.Exists());
        if (place < 0) return;

        // Each army keeps to its own half of the points, so that they march to meet.
        var (side, point) = (place % 2, points[(Rng.Range(0, points.Length / 2) * 2 + place % 2) % points.Length].Transform);
        var (player, team) = side == 0 ? (Ids.World, Ids.World) : (Ids.RedBase, 0);
        actors[place] = Director.SpawnActor(Recruits[place / 2 % Recruits.Length], point.Position, point.Rotation, player, team);
        Spawned++;
    }
}
