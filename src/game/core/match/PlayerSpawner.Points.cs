/*
 * Finds where the local player appears, when PlayerSpawn is given no position, from the scene's
 * named or tagged objects. The choice depends on MyGameMode and TeamId, so GetGameSettings must
 * have run first.
 */
namespace Vexmarch.Game;

public sealed partial class PlayerSpawner
{
    public const string RespawnTag = "Respawn";
    public const string PvePoint = "PlayerSpawnPosPVE";
    public const string AssaultPoint1 = "PlayerSpawnPosAssault1";
    public const string AssaultPoint2 = "PlayerSpawnPosAssault2";

    public static Transform GetSpawnTransform()
    {
        Log.Info($"Choosing a spawn point for {MyGameMode}");
        var (first, second) = (Scenes.FindByName(AssaultPoint1)?.Transform, Scenes.FindByName(AssaultPoint2)?.Transform);
        var point = MyGameMode switch
        {
            GameMode.Deathmatch or GameMode.TeamDeathmatch => GetSpawnPositionPVP(),
            GameMode.Defence or GameMode.CoopAssault => first,
            GameMode.TeamAssault when first is not null && second is not null => TeamId == RedTeam ? first : second,
            _ => null,
        };
        // Catches the modes without a point of their own, deathmatch scenes without tagged points,
        // and a team assault with one side's point missing.
        return point ?? Scenes.FindByName(PvePoint)?.Transform ?? throw new InvalidOperationException($"The scene has no {PvePoint}.");
    }

    /// <summary>The point with the longest single distance to an enemy player, even if another stands beside it.</summary>
    static Transform? GetSpawnPositionPVP()
    {
        var points = Array.ConvertAll(Scenes.FindAllByTag(RespawnTag), point => point.Transform);
        if (points.Length == 0) return null;

        var enemies = CharacterStats.searhableCharacters.FindAll(actor => actor.scIsPlayer && actor.scTeamId != TeamId);
        // With enemies 10 and 50 away from one point and 30 and 40 from another, the first wins by
        // 50 to 40. Max would throw without enemies, so chance decides then.
        return enemies.Count == 0
            ? Rng.Pick(points)
            : points.MaxBy(point => enemies.Max(enemy => Vector3.Distance(point.Position, enemy.Transform.Position)));
    }
}
