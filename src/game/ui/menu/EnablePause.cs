namespace Vexmarch.Game;

/// <summary>Brings an object in after a short wait, which also passes while the game is paused.</summary>
public sealed class EnablePause : Component
{
    const float Delay = 0.5f;

    public SceneObject target = null!;

    protected override void OnEnable() => StartRoutine(Reveal());

    IEnumerator<Wait> Reveal()
    {
        yield return Wait.RealSeconds(Delay);
        target.Active = true;
    }
}
