namespace Vexmarch.Platform;

/// <summary>
/// The bridge to the publisher's plug-in, which is played here by settings: a code opens "publisher.addresses.CODE" and is
/// answered, a frame later, with "publisher.replies.CODE"; a query gives "publisher.answers.CODE".
/// </summary>
public class PubCallSDK : PublisherService<PubCallSDK>
{
    public const string RateCode = "907";
    public const string RatedReply = "151";

    static PubCallSDK? instance;

    public static PubCallSDK Instance => InstanceOf<PubCallSDK>();

    /// <summary>The real time at which the fifty-second interstitial cycle last began.</summary>
    public double FiftyCycleStart { get; private set; }

    public static void GameCallSDK(string code, params string[] arguments)
    {
        Log.Info($"Publisher call {code} {string.Join(' ', arguments)}".TrimEnd());
        Addresses.Open(Configuration.GetString($"publisher.addresses.{code}"));
        var reply = Configuration.GetString($"publisher.replies.{code}", code == RateCode ? RatedReply : "");
        if (reply.Length > 0) TimerScheduler.AddTimer(0, 0, () => Instance.Deliver(reply));
    }

    public static List<string> GameCallSDKReturnString(string code) =>
        [.. Configuration.GetString($"publisher.answers.{code}", "0").Split('|')];

    public virtual void InitSDK() => TimerScheduler.AddTimer(0, 0, InitSucced);

    /// <summary>The plug-in is ready.</summary>
    public virtual void InitSucced() => Log.Info("Publisher ready");

    /// <summary>A reply whose parts are separated by '|'.</summary>
    public virtual void SDKCallGame(string reply) => Log.Info($"Publisher reply {reply}");

    /// <summary>A reply whose parts are separated by '_'.</summary>
    public virtual void SDKCallGameNew(string reply) => Log.Info($"Publisher reply {reply}");

    public void RestartFiftyCycle() => FiftyCycleStart = Time.RealClock;

    protected static PubCallSDK InstanceOf<TKind>()
        where TKind : PubCallSDK, new() => FindOrCreate<TKind>(ref instance, Configuration.GetString("publisher.bridge", "PubCallSDK"));

    void Deliver(string reply)
    {
        if (reply.Contains('_'))
        {
            SDKCallGameNew(reply);
        }
        else
        {
            SDKCallGame(reply);
        }
    }
}
