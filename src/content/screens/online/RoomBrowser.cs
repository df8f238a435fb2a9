/*
 * Builds the lobby page that lists rooms, with a header, a scrolling list, a notice for an empty
 * list and the buttons below. Header and rows both take their positions from Columns, which keeps
 * the titles over their cells. Build makes the page and the ServerListUI, gives the list its Row
 * template and the widgets it works with, and returns both. The list is not yet attached to an
 * object at that point, although the refresh button already calls it. Picking a row and joining
 * are separate steps: a click highlights the row, and the join button follows the launcher's
 * selected room name.
 */
namespace Vexmarch.Content;

/// <summary>The lobby's table of rooms.</summary>
public static class RoomBrowser
{
    /// <summary>What the scroll bar takes from the rows' width.</summary>
    const float ScrollBarRoom = 16;

    /// <summary>
    /// From and To are shares of the row's width, and each column starts where the one before it
    /// ends, so moving a border means changing two numbers. The first 0.045 is left for the
    /// padlock: in a row 1200 wide that is 54 units, and the padlock ends at 24 + 28 = 52.
    /// </summary>
    static readonly (Phrase Title, float From, float To)[] Columns =
    [
        (OnlineTexts.Room, 0.045f, 0.37f),
        (OnlineTexts.Map, 0.37f, 0.56f),
        (OnlineTexts.Mode, 0.56f, 0.78f),
        (CommonTexts.Difficulty, 0.78f, 0.9f),
        (OnlineTexts.Players, 0.9f, 1),
    ];

    static readonly Template Row = new("RoomRow", root =>
    {
        var face = root.Add<Widget>().Height(64).AddPlate(Theme.Raised);
        face.TakesPointer = true;
        face.AddPlate(Theme.Line.WithAlpha(0), Plates.CutEdge).HoverColour = Theme.AccentBright;
        var padlock = face.AddIcon(Icons.Lock, Theme.Accent).At(Anchor.Left, 24, 0, 28, 28).Fading();
        // The index refers to Columns, so reordering that table also means changing the numbers
        // passed to Cell below.
        Label Cell(int column, TextStyle style) => face.AddLabel("Cell", style).Across(Columns[column].From, Columns[column].To, 6);

        var row = root.Add(new ServerListElementUI
        {
            backgroundImage = face,
            baseColor = Theme.Raised,
            inactiveColor = Theme.Danger.WithAlpha(0.12f),
            highlightedColor = Theme.Accent.Shade(0.55f).WithAlpha(0.75f),
            locakedCg = padlock.Require<WidgetGroup>(),
            customRoomNameText = Cell(0, TextStyle.Strong with { Size = 26 }),
            mapText = Cell(1, TextStyle.Body),
            modeText = Cell(2, TextStyle.Body),
            difficultyText = Cell(3, TextStyle.Body.In(Theme.Muted)),
            playersText = Cell(4, TextStyle.Figure with { Size = 26 }),
        });
        // A click only marks the row. Entering the room is left to the join button.
        root.Add<Button>().Clicked += () => row.SetHighlighted(true);
    });

    /// <summary>The list's component is left for the caller to put beside the launcher.</summary>
    public static (SceneObject Page, ServerListUI List) Build(Widget pages, NetworkLauncher launcher, MultiplayerUIManager manager)
    {
        const float HeaderHeight = 44;
        var page = pages.AddPanel("Browser");
        var body = page.AddBox().Inset(Theme.Padding, 24, Theme.Padding, Theme.Padding);

        // The header is narrowed by the scroll bar's width, since the same shares of a wider box
        // would put the titles out of line with the cells.
        var header = body.AddBox("Header").Inset(0, 0, ScrollBarRoom, 0).AddBox().AlongTop(HeaderHeight);
        foreach (var (title, from, to) in Columns)
            header.AddText(title, TextStyle.Caption).Across(from, to, 6);
        header.AddImage(Theme.Line).AlongBottom(1.5f);

        // The list starts 12 units below the header and stops a button's height and a gap above
        // the bottom, where the actions go.
        var rooms = body.AddScrollList("Rooms").Inset(0, HeaderHeight + 12, 0, Theme.ButtonHeight + Theme.Gap);
        var list = new ServerListUI
        {
            serverListElement = Row,
            panel = rooms.content.Transform,
            trashBin = body.AddBox("TrashBin").Hidden().Transform,
            cooldownPanel = body.AddIcon(Icons.Refresh, Theme.Accent).At(Anchor.TopLeft, 24, 8, 26, 26).SceneObject,
            emptyNotice = AddEmptyNotice(body),
        };

        var actions = body.AddBox("Actions").AlongBottom(Theme.ButtonHeight);
        actions.AddButton("BrowserNewRoom", OnlineTexts.CreateRoom, onClick: manager.ActivateServerCreateScreen, icon: Icons.Plus)
            .Width(380);
        // The offset of 356 is the join button's 340 plus a gap of 16, so it has to change along
        // with that width.
        actions.AddButton("RefreshRooms", OnlineTexts.Refresh, onClick: list.PopulateServerList, icon: Icons.Refresh).AlongRight(280, 356);
        var join = actions.AddButton("JoinRoom", OnlineTexts.Join, ButtonStyle.Primary, launcher.JoinRoom, Icons.Play).AlongRight(340);

        // Joining needs a room picked from the table, and a button that looks ready would do nothing without one.
        join.WhenShown(() => join.Interactable = launcher.SelectedRoomName is not null, period: 0);
        // The caller has to add the list to an object, as nothing here does so.
        return (page.SceneObject, list);
    }

    /// <summary>
    /// The notice is returned as an object because the list holds it as its emptyNotice.
    /// </summary>
    static SceneObject AddEmptyNotice(Widget body)
    {
        var notice = body.AddBox("NoRooms").At(Anchor.Centre, 0, 20, 1000, 220);
        notice.AddIcon(Icons.Globe, Theme.Line).At(Anchor.Top, 0, 0, 110, 110);
        notice.AddText(OnlineTexts.NoRooms, TextStyle.Heading, Anchor.Centre).AlongBottom(44, 40);
        notice.AddText(OnlineTexts.NoRoomsHint, TextStyle.Note, Anchor.Centre).AlongBottom(34);
        return notice.SceneObject;
    }
}
