/*
 * Holds the words of the title screen, the mission choice, the service record and the dialogs for
 * quitting and lost connections. Some phrases have numbered placeholders that the caller fills
 * through With. Both languages must use the same numbers, though they may put them in a different
 * order.
 */
namespace Vexmarch.Content;

/// <summary>The words of the title screen and the menu.</summary>
public static class MenuTexts
{
    public static readonly Phrase Tagline = ("HOLD THE FRONTIER", "坚守边境");
    public static readonly Phrase Start = ("START", "开始游戏");
    public static readonly Phrase Quit = ("QUIT", "退出");
    public static readonly Phrase MoreGames = ("MORE GAMES", "更多游戏");
    public static readonly Phrase Terms = ("TERMS OF USE", "用户协议");
    public static readonly Phrase Rate = ("RATE", "评价");

    public static readonly Phrase Campaign = ("CAMPAIGN", "战役");
    /// <summary>
    /// {0} is the mission's number and {1} its title.
    /// </summary>
    public static readonly Phrase NextMission = ("Mission {0}: {1}", "任务 {0}：{1}");
    public static readonly Phrase CampaignDone = ("The frontier is ours. Go back for every star.", "边境已经收复。回去赢得每一颗星吧。");
    public static readonly Phrase Multiplayer = ("MULTIPLAYER", "多人游戏");
    public static readonly Phrase MultiplayerHint = ("Co-op and versus, up to eight players", "合作与对战，最多八人");
    public static readonly Phrase ArmoryHint = ("Classes, weapons, drones and mods", "职业、武器、无人机与改装");
    public static readonly Phrase Record = ("STATISTICS", "统计");

    public static readonly Phrase Chapter = ("CHAPTER {0}", "第 {0} 章");
    public static readonly Phrase ChooseMission = ("Choose a mission", "选择任务");
    /// <summary>
    /// MissionTexts.Caption fills this with the id plus one, since ids count from 0, and the mode's
    /// name. Id 4 in Defence reads "MISSION 5  /  DEFENCE".
    /// </summary>
    public static readonly Phrase MissionNumber = ("MISSION {0}  /  {1}", "任务 {0}  /  {1}");
    /// <summary>
    /// From the easiest to the hardest. The order carries the meaning, as the entries have no other
    /// key.
    /// </summary>
    public static readonly Phrase[] Difficulties = [("Easy", "简单"), ("Medium", "普通"), ("Hard", "困难")];
    /// <summary>
    /// Starts a mission from the menu. MatchTexts.Deploy is the shorter word used within a match.
    /// </summary>
    public static readonly Phrase Deploy = ("START MISSION", "开始任务");

    public static readonly Phrase ServiceRecord = ("SERVICE RECORD", "服役记录");
    public static readonly Phrase CallSign = ("CALL SIGN", "代号");
    public static readonly Phrase MissionsWon = ("MISSIONS WON", "已完成任务");
    public static readonly Phrase Stars = ("STARS", "星级");

    public static readonly Phrase GetCrystals = ("GET CRYSTALS", "获取水晶");
    /// <summary>
    /// The tenth is written into the text, so it has to change along with the rule that pays the
    /// crystals.
    /// </summary>
    public static readonly Phrase CrystalSources =
        ("Every won mission pays a bonus and a tenth of your score in crystals. Missions can be played again.",
            "每次获胜都会奖励水晶，外加得分的十分之一。任务可以重复挑战。");
    /// <summary>
    /// The amount is part of the text and not a placeholder.
    /// </summary>
    public static readonly Phrase FreeCrystal = ("TAKE 1 FREE", "免费领取 1 个");
    public static readonly Phrase SignInReason =
        ("Sign in to the game services to keep your progress in the cloud. It is always saved on this computer.",
            "登录游戏服务即可将进度保存到云端。进度始终会保存在本机。");

    public static readonly Phrase QuitTitle = ("QUIT GAME", "退出游戏");
    public static readonly Phrase QuitQuestion = ("Leave the frontier for now? Your progress is saved.", "要暂时离开边境吗？进度已保存。");
    /// <summary>
    /// Takes the place of QuitQuestion when progress could not be written. The two say opposite
    /// things about the save, so the caller has to know how it went before it asks.
    /// </summary>
    public static readonly Phrase QuitUnsaved =
        ("Leave the frontier for now? The disk is full or read-only, so what you did since the last save is lost.",
            "要暂时离开边境吗？磁盘已满或为只读，上次存档之后的进度将会丢失。");
    public static readonly Phrase Disconnected = ("DISCONNECTED", "连接已断开");
    public static readonly Phrase ConnectionLost =
        ("The connection to the match was lost. You keep what you earned.", "与对局的连接已中断，已获得的奖励会保留。");
    /// <summary>
    /// Meant for a player dropped for a slow connection, so unlike ConnectionLost it suggests what
    /// to do next.
    /// </summary>
    public static readonly Phrase PingTooHigh = ("Your connection was too slow for the match. Try another region.", "网络延迟过高，请尝试其他地区。");
}
