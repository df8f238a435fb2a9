/*
 * Holds the words of the offers made during play, the question about personal data and a few
 * notices. Most offers are a title, a message and the label of the button that accepts. Those are
 * read straight from the fields, while the notices at the end are known only by key and can't be
 * found until Register has run.
 */
namespace Vexmarch.Content;

/// <summary>The words of the offers, the prompts and the toasts.</summary>
public static class OfferTexts
{
    /// <summary>
    /// A refusal that doesn't name the offer, so it fits any of them.
    /// </summary>
    public static readonly Phrase NoThanks = ("NO, THANKS", "不用了");

    public static readonly Phrase TrialTitle = ("FIELD TRIAL", "武器试用");
    public static readonly Phrase TrialMessage = ("Carry it as your primary weapon for this match.", "本场战斗中可将其作为主武器使用。");
    public static readonly Phrase TrialAccept = ("TAKE IT", "立即试用");

    /// <summary>
    /// Speaks of the primary weapon only; by the tips in MatchTexts, the secondary never runs out.
    /// </summary>
    public static readonly Phrase RefillTitle = ("OUT OF AMMUNITION", "弹药耗尽");
    public static readonly Phrase RefillMessage = ("Call in a supply drop for your primary weapon.", "为主武器呼叫一次弹药补给。");
    public static readonly Phrase RefillAccept = ("RESUPPLY", "立即补给");

    public static readonly Phrase RateTitle = ("ENJOYING VEXMARCH?", "喜欢这款游戏吗？");
    /// <summary>
    /// The word "these" points at a reward, so the prompt has to show one beside the text.
    /// </summary>
    public static readonly Phrase RateMessage = ("Leave us a rating and take these with our thanks.", "给个好评，即可领取奖励。");
    public static readonly Phrase RateAccept = ("RATE", "去好评");

    public static readonly Phrase ExperienceTitle = ("COMBAT TRAINING", "作战训练");
    public static readonly Phrase ExperienceMessage = ("Gain levels sooner, and with them new equipment.", "更快升级，解锁更多装备。");
    public static readonly Phrase Watch = ("WATCH", "观看");
    /// <summary>
    /// Promises a reward that hasn't arrived yet, so it suits the wait and not the moment of
    /// payment.
    /// </summary>
    public static readonly Phrase RewardComing = ("YOUR REWARD IS ON ITS WAY", "奖励即将送达");

    public static readonly Phrase ConsentTitle = ("YOUR DATA", "您的数据");
    /// <summary>
    /// The text makes two promises that the game has to keep: play is the same after either answer,
    /// and the settings let the player change it.
    /// </summary>
    public static readonly Phrase ConsentQuestion = (
        "May advertising partners use your personal data to choose the ads you see? The game plays the same either way, and you can "
            + "change your answer in the settings.",
        "是否允许广告合作方使用您的个人数据来挑选广告？无论如何选择都不影响游戏，您可以随时在设置中更改。");
    public static readonly Phrase ConsentThanks = ("Thank you. Your answer has been saved.", "谢谢，您的选择已保存。");
    /// <summary>
    /// Used in place of ConsentThanks when the answer could not be written to disk: it then holds
    /// for this session only.
    /// </summary>
    public static readonly Phrase ConsentUnsaved =
        ("Thank you. The disk is full or read-only, so your answer holds only until you quit.", "谢谢。磁盘已满或为只读，您的选择仅在本次游戏中有效。");
    /// <summary>
    /// The two answers to ConsentQuestion. The question works the same way for both, so neither
    /// label should hint at a loss.
    /// </summary>
    public static readonly Phrase Allow = ("ALLOW", "同意");
    public static readonly Phrase Decline = ("DECLINE", "拒绝");
    public static readonly Phrase Policy = ("PRIVACY POLICY", "隐私政策");

    /// <summary>The texts that are looked up by key.</summary>
    public static void Register() => Localisation.Add(
        ("VideoUnavailableText", "No video is available.", "暂无可用的视频。"),
        ("ProfileDamagedText", "Your save was damaged. It was set aside and the last good one loaded.", "存档已损坏，已另存并载入上一份完好的存档。"),
        ("ProfileCannotSaveText", "Progress cannot be saved: the disk is full or read-only.", "无法保存进度：磁盘已满或为只读。"),
        ("ProfileInUseText", "Another copy of the game is running, so this one keeps its own progress.", "另一个游戏正在运行，本窗口的进度将单独保存。"),
        ("ProfileBadSettingsText", "A settings file is not valid JSON and was ignored.", "设置文件不是有效的 JSON，已被忽略。"));
}
