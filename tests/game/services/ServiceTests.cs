/*
 * Drives the game's service classes through the callbacks that a platform or an ad network would
 * make, and checks what the player is left with. The classes keep state between calls, such as a
 * remembered time scale or a pending report, so the order of the calls in a test matters. Where an
 * effect takes time, the test runs the host before it looks.
 */
namespace Vexmarch.Game.Tests;

public sealed class ServiceTests : HostedTest
{
    [Fact]
    public void ThePlatformsCoverRestoresTheTimeScaleThatItFound()
    {
        var bridge = MyPubCallSDK.Instance;
        Time.Scale = 0.5f;
        // The pause comes twice, and the second finds a scale of 0 that must not replace the
        // remembered 0.5.
        foreach (var reply in new[] { "", "106_203", "106_203_1", "106_203_1" })
            bridge.SDKCallGameNew(reply);
        Assert.Equal(0, Time.Scale);

        bridge.SDKCallGameNew("106_203_3");
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void TheRatingIsAskedForEverySecondWinAndPaidOnce()
    {
        var bridge = MyPubCallSDK.Instance;
        var prompt = new SceneObject("prompt").Add(new PubHaoping { haoping = new("panel") { Active = false } });
        prompt.ShowHaoPing();
        Assert.False(prompt.IsShowing);
        prompt.ShowHaoPing();
        Assert.True(prompt.IsShowing);

        bridge.SDKCallGame("151");
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
        // The total stays at 200 over three presses, each given a frame to act.
        for (var press = 0; press < 3; press++, Host.Step())
            prompt.HaoPing();
        Assert.Equal(200, CurrencyExpManager.GetCurrencyCount());
    }

    [Fact]
    public void ANetworksVideoIsReportedOnceAndASkippedOneNever()
    {
        var (ads, heard) = (new SceneObject("ads").Add<AdManager>(), "");
        AdManager.onVideoAdShowFinished += () => heard += "finished ";
        AdManager.onVideoAdShowSkipped += () => heard += "skipped ";
        ads.onRewardedVideoClosed(false);
        Host.Run(1);
        // Two videos finish within one wait, with four calls between them, and still only one
        // report is heard.
        for (var video = 0; video < 2; video++)
        {
            ads.onRewardedVideoFinished(1, "crystal");
            ads.onRewardedVideoClosed(true);
        }
        Host.Run(1);
        Assert.Equal("skipped finished ", heard);
    }

    [Fact]
    public void AReportWaitsUntilHalfASecondIsPast()
    {
        var (ads, heard) = (new SceneObject("ads").Add<AdManager>(), 0);
        AdManager.onVideoAdShowFinished += () => heard++;
        ads.onRewardedVideoFinished(1, "crystal");
        ads.VideoAdSuccess();
        // Two quarters make exactly 0.5, which is not yet past; the third makes 0.75.
        Host.Step(0.25f);
        Host.Step(0.25f);
        Assert.Equal(0, heard);
        Host.Step(0.25f);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void TheFirstLaunchSignsInAndLaterOnesOnlyAfterASuccess()
    {
        Assert.True(SignsIn());
        GameServicesHelper.GPsignOut();
        Assert.False(SignsIn());
        GameServicesHelper.Instance.OnSignedIn(true, false);
        Assert.True(SignsIn());

        bool SignsIn()
        {
            // Authenticating is read only after a short run, which gives the sign-in time to
            // begin.
            GameServicesHelper.Instance.AutoSignin();
            Host.Run(0.1f);
            return GameServicesHelper.Instance.Authenticating;
        }
    }

    [Fact]
    public void MusicCrossesInRealTimeAndCanTurnBackHalfWay()
    {
        var owner = new SceneObject("music");
        var (calm, intense) = (owner.Add(new SoundSource { Volume = 0.8f }), owner.Add<SoundSource>());
        owner.Add(new MusicManager { regularMusic = calm, intenceMusic = intense });
        // With game time stopped, the fade can move only on real time; 4.5 seconds bring 0.8 down
        // to 0.4.
        Time.Scale = 0;
        MusicManager.SwitchMusicMode(true);
        Host.Run(4.5f);
        Assert.Equal(0.4f, calm.Volume, 0.02f);

        MusicManager.SwitchMusicMode(false);
        Host.Run(6.1f);
        Assert.Equal((0.8f, true, false), (calm.Volume, calm.Enabled, intense.Enabled));
    }
}
