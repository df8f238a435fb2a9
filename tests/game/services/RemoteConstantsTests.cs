/*
 * Checks that a player's level survives new remote settings, by running up to three hosts in turn
 * over one profile folder, which carries the experience and the last settings from each run to the
 * next.
 */
namespace Vexmarch.Game.Tests;

public sealed class RemoteConstantsTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(6000, 1.1f, 12600)]
    [InlineData(100, 1.5f, 229)]
    [InlineData(100, 0.9f, 200)]
    [InlineData(0, 1.1f, 10375)]
    [InlineData(2_000_000_000, 1.1f, 10375)]
    public void ThePlayerKeepsTheLevelThroughTwoChangesInARow(int start, float rise, int endOfSecondLevel)
    {
        using (Run(5000, 1.075f))
            CurrencyExpManager.ChangeExperienceCount(ExperienceVisualizer.GetExpCount(12.25f));
        // The 10375 rows skip this run: their start values of 0 and 2,000,000,000 are refused, so
        // the first run's settings stand, and level 2 still ends at 5000 + 5000 × 1.075 = 10375.
        if (endOfSecondLevel != 10375) Run(9000, 1.2f).Dispose();

        using var host = Run(start, rise);
        new SceneObject("display").Add<ExperienceVisualizer>();
        host.Step();

        Assert.Equal((12.25f, endOfSecondLevel), (ExperienceVisualizer.GetLevelFloat(), ExperienceVisualizer.GetExpCount(2)));
        Assert.Equal((0, 0), (Preferences.GetInt("LevSettingsUpdatedK"), Log.FaultCount));
    }

    Host Run(int start, float rise)
    {
        var settings = FormattableString.Invariant($$"""{ "StartLevelExpAndroid": {{start}}, "LevelRiseSpeedAndroid": {{rise}} }""");
        File.WriteAllText(folder.PathOf("remote-settings.json"), settings);
        var host = new Host(new() { ProfileFolder = folder.Path });
        new SceneObject("remote").Add<RemoteSettingsManager>();
        host.Step();
        return host;
    }
}
