using System.Numerics;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class WireTests
{
    [Fact]
    public void ValuesKeepTheirTypeAndMessagesTheirBounds()
    {
        WireValue[] values =
            [true, 0, -1, int.MinValue, int.MaxValue, 1.5f, 1e300, "", "玩家 ∞", new Vector3(1, -2, 3), new Quaternion(0, 1, 0, 0)];
        var writer = new WireWriter().Begin(Notice.Call);
        for (var i = 0; i < 20; i++)
            Array.ForEach(values, value => writer.Value(value));
        writer.End();
        writer.Begin(Notice.DestroyAll).End();

        var bundle = new WireReader().Open(writer.Written.ToArray());
        var body = new WireReader().Open(bundle.Message());
        Assert.Equal(Notice.Call, (Notice)body.Byte());
        for (var i = 0; i < 20; i++)
            Assert.All(values, value => Assert.Equal(value, body.Value()));
        Assert.True(body.AtEnd);
        Assert.Equal([(byte)Notice.DestroyAll], bundle.Message().ToArray());
    }

    [Fact]
    public void AnHonestWriterNeverWritesWhatAReaderRefuses()
    {
        var writer = new WireWriter().Float(float.NaN).Double(double.NegativeInfinity).Text("a\nb").Text(new string('字', 500));
        var reader = new WireReader().Open(writer.Written.ToArray());
        Assert.Equal((0f, 0d, "ab", Protocol.MaxTextLength), (reader.Float(), reader.Double(), reader.Text(), reader.Text().Length));
    }

    [Theory]
    [InlineData("")]
    [InlineData("07")]
    [InlineData("01FFFFFFFFFF01")]
    [InlineData("020000C07F")]
    [InlineData("03000000000000F07F")]
    [InlineData("04FFFFFFFF07")]
    [InlineData("0402410A")]
    [InlineData("0500000000")]
    public void BadValuesAreRefused(string hex) =>
        Assert.Throws<MalformedMessageException>(() => new WireReader().Open(Convert.FromHexString(hex)).Value());
}
