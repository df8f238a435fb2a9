namespace Vexmarch.Playtest;

public sealed partial class Autopilot
{
    /// <summary>Mouse counts in a frame: a brisk flick, but no snap.</summary>
    const float FastestHand = 55;

    /// <summary>The share of the error that the hand makes up in a frame, at the default sensitivity.</summary>
    const float HandGain = 0.5f;

    /// <summary>Degrees by which the hand wanders.</summary>
    const float Tremor = 0.5f;

    /// <summary>How far beside an enemy's middle the crosshair may be for a shot to be worth it.</summary>
    const float ShotMargin = 1.1f;

    /// <summary>Turns towards the target, or else the way ahead, and tells whether a shot would land.</summary>
    bool Aim()
    {
        var fighting = targetInSight && target.Exists();
        var wanted = fighting ? AimPoint(target!) - Eye.Position : Heading;
        if (wanted.IsNearZero) return false;

        var (now, goal) = (Eye.EulerAngles, Quaternion.Look(wanted).EulerAngles);
        var error = new Vector2(Maths.DeltaAngle(now.Y, goal.Y), Maths.DeltaAngle(goal.X, now.X));
        var wander = new Vector2(MathF.Sin(Time.Now * 2.3f), MathF.Cos(Time.Now * 3.1f)) * Tremor;
        Devices.MoveMouse(((error + wander) * HandGain / DesktopControls.DegreesPerCount).ClampLength(FastestHand));

        var margin = MathF.Max(ShotMargin, target.Live()?.scBounds.Extents.X ?? 0);
        return fighting && wanted.Length() < Reach && error.Length() * Maths.DegreesToRadians * wanted.Length() < margin;
    }

    /// <summary>An ultimate's marker lies where the crosshair meets the ground, so it is aimed at the feet.</summary>
    static Vector3 AimPoint(SearchableCharacter enemy)
    {
        var middle = enemy.aimAtTransform.Position;
        var marks = Me.Get<ActionsController>()?.runningAction == ActionsController.ActionType.Ultimate;
        return marks && Physics.CastRay(middle, Vector3.Down, out var ground, 10, Layers.WorldMask) ? ground.Point : middle;
    }
}
