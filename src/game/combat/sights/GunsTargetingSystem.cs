namespace Vexmarch.Game;

/// <summary>Toes a pair of barrels in, so that their fire meets where the actor is looking.</summary>
public sealed class GunsTargetingSystem : Component
{
    const float Nearest = 5;
    const float Farthest = 50;
    const float FocusSpeed = 10;

    public Transform? gun1;
    public Transform? gun2;

    /// <summary>The point that the barrels look at, moved along its parent's forward axis.</summary>
    public Transform localTarget = null!;

    protected override void OnStart() => StartRoutine(Converge());

    IEnumerator<Wait> Converge()
    {
        yield return Wait.Frame;
        var lookAtTarget = Transform.Root.Get<ComponentFinder>()?.FactLookAt();
        for (var offset = 0f; lookAtTarget.Exists();)
        {
            var wanted = Vector3.Distance(Transform.Position, lookAtTarget.Position);
            var next = Maths.Clamp(Maths.Lerp(offset, wanted, Time.Delta * FocusSpeed), Nearest, Farthest);
            if (next != offset) Focus(offset = next);
            yield return Wait.Frame;
        }
    }

    void Focus(float distance)
    {
        localTarget.LocalPosition = new(0, 0, distance);
        gun1.Live()?.LookAt(localTarget.Position);
        gun2.Live()?.LookAt(localTarget.Position);
    }
}
