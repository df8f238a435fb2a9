namespace Vexmarch.Platform;

/// <summary>The points at which the platform calls a component. Each is named as its method is, without the "On".</summary>
[Flags]
enum FrameCalls
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disable = 64,
    Destroy = 128,
}
