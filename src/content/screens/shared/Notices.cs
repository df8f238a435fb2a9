/*
 * Prepares the pop-up messages as templates and hands them to a NotificationsManager on a layer
 * over the canvas. Row makes the template for the one-line notices, which differ in text, icon,
 * colour, sound and whether they carry a value. The new level notice has a card with a rank badge
 * and so gets a builder of its own. Build creates only the layer and the two places for notices,
 * not the notices themselves.
 */
namespace Vexmarch.Content;

/// <summary>The messages that pop up over the menu and the HUD.</summary>
public static class Notices
{
    const float RowWidth = 820, RowHeight = 76;

    static readonly Template Wave = Row(MatchTexts.Wave, Icons.Waves, Theme.Accent, hasValue: true, Sounds.Wave);
    static readonly Template BossWave = Row(MatchTexts.BossWave, Icons.Skull, Theme.Danger, hasValue: true, Sounds.BossWave);
    /// <summary>
    /// No sound is named here, so spending crystals plays the general notice sound, while gaining
    /// them has its own.
    /// </summary>
    static readonly Template Spent = Row(MatchTexts.CrystalsSpent, Icons.Crystal, Theme.Crystal, hasValue: true);
    static readonly Template Gained = Row(MatchTexts.CrystalsGained, Icons.Crystal, Theme.Crystal, hasValue: true, Sounds.Crystal);
    static readonly Template Complete = Row(MatchTexts.MissionComplete, Icons.Flag, Theme.Good);
    static readonly Template Saved = Row(MatchTexts.Saved, Icons.Cloud, Theme.Good);
    static readonly Template SignInFailed = Row(MatchTexts.SignInFailed, Icons.Warning, Theme.Danger);
    static readonly Template Red = Row(MatchTexts.JoinedRed, Icons.People, Theme.RedTeam);
    static readonly Template Blue = Row(MatchTexts.JoinedBlue, Icons.People, Theme.BlueTeam);
    static readonly Template BaseAttacked = Row(MatchTexts.BaseUnderAttack, Icons.Warning, Theme.Danger, sound: Sounds.Alarm);
    static readonly Template NewLevel = new("NewLevelNotice", BuildNewLevel);

    public static void Build(Widget canvas)
    {
        var layer = canvas.AddBox("Notifications");
        // Each field needs its own template, and a new kind of notice takes both a template above
        // and a line here.
        layer.SceneObject.Add(new NotificationsManager
        {
            notificationsRowsPanel = layer.AddColumn(4).At(Anchor.Top, 0, 190, RowWidth, 400).Widget,
            notificationsScreenPanel = layer.AddBox("Centre"),
            wavePanel = Wave,
            waveBossPanel = BossWave,
            minusCrystal = Spent,
            plusCrystal = Gained,
            missionComplete = Complete,
            dataSaved = Saved,
            GPError = SignInFailed,
            redPanel = Red,
            bluePanel = Blue,
            baseUnderAttackPanel = BaseAttacked,
            newLevelPanel = NewLevel,
        });
    }

    /// <summary>
    /// The template is named after the text's key. The row is put together when the function inside
    /// runs on a root object, and the arguments are kept for that moment.
    /// </summary>
    static Template Row(Phrase text, Texture icon, Colour colour, bool hasValue = false, SoundClip? sound = null) => new(text.Key, root =>
    {
        var row = root.Add<Widget>().Height(RowHeight).Fading();
        root.Add<Clipper>();
        // The sound is tied to the row being enabled, so showing a notice needs no separate call
        // to play it.
        root.AddInterfaceSound(sound ?? Sounds.Notice, onEnable: true);
        row.AddImage(Theme.Ink.WithAlpha(0.8f), Plates.Band);
        row.AddImage(colour, Plates.Band).AlongTop(2);
        row.AddImage(colour, Plates.Band).AlongBottom(2);

        var style = TextStyle.Title with { Size = 38 };
        var line = row.AddRow(18, justify: 0.5f).Centred(RowWidth, RowHeight);
        // The crystal icon is given no tint, and the other icons take the notice's colour.
        line.AddIcon(icon, icon == Icons.Crystal ? null : colour).At(Anchor.Left, 0, 0, 40, 40);
        // The width is measured with the style the text is drawn in, so the icon, words and value
        // sit together as one centred group. Changing the size in only one of the two places would
        // leave a gap or crowd the value.
        line.AddText(text, style, Anchor.Centre).Width(style.WidthOf(text.Text));
        // Notices without a value pass null on as varText, so nothing may be written to it
        // unchecked.
        var value = hasValue ? line.AddLabel("Value", style.In(colour)).Width(110) : null;
        root.Add(new NotificationPanelRow { varText = value, maxShowTime = 3.2f });
    });

    static void BuildNewLevel(SceneObject root)
    {
        var notice = root.Add<Widget>().At(Anchor.Top, 0, 150, 700, 250);
        // The name has to stay the same as the one given to AddPop below, which refers to the card
        // by it.
        var card = notice.AddBox("Card");
        card.AddImage(Theme.Accent.WithAlpha(0.55f), Plates.Glow).At(Anchor.Top, 0, -90, 340, 340);
        // The badge starts without a picture and is passed on as rankImage, to be filled with the
        // rank.
        var badge = card.AddIcon(null).At(Anchor.Top, 0, 0, 160, 160);
        var banner = card.AddImage(Theme.Ink.WithAlpha(0.85f), Plates.Band).AlongBottom(72);
        var text = banner.AddLabel("Level", TextStyle.Title.In(Theme.Accent), Anchor.Centre);
        root.AddPop("PopUp", "Card");
        root.AddInterfaceSound(Sounds.LevelUp, onEnable: true);
        // This notice has a maxShowTime of 2, against 3.2 for the one-line rows.
        root.Add(new NotificationPanelNewLevel { varText = text, rankImage = badge, maxShowTime = 2 });
    }
}
