/*
 * Keeps the words of the settings as Phrase pairs, written as (English, Chinese) tuples that
 * convert by themselves. The language is chosen at each read of Text, so the fields can be made
 * once and kept. They are not put into Localisation here; Register adds just the four texts that
 * have a key unlike their English, and it has to run before those keys can be found.
 */
namespace Vexmarch.Content;

/// <summary>The words of the settings.</summary>
public static class SettingsTexts
{
    /// <summary>
    /// The conversion leaves Key at its default, the English, so the key here is "AIMING" and a new
    /// English wording is a new key as well.
    /// </summary>
    public static readonly Phrase Aiming = ("AIMING", "瞄准");
    public static readonly Phrase Sensitivity = ("Look sensitivity", "视角灵敏度");
    public static readonly Phrase AutoAim = ("Aim assist", "辅助瞄准");
    public static readonly Phrase AutoFire = ("Fire automatically when on target", "对准目标时自动射击");
    public static readonly Phrase FixedStick = ("Fixed on-screen stick", "固定屏幕摇杆");
    public static readonly Phrase Audio = ("AUDIO", "声音");
    public static readonly Phrase Effects = ("Effects", "音效");
    public static readonly Phrase Music = ("Music", "音乐");
    public static readonly Phrase System = ("SYSTEM", "系统");
    public static readonly Phrase Graphics = ("Graphics", "画质");
    public static readonly Phrase Region = ("Server region", "服务器地区");
    public static readonly Phrase Controls = ("CONTROLS", "操作");
    public static readonly Phrase Account = ("ACCOUNT", "账户");
    public static readonly Phrase CloudSave = ("CLOUD SAVE", "云存档");
    public static readonly Phrase Privacy = ("PRIVACY", "隐私");
    public static readonly Phrase SignIn = ("SIGN IN", "登录");
    public static readonly Phrase SignOut = ("SIGN OUT", "退出登录");

    /// <summary>In the order of the regions' tokens, and then the automatic choice.</summary>
    public static readonly Phrase[] Regions =
    [
        ("Europe", "欧洲"), ("North America", "北美"), ("South America", "南美"), ("Russia", "俄罗斯"), ("Asia", "亚洲"),
        ("Korea", "韩国"), ("Australia", "澳大利亚"), ("India", "印度"), ("Automatic", "自动"),
    ];

    /// <summary>The interface's texts that the rules look up by key.</summary>
    public static void Register() => Localisation.Add(
        ("MinimumText", "Low", "低"),
        ("MediumText", "Medium", "中"),
        ("MaximumText", "High", "高"),
        ("NewLevelText", "NEW LEVEL", "新等级"));
}
