/*
 * Writes values with WireWriter, reads them back with WireReader and compares, and also feeds the
 * reader bytes that it must refuse. Messages lie one after another in a bundle: a reader opened on
 * the bundle hands them out with Message, and another one opened on a message reads its fields.
 * Plain values have to come back equal, while positions, angles and turns are rounded and have to
 * land within a tolerance.
 */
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
        // The same reader is opened again to show that SkipValue passes over exactly the bytes
        // that Value reads: 11 values times 20 rounds have to finish at the end of the message.
        body.Open(new WireReader().Open(writer.Written.ToArray()).Message()).Byte();
        for (var left = values.Length * 20; left > 0; left--)
            body.SkipValue();
        Assert.True(body.AtEnd);
        Assert.Equal([(byte)Notice.DestroyAll], bundle.Message().ToArray());
    }

    [Fact]
    public void AnHonestWriterNeverWritesWhatAReaderRefuses()
    {
        // What the reader would refuse is mended on writing: numbers that are not finite become 0,
        // the line break is dropped, and the long text is cut by characters, not by bytes.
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
    public void BadValuesAreRefused(string hex)
    {
        Assert.Throws<MalformedMessageException>(() => new WireReader().Open(Convert.FromHexString(hex)).Value());
        // Skipping has to refuse the same bytes as reading, or a bad value could pass by unread.
        Assert.Throws<MalformedMessageException>(() => new WireReader().Open(Convert.FromHexString(hex)).SkipValue());
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 1)]
    [InlineData(12.3456f, -0.001f, 31.99f, 359.999f, 0.3f, -0.5f, 0.8f)]
    [InlineData(-1500.5f, 80.25f, 2000, -90, -1, 0, 0)]
    [InlineData(1e9f, -1e9f, float.NaN, float.PositiveInfinity, float.NaN, 0, 0)]
    [InlineData(5, 5, 5, 720.5f, 0, 0, 0)]
    public void StreamedValuesLandOnTheirGridsAndStayFinite(float x, float y, float z, float degrees, float qx, float qy, float qz)
    {
        var (position, rotation) = (new Vector3(x, y, z), new Quaternion(qx, qy, qz, 0.2f));
        var writer = new WireWriter().Position(position).Angle(degrees).Turn(rotation);
        var reader = new WireReader().Open(writer.Written.ToArray());
        var (landed, angle, turned) = (reader.Position(), reader.Angle(), reader.Turn());
        Assert.True(reader.AtEnd);

        var expected = new Vector3(OnTheMap(x), OnTheMap(y), OnTheMap(z));
        // Rounding is off by half a step at most on each axis, so by about 0.87 of a step along
        // the diagonal. The limit here is 0.9 of a step.
        Assert.InRange(Vector3.Distance(landed, expected), 0, 0.5f / Compact.PositionSteps * 1.8f);
        Assert.InRange(angle, 0, 360);
        // Brings -90 to 270 and 720.5 to 0.5.
        var wanted = float.IsFinite(degrees) ? (degrees % 360 + 360) % 360 : 0;
        // The difference is taken round the circle, so 359.999 and 0 count as 0.001 apart.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(angle - wanted, 360)), 0, 0.01f);

        var unit = float.IsFinite(qx) ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        // A quaternion and its negative are the same rotation, hence Abs. Min keeps a product that
        // was rounded above 1 from turning Acos into NaN.
        var degreesApart = 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(unit, turned)))) * 180 / MathF.PI;
        Assert.InRange(degreesApart, 0, 0.2f);

        static float OnTheMap(float coordinate) => float.IsFinite(coordinate) ? Math.Clamp(coordinate, -(1 << 22), 1 << 22) : 0;
    }

    [Fact]
    public void AStreamedPoseTakesUnderHalfTheBytesOfFullFloatsAndAnyBitsDecodeToARotation()
    {
        var compact = new WireWriter().Position(new(20, 1.5f, -30)).Angle(270).Angle(15).Turn(Quaternion.CreateFromYawPitchRoll(2, 0, 0));
        var full = new WireWriter().Vector(new(20, 1.5f, -30)).Float(270).Float(15).Rotation(Quaternion.CreateFromYawPitchRoll(2, 0, 0));
        // In full, 12 bytes of vector, 8 of angles and 16 of rotation make 36.
        Assert.Equal((14, 36), (compact.Length, full.Length));

        var random = new Random(7);
        var bits = new byte[4 * 1000];
        random.NextBytes(bits);
        var reader = new WireReader().Open(bits);
        while (!reader.AtEnd)
        {
            var turned = reader.Turn();
            Assert.InRange(turned.Length(), 0.999f, 1.001f);
        }
    }
}
