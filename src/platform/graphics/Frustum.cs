namespace Vexmarch.Platform;

/// <summary>The volume that a view-projection matrix keeps, with depth from 0 to 1.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
        sides[4] = columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>False only when the box is wholly outside; a box just off a corner may still count.</summary>
    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var extents = box.Extents;
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector3.Dot(Vector3.Abs(side.AsVector3()), extents) < 0) return false;
        }
        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
