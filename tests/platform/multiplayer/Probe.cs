/*
 * Records procedure calls and room callbacks as lines in a log that the tests compare. The same
 * component plays two parts, chosen by resumesQueue: the one in each scene notes room events and
 * restarts the message queue in OnStart, while the others log their own creation and start. Each
 * procedure declares a different permitted sender, so a line in the log proves that a call was let
 * through.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

/// <summary>A networked component that writes down what happens to it.</summary>
public sealed class Probe(List<string> log) : NetworkComponent
{
    public int health = 100;

    /// <summary>Stands in for the spawner, which lets a new scene's messages in.</summary>
    public bool resumesQueue;

    [Procedure]
    public void Die(int killer)
    {
        log.Add($"Die {killer}");
        RoomClient.Destroy(SceneObject);
    }

    [Procedure]
    public void Pause() => RoomClient.QueueRunning = false;

    [Procedure(Sender.Master)]
    public void End() => log.Add("End");

    [Procedure(Sender.Master)]
    public void Follow(string scene)
    {
        // The queue stops before the load begins, so later messages wait for the new scene, whose
        // own probe starts the queue again.
        RoomClient.QueueRunning = false;
        RoomClient.LoadScene(scene);
    }

    [Procedure(Sender.Anyone)]
    public void Reward(float amount) => log.Add($"Reward {amount}");

    [Procedure(Sender.NamedPlayer)]
    public void Chat(int player) => log.Add($"Chat {player}");

    public void Undeclared() => log.Add("Undeclared");

    public override void OnSerializeView(StateStream stream) => stream.Sync(ref health);

    public override void OnMasterClientSwitched(RoomPlayer newMaster) => Note($"master {newMaster.ActorNumber} mine {View.IsMine}");

    public string? failure;

    public override void OnConnectionFailed(string reason)
    {
        failure = reason;
        Note("failed");
    }

    public override void OnDisconnectedFromServer() => Note($"disconnected in {RoomClient.State}");

    public override void OnJoinRefused(JoinRefusal refusal) => Note($"{refusal}");

    protected override void OnCreate()
    {
        if (!resumesQueue) log.Add($"created {View.Id} mine {View.IsMine} at {Transform.Position.X}");
    }

    protected override void OnStart()
    {
        log.Add(resumesQueue ? $"loaded {Scenes.ActiveName}" : $"started {View.Id}");
        // With |= a probe that does not resume the queue leaves it as it is, paused or running.
        RoomClient.QueueRunning |= resumesQueue;
    }

    void Note(string line)
    {
        // Only the scene's probe writes these, so an event gives one line however many probes hear
        // it.
        if (resumesQueue) log.Add(line);
    }
}
