namespace Vexmarch.Game;

/// <summary>The names that a humanoid's animation graph and its control agree on.</summary>
public static class HumanoidParameters
{
    public const string Speed = "Speed";
    public const string DirectionX = "DirectionX_f";
    public const string DirectionY = "DirectionY_f";
    public const string MeleeCoeff = "MeleeCoeff";
    public const string WeaponType = "WeaponType_i";
    public const string MeleeType = "MeleeType_i";
    public const string ActionSpeed = "ActionSpeed_f";
    public const string Recoil = "Recoil_t";
    public const string Reload = "Reload_t";
    public const string Grenade = "Grenade_t";
    public const string Equip = "Equip_t";
    public const string Melee = "Melee_t";
    public const string Reset = "Reset_t";
    public const string Sprint = "Sprint_b";
    public const string MeleeLayer = "MeleeAttackLayer";
    public const string IdleState = "MeleeIdle";

    /// <summary>The <see cref="Speed"/> that stands for turning on the spot.</summary>
    public const float TurningSpeed = 0.2f;

    /// <summary>Seconds that the reload clip lasts; it is sped up or slowed to suit each gun.</summary>
    public const float ReloadClipLength = 3;
}
