/*
 * Checks how raw device events become per-frame key and stick state. Devices queues the events,
 * Host.Step turns them into what Input and Gamepad report, and each test reads the result between
 * frames.
 */
namespace Vexmarch.Platform.Tests;

public sealed class InputTests : HostedTest
{
    [Fact]
    public void TapsShorterThanAFrameEachGetAFrameOfTheirOwn()
    {
        Devices.Tap(Key.R);
        Devices.Tap(Key.R);

        // Select is lazy, so the three frames run only when the assertion below enumerates them,
        // after both taps are queued.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            Host.Step();
            return (Input.Pressed(Key.R), Input.Held(Key.R));
        });

        Assert.Equal([(true, true), (true, true), (false, false)], seen);
    }

    [Fact]
    public void LosingFocusReleasesKeysAndSticks()
    {
        Devices.Press(Key.W);
        Devices.TiltSticks(Vector2.UnitX, Vector2.UnitY);
        Host.Step();
        Devices.SetFocus(false);
        Host.Step();

        Assert.True(Input.Released(Key.W));
        Assert.False(Input.Held(Key.W));
        Assert.Equal(0, Gamepad.Axis("Horizontal"));
    }

    [Fact]
    public void AConsumedKeyStaysHiddenUntilItIsPressedAgain()
    {
        Devices.Press(Key.Escape);
        Host.Step();
        Input.Consume(Key.Escape);
        Host.Step();
        Assert.False(Input.BackHeld);

        Devices.Release(Key.Escape);
        Devices.Press(Key.Escape);
        // The release and the new press both arrive before a frame has run, so two frames are
        // given to work through them.
        Host.Run(2 * Host.FrameTime);
        Assert.True(Input.BackHeld);
    }
}
