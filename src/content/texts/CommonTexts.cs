/*
 * Holds labels that don't belong to any one screen, as pairs of English and Chinese. A change of
 * wording here shows wherever the field is used, so a screen that needs different words should
 * have its own phrase.
 */
namespace Vexmarch.Content;

/// <summary>Words that many screens share.</summary>
public static class CommonTexts
{
    public static readonly Phrase Ok = ("OK", "确定");
    public static readonly Phrase Cancel = ("CANCEL", "取消");
    public static readonly Phrase Continue = ("CONTINUE", "继续");
    public static readonly Phrase Settings = ("SETTINGS", "设置");
    public static readonly Phrase Level = ("LEVEL", "等级");
    public static readonly Phrase Difficulty = ("DIFFICULTY", "难度");
    public static readonly Phrase Experience = ("EXPERIENCE", "经验");
    public static readonly Phrase Score = ("SCORE", "得分");
    public static readonly Phrase Crystals = ("CRYSTALS", "水晶");
}
