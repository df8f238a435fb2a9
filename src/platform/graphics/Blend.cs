namespace Vexmarch.Platform;

/// <summary>How a surface joins what is behind it. Only opaque ones cast shadows.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
