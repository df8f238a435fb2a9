/*
 * Defines the rows of the message feed as templates and builds the layer that they appear in. Each
 * template holds a callback that fills the root it is given: Kill and Chat share AddLine, MyKill
 * and MyDeath share AddHeadline. Build makes a column at the top right for the feed and one in the
 * centre for the player's own kills and deaths. It hands both, with the templates, to a
 * NetworkMsgVisualizer. BuildUnseen does the same but makes the layer transparent, so the
 * component still exists.
 */
namespace Vexmarch.Content;

/// <summary>The kill feed and quick chat's rows. They lie on the canvas itself, so that no screen ever switches them off.</summary>
public static class MessageFeed
{
    const float Width = 600, RowHeight = 42, IconSize = 28;

    /// <summary>Where the icon stands between a row's two texts, as a share of its width.</summary>
    const float Middle = 0.62f;

    /// <summary>
    /// The killer stands before the skull and the victim after it, so the row reads from left to
    /// right.
    /// </summary>
    static readonly Template Kill = new("KillRow", root =>
    {
        var (before, icon, after) = AddLine(root);
        (icon.Picture, icon.Colour) = (Icons.Skull, Theme.Muted);
        root.Add(new KillMessage
        {
            killerText = before,
            killedText = after,
            allyColor = Theme.Good,
            enemyColor = Theme.Danger,
            neutralColor = Theme.Text,
        });
    });

    /// <summary>
    /// The icon is left empty by AddLine, because it depends on the message. OnlineIcons.Chat must
    /// have an entry for each type read here, or filling the row fails.
    /// </summary>
    static readonly Template Chat = new("ChatRow", root =>
    {
        var (before, icon, after) = AddLine(root);
        root.Add(new ChatMessage
        {
            senderNameText = before,
            messageImage = icon,
            messageText = after,
            messageIconYes = OnlineIcons.Chat[ChatMessage.ChatMessageType.Yes],
            messageIconNo = OnlineIcons.Chat[ChatMessage.ChatMessageType.No],
            messageIconAttack = OnlineIcons.Chat[ChatMessage.ChatMessageType.Attack],
            messageIconProtect = OnlineIcons.Chat[ChatMessage.ChatMessageType.Protect],
            messageIconHelp = OnlineIcons.Chat[ChatMessage.ChatMessageType.Help],
            messageIconFallback = OnlineIcons.Chat[ChatMessage.ChatMessageType.Fallback],
            messageIconEmoticonHappy = OnlineIcons.Chat[ChatMessage.ChatMessageType.EmoticonHappy],
            messageIconEmoticonSmile = OnlineIcons.Chat[ChatMessage.ChatMessageType.EmoticonSmile],
            messageIconEmoticonSad = OnlineIcons.Chat[ChatMessage.ChatMessageType.EmoticonSad],
            messageIconEmoticonAngry = OnlineIcons.Chat[ChatMessage.ChatMessageType.EmoticonAngry],
            allyColor = Theme.Good,
            enemyColor = Theme.Danger,
        });
    });

    /// <summary>
    /// In both headlines the name is the other player's: the victim in MyKill, the killer in
    /// MyDeath.
    /// </summary>
    static readonly Template MyKill = new("MyKillRow", root => AddHeadline(root, OnlineTexts.Eliminated, Theme.Accent, isMine: true));
    static readonly Template MyDeath = new("MyDeathRow", root => AddHeadline(root, OnlineTexts.KilledBy, Theme.Danger, isMine: false));

    public static NetworkMsgVisualizer Build(Widget canvas)
    {
        // BuildUnseen requires a WidgetGroup on this layer to set its alpha, so keep the Fading
        // call.
        var layer = canvas.AddBox("MessageFeed").Fading();
        // The height is room for seven rows with their gaps, 7 × (42 + 4) = 322, and the Clipper
        // cuts off what goes beyond it.
        var feed = layer.AddColumn(4).At(Anchor.TopRight, 0, 170, Width, 7 * (RowHeight + 4));
        feed.SceneObject.Add<Clipper>();
        // The centre column's 104 holds two headlines of 50 with the gap of 4 between them.
        return layer.SceneObject.Add(new NetworkMsgVisualizer
        {
            killMessagePanelRegular = feed.Transform,
            killMessagePanelPlayer = layer.AddColumn(4).At(Anchor.Centre, 0, -338, 720, 104).Transform,
            killRowPrefabRegular = Kill,
            killRowPrefabMyFrag = MyKill,
            killRowPrefabMeFragged = MyDeath,
            chatMessagePrefab = Chat,
        });
    }

    /// <summary>The menu's skirmish reports its deaths too, which nobody needs to see.</summary>
    public static void BuildUnseen(Widget canvas) => Build(canvas).Require<WidgetGroup>().Alpha = 0;

    static (Label Before, Image Icon, Label After) AddLine(SceneObject root)
    {
        var row = root.Add<Widget>().Height(RowHeight).Fading();
        row.AddImage(Theme.Ink.WithAlpha(0.85f), Plates.FromRight);
        var style = TextStyle.Strong with { Size = 22 };
        // At a width of 600 the middle is at 372. The icon's span has no width of its own, and the
        // negative inset widens it by 14 on each side, to 358 and 386. The texts stop 28 from the
        // middle, at 344 and 400, so 14 stays free on either side of the icon.
        return (
            row.AddLabel("Before", style, Anchor.Right).Shadowed().Across(0, Middle, IconSize),
            row.AddIcon(null).Centred(0, IconSize).Across(Middle, Middle, -IconSize / 2),
            row.AddLabel("After", style).Shadowed().Across(Middle, 1, IconSize));
    }

    static void AddHeadline(SceneObject root, Phrase words, Colour colour, bool isMine)
    {
        var row = root.Add<Widget>().Height(50).Fading();
        var line = row.AddImage(Theme.Ink.WithAlpha(0.72f), Plates.Band).Named("Line");
        line.AddImage(colour, Plates.Band).AlongBottom(2);
        line.AddIcon(Icons.Skull, colour).Centred(32, 32);
        var caption = line.AddText(words, TextStyle.Heading with { Size = 26, Colour = colour }, Anchor.Right).Across(0, 0.5f, 30);
        var name = line.AddLabel("Name", TextStyle.Strong with { Size = 28 }).Shadowed().Across(0.5f, 1, 30);
        // Only one of the two name fields is set and the other is null, so KillMessage has to cope
        // with either missing. Ally and enemy share one colour, because the headline's own colour
        // already tells a kill from a death.
        root.Add(new KillMessage
        {
            messageTextGo = caption.SceneObject,
            killedText = isMine ? name : null,
            killerText = isMine ? null : name,
            allyColor = Theme.Text,
            enemyColor = Theme.Text,
        });
    }
}
