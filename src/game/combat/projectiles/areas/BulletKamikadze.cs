namespace Vexmarch.Game;

/// <summary>Kills the actor that carries it, a frame after it is switched on.</summary>
public sealed class BulletKamikadze : Bullet
{
    protected override void OnEnable() => StartRoutine(Hit());

    IEnumerator<Wait> Hit()
    {
        yield return Wait.Frame;
        var owner = Transform.Root.Require<CharacterStats>();
        owner.TakeDamage(DamageType.Explosive, CharacterStats.LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
    }
}
