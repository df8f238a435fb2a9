/*
 * Holds the words for finding, creating and joining rooms, for the scoreboard and for the chat's
 * orders. Screens read the fields directly, but the game's rules ask for some texts by key, and
 * Register makes those known by walking through Keyed. That list gathers connection messages,
 * refusals, orders, mode titles and difficulties. TitleOf and Describe give a mode its name and
 * its explanation for the lobby.
 */
using Vexmarch.Rooms;
using static Vexmarch.Game.ChatMessage;
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Content;

/// <summary>The words of the lobby, the scoreboard and the feed.</summary>
public static class OnlineTexts
{
    public static readonly Phrase Callsign = ("CALLSIGN", "呼号");
    public static readonly Phrase CallsignHint = ("Enter your name", "输入你的名字");
    public static readonly Phrase PlayingAs = ("PLAYING AS", "当前呼号");
    public static readonly Phrase QuickMatch = ("QUICK MATCH", "快速匹配");
    public static readonly Phrase QuickMatchHint = ("Drop into any open room", "加入任意开放的房间");
    public static readonly Phrase FindRoom = ("FIND A ROOM", "查找房间");
    public static readonly Phrase FindRoomHint = ("See who is playing what, and where", "浏览正在进行的对局");
    public static readonly Phrase CreateRoom = ("CREATE A ROOM", "创建房间");
    public static readonly Phrase CreateRoomHint = ("Your map, your mode, your friends", "自选地图与模式，邀请好友");
    public static readonly Phrase Modes = ("WAYS TO FIGHT", "游戏模式");
    public static readonly Phrase Connecting = ("CONNECTING", "正在连接");

    public static readonly Phrase Room = ("ROOM", "房间");
    public static readonly Phrase Map = ("MAP", "地图");
    public static readonly Phrase Mode = ("MODE", "模式");
    public static readonly Phrase Players = ("PLAYERS", "玩家");
    public static readonly Phrase Join = ("JOIN", "加入");
    public static readonly Phrase Refresh = ("REFRESH", "刷新");
    public static readonly Phrase NoRooms = ("Looking for rooms", "正在查找房间");
    public static readonly Phrase NoRoomsHint = ("New ones appear here by themselves. Or be the first: create one.", "新房间会自动出现。你也可以创建一个。");

    /// <summary>
    /// The form has its own phrases in ordinary case, although the room list has some of the same
    /// words in capitals.
    /// </summary>
    public static readonly Phrase FormName = ("Room name", "房间名称");
    public static readonly Phrase FormPassword = ("Password", "密码");
    public static readonly Phrase FormMap = ("Map", "地图");
    public static readonly Phrase FormMode = ("Mode", "模式");
    public static readonly Phrase FormDifficulty = ("Difficulty", "难度");
    public static readonly Phrase FormPlayers = ("Players", "玩家人数");
    public static readonly Phrase FormFragLimit = ("Frag limit", "击杀上限");
    public static readonly Phrase VersusPlayers = ("PLAYERS AGAINST PLAYERS", "玩家对战");
    public static readonly Phrase VersusBots = ("PLAYERS AGAINST BOTS", "合作对抗电脑");
    public static readonly Phrase Assault = ("BASE ASSAULT", "基地突袭");
    public static readonly Phrase DefaultRoomName = ("Frontier skirmish", "边境遭遇战");
    /// <summary>
    /// Stands where a password would be when the field is left empty.
    /// </summary>
    public static readonly Phrase NoPassword = ("None: anyone may join", "留空则任何人可加入");
    public static readonly Phrase Create = ("CREATE", "创建");

    public static readonly Phrase LockedRoom = ("LOCKED ROOM", "加密房间");
    public static readonly Phrase AskPassword = ("Enter the password that its host gave you.", "请输入房主提供的密码。");
    public static readonly Phrase OtherVersion = ("DIFFERENT VERSION", "版本不一致");
    /// <summary>
    /// This and RoomIsOlder tell the player which side has to update: here the one who joins, there
    /// the host.
    /// </summary>
    public static readonly Phrase RoomIsNewer =
        ("This room runs a newer version of the game. Update yours to join it.", "该房间的游戏版本更新。请先更新游戏。");
    public static readonly Phrase RoomIsOlder =
        ("This room runs an older version of the game. Its host has to update.", "该房间的游戏版本较旧，房主需要更新。");

    public static readonly Phrase Standings = ("STANDINGS", "战绩");
    public static readonly Phrase RedTeam = ("RED TEAM", "红队");
    public static readonly Phrase BlueTeam = ("BLUE TEAM", "蓝队");
    public static readonly Phrase Player = ("PLAYER", "玩家");
    public static readonly Phrase Kills = ("KILLS", "击杀");
    public static readonly Phrase Eliminated = ("ELIMINATED", "已击杀");
    public static readonly Phrase KilledBy = ("KILLED BY", "击杀者");
    public static readonly Phrase ToTeam = ("TO YOUR TEAM", "发给队友");
    public static readonly Phrase ToAll = ("TO EVERYONE", "发给所有人");

    /// <summary>
    /// The orders a player can send, by message type. Screens can look them up here, and Keyed
    /// registers the same phrases under the keys of their types, so the wording is kept in one
    /// place. A type added here needs a key from TextKeyOf as well.
    /// </summary>
    public static readonly IReadOnlyDictionary<ChatMessageType, Phrase> Orders = new Dictionary<ChatMessageType, Phrase>
    {
        [ChatMessageType.Yes] = ("Roger that", "收到"),
        [ChatMessageType.No] = ("Negative", "不行"),
        [ChatMessageType.Attack] = ("Attack!", "进攻！"),
        [ChatMessageType.Protect] = ("Hold position", "坚守阵地"),
        [ChatMessageType.Help] = ("Need help!", "请求支援！"),
        [ChatMessageType.Fallback] = ("Fall back!", "撤退！"),
    };

    /// <summary>
    /// A property, so the list is built when Register reads it and not when the class is first
    /// used. That matters because the mode titles come from SceneLoader's data. The orders are
    /// copied with a key added, which leaves the phrases in Orders as they are.
    /// </summary>
    static IEnumerable<Phrase> Keyed =>
    [
        ("Connected", "已连接"),
        ("Connecting...", "正在连接……"),
        new("Disconnected", "连接已断开") { Key = "DisconnectedText" },
        new("Joined a room", "已加入房间") { Key = "JoinedRoomText" },
        new(" with {0} Player(s)", "，共 {0} 名玩家") { Key = "JoinedWithText" },
        Refusal(JoinRefusal.NoMatch, "No open room has space. Create one, and others can drop in.", "没有可加入的开放房间。创建一个吧。"),
        Refusal(JoinRefusal.NoSuchRoom, "That room has closed.", "该房间已关闭。"),
        Refusal(JoinRefusal.RoomFull, "That room is full.", "该房间已满。"),
        Refusal(JoinRefusal.TooManyRooms, "The server has no space for another room.", "服务器无法容纳更多房间。"),
        .. Orders.Select(order => order.Value with { Key = TextKeyOf(order.Key)! }),
        .. MultiplayerUIServerCreate.AvailableGameModes.Select(TitleOf),
        ("EASY", "简单"), ("MEDIUM", "中等"), ("HARD", "困难"),
    ];

    /// <summary>Makes known the texts that the rules ask for by key.</summary>
    public static void Register()
    {
        // Has to run before anything asks for these texts by key. Building the list calls TitleOf
        // for each available mode, so the modes' data must be there by then.
        foreach (var phrase in Keyed)
            phrase.Register();
    }

    /// <summary>
    /// Takes the English from the mode's own data, which must have a name, and the Chinese from
    /// MatchTexts.NameOf. Co-op assault is the exception: NameOf just calls it an assault, and the
    /// lobby has to tell it from the assault between teams.
    /// </summary>
    public static Phrase TitleOf(GameMode mode) => new(SceneLoader.GetGameModeData(mode).translatedName!, mode switch
    {
        GameMode.CoopAssault => "合作突袭",
        _ => MatchTexts.NameOf(mode).Chinese,
    });

    /// <summary>
    /// Modes without a line of their own get the text about holding a base against waves, which
    /// suits Defence. A new mode with other rules needs its own line.
    /// </summary>
    public static Phrase Describe(GameMode mode) => mode switch
    {
        GameMode.CoopAssault => ("Push through the enemy's lines together and bring down their base.", "并肩突破敌方防线，摧毁其基地。"),
        GameMode.TeamAssault => ("Two teams, two bases, two armies of bots. Break theirs first.", "两支队伍，两座基地，率先摧毁对方基地。"),
        GameMode.Deathmatch => ("No allies and no mercy. The first to the kill limit wins.", "没有队友，率先达到击杀上限者获胜。"),
        GameMode.TeamDeathmatch => ("Red against blue. Every kill counts for your team.", "红蓝对抗，每次击杀都为队伍得分。"),
        _ => ("Hold your base as a squad against wave after wave.", "组队守卫基地，抵御一波波进攻。"),
    };

    /// <summary>
    /// Builds the key from the enum member's name, so RoomFull becomes "JoinRefusedRoomFull".
    /// Renaming a member changes its key, and whoever looks it up has to form it the same way.
    /// </summary>
    static Phrase Refusal(JoinRefusal refusal, string english, string chinese) => new(english, chinese) { Key = $"JoinRefused{refusal}" };
}
