namespace Vexmarch.Game;

/// <summary>One room's row in the browser.</summary>
public sealed class ServerListElementUI : Component
{
    /// <summary>Holds the lock icon.</summary>
    public WidgetGroup locakedCg = null!;

    public Label customRoomNameText = null!, playersText = null!, mapText = null!, modeText = null!, difficultyText = null!;
    public Image backgroundImage = null!;

    /// <summary>For a room of this version, one of another, and the selected one.</summary>
    public Colour baseColor, inactiveColor, highlightedColor;

    Colour defaultColor;

    public ServerListUI ServerListUI { get; set; } = null!;

    /// <summary>The server's name for the room, not the one shown.</summary>
    public string RoomName { get; set; } = "";

    public string Version { get; set; } = "";

    /// <summary>Empty for an open room, and a mere marker otherwise.</summary>
    public string RoomPassword { get; set; } = "";

    public void SetServerListElement(
        bool gameVersionCoincides, string newRoomName, string newVersion, string newPassword, string newCustomRoomName,
        string newPlayers, string newMap, string newMode, string newDiff)
    {
        (RoomName, Version, RoomPassword) = (newRoomName, newVersion, newPassword);
        backgroundImage.Colour = defaultColor = gameVersionCoincides ? baseColor : inactiveColor;
        locakedCg.Alpha = newPassword.Length > 0 ? 1 : 0;
        (customRoomNameText.Text, playersText.Text) = (newCustomRoomName, newPlayers);
        mapText.Text = SceneLoader.GetSceneTitle(newMap) ?? "";
        modeText.Text = SceneLoader.GetGameModeTitle(newMode) ?? "";
        difficultyText.Text = SceneLoader.GetDifficultyTitle(newDiff) ?? "";
    }

    public void SetHighlighted(bool highlighted)
    {
        backgroundImage.Colour = highlighted ? highlightedColor : defaultColor;
        if (highlighted) ServerListUI.SetHighlighedElement(this);
    }
}
