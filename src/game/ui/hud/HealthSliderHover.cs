/*
 * Initialize moves the bar and its name to shared canvases and clears what a previous owner left.
 * Show then activates the bar, registers it with UpdateManager and restarts its life.
 * ManagedUpdate ages, fades and pauses it, while OnLateFrame places it over the owner.
 * StopHealthSlider undoes the activation and parks the bar off screen, and DestroyHealthSlider
 * gives it back to the pool.
 */
namespace Vexmarch.Game;

/// <summary>The bar over an actor's head. Friends' bars stay; everyone else's shows for a moment after a hit.</summary>
public sealed partial class HealthSliderHover : HealthSlider
{
    const float BriefLifeTime = 2;
    const float BriefFadeTime = BriefLifeTime / 3;
    /// <summary>
    /// An hour, counted again from zero at each Show.
    /// </summary>
    const float PermanentLifeTime = 3600;

    /// <summary>Seconds that the bar goes on following an owner who has left the screen.</summary>
    const float maxCdTime = 0.25f;
    const float OffsetUnit = Screen.ReferenceHeight / 20;

    static readonly Vector2 ParkingPlace = new(-5000);

    /// <summary>Heights above the owner, in twentieths of the screen.</summary>
    public float baseHealthBarOffset = 1, baseNameOffset = 1.05f;
    public Label? nameText;
    public Image sliderImage = null!;
    public Colour allyColor = new(0, 1, 0, 0.5f);
    public Colour enemyColor = new(1, 0, 0, 0.5f);
    public Colour teamColor = new(1, 0, 0, 0.5f);

    /// <summary>The life left to one of the player's own timed actors, such as a drone.</summary>
    public Slider? actorLifetimeSlider;

    CharacterStats? characterStats;
    Transform? ownerTransform;
    WidgetGroup canvasGroup = null!;
    Widget widget = null!;
    float lifeTime, maxLifeTime = BriefLifeTime, fadeTime = BriefFadeTime;
    float actorLifeTime, actorMaxLifeTime;
    float cdTime;
    float maxAlpha = 1;
    /// <summary>
    /// True between StartHealthSlider and StopHealthSlider, so that repeated hits do not register
    /// the bar twice.
    /// </summary>
    bool activated;
    /// <summary>
    /// Set when the bar is stopped or its owner has been off screen too long; OnLateFrame then
    /// parks the bar.
    /// </summary>
    bool sliderPaused;

    bool OwnerIsOnScreen => characterStats.Exists() && characterStats.IsVisible;

    public override void FindComponents()
    {
        base.FindComponents();
        widget = Require<Widget>();
        canvasGroup = Require<WidgetGroup>();
    }

    public override void Initialize(
        CharacterStats _characterStats, Transform owner, string ownerName, bool isPlayer, bool isAlly, bool myActor, float actorLifeTime)
    {
        (characterStats, ownerTransform, actorMaxLifeTime) = (_characterStats, owner, actorLifeTime);
        // Without a canvas to live on, the bar destroys itself and the rest of the setup is
        // skipped.
        if (ObjectFinder.GetHealthBarCanvasTransform() is not { } bars)
        {
            SceneObject.Destroy();
            return;
        }

        widget.MoveUnder(bars);
        widget.Scale = 1;
        nameText.Live()?.Widget.MoveUnder(ObjectFinder.GetTextCanvasTransform() ?? bars);
        nameText.Live()?.Text = ownerName;
        actorLifetimeSlider.Live()?.SceneObject.Active = actorMaxLifeTime > 0;
        // The order matters: stopping clears the activated flag, so a reused bar can start again.
        // UpdateProps comes last because it may show the bar, which a later stop would hide.
        StopHealthSlider();
        StartClean();
        UpdateProps(isPlayer, isAlly, myActor);
    }

    public override void UpdateProps(bool isPlayer, bool isAlly, bool myActor)
    {
        sliderImage.Colour = myActor ? allyColor : isAlly ? teamColor : enemyColor;
        // An ally who is neither a player nor the player's own actor gets a brief bar, though in
        // the team colour. Permanent bars have a fade time of 0, which turns fading off in
        // ManagedUpdate.
        var permanent = (isPlayer || myActor) && isAlly;
        (maxLifeTime, fadeTime) = permanent ? (PermanentLifeTime, 0) : (BriefLifeTime, BriefFadeTime);
        if (permanent) Show();
    }

    public override void SetValue(bool show, float health, float maxHealth)
    {
        base.SetValue(show, health, maxHealth);
        // The value is stored either way, but a hit on an owner who is off screen does not bring
        // up the bar.
        if (show && OwnerIsOnScreen) Show();
    }

    public override void SetInvisible(bool invisible)
    {
        maxAlpha = invisible ? 0 : 1;
        nameText.Live()?.Enabled = !invisible;
    }

    public override void StartHealthSlider()
    {
        if (activated) return;
        SetActivated(true);
        UpdateManager.Register(this);
    }

    public override void StopHealthSlider()
    {
        UpdateManager.Unregister(this);
        SetActivated(false);
        HideChatIcon();
        PauseHealthSlider();
    }

    /// <summary>The bar goes back to its pool with its name under it, as it came.</summary>
    public override void DestroyHealthSlider()
    {
        // Comes before recycling, so that a bar lying in the pool gets no more updates.
        UpdateManager.Unregister(this);
        nameText.Live()?.Widget.MoveUnder(Transform);
        Pool.Recycle(SceneObject);
    }

    public void ManagedUpdate()
    {
        if (lifeTime >= maxLifeTime || !ownerTransform.Exists())
        {
            StopHealthSlider();
            return;
        }

        lifeTime += Time.Delta;
        CountActorLife();
        // One visible frame clears the count, so the bar returns at once, while leaving takes more
        // than maxCdTime to pause it. The bar's life runs on during a pause.
        cdTime = OwnerIsOnScreen ? 0 : cdTime + Time.Delta;
        sliderPaused = cdTime > maxCdTime;

        var stayTime = maxLifeTime - fadeTime;
        // A brief bar stays for 2 - 2/3 = 4/3 seconds. At 5/3 seconds, with maxAlpha at 1, the
        // alpha is 1 - (1/3) / (2/3) = 0.5. The test for a positive fade time also avoids a
        // division by zero.
        if (fadeTime > 0 && lifeTime > stayTime) canvasGroup.Alpha = maxAlpha - (lifeTime - stayTime) / fadeTime;
    }

    // Placed after the camera has moved, or the bar would trail its owner whenever the player turns.
    protected override void OnLateFrame()
    {
        if (sliderPaused || !ownerTransform.Exists() || ObjectFinder.GetCamera() is not { } camera)
        {
            Place(ParkingPlace);
            return;
        }

        var point = camera.WorldToViewport(ownerTransform.Position);
        // A point behind the camera can still project to a place on the screen, so only a positive
        // depth is used. Viewport shares become screen units: 0.5 across a width of 1920 is 960.
        Place(point.Z > 0 ? new Vector2(point.X, point.Y) * Screen.Size : ParkingPlace);
    }

    protected override void OnDestroy()
    {
        UpdateManager.Unregister(this);
        // Initialize moved the name out from under the bar, so it would outlive the bar if it were
        // not destroyed here.
        nameText.Live()?.SceneObject.Destroy();
    }

    void Show()
    {
        // Does nothing for a bar that is already active; the lines below still restart its life,
        // so each new hit extends it.
        StartHealthSlider();
        canvasGroup.Alpha = 1;
        lifeTime = 0;
    }

    /// <summary>A bar from the pool still holds what its last owner left in it.</summary>
    void StartClean()
    {
        (lifeTime, actorLifeTime, cdTime) = (0, 0, 0);
        canvasGroup.Alpha = 1;
        SetInvisible(false);
        actorLifetimeSlider.Live()?.Value = 1;
    }

    void SetActivated(bool on)
    {
        // The name has a parent of its own while in use and does not follow the bar's active
        // state, so both are switched.
        activated = SceneObject.Active = on;
        nameText.Live()?.SceneObject.Active = on;
    }

    void CountActorLife()
    {
        if (actorMaxLifeTime <= 0) return;
        actorLifeTime += Time.Delta;
        // For an actor that lives 20 seconds, 5 seconds gone leaves 0.75. A lifetime of zero or
        // less means no timer and never reaches this division.
        actorLifetimeSlider.Live()?.Value = 1 - actorLifeTime / actorMaxLifeTime;
    }

    void PauseHealthSlider()
    {
        // Keeps OnLateFrame from moving the bar back over its owner; ManagedUpdate works the flag
        // out anew after the next start.
        sliderPaused = true;
        Place(ParkingPlace);
    }

    void Place(Vector2 point)
    {
        widget.ScreenPosition = point + Vector2.UnitY * baseHealthBarOffset * OffsetUnit;
        nameText.Live()?.Widget.ScreenPosition = point + Vector2.UnitY * baseNameOffset * OffsetUnit;
    }
}
