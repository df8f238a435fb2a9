/*
 * Builds the password form and the two version notices, and stores them in the NetworkLauncher,
 * which decides when they are needed. The layer comes from the caller and should lie above the
 * lobby's pages. Each dialog closes through its own DeactivateScreen, and only the form has a
 * second action, CheckPassword.
 */
namespace Vexmarch.Content;

/// <summary>What can stand between a player and the room they picked: its password, or its version.</summary>
public static class LobbyDialogs
{
    public static void Build(Widget layer, NetworkLauncher launcher)
    {
        launcher.multiplayerUIPasswordCheck = AddPasswordForm(layer);
        launcher.serverIsNewerInfoPanel = AddNotice(layer, "NewerRoom", OnlineTexts.RoomIsNewer);
        launcher.serverIsOlderInfoPanel = AddNotice(layer, "OlderRoom", OnlineTexts.RoomIsOlder);
    }

    static MultiplayerUIPasswordCheck AddPasswordForm(Widget layer)
    {
        var dialog = Dialog.Add(layer, "PasswordForm", OnlineTexts.LockedRoom, 720, 372, Icons.Lock);
        dialog.Body.AddText(OnlineTexts.AskPassword, TextStyle.Body).AlongTop(36);
        var field = dialog.Body.AddTextField("EnteredPassword", OnlineTexts.FormPassword).AlongTop(64, 56);
        field.Masked = true;

        // The form receives the field when it is created, so CheckPassword has the entered text to
        // work with. The buttons come afterwards because they are bound to the form's methods.
        var form = dialog.AsPopUp(new MultiplayerUIPasswordCheck { passwordInputField = field });
        dialog.Actions.AddButton("CancelPassword", CommonTexts.Cancel, onClick: form.DeactivateScreen).Width(220);
        dialog.Actions.AddButton("ConfirmPassword", OnlineTexts.Join, ButtonStyle.Primary, form.CheckPassword).Width(260);
        return form;
    }

    /// <summary>
    /// Both notices share a title and differ in message and names, so "OlderRoom" gives the button
    /// "OlderRoomOk".
    /// </summary>
    static MultiplayerUIInfoPanel AddNotice(Widget layer, string name, Phrase message)
    {
        var dialog = Dialog.Add(layer, name, OnlineTexts.OtherVersion, 760, 330, Icons.Warning);
        dialog.AddMessage(message);
        var notice = dialog.AsPopUp(new MultiplayerUIInfoPanel());
        dialog.Actions.AddButton($"{name}Ok", CommonTexts.Ok, ButtonStyle.Primary, notice.DeactivateScreen).Width(220);
        return notice;
    }
}
