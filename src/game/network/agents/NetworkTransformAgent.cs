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

    readonly Queue<Vector3> oldNetworkPositions = [];
    Vector3 networkPosition;
    double lastSerializeTime;
    bool receivedNetworkUpdate;
    bool firstTake;
    float movingTimeCheck;
    Vector3 lastSampledPosition;

    /// <summary>Measured on the owner and received elsewhere. It drives walks and engines.</summary>
    public float LinearMovingSpeed { get; set; }

    public override void OnSerializeView(StateStream stream)
    {
        if (!syncPosition) return;

        var position = stream.Exchange(Transform.LocalPosition);
        LinearMovingSpeed = stream.Exchange(LinearMovingSpeed);
        if (stream.IsWriting)
            oldNetworkPositions.Clear();
        else
            Take(position);
        (networkPosition, lastSerializeTime) = (position, RoomClient.NetworkTime);
    }

    protected override void OnEnable() => (firstTake, lastSampledPosition) = (true, Transform.Position);

    protected override void OnFrame()
    {
        if (View.IsMine)
        {
            SampleSpeed();
        }
        else if (RoomClient.IsConnected && syncPosition && receivedNetworkUpdate)
        {
            Transform.LocalPosition = Approach(Transform.LocalPosition);

            // A new master measures from here.
            lastSampledPosition = Transform.Position;
        }
    }

    void SampleSpeed()
    {
        if (movingTimeCheck > movingTimeCheckCooldown)
        {
            LinearMovingSpeed = Vector3.Distance(Transform.Position, lastSampledPosition) / movingTimeCheck;
            (lastSampledPosition, movingTimeCheck) = (Transform.Position, 0);
        }
        movingTimeCheck += Time.Delta;
    }

    void Take(Vector3 position)
    {
        oldNetworkPositions.Enqueue(oldNetworkPositions.Count > 0 ? networkPosition : position);
        while (oldNetworkPositions.Count > extrapolateNumberOfStoredPositions)
            oldNetworkPositions.Dequeue();

        if (firstTake) Transform.LocalPosition = position;
        (firstTake, receivedNetworkUpdate) = (false, true);
    }

    Vector3 Approach(Vector3 current)
    {
        if (LinearMovingSpeed < RestSpeed) return networkPosition;

        var age = (float)(RoomClient.NetworkTime - lastSerializeTime);
        if (extrapolateIncludingRoundTripTime) age += RoomClient.RoundTrip / 1000f;
        var velocity = oldNetworkPositions.TryPeek(out var oldest) ? (networkPosition - oldest) * RoomClient.StreamRate : Vector3.Zero;
        var next = Maths.Lerp(current, networkPosition + velocity * age * extrapolateCoeff, Time.Delta * interpolatePositionSpeed);

        var strays = teleportIfDistanceGreaterThen > 0 && Vector3.Distance(next, networkPosition) > teleportIfDistanceGreaterThen;
        return strays ? networkPosition : next;
    }
}
