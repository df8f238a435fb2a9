namespace Vexmarch.Platform;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Makes its objects. None gets a call until all stand; then they are created in the order made.</param>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>
    /// Slow work that needs no scene, such as making meshes. An asynchronous load runs one each frame, behind its progress.
    /// </summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
