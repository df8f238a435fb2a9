namespace Vexmarch.Platform;

/// <summary>A scene on its way in. The old scene runs on until the end of the frame in which the new one is ready.</summary>
public sealed class SceneLoad
{
    readonly int steps;
    int stepsDone;

    internal SceneLoad(SceneDefinition scene, bool prepare) => (Scene, steps) = (scene, prepare ? scene.Preparations.Count : 0);

    /// <summary>In 0..1.</summary>
    public float Progress => IsDone ? 1 : stepsDone / (steps + 1f);

    /// <summary>The scene is in, or a later load took its place.</summary>
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    /// <summary>Runs the next preparation, if one is left.</summary>
    internal bool Prepare()
    {
        if (stepsDone == steps) return false;

        Scene.Preparations[stepsDone++]();
        return true;
    }
}
