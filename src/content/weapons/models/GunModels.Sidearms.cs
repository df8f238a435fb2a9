/*
 * Builds the one-handed and compact guns in the same way as the rifles, as a drawing with anchors
 * in the same centimetres. The three semi-automatic pistols also take a mesh from PistolSlide,
 * kept apart from the frame, so the frame's top and the slide's underside must both stay at y =
 * 5.6. Most of these guns share the Cupped hand position, a property that is worked out on each
 * read and so does not depend on the order in which the static fields are set.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

public static partial class GunModels
{
    /// <summary>The supporting hand cups the firing hand.</summary>
    static Vector3 Cupped => new(-2.5f, -3, 0.5f);

    public static readonly GunModel ServicePistol = new(0xB09A72, g =>
    {
        g.Grip(Shell);
        g.Side(3.5f, Shell, (-4.4f, 3.6f), (16, 3.4f), (16.4f, 5.6f), (-3.6f, 5.6f));
        // The notches at z = 10, 11.8 and 13.6 begin at y = 3.3, just below the frame's belly, so
        // they show from beneath as well as from the sides.
        g.Bar(3.6f, Recess, 10, 3.3f, 10.8f, 4.4f).Repeat(3, 0, 0, 1.8f);
        g.Block(3.8f, Polymer, -4.8f, -7.4f, 1.4f, -6);
        g.Pin(0.5f, 3.9f, Bright, 4, 4.8f);
        // The barrel runs inside the slide, which ends at z = 16.6, so the last centimetre shows.
        // A change to its length also concerns Bore and Muzzle.
        g.Tube(0.85f, Steel, 6, 17.6f, 6.9f);
        g.Bore(17.6f, 6.9f, 0.55f);
    })
    {
        Muzzle = new(0, 6.9f, 17.6f), LeftHand = Cupped, LaserMount = new(0, 2, 12.5f), Port = new(2, 8, 6),
        Slide = PistolSlide(Blued, 16.6f),
    };

    public static readonly GunModel OfficersPistol = new(0x69717C, g =>
    {
        g.Grip(Shell);
        g.Inlay(4, Wood, (-1.8f, 2.6f), (1.6f, 2.6f), (0.2f, -5.6f), (-3.7f, -5.2f));
        // The second pin is 5 lower and 1.2 further back, at y = -4 and z = -1.6, which follows
        // the slant of the grip.
        g.Pin(0.55f, 4.2f, Brass, -0.4f, 1).Repeat(2, 0, -5, -1.2f);
        g.Side(3.2f, Shell, (-6, 4.4f), (-3, 3.4f), (13.6f, 3.8f), (13.6f, 5.6f), (-3.6f, 5.6f));
        g.Inlay(1, Steel, (-3.6f, 5.6f), (-5.4f, 6.4f), (-6, 8), (-4.8f, 8.2f), (-3.4f, 7));
        g.Tube(0.85f, Brass, 6, 20, 7);
        g.Tube(0.7f, Steel, 13, 19.2f, 5.2f);
        g.Bore(20, 7, 0.6f);
    })
    {
        Muzzle = new(0, 7, 20), LeftHand = Cupped, LaserMount = new(0, 2.4f, 12.5f), Port = new(2, 8, 6),
        Slide = PistolSlide(Bright, 19),
    };

    public static readonly GunModel MachinePistol = new(0x4A525E, g =>
    {
        g.Grip(Shell);
        g.Side(3.5f, Shell, (-4.4f, 3.6f), (9, 3.4f), (10, 1.6f), (17, 1.6f), (17, 5.6f), (-3.6f, 5.6f));
        g.Side(2.8f, Blued, (-3.8f, -6), (0.5f, -6.4f), (-1, -16), (-5.3f, -15.4f));
        g.Block(3.4f, Hazard, -5.8f, -16.6f, -0.6f, -15.2f);
        // The copper block carries the gun past its slide, which ends at 16.8, so Bore and Muzzle
        // take the block's front at 21.6 and not the barrel's end at 17.6.
        g.Block(3.6f, Copper, 17, 3.6f, 21.6f, 8.6f);
        g.Vents(3.6f, 17.6f, 6.2f, 2, 1.7f, 1.6f);
        g.Bar(3.6f, Amber, 11, 2.8f, 15.6f, 3.4f);
        g.Tube(0.85f, Steel, 6, 17.6f, 6.9f);
        g.Bore(21.6f, 6.9f, 0.6f);
    })
    {
        Muzzle = new(0, 6.9f, 21.6f), LeftHand = Cupped, LaserMount = new(0, 0.2f, 13.5f), Port = new(2, 8, 6),
        Slide = PistolSlide(Steel, 16.8f),
    };

    public static readonly GunModel Revolver = new(0xAEB6C0, g =>
    {
        g.Grip(Wood);
        g.Side(3.2f, Shell, (-4, 3.6f), (11, 3.4f), (12, 11), (1, 11), (-1.6f, 8.6f));
        g.Turned(Blued, 7, (2.4f, 2), (3.1f, 2.8f), (3.1f, 9), (2.4f, 9.8f));
        // The order of steps matters. The strip is first set 2.85 from the axis, then turned and
        // copied round z, and only then lifted to the cylinder's centre at y = 7; lifted earlier,
        // the ring would circle the gun's origin. The turn of 30 degrees keeps strips from the
        // very top and bottom, where the frame would hide them.
        g.Shapes.Box(0.8f, 0.5f, 4.4f, Amber, 0).At(0, 2.85f, 6.2f).Turn(0, 0, 30).Radial(6, Vector3.UnitZ).At(0, 7, 0);
        g.Side(3.8f, Shell, (11, 4.6f), (25, 5), (28, 7), (28, 11), (11, 11));
        g.Vents(3.8f, 13, 9.4f, 4, 3.4f, 0.8f);
        g.Bar(3.9f, Brass, 12.6f, 6.4f, 24, 7.2f);
        g.Inlay(1, Steel, (-1, 8), (-4.4f, 10.6f), (-3.4f, 11.4f), (0.4f, 9.6f));
        g.Turned(Blued, 8.4f, (1.6f, 28), (1.6f, 29.4f));
        g.Bore(29.4f, 8.4f, 1.1f);
        g.Rail(2, 12, 11);
        g.FrontSight(26.4f, 11, 1.8f);
    })
    { Muzzle = new(0, 8.4f, 29.4f), LeftHand = Cupped, SightMount = new(0, 12.1f, 6), LaserMount = new(0, 3.4f, 19) };

    public static readonly GunModel DefenceWeapon = new(0x76839A, g =>
    {
        g.Grip();
        g.Side(4.6f, Shell, (-9, 4), (19, 4), (22, 6), (22, 10.4f), (-9, 10.4f));
        g.Side(2.8f, Blued, (-3.8f, -6), (0.5f, -6.4f), (0.2f, -14), (-4, -14));
        g.Block(3.4f, Polymer, -4.6f, -14.8f, 0.8f, -13.6f);
        g.ForeGrip(16, 4.2f);
        g.Vents(4.6f, 11, 7.2f, 3, 3, 1.8f);
        g.Bar(4.7f, Cyan, -6, 6, 3, 6.6f);
        // The rods lie just outside the receiver, whose half width is 2.3, and end at z = -15
        // inside the butt pad, which they seem to carry.
        g.Tube(0.45f, Bright, -15, 4, 8.6f, 5).At(2.6f, 0, 0).Mirrored();
        g.ButtPad(-14.4f, 2.4f, 10.4f, 5.6f);
        g.Rail(-8, 21, 10.4f);
        g.Barrel(22, 29, 7.4f, 0.95f);
        g.FrontSight(20, 11.4f, 1.8f);
        g.Port(4.6f, 5, 8);
    })
    {
        Muzzle = new(0, 7.4f, 29), LeftHand = new(0, -1, 15),
        SightMount = new(0, 11.5f, 1), LaserMount = new(3.5f, 7, 18), Port = new(2.6f, 8, 5),
    };

    public static readonly GunModel SawnOff = new(0x8B929B, g =>
    {
        g.Grip(Wood);
        g.Side(5.8f, Shell, (-4, 4), (9, 3.4f), (9, 9.6f), (1, 9.6f), (-4, 6.6f));
        g.Inlay(5.95f, Brass, (0, 5), (7.4f, 4.8f), (7.4f, 8), (2, 8));
        g.Pin(0.9f, 6.3f, Steel, 5, 6.4f, 8);
        // An offset of 1.7 equals the barrels' radius, so the mirrored pair touches along the
        // middle. The bores and hammers use the same offset, while Muzzle stays at x = 0 between
        // the two.
        g.Turned(Blued, 7.8f, (1.9f, 9), (1.7f, 14), (1.7f, 28), (1.9f, 28.4f), (1.9f, 30)).At(1.7f, 0, 0).Mirrored();
        g.Bore(30, 7.8f, 1.35f).At(1.7f, 0, 0).Mirrored();
        g.Side(6, Wood, (9.4f, 3.6f), (20, 4.2f), (23, 6.8f), (9.4f, 6.8f));
        g.Block(7.4f, Trim, 16, 4, 18, 9.9f);
        g.Inlay(0.8f, Steel, (0, 8.4f), (-3, 10.8f), (-2, 11.6f), (1.6f, 9.4f)).At(1.7f, 0, 0).Mirrored();
        g.Rail(2, 12, 9.6f);
        // The foot at y = 8.6 is below the barrels' tops at 9.5, so the sight sits in the groove
        // between them.
        g.FrontSight(28, 8.6f, 2);
    })
    { Muzzle = new(0, 7.8f, 30), LeftHand = Cupped, SightMount = new(0, 10.7f, 6), LaserMount = new(0, 4.4f, 25) };

    public static readonly GunModel RailPistol = new(0xE0B02E, g =>
    {
        g.Grip();
        g.Side(5, Shell, (-6, 4), (11, 3.6f), (14, 6), (14, 11), (-2, 11), (-6, 8.6f));
        g.Side(3.2f, Blued, (12, 8.8f), (31, 8.8f), (28, 11), (12, 11));
        g.Side(3.2f, Blued, (9, 3), (26, 3.6f), (31, 6.2f), (9, 6.2f));
        g.Tube(0.7f, Violet, 13, 29, 7.5f, 6);
        // The two blued rails leave a gap from y = 6.2 to 8.8 for the glowing tube. With a radius
        // of 2.3 around y = 7.5, the four rings bite into both rails and bridge it.
        g.Tube(2.3f, Copper, 15, 16.4f, 7.5f).Repeat(4, 0, 0, 3);
        g.Pin(2.4f, 5.8f, Steel, 3, 7.4f, 10);
        g.Pin(1.5f, 6.1f, Violet, 3, 7.4f, 8);
        g.Vents(5, 7, 5.6f, 2, 2.6f, 3.4f);
        g.Turned(Steel, 7, (1.2f, -9), (1.9f, -8.2f), (1.9f, -5));
        g.Rail(0, 13, 11);
        g.FrontSight(26, 11, 1.6f);
    })
    { Muzzle = new(0, 7.5f, 31), LeftHand = Cupped, SightMount = new(0, 12.1f, 5), LaserMount = new(0, 1.8f, 18) };

    /// <summary>
    /// Only the colour and front end vary; the rear slots and port stay put, while the front slots
    /// and front sight are measured back from front.
    /// </summary>
    static Lazy<Mesh> PistolSlide(Colour colour, float front) => Gunsmith.Draw(g =>
    {
        g.Side(3.3f, colour, (-3.8f, 5.6f), (front, 5.6f), (front, 7.8f), (front - 0.8f, 8.6f), (-3.2f, 8.6f));
        g.Vents(3.3f, -2.8f, 6.1f, 4, 1.1f, 1.8f);
        g.Vents(3.3f, front - 5, 6.1f, 3, 1.1f, 1.5f);
        // Shifted by 0.8, the bar spans x = -0.1 to 1.7 and just breaks the right side at 1.65 and
        // the top at 8.6, so the port opens there and not on the left. Its middle at z = 6 matches
        // the pistols' Port anchor.
        g.Bar(1.8f, Recess, 4, 7.4f, 8, 8.65f).At(0.8f, 0, 0);
        // The mirrored posts leave a notch 0.9 wide, through which the front post of 0.6 can be
        // seen.
        g.Bar(0.7f, Blued, -2.8f, 8.6f, -1.8f, 9.4f).At(0.8f, 0, 0).Mirrored();
        g.Bar(0.6f, Lime, front - 2.2f, 8.6f, front - 1.2f, 9.3f);
    });
}
