namespace Vexmarch.Game;

/// <summary>What the menus, the loading screen and the radar know of one scene.</summary>
public sealed class SceneData
{
    public required string sceneName;

    /// <summary>The key of its title.</summary>
    public required string sceneTitle;

    /// <summary>Behind the loading bar.</summary>
    public Texture? sceneSprite;

    /// <summary>Under the radar.</summary>
    public Texture? mapSprite;

    /// <summary>World units across the radar's picture.</summary>
    public float mapSize;

    public Vector2 mapCenterOffset;
}
