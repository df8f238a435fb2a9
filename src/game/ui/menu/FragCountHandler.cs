namespace Vexmarch.Game;

/// <summary>Keeps the frag limit that is typed into its field within bounds, and stores it.</summary>
public sealed class FragCountHandler : Component
{
    const string Key = "FragLimit";
    const int Lowest = 1;
    const int Highest = 50;

    public Label fragCountText = null!;

    public void SetFragsCount()
    {
        Store(int.TryParse(fragCountText.Text, out var typed) ? typed : Lowest);
        Log.Info($"save text {Preferences.GetInt(Key)}");
        Preferences.Save();
    }

    protected override void OnEnable() => Store(Preferences.GetInt(Key));

    void Store(int count)
    {
        count = Math.Clamp(count, Lowest, Highest);
        Preferences.SetInt(Key, count);
        Require<TextField>().Text = count.ToString();
    }
}
