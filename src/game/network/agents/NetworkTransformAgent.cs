namespace Vexmarch.Game;

/// <summary>Streams a moving actor's position and speed, and steers its copies to where the owner has it by now.</summary>
public sealed class NetworkTransformAgent : NetworkComponent
{
    /// <summary>Units a second below which a copy sits exactly on the last position.</summary>
    const float RestSpeed = 0.1f;

    public bool syncPosition = true;

    /// <summary>0 or less never jumps.</summary>
    public float teleportIfDistanceGreaterThen = 3;

    public bool extrapolateIncludingRoundTripTime = true;
    public float extrapolateCoeff = 1;

    /// <summary>The share of the gap that is closed in a second.</summary>
    public float interpolatePositionSpeed = 10;

    /// <summary>Seconds between the owner's speed samples.</summary>
    public float movingTimeCheckCooldown = 0.1f;

    public int extrapolateNumberOfStoredPositions = 1;

    readonly Queue<Vector3> m_OldNetworkPositions = [];
    Vector3 m_NetworkPosition;
    double m_LastSerializeTime;
    bool m_ReceivedNetworkUpdate;
    bool m_firstTake;
    float movingTimeCheck;
    Vector3 posOneFrameAgo;

    /// <summary>Measured on the owner and received elsewhere. It drives walks and engines.</summary>
    public float LinearMovingSpeed { get; set; }

    public override void OnSerializeView(StateStream stream)
    {
        if (syncPosition) OnSerializeViewPosition(stream);
    }

    // The first sample measures from here rather than from the origin, or an actor that spawns standing far out would be reported
    // running at hundreds of units a second, and every copy's legs would race for a tenth of a second.
    protected override void OnEnable() => (m_firstTake, posOneFrameAgo) = (true, Transform.Position);

    protected override void OnFrame()
    {
        if (View.IsMine)
        {
            SampleSpeed();
        }
        else if (RoomClient.IsConnected && syncPosition && m_ReceivedNetworkUpdate)
        {
            Transform.LocalPosition = Approach(Transform.LocalPosition);

            // A new master measures from here.
            posOneFrameAgo = Transform.Position;
        }
    }

    void OnSerializeViewPosition(StateStream stream)
    {
        var position = stream.Exchange(Transform.LocalPosition);
        LinearMovingSpeed = stream.Exchange(LinearMovingSpeed);
        if (stream.IsWriting)
            m_OldNetworkPositions.Clear();
        else
            Take(position);
        (m_NetworkPosition, m_LastSerializeTime) = (position, RoomClient.NetworkTime);
    }

    void SampleSpeed()
    {
        if (movingTimeCheck > movingTimeCheckCooldown)
        {
            LinearMovingSpeed = Vector3.Distance(Transform.Position, posOneFrameAgo) / movingTimeCheck;
            (posOneFrameAgo, movingTimeCheck) = (Transform.Position, 0);
        }
        movingTimeCheck += Time.Delta;
    }

    void Take(Vector3 position)
    {
        m_OldNetworkPositions.Enqueue(m_OldNetworkPositions.Count > 0 ? m_NetworkPosition : position);
        while (m_OldNetworkPositions.Count > extrapolateNumberOfStoredPositions)
            m_OldNetworkPositions.Dequeue();

        if (m_firstTake) Transform.LocalPosition = position;
        (m_firstTake, m_ReceivedNetworkUpdate) = (false, true);
    }

    Vector3 Approach(Vector3 current)
    {
        if (LinearMovingSpeed < RestSpeed) return m_NetworkPosition;

        var timePassed = (float)(RoomClient.NetworkTime - m_LastSerializeTime);
        if (extrapolateIncludingRoundTripTime) timePassed += RoomClient.RoundTrip / 1000f;
        var oldest = m_OldNetworkPositions.TryPeek(out var stored) ? stored : m_NetworkPosition;
        var moveDelta = (m_NetworkPosition - oldest) * RoomClient.StreamRate;
        var targetPosition = m_NetworkPosition + moveDelta * timePassed * extrapolateCoeff;
        var next = Maths.Lerp(current, targetPosition, Time.Delta * interpolatePositionSpeed);

        var strays = teleportIfDistanceGreaterThen > 0 && Vector3.Distance(next, m_NetworkPosition) > teleportIfDistanceGreaterThen;
        return strays ? m_NetworkPosition : next;
    }
}
