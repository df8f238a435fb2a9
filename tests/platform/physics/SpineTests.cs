/*
 * Compares Convex.Overlaps, the quick test for spheres and capsules, with Jitter's general
 * NarrowPhase.Overlap. One test walks a table of named pairs with known answers, the other 5000
 * random pairs where the general test supplies the answer. General puts both shapes into the form
 * the library takes, and Scattered makes the random ones. Pairs that almost touch are kept out of
 * both, since rounding could decide them differently.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vexmarch.Platform.Tests;

/// <summary>
/// The second argument of Convex.Capsule is half the spine, running both ways from the centre. In
/// the pair "parallel capsules near" the spines thus span y = -1 to 1 and 0.5 to 2.5, lie 0.7 apart
/// and meet, as the radii add up to 0.8.
/// </summary>
public sealed class SpineTests
{
    /// <summary>Each pair lies clear of touching by a tenth at least, so that both ways must agree.</summary>
    static readonly (string Name, Convex First, Convex Second, bool Meet)[] Pairs =
    [
        ("spheres apart", Convex.Sphere(Vector3.Zero, 1), Convex.Sphere(new(2.2f, 0, 0), 1), false),
        ("spheres in each other", Convex.Sphere(Vector3.Zero, 1), Convex.Sphere(new(1.5f, 0.5f, 0), 1), true),
        ("one sphere inside another", Convex.Sphere(Vector3.Zero, 3), Convex.Sphere(new(0.5f, 0, 0), 0.2f), true),
        ("sphere by a capsule's side", Convex.Capsule(Vector3.Zero, new(0, 2, 0), 0.5f), Convex.Sphere(new(1, 1.5f, 0), 0.6f), true),
        ("sphere past a capsule's end", Convex.Capsule(Vector3.Zero, new(0, 2, 0), 0.5f), Convex.Sphere(new(0, 3.2f, 0), 0.6f), false),
        ("sphere off a capsule's end", Convex.Capsule(Vector3.Zero, new(0, 2, 0), 0.5f), Convex.Sphere(new(0.6f, 2.6f, 0), 0.6f), true),
        ("parallel capsules near", Convex.Capsule(Vector3.Zero, new(0, 1, 0), 0.4f), Convex.Capsule(new(0.7f, 1.5f, 0), new(0, 1, 0), 0.4f), true),
        ("parallel capsules apart", Convex.Capsule(Vector3.Zero, new(0, 1, 0), 0.4f), Convex.Capsule(new(0.9f, 0.5f, 0), new(0, 1, 0), 0.4f), false),
        ("capsules end to end", Convex.Capsule(Vector3.Zero, new(1, 0, 0), 0.3f), Convex.Capsule(new(2.7f, 0, 0), new(1, 0, 0), 0.3f), false),
        ("crossed capsules", Convex.Capsule(Vector3.Zero, new(2, 0, 0), 0.3f), Convex.Capsule(new(1, 0, 0.5f), new(0, 0, 2), 0.3f), true),
        ("crossed capsules over each other", Convex.Capsule(Vector3.Zero, new(2, 0, 0), 0.3f), Convex.Capsule(new(1, 0.7f, 0), new(0, 0, 2), 0.3f), false),
        ("far from the origin", Convex.Sphere(new(5000, 20, 5000), 2.4f), Convex.Capsule(new(5002, 21, 5001), new(0, 0.6f, 0), 0.4f), true),
    ];

    [Fact]
    public void RoundShapesOverlapAsTheGeneralTestSays()
    {
        foreach (var (name, first, second, meet) in Pairs)
        {
            // Checks the table itself first, so a wrong expectation is not blamed on the quick
            // test.
            Assert.True(meet == General(first, second), $"{name}: the general test");
            // Asked in both orders, because the answer must not depend on which shape comes first.
            Assert.True(meet == first.Overlaps(second) && meet == second.Overlaps(first), name);
        }
    }

    [Fact]
    public void ScatteredRoundShapesOverlapAsTheGeneralTestSays()
    {
        // The fixed seed gives the same pairs on each run, so a failure can be repeated.
        var random = new Random(7);
        var compared = 0;
        for (var i = 0; i < 5000; i++)
        {
            var (first, second) = (Scattered(random), Scattered(random));
            // The distance between the spines less both radii: negative when the shapes overlap,
            // positive when they are apart.
            var gap = MathF.Sqrt(Spines.SquaredDistance(first.A, second.Centre - first.Centre, second.A)) - first.Radius - second.Radius;
            if (MathF.Abs(gap) < 1e-2f) continue;

            Assert.True(General(first, second) == first.Overlaps(second), $"{first} and {second}, {gap} apart");
            compared++;
        }
        // Guards against a test that passes by skipping: at most 499 of the 5000 pairs may be too
        // close to call.
        Assert.True(compared > 4500);
    }

    static Convex Scattered(Random random)
    {
        Vector3 Any(float reach) => new((random.NextSingle() * 2 - 1) * reach, (random.NextSingle() * 2 - 1) * reach, (random.NextSingle() * 2 - 1) * reach);
        // About one in three gets a spine of no length, which makes it a sphere, so spheres and
        // capsules meet in all pairings.
        var spine = random.Next(3) == 0 ? Vector3.Zero : Any(1.5f);
        // Centres within 3 on each axis and radii from 0.1 to 1.1 keep the shapes close enough for
        // both answers to occur.
        return Convex.Capsule(Any(3), spine, 0.1f + random.NextSingle());
    }

    /// <summary>
    /// The second shape is placed relative to the first, without rotation, so only the difference
    /// of the centres counts. The pair at 5000 is therefore tested at an offset of (2, 1, 1).
    /// </summary>
    static bool General(in Convex first, in Convex second) =>
        NarrowPhase.Overlap(first, second, JQuaternion.Identity, second.Centre - first.Centre);
}
