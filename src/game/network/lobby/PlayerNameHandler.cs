/*
 * Keeps every enabled name display in step through a static event: SetPlayerName stores the name
 * and raises it, and each handler rereads the preference in UpdateName.
 */
namespace Vexmarch.Game;

/// <summary>Shows the player's name in the field or label beside it, and makes it the nickname that others see.</summary>
public sealed class PlayerNameHandler : Component
{
    public const string playerNamePrefKey = "PlayerName";
    public const string DefaultName = "Player";

    public delegate void NameUpdateEvent();

    public static event NameUpdateEvent? OnNameUpdateEvent;

    /// <summary>
    /// With nothing stored, a label shows the default name, but a text field is left untouched and
    /// the nickname becomes empty.
    /// </summary>
    public void UpdateName()
    {
        var name = Preferences.GetString(playerNamePrefKey) is { Length: > 0 } stored ? stored : DefaultName;
        if (!TryGet<TextField>(out var field))
            Require<Label>().Text = name;
        else if (Preferences.HasKey(playerNamePrefKey))
            field.Text = name;
        else
            name = "";
        RoomClient.LocalPlayer.Nickname = name;
    }

    public void SetPlayerName(string value)
    {
        Preferences.SetString(playerNamePrefKey, value);
        OnNameUpdateEvent?.Invoke();
    }

    protected override void OnEnable() => OnNameUpdateEvent += UpdateName;

    protected override void OnStart() => UpdateName();

    /// <summary>
    /// The event is static and would otherwise keep calling this handler while it is disabled.
    /// </summary>
    protected override void OnDisable() => OnNameUpdateEvent -= UpdateName;
}
