namespace Vexmarch.Platform;

/// <summary>Resumes every running routine, in start order.</summary>
static class Routines
{
    static readonly List<RoutineRun> running = [];
    static readonly Stack<RoutineRun> spare = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var run = spare.TryPop(out var free) ? free : new RoutineRun();
        run.Begin(owner, owner.Exists() && owner.SceneObject.ActiveInHierarchy ? steps : null);
        running.Add(run);
        var routine = new Routine(run);
        run.Step();
        return routine;
    }

    public static void Resume()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue();

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var run = running[i];
            if (run.IsRunning)
            {
                running[kept++] = run;
                continue;
            }
            run.End();
            spare.Push(run);
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
