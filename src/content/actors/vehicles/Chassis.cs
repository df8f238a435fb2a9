namespace Vexmarch.Content;

/// <summary>The models and running gear of a vehicle. Its turret stands at the actor's pivot.</summary>
public abstract class Chassis
{
    protected static Colour Paint => Outfit.Plate;
    protected static Colour Shade => Outfit.PlateShade;
    protected static Colour Pale => Colour.Hex(0xd9d6cc);
    protected static Colour Lamp => Colour.Hex(0x4fe3ff).Glowing;
    protected static Colour Amber => Colour.Hex(0xffb13d).Glowing;

    public abstract Material Material { get; }

    /// <summary>From the ground to the turret's pivot.</summary>
    public abstract float PivotHeight { get; }

    public abstract float Radius { get; }

    /// <summary>Modelled around the pivot.</summary>
    public abstract Mesh Turret { get; }

    /// <summary>Whatever pitches, modelled around <see cref="MountPlace"/>.</summary>
    public abstract Mesh Mount { get; }

    public abstract Vector3 MountPlace { get; }

    /// <summary>Dresses the hull, which stands on the ground, and gives the renderer that takes the vehicle's paint.</summary>
    public abstract Renderer AddHull(SceneObject hull);

    /// <summary>Gives the hull its hit boxes, its motion and its noise.</summary>
    public abstract void Run(ActorBuilder actor, SceneObject hull);

    /// <summary>Leaves a dressed hull and its turret as they lie after the explosion.</summary>
    public abstract void Collapse(SceneObject hull, Transform turret);

    /// <summary>A box of missiles with their noses showing at its front.</summary>
    protected static Shape MissilePod(MeshBuilder b, int columns, int rows) => b.Group(b =>
    {
        const float Cell = 0.17f;
        var (width, height) = (columns * Cell + 0.1f, rows * Cell + 0.1f);
        b.Box(width, height, 0.8f, Paint, 0.05f).Grounded(0.8f);
        b.Box(width + 0.02f, height + 0.02f, 0.12f, Pale, 0.05f).At(0, 0, 0.2f);
        b.Box(width - 0.08f, height - 0.08f, 0.84f, Outfit.Rubber, 0);
        b.Cone(0.06f, 0.015f, 0.14f, Colour.Hex(0xf0e6d0), 6).Turn(90, 0, 0).At((1 - columns) * Cell / 2, (1 - rows) * Cell / 2, 0.47f)
            .Repeat(columns, Cell, 0, 0).Repeat(rows, 0, Cell, 0);
        b.Barrel(0.04f, 0.02f, Amber, 6, 0).At((1 - columns) * Cell / 2, (1 - rows) * Cell / 2, -0.42f).Repeat(columns, Cell, 0, 0)
            .Repeat(rows, 0, Cell, 0);
    });
}
