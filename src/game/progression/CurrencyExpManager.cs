namespace Vexmarch.Game;

/// <summary>The player's crystals and experience. They live in the preferences only, and every read decodes them again.</summary>
public sealed class CurrencyExpManager : Component
{
    // The keys are meant to look dull to anyone who opens the save.
    const string ppCKey = "networkPingStats";
    const string ppEKey = "networkDnsStats";
    const string Prefix = "VexmarchLt";

    static readonly HashSet<string> passedOverKeys = [];
    static CurrencyExpManager? _instance;

    /// <summary>The experience as the level display last heard of it.</summary>
    int experienceCount;

    public delegate void ChangeCrystalsCountEvent(int count);

    /// <summary>For a source of crystals outside the game, such as a store. The counters' own changes do not raise it.</summary>
#pragma warning disable CS0067
    public static event ChangeCrystalsCountEvent? OnChangeCrystalsCount;
#pragma warning restore CS0067

    public static CurrencyExpManager instance => Singleton.OnDemand(ref _instance, persistent: true);

    /// <summary>The first piece of the experience key, and the whole key of the progression constants.</summary>
    public static string expPswd => KeySetting("keys.experience", "q7#Lm2x");

    static string ccPswd => KeySetting("keys.crystals", "Z4!rk9w");

    static string CrystalKey => ccPswd + MenuManager.MidState;

    static string ExperienceKey => expPswd + MenuManager.EndState;

    /// <summary>The scrambler needs a key of one letter at least, so an empty setting is passed over, once with a warning.</summary>
    static string KeySetting(string name, string builtIn)
    {
        var key = Configuration.GetString(name, builtIn);
        if (key.Length > 0) return key;

        if (passedOverKeys.Add(name)) Log.Warning($"The setting \"{name}\" is empty, so the built-in key is used.");
        return builtIn;
    }

    public static void Initialise()
    {
        if (!Preferences.HasKey(ppCKey)) InstanceSetCurrencyCount(0);
        if (!Preferences.HasKey(ppEKey)) SetExperienceCount(0, true);
        instance.experienceCount = GetExperienceCount();
        ShowCrystals();
    }

    public static int GetCurrencyCount() => Read(ppCKey, ccPswd, MenuManager.MidState);

    public static int GetExperienceCount() => Read(ppEKey, expPswd, MenuManager.EndState);

    /// <summary>Adds crystals, or spends them unless there are too few.</summary>
    public static void ChangeCurrencyCount(int count)
    {
        var total = Sum(GetCurrencyCount(), count);
        if (total >= 0) InstanceSetCurrencyCount(total);
        ShowCrystals();
    }

    public static void ChangeExperienceCount(int count)
    {
        var total = Sum(instance.experienceCount = GetExperienceCount(), count);
        if (total >= 0) SetExperienceCount(instance.experienceCount = Math.Min(total, ExperienceVisualizer.GetMaxExpCount()), true);
        ExperienceVisualizer.UpdateExperienceVisualisation(instance.experienceCount, true);
    }

    /// <summary>Stores the experience without showing the difference as a gain.</summary>
    public static void SetExperienceCount(int count, bool localData)
    {
        Write(ppEKey, ExperienceKey, Math.Min(count, ExperienceVisualizer.GetMaxExpCount()));
        ExperienceVisualizer.UpdateExperienceVisualisation(instance.experienceCount, localData);
    }

    public static string CreateCloudData() => ExperienceVisualizer.GetLevelFloat().ToString();

    /// <summary>Raises the experience to a higher level from the cloud text; anything else is ignored.</summary>
    public static void ReadCloudData(string data)
    {
        if (!float.TryParse(data, out var level) || !float.IsFinite(level) || level <= ExperienceVisualizer.GetLevelFloat()) return;

        var count = Math.Max(ExperienceVisualizer.GetExpCount(level), GetExperienceCount());
        SetExperienceCount(count, true);
        ExperienceVisualizer.UpdateExperienceVisualisation(count, false);
    }

    static int Sum(int stored, int change) => int.CreateSaturating((long)stored + change);

    static void ShowCrystals() => ObjectFinder.CrystalCountText().Live()?.Text = GetCurrencyCount().ToString();

    static void InstanceSetCurrencyCount(int count) => Write(ppCKey, CrystalKey, count);

    static void Write(string key, string password, int count) => ScrambledPreferences.Write(key, password, MakeString(count));

    /// <summary>The password is the two pieces of the key, which are put together on the stack, since counts are read often.</summary>
    static int Read(string key, string password, string passwordEnd)
    {
        var length = password.Length + passwordEnd.Length;
        var whole = length <= 64 ? stackalloc char[64] : new char[length];
        password.CopyTo(whole);
        passwordEnd.CopyTo(whole[password.Length..]);
        var (count, empty) = ScrambledPreferences.Read(key, whole[..length], static text => (ReadString(text), text.IsEmpty));
        if (count is { } found) return found;

        if (!empty) Preferences.ReportUnreadable(key);
        return 0;
    }

    static string MakeString(int count) => Prefix + count;

    /// <summary>The first run of digits; none when there is no such run or it is too long for a count.</summary>
    static int? ReadString(ReadOnlySpan<byte> text)
    {
        text = text.IndexOfAnyInRange((byte)'0', (byte)'9') is >= 0 and var start ? text[start..] : [];
        if (text.IndexOfAnyExceptInRange((byte)'0', (byte)'9') is >= 0 and var end) text = text[..end];
        return int.TryParse(text, out var count) ? count : null;
    }
}
