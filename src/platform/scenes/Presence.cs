using System.Diagnostics.CodeAnalysis;

namespace Vexmarch.Platform;

/// <summary>The one way to ask whether something is still in the scene. The build refuses plain null tests on stored references.</summary>
public static class Presence
{
    /// <summary>False for null and for anything destroyed; true for an object that is merely inactive.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is SceneEntity { IsDestroyed: false };

    /// <summary>Null unless it exists, for use before ?. and ??.</summary>
    public static T? Live<T>(this T? entity) where T : SceneEntity => entity.Exists() ? entity : null;
}
