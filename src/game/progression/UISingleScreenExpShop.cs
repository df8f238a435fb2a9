/*
 * Wires each offer's button to a purchase once, then shows or hides the buttons as the panel is
 * refreshed. A press runs through UnlockExpBonus to a video or to Buy, and both lead to Grant,
 * which adds the experience and has the armory select its item again. The static ReinitializePanel
 * does nothing until Localize has run, because that is where instance is set.
 */
namespace Vexmarch.Game;

/// <summary>Sells experience for crystals, or for a video.</summary>
public sealed class UISingleScreenExpShop : UISingleScreenBase
{
    public const int VideoTier = 2;
    public const int VideoExperience = 20000;

    public ExpBonusButton[] expBonusButtons = [];

    bool expBonusInitialized;

    /// <summary>The panel, once it has been localised.</summary>
    public static UISingleScreenExpShop? instance { get; private set; }

    public static void ReinitializePanel() => instance.Live()?.InstanceReinitializePanel();

    public override void Localize()
    {
        base.Localize();
        InitializePanel();
        InstanceReinitializePanel();
        instance = this;
    }

    /// <summary>
    /// Any tier other than VideoTier must belong to an offer, since First throws when none matches.
    /// </summary>
    public void UnlockExpBonus(int tier)
    {
        if (tier == VideoTier)
            MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_50, static () => Grant(VideoExperience));
        else
            Buy(expBonusButtons.First(offer => offer.tier == tier));
        InstanceReinitializePanel();
    }

    static void Buy(ExpBonusButton offer)
    {
        // A balance equal to the price is enough: 50 crystals buy an offer of 50 and leave 0.
        if (CurrencyExpManager.GetCurrencyCount() < offer.price)
        {
            ObjectFinder.GetMenuManager().Live()?.ShowGetCrystalsScreen();
            DialogMgr.ShowDialog("黄金不足！！！");
            return;
        }
        CurrencyExpManager.ChangeCurrencyCount(-offer.price);
        Grant(offer.level);
    }

    /// <summary>A new level may lift the lock of the item that the armory is showing.</summary>
    static void Grant(int experience)
    {
        CurrencyExpManager.ChangeExperienceCount(experience);
        ObjectFinder.GetArmorymanager().Live()?.ReselectItem();
    }

    void InitializePanel()
    {
        // Were Localize to run again, a second subscription would make one press buy twice.
        if (expBonusInitialized) return;

        expBonusInitialized = true;
        foreach (var offer in expBonusButtons)
        {
            offer.bonusButton.Require<Button>().Clicked += () => UnlockExpBonus(offer.tier);
            offer.bonusCountText.Live()?.Text = $"获取经验 {offer.level}";
            offer.priceText.Live()?.Text = $"{offer.price}";
        }
    }

    void InstanceReinitializePanel()
    {
        var currentLevel = ExperienceVisualizer.GetLevel();
        foreach (var offer in expBonusButtons)
            offer.bonusButton.Active = offer.isActive && currentLevel < offer.level;
    }
}
