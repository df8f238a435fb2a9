namespace Vexmarch.Content;

/// <summary>A mesh builder that also notes what is solid, what shines and what moves.</summary>
sealed class PropBuilder(int layer) : MeshBuilder
{
    /// <summary><see cref="Rotate"/> counts in fifths of a degree a second.</summary>
    const float SpinUnits = 5;

    public List<Solid> Solids { get; } = [];
    public List<Action<SceneObject>> Fixtures { get; } = [];

    /// <summary>A chamfered box that stands on a point.</summary>
    public Shape Block(float width, float height, float depth, Colour colour, float x = 0, float y = 0, float z = 0) =>
        Box(width, height, depth, colour).At(x, y + height / 2, z);

    /// <summary>The same with sharp edges, at a quarter of the triangles: for details and for what is seen from afar.</summary>
    public Shape Trim(float width, float height, float depth, Colour colour, float x = 0, float y = 0, float z = 0) =>
        Box(width, height, depth, colour, bevel: 0).At(x, y + height / 2, z);

    /// <summary>An upright cylinder that stands on a point.</summary>
    public Shape Drum(float radius, float height, Colour colour, float x = 0, float y = 0, float z = 0, int sides = 10) =>
        Cone(radius, radius, height, colour, sides).At(x, y + height / 2, z);

    public Shape Strut(Vector3 from, Vector3 to, float thickness, Colour colour) => Rod(from, to, thickness * 0.7f, colour, sides: 4);

    /// <summary>A flat rectangle that faces +z, standing on a point.</summary>
    public Shape Pane(float width, float height, Colour colour, float x, float y, float z) =>
        Polygon(colour, new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0)).At(x, y, z);

    /// <summary>A flat rectangle that faces up.</summary>
    public Shape Marking(float width, float depth, Colour colour, float x, float y, float z) =>
        Pane(width, depth, colour, 0, -depth / 2, 0).Turn(-90, 0, 0).At(x, y, z);

    /// <summary>Four legs with cross-bracing, narrowing on the way up.</summary>
    public Shape Lattice(float baseWidth, float topWidth, float height, int storeys, float thickness, Colour colour) => Group(_ =>
    {
        Vector3 Corner(int storey, float side)
        {
            var half = float.Lerp(baseWidth, topWidth, (float)storey / storeys) / 2;
            return new(half * side, height * storey / storeys, half);
        }
        Strut(Corner(0, 1), Corner(storeys, 1), thickness, colour);
        for (var storey = 0; storey < storeys; storey++)
        {
            var side = storey % 2 * 2 - 1;
            Strut(Corner(storey, side), Corner(storey + 1, -side), thickness * 0.5f, colour);
            Strut(Corner(storey + 1, -1), Corner(storey + 1, 1), thickness * 0.5f, colour);
        }
    }).Radial(4);

    /// <summary>A handrail between two points of a floor. Shots pass it; the drop beyond is what stops feet.</summary>
    public Shape Railing(Vector3 from, Vector3 to, Colour colour) => Group(_ =>
    {
        var posts = Maths.CeilingToInt(Vector3.Distance(from, to) / 2.2f);
        var step = (to - from) / posts;
        Strut(from, from + Vector3.Up, 0.07f, colour).Repeat(posts + 1, step.X, step.Y, step.Z);
        Strut(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.06f, colour).Repeat(2, 0, 0.45f, 0);
    });

    /// <summary>Steps that come down towards +z from a height at z = 0, and the smooth ramp that is walked on in their place.</summary>
    public void Stairs(float width, float height, float run, Colour colour, Vector3 top = default, float yaw = 0)
    {
        const float StepHeight = 0.26f, Footing = 0.6f;
        var count = Maths.CeilingToInt(height / StepHeight);
        var (rise, tread) = (height / count, run / count);
        for (var step = 0; step <= count; step++)
        {
            var (from, to) = (MathF.Max(step - 0.5f, 0) * tread, (step + 0.5f) * tread);
            Trim(width, height - step * rise + Footing, to - from, colour.Shade(step % 2 == 0 ? 1 : 0.94f), 0, -Footing, (from + to) / 2)
                .Turn(0, yaw, 0).At(top);
        }
        var toe = run * (1 + Footing / height);
        Unseen(b => b.Profile(width, colour, [(0, -Footing), (0, height), (toe, -Footing)], bevel: 0).Turn(0, yaw, 0).At(top));
    }

    /// <summary>Makes the box around the shape solid.</summary>
    public Shape Boxed(Shape shape)
    {
        Solids.Add(Solid.Box(shape.Bounds, layer));
        return shape;
    }

    /// <summary>Makes the shape solid face by face.</summary>
    public Shape Exact(Shape shape)
    {
        Solids.Add(new(shape.ToMesh(skinned: false), Matrix4x4.Identity, layer));
        return shape;
    }

    /// <summary>A solid that is not drawn: the plain stand-in for something intricate.</summary>
    public void Unseen(Action<PropBuilder> model) => Solids.Add(new(new Prop(model).Mesh, Matrix4x4.Identity, layer));

    public void Fixture(Vector3 at, Action<SceneObject> add) => Fixtures.Add(prop => add(prop.AddChild("Fixture", at)));

    public void Lamp(Vector3 at, Colour colour, float range, float intensity = 1) =>
        Fixture(at, lamp => lamp.Add(new Light { Colour = colour, Range = range, Intensity = intensity }));

    /// <summary>A part that turns about its own up axis, which the angles may tip over.</summary>
    public void Spinning(Vector3 at, Vector3 angles, float degreesPerSecond, Action<PropBuilder> model)
    {
        var part = new Prop(model);
        Fixture(at, mount =>
        {
            // Neighbours that turned in step would look mechanical.
            var rotor = mount.AddChild("Axis", angles: angles)
                .AddModel("Rotor", part.Mesh, angles: new(0, mount.Transform.Position.X * 37, 0));
            rotor.Add(new Rotate { rotationSpeed = degreesPerSecond * SpinUnits });
            part.Enliven(rotor);
        });
    }

    /// <summary>A part that travels between two points and back.</summary>
    public void Shuttling(Vector3 from, Vector3 to, float secondsEachWay, Action<PropBuilder> model)
    {
        var part = new Prop(model);
        Fixtures.Add(prop =>
        {
            var mover = prop.AddModel("Shuttle", part.Mesh, from);
            mover.Add(new MoveBetweenAandB
            {
                pos1Transform = prop.AddChild("From", from).Transform,
                pos2Transform = prop.AddChild("To", to).Transform,
                speed = 1 / secondsEachWay,
            });
            part.Enliven(mover);
        });
    }
}
