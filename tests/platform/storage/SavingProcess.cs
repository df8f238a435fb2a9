namespace Vexmarch.Platform.Tests;

/// <summary>This assembly as a program: saves as fast as it can until it is killed.</summary>
static class SavingProcess
{
    public const int Padding = 50_000;

    static void Main(string[] arguments)
    {
        using var host = new Host(new() { ProfileFolder = arguments[0] });
        Console.WriteLine("saving");
        while (true)
        {
            var count = Preferences.GetInt("count") + 1;
            Preferences.SetInt("count", count);
            Preferences.SetString("text", $"{count}".PadLeft(Padding));
            Preferences.Save();
            host.Step();
        }
    }
}
