namespace Vexmarch.Platform;

enum ConvexKind
{
    Box,

    /// <summary>A sphere is a capsule without a spine.</summary>
    Capsule,
    Triangle,
}
