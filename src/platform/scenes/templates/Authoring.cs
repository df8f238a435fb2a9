namespace Vexmarch.Platform;

/// <summary>Keeps what a scene's or a template's build function makes asleep until all of it stands, with its authored values.</summary>
static class Authoring
{
    static int depth;

    /// <summary>Whether an object that becomes a root now has to sleep.</summary>
    public static bool InProgress => depth > 0;

    public static void Run<T>(Action<T> build, T argument)
    {
        depth++;
        try
        {
            build(argument);
        }
        finally
        {
            depth--;
        }
    }
}
