/*
 * Turns kill and chat events into short-lived rows in two panels, and runs the player's own
 * quick-chat window. The static methods do nothing while the scene has no live instance; otherwise
 * they pass the event to instance methods, which choose a template, a panel and a colouring and
 * let AddRow create the row. SendChatMessage goes the other way: it sends the message, locks the
 * button for a cooldown and closes the window.
 */
using static Vexmarch.Game.KillMessage;

namespace Vexmarch.Game;

/// <summary>The scene's kill feed and quick chat, newest row on top.</summary>
public sealed class NetworkMsgVisualizer : Component
{
    /// <summary>Game seconds between two messages of one player.</summary>
    const float ChatCooldown = 2;

    static NetworkMsgVisualizer? _instance;

    public UISingleScreenBase? chatWindowPanel;
    public Button? chatButton;

    /// <summary>For other players' kills and all chat.</summary>
    public Transform killMessagePanelRegular = null!;

    /// <summary>For the local player's own kills and deaths.</summary>
    public Transform killMessagePanelPlayer = null!;

    public Template killRowPrefabRegular = null!, killRowPrefabMyFrag = null!, killRowPrefabMeFragged = null!, chatMessagePrefab = null!;

    /// <summary>How a name is coloured.</summary>
    public enum SenderType
    {
        Neutral,
        Ally,
        Enemy,
    }

    public static NetworkMsgVisualizer? instance => Singleton.InScene(ref _instance);

    public static void ShowKillMessage(int killerId, int killedId, int killedTeamId, KillMessageType killMessageType) =>
        instance.Live()?.ShowKillMessageInstance(killerId, killedId, killedTeamId, killMessageType);

    public static void ShowChatMessage(int senderId, int senderTeamId, int messageType) =>
        instance.Live()?.ShowChatMessageInstance(senderId, senderTeamId, messageType);

    public static void HideChatMenu() => instance.Live()?.ShowChatPanel(false);

    /// <summary>For checking the feed's layout.</summary>
    public void ShowMessageTest() => ShowKillMessageInstance(0, 0, 0, KillMessageType.Regular);

    public void ShowChatPanel(bool show)
    {
        if (show)
            chatWindowPanel.Live()?.ActivateScreen();
        else
            chatWindowPanel.Live()?.DeactivateScreen();
    }

    public void SendChatMessage(int messageType)
    {
        ObjectFinder.GetPlayerSpawner()?.SendChatRPC(messageType, false);
        StartRoutine(InactiveChatButtonCor());
        ShowChatPanel(false);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The stop above may have cut InactiveChatButtonCor off before its last step, which would
        // leave the button locked after the next enable.
        chatButton.Live()?.Interactable = true;
    }

    /// <summary>
    /// The template has to carry a T. Index 0 puts the new row ahead of its siblings, so older rows
    /// move down one place.
    /// </summary>
    static T AddRow<T>(Template template, Transform panel) where T : MessageRow
    {
        var row = template.Instantiate(panel);
        row.Transform.SiblingIndex = 0;
        return row.Require<T>();
    }

    static string NameOf(int playerId) => RoomClient.FindPlayer(playerId)?.Nickname ?? "";

    void ShowKillMessageInstance(int killerId, int killedId, int killedTeamId, KillMessageType type)
    {
        // The third value is the killer's side; KillMessage gives the victim the opposite colour.
        // The first two arms come before the mode check, so the local player's rows are coloured
        // even without teams. In a team mode the killer's side follows from the victim's: a victim
        // on the local team makes the killer an enemy, another victim makes him an ally.
        var (template, panel, killer) = type switch
        {
            KillMessageType.MyFrag => (killRowPrefabMyFrag, killMessagePanelPlayer, SenderType.Ally),
            KillMessageType.MeFragged => (killRowPrefabMeFragged, killMessagePanelPlayer, SenderType.Enemy),
            _ when !PlayerSpawner.TeamBasedGameMode => (killRowPrefabRegular, killMessagePanelRegular, SenderType.Neutral),
            _ => (killRowPrefabRegular, killMessagePanelRegular, killedTeamId == PlayerSpawner.TeamId ? SenderType.Enemy : SenderType.Ally),
        };
        // A player who killed himself is named once: with 7 for both ids, the second name stays
        // blank.
        AddRow<KillMessage>(template, panel).Initialize(NameOf(killerId), killedId == killerId ? "" : NameOf(killedId), killer);
    }

    void ShowChatMessageInstance(int senderId, int senderTeamId, int messageType)
    {
        // Orders stay within the team; faces are for everyone.
        var isAlly = senderTeamId == PlayerSpawner.TeamId;
        // The filter sits on the receiving side, and includes CommandPlaceHolder1 itself. It comes
        // before AddRow, so a dropped message leaves no empty row behind.
        if (!isAlly && messageType <= (int)ChatMessage.ChatMessageType.CommandPlaceHolder1) return;

        var sender = RoomClient.FindPlayer(senderId) ?? RoomClient.LocalPlayer;
        var row = AddRow<ChatMessage>(chatMessagePrefab, killMessagePanelRegular);
        row.Initialize($"{sender.Nickname}:", messageType, isAlly ? SenderType.Ally : SenderType.Enemy);

        // The row is already up by now, so a sender without a matching character or health slider
        // merely goes without the icon.
        var speaker = CharacterStats.searhableCharacters.Find(record => record.scIsPlayer && record.scPlayerId == senderId);
        speaker?.csCharacterStats.Live()?.HealthSlider.Live()?.ShowChatMessageIcon(row.MessageSprite);
    }

    IEnumerator<Wait> InactiveChatButtonCor()
    {
        chatButton.Live()?.Interactable = false;
        yield return Wait.Seconds(ChatCooldown);
        chatButton.Live()?.Interactable = true;
    }
}
