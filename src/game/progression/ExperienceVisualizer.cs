namespace Vexmarch.Game;

/// <summary>Owns the scene's level table and notices level-ups. Its widgets are in ExperienceVisualizer.Display.cs.</summary>
public sealed partial class ExperienceVisualizer : Component
{
    public const int maxLevel = LevelTable.Levels;

    static ExperienceVisualizer? _instance;

    LevelTable? levelsTable;
    int currentLevel = -1;

    /// <summary>The experience that the bar shows.</summary>
    int currentExperince;
    bool componentsFound;

    public static ExperienceVisualizer? instance
    {
        get
        {
            Singleton.InScene(ref _instance)?.FindComponents();
            return _instance.Live();
        }
    }

    /// <summary>A scene without a display still knows the levels.</summary>
    static LevelTable Table => instance.Live()?.levelsTable ?? RemoteSettingsManager.TableInForce();

    /// <summary>The level index, from 0.</summary>
    public static int GetLevel() => Table.LevelAt(CurrencyExpManager.GetExperienceCount());

    public static float GetLevelFloat() => Table.FractionalLevelAt(CurrencyExpManager.GetExperienceCount());

    public static int GetExpCount(float levProp) => Table.ExperienceAt(levProp);

    public static int GetMaxExpCount() => Table.Top;

    /// <summary>The rank picture of a level index; the last one serves all higher levels.</summary>
    public static Texture? GetLevelSprite(int level) =>
        instance.Live()?.rankSprites is { Length: > 0 } sprites ? sprites[Maths.Clamp(level, 0, sprites.Length - 1)] : null;

    public static void UpdateExperienceVisualisation(int expCount, bool localData) =>
        instance.Live()?.UpdateExperienceVisualisationInstance(expCount, localData);

    protected override void OnStart() => _ = instance;

    void FindComponents()
    {
        if (levelsTable is not null) return;

        GenerateExpTable();
        currentLevel = GetLevel();
        PrepareWidgets();
        UpdateVisualisation(0);
        componentsFound = true;
    }

    /// <summary>When the constants have changed, the player keeps level and fraction and the experience gives way.</summary>
    void GenerateExpTable()
    {
        var experience = CurrencyExpManager.GetExperienceCount();
        var tempLevFloat = RemoteSettingsManager.TakePreviousTable()?.FractionalLevelAt(experience);
        if (tempLevFloat is not null) Log.Info($"ExperienceVisualizer:  tempLevFloat {tempLevFloat}");
        levelsTable = RemoteSettingsManager.TableInForce();
        if (tempLevFloat is not (> 0 and float oldLevel)) return;

        var newLevel = levelsTable.FractionalLevelAt(experience);
        Log.Info($"ExperienceVisualizer: Check updated level value: Old value {oldLevel} New value: {newLevel}");
        if (newLevel != oldLevel) CurrencyExpManager.SetExperienceCount(levelsTable.ExperienceAt(oldLevel), false);
    }

    void UpdateExperienceVisualisationInstance(int count, bool localData)
    {
        if (!componentsFound) return;

        var (gain, oldLevel) = (count - currentExperince, currentLevel);
        currentLevel = GetLevel();
        UpdateVisualisation(gain);
        if (currentLevel == oldLevel) return;

        if (currentLevel > 0) NotificationsManager.ShowNotification(NotificationsManager.NotificationType.NewLevel, $"{currentLevel + 1}");
        PlayerSpawner.myScoreCounter.Live()?.playerRank = currentLevel;
        if (localData) GameServicesHelper.CloudSynchronise();
    }
}
