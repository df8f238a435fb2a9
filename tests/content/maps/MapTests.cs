/*
 * Measures walking routes on maps built without the rest of their scene. Load registers and builds
 * the map under one name, Point finds a spawn position, and Room and Walk query the navigation
 * surface and record breaches. The tests assert only after all their points are tried.
 */
namespace Vexmarch.Content.Tests;

public sealed class MapTests() : LintTest(GameContent.Install(new() { Seed = 1 }))
{
    readonly List<Vector3> path = [];

    public static TheoryData<string> Battlefields => [.. Maps.Battlefields.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Battlefields))]
    public void BothSidesHaveTheSameGroundAndRoomToSpawn(string name)
    {
        Load(name);
        Vector3 south = Point("BaseSpawnPos1"), north = Point("BaseSpawnPos2");
        Room(south, radius: 7);
        Room(north, radius: 7);
        foreach (var point in Scenes.FindAllByTag("Respawn").Select(respawn => respawn.Transform.Position))
        {
            Room(point, radius: 2.4f);
            // Negating x and z is a half turn about the vertical axis, so (10, 0, 5) has its twin
            // at (-10, 0, -5).
            var (fromSouth, twinFromNorth) = (Walk(south, point), Walk(north, point * new Vector3(-1, 1, -1)));
            // The allowance grows with the distance: a walk of 50 may differ by less than 50 *
            // 0.12 + 2 = 8.
            var isFair = MathF.Abs(fromSouth - twinFromNorth) < fromSouth * 0.12f + 2;
            Rule(isFair, point, $"one side walks {fromSouth} and the other {twinFromNorth}");
        }
        AssertNoRuleIsBroken();
    }

    // The two canyon rows share x and z but differ in height by 6.6, so a path ending on the wrong
    // level fails Walk's limit of 1.
    [Theory]
    [InlineData("outpost", 15, 3.6f, -12)]
    [InlineData("outpost", -41, 3.6f, -11)]
    [InlineData("glacier", 3, 2.6f, -31)]
    [InlineData("ruins", 4, 4.2f, 0)]
    [InlineData("refinery", -16, 2.8f, -3)]
    [InlineData("harbour", 0, 2.7f, 0)]
    [InlineData("canyon", 28, 0.1f, 7)]
    [InlineData("canyon", 28, -6.5f, 7)]
    public void RoofsDecksAndBridgesCanBeWalkedTo(string name, float x, float y, float z)
    {
        Load(name);
        Walk(Point("PlayerSpawnPosPVE"), new(x, y, z));
        Walk(Point("PlayerSpawnPosPVE"), new(-x, y, -z));
        AssertNoRuleIsBroken();
    }

    static Vector3 Point(string name) => Scenes.FindByName(name)!.Transform.Position;

    void Load(string name)
    {
        Scenes.Register(new SceneDefinition("bare", () => Maps.All.Single(map => map.Name == name).Build()));
        Scenes.Load("bare");
        Host.Step();
    }

    void Room(Vector3 centre, float radius)
    {
        // Twelve points, 30 degrees apart; a single one without near ground or a clear line to the
        // centre makes the spot cramped.
        var rim = Enumerable.Range(0, 12).Select(hour => centre + Quaternion.Euler(0, hour * 30, 0) * Vector3.Forward * radius);
        Rule(rim.All(point => Navigation.TryFindNearest(point, 0.9f, out var ground) && Navigation.Surface!.IsClear(centre, ground)),
            centre, "it is cramped");
    }

    float Walk(Vector3 from, Vector3 to)
    {
        Navigation.Surface!.TryFindPath(from, to, path);
        Rule(Vector3.Distance(path[^1], to) < 1, to, $"the way to it ends at {path[^1]}");
        // Pairs each point with the one before it, the first with the start, and sums the legs.
        // The list is shared between calls, so the length is taken before the next Walk refills
        // it.
        return path.Prepend(from).Zip(path, Vector3.Distance).Sum();
    }
}
