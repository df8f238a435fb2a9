/*
 * Checks walking speed, foot placement, the camera beside walls, fading of the soldier's model,
 * and what follows a death. Each test spawns a player in the yard, feeds it Push and Turn, and
 * steps the host. The longer ones check after every frame, because a fault lasting one frame would
 * be missed by a look at the end.
 */
namespace Vexmarch.Content.Tests;

public sealed class PlayerMotionTests : YardTest
{
    /// <summary>
    /// The pushes are about 3.2, 2 and 2.83 long, and only the first, 2.5 ahead, may sprint.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5f, true)]
    [InlineData(0, 2, false)]
    [InlineData(2, 2, false)]
    public void OnlyALongPushAheadSprintsAndFiringEndsIt(float right, float ahead, bool sprints)
    {
        var player = SpawnPlayer();
        var top = player.MaxSpeed * player.Require<WeaponManager>().WeaponWeightCoeff;
        Push(right, ahead);
        Host.Run(2);
        // Full speed is the player's maximum scaled by the weapon's weight; without a sprint it is
        // three quarters of that.
        Assert.Equal(top * (sprints ? 1 : 0.75f), player.linearMovingSpeed, 0.02f);

        Hub.PlayerWeaponFireAuto(true);
        Host.Run(0.1f);
        Assert.Equal(top * 0.75f, player.linearMovingSpeed, 0.02f);
        // A walker fires at once. A sprinter has already slowed after 0.1 seconds but must not be
        // shooting yet; he is by the check 0.3 seconds later.
        Assert.Equal(!sprints, player.IsShooting);

        Host.Run(0.3f);
        Assert.True(player.IsShooting);
    }

    [Fact]
    public void TheViewFollowsInTheSameFrameWithinItsPitchAndSurvivesAPause()
    {
        var player = SpawnPlayer();
        Turn(right: 30, up: 80);
        Host.Step();
        // The asked pitch of 80 is held to 45, and a negative X angle looks up. One step is
        // allowed, so the view may not lag behind.
        Assert.Equal(0, Maths.Angle(Quaternion.Euler(-45, 30, 0) * Vector3.Forward, Eye.Forward), 0.1f);

        Push(0, 1);
        Hub.PlayerWeaponFireAuto(true);
        Time.Scale = 0;
        Host.Run(0.2f);
        Time.Scale = 1;
        Host.Run(0.5f);
        // The check comes after time resumes, since a NaN produced during the pause would spread
        // into later poses and stay there.
        Assert.All(player.Subtree(), part => Assert.True(part.Transform.Position.IsAllFinite && part.Transform.Forward.IsAllFinite));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 0.3f)]
    [InlineData(0, 2.5f)]
    [InlineData(1, 0)]
    [InlineData(-0.7f, -0.7f)]
    public void APlantedFootDoesNotSlide(float right, float ahead)
    {
        var player = SpawnPlayer(z: -10);
        var foot = player.Transform.Descendant("FootR")!;
        Push(right, ahead);
        Host.Run(1.5f);

        List<float> slips = [];
        for (var (frame, last) = (0, Toe()); frame < 90; frame++, last = Toe())
        {
            Host.Step();
            // The foot counts as planted when the toe is within 0.008 of the ground in both this
            // frame and the last. Its slip is the level distance moved per second: 0.004 in a
            // frame of 0.02 seconds is 0.2.
            if (MathF.Max(Toe().Y, last.Y) - Ground() < 0.008f) slips.Add((Toe() - last).Flat.Length() / Host.FrameTime);
        }

        // Enough planted frames are needed for the median below to mean something.
        Assert.True(slips.Count > 8);
        // The median slip may be 8 percent of the walking speed, so a few odd frames at touchdown
        // or lift-off do not decide the result.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2) / player.linearMovingSpeed, 0, 0.08f);

        Vector3 Toe() => foot.PointToWorld(new(0, -SoldierSkeleton.AnkleHeight, 0.17f));
        float Ground() => player.Transform.Position.Y - SoldierSkeleton.PivotHeight;
    }

    [Fact]
    public void TheCameraStaysInTheOpenWhateverThePlayerDoesBesideAWall()
    {
        var player = SpawnPlayer(WallX + 1);
        List<Collider> touched = [];
        for (var frame = 0; frame < 1500; frame++)
        {
            // The periods of 20, 170, 50 and 100 frames all coincide only at frame 0, as their
            // next common multiple is 1700. The disturbances therefore meet in changing
            // combinations.
            if (frame % 20 == 0) Push(Rng.Range(-1f, 1), Rng.Range(-1f, 1));
            if (frame % 170 == 0) player.SwitchZoom();
            if (frame % 50 == 0) GameCamera.instance!.CameraShake(400);
            if (frame % 100 == 0) player.Transform.Position = new(WallX + 0.6f, 1, -30);
            Turn(Rng.Range(-10f, 25), Rng.Range(-20f, 20));
            Host.Step();

            Physics.OverlapSphere(Eye.Position, Camera.Main!.NearPlane * 1.6f, touched, Layers.WorldMask);
            // A camera wholly beyond the wall or under the ground might touch nothing, so its
            // position is checked as well as the overlap.
            Assert.True(touched.Count == 0 && Eye.Position is { X: > WallX, Y: > 0 }, $"Frame {frame}: {Eye.Position}");
        }
    }

    [Fact]
    public void TheSoldierThinsOutOfAViewThatAWallHasDrawnIntoHimAndComesBackInTheOpen()
    {
        var player = SpawnPlayer(WallX + 0.6f);
        var model = player.SceneObject.GetAllInChildren<MeshRenderer>().Where(part => part.Material.Shading == Shading.Lit).ToList();
        // With the wall behind him and on his right, where the camera rests.
        Turn(right: 135, up: -10);
        Push(0, -1);
        Host.Run(1);

        var reach = Camera.Main!.NearReach;
        // Without a part that has faded, the check below could pass just because the camera never
        // came near him.
        Assert.Contains(model, part => part.Opacity < 1);
        // A part closer to the eye than the near plane reaches would be cut open, so it must be
        // fully gone; farther parts may be partly faded.
        Assert.All(model, part => Assert.True(part.Opacity == 0 || part.DistanceTo(Eye.Position, reach) >= reach, part.ToString()));

        Push(0, 1);
        Host.Run(1.5f);
        Assert.All(model, part => Assert.Equal(1, part.Opacity));
    }

    [Fact]
    public void ADeadBodySlidesOutFromUnderTheLivingWhoWalkOverIt()
    {
        var player = SpawnPlayer();
        var body = Pool.Spawn(player.Require<CharacterStats>().deadBodyPrefab!, player.Transform.Position, Quaternion.Identity);
        body.Require<DeadBodyLifetime>().Initialize(Vector3.Zero);
        // The two radii added are the distance at which player and body just touch.
        var room = player.Require<CapsuleCollider>().Radius + body.Require<SphereCollider>().Radius;
        Push(0, 1);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            // The body starts right under the player, so the first 11 frames are left for them to
            // part. Height is ignored.
            if (frame > 10) Assert.True((body.Transform.Position - player.Transform.Position).Flat.Length() > room - 0.15f, $"frame {frame}");
        }
    }

    [Fact]
    public void TheCameraRisesOverADeathAndRidesTheNextCharacter()
    {
        var deaths = 0;
        CharacterStats.OnPlayerDestroyed += () => deaths++;
        SpawnPlayer().Require<CharacterStats>().UpdateHealth(-CharacterStats.LethalDamage, true);
        var height = Eye.Position.Y;
        Host.Run(3);
        Assert.Equal((1, true), (deaths, Scenes.Find<DeadBodyLifetime>().Exists()));

        Host.Run(4);
        Assert.Equal(height + 5, Eye.Position.Y, 0.1f);
        Assert.Null(Scenes.Find<DeadBodyLifetime>());
        // The camera must sit on the new character as soon as it is spawned, with no frame in
        // between.
        Assert.Equal(SpawnPlayer(10).Require<ComponentFinder>().CameraPosition()!.Position, Eye.Position);
    }
}
