using static Vexmarch.Game.NetworkMsgVisualizer;

namespace Vexmarch.Game;

/// <summary>A quick-chat row: an order with its words and icon, or just a face.</summary>
public sealed class ChatMessage : MessageRow
{
    public Label senderNameText = null!, messageText = null!;
    public Image messageImage = null!;
    public IReadOnlyDictionary<ChatMessageType, Texture> messageIcons = null!;

    public enum ChatMessageType
    {
        Yes,
        No,
        Attack,
        Protect,
        Help,
        Fallback,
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
        ChatMessageType.Yes => "MsgYesText",
        ChatMessageType.No => "MsgNoText",
        ChatMessageType.Attack => "MsgAttackText",
        ChatMessageType.Protect => "MsgHoldPositionText",
        ChatMessageType.Help => "MsgHelpText",
        ChatMessageType.Fallback => "MsgFallbackText",
        _ => null,
    };

    public void Initialize(string senderName, int messageTypeId, SenderType senderType)
    {
        var type = (ChatMessageType)messageTypeId;
        (senderNameText.Text, senderNameText.Colour) = (senderName, senderType == SenderType.Ally ? allyColor : enemyColor);
        (messageText.Text, messageText.Colour) = (TextKeyOf(type) is { } key ? LocalisationManager.Translate(key) : "", Colour.White);
        messageImage.Picture = MessageSprite = messageIcons.GetValueOrDefault(type);
        messageImage.Enabled = MessageSprite is not null;
        Show();
    }
}
