namespace Vexmarch.Playtest;

/// <summary>
/// Takes the soldier, or the vehicle that he drives, to each spot of a tour and works the camera against the wall there: backs
/// into it, turns about, looks up and down, and turns again while aiming and sliding along it. Keys and mouse motion only.
/// </summary>
sealed class WallWalker(IEnumerable<WallSpot> tour)
{
    /// <summary>Seconds at each spot, in the four moves of the drill.</summary>
    const float Backing = 1, Turning = 3, Nodding = 4.5f, Aiming = 7.5f;

    const float LongestWalk = 25;
    const float Arrived = 1.2f;

    /// <summary>A key goes down when the way lies within about 67 degrees of it.</summary>
    const float KeyThreshold = 0.38f;

    /// <summary>Mouse counts in a frame, and the share of the error made up in one.</summary>
    const float FastestHand = 90, HandGain = 0.5f;

    readonly Queue<WallSpot> spots = new(tour);
    readonly HeldKeys keys = new();
    readonly List<Vector3> route = [];
    WallSpot? spot;
    float walked = -1;
    float drilled;

    public bool IsDone => spot is null && spots.Count == 0;

    public int Visited { get; private set; }

    static SceneObject Me => PlayerSpawner.myActivePlayer!;

    static Transform Eye => ObjectFinder.GetCamera()!.Transform;

    static Vector3 Feet => Me.Transform.Position - Vector3.Up * (Me.Get<NavigationAgent>()?.BaseOffset ?? 0);

    /// <summary>Call it before each frame.</summary>
    public void Drive()
    {
        if (!PlayerSpawner.myActivePlayer.Exists() || !Input.CursorCaptured)
        {
            keys.ReleaseAll();
            return;
        }
        if (spot is null && !Next()) return;

        if (walked >= 0)
        {
            walked += Time.Delta;
            if ((spot!.Place - Feet).Flat.Length() > Arrived && walked < LongestWalk)
            {
                Walk();
                return;
            }
            (walked, drilled) = (-1, 0);
            Visited++;
        }

        drilled += Time.Delta;
        if (drilled < Aiming) Work(spot!, drilled);
        else
        {
            keys.ReleaseAll();
            spot = null;
        }
    }

    /// <summary>Sends it to something else than the tour, such as a vehicle, for as long as it is given.</summary>
    public void GoTo(Vector3 place)
    {
        Navigation.Surface!.TryFindPath(Feet, place, route);
        keys.Hold(Key.MouseRight, false);
        Walk();
    }

    public void LetGo() => keys.ReleaseAll();

    bool Next()
    {
        if (!spots.TryDequeue(out spot)) return false;
        walked = 0;
        Navigation.Surface!.TryFindPath(Feet, spot.Place, route);
        return true;
    }

    void Walk()
    {
        while (route.Count > 0 && (route[0] - Feet).Flat.Length() < Arrived)
            route.RemoveAt(0);
        var heading = route.Count > 0 ? (route[0] - Feet).Flat.Normalized : Vector3.Zero;
        if (heading != Vector3.Zero) Look(Quaternion.Look(heading).EulerAngles.Y, 5);
        Push(heading);
        keys.Hold(Key.Shift, true);
    }

    void Work(WallSpot at, float time)
    {
        var (facing, along) = (Quaternion.Look(at.Away).EulerAngles.Y, Vector3.Cross(Vector3.Up, at.Away));
        keys.Hold(Key.Shift, false);
        keys.Hold(Key.MouseRight, time >= Nodding);
        switch (time)
        {
            case < Backing:
                Look(facing, 0);
                Push(-at.Away);
                break;
            case < Turning:
                Look(facing + 360 * (time - Backing) / (Turning - Backing), 10);
                Push(-at.Away + along * MathF.Sin(time * 3) * 0.7f);
                break;
            case < Nodding:
                Look(facing + 30 * MathF.Sin(time * 2), 40 * MathF.Sin((time - Turning) * 2 * MathF.PI / (Nodding - Turning)));
                Push(-at.Away);
                break;
            default:
                Look(facing - 360 * (time - Nodding) / (Aiming - Nodding), 25 * MathF.Sin(time * 3));
                Push(along * MathF.Sign(MathF.Sin(time * 1.5f)) - at.Away * 0.6f);
                break;
        }
    }

    /// <summary>Moves the mouse towards a heading and a pitch, positive down, as a hand would.</summary>
    static void Look(float yaw, float pitch)
    {
        var now = Eye.EulerAngles;
        var error = new Vector2(Maths.DeltaAngle(now.Y, yaw), Maths.DeltaAngle(pitch, now.X));
        Devices.MoveMouse((error * HandGain / DesktopControls.DegreesPerCount).ClampLength(FastestHand));
    }

    void Push(Vector3 heading)
    {
        var way = Quaternion.Euler(0, -Eye.EulerAngles.Y, 0) * heading.Flat;
        keys.Hold(Key.W, way.Z > KeyThreshold);
        keys.Hold(Key.S, way.Z < -KeyThreshold);
        keys.Hold(Key.D, way.X > KeyThreshold);
        keys.Hold(Key.A, way.X < -KeyThreshold);
    }
}
