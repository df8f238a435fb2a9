namespace Vexmarch.Content;

sealed partial class MapPlan
{
    const float SpawnClearance = 3, BaseClearance = 9;

    /// <summary>The named and tagged points that the modes look for. They lie on the ground.</summary>
    public List<(string Name, string Tag, Vector3 Position, float Yaw)> Points { get; } = [];

    /// <summary>The view while there is no player to follow.</summary>
    public (Vector3 From, Vector3 At) Overlook { get; set; }

    /// <summary>Where a lone player begins. The walkable surface is whatever can be reached from here.</summary>
    public void Start(float x, float z, float yaw) => Point("PlayerSpawnPosPVE", x, z, yaw, SpawnClearance);

    /// <summary>The base and the spawn point of team 0; those of team 1 are their twins.</summary>
    public void Bases((float X, float Z) stronghold, (float X, float Z) spawn)
    {
        foreach (var (team, side) in new[] { (1, 1), (2, -1) })
        {
            Point($"BaseSpawnPos{team}", stronghold.X * side, stronghold.Z * side, Inwards(stronghold.X * side, stronghold.Z * side),
                BaseClearance);
            Point($"PlayerSpawnPosAssault{team}", spawn.X * side, spawn.Z * side, Inwards(spawn.X * side, spawn.Z * side), SpawnClearance);
        }
    }

    /// <summary>In the order that they are used, each facing the middle.</summary>
    public void Respawns(params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            Point("Respawn", x, z, Inwards(x, z), SpawnClearance, tag: "Respawn");
    }

    public void RespawnPairs(params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            Respawns((-x, -z), (x, z));
    }

    static float Inwards(float x, float z) => MathF.Atan2(-x, -z) * Maths.RadiansToDegrees;

    void Point(string name, float x, float z, float yaw, float clearance, string tag = "")
    {
        Points.Add((name, tag, map.Ground(x, z), yaw));
        KeepClear(x, z, clearance);
    }
}
