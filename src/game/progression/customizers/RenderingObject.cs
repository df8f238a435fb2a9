using System.Diagnostics.CodeAnalysis;

namespace Vexmarch.Game;

/// <summary>Remembers how one renderer of an actor looks, so that an effect can swap its material and put it back.</summary>
sealed class RenderingObject
{
    /// <summary>A laser's beam fades out over the last twentieth of its length.</summary>
    const float BeamFadeStart = 0.95f;

    Material initialMaterial;
    bool castsShadows;
    Material myMataterial;

    public RenderingObject(Renderer renderer, bool managed)
    {
        (myRend, matManContollable) = (renderer, managed);
        TakeUp();
    }

    public Renderer myRend { get; }

    /// <summary>Whether the actor's choice of material applies to it.</summary>
    public bool matManContollable { get; }

    /// <summary>A line keeps its own material and takes only the colour.</summary>
    public void SetDefaultMaterial(Material? material)
    {
        material ??= initialMaterial;
        if (myRend is LineRenderer line)
            line.Gradient = new([(0, material.Colour), (1, material.Colour)], [(BeamFadeStart, 1), (1, 0)]);
        else
            myRend.Material = myMataterial = material;
    }

    /// <summary>Reads the renderer's looks afresh, as a new record would, for a record used again in a later life of its actor.</summary>
    [MemberNotNull(nameof(initialMaterial), nameof(myMataterial))]
    public void TakeUp()
    {
        (initialMaterial, myMataterial, castsShadows) = (myRend.Material, myRend.Material, myRend.CastsShadows);
        SetDefaultMaterial(null);
    }

    public void ChangeMaterial(Material material, bool forceDisableShadows) =>
        (myRend.Material, myRend.CastsShadows) = (material, castsShadows && !forceDisableShadows);

    public void ResetMaterial() => ChangeMaterial(myMataterial, false);
}
