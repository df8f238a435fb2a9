namespace Vexmarch.Game;

/// <summary>One order on the orbital-support screen. Placing it starts the orbital button's cooldown and returns to the fight.</summary>
public sealed class OrbitalSupply : Component
{
    public Cargo cargo;

    /// <summary>In crystals.</summary>
    public int price;

    public enum Cargo
    {
        Repair,
        AmmunitionPack,

        /// <summary>Fills the primary weapon, for a video.</summary>
        PrimaryRefill,
    }

    bool CanOrder => PlayerSpawner.myActivePlayer.Exists() && CurrencyExpManager.GetCurrencyCount() >= price;

    protected override void OnCreate() => Require<Button>().Clicked += Order;

    protected override void OnEnable() => Require<Button>().Interactable = CanOrder;

    void Order()
    {
        if (!CanOrder) return;
        if (price > 0) CurrencyExpManager.ChangeCurrencyCount(-price);
        ObjectFinder.GetOrbitalSupportButtonHelper()?.ResetCooldown();
        ObjectFinder.GetGameManager()?.ChangeMode(UIScreen.UIScreenType.GameMainUI);

        if (cargo == Cargo.Repair) GameManager.OnRepair?.Invoke();
        else if (cargo == Cargo.AmmunitionPack) GameManager.OnRecieveBonus?.Invoke();
        else ObjectFinder.GetPlayerSpawner()?.AddBullet();
    }
}
