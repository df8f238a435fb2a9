namespace Vexmarch.Platform;

/// <summary>How much a log line matters. The game writes errors in normal play; only a fault is a defect.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}
