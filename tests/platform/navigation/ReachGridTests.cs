namespace Vexmarch.Platform.Tests;

public sealed class ReachGridTests
{
    /// <summary>
    /// A crowd, some strays far out, points that stand on one spot or on cell borders, and points that are not numbers: the
    /// grid must offer every later point within reach, in ascending order, whatever the reach, and so for any other place.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1)]
    [InlineData(3.5f)]
    [InlineData(0)]
    public void EveryLaterPointWithinReachIsOfferedInOrder(float reach)
    {
        var random = new Random(7);
        var points = new List<Vector2>();
        for (var i = 0; i < 300; i++) points.Add(new(random.NextSingle() * 12 - 6, random.NextSingle() * 12 - 6));
        for (var i = 0; i < 40; i++) points.Add(new(random.NextSingle() * 4000 - 2000, random.NextSingle() * 4000 - 2000));
        points.AddRange([new(1, 1), new(1, 1), new(-1, 0), new(0, -1), new(-0.9999f, 0), new(1e30f, -1e30f), new(float.NaN, 0)]);
        points.AddRange([new(float.NaN, 5), new(float.PositiveInfinity, 0), new(float.PositiveInfinity, 0.5f)]);

        var grid = new ReachGrid();
        grid.Fill(points.ToArray(), reach);
        var found = new List<int>();
        for (var i = 0; i < points.Count; i++)
        {
            grid.FindLaterNeighbours(i, found);
            Assert.Equal(found.Order(), found);
            Assert.Equal(found.Distinct().Count(), found.Count);
            Assert.All(found, j => Assert.True(j > i));
            for (var j = i + 1; j < points.Count; j++)
            {
                if (Vector2.Distance(points[i], points[j]) < reach) Assert.Contains(j, found);
            }
        }

        // Any place, on a point or between points, is offered every point within reach of it.
        var places = points.Take(100).Concat(Enumerable.Range(0, 200).Select(_ => new Vector2(random.NextSingle() * 14 - 7, random.NextSingle() * 14 - 7)));
        foreach (var place in places.Append(new(-1, 0.5f)).Append(new(float.NaN, 0)))
        {
            grid.FindAround(place, found);
            Assert.Equal(found.Order().Distinct(), found);
            Assert.All(Enumerable.Range(0, points.Count).Where(j => Vector2.Distance(place, points[j]) < reach), j => Assert.Contains(j, found));
        }
    }

    [Fact]
    public void AGridRefilledWithFewerPointsForgetsTheRest()
    {
        var grid = new ReachGrid();
        grid.Fill([], 1);
        grid.Fill(Enumerable.Repeat(Vector2.Zero, 50).ToArray(), 1);
        grid.Fill(new Vector2[] { Vector2.Zero, new(0.5f, 0), new(5, 5) }, 1);
        var found = new List<int>();
        grid.FindLaterNeighbours(0, found);
        Assert.Equal([1], found);
        grid.FindLaterNeighbours(2, found);
        Assert.Empty(found);
    }
}
