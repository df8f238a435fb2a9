/*
 * Decides which action button the armory offers for the selected item. SelectItem calls Offer for
 * an item not yet owned, Equip picks Customize or None for an owned one, and ChangeMode hides them
 * all before a view opens. All of them go through SetButtonMode, which places all three buttons
 * each time, so no earlier choice lingers.
 */
namespace Vexmarch.Game;

public sealed partial class ArmoryManager
{
    /// <summary>The action buttons are shown and hidden by moving them; a hidden one must lie where it cannot be pressed.</summary>
    public Widget btnCustomize = null!, btnBuy = null!, btnLevelReq = null!;
    public Vector2 btnActivePos, btnHidePos = new(0, -500);
    public Label itemPriceText = null!, itemLevelReqText = null!;
    public Image itemLevelReqImage = null!;
    public SoundSource? purchaseSound;

    public enum ArmoryButtonMode
    {
        None,
        Buy,
        Customize,
        LevelReq,
    }

    public void PlayPurchaseSound() => purchaseSound.Live()?.Play();

    void HideButtons() => SetButtonMode(ArmoryButtonMode.None);

    void SetButtonMode(ArmoryButtonMode mode)
    {
        btnBuy.Offset = mode == ArmoryButtonMode.Buy ? btnActivePos : btnHidePos;
        btnCustomize.Offset = mode == ArmoryButtonMode.Customize ? btnActivePos : btnHidePos;
        btnLevelReq.Offset = mode == ArmoryButtonMode.LevelReq ? btnActivePos : btnHidePos;
    }

    void Offer(ItemStatsModel stats)
    {
        // The same test as in the tile's RefreshStatus, so button and label colour agree: at
        // GetLevel() 4 a requirement of 5 gives Buy, and 6 gives LevelReq.
        var locked = ExperienceVisualizer.GetLevel() + 1 < stats.levelRequirement;
        SetButtonMode(locked ? ArmoryButtonMode.LevelReq : ArmoryButtonMode.Buy);
        itemPriceText.Text = $"{stats.price}";
        itemLevelReqText.Text = $"{stats.levelRequirement}";
        itemLevelReqImage.Picture = ExperienceVisualizer.GetLevelSprite(stats.levelRequirement);
    }
}
