namespace Vexmarch.Content;

/// <summary>The form that creates a room, beside a picture of what is being set up.</summary>
public static class RoomForm
{
    const float FormWidth = 760;
    const float CaptionShare = 0.32f;
    const int FewestPlayers = 2;

    public static SceneObject Build(Widget pages, MultiplayerUIManager manager)
    {
        var page = pages.AddBox("RoomForm");
        var panel = page.AddPanel().AlongLeft(FormWidth);
        var rows = panel.AddColumn(30).Inset(Theme.Padding, 24, Theme.Padding, 0);
        rows.AddSection(OnlineTexts.CreateRoom, Icons.Plus);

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
        form.playerCountText = seats.AddLabel("Count", TextStyle.Figure.In(Theme.Accent), Anchor.Right).AlongRight(50, 8);
        form.playerCountSlider = seats.AddBox().Inset(0, 0, 70, 0).AddSlider("RoomPlayers", FewestPlayers, 8, wholeNumbers: true);
        form.serverPasswordInputField.Masked = true;

        form.serverMapDropdown.Changed += _ => form.ServerMapDropdownValChange();
        form.serverModeDropdown.Changed += _ => form.ServerModeDropdownValChange();
        form.serverDifficultyDropdown.Changed += _ => form.ServerDifficultyDropdownValChange();
        form.playerCountSlider.Changed += _ => form.ServerPlayerCountChange();

        var actions = panel.AddRow(justify: 1).AlongBottom(Theme.ButtonHeight, Theme.Padding, Theme.Padding);
        actions.AddButton("CancelRoom", CommonTexts.Cancel, onClick: manager.ActivateMainMultiplayerScreen).Width(240);
        actions.AddButton("CreateRoom", OnlineTexts.Create, ButtonStyle.Primary, form.CreateRoom, Icons.Play).Width(340);

        AddPreview(page, form);
        page.SceneObject.Add(form);
        return page.SceneObject;
    }

    static void AddPreview(Widget page, MultiplayerUIServerCreate form)
    {
        var card = page.AddPanel("Preview").Inset(FormWidth + Theme.Gap, 0, 0, 0);
        var picture = card.AddImage(Colour.White).Inset(14);
        picture.Fit = PictureFit.Cover;
        picture.AddImage(Theme.Panel, Plates.FromBottom).AlongBottom(480);

        var text = card.AddColumn(4, justify: 1).Inset(44);
        var heading = text.AddBox().Height(40);
        var icon = heading.AddIcon(null, Theme.Accent).At(Anchor.Left, 0, 0, 32, 32);
        var mode = heading.AddLabel("Mode", TextStyle.Caption with { Size = 24, Colour = Theme.Accent }).Inset(46, 0, 0, 0);
        var map = text.AddLabel("Map", TextStyle.Title with { Size = 56 }).Height(74);
        var about = text.AddLabel("About", TextStyle.Body).Height(40);

        card.WhenShown(Refresh);
        form.serverMapDropdown.Changed += _ => Refresh();
        form.serverModeDropdown.Changed += _ => Refresh();

        void Refresh()
        {
            (picture.Picture, icon.Picture) = (form.SelectedMap.sceneSprite, OnlineIcons.Of(form.SelectedMode));
            map.Text = LocalisationManager.Translate(form.SelectedMap.sceneTitle);
            (mode.Text, about.Text) = (OnlineTexts.TitleOf(form.SelectedMode).Text, OnlineTexts.Describe(form.SelectedMode).Text);
        }
    }
}
