/*
 * Checks that a StateStream packs flags into shared bytes even when other values stand between
 * them, and that reading in the same order restores both.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class StateStreamTests
{
    [Fact]
    public void FlagsShareBytesWhereverTheyStandAmongTheOtherValues()
    {
        bool[] flags = [true, false, true, true, false, false, true, false, true, true];
        var writer = new WireWriter();
        var stream = new StateStream().Writing(writer);
        for (var i = 0; i < flags.Length; i++)
            Assert.Equal((flags[i], i), (stream.Exchange(flags[i]), stream.Exchange(i)));

        // Ten flags take two bytes, and each of the ten small numbers one.
        Assert.Equal(12, writer.Length);
        stream.Reading(new WireReader().Open(writer.Written.ToArray()));
        // Passes in wrong values on purpose: when reading, Exchange must return what the bytes
        // hold and not its argument.
        for (var i = 0; i < flags.Length; i++)
            Assert.Equal((flags[i], i), (stream.Exchange(!flags[i]), stream.Exchange(-1)));
    }
}
