/*
 * Scatters props by drawing random places and keeping those that pass every test. Sow, Plant and
 * Surround differ in their area and tests, but share Places and one random sequence, so a further
 * draw anywhere changes all that follow it. They see only the solids, roads and clearings already
 * in the plan, so a map should call them after placing its fixed things.
 */
namespace Vexmarch.Content;

sealed partial class MapPlan
{
    const int TriesForEach = 12;

    readonly List<(Vector2 Centre, float Radius)> clearings = [];
    /// <summary>
    /// Seeded from the letters of the name, so a map comes out the same each time it is made.
    /// String hash codes would not do, as they differ between runs.
    /// </summary>
    readonly Random random = new(map.Name.Sum(letter => letter));

    public void KeepClear(float x, float z, float radius) => clearings.Add((new(x, z), radius));

    /// <summary>
    /// Sows small things over open ground, inside the border and a little past it, as thickly as the chance for each place says.
    /// </summary>
    public void Sow(Prop[] kinds, int count, Func<Vector2, float>? chance = null)
    {
        var covered = new Footprints(Solids, map);
        foreach (var place in Places(map.HalfSize + new Vector2(10), count, place => !covered.Contains(place) && !IsOnRoad(place), chance))
            Clutter.Add((Pick(kinds), Placing.At(map.Ground(place.X, place.Y), Between(0, 360), Between(0.7f, 1.4f))));
    }

    /// <summary>Plants pairs of solid things inside the border, clear of roads, spawn points and one another.</summary>
    public void Plant(Prop[] kinds, int pairs, Func<Vector2, float>? chance = null)
    {
        const float Gap = 2;
        var covered = new Footprints(Solids, map);
        var room = kinds.Max(kind => kind.Reach) + Gap;
        // With a largest reach of 3, room is 5. A planted pair leaves clearings of 5, and the next
        // must be more than 5 + 3 = 8 away, which is both reaches and the gap at scale 1.
        bool IsOpen(Vector2 place) => !covered.Touches(place, room) && !IsOnRoad(place, room - Gap)
            && clearings.TrueForAll(clearing => Vector2.Distance(clearing.Centre, place) > clearing.Radius + room - Gap);
        foreach (var place in Places(map.HalfSize - new Vector2(room), pairs, place => IsOpen(place) && IsOpen(-place), chance))
        {
            Pair(Pick(kinds), place.X, place.Y, Between(0, 360), Between(0.85f, 1.2f));
            KeepClear(place.X, place.Y, room);
            KeepClear(-place.X, -place.Y, room);
        }
    }

    /// <summary>Fills a band of the country beyond the border.</summary>
    public void Surround(Prop[] kinds, int count, float nearest, float farthest, float scale = 1, Func<Vector2, float>? chance = null)
    {
        bool IsInBand(Vector2 place) => map.Beyond(place) > nearest && map.Beyond(place) < farthest && !IsOnRoad(place, 2)
            && clearings.TrueForAll(clearing => Vector2.Distance(clearing.Centre, place) > clearing.Radius);
        foreach (var place in Places(map.HalfSize + new Vector2(farthest), count, IsInBand, chance))
        {
            // Far ground is drawn coarsely, and may lie below its true height.
            var sunk = map.Height(place) - 0.3f - map.Beyond(place) * 0.012f;
            // The given height replaces the search for the lowest ground. At 100 beyond the border
            // a thing is sunk by 0.3 + 1.2 = 1.5.
            Put(Pick(kinds), place.X, place.Y, Between(0, 360), Between(0.75f, 1.3f) * scale, sunk);
        }
    }

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>
    /// Throws on an empty array.
    /// </summary>
    public T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Tries up to twelve places for each one wanted, so crowded ground may yield fewer than count.
    /// It must stay lazy: Plant adds clearings between one place and the next, and a list made
    /// beforehand would ignore them.
    /// </summary>
    IEnumerable<Vector2> Places(Vector2 halfSize, int count, Func<Vector2, bool> isFree, Func<Vector2, float>? chance) =>
        Enumerable.Range(0, count * TriesForEach)
            .Select(_ => new Vector2(Between(-1, 1), Between(-1, 1)) * halfSize)
            .Where(place => random.NextSingle() < (chance?.Invoke(place) ?? 1) && IsFitToGrowOn(place) && isFree(place))
            .Take(count);

    bool IsFitToGrowOn(Vector2 place)
    {
        var height = map.Height(place);
        var slope = MathF.Abs(map.Height(place + Vector2.UnitX) - height) + MathF.Abs(map.Height(place + Vector2.UnitY) - height);
        // Without water the comparison with null is false, so its negation lets the place through.
        return slope < 0.95f && !(height < map.Water?.Level);
    }
}
