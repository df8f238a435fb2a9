/*
 * Fades a pop-up in and out and keeps its manager informed. ScreenActivated turns a repeated call
 * into a no-op, so each showing adds the panel to the list once and removes it once. The list
 * calls sit in ActionsOnActivation and ActionsOnDeactivation, so an override that skips the base
 * leaves the panel off the list or stuck on it.
 */
namespace Vexmarch.Game;

/// <summary>A pop-up over the active screen. While it shows, it is on the manager's list, which the back key closes newest first.</summary>
public class UISingleScreenBase : Component
{
    public float activateAnimTime = 0.2f;
    public float deactivateAnimTime = 0.2f;

    protected UIManager? uiManager;
    protected bool screenLocalized;

    public bool ScreenActivated { get; private set; }

    WidgetGroup Group => Require<WidgetGroup>();

    /// <summary>Gives the panel itself, or none when it was already shown.</summary>
    public virtual UISingleScreenBase? ActivateScreen()
    {
        if (ScreenActivated) return null;
        Group.Interactable = true;
        ScreenActivated = true;
        SceneObject.Active = true;
        ActionsOnActivation();
        // Ends a fade-out still running from the last closing, whose Hide would otherwise switch
        // the reopened panel off.
        StopAllRoutines();
        StartRoutine(Fades.In(Group, activateAnimTime));
        return this;
    }

    public virtual void DeactivateScreen()
    {
        if (!ScreenActivated) return;
        // Input stops at once, while the object stays on until the fade ends.
        Group.Interactable = false;
        ActionsOnDeactivation();
        ScreenActivated = false;
        // Under an inactive parent there is no fade to see, so the panel is switched off directly.
        if (SceneObject.ActiveInHierarchy) StartRoutine(Fades.Out(Group, deactivateAnimTime, Hide));
        else Hide();
    }

    public virtual void Localize()
    {
        if (screenLocalized) return;
        LocalisationManager.Initialise(SceneObject);
        screenLocalized = true;
    }

    public virtual void ActionsOnActivation() => uiManager.Live()?.AddToActiveSingleScreens(this, true);

    public virtual void ActionsOnDeactivation() => uiManager.Live()?.AddToActiveSingleScreens(this, false);

    public virtual void FindComponents()
    {
        Group.Alpha = 0;
        uiManager = ObjectFinder.GetUIManager();
    }

    protected override void OnCreate() => FindComponents();

    void Hide() => SceneObject.Active = false;
}
