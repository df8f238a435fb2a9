/*
 * Checks the small components that bring scenery to life: movers, scrolling textures, blinking
 * lamps, lightning, merged meshes and the border marker. They are put on one shared prop, the host
 * runs for a while, and the tests read the transforms, materials, meshes and emitters that result.
 */
namespace Vexmarch.Game.Tests;

public sealed class SceneryTests : HostedTest
{
    readonly SceneObject prop;

    /// <summary>
    /// Field initialisers run before the base constructor, so the object is made here, after
    /// HostedTest's.
    /// </summary>
    public SceneryTests() => prop = new("Prop");

    [Fact]
    public void MoversKeepTheirPace()
    {
        var marks = new SceneObject("Marks");
        var end = marks.AddChild("B", new(8, 0, 0));
        // The speed counts trips and not units: at 0.5 the 8 units take two seconds, and the way
        // back two more.
        prop.Add(new MoveBetweenAandB { pos1Transform = marks.Transform, pos2Transform = end.Transform, speed = 0.5f });
        prop.Add<Rotate>();
        var level = prop.AddChild("Level").Add<RotationStabilisator>();
        marks.Add(new RotationRepeater { target = prop.Transform });

        Host.Run(2);
        // The marks turn along with the prop, and by 60 degrees B would have swung to x = 4.
        // Arriving at 8 means that the ends were fixed beforehand.
        Assert.Equal(8, prop.Transform.Position.X, 0.1f);
        Assert.Equal(60, prop.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(60, marks.Transform.EulerAngles.Y, 1f);
        // The child keeps level although its parent has turned by 60 degrees.
        Assert.True(level.Transform.Rotation.Approximately(Quaternion.Identity));
        Host.Run(2);
        Assert.Equal(0, prop.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void AScrollingTextureKeepsItsSizeWrapsAndLeavesTheSharedMaterialAlone()
    {
        var renderer = prop.Add<MeshRenderer>();
        prop.Transform.LocalScale = new(8, 1, 2);
        prop.Add(new TextureRepeater { speedX = 5 });
        Host.Run(1);
        // One repeat covers four units, so 8 by 2 gives 2 and 0.5 and the pattern is not
        // stretched.
        Assert.Equal(new(2, 0.5f), renderer.Material.TextureScale);
        Assert.Equal(5, renderer.Material.TextureOffset.X, 0.01f);
        // When the offset wraps, both of its parts become exactly 1.
        Assert.True(Host.RunUntil(() => renderer.Material.TextureOffset == Vector2.One, 2.1f));
        // Scrolling must work on the renderer's own material, or everything that uses the default
        // one would move too.
        Assert.Equal(Vector2.Zero, Material.Default.TextureOffset);
    }

    [Fact]
    public void ALampThatWasSwitchedOffMidCycleBlinksAgain()
    {
        var lamp = prop.Add(new Light { Intensity = 0 });
        prop.Add<LightBlink>();
        Host.Run(0.5f);
        // Switching the object off breaks off the running cycle, so switching it on has to begin a
        // new one.
        prop.Active = false;
        prop.Active = true;
        Assert.True(Host.RunUntil(() => lamp.Intensity == 1, 1.1f));
        Assert.True(Host.RunUntil(() => lamp.Intensity == 0, 1.1f));
    }

    [Fact]
    public void ABoltBowsBetweenItsEnds()
    {
        var line = prop.Add<LineRenderer>();
        prop.Add(new LightningEffect { shootDistance = 4, Radius = 2, Randomness = 0 });
        // The nine points are in place as soon as the component is added, without a step of the
        // host.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, 4)), (line.Points[0], line.Points[8]));
        // Setting Z to 0 leaves the sideways shift alone. The middle point is four steps from an
        // end, each worth at most 2 / 8, so it strays by 1 at most.
        Assert.InRange((line.Points[4] with { Z = 0 }).Length(), 0.001f, 2 / 8f * 4);
    }

    [Fact]
    public void MergedMeshesKeepTheirPlaces()
    {
        var triangle = new Mesh([default, Vector3.Up, Vector3.Right], new Vector3[3], new Colour[3], [0, 1, 2]);
        prop.Transform.Position = new(5, 0, 0);
        var first = prop.Add(new MeshRenderer { Mesh = triangle });
        var second = prop.AddChild("Second", new(0, 3, 0)).Add(new MeshRenderer { Mesh = triangle });
        prop.Add(new MeshCombiner { sources = [prop, second.SceneObject] });
        Host.Step();
        // The result is in the prop's own space: its position of 5 does not show, while the
        // child's triangle lies from 3 to 4 in height.
        Assert.Equal(new(default, new(1, 4, 0)), first.Mesh!.Bounds);
    }

    [Fact]
    public void TheBorderShowsUntilEveryTriggerIsLeftOrThePlayerIsGone()
    {
        var cells = prop.Add<ParticleEmitter>();
        var marker = prop.Add(new BorderVisualiser { borderParticleSystem = cells });
        var assist = prop.Add(new BorderVisualiserAssist { borderVisualiser = marker });
        var player = (PlayerSpawner.myActivePlayer = new("Player")).Add<SphereCollider>();
        Host.Step();
        // Only the active player counts, so a bot must not bring up the border.
        marker.OnTriggerEnter(new SceneObject("Bot").Add<SphereCollider>());
        Assert.False(cells.Emitting);

        assist.OnTriggerEnter(player);
        Host.Step();
        Assert.True(cells.Emitting);
        marker.OnTriggerEnter(player);
        // The player has entered two triggers and left one, so the border must stay.
        assist.OnTriggerExit(player);
        Assert.True(cells.Emitting);

        // A destroyed player sends no exit, so the marker has to notice the loss by itself.
        player.SceneObject.Destroy();
        Host.Run(0.1f);
        Assert.False(cells.Emitting);
    }
}
