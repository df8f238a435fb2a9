namespace Vexmarch.Game;

/// <summary>Starts a healing injection. At full health it is refused, and costs nothing.</summary>
public sealed class AbilityActivatorInjection : AbilityActivator
{
    CharacterStats Patient => playerController!.Require<CharacterStats>();

    public override bool CheckReadyToFire() => Patient.currentHealth < Patient.maxHealth;

    protected override void Use()
    {
        Patient.TakeHealthInjection();
        StartCooldown();
    }
}
