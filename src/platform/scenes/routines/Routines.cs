namespace Vexmarch.Platform;

/// <summary>Resumes every running routine, in start order.</summary>
static class Routines
{
    static readonly List<RoutineRun> running = [];
    static readonly Stack<RoutineRun> spare = [];
    static int made;

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (spare.Count == 0) Make();
        var run = spare.Pop();
        run.Begin(owner, owner.Exists() && owner.SceneObject.ActiveInHierarchy ? steps : null);
        running.Add(run);
        var routine = new Routine(run);
        run.Step();
        return routine;
    }

    /// <summary>
    /// As many records as have been made, as a pool grows, so that a fight that goes on makes them less and less often instead of
    /// one at every new peak of its routines.
    /// </summary>
    static void Make()
    {
        var count = Math.Max(1, made);
        for (var i = 0; i < count; i++)
            spare.Push(new RoutineRun());
        made += count;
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
