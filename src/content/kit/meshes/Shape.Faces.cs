namespace Vexmarch.Content;

public sealed partial class Shape
{
    /// <summary>
    /// The cosine of the sharpest edge that a smooth surface blends across: an octagon's sides blend, a right angle does not.
    /// </summary>
    const float Crease = 0.68f;

    public Bounds Bounds => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Position));

    /// <summary>Adds points and gives the number of the first.</summary>
    internal int AddPoints(params IEnumerable<Vector3> positions)
    {
        var first = points.Count;
        points.AddRange(positions.Select(position => new Point(position, 1)));
        return first;
    }

    /// <summary>Adds a convex face, wound like a mesh's triangles.</summary>
    internal void AddFace(Colour colour, params int[] corners) => faces.Add(new(corners, colour, Smooth: false, Bone: 0));

    internal Shape Include(Shape other)
    {
        var first = points.Count;
        points.AddRange(other.points);
        foreach (var face in other.faces)
            faces.Add(face with { Corners = Array.ConvertAll(face.Corners, corner => corner + first) });
        return this;
    }

    internal Mesh ToMesh(bool skinned)
    {
        var areas = faces.ConvertAll(AreaOf);
        var smoothAreasAt = new List<Vector3>?[points.Count];
        for (var i = 0; i < faces.Count; i++)
        {
            foreach (var corner in faces[i].Smooth ? faces[i].Corners : [])
                (smoothAreasAt[corner] ??= []).Add(areas[i]);
        }

        var (positions, normals, colours) = (new List<Vector3>(), new List<Vector3>(), new List<Colour>());
        var (bones, indices) = (new List<byte>(), new List<int>());
        for (var i = 0; i < faces.Count; i++)
        {
            var (face, normal, first) = (faces[i], Direction(areas[i]), positions.Count);
            if (normal == Vector3.Zero) continue;

            foreach (var corner in face.Corners)
            {
                positions.Add(points[corner].Position);
                normals.Add(face.Smooth ? Blend(normal, smoothAreasAt[corner]!) : normal);
                colours.Add(face.Colour.Shade(points[corner].Shade));
                bones.Add(face.Bone);
            }
            for (var corner = 2; corner < face.Corners.Length; corner++)
                indices.AddRange(first, first + corner - 1, first + corner);
        }
        return new Mesh([.. positions], [.. normals], [.. colours], [.. indices]) { Bones = skinned ? [.. bones] : null };
    }

    static Vector3 Blend(Vector3 normal, List<Vector3> neighbours)
    {
        var sum = Vector3.Zero;
        foreach (var area in neighbours)
        {
            if (Vector3.Dot(Direction(area), normal) > Crease) sum += area;
        }
        return Direction(sum);
    }

    /// <summary>A rivet's face has far less area than the shortest vector that the game gives a direction.</summary>
    static Vector3 Direction(Vector3 area) => (area * 1e5f).Normalized;

    /// <summary>The face's normal, as long as the face is large.</summary>
    Vector3 AreaOf(Face face)
    {
        var (origin, area) = (points[face.Corners[0]].Position, Vector3.Zero);
        for (var i = 2; i < face.Corners.Length; i++)
            area += Vector3.Cross(points[face.Corners[i - 1]].Position - origin, points[face.Corners[i]].Position - origin);
        return area;
    }

    Vector3 CentreOf(Face face) =>
        face.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + points[corner].Position) / face.Corners.Length;

    readonly record struct Point(Vector3 Position, float Shade);

    readonly record struct Face(int[] Corners, Colour Colour, bool Smooth, byte Bone);
}
