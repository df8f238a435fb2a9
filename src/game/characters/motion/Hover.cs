namespace Vexmarch.Game;

/// <summary>Bobs a whole actor: through its navigation agent's base offset while it has an enabled one, else through its height.</summary>
public sealed class Hover : Component
{
    public bool hover = true;

    /// <summary>Radians a second.</summary>
    public float hoverSpeed = 1;

    /// <summary>The amplitude.</summary>
    public float hoverDiap = 0.5f;

    /// <summary>The middle of the wave. An actor without an agent replaces it with the height that it appears at.</summary>
    public float startY = 1.2f;

    NavigationAgent? navMeshAgent;
    float currentLerpTime;

    protected override void OnEnable()
    {
        currentLerpTime = 0;
        navMeshAgent = Get<NavigationAgent>();
        if (!navMeshAgent.Exists()) StartRoutine(TakeHeight());
    }

    protected override void OnFrame()
    {
        if (!hover) return;

        var height = startY + Bob.Step(ref currentLerpTime, hoverSpeed) * hoverDiap;
        if (navMeshAgent.Exists() && navMeshAgent.Enabled)
            navMeshAgent.BaseOffset = Maths.Lerp(navMeshAgent.BaseOffset, height, Time.Delta);
        else
            Transform.Position = Maths.Lerp(Transform.Position, Transform.Position with { Y = height }, Time.Delta);
    }

    IEnumerator<Wait> TakeHeight()
    {
        yield return Wait.Frame;
        startY = Transform.Position.Y;
    }
}
