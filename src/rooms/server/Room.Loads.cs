namespace Vexmarch.Rooms;

// Players come into a scene one at a time, the master first, whether they have just joined or follow a reload.
// Each then finds everything that the ones before it set up, which is what lets it pick the smaller team.
sealed partial class Room
{
    SceneBuffer buffer = new();
    string? scene;
    int load;
    bool isSetUp;
    Member? turn;
    long turnEnd;
    readonly Dictionary<Origin, int> turnsByOrigin = [];

    public void LoadScene(Member sender, int number, string sceneName)
    {
        if (sender != master || number != load + 1) return;

        BeginLoad(sceneName);
        AdmitNext();
    }

    public void Arrive(Member sender, int number)
    {
        if (number == load && sender.Progress == Member.Stage.Admitted) sender.Progress = Member.Stage.Arrived;
    }

    public void Settle(Member sender)
    {
        if (sender.Progress != Member.Stage.Arrived) return;

        isSetUp |= sender == master;
        if (turn == sender) EndTurn();
    }

    /// <summary>Ends a turn that has run out. Null, or one whose scene did not stand in time: it goes, so that it holds up no later load.</summary>
    public Member? Tick(long now)
    {
        if (turn is null || now <= turnEnd) return null;

        var straggler = turn.Progress == Member.Stage.Arrived ? null : turn;
        EndTurn();
        return straggler;
    }

    void BeginLoad(string sceneName)
    {
        (scene, buffer, turn, isSetUp) = (sceneName, new(), null, false);
        turnsByOrigin.Clear();
        load++;
        foreach (var member in members)
            member.Progress = Member.Stage.Waiting;
        options.Log($"room {name}: load {load}, scene \"{scene}\"");
    }

    void EndTurn()
    {
        turn = null;
        AdmitNext();
    }

    /// <summary>
    /// In the order of coming, except that those from an address whose players have had fewer turns in this load go first. So members
    /// that never load hold up only those who come from where they do, and everyone else once at most.
    /// </summary>
    void AdmitNext()
    {
        if (scene is null || turn is not null) return;

        turn = master!.Progress == Member.Stage.Waiting
            ? master
            : members.Where(member => member.Progress == Member.Stage.Waiting)
                .MinBy(member => (turnsByOrigin.GetValueOrDefault(member.Session.Origin), member.Place));
        if (turn is null) return;

        turnsByOrigin[turn.Session.Origin] = turnsByOrigin.GetValueOrDefault(turn.Session.Origin) + 1;
        turnEnd = Environment.TickCount64 + (long)options.TurnLimit.TotalMilliseconds;
        turn.Progress = Member.Stage.Admitted;
        turn.Outbox.Begin(Notice.Admitted).Count(load).Text(scene).End();
        buffer.Replay(turn.Outbox);
        TellMaster(turn);
        Compose(Notice.PlayerAdmitted).Count(turn.Actor).End();
        TellScene(except: turn);
    }

    void TellScene(Member? except)
    {
        foreach (var member in members)
        {
            if (member != except && member.Progress != Member.Stage.Waiting) Tell(member);
        }
    }
}
