/*
 * Checks what the draw list holds for given widgets: the area left by fills and masks, the colour
 * under groups, the texts, and the memory that a rebuild takes. Most tests place boxes under Root,
 * and DrawnArea builds the list and sums its polygons, so shapes are compared by area and not by
 * vertices.
 */
namespace Vexmarch.Platform.Tests;

public sealed class DrawListTests : WidgetTest
{
    /// <summary>
    /// The expected sizes divide by the smaller of width / 1920 and height / 1080: for 960 by 720
    /// that is 0.5, not 0.667, which gives 1920 by 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void TheScreenAlwaysHoldsTheReferenceSize(int width, int height, float logicalWidth, float logicalHeight)
    {
        Screen.Resize(width, height);
        Assert.True(Vector2.Distance(Root.ScreenArea.Size, new(logicalWidth, logicalHeight)) < 0.01f);
    }

    [Theory]
    [InlineData(FillShape.FromLeft, 0.25f, 2500)]
    [InlineData(FillShape.Radial, 0.375f, 3750)]
    [InlineData(FillShape.FromBottom, 0, 0)]
    public void AFilledImageCoversItsShare(FillShape shape, float fill, float area)
    {
        var image = Box(Root, 10, 10).Require<Image>();
        (image.FillShape, image.Fill) = (shape, fill);
        Assert.Equal(area, DrawnArea(), 0.5f);
    }

    [Theory]
    [InlineData(false, 10000)]
    [InlineData(true, 7865)]
    public void AMaskCutsEvenATurnedImage(bool round, float area)
    {
        var mask = Box(Root, 500, 500);
        // The mask's own picture would add to the area. The turned image covers the whole 100 by
        // 100 mask, so 10000 is left, or about the 7854 of a circle with radius 50.
        mask.Require<Image>().Enabled = false;
        mask.SceneObject.Add(new Clipper { Round = round });
        Box(mask, 50, -300, 600, 600).Rotation = 45;
        Assert.Equal(area, DrawnArea(), 5f);
    }

    [Fact]
    public void GroupAlphaMultipliesAndASteadyFrameAllocatesNothing()
    {
        Root.SceneObject.Add(new WidgetGroup { Alpha = 0.5f });
        Box(Root, 0, 0).SceneObject.Add(new WidgetGroup { Alpha = 0.5f });
        Assert.Equal(0.25f, DrawList.Build()[0].Colour.A);

        // The build above has already made room, so only a repeated build is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawList.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ALabelWrittenFromCharactersShowsThemAndMakesNoStringUntilAskedForOne()
    {
        var count = Box(Root, 0, 0).SceneObject.AddChild("Count");
        count.Add<Widget>();
        var label = count.Add<Label>();
        label.Write("12/30");
        DrawList.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Shorter than the text before, so it fits the room already made. The string is asked for
        // only after the measurement.
        label.Write("9/30");
        DrawList.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("9/30", DrawList.Texts[0].Text.ToString());
        Assert.Equal("9/30", label.Text);

        label.Text = "ready";
        // Writing the same characters must keep the string object already held.
        label.Write("ready");
        Assert.Same("ready", label.Text);
        label.Write("longer than the room so far");
        DrawList.Build();
        Assert.Equal(["longer than the room so far"], DrawList.Texts.ToArray().Select(run => run.Text.ToString()));
    }

    static float DrawnArea()
    {
        var area = 0f;
        foreach (var item in DrawList.Build())
        {
            var corners = DrawList.Vertices.Slice(item.First, item.Count);
            for (var i = 2; i < corners.Length; i++)
            {
                // Cuts a convex polygon into triangles from its first corner, each half a cross
                // product: a 100 by 100 box gives 5000 + 5000.
                var (a, b) = (corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
                area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
            }
        }
        return area;
    }
}
