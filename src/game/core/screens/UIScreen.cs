namespace Vexmarch.Game;

/// <summary>A full screen. It starts active, hides itself after its first frame, and from then on fades in real time.</summary>
public abstract partial class UIScreen : Component
{
    public UIScreenType screenType;

    /// <summary>Showing it leaves the other screens as they are.</summary>
    public bool overlayScreen;
    public float activateAnimTime = 0.2f;
    public float deactivateAnimTime = 0.2f;

    /// <summary>Hiding it leaves its components running.</summary>
    public bool disableOnlyCanvas;

    /// <summary>The time scale while it shows, in offline play.</summary>
    public float forcedTimeScale = 1;
    public bool defaultAfterActivation;
    public SceneObject? dependingObject;
    public Canvas? dependingCanvas;

    protected UIManager? uiManager;

    WidgetGroup canvasGroup = null!;
    Canvas canvas = null!;

    public bool ScreenActivated { get; private set; } = true;

    public virtual void ActivateScreen()
    {
        if (ScreenActivated) return;
        ScreenActivated = true;
        Time.Scale = RoomClient.Offline ? forcedTimeScale : 1;
        ActionsOnActivation();

        // A screen with nothing to show, such as a finished tutorial, has already handed over to another.
        if (!ScreenActivated) return;
        if (!disableOnlyCanvas) SceneObject.Active = true;
        canvas.Enabled = true;
        TakePointer(true);
        StopAllRoutines();
        StartRoutine(Fades.In(canvasGroup, activateAnimTime));
    }

    public virtual void DeactivateScreen()
    {
        if (!ScreenActivated) return;
        ActionsOnDeactivation();
        ScreenActivated = false;
        TakePointer(false);
        StopAllRoutines();
        StartRoutine(Fades.Out(canvasGroup, deactivateAnimTime, Hide));
    }

    public virtual void ActionsOnActivation() => SwitchDependants(true);

    public virtual void ActionsOnDeactivation() => SwitchDependants(false);

    public virtual void FindComponents()
    {
        canvas = Require<Canvas>();
        canvasGroup = Require<WidgetGroup>();
        uiManager = (UIManager?)ObjectFinder.GetGameManager() ?? ObjectFinder.GetMenuManager();
        canvasGroup.Alpha = 0;
        TakePointer(false);
        SwitchDependants(false);
        StartRoutine(HideAfterFirstFrame());
    }

    protected override void OnCreate() => FindComponents();

    IEnumerator<Wait> HideAfterFirstFrame()
    {
        yield return Wait.Frame;
        ScreenActivated = false;
        Hide();
    }

    void Hide()
    {
        if (disableOnlyCanvas) canvas.Enabled = false;
        else SceneObject.Active = false;
    }

    // A screen that is fading out must not answer the second half of a double click.
    void TakePointer(bool take) => canvasGroup.StopsPointer = take;

    void SwitchDependants(bool on)
    {
        dependingObject.Live()?.Active = on;
        dependingCanvas.Live()?.Enabled = on;
    }
}
