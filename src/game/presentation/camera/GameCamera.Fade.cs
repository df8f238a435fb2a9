namespace Vexmarch.Game;

public sealed partial class GameCamera
{
    /// <summary>Units, beyond the reach of the near plane, over which the rider thins out from whole to nothing.</summary>
    const float FadeDepth = 0.4f;

    readonly List<MeshRenderer> riderParts = [];
    readonly List<MeshRenderer> fadedParts = [];

    /// <summary>
    /// Thins out the actor that the camera rides on, its gun included, as the camera closes in on it: once a wall or a scope has
    /// drawn the camera into the body, the view goes through it instead of into it.
    /// </summary>
    void FadeRider(Transform point)
    {
        riderParts.Clear();
        point.GetInParents<CharacterStats>()?.CollectInChildren(riderParts);
        riderParts.RemoveAll(part => part.Material.Shading != Shading.Lit);

        var (eye, reach) = (Transform.Position, myCamera.NearReach);
        var (free, nearest) = (reach + FadeDepth, reach + FadeDepth);
        foreach (var part in riderParts)
            nearest = part.DistanceTo(eye, nearest);
        ShowRider(nearest < free ? Maths.Clamp01((nearest - reach) / FadeDepth) : 1);
    }

    /// <summary>Puts back whatever was faded and is no longer part of the rider, such as a gun put away.</summary>
    void ShowRider(float opacity)
    {
        foreach (var part in fadedParts)
            part.Opacity = 1;
        fadedParts.Clear();
        if (opacity >= 1) return;

        foreach (var part in riderParts)
            part.Opacity = opacity;
        fadedParts.AddRange(riderParts);
    }
}
