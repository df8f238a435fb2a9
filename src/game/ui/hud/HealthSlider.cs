/*
 * Holds a slider that runs up to 1 and writes health to it as a share of the maximum. Most other
 * operations are empty here, for derived bars to override. OnCreate calls FindComponents, so an
 * override has to call the base for the slider's maximum to be set.
 */
namespace Vexmarch.Game;

/// <summary>A health bar. Actors drive every kind through these operations.</summary>
public abstract class HealthSlider : Component
{
    public Slider? healthSlider;

    /// <summary>
    /// Searches the children only when the field holds no live slider, and keeps what it finds.
    /// </summary>
    Slider Bar => healthSlider = healthSlider.Live() ?? GetInChildren<Slider>(includeInactive: true)!;

    public virtual void Initialize(
        CharacterStats _characterStats, Transform owner, string ownerName, bool isPlayer, bool isAlly, bool myActor, float actorLifeTime)
    {
    }

    public virtual void UpdateProps(bool isPlayer, bool isAlly, bool myActor)
    {
    }

    public virtual void SetInvisible(bool invisible)
    {
    }

    public virtual void ShowChatMessageIcon(Texture? _sprite)
    {
    }

    public virtual void FindComponents() => Bar.Max = 1;

    /// <summary>
    /// Health of 30 out of 120 gives 0.25. The show flag has no effect here; overrides may use it.
    /// </summary>
    public virtual void SetValue(bool show, float health, float maxHealth) => Bar.Value = health / maxHealth;

    public virtual void StartHealthSlider()
    {
    }

    public virtual void StopHealthSlider()
    {
    }

    public virtual void DestroyHealthSlider()
    {
    }

    public void SetSliderDirection(bool toRight) => Bar.RightToLeft = !toRight;

    public void ClickBlood() => Bar.Value = 1;

    protected override void OnCreate() => FindComponents();
}
