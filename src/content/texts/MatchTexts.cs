/*
 * Holds the match's fixed labels and works out the two lines that change during play: Progress,
 * the heading, and CurrentGoal, the task below it. CurrentGoal goes through GoalOf, which has
 * Spell write the sentence from the mission's mode and numbers. Both lines keep their last text in
 * a static field and compare what it was made from, so repeated calls with the same state return
 * the same string. NameOf gives the modes their names, here and in other screens.
 */
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Content;

/// <summary>The words of the HUD and of a match's screens.</summary>
public static class MatchTexts
{
    public static readonly Phrase Objective = ("OBJECTIVE", "目标");
    /// <summary>
    /// CurrentGoal shows this in place of the goal once the match is won but not yet over.
    /// </summary>
    public static readonly Phrase Accomplished = ("Complete! Leave with Esc, or fight on for stars", "任务完成！按 Esc 离开，或继续战斗赢取星级");
    public static readonly Phrase OurBase = ("OUR BASE", "我方基地");
    public static readonly Phrase EnemyBase = ("ENEMY BASE", "敌方基地");
    public static readonly Phrase RightButton = ("RMB", "右键");

    /// <summary>
    /// Progress puts the number after this word, as in "OBJECTIVE  /  WAVE 3".
    /// </summary>
    public static readonly Phrase Wave = ("WAVE", "波次");
    public static readonly Phrase BossWave = ("BOSS WAVE", "首领来袭");
    public static readonly Phrase CrystalsSpent = ("SPENT", "消耗");
    public static readonly Phrase CrystalsGained = ("GAINED", "获得");
    public static readonly Phrase MissionComplete = ("MISSION COMPLETE", "任务完成");
    public static readonly Phrase Saved = ("PROGRESS SAVED", "进度已保存");
    public static readonly Phrase SignInFailed = ("SIGN-IN FAILED", "登录失败");
    public static readonly Phrase JoinedRed = ("YOU ARE ON RED", "你已加入红队");
    public static readonly Phrase JoinedBlue = ("YOU ARE ON BLUE", "你已加入蓝队");
    public static readonly Phrase BaseUnderAttack = ("BASE UNDER ATTACK", "基地遭到攻击");

    public static readonly Phrase Paused = ("PAUSED", "暂停");
    public static readonly Phrase Resume = ("RESUME", "继续游戏");
    public static readonly Phrase Restart = ("RESTART", "重新开始");
    public static readonly Phrase Leave = ("LEAVE MATCH", "离开战斗");
    public static readonly Phrase OrbitalSupport = ("ORBITAL SUPPORT", "轨道支援");
    public static readonly Phrase Free = ("FREE", "免费");

    public static readonly Phrase Fallen = ("YOU ARE DOWN", "你已阵亡");
    public static readonly Phrase Deploy = ("DEPLOY", "出击");
    public static readonly Phrase SkipWait = ("SKIP WAIT", "立即复活");
    public static readonly Phrase SwitchTeam = ("SWITCH TEAM", "更换队伍");
    public static readonly Phrase RoundOver = ("THIS ROUND IS OVER", "本局已结束");
    /// <summary>
    /// A bare label: the countdown itself has to be drawn beside it.
    /// </summary>
    public static readonly Phrase NextRound = ("NEXT ROUND IN", "下一局倒计时");

    public static readonly Phrase Victory = ("VICTORY", "胜利");
    public static readonly Phrase Defeat = ("DEFEAT", "战败");
    public static readonly Phrase DefeatAdvice =
        ("You keep the experience you earned. Better gear waits in the armory.", "已获得的经验会保留。军械库里有更好的装备。");
    public static readonly Phrase BestRating = ("BEST RATING", "最佳评价");
    public static readonly Phrase MissionBonus = ("MISSION BONUS", "任务奖励");
    public static readonly Phrase DoubleReward = ("DOUBLE CRYSTALS", "双倍水晶");
    public static readonly Phrase Replay = ("PLAY AGAIN", "再来一次");
    public static readonly Phrase UpNext = ("UP NEXT", "下一个任务");
    public static readonly Phrase ToBase = ("RETURN TO BASE", "返回基地");

    /// <summary>
    /// The keys are spelled out in both languages, so a change to the controls has to be made here
    /// by hand.
    /// </summary>
    public static readonly Phrase[] Tips =
    [
        ("Hold Shift to sprint, and click the right mouse button to zoom.", "按住 Shift 冲刺，单击鼠标右键开镜。"),
        ("Shots to the head do far more damage.", "命中头部可造成更高伤害。"),
        ("Press H to heal before it is too late.", "危急之前按 H 治疗。"),
        ("Press Q to launch your drone, and X to send it hunting or call it back.", "按 Q 放出无人机，按 X 切换进攻或护卫。"),
        ("Your secondary weapon never runs out of ammunition.", "副武器的弹药永远不会耗尽。"),
        ("Modifications from the armory make an old gun new.", "军械库的改装能让旧枪焕然一新。"),
        ("Press O for repairs and ammunition from orbit.", "按 O 呼叫轨道修复与弹药。"),
    ];

    /// <summary>What the player has to do in the match that is running.</summary>
    public static string CurrentGoal =>
        ObjectFinder.GetGameManager() is { Win: true, GameIsOver: false } ? Accomplished.Text
        : MissionDataContainer.GetMissionData() is { } mission ? GoalOf(MyGameMode, mission)
        : "";

    /// <summary>The HUD asks for these every second; they are spelled anew only when what they say changes.</summary>
    static (int Wave, string Language, string Text) lastProgress;
    /// <summary>
    /// Holds one goal together with the values it was spelled from. A caller that alternates
    /// between two missions makes it spell again each time.
    /// </summary>
    static (GameMode Mode, int Waves, int Points, string Language, string Text) lastGoal;

    /// <summary>The objective's heading, with the wave where there are waves.</summary>
    public static string Progress
    {
        get
        {
            // Without a wave director, or before its first wave, the heading stands alone and the
            // stored text is left as it is.
            if (ObjectFinder.GetDirector() is not WaveDirector { WaveNum: > 0 and var wave }) return Objective.Text;

            var language = Localisation.SystemLanguage;
            // Text is null only until the first wave is spelled. The language is compared too, or
            // a switch in the settings would leave the old words up until the next wave.
            if (lastProgress.Text is null || lastProgress.Wave != wave || lastProgress.Language != language)
                lastProgress = (wave, language, $"{Objective.Text}  /  {Wave.Text} {wave}");
            return lastProgress.Text;
        }
    }

    /// <summary>
    /// Modes that aren't listed are called a skirmish, so a new one gets a name even before it has
    /// its own line.
    /// </summary>
    public static Phrase NameOf(GameMode mode) => mode switch
    {
        GameMode.TeamDeathmatch => ("TEAM DEATHMATCH", "团队死斗"),
        GameMode.Deathmatch => ("DEATHMATCH", "个人死斗"),
        GameMode.Defence => ("DEFENCE", "防守"),
        GameMode.CoopAssault => ("ASSAULT", "突袭"),
        GameMode.TeamAssault => ("PVP ASSAULT", "基地对攻"),
        GameMode.Training => ("TRAINING", "训练"),
        GameMode.Survive => ("SURVIVAL", "生存"),
        _ => ("SKIRMISH", "遭遇战"),
    };

    /// <summary>
    /// Gives the goal of any mission, not just the running one. Everything that Spell reads has to
    /// be part of the comparison: a new number used there but left out here would keep showing the
    /// old text.
    /// </summary>
    public static string GoalOf(GameMode mode, MissionData mission)
    {
        var (waves, points, language) = (mission.maxWaveNum, mission.pointsToWin, Localisation.SystemLanguage);
        // Compares the four values as one tuple, so a difference in any of them spells the goal
        // anew.
        if (lastGoal.Text is null || (lastGoal.Mode, lastGoal.Waves, lastGoal.Points, lastGoal.Language) != (mode, waves, points, language))
            lastGoal = (mode, waves, points, language, Spell(mode, mission));
        return lastGoal.Text;
    }

    static string Spell(GameMode mode, MissionData mission)
    {
        // The order of the arms matters. Defence with waves has its own text, then any remaining
        // mode with waves has to survive them, and the rest just hold out. Defence with 10 waves
        // reads "Hold the base for 10 waves", but with 0 it falls through to "Hold out as long as
        // you can".
        Phrase goal = mode switch
        {
            GameMode.TeamDeathmatch => ("Outscore the other team", "得分超过敌队"),
            GameMode.Deathmatch => ("Be first to the kill limit", "率先达到击杀上限"),
            GameMode.CoopAssault or GameMode.TeamAssault => ("Destroy the enemy base", "摧毁敌方基地"),
            GameMode.Training => ("Score {1} points in time", "限时获得 {1} 分"),
            GameMode.Defence when mission.maxWaveNum > 0 => ("Hold the base for {0} waves", "守住基地 {0} 波"),
            _ when mission.maxWaveNum > 0 => ("Survive {0} waves", "坚持 {0} 波"),
            _ => ("Hold out as long as you can", "尽可能坚持下去"),
        };
        // Both numbers are passed for every goal, so {0} is the waves and {1} the points, even in
        // a text that uses only one of them.
        return goal.With(mission.maxWaveNum, mission.pointsToWin);
    }
}
