namespace Vexmarch.Game;

/// <summary>A projectile that does nothing, for a beam gun whose work is done by the components beside it.</summary>
public sealed class FrozenField : Bullet;
