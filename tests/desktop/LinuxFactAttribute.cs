namespace Vexmarch.Desktop.Tests;

/// <summary>A test that needs an X server.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs X11.";
}
