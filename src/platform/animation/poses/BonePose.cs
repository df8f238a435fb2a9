namespace Vexmarch.Platform;

/// <summary>A bone's offset from its rest pose. Clips hold offsets, so rigs of different build can share them.</summary>
public record struct BonePose(Vector3 Shift, Quaternion Turn, float Scale = 1)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity);

    public static BonePose Blend(in BonePose from, in BonePose to, float fraction) => new(
        Vector3.Lerp(from.Shift, to.Shift, fraction),
        Quaternion.Lerp(from.Turn, to.Turn, fraction),
        from.Scale + (to.Scale - from.Scale) * fraction);
}
