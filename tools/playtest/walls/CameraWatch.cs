namespace Vexmarch.Playtest;

/// <summary>
/// Counts the frames in which the player's view was cut open: the near plane inside the player's own model, where it is drawn, or
/// inside the solid world. Pictures the first of them, and the closest calls, when it has an album.
/// </summary>
sealed class CameraWatch(Album? album)
{
    /// <summary>Pictures of each kind of fault, on each map.</summary>
    const int PicturesOfFaults = 3;

    /// <summary>A closer call than the last one pictured by this much is pictured again.</summary>
    const float Closer = 0.05f;

    /// <summary>How far it looks for the nearest wall or part of the model.</summary>
    const float Lookout = 0.6f;

    static readonly List<Collider> touched = [];
    static readonly List<MeshRenderer> parts = [];

    readonly Dictionary<string, int> pictured = [];
    readonly Dictionary<string, float> closest = [];

    public int Frames { get; private set; }

    /// <summary>Those of them in a vehicle.</summary>
    public int FramesRiding { get; private set; }
    public int InsideSelf { get; private set; }
    public int InsideWalls { get; private set; }

    /// <summary>Frames in which the soldier's gun reached through the face of a wall, where others would see it poke out.</summary>
    public int GunInWalls { get; private set; }

    /// <summary>Call it after each frame.</summary>
    public void Look()
    {
        if (Camera.Main.Live() is not { } camera || GameCamera.instance.Live()?.Transform != camera.Transform) return;
        if (PlayerSpawner.myActivePlayer.Live() is not { } rider || Playthrough.Showing != UIScreen.UIScreenType.GameMainUI) return;
        if (!Input.CursorCaptured || SceneLoader.IsShowing) return;

        Frames++;
        if (rider.Get<CharacterStats>()?.actorType == CharacterStats.ActorType.Vehicle) FramesRiding++;
        var (eye, reach) = (camera.Transform.Position, camera.NearReach);
        var (self, wall) = (DistanceToModel(rider, eye), DistanceToWorld(eye));
        if (self < reach) Fault("inside self", InsideSelf++);
        if (wall < reach) Fault("inside wall", InsideWalls++);
        if (GunCrossesWall(rider)) GunInWalls++;
        CloseCall("nearest self", self - reach);
        CloseCall("nearest wall", wall - reach);
    }

    /// <summary>To the nearest drawn triangle of the model, effects and shields aside.</summary>
    static float DistanceToModel(SceneObject rider, Vector3 eye)
    {
        parts.Clear();
        rider.CollectInChildren(parts);
        var nearest = Lookout;
        foreach (var part in parts)
        {
            if (part is { Opacity: > 0, Material.Blend: not Blend.Additive, Material.Shading: not Shading.Field })
                nearest = part.DistanceTo(eye, nearest);
        }
        return nearest;
    }

    static bool GunCrossesWall(SceneObject soldier)
    {
        if (soldier.GetInChildren<HumanoidAnimationControl>() is null || soldier.Get<WeaponManager>()?.ActiveShooter.Live() is not { } gun) return false;
        var (grip, muzzle) = (gun.Transform.Position, gun.BarrelEnd.Position);
        return Physics.CastRay(grip, muzzle - grip, Vector3.Distance(grip, muzzle), Layers.WorldMask);
    }

    /// <summary>To the nearest solid collider, to within a centimetre.</summary>
    static float DistanceToWorld(Vector3 eye)
    {
        bool Touches(float radius)
        {
            Physics.OverlapSphere(eye, radius, touched, Layers.WorldMask);
            return touched.Exists(collider => !collider.IsTrigger);
        }

        if (!Touches(Lookout)) return Lookout;
        var (free, blocked) = (0f, Lookout);
        while (blocked - free > 0.01f)
        {
            var middle = (free + blocked) / 2;
            (free, blocked) = Touches(middle) ? (free, middle) : (middle, blocked);
        }
        return free;
    }

    /// <param name="before">How many frames of the kind came before, on any map.</param>
    void Fault(string kind, int before)
    {
        var name = $"{Scenes.ActiveName} {kind}";
        var taken = pictured.GetValueOrDefault(name);
        if (taken >= PicturesOfFaults) return;
        pictured[name] = taken + 1;
        Scenario.Say($"   {kind} at {Camera.Main.Live()?.Transform.Position:F2} on {Scenes.ActiveName}, after {before} like it");
        album?.Take($"{name} {taken + 1}");
    }

    void CloseCall(string kind, float room)
    {
        var name = $"{Scenes.ActiveName} {kind}";
        if (album is null || room >= Lookout || room > closest.GetValueOrDefault(name, Lookout) - Closer) return;
        closest[name] = room;
        album.Take(name);
    }
}
