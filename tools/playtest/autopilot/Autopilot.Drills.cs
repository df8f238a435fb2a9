namespace Vexmarch.Playtest;

public sealed partial class Autopilot
{
    bool IsInPlaceFor(Drill drill) => targetInSight && target.Exists() && DistanceTo(target) < drill.Range;

    Vector3? DestinationIn(Drill drill) => drill.Errand()?.Position ?? (IsInPlaceFor(drill) ? null : target.Live()?.Transform.Position);

    Key? ActionIn(Drill drill) => IsInPlaceFor(drill) || drill.Errand() is not null ? drill.Press() : null;
}
