/*
 * Checks the rewards of videos, the removal of timers and the opening of addresses. Watch asks
 * MyAdsManager for a video with a callback that raises rewards, and the tests then move the host
 * on to see whether and when it paid.
 */
namespace Vexmarch.Platform.Tests;

public sealed class PublisherTests : HostedTest
{
    int rewards;

    [Fact]
    public void AVideoPaysOnceInTheNextFrameHoweverOftenItWasAskedFor()
    {
        // With game time standing still the reward must still come, and paying it must not set the
        // time going.
        Time.Scale = 0;
        Watch(MyAdID.Video_54);
        Watch(MyAdID.Video_54);
        Assert.Equal(0, rewards);
        Host.Step();
        Assert.Equal((1, 0), (rewards, Time.Scale));
    }

    [Fact]
    public void TheExperienceVideoTakesItsTimeAndCanBeCancelled()
    {
        Watch(MyAdID.Video_50);
        Host.Run(29);
        // Cancelled at 29, the video has paid nothing by 31; watched again up to 30.1, it pays.
        MyAdsManager.Instance.CancelVideo();
        Host.Run(2);
        Assert.Equal(0, rewards);

        Watch(MyAdID.Video_50);
        Host.Run(30.1f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void ASlotThatIsOffGivesAToastAndNothingElse()
    {
        var toasts = 0;
        DialogMgr.Shown += _ => toasts++;
        Configuration.Set("publisher.videos.55", "off");
        Watch(MyAdID.Video_55);
        Host.Run(1);
        Assert.Equal((0, 1), (rewards, toasts));
    }

    [Fact]
    public void TimersMayRemoveEachOtherAndThemselves()
    {
        var (fired, second, repeating) = ("", 0, 0);
        // The lambdas read second and repeating when they fire, after both ids are assigned. This
        // timer must remove the second, due at the same time, before that one appends its word.
        TimerScheduler.AddTimer(100, 0, () => TimerScheduler.RemoveTimer(second));
        second = TimerScheduler.AddTimer(100, 0, () => fired += "removed");
        repeating = TimerScheduler.AddTimer(0, 200, () =>
        {
            if ((fired += "r").Length == 3) TimerScheduler.RemoveTimer(repeating);
        });
        Host.Run(2);
        Assert.Equal("rrr", fired);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyWebAddressesOpen(string address, bool opens)
    {
        var opened = false;
        // Only notes the attempt, so no address is really opened.
        Addresses.Opener = _ => opened = true;
        Addresses.Open(address);
        Assert.Equal(opens, opened);
    }

    void Watch(MyAdID slot) => MyAdsManager.Instance.ShowAVideo(slot, () => rewards++);
}
