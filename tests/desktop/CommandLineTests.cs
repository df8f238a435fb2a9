/*
 * Calls the program's entry point in-process with one bad option at a time and checks the exit
 * code and the start of the complaint on the error stream.
 */
using System.Reflection;

namespace Vexmarch.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--profile", "", "--profile needs the name of a folder")]
    [InlineData("--profile", " ", "--profile needs the name of a folder")]
    [InlineData("--server", "a:b:c", "--server takes host or host:port")]
    [InlineData("--server", "host:0", "--server takes host or host:port")]
    public void ABadOptionIsNamedBeforeAnythingStarts(string option, string value, string message)
    {
        // Main is not public, so it is reached by reflection, and renaming it or its class breaks
        // this only at run time.
        var main = typeof(GameWindow).Assembly.GetType("Vexmarch.Desktop.Program")!
            .GetMethod("Main", BindingFlags.NonPublic | BindingFlags.Static)!;
        var (errors, before) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        try
        {
            Assert.Equal(2, main.Invoke(null, [new[] { option, value }]));
        }
        finally
        {
            // Console.Error is shared by the whole process, so it is put back even when the
            // assertion fails.
            Console.SetError(before);
        }
        Assert.StartsWith($"\"{value}\" will not do: {message}", errors.ToString(), StringComparison.Ordinal);
    }
}
