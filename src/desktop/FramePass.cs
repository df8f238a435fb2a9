namespace Vexmarch.Desktop;

/// <summary>The stages of a frame in the window, in the order they are drawn.</summary>
public enum FramePass
{
    /// <summary>Finding what is seen, what casts shadows and which lamps shine, on the processor.</summary>
    Gathering,
    Shadows,

    /// <summary>The opaque models, scenery and ground.</summary>
    Solids,
    Sky,

    /// <summary>Glass, water, smoke, sparks and trails.</summary>
    Blended,

    /// <summary>Smoothing edges and bloom, and taking the scene to the window.</summary>
    Finishing,
    Widgets,

    /// <summary>Handing the picture to the screen.</summary>
    Showing,
}
