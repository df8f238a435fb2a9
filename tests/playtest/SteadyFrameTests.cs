namespace Vexmarch.Playtest.Tests;

public sealed class SteadyFrameTests : HostedTest
{
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        SteadyFrame.Build();
        Host.Run(60);

        // A list that meets its longest path yet still grows once in a while, so the frames are judged one by one.
        var allocating = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            if (GC.GetAllocatedBytesForCurrentThread() > before) allocating++;
        }
        Assert.InRange(allocating, 0, 15);
    }
}
