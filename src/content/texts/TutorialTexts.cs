/*
 * Holds the lessons as pairs of title and text, each half a Phrase of its own that picks its
 * language when Text is read. The class only stores them: it registers nothing with Localisation
 * and sets no order of showing. Title and Understood belong to no single lesson.
 */
namespace Vexmarch.Content;

/// <summary>The tutorial's lessons.</summary>
public static class TutorialTexts
{
    public static readonly Phrase Title = ("FIELD MANUAL", "作战手册");
    public static readonly Phrase Understood = ("GOT IT", "明白");

    /// <summary>
    /// The key to press is a plain letter inside both strings, with no place for a value, so a
    /// changed binding must be written into each language by hand.
    /// </summary>
    public static readonly (Phrase Title, Phrase Text) Orbital = (
        ("ORBITAL SUPPORT", "轨道支援"),
        ("The ship overhead comes into range once a minute. When its icon is lit, press O to order repairs or ammunition for crystals.",
            "轨道飞船每分钟就位一次。图标点亮后按 O，即可用水晶换取修复或弹药。"));

    public static readonly (Phrase Title, Phrase Text) Drone = (
        ("SUPPORT DRONE", "支援无人机"),
        ("Press Q to launch your drone. It stays at your side and guards you; press X to send it hunting, and again to call it back.",
            "按 Q 放出无人机，它会在你身边护卫。按 X 让它主动出击，再按一次将它召回。"));

    public static readonly (Phrase Title, Phrase Text) Ultimate = (
        ("SPECIAL ABILITIES", "特殊技能"),
        ("Z unleashes your ultimate and E your class ability. Both take time to come back, so save them for a crowd or a boss.",
            "按 Z 释放终极技能，按 E 使用职业技能。两者都需要时间恢复，留给成群的敌人或首领吧。"));

    public static readonly (Phrase Title, Phrase Text) Weapons = (
        ("WEAPONS", "武器"),
        ("You carry three weapons. Choose one with 1, 2 and 3 or the wheel, and reload with R. The secondary never runs dry.",
            "你携带三把武器。用 1、2、3 或滚轮切换，按 R 换弹。副武器的弹药不会耗尽。"));
}
