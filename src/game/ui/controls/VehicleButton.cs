/*
 * Mode decides both the picture and what a click does: Outside gets in, Inside gets out.
 * ActivateVehicleButton stores the vehicle on offer, and the player spawner makes the actual swap.
 * The button hides and forgets the vehicle when a player is destroyed or the vehicle is gone or
 * inactive.
 */
namespace Vexmarch.Game;

/// <summary>Gets the player into the vehicle that is on offer, and out of it again.</summary>
public sealed class VehicleButton : Component
{
    public Texture? outsideImageSprite;
    public Texture? insideImageSprite;

    /// <summary>The backing and the key hint, which come and go with the picture.</summary>
    public SceneObject? frame;

    SceneObject? targetPlayerGo;

    public enum VehicleMode
    {
        Hidden,
        Inside,
        Outside,
    }

    public VehicleMode Mode { get; private set; }

    public void ActivateVehicleButton(SceneObject newPlayerModel)
    {
        // An offer made while the player is inside is ignored, so the target stays the vehicle in
        // use.
        if (Mode == VehicleMode.Inside) return;
        targetPlayerGo = newPlayerModel;
        SetButtonMode(VehicleMode.Outside);
    }

    public void DeactivateVehicleButton()
    {
        targetPlayerGo = null;
        SetButtonMode(VehicleMode.Hidden);
    }

    public void GetIntoVehile()
    {
        if (!targetPlayerGo.Exists()) return;
        ObjectFinder.GetPlayerSpawner()?.ChangeActivePlayer(targetPlayerGo);
        // The mode follows the swap only if there is an active player afterwards; otherwise the
        // button goes on offering the way in.
        if (PlayerSpawner.myActivePlayer.Exists()) SetButtonMode(VehicleMode.Inside);
    }

    public void GetOutOfVehile()
    {
        ObjectFinder.GetPlayerSpawner()?.RestoreActivePlayer();
        // The target is kept, so the same vehicle can be entered again without a new offer.
        if (PlayerSpawner.myActivePlayer.Exists()) SetButtonMode(VehicleMode.Outside);
    }

    public void SetButtonMode(VehicleMode mode)
    {
        Mode = mode;
        var image = Require<Image>();
        image.Enabled = mode != VehicleMode.Hidden;
        image.Picture = mode == VehicleMode.Inside ? insideImageSprite : outsideImageSprite;
        frame.Live()?.Active = image.Enabled;
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked += Use;
        SetButtonMode(VehicleMode.Hidden);
    }

    protected override void OnEnable() => CharacterStats.OnPlayerDestroyed += DeactivateVehicleButton;

    protected override void OnDisable() => CharacterStats.OnPlayerDestroyed -= DeactivateVehicleButton;

    // A wrecked vehicle raises no trigger exit.
    protected override void OnFrame()
    {
        // This covers Inside as well as Outside. Testing for Hidden first keeps an idle button
        // from being reset every frame.
        if (Mode != VehicleMode.Hidden && !(targetPlayerGo.Exists() && targetPlayerGo.ActiveInHierarchy)) DeactivateVehicleButton();
    }

    void Use()
    {
        if (Mode == VehicleMode.Outside) GetIntoVehile();
        else if (Mode == VehicleMode.Inside) GetOutOfVehile();
    }
}
