/*
 * Searches the scene once, in OnCreate, and keeps the results in fields that the static accessors
 * read through instance. The time of the first request matters, because an object that is inactive
 * at that moment is missed. The tagged interface objects are sorted out by name in
 * FindHealthSliders, which also hides the two base bars until their getters switch them on.
 */
namespace Vexmarch.Game;

/// <summary>
/// Finds a scene's well-known objects once, for whoever asks first, and goes with its scene. Only active objects are found, and only
/// the director is looked for again.
/// </summary>
public sealed partial class ObjectFinder : Component
{
    public const string HealthSliderTag = "HealthSlider";

    static ObjectFinder? live;

    bool demoMode;
    GameManager? gameManager;
    MenuManager? menuManager;
    UIManager? uiManager;
    Director? director;
    PlayerSpawner? playerSpawner;
    MultiplayerUIManager? multiplayerUIManager;
    ArmoryManager? armoryManager;
    MusicManager? musicManager;
    Camera? mainCamera;
    HealthSlider? healthSliderUi;
    HealthSlider? allyBaseHealthSliderUi;
    HealthSlider? enemyBaseHealthSliderUi;
    Transform? healthBarCanvasTransform;
    Transform? textCanvasTransform;
    Label? crystalsText;
    WeaponSpecialButtonHelper[] weaponSpecialButtonHelpers = [];
    WeaponButtonHelper[] weaponButtonHelpers = [];
    WeaponSwipeManager? weaponSwipeManager;
    ButtonsListener? buttonsListener;
    NotificationsManager? notificationsManager;
    OrbitalSupportButtonHelper? orbitalSupportButtonHelper;
    UIGameTimers? uiGameTimers;
    GameModePanelHelper? gameModePanelHelper;
    DynamicCrosshair? dynamicCrosshair;
    VehicleButton? vehicleButton;
    MyTouchPad? touchPadLook;

    static ObjectFinder instance => Singleton.OnDemand(ref live, persistent: false);

    /// <summary>
    /// Reading the property is enough to bring the finder into being, so a caller can choose when
    /// the searches run instead of leaving it to the first accessor used.
    /// </summary>
    public static void Initialise() => _ = instance;

    protected override void OnCreate()
    {
        // Decided once, which is enough because the finder does not outlive its scene.
        demoMode = Scenes.ActiveName == SceneLoader.MenuScene;
        uiGameTimers = Scenes.Find<UIGameTimers>();
        director = Scenes.Find<Director>();
        gameManager = Scenes.Find<GameManager>();
        menuManager = Scenes.Find<MenuManager>();
        multiplayerUIManager = Scenes.Find<MultiplayerUIManager>();
        buttonsListener = Scenes.Find<ButtonsListener>();
        uiManager = Scenes.Find<UIManager>();
        dynamicCrosshair = Scenes.Find<DynamicCrosshair>();
        vehicleButton = Scenes.Find<VehicleButton>();
        FindHealthSliders();
        if (Scenes.ActiveName == SceneLoader.LobbyScene) gameModePanelHelper = Scenes.Find<GameModePanelHelper>();
        playerSpawner = Scenes.Find<PlayerSpawner>();
        weaponSwipeManager = Scenes.Find<WeaponSwipeManager>();
        mainCamera = Scenes.Find<Camera>();
        armoryManager = Scenes.Find<ArmoryManager>();
        notificationsManager = Scenes.Find<NotificationsManager>();
        weaponSpecialButtonHelpers = Scenes.FindAll<WeaponSpecialButtonHelper>();
        weaponButtonHelpers = Scenes.FindAll<WeaponButtonHelper>();
        orbitalSupportButtonHelper = Scenes.Find<OrbitalSupportButtonHelper>();
        musicManager = Scenes.Find<MusicManager>();
        touchPadLook = Scenes.Find<MyTouchPad>();
        // The name has to match the scene object's letter for letter, odd spelling included. If no
        // such object is found, or it has no Label, the field stays null.
        crystalsText = Scenes.FindByName("CrystalCoutText")?.Get<Label>();
    }

    /// <summary>
    /// Returns the slider that it switches, so finding and hiding, or showing and returning, fit in
    /// one expression. A missing slider passes through as null.
    /// </summary>
    static HealthSlider? Switched(HealthSlider? slider, bool on)
    {
        slider.Live()?.SceneObject.Active = on;
        return slider.Live();
    }

    void FindHealthSliders()
    {
        // The two canvases below are looked up in this same array, so they need the slider tag as
        // well, though only their transforms are used.
        var tagged = Scenes.FindAllByTag(HealthSliderTag);
        // If several tagged objects share a name, the last one in the array wins; if none has it,
        // the result is null.
        SceneObject? Named(string name) => Array.FindLast(tagged, candidate => candidate.Name == name);

        healthSliderUi = Named("PlayerHealthSlider")?.Get<HealthSlider>();
        // The base bars have to be active in the scene to be found at all, so they are hidden only
        // here, after the search.
        allyBaseHealthSliderUi = Switched(Named("AllyBaseHealthSlider")?.Get<HealthSlider>(), on: false);
        enemyBaseHealthSliderUi = Switched(Named("EnemyBaseHealthSlider")?.Get<HealthSlider>(), on: false);
        healthBarCanvasTransform = Named("HealthBarsCanvas")?.Transform;
        textCanvasTransform = Named("TextCanvasPanel")?.Transform;
    }
}
