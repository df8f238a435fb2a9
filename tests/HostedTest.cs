namespace Vexmarch.Tests;

/// <summary>A test with a fresh run of its own, which fails if the run ends with a fault.</summary>
public abstract class HostedTest(Host host) : IDisposable
{
    protected HostedTest()
        : this(new Host(new() { Seed = 1 }))
    {
    }

    protected Host Host => host;

    /// <summary>For the few tests that provoke faults.</summary>
    protected int ExpectedFaults { get; set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
        Assert.True(Log.FaultCount == ExpectedFaults, $"{Log.FaultCount} faults:\n{string.Join('\n', Log.Faults.Take(3))}");
    }
}
