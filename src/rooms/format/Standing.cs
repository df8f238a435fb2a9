namespace Vexmarch.Rooms;

/// <summary>The server's word on what a caller was when its call passed through. It still holds when the buffer replays the call.</summary>
[Flags]
public enum Standing : byte
{
    Guest = 0,
    Owner = 1,
    Master = 2,
}
