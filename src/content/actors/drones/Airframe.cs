namespace Vexmarch.Content;

/// <summary>The body of a flying drone, about its middle and pointing along z.</summary>
/// <param name="Hull">Everything that does not spin.</param>
/// <param name="Muzzles">Where its guns end.</param>
/// <param name="Fans">The hub and radius of each lift fan.</param>
sealed record Airframe(Lazy<Mesh> Hull, Vector3[] Muzzles, params (Vector3 Hub, float Radius)[] Fans);
