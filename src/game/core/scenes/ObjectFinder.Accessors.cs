/*
 * Gives the rest of the game its way to the objects that ObjectFinder holds. Each member goes
 * through instance, so the first one used also sets off the searches in OnCreate. Apart from the
 * director, nothing here searches again: what was not found then stays missing for as long as this
 * finder lives. Callers therefore have to allow for null.
 */
namespace Vexmarch.Game;

public sealed partial class ObjectFinder
{
    public static MyTouchPad? TouchPadLook => instance.touchPadLook.Live();

    public static MusicManager? MusicManager => instance.musicManager.Live();

    public static Transform? HealthBarCanvasTransform => GetHealthBarCanvasTransform();

    public static VehicleButton? VehicleButton => GetVehicleButton();

    /// <summary>The scene is the menu, where a skirmish plays itself.</summary>
    public static bool GetDemoMode() => instance.demoMode;

    public static GameManager? GetGameManager() => instance.gameManager.Live();

    public static MenuManager? GetMenuManager() => instance.menuManager.Live();

    public static UIManager? GetUIManager() => instance.uiManager.Live();

    /// <summary>Online it arrives over the network, some time after the scene.</summary>
    public static Director? GetDirector() => Singleton.InScene(ref instance.director);

    public static PlayerSpawner? GetPlayerSpawner() => instance.playerSpawner.Live();

    public static Camera? GetCamera() => instance.mainCamera.Live();

    public static UIGameTimers? GetUIGameTimers() => instance.uiGameTimers.Live();

    public static MultiplayerUIManager? GetMultiplayerUIManager() => instance.multiplayerUIManager.Live();

    public static ArmoryManager? GetArmorymanager() => instance.armoryManager.Live();

    public static ButtonsListener? GetButtonsListener() => instance.buttonsListener.Live();

    public static WeaponSwipeManager? GetWeaponSwipeManager() => instance.weaponSwipeManager.Live();

    public static DynamicCrosshair? GetDynamiccCrosshair() => instance.dynamicCrosshair.Live();

    public static VehicleButton? GetVehicleButton() => instance.vehicleButton.Live();

    /// <summary>
    /// OnCreate looks for this panel only in the lobby scene, so a finder made in another scene has
    /// none to give.
    /// </summary>
    public static GameModePanelHelper? GetGameModePanelHelper() => instance.gameModePanelHelper.Live();

    public static OrbitalSupportButtonHelper? GetOrbitalSupportButtonHelper() => instance.orbitalSupportButtonHelper.Live();

    public static Transform? GetHealthBarCanvasTransform() => instance.healthBarCanvasTransform.Live();

    public static Transform? GetTextCanvasTransform() => instance.textCanvasTransform.Live();

    /// <summary>
    /// Leaves the bar's visibility alone, unlike the two getters for the base bars below, which
    /// switch theirs on as a side effect of being read.
    /// </summary>
    public static HealthSlider? GetHealthSlider() => instance.healthSliderUi.Live();

    /// <summary>The bar stays hidden until its base asks for it.</summary>
    public static HealthSlider? GetAllyHealthSlidery() => Switched(instance.allyBaseHealthSliderUi, on: true);

    /// <inheritdoc cref="GetAllyHealthSlidery"/>
    public static HealthSlider? GetEnemyBaseHealthSlider() => Switched(instance.enemyBaseHealthSliderUi, on: true);

    /// <summary>
    /// Hands out the finder's own array, and its elements do not pass through Live. A caller has to
    /// check for an element that has gone since the search, and a write to the array would reach
    /// the other callers too.
    /// </summary>
    public static WeaponSpecialButtonHelper[] WeaponSpecialButtonHelpers() => instance.weaponSpecialButtonHelpers;

    public static WeaponButtonHelper[] WeaponButtonHelpers() => instance.weaponButtonHelpers;

    public static NotificationsManager? NotificationsManager() => instance.notificationsManager.Live();

    public static Label? CrystalCountText() => instance.crystalsText.Live();
}
