/*
 * Feeds an Inbox fifty bundles in parts and checks that the messages come out whole, in order and
 * unspoilt. Each part starts with a byte that is 1 when more of the bundle follows and 0 on the
 * last part. Read turns the messages into text, and the list is compared with one computed from
 * the same arithmetic.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class InboxTests
{
    [Fact]
    public void BundlesShowWholeAndInOrderAndAMessageOutlivesWhatArrivesBeforeTheNextCall()
    {
        var inbox = new Inbox();
        var heard = new List<string>();
        for (var bundle = 0; bundle < 50; bundle++)
        {
            // Odd bundles come in two parts, and the first message of each is read before the next bundle is in.
            var messages = new WireWriter();
            for (var i = 0; i <= bundle % 3; i++)
                messages.Begin(Notice.Call).Count(bundle).Count(i).Raw(new byte[bundle * 7]).End();
            var bytes = messages.Written.ToArray();
            var cut = bundle % 2 == 1 ? bytes.Length / 2 : bytes.Length;
            inbox.Add([1, .. bytes[..cut]]);
            // An even bundle is complete already, so its last part is the lead byte alone.
            inbox.Add([0, .. bytes[cut..]]);
            if (inbox.TryTake(out var first))
            {
                var before = first.ToArray();
                var destroy = new WireWriter();
                destroy.Begin(Notice.Destroy).Count(bundle).End();
                inbox.Add([0, .. destroy.Written]);
                // The part just added must not overwrite the memory that first still points to.
                Assert.Equal(before, first.ToArray());
                heard.Add(Read(first));
            }
            while (inbox.TryTake(out var next))
                heard.Add(Read(next));
        }

        // Bundle 2 gives Call 2 0, Call 2 1, Call 2 2 and then Destroy 2, which was added after
        // them.
        var expected = Enumerable.Range(0, 50)
            .SelectMany(bundle => Enumerable.Range(0, 1 + bundle % 3).Select(i => $"Call {bundle} {i}").Append($"Destroy {bundle}"));
        Assert.Equal(expected, heard);
    }

    static string Read(ReadOnlyMemory<byte> message)
    {
        var body = new WireReader().Open(message);
        var notice = (Notice)body.Byte();
        return notice == Notice.Call ? $"{notice} {body.Count()} {body.Count()}" : $"{notice} {body.Count()}";
    }
}
