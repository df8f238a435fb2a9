namespace Vexmarch.Playtest;

/// <summary>
/// Keeps the <see cref="Echo"/>'s copies out of play on this client. Each copy stands exactly where its original stands, which no
/// second player ever could: met as an actor, the copy of the soldier would take the enemies' fire meant for him and stand in every
/// line to him, and the copies of his machines would be the nearest wounded friends of all. Whatever reaches a copy here changes
/// nothing, since no client runs the echo's side. So the copies leave the register of targets and their colliders are off; they
/// still fire, and still show what arrives for them. Call <see cref="Look"/> after each frame.
/// </summary>
public sealed class EchoCopies
{
    readonly HashSet<SearchableCharacter> withdrawn = [];
    readonly List<Collider> colliders = [];

    /// <summary>The copy of the soldier, whose health is the player's as another client has it.</summary>
    public CharacterStats? Body => withdrawn
        .FirstOrDefault(copy => copy.Exists() && copy.scIsPlayer && copy.csCharacterStats.actorType == CharacterStats.ActorType.Character)
        ?.csCharacterStats.Live();

    public void Look()
    {
        withdrawn.RemoveWhere(copy => !copy.Exists());
        var register = CharacterStats.searhableCharacters;
        for (var i = register.Count - 1; i >= 0; i--)
        {
            if (register[i].scPlayerId != Echo.Actor) continue;

            withdrawn.Add(register[i]);
            register.RemoveAt(i);
        }

        foreach (var copy in withdrawn)
        {
            colliders.Clear();
            copy.CollectInChildren(colliders, includeInactive: true);
            foreach (var collider in colliders.Where(collider => collider.Enabled))
                collider.Enabled = false;
        }
    }
}
