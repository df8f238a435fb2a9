/*
 * Checks how many triangles of a model survive when the faces hidden by the ground are dropped.
 * Each case pairs a model with a ground height function, and the theory looks it up by its name.
 */
namespace Vexmarch.Content.Tests;

public sealed class HiddenFacesTests
{
    static float Flat(Vector2 _) => 0;

    /// <summary>Two metres deep where |x| is under one metre.</summary>
    static float Pit(Vector2 place) => MathF.Abs(place.X) < 1 ? -2 : 0;

    /// <summary>
    /// An unbevelled box has 12 triangles, two to a face, so losing the sole leaves 10. The plate's
    /// corners all lie at x = -3 or 3, under ground at height 0; judged by its corners alone it
    /// would vanish, though its middle hangs open over the pit.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, Func<Vector2, float> Ground, int Kept)> Cases = new()
    {
        ["box standing on the ground loses its sole"] = (b => b.Box(1, 2, 1, Colour.Grey, bevel: 0).At(0, 1, 0), Flat, 10),
        ["half sunk box keeps the faces that come out"] = (b => b.Box(1, 2, 1, Colour.Grey, bevel: 0), Flat, 10),
        ["buried box goes"] = (b => b.Box(1, 2, 1, Colour.Grey, bevel: 0).At(0, -3, 0), Flat, 0),
        ["floating box keeps its underside"] = (b => b.Box(1, 2, 1, Colour.Grey, bevel: 0).At(0, 5, 0), Flat, 12),
        ["plate over a pit shows through it"] = (b => b.Box(6, 0.2f, 1, Colour.Grey, bevel: 0).At(0, -0.5f, 0), Pit, 6),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void DropsOnlyWhatCannotBeSeen(string name)
    {
        var (model, ground, kept) = Cases[name];
        Assert.Equal(kept, HiddenFaces.Drop(MeshBuilder.Make(model), ground).Indices.Length / 3);
    }
}
