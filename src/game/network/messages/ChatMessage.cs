/*
 * Turns a numeric message type into a row with the sender's name, optional words and an icon.
 * Initialize casts the number to ChatMessageType, then asks TextKeyOf for the words and IconOf for
 * the picture before it shows the row. Orders have both words and an icon, while faces have only
 * an icon.
 */
using static Vexmarch.Game.NetworkMsgVisualizer;

namespace Vexmarch.Game;

/// <summary>A quick-chat row: an order with its words and icon, or just a face.</summary>
public sealed class ChatMessage : MessageRow
{
    const string messageTextKeyYes = "MsgYesText";
    const string messageTextKeyNo = "MsgNoText";
    const string messageTextKeyAttack = "MsgAttackText";
    const string messageTextKeyProtect = "MsgHoldPositionText";
    const string messageTextKeyHelp = "MsgHelpText";
    const string messageTextKeyFallback = "MsgFallbackText";

    public Label senderNameText = null!, messageText = null!;
    public Image messageImage = null!;
    public Texture? messageIconYes, messageIconNo, messageIconAttack, messageIconProtect, messageIconHelp, messageIconFallback;
    public Texture? messageIconEmoticonHappy, messageIconEmoticonSmile, messageIconEmoticonSad, messageIconEmoticonAngry;

    /// <summary>
    /// Initialize receives these values as plain numbers, so their order matters: a new entry in
    /// the middle would shift the meaning of those after it.
    /// </summary>
    public enum ChatMessageType
    {
        Yes,
        No,
        Attack,
        Protect,
        Help,
        Fallback,
        /// <summary>
        /// The two placeholders take 6 and 7, so the faces start at 8. Neither has words or an
        /// icon.
        /// </summary>
        CommandPlaceHolder1,
        CommandPlaceHolder2,
        EmoticonHappy,
        EmoticonSmile,
        EmoticonSad,
        EmoticonAngry,
        EmoPlaceHolder1,
        EmoPlaceHolder2,
    }

    public Texture? MessageSprite { get; private set; }

    /// <summary>The key of an order's words; null for a face.</summary>
    public static string? TextKeyOf(ChatMessageType type) => type switch
    {
        ChatMessageType.Yes => messageTextKeyYes,
        ChatMessageType.No => messageTextKeyNo,
        ChatMessageType.Attack => messageTextKeyAttack,
        ChatMessageType.Protect => messageTextKeyProtect,
        ChatMessageType.Help => messageTextKeyHelp,
        ChatMessageType.Fallback => messageTextKeyFallback,
        _ => null,
    };

    /// <summary>
    /// The cast accepts any number. Id 2 gives the attack words and icon, 8 gives no words and the
    /// happy face, and an undefined id such as 50 leaves just the sender's name.
    /// </summary>
    public void Initialize(string senderName, int messageTypeId, SenderType senderType)
    {
        var type = (ChatMessageType)messageTypeId;
        (senderNameText.Text, senderNameText.Colour) = (senderName, senderType == SenderType.Ally ? allyColor : enemyColor);
        (messageText.Text, messageText.Colour) = (TextKeyOf(type) is { } key ? LocalisationManager.Translate(key) : "", Colour.White);
        messageImage.Picture = MessageSprite = IconOf(type);
        // Without a texture the image is switched off, and a row that is initialised again with an
        // icon gets it back.
        messageImage.Enabled = MessageSprite is not null;
        Show();
    }

    /// <summary>
    /// Null comes from a type without an icon here, or from a texture field that was left
    /// unassigned.
    /// </summary>
    Texture? IconOf(ChatMessageType type) => type switch
    {
        ChatMessageType.Yes => messageIconYes,
        ChatMessageType.No => messageIconNo,
        ChatMessageType.Attack => messageIconAttack,
        ChatMessageType.Protect => messageIconProtect,
        ChatMessageType.Help => messageIconHelp,
        ChatMessageType.Fallback => messageIconFallback,
        ChatMessageType.EmoticonHappy => messageIconEmoticonHappy,
        ChatMessageType.EmoticonSmile => messageIconEmoticonSmile,
        ChatMessageType.EmoticonSad => messageIconEmoticonSad,
        ChatMessageType.EmoticonAngry => messageIconEmoticonAngry,
        _ => null,
    };
}
