using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>Holds trials in an online room with an <see cref="Echo"/>, where only the echo's damage counts.</summary>
public sealed class OnlineTrials : IDisposable
{
    /// <summary>The copy strikes a few frames after the original, so its target has to outlive the first blow.</summary>
    const float TargetHealth = 1_000_000;

    readonly RoomServer server = RoomServer.TryStart(new() { Port = 0 })!;

    public ServerAddress Address => ServerAddress.ThisMachine with { Port = server.Port };

    /// <inheritdoc cref="Trial.Run"/>
    public float? Run(Trial trial, Playthrough game)
    {
        Echo? echo = null;
        var copies = new EchoCopies();
        game.Stepped += Step;
        try
        {
            Verdict.SetUp($"gave the actors of the room {TargetHealth:#,0} health, so that the copies of the blows land too");
            Verdict.SetUp("took the echo's copies out of the targets and the colliders, since each stands inside its original");
            trial.Equip();
            game.EnterLobby("");
            game.FillRoomForm(PlayerSpawner.GameMode.Defence, seats: 2);
            game.CreateRoom();
            echo = new(Address, RoomClient.Room!.Name);
            using var evidence = new Evidence(Echo.Actor, () => copies.Body) { Credits = trial.Credits };
            return trial.Play(game, evidence);
        }
        finally
        {
            game.Stepped -= Step;
            echo?.Dispose();
        }

        void Step()
        {
            KeepTheRoomsActorsStanding();
            copies.Look();
            echo?.Pump();

            // The game runs faster than the wall clock, and the server's thread needs its turn.
            Thread.Sleep(1);
        }
    }

    public void Dispose() => server.Dispose();

    static void KeepTheRoomsActorsStanding()
    {
        if (RoomClient.State != ClientState.OnlineRoom) return;

        foreach (var stats in CharacterStats.searhableCharacters.Select(actor => actor.csCharacterStats))
        {
            var agent = stats.Require<NetworkAgent>();
            if (agent.View.BelongsToRoom && stats.maxHealth != TargetHealth)
                agent.MaxHealth = stats.maxHealth = agent.CurrentHealth = stats.currentHealth = TargetHealth;
        }
    }
}
