namespace Vexmarch.Game;

/// <summary>One row of an item's statistics: a value, what its modifications add, and a bar for both.</summary>
public sealed class ItemInfoPanel : Component
{
    public Label? infoText;

    /// <summary>The bonus bar lies behind the base bar and shows where the two differ.</summary>
    public Slider? statsSliderBase, statsSliderBonus;
    public Image? statsSliderBonusImage;

    /// <summary>Above 0, the bars end at that multiple of the value, so that a small bonus shows on any item.</summary>
    public float relativeScale;
    public string colorStringGood = "<color=#059400>", colorStringBad = "<color=#e10808>";
    public Colour colorBonusPlus = Colour.Green, colorBonusMinus = Colour.Red;

    public void Initialize(string info)
    {
        SceneObject.Active = info.Length > 0;
        if (infoText.Exists()) (infoText.RichText, infoText.Text) = (true, ArmoryNames.OfCharacter(info));
    }

    /// <summary>Recoil is shown as steadiness, so that more is better.</summary>
    public void Initialize(Vector2 recoil, float bonus) => Initialize(recoil == Vector2.Zero ? 0 : 100 - 5 * (recoil.X + recoil.Y), bonus);

    /// <summary>The bonus is a fraction of the value. A value of 0 hides the row.</summary>
    public void Initialize(float info, float bonus)
    {
        SceneObject.Active = info != 0;
        if (info == 0) return;

        var extra = Maths.RoundToInt(info * bonus);
        var bonusText = extra == 0 ? "" : extra > 0 ? $"{colorStringGood}[+{extra}]</color>" : $"{colorStringBad}[{extra}]</color>";
        infoText.Live()?.Text = $"{info:G7} {bonusText}";
        if (relativeScale > 0 && statsSliderBase.Exists() && statsSliderBonus.Exists())
            statsSliderBase.Max = statsSliderBonus.Max = info * relativeScale;
        statsSliderBase.Live()?.Value = info + Math.Min(extra, 0);
        statsSliderBonus.Live()?.Value = extra == 0 ? 0 : info + Math.Max(extra, 0);
        statsSliderBonusImage.Live()?.Colour = extra > 0 ? colorBonusPlus : colorBonusMinus;
    }
}
