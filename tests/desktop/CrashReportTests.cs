/*
 * Writes a crash report for a real thrown exception into a profile folder that does not exist yet,
 * then checks the one file found there.
 */
using System.Runtime.CompilerServices;

namespace Vexmarch.Desktop.Tests;

public sealed class CrashReportTests
{
    [Fact]
    public void AReportHoldsTheVersionAndTheStackEvenIfTheProfileIsNew()
    {
        var scratch = Directory.CreateTempSubdirectory("vexmarch-");
        var profile = Path.Combine(scratch.FullName, "profile");
        CrashReport.Write(Record.Exception(Explode)!, profile);
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(profile)));
        scratch.Delete(recursive: true);
        Assert.Matches($@"(?s)^Vexmarch \d+\.\d+\.\d+.*it broke.*{nameof(Explode)}", report);
    }

    /// <summary>
    /// Inlined, this method would have no stack frame of its own, and its name would be missing
    /// from the report.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Explode() => throw new InvalidOperationException("it broke");
}
