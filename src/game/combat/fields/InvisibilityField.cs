/*
 * Looks up the owning player when enabled, waits out the lead-in and then hides that player's
 * actors. The end of the lifetime only deactivates the object; showing the actors again is left to
 * OnDisable, so an early switch-off restores them in the same way.
 */
namespace Vexmarch.Game;

/// <summary>Hides all of a player's actors from searches while it is active, with their health bars and shields.</summary>
public sealed class InvisibilityField : Component
{
    public Material invisibleMaterial = null!;

    /// <summary>Seconds in all, the lead-in included.</summary>
    public float totalLifeTime = 5;
    public float prewarmTime = 0.5f;

    int myPlayerId;

    public void SetInvisibility(bool isInvisible)
    {
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.scPlayerId == myPlayerId && actor.scTransform.Exists()) SetInvisibility(actor, isInvisible);
        }
    }

    protected override void OnEnable()
    {
        // The field must already sit under its owner's hierarchy when it is enabled, as the player
        // is read from the root.
        myPlayerId = Transform.Root.Require<NetworkAgent>().PlayerId;
        StartRoutine(ForceFieldLifetime());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        SetInvisibility(false);
    }

    void SetInvisibility(SearchableCharacter actor, bool isInvisible)
    {
        actor.IsInvisible = isInvisible;
        actor.csCharacterStats.HealthSlider.Live()?.SetInvisible(isInvisible);
        // The shield remembers the flag, so one that switches on while hidden still does not draw.
        actor.scTransform.Get<ComponentFinder>()?.ForceField().Live()?.Get<ForceFieldNetworked>()?.SetInvisible(isInvisible);
        if (!actor.scTransform.TryGet<CharacterCustomizer>(out var customizer)) return;

        if (isInvisible)
            customizer.ChangeMaterials(invisibleMaterial, true);
        else
            customizer.ResetMaterials();
    }

    IEnumerator<Wait> ForceFieldLifetime()
    {
        yield return Wait.Seconds(prewarmTime);
        SetInvisibility(true);
        // The lead-in is taken off: by default 0.5 seconds visible, then 4.5 hidden.
        yield return Wait.Seconds(totalLifeTime - prewarmTime);
        SceneObject.Active = false;
    }
}
