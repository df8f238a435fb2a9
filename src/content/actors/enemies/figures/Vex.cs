namespace Vexmarch.Content;

/// <summary>The enemy's colours and the details that all its machines share: violet plate, bone trim, amber eyes.</summary>
static class Vex
{
    public static Colour Violet => Colour.Hex(0x7b45d6);
    public static Colour Plate => Violet.Painted;
    public static Colour DeepPlate => Colour.Hex(0x4c2c8f).Painted;
    public static Colour Bone => Colour.Hex(0xe6dfd0);
    public static Colour Frame => Colour.Hex(0x33353f);
    public static Colour Soot => Colour.Hex(0x1b1c22);
    public static Colour Steel => Colour.Hex(0x8a8f9c).Metal;
    public static Colour Hazard => Colour.Hex(0xf2b01e);
    public static Colour Eye => Colour.Hex(0xffb229).Glowing;
    public static Colour Heat => Colour.Hex(0xff6a1f).Glowing;

    /// <summary>A wreck's paint is scorched and its lights are out.</summary>
    public static Material Dead { get; } = new() { Colour = Colour.Hex(0x666a58), Glow = 0.08f };

    extension(MeshBuilder b)
    {
        public Shape Spike(Vector3 from, Vector3 to, float radius, Colour colour) => b.Rod(from, to, radius, colour, 5, radius * 0.06f);

        /// <summary>A hinge along x with a steel pin.</summary>
        public Shape Hinge(Vector3 at, float radius, float width) => b.Group(g =>
        {
            g.Wheel(radius, width, Frame, 8);
            g.Wheel(radius * 0.5f, width * 1.2f, Steel, 6, 0);
        }).At(at);

        /// <summary>A glowing lens in a socket, looking along z.</summary>
        public Shape Lens(float radius, Colour glow) => b.Group(g =>
        {
            g.Pipe(radius * 1.35f, radius, radius * 0.9f, Soot, 8).Turn(90, 0, 0);
            g.Sphere(radius, glow, 8).Scale(1, 1, 0.6f);
        });

        /// <summary>A row of slats along x over a glowing slot, facing z.</summary>
        public Shape Vent(float width, float height, int slats, Colour glow) => b.Group(g =>
        {
            var pitch = width / slats;
            g.Box(width, height * 0.8f, 0.02f, glow, 0);
            g.Box(pitch * 0.45f, height, 0.05f, Soot, 0).At(-width / 2, 0, 0).Repeat(slats + 1, pitch, 0, 0);
        });

        /// <summary>A gun barrel from the origin along z, with a sleeve and a muzzle brake.</summary>
        public Shape Cannon(float radius, float length) => b.Group(g =>
        {
            g.Barrel(radius, length, Steel, 8, 0).At(0, 0, length / 2);
            g.Barrel(radius * 1.5f, length * 0.4f, Frame, 8).At(0, 0, length * 0.2f);
            g.Pipe(radius * 1.55f, radius * 0.8f, radius * 3, Soot, 8).Turn(90, 0, 0).At(0, 0, length - radius);
            g.Barrel(radius * 1.2f, radius * 0.5f, Eye, 8, 0).At(0, 0, length * 0.42f);
        });

        /// <summary>A strut with an armour plate over its middle.</summary>
        public Shape Strut(Vector3 from, Vector3 to, float width, Colour armour) => b.Group(g =>
        {
            var length = Vector3.Distance(from, to);
            g.Box(width * 0.55f, width * 0.55f, length, Frame, 0).At(0, 0, length / 2);
            g.Hull(armour, 0.25f, (length * 0.12f, width * 0.85f, width, 0), (length * 0.3f, width, width * 1.25f, 0),
                (length * 0.82f, width * 0.7f, width * 0.75f, 0));
        }).Turn(Quaternion.Look(to - from)).At(from);
    }
}
