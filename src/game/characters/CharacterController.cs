namespace Vexmarch.Game;

/// <summary>What drives an actor: a person or a brain.</summary>
public abstract class CharacterController : Component;
