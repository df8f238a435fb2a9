/*
 * Gives widget tests a fresh canvas on top of HostedTest, with short ways to add boxes and to act
 * with the pointer.
 */
namespace Vexmarch.Platform.Tests;

/// <summary>A test with an empty canvas to put widgets on.</summary>
public abstract class WidgetTest : HostedTest
{
    protected WidgetTest()
    {
        // At this size one canvas unit is one pixel, so tests can use widget positions as pointer
        // positions.
        Screen.Resize(1920, 1080);
        Root = new SceneObject("Canvas").Add<Widget>();
        Root.SceneObject.Add<Canvas>();
    }

    protected Widget Root { get; }

    /// <summary>A solid rectangle, placed by its bottom left corner.</summary>
    protected static Widget Box(Component parent, float x, float y, float width = 100, float height = 100)
    {
        var box = parent.SceneObject.AddChild("Box");
        var widget = box.Add(new Widget { AnchorMax = default, Pivot = default, Offset = new(x, y), Size = new(width, height) });
        box.Add(new Image { TakesPointer = true });
        return widget;
    }

    protected void Click(float x, float y)
    {
        Devices.Click(new(x, y));
        Host.Step();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Press and move both come before the first frame and the release after two more, so the
        // widgets see a drag that is held.
        Devices.PointAt(from);
        Devices.Press(Key.MouseLeft);
        Devices.PointAt(to);
        Host.Run(2 * Host.FrameTime);
        Devices.Release(Key.MouseLeft);
        Host.Step();
    }
}
