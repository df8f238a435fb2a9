/*
 * Fills the room form from saved preferences, keeps it consistent while the player edits, and
 * hands the result to NetworkLauncher. OnStart restores the name, fills the three dropdowns and
 * then applies the limits of the selected mode, because those limits are read through the mode
 * dropdown. The change handlers store each choice as it is made, and CreateRoom reads the widgets
 * directly, apart from the name and password, which come from fields.
 */
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Game;

/// <summary>The form that creates a room. It remembers everything but the password and the player count.</summary>
public sealed class MultiplayerUIServerCreate : Component
{
    const string serverNamePrefKey = "ServerName";
    const string serverMapPrefKey = "ServerMap";
    const string serverModePrefKey = "ServerMode";
    const string serverDifficultyPrefKey = "ServerDifficulty";

    public TextField serverNameInputField = null!, serverPasswordInputField = null!;
    public DropDown serverMapDropdown = null!, serverModeDropdown = null!, serverDifficultyDropdown = null!;
    public Slider playerCountSlider = null!;
    public Label playerCountText = null!;

    /// <summary>The maps on offer.</summary>
    public SceneData[] multiplayerScenes = [];

    /// <summary>Until the player has entered one.</summary>
    public string serverName = "";

    /// <summary>
    /// Held in memory and never written to Preferences, so OnStart shows an empty password field.
    /// </summary>
    string serverPassword = "";

    /// <summary>
    /// The position in this list is both the dropdown's index and the number saved in Preferences,
    /// so reordering or inserting modes changes what a stored choice means.
    /// </summary>
    public static IReadOnlyList<GameMode> AvailableGameModes { get; } =
        [GameMode.CoopAssault, GameMode.TeamAssault, GameMode.Deathmatch, GameMode.TeamDeathmatch, GameMode.Defence];

    public static IReadOnlyList<Difficulty> AvailableDifficulties { get; } = [Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];

    public SceneData SelectedMap => multiplayerScenes[serverMapDropdown.Value];

    public GameMode SelectedMode => AvailableGameModes[serverModeDropdown.Value];

    public void SetServerName(string value)
    {
        Preferences.SetString(serverNamePrefKey, serverName = value);
        Log.Info($"Set server name: {value}");
    }

    public void SetServerPassword(string value) => serverPassword = value;

    public void ServerMapDropdownValChange() => Remember(serverMapPrefKey, serverMapDropdown);

    public void ServerModeDropdownValChange()
    {
        CheckGameModeLimitations();
        Remember(serverModePrefKey, serverModeDropdown);
    }

    public void ServerDifficultyDropdownValChange() => Remember(serverDifficultyPrefKey, serverDifficultyDropdown);

    public void ServerPlayerCountChange() => playerCountText.Text = $"{playerCountSlider.Value}";

    public void CheckGameModeLimitations()
    {
        // The mode decides how far the slider reaches and whether a difficulty can be picked, so
        // this runs at start and after each change of mode.
        var mode = SceneLoader.GetGameModeData(SelectedMode);
        playerCountSlider.Max = mode.maxPlayers;
        serverDifficultyDropdown.Interactable = mode.difficultyDependent;
    }

    public void CreateRoom()
    {
        var hasDifficulty = SceneLoader.GetGameModeData(SelectedMode).difficultyDependent;
        // A disabled dropdown still holds an index, so a mode without difficulties sends Empty
        // rather than that leftover choice.
        var difficulty = hasDifficulty ? AvailableDifficulties[serverDifficultyDropdown.Value] : Difficulty.Empty;
        Scenes.Find<NetworkLauncher>()?.CreateRoom(
            (int)playerCountSlider.Value, serverPassword, serverName,
            SceneLoader.GetSceneId(SelectedMap), $"{(int)SelectedMode}", $"{(int)difficulty}");
    }

    protected override void OnStart()
    {
        serverNameInputField.Text = serverName = Preferences.GetString(serverNamePrefKey, serverName);
        serverPasswordInputField.Text = "";
        Bind(serverNameInputField, SetServerName);
        Bind(serverPasswordInputField, SetServerPassword);

        // The options follow the order of multiplayerScenes, since SelectedMap uses the dropdown's
        // value as an index into that array.
        Offer(serverMapDropdown, serverMapPrefKey, multiplayerScenes.Select(scene => LocalisationManager.Translate(scene.sceneTitle)));
        Offer(serverModeDropdown, serverModePrefKey, AvailableGameModes.Select(mode => SceneLoader.GetGameModeTitle(mode)));
        Offer(serverDifficultyDropdown, serverDifficultyPrefKey, AvailableDifficulties.Select(SceneLoader.GetDifficultyTitle));

        CheckGameModeLimitations();
        // Starts at half of the mode's limit, so a mode for 8 players opens at 4.
        playerCountSlider.Value = SceneLoader.GetGameModeData(SelectedMode).maxPlayers / 2;
        ServerPlayerCountChange();
    }

    static void Bind(TextField field, Action<string> handler)
    {
        field.ClearHandlers();
        field.EditEnded += handler;
    }

    static void Offer(DropDown list, string key, IEnumerable<string?> options)
    {
        list.Options.AddRange(options.Select(option => option ?? ""));
        // A stored index is used only if it still fits the list: with five modes, 4 is kept, while
        // 5 or -1 falls back to the first.
        list.Value = Preferences.GetInt(key) is var stored and >= 0 && stored < list.Options.Count ? stored : 0;
    }

    static void Remember(string key, DropDown list)
    {
        Preferences.SetInt(key, list.Value);
        Preferences.Save();
    }
}
