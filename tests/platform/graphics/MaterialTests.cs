/*
 * Checks that a copy of a material can be refilled from its source instead of being made anew, and
 * when that is refused. The first two tests call Copy directly, with and without an earlier copy;
 * the last goes through a renewing pool, where a renderer gets its own copy back. Shared is static
 * and serves every test, so only copies of it may be changed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmarch.Platform.Tests;

/// <summary>Copies of a shared material, made anew or reused by whatever a pool renews.</summary>
public sealed class MaterialTests : HostedTest
{
    static readonly Material Shared = new()
    {
        Shading = Shading.Field,
        Blend = Blend.Additive,
        DoubleSided = true,
        Colour = new(0.1f, 0.2f, 0.3f, 0.4f),
        Camouflage = new(0.5f, 0.6f, 0.7f, 0.8f),
        Glow = 2,
        Ramp = 0.3f,
        Weathering = 0.7f,
        TextureOffset = new(0.25f, 0.5f),
        TextureScale = new(2, 3),
    };

    [Fact]
    public void AReusedCopyTakesEveryChangeableValueOfTheMaterialAgain()
    {
        var earlier = Shared.Copy();
        (earlier.Colour, earlier.Glow, earlier.Ramp) = (Colour.Black, 5, 0.9f);
        (earlier.TextureOffset, earlier.TextureScale) = (Vector2.One, Vector2.Zero);
        // Reflection finds the properties to compare, so a newly added settable property that is
        // not altered above fails the next assertion until it is covered here.
        var changeable = typeof(Material).GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(IsChangeable).ToList();
        Assert.All(changeable, property => Assert.NotEqual(property.GetValue(Shared), property.GetValue(earlier)));

        Assert.Same(earlier, Shared.Copy(earlier));
        Assert.All(typeof(Material).GetProperties(BindingFlags.Instance | BindingFlags.Public),
            property => Assert.Equal(property.GetValue(Shared), property.GetValue(earlier)));
    }

    [Fact]
    public void ACopyOfAnotherMaterialOrNoneIsNotReused()
    {
        var other = new Material { Shading = Shading.Field, Blend = Blend.Additive, DoubleSided = true, Texture = null, Weathering = 0.6f };
        // Three things that cannot be refilled: a copy whose source differs in Weathering (0.6
        // against 0.7), the shared material itself, and null.
        foreach (var earlier in new[] { other.Copy(), Shared, null })
        {
            var copy = Shared.Copy(earlier);
            Assert.NotSame(earlier, copy);
            Assert.NotSame(Shared, copy);
            Assert.Equal((Shared.Weathering, Shared.Colour), (copy.Weathering, copy.Colour));
        }
    }

    [Fact]
    public void ARenewedRendererTakesItsLastCopyBackWithTheSharedLook()
    {
        var template = new Template("track", static root => root.Add(new MeshRenderer { Material = Shared }));
        Pool.CreateRenewing(template);
        var first = Pool.Spawn(template);
        var own = first.Require<MeshRenderer>().OwnMaterial;
        own.TextureOffset = Vector2.One;
        Pool.Recycle(first);

        // A recycled object is handed out again only after its quarantine, so the clock has to
        // pass it before the second spawn.
        Host.Run((float)Pool.Quarantine);
        var again = Pool.Spawn(template);
        var renderer = again.Require<MeshRenderer>();
        Assert.Same(first, again);
        Assert.Same(Shared, renderer.Material);
        Assert.Same(own, renderer.OwnMaterial);
        Assert.Equal(Shared.TextureOffset, own.TextureOffset);
    }

    /// <summary>
    /// An init accessor counts as a public setter in reflection and is told apart only by the
    /// IsExternalInit modifier on its return parameter.
    /// </summary>
    static bool IsChangeable(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } setter
        && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
