/*
 * Keeps one list of transforms per tag for the scene, on an object that is made at the first
 * request if there is none.
 */
namespace Vexmarch.Game;

/// <summary>A scene's characters, listed by tag.</summary>
public sealed class ActiveCharactersHelper : Component
{
    static ActiveCharactersHelper? live;

    public readonly Dictionary<string, List<Transform>> activeCharacters = [];

    public static ActiveCharactersHelper instance =>
        Singleton.InScene(ref live) ?? new SceneObject(nameof(ActiveCharactersHelper)).Add<ActiveCharactersHelper>();

    public static void AddToActiveCharacters(string? charTag, Transform charTransform)
    {
        if (charTag is null) return;

        // Does nothing for a tag that already has its list, so earlier entries are kept.
        instance.activeCharacters.TryAdd(charTag, []);
        instance.activeCharacters[charTag].Add(charTransform);
    }

    protected override void OnCreate() => live = this;
}
