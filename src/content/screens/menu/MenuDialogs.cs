/*
 * Builds four pop-ups under one parent and stores each panel in a MenuManager field, which is how
 * the manager gets hold of them. Each is made in the same order: Dialog.Add creates the window,
 * AsPopUp ties it to a UISingleScreenBase, and the message and buttons follow. The panel has to
 * exist before its closing button, because that button is bound to the panel's own
 * DeactivateScreen. The sign-in dialog differs: its Cancel goes back through the manager.
 */
namespace Vexmarch.Content;

/// <summary>The menu's small pop-ups: leaving the game, signing in, and word of a lost connection.</summary>
public static class MenuDialogs
{
    const float Width = 760, Height = 330, ButtonWidth = 220;

    public static void Build(Widget popUps, MenuManager manager)
    {
        var exit = Dialog.Add(popUps, "ExitDialog", MenuTexts.QuitTitle, Width, Height, Icons.Power);
        manager.exitDialogPanel = exit.AsPopUp(new UISingleScreenBase());
        // Both wordings are read as plain strings now, and SaveStateText chooses between them for
        // this label.
        exit.Root.SceneObject.Add(new SaveStateText
        {
            label = exit.AddMessage(MenuTexts.QuitQuestion), whenSaving = MenuTexts.QuitQuestion.Text, whenNotSaving = MenuTexts.QuitUnsaved.Text,
        });
        exit.Actions.AddButton("StayInGame", CommonTexts.Cancel, onClick: manager.exitDialogPanel.DeactivateScreen).Width(ButtonWidth);
        exit.Actions.AddButton("QuitGame", MenuTexts.Quit, ButtonStyle.Primary, manager.Exit).Width(ButtonWidth);

        var login = Dialog.Add(popUps, "LoginDialog", SettingsTexts.CloudSave, Width, Height, Icons.Cloud);
        manager.loginGameServicesScreen = login.AsPopUp(new UISingleScreenBase());
        login.AddMessage(MenuTexts.SignInReason);
        login.Actions.AddButton("LoginCancel", CommonTexts.Cancel, onClick: () => manager.ShowLoginScreen(false)).Width(ButtonWidth);
        login.Actions.AddButton("Login", SettingsTexts.SignIn, ButtonStyle.Primary, () => GameServicesHelper.GPsignIn(true))
            .Width(ButtonWidth);

        manager.disconnectedNotificationScreen = AddNotice(popUps, "Disconnected", MenuTexts.ConnectionLost);
        manager.disconnectedPingNotificationScreen = AddNotice(popUps, "PingTooHigh", MenuTexts.PingTooHigh);
    }

    /// <summary>
    /// The name serves twice, for the window and for its button, so "PingTooHigh" gives
    /// "PingTooHighOk".
    /// </summary>
    static UISingleScreenBase AddNotice(Widget popUps, string name, Phrase message)
    {
        var dialog = Dialog.Add(popUps, name, MenuTexts.Disconnected, Width, Height, Icons.Signal);
        var panel = dialog.AsPopUp(new UISingleScreenBase());
        dialog.AddMessage(message);
        dialog.Actions.AddButton($"{name}Ok", CommonTexts.Ok, ButtonStyle.Primary, panel.DeactivateScreen).Width(ButtonWidth);
        return panel;
    }
}
