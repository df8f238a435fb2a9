namespace Vexmarch.Playtest;

public sealed partial class Autopilot
{
    bool IsInPlaceFor(Drill drill) => targetInSight && target.Exists() && DistanceTo(target) < drill.Range;

    /// <summary>A gunner keeps moving, or an enemy at a walker's feet or behind low cover would stay out of his line for good.</summary>
    Vector3? DestinationIn(Drill drill)
    {
        if (drill.Errand() is { } errand) return errand.Position;
        if (!IsInPlaceFor(drill)) return target.Live()?.Transform.Position;

        var away = (Position - target!.Transform.Position).Flat;
        return drill.Fires ? Manoeuvre(away.Normalized, backOff: away.Length() < MathF.Min(TooClose, drill.Range / 2)) : null;
    }

    Key? ActionIn(Drill drill) => IsInPlaceFor(drill) || drill.Errand() is not null ? drill.Press() : null;
}
