/*
 * Builds the page for creating a room: a form on the left and, on the right, a preview of the
 * chosen map and mode. MultiplayerUIServerCreate holds the fields and the current choice, and the
 * preview only reads SelectedMap and SelectedMode from it. Build fills the form's fields, connects
 * their change events, adds the preview and attaches the form to the page last, when its controls
 * are in place. The frag limit goes its own way through a FragCountHandler on its text field.
 */
namespace Vexmarch.Content;

/// <summary>The form that creates a room, beside a picture of what is being set up.</summary>
public static class RoomForm
{
    const float FormWidth = 760;
    const float CaptionShare = 0.32f;
    /// <summary>
    /// The lower end of the player slider, whose upper end is 8.
    /// </summary>
    const int FewestPlayers = 2;

    public static SceneObject Build(Widget pages, MultiplayerUIManager manager)
    {
        var page = pages.AddBox("RoomForm");
        var panel = page.AddPanel().AlongLeft(FormWidth);
        var rows = panel.AddColumn(22).Inset(Theme.Padding, 24, Theme.Padding, 0);
        rows.AddSection(OnlineTexts.CreateRoom, Icons.Plus);

        // The initialisers run in the order they are written and each adds its row to the column,
        // so moving a line also moves the row on screen.
        var form = new MultiplayerUIServerCreate
        {
            serverName = OnlineTexts.DefaultRoomName.Text,
            multiplayerScenes = [.. Maps.Battlefields.Select(map => map.Data)],
            serverNameInputField = rows.AddFormRow(OnlineTexts.FormName, CaptionShare).AddTextField("RoomName"),
            serverPasswordInputField =
                rows.AddFormRow(OnlineTexts.FormPassword, CaptionShare).AddTextField("RoomPassword", OnlineTexts.NoPassword),
            serverMapDropdown = rows.AddFormRow(OnlineTexts.FormMap, CaptionShare).AddDropDown("RoomMap"),
            serverModeDropdown = rows.AddFormRow(OnlineTexts.FormMode, CaptionShare).AddDropDown("RoomMode"),
            serverDifficultyDropdown = rows.AddFormRow(OnlineTexts.FormDifficulty, CaptionShare).AddDropDown("RoomDifficulty"),
        };
        var seats = rows.AddFormRow(OnlineTexts.FormPlayers, CaptionShare);
        // The count takes 50 units at the right with a margin of 8. The slider stops 70 short of
        // that edge, which keeps the two apart.
        form.playerCountText = seats.AddLabel("Count", TextStyle.Figure.In(Theme.Accent), Anchor.Right).AlongRight(50, 8);
        form.playerCountSlider = seats.AddBox().Inset(0, 0, 70, 0).AddSlider("RoomPlayers", FewestPlayers, 8, wholeNumbers: true);
        form.serverPasswordInputField.Masked = true;
        AddFragLimit(rows);

        // These handlers are connected before AddPreview adds its own to the same events. Handlers
        // run in the order they were added, so the preview reads the choice after the form has
        // dealt with the change.
        form.serverMapDropdown.Changed += _ => form.ServerMapDropdownValChange();
        form.serverModeDropdown.Changed += _ => form.ServerModeDropdownValChange();
        form.serverDifficultyDropdown.Changed += _ => form.ServerDifficultyDropdownValChange();
        form.playerCountSlider.Changed += _ => form.ServerPlayerCountChange();

        var actions = panel.AddRow(justify: 1).AlongBottom(Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        actions.AddButton("CancelRoom", CommonTexts.Cancel, onClick: manager.ActivateMainMultiplayerScreen).Width(240);
        actions.AddButton("CreateRoom", OnlineTexts.Create, ButtonStyle.Primary, form.CreateRoom, Icons.Play).Width(340);

        AddPreview(page, form);
        // The form joins the page only after its fields, events and preview are ready, so it does
        // not start with controls missing.
        page.SceneObject.Add(form);
        return page.SceneObject;
    }

    static void AddFragLimit(StackLayout rows)
    {
        var field = rows.AddFormRow(OnlineTexts.FormFragLimit, CaptionShare).AddTextField("FragLimit");
        // Two characters keep a typed number at 99 or below.
        field.MaxLength = 2;
        var limit = field.SceneObject.Add(new FragCountHandler { fragCountText = field.label });
        // The limit is taken over when editing ends, not at each key, so typing 25 does not first
        // set a limit of 2.
        field.EditEnded += _ => limit.SetFragsCount();
    }

    static void AddPreview(Widget page, MultiplayerUIServerCreate form)
    {
        // The card begins a gap to the right of the form and takes the rest of the page, so it
        // follows FormWidth.
        var card = page.AddPanel("Preview").Inset(FormWidth + Theme.Gap, 0, 0, 0);
        var picture = card.AddImage(Colour.White).Inset(14);
        picture.Fit = PictureFit.Cover;
        picture.AddImage(Theme.Panel, Plates.FromBottom).AlongBottom(480);

        // The column is packed towards the bottom, which puts the texts over the panel-coloured
        // band added to the picture above.
        var text = card.AddColumn(4, justify: 1).Inset(44);
        var heading = text.AddBox().Height(40);
        var icon = heading.AddIcon(null, Theme.Accent).At(Anchor.Left, 0, 0, 32, 32);
        var mode = heading.AddLabel("Mode", TextStyle.Caption with { Size = 24, Colour = Theme.Accent }).Inset(46, 0, 0, 0);
        var family = AddFamily(text);
        var map = text.AddLabel("Map", TextStyle.Title with { Size = 56 }).Height(74);
        var about = text.AddLabel("About", TextStyle.Body).Height(40);

        // The change events alone would leave the card empty until the player touched a drop-down,
        // so it is also filled when shown.
        card.WhenShown(Refresh);
        form.serverMapDropdown.Changed += _ => Refresh();
        form.serverModeDropdown.Changed += _ => Refresh();

        void Refresh()
        {
            (picture.Picture, icon.Picture) = (form.SelectedMap.sceneSprite, OnlineIcons.Of(form.SelectedMode));
            map.Text = LocalisationManager.Translate(form.SelectedMap.sceneTitle);
            (mode.Text, about.Text) = (OnlineTexts.TitleOf(form.SelectedMode).Text, OnlineTexts.Describe(form.SelectedMode).Text);
            // The three tags lie on the same spot. All are switched off before ChangeMode gets the
            // new family, or the tag of the previous mode could show through.
            foreach (var label in (Label[])[family.pvpText, family.pveText, family.assaultText])
                label.Enabled = false;
            family.ChangeMode(FamilyOf(form.SelectedMode));
        }
    }

    /// <summary>Who fights whom in the chosen mode, in one of three tags on the same spot.</summary>
    static GameModePanelHelper AddFamily(StackLayout text)
    {
        // One box holds the three texts, so whichever is enabled takes the same line between the
        // mode and the map name.
        var tag = text.AddBox("Family").Height(30);
        var style = TextStyle.Caption with { Size = 18, Colour = Theme.Muted };
        return tag.SceneObject.Add(new GameModePanelHelper
        {
            pvpText = tag.AddText(OnlineTexts.VersusPlayers, style),
            pveText = tag.AddText(OnlineTexts.VersusBots, style),
            assaultText = tag.AddText(OnlineTexts.Assault, style),
        });
    }

    /// <summary>
    /// The strings are the names handed to ChangeMode and have to match what it expects, odd casing
    /// included. The two assault modes are settled by name before the mode's data is asked, so
    /// TeamAssault gives "Assault" whatever its pvpGameMode says.
    /// </summary>
    static string FamilyOf(PlayerSpawner.GameMode mode) => mode switch
    {
        PlayerSpawner.GameMode.TeamAssault => "Assault",
        PlayerSpawner.GameMode.CoopAssault => "singleAssault",
        _ => SceneLoader.GetGameModeData(mode).pvpGameMode ? "PVP" : "PVE",
    };
}
