/*
 * Checks how pointer and keys reach buttons, sliders, text fields and lists. Tests lay out boxes
 * under Root, feed input through Click, Drag or Devices, let the host take its frames, and compare
 * the clicks counted by AddButton's handler with the events and values of the other widgets.
 */
namespace Vexmarch.Platform.Tests;

public sealed class PointerTests : WidgetTest
{
    int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a decorative image over it", 1)]
    [InlineData("a solid image over it", 0)]
    [InlineData("a disabled canvas", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("a mask elsewhere", 0)]
    [InlineData("a captured cursor", 0)]
    public void AClickReachesAButtonDespite(string obstacle, int expected)
    {
        // The parent spans 0 to 20 and the button 50 to 150, so a mask on the parent cuts off the
        // button that is clicked at 100, 100.
        var parent = Box(Root, 0, 0, 20, 20);
        AddButton(Box(parent, 50, 50));
        if (obstacle.EndsWith("over it", StringComparison.Ordinal))
            Box(Root, 50, 50).Require<Image>().TakesPointer = obstacle.Contains("solid");
        if (obstacle == "a disabled canvas") Root.Require<Canvas>().Enabled = false;
        if (obstacle == "a locked group") parent.SceneObject.Add(new WidgetGroup { Interactable = false });
        if (obstacle == "a mask elsewhere") parent.SceneObject.Add<Clipper>();
        Input.CursorCaptured = obstacle == "a captured cursor";

        Click(100, 100);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ReleasingElsewhereIsNoClickButASliderFollowsThePointerAnywhere()
    {
        AddButton(Box(Root, 0, 0));
        var slider = Box(Root, 200, 0, 400, 40).SceneObject.Add(new Slider { Max = 8, WholeNumbers = true });

        Drag(new(50, 50), new(900, 900));
        // Ends at (505 - 200) / 400 * 8 = 6.1 on the slider, rounded to 6, although the pointer is
        // far above the bar by then.
        Drag(new(210, 20), new(505, 900));

        Assert.Equal((0, 6f), (clicks, slider.Value));
    }

    [Fact]
    public void ASliderReportsAValueThatANewRangeClampsButNotASilentOne()
    {
        var slider = Box(Root, 0, 0).SceneObject.Add(new Slider { Max = 8 });
        var reported = new List<float>();
        slider.Changed += reported.Add;

        // The silent 7 reports nothing, the new maximum clamps it to 4, and NaN becomes 0.
        slider.SetSilently(7);
        slider.Max = 4;
        slider.Value = float.NaN;

        Assert.Equal([4, 0], reported);
    }

    [Fact]
    public void ATextFieldCommitsBeforeTheClickedButtonActsAndKeepsEscapeToItself()
    {
        var events = new List<string>();
        var box = Box(Root, 200, 0).SceneObject;
        var field = box.Add(new TextField { label = box.Add<Label>() });
        field.EditEnded += events.Add;
        AddButton(Box(Root, 0, 0)).Clicked += () => events.Add("click");

        Click(250, 50);
        // The emoji takes two chars, and one Backspace must remove both. The typing, the Backspace
        // and the click on the button all come before the next frame, so their order has to be
        // kept.
        Devices.Type("名x😀");
        Devices.Tap(Key.Backspace);
        Devices.Click(new(50, 50));
        Host.Run(0.1f);
        Click(250, 50);
        Devices.Press(Key.Escape);
        Host.Step();

        Assert.Equal(["名x", "click", "名x"], events);
        Assert.False(Input.BackHeld);
    }

    [Fact]
    public void AListScrollsByWheelAndByADragThatBeganOnARowAndStopsAtItsEnds()
    {
        var view = Box(Root, 0, 0, 100, 300);
        // With 1000 of content in a view of 300 the offset runs from -700 to 0: the drag of 200
        // gives -500, and the wheel stops at 0.
        var content = Box(view, 0, -700, 100, 1000);
        view.SceneObject.Add<Clipper>();
        view.SceneObject.Add(new ScrollList { content = content });
        AddButton(content);

        Drag(new(50, 50), new(50, 250));
        Assert.Equal((0, -500f), (clicks, content.Offset.Y));

        Devices.Scroll(-100);
        Host.Run(2 * Host.FrameTime);
        Assert.Equal(0, content.Offset.Y);
    }

    Button AddButton(Widget widget)
    {
        var button = widget.SceneObject.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
