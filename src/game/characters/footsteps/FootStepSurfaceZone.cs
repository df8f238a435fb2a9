namespace Vexmarch.Game;

/// <summary>A trigger of the level inside which footsteps sound of another ground than the level's own.</summary>
public sealed class FootStepSurfaceZone : Component
{
    public SurfaceType surfaceType;

    public enum SurfaceType
    {
        Stone,
        Grass,
        Sand,
        Snow,
        Water,
    }
}
