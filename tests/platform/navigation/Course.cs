/*
 * Builds the level for the navigation tests out of box colliders and then adds the area that makes
 * it walkable.
 */
namespace Vexmarch.Platform.Tests;

/// <summary>A yard with slanted walls, a gate, two platforms with ramps, and a bridge between them.</summary>
static class Course
{
    public const float Deck = 3;

    public static void Build(SceneObject level)
    {
        Box(new(0, -0.5f, 0), new(80, 1, 80));
        foreach (var side in new[] { -1, 1 })
        {
            Box(new(side * 12, Deck / 2, 20), new(8, Deck, 8));
            // The ramp rises 10.44 * sin 16.7° = 3 over a run of 10.44 * cos 16.7° = 10, so it
            // ends level with the deck at the platform's edge.
            Box(new(side * 12, Deck / 2 - 0.25f, 11.1f), new(4, 0.5f, 10.44f), new(-16.7f, 0, 0));
            Box(new(side * 26, 1.5f, -4), new(3, 3, 9), new(0, side * 50, 0));
            Box(new(side * 21, 1.5f, -26), new(38, 3, 1));
        }
        Box(new(0, Deck - 0.15f, 20), new(16, 0.3f, 3));
        Box(new(0, 1.5f, -10), new(30, 3, 0.3f), new(0, 23, 0));
        level.Add(new NavigationArea { Anchors = [Vector3.Zero] });

        void Box(Vector3 centre, Vector3 size, Vector3 angles = default) =>
            level.AddChild("Block", centre, angles).Add(new BoxCollider { Size = size });
    }
}
