namespace Vexmarch.Game;

static class EffectParts
{
    /// <summary>Plays an effect that lives on an actor from its beginning. An actor without that part shows nothing.</summary>
    public static void Replay(this Transform? part)
    {
        if (!part.Exists()) return;

        part.SceneObject.Active = false;
        part.SceneObject.Active = true;
    }
}
