using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

sealed partial class FloorGrid
{
    const float LongestStride = 0.15f;
    const int Corrections = 4;

    /// <summary>A straight walk may graze a wall by this much, since sliding makes up for it.</summary>
    const float Graze = 0.04f;

    /// <summary>Moves a walker by a horizontal offset, along the walls and ledges that it meets.</summary>
    public Footing Slide(Footing from, Vector2 offset)
    {
        var strides = (int)MathF.Ceiling(offset.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            var stride = offset / strides;
            if (!TryStride(ref from, stride) && !TryStride(ref from, stride / 3)) break;
        }
        return from;
    }

    /// <summary>Whether a walker gets from one point of the floor to another in a straight line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var line = (to - from) with { Y = 0 };
        var length = line.Length();
        var point = from;
        for (var walked = 0f; walked < length;)
        {
            if (!TryRead(point, out var footing) || footing.Clearance < Walker.Radius - Graze) return false;
            var stride = MathF.Min(MathF.Max(footing.Clearance - Walker.Radius, LongestStride), length - walked + 1e-4f);
            walked += stride;
            point = footing.Position + line * (stride / length);
        }
        return MathF.Abs(point.Y - to.Y) < LayerTolerance;
    }

    bool TryStride(ref Footing footing, Vector2 wanted)
    {
        var stride = wanted + PushOut(footing.Clearance + Vector2.Dot(footing.Away, wanted), footing.Away);
        for (var i = 0; i < Corrections; i++)
        {
            // A stride that gains nothing is refused, or a walker pressed into a corner would tremble there.
            if (Vector2.Dot(stride, wanted) <= 0 || stride.LengthSquared() > wanted.LengthSquared() * 1.2f + 1e-4f) return false;
            if (!TryRead(footing.Position + new Vector3(stride.X, 0, stride.Y), out var next))
            {
                stride /= 2;
                continue;
            }
            if (next.Clearance >= Touching)
            {
                footing = next;
                return true;
            }
            stride += PushOut(next.Clearance, next.Away);
        }
        return false;
    }

    static Vector2 PushOut(float clearance, Vector2 away) =>
        clearance >= Walker.Radius ? Vector2.Zero : away * ((Walker.Radius - clearance) / MathF.Max(away.LengthSquared(), 0.05f));
}
