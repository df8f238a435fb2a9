namespace Vexmarch.Platform;

/// <summary>Resumes every running routine, in start order.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, owner.Exists() && owner.SceneObject.ActiveInHierarchy ? steps : null);
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void Resume()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
