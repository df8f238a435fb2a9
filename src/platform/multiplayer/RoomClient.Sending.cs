using Vexmarch.Rooms;

namespace Vexmarch.Platform;

public static partial class RoomClient
{
    static readonly List<NetworkView> writers = [];
    static WireWriter? state;
    static double nextSend;
    static double nextStream;
    static int streamRound;

    /// <summary>Times a second that waiting messages go out.</summary>
    public static int SendRate { get; set; } = 20;

    /// <summary>Times a second that this client's views write their state.</summary>
    public static int StreamRate { get; set; } = 15;

    /// <summary>Ends a frame. State goes out as it is written, since receivers extrapolate from its rhythm.</summary>
    internal static void Send()
    {
        if (connection is null) return;

        CountTowardsSettling();
        var streamed = IsDue(ref nextStream, StreamRate);
        if (streamed) WriteStreams();
        if (IsDue(ref nextSend, SendRate) || streamed) connection?.Flush();
    }

    /// <summary>Keeps the mean period exact whatever the frame rate, and makes up for nothing after a stall.</summary>
    static bool IsDue(ref double next, int rate)
    {
        // Within half a frame is on time, or a period of whole frames would slip by one at random.
        if (Time.RealClock + Time.RealDelta / 2 < next) return false;

        var period = 1.0 / rate;
        next = (Time.RealClock - next < period ? next : Time.RealClock) + period;
        return true;
    }

    static void WriteStreams()
    {
        state ??= new();
        foreach (var view in views.Values)
        {
            if (view is { IsShared: true, IsMine: true, HasState: true, SceneObject.ActiveInHierarchy: true }) writers.Add(view);
        }
        streamRound++;
        foreach (var view in writers)
        {
            state.Clear();
            view.WriteState(state);
            if (view.History.IsNews(state.Written, streamRound)) OutboxOf(view)?.State(view.Id, state.Written);
        }
        writers.Clear();
    }

    /// <summary>A newcomer has heard none of the states that rest, so each goes out again.</summary>
    static void RepeatStates()
    {
        foreach (var view in views.Values)
            view.History.Forget();
    }
}
