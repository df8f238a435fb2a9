namespace Vexmarch.Game;

// Putting actors on the field and taking them off.
public abstract partial class Director
{
    /// <summary>
    /// Places a room-owned actor and gives it its side. Only the master may. The template's instances are pooled here, and each
    /// comes back from the pool as new as it was built.
    /// </summary>
    public static SceneObject SpawnActor(Template template, Vector3 position, Quaternion rotation, int playerId, int teamId,
        int damageType = 0)
    {
        Pool.CreateRenewing(template);
        var actor = RoomClient.InstantiateForRoom(template.Name, position, rotation);
        actor.Get<NetworkAgent>()?.SetCharacter(playerId, teamId, damageType);
        return actor;
    }

    protected static Transform[] FindRespawnPoints() => Array.ConvertAll(Scenes.FindAllByTag("Respawn"), point => point.Transform);

    /// <summary>The scene's respawn points, turned so that whatever appears on them faces the named object.</summary>
    protected static Transform[] FindRespawnPointsFacing(string name)
    {
        var points = FindRespawnPoints();
        if (Scenes.FindByName(name) is not { } focus) return points;

        foreach (var point in points)
            point.Forward = (focus.Transform.Position - point.Position).Flat;
        return points;
    }

    protected static void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Kills a beaten side's bots, one each frame.</summary>
    protected static IEnumerator<Wait> DestroyAllActorsCor(int teamId)
    {
        const float Lethal = CharacterStats.LethalDamage;
        yield return Wait.Frame;

        var doomed = CharacterStats.searhableCharacters
            .Where(record => record.Exists() && record.scTeamId == teamId && !record.scIsPlayer && record.scPlayerId < 0)
            .Select(record => record.csCharacterStats)
            .Reverse()
            .ToList();
        foreach (var actor in doomed)
        {
            actor.Live()?.TakeDamage(Bullet.DamageType.Ballistic, Lethal, 1, actor.Transform.Position, Vector3.Zero, Lethal, 0, Ids.World);
            yield return Wait.Frame;
        }
    }
}
