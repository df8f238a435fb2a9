/*
 * Builds the settings screen as two equal panels, the options form on the left and the key legend
 * with the account buttons on the right. The UIScreenSettings object is created first, because
 * AddScreen needs it and AddSignIn later stores the sign-in widgets in it. SettingsForm supplies
 * the options, and the region list is added to the same column once it returns, so it comes after
 * them.
 */
namespace Vexmarch.Content;

/// <summary>The menu's settings: the options, and beside them the keys and the account.</summary>
public static class SettingsScreen
{
    public static void Build(Widget canvas, MenuManager manager)
    {
        var rules = new UIScreenSettings { screenType = UIScreen.UIScreenType.MenuSettingsUI };
        var screen = canvas.AddScreen("SettingsScreen", rules, CommonTexts.Settings);
        screen.AddImage(Theme.Ink.WithAlpha(0.6f));
        var area = screen.AddBox().At(Anchor.Centre, 0, -30, 1640, 800);

        var form = area.AddPanel().Across(0, 0.5f, Theme.Gap).AddColumn(10).Inset(40);
        var settings = SettingsForm.Build(form, canvas);
        // Names are turned into plain strings in the order of Regions, so a position in the list
        // is also a position in that table.
        settings.regionDropdown = form.AddFormRow(SettingsTexts.Region)
            .AddDropDown("Region", SettingsTexts.Regions.Select(name => name.Text));

        var side = area.AddPanel().Across(0.5f, 1, Theme.Gap).AddColumn(10).Inset(40);
        side.AddSection(SettingsTexts.Controls, Icons.Target);
        KeyLegend.Build(side.AddBox("Keys").Height(506), 2, 46);
        side.AddSection(SettingsTexts.Account, Icons.Person).Height(60);

        var buttons = side.AddBox().Height(Theme.RowHeight + 8);
        // The shares 0 to 0.49 and 0.51 to 1 leave two per cent of the row as the gap between the
        // buttons.
        buttons.AddButton("CloudSave", SettingsTexts.CloudSave, onClick: manager.SaveGameInCloud, icon: Icons.Cloud)
            .Inset(0, 8, 8, 0).Across(0, 0.49f);
        buttons.AddButton("Privacy", SettingsTexts.Privacy, onClick: GDPRmanager.ShowGDPRConcentDialog, icon: Icons.Shield)
            .Inset(0, 8, 0, 0).Across(0.51f, 1);
        AddSignIn(screen, rules);
    }

    // The game services answer for these two buttons; until they do, the screen keeps both out of sight.
    static void AddSignIn(Widget screen, UIScreenSettings rules)
    {
        var panel = screen.AddBox("GameServices").At(Anchor.BottomRight, 156, 24, 320, Theme.RowHeight);
        // Both buttons fill the whole box and so lie on the same spot, which works only while no
        // more than one is shown.
        var signIn = panel.AddButton("SignIn", SettingsTexts.SignIn, onClick: () => GameServicesHelper.GPsignIn(true)).Inset(0).Widget;
        var signOut = panel.AddButton("SignOut", SettingsTexts.SignOut, onClick: GameServicesHelper.GPsignOut).Inset(0).Widget;
        (rules.gpPanel, rules.gpSignInPanel, rules.gpSignedInPanel) = (panel.SceneObject, signIn, signOut);
        panel.SceneObject.Add(new GameServicesButtonManager { signInButton = signIn, signOutButton = signOut });
    }
}
