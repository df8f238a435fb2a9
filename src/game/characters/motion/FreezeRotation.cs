namespace Vexmarch.Game;

/// <summary>Keeps an object level and turned the way its actor's weapon platform heads.</summary>
public sealed class FreezeRotation : Component
{
    public Transform? weaponPlatform;

    protected override void OnEnable() => weaponPlatform = Transform.Root.Descendant("WeaponPlatform") ?? weaponPlatform;

    protected override void OnLateFrame()
    {
        if (weaponPlatform.Exists()) Transform.Rotation = weaponPlatform.Rotation with { X = 0, Z = 0 };
    }
}
