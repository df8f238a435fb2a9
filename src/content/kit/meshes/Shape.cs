namespace Vexmarch.Content;

/// <summary>
/// One piece of a model. It is made around the origin; each operation changes it in place, in the order written, so deform it first,
/// then turn it, then move it, then copy it.
/// </summary>
public sealed partial class Shape
{
    readonly List<Point> points = [];
    readonly List<Face> faces = [];

    internal Shape()
    {
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, by Euler degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Shape Placed(Matrix4x4 matrix)
    {
        if (matrix.GetDeterminant() < 0) TurnInsideOut();
        return Warp(point => Vector3.Transform(point, matrix));
    }

    /// <summary>Lifts the shape until it stands on y = 0.</summary>
    public Shape Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Scales the top's width and depth, and less and less on the way down.</summary>
    public Shape Taper(float width, float depth) =>
        Along(Vector3.Up, (point, t) => point * Maths.Lerp(Vector3.One, new(width, 1, depth), t));

    /// <summary>Scales the front's width and height, and less and less on the way back.</summary>
    public Shape TaperFront(float width, float height) =>
        Along(Vector3.Forward, (point, t) => point * Maths.Lerp(Vector3.One, new(width, height, 1), t));

    /// <summary>Slides the top sideways and forwards over the base.</summary>
    public Shape Lean(float x, float z) => Along(Vector3.Up, (point, t) => point + new Vector3(x, 0, z) * t);

    /// <summary>Moves each point at random by up to that much on each axis; the same seed gives the same shape.</summary>
    public Shape Roughen(float amount, int seed)
    {
        var random = new Random(seed);
        float Signed() => random.NextSingle() * 2 - 1;
        return Warp(point => point + new Vector3(Signed(), Signed(), Signed()) * amount);
    }

    public Shape Warp(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] = points[i] with { Position = move(points[i].Position) };
        return this;
    }

    /// <summary>Darkens towards the base, which seats a thing on the ground.</summary>
    public Shape Grounded(float baseShade = 0.7f)
    {
        var bounds = Bounds;
        return Shade(point => Maths.Lerp(baseShade, 1, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Multiplies the brightness at each point.</summary>
    public Shape Shade(Func<Vector3, float> brightness)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] = points[i] with { Shade = points[i].Shade * brightness(points[i].Position) };
        return this;
    }

    /// <summary>Recolours each face from its centre, its normal and its colour so far.</summary>
    public Shape Paint(Func<Vector3, Vector3, Colour, Colour> colour) =>
        ChangeFaces(face => face with { Colour = colour(CentreOf(face), Direction(AreaOf(face)), face.Colour) });

    /// <summary>Colours the faces that look up: snow, moss, dust.</summary>
    public Shape Topped(Colour top, float flatness = 0.6f) => Paint((_, normal, colour) => normal.Y > flatness ? top : colour);

    /// <summary>Blends the light across gentle edges. Round shapes begin smooth and the others faceted.</summary>
    public Shape Smooth(bool smooth = true) => ChangeFaces(face => face with { Smooth = smooth });

    public Shape OnBone(int bone) => ChangeFaces(face => face with { Bone = (byte)bone });

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public Shape Mirrored() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shape's mirror image across z = 0.</summary>
    public Shape MirroredBack() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of that many, each one step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Makes a ring of that many about an axis through the origin, by default the vertical.</summary>
    public Shape Radial(int count, Vector3? axis = null) =>
        Copies(count, i => Matrix4x4.CreateFromAxisAngle(axis ?? Vector3.Up, MathF.Tau * i / count));

    /// <summary>Gives thin things, such as leaves and cloth, a back.</summary>
    public Shape TwoSided()
    {
        var back = new Shape().Include(this);
        back.TurnInsideOut();
        return Include(back);
    }

    Shape Copies(int count, Func<int, Matrix4x4> placement)
    {
        var original = new Shape().Include(this);
        for (var i = 1; i < count; i++)
            Include(new Shape().Include(original).Placed(placement(i)));
        return this;
    }

    Shape Along(Vector3 axis, Func<Vector3, float, Vector3> move)
    {
        var bounds = Bounds;
        var (from, to) = (Vector3.Dot(bounds.Min, axis), Vector3.Dot(bounds.Max, axis));
        return Warp(point => move(point, Maths.InverseLerp(from, to, Vector3.Dot(point, axis))));
    }

    void TurnInsideOut() => ChangeFaces(face => face with { Corners = [.. Enumerable.Reverse(face.Corners)] });

    Shape ChangeFaces(Func<Face, Face> change)
    {
        for (var i = 0; i < faces.Count; i++)
            faces[i] = change(faces[i]);
        return this;
    }
}
