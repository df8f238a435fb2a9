/*
 * Builds the ruins from worn blocks, with colours from Aged and hanging leaves from Creeper.
 * Blocks take their tint from their place in the structure, so a rebuilt prop looks the same.
 * Pieces for four sides are made once, facing +z, and then turned by Radial or by a loop over the
 * sides. Solids are mostly plainer than what is drawn: a hull, a box or one shape for a whole
 * course. Water, flames and turning parts are left to Fixture and Spinning.
 */
namespace Vexmarch.Content;

/// <summary>What an older people left in the jungle: mossy stone, inlaid with a light that has never gone out.</summary>
static class Temple
{
    /// <summary>
    /// The Ziggurat derives its terraces, stairs and summit pieces from this, so something placed
    /// on top can use it too.
    /// </summary>
    public const float SummitHeight = 4.2f;

    public static readonly Colour Stone = Colour.Hex(0xc2b69a), Moss = Colour.Hex(0x6f9444);
    static readonly Colour Dark = Colour.Hex(0x7d7868), Gold = Colour.Hex(0xd0a548).Metal, Glyph = Colour.Hex(0x5cf5c8).Glowing;

    /// <summary>Three terraces with stairs on all four sides, under a shard that turns in the air.</summary>
    public static Prop Ziggurat() => new(b =>
    {
        const float Tier = SummitHeight / 3;
        for (var tier = 0; tier < 3; tier++)
        {
            // Sizes are 24, 19 and 14. A block is 2 tall but starts 0.6 below its floor, so it is
            // rooted in the one beneath and the tops fall at 1.4, 2.8 and 4.2.
            var (size, floor) = (24 - tier * 5, tier * Tier);
            b.Boxed(b.Trim(size, Tier + 0.6f, size, Dark, y: floor - 0.6f).Grounded().Topped(tier == 2 ? Dark : Moss));
            for (var i = 0; i < size / 2; i++)
            {
                // The count uses whole division while the spacing does not, so an odd size still
                // fills its side: 19 gives 9 stones, each with 2.11 of room.
                var x = (i + 0.5f) * size / (size / 2) - size / 2f;
                b.Trim(1.85f, Tier * 0.62f, 0.5f, Aged(i, tier), x, floor + Tier * 0.42f, size / 2f - 0.1f).Grounded(0.85f).Radial(4);
            }
            // Starts at x 4 to clear the stairs and their parapets, which reach 3.3. Whole
            // division gives 5, 3 and 2 panes for the three terraces.
            b.Pane(0.5f, 0.16f, Glyph, 4, floor + 0.25f, size / 2f + 0.02f).Repeat(size / 4 - 1, 1.3f, 0, 0).Mirrored().Radial(4);
        }
        for (var side = 0; side < 4; side++)
        {
            // The stairs begin at z 7, the summit's edge, and run out 10. The parapet's profile
            // uses the same 7, so change them together.
            b.Stairs(5, SummitHeight, 10, Stone, Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 0, 7), side * 90);
            b.Exact(b.Profile(0.8f, Dark.Shade(1.2f), [(7, 0), (7, 4.9f), (8, 4.9f), (16.4f, 1.3f), (17.6f, 1.3f), (17.6f, -0.5f)], 0)
                .Topped(Moss)
                .At(2.9f, 0, 0).Mirrored().Turn(0, side * 90, 0));
            // Moved out 7.6 and then turned by 45 degrees, a pillar stands on a corner at about
            // 5.4 by 5.4. The last ring's -1.6 makes its tip lean inwards.
            b.Exact(b.Loft(Stone, 0.15f, (0, 1.9f, 1.9f, 0), (1, 1.5f, 1.5f, 0), (6, 1.2f, 1.2f, 0), (9, 0.5f, 0.7f, -1.6f)).Grounded()
                .At(0, SummitHeight, 7.6f).Turn(0, side * 90 + 45, 0));
        }
        b.Trim(0.25f, 3.6f, 1.45f, Glyph, 0, SummitHeight + 1.8f, 7.6f).Turn(0, 45, 0).Radial(4);
        // Repeat copies one slab, so the colours are varied afterwards by position. Adding 9 keeps
        // the coordinates positive, since a cast truncates towards zero and would otherwise merge
        // the cells on both sides of it.
        b.Marking(1.6f, 1.6f, Stone, -5.25f, SummitHeight + 0.02f, -5.25f).Repeat(7, 1.75f, 0, 0).Repeat(7, 0, 0, 1.75f)
            .Paint((at, _, _) => Aged((int)(at.X + 9), (int)(at.Z + 9)));
        b.Pipe(3.4f, 3.2f, 0.03f, Gold, 16).At(0, SummitHeight + 0.03f, 0);
        b.Exact(b.Lathe(Dark, 8, (1.9f, 0), (1.5f, 1.1f)).Smooth(false).At(0, SummitHeight, 0));
        b.Drum(1.1f, 0.06f, Glyph, y: SummitHeight + 1.1f, sides: 8);
        // Heights in the shard are relative to 11.5, so it hangs from 8.5 to 15.1, above the altar
        // and the lamp.
        b.Spinning(new(0, 11.5f, 0), default, 20, shard =>
        {
            shard.Lathe(Glyph, 4, (0, -3), (1.3f, 0), (0, 3.6f)).Smooth(false)
                .Paint((_, normal, light) => light.Shade(0.8f + 0.2f * normal.X + 0.2f * normal.Y));
            shard.Torus(2.5f, 0.25f, Gold, 16, 4).Turn(18, 0, 0);
        });
        b.Lamp(new(0, 7.5f, 0), Glyph, 12, 0.8f);
    }, Layers.Stone);

    /// <summary>A pillar of that many drums; a whole one has five and a capital.</summary>
    public static Prop Column(int drums) => new(b =>
    {
        b.Boxed(b.Block(1.7f, 1.1f, 1.7f, Dark.Shade(1.25f), y: -0.5f).Topped(Moss).Grounded());
        // A drum narrows in its last 0.07, which leaves a groove at each joint.
        for (var i = 0; i < drums; i++)
            b.Lathe(Aged(i, drums), 8, (0.62f, 0), (0.62f, 0.98f), (0.54f, 1.05f)).Smooth(false).Topped(Moss, 0.9f).Roughen(0.03f, i)
                .At(0, 0.6f + i * 1.05f, 0);
        // One plain shaft is the solid for the whole stack: three drums give 3.15, from 0.6 to
        // 3.75.
        b.Unseen(shaft => shaft.Drum(0.62f, drums * 1.05f, Stone, y: 0.6f, sides: 6));
        // A shorter column ends here as a broken one. The heights below are fixed and fit exactly
        // five drums, whose top is at 0.6 + 5 * 1.05 = 5.85.
        if (drums < 5) return;

        b.Drum(0.66f, 0.2f, Gold, y: 5.3f, sides: 8);
        b.Block(1.25f, 0.65f, 1.25f, Stone, y: 5.8f).Taper(1.4f, 1.4f).Topped(Moss);
        Creeper(b, new(0.8f, 6.4f, 0.3f), 2.6f);
    }, Layers.Stone);

    public static Prop Gateway() => new(b =>
    {
        for (var course = 0; course < 7; course++)
        {
            // The top two courses reach inwards by 0.75 and 1.5. Moving the centre by half of that
            // holds the outer edge at 6 and brings the inner one from 3.6 to 2.1, apart from the
            // extra 0.1 on each side in odd courses.
            var corbel = MathF.Max(course - 4, 0) * 0.75f;
            foreach (var side in new[] { -1, 1 })
                b.Boxed(b.Block(2.4f + corbel + course % 2 * 0.2f, 1.15f, 2.2f, Aged(course, side), side * (4.8f - corbel / 2),
                    course * 1.15f - 0.5f).Topped(Moss));
        }
        // Seven courses of 1.15 from -0.5 end at 7.55, where the lintel rests.
        b.Boxed(b.Block(12.6f, 1.2f, 2.7f, Stone, y: 7.55f).Topped(Moss));
        b.Block(5, 1.3f, 1.8f, Stone.Shade(0.92f), y: 8.75f).Taper(0.6f, 0.8f).Topped(Moss);
        b.Barrel(0.85f, 2.9f, Gold, 8, 0).At(0, 8.3f, 0);
        // Four sides turned by 45 degrees make a diamond. At 3 deep, against 2.9 for the gold
        // disc, it shows on both faces.
        b.Barrel(0.45f, 3, Glyph, 4, 0).Turn(0, 0, 45).At(0, 8.3f, 0);
        b.Trim(0.2f, 0.7f, 2.26f, Glyph, 4.8f, 1.9f).Repeat(3, 0, 1.15f, 0).Mirrored();
        // The sign of x picks the face, front for positive and back for negative. An x of 0 would
        // put the creeper inside the stone.
        foreach (var x in new[] { -5.9f, -2.4f, -1.6f, 3, 5.4f })
            Creeper(b, new(x, 8.7f, MathF.Sign(x) * 1.38f), 2.2f + Noise.Speckle((int)x, 1) * 2);
    }, Layers.Stone);

    /// <summary>Courses of blocks along x, which break down towards the ends.</summary>
    public static Prop Wall(int blocks, int courses, int seed) => new(b =>
    {
        const float Length = 1.7f, Height = 1.15f;
        for (var course = 0; course < courses; course++)
        {
            // A course loses one block, and a second when (course + seed) / 3 is odd. With 6
            // blocks and seed 0 the counts are 6, 5, 4 and then 2. Max keeps at least one.
            var count = Math.Max(blocks - course - (course + seed) / 3 % 2, 1);
            // Each course starts half a block further along, so joints do not line up with those
            // below: -4.25 and then -3.4 for 6 blocks.
            var first = (course * 0.5f - (blocks - 1) / 2f) * Length;
            for (var i = 0; i < count; i++)
                b.Box(Length, Height, 1.1f, Aged(i + seed, course), 0.1f).Turn(0, Noise.Speckle(i, course + seed) * 8 - 4, 0).Topped(Moss)
                    .At(first + i * Length, (course + 0.45f) * Height, 0);
            // One upright box covers the course and ignores the slight turn of its blocks. It
            // reaches 0.3 below the course line, so the boxes overlap and leave no slit. The layer
            // is named here because the prop itself is given none.
            b.Solids.Add(Solid.Box(new(new(first - Length / 2, course * Height - 0.3f, -0.55f),
                new(first + (count - 0.5f) * Length, (course + 0.95f) * Height, 0.55f)), Layers.Stone));
        }
        b.Box(1, 0.6f, 0.8f, Aged(seed, 9)).Turn(14, 30, 8).At(blocks * Length / 2 + 0.3f, 0.05f, 0.7f);
    });

    /// <summary>A colossal face, half sunk in the earth.</summary>
    public static Prop Head() => new(b => b.Group(_ =>
    {
        b.Loft(Stone, 0.2f, (-1, 3.4f, 3.4f, 0.2f), (1, 4.2f, 4.1f, 0.1f), (4.6f, 4.2f, 4, 0)).Grounded();
        b.Loft(Dark.Shade(1.25f), 0.2f, (4.3f, 4.9f, 4.7f, 0), (5.2f, 5, 4.8f, 0), (6.3f, 3.6f, 3.4f, 0)).Topped(Moss);
        b.Trim(0.7f, 1.5f, 0.4f, Gold, -1.2f, 4.5f, 2.35f).Repeat(3, 1.2f, 0, 0);
        b.Block(3.5f, 0.5f, 0.7f, Stone, 0, 3.55f, 2);
        b.Trim(0.9f, 0.26f, 0.2f, Glyph, 0.95f, 3.1f, 2.03f).Mirrored();
        b.Profile(1, Stone.Shade(1.05f), [(2, 1.9f), (2, 3.6f), (2.3f, 3.6f), (2.9f, 2)]).Taper(0.6f, 1);
        b.Block(1.9f, 0.34f, 0.6f, Stone.Shade(0.9f), 0, 0.75f, 2.1f).Repeat(2, 0, 0.42f, 0);
        b.Wheel(0.75f, 5, Gold, 8, 0).At(0, 2.3f, 0.2f);
        // The hull repeats the turn given to the group below, so keep the two the same or the
        // solid will part from the face.
        b.Unseen(hull => hull.Trim(4.2f, 7, 4.1f, Stone, y: -1).Turn(-6, 0, 7));
    }).Turn(-6, 0, 7), Layers.Stone);

    public static Prop Brazier() => new(b =>
    {
        b.Boxed(b.Loft(Dark, 0.25f, (-0.3f, 1, 1, 0), (0.9f, 0.6f, 0.6f, 0), (1.4f, 1.2f, 1.2f, 0)).Grounded());
        b.Drum(0.45f, 0.05f, Paints.Orange.Glowing, y: 1.4f, sides: 6);
        b.Fixture(new(0, 1.5f, 0), bowl => bowl.Emit(Particles.Flames(16, 0.6f), angles: Particles.Skywards));
    }, Layers.Stone);

    /// <summary>A sheet of water that falls towards +z from a cliff of its own.</summary>
    public static Prop Waterfall(float height, Colour[] strata) => new(b =>
    {
        for (var i = 0; i < 9; i++)
        {
            // The middle rock is the lowest, at 1.04 of height against at least 1.12, so the water
            // has a notch to fall through. The z offset brings the outer rocks forward by up to
            // 6.5, curving the cliff around the pool.
            var (x, tall) = ((i - 4) * 6.5f, height * (i == 4 ? 1.04f : 1.12f + 0.3f * Noise.Speckle(i, 6)));
            b.Lathe(strata[i % strata.Length], 7, (9, -2), (7.2f, tall * 0.4f), (6.9f, tall * 0.85f), (4.5f, tall)).Smooth(false)
                .Roughen(0.8f, i).At(x, 0, MathF.Abs(x) * 0.25f - 7).Topped(Moss, 0.4f).Grounded();
        }
        // The noise has to tile because the texture repeats and scrolls, and a seam would travel
        // down the fall.
        var streaks = Texture.Shade(64, 128, at =>
            Colour.Hex(0x9fd8dc).Mix(Colour.White, 0.5f + Noise.Tiling(new(at.X * 12, at.Y * 3), 3, 2)), repeats: true);
        var sheet = MeshBuilder.Make(fall =>
            fall.Profile(6.5f, Colour.White, [(-6, height + 0.4f), (0.5f, height), (2, height - 3), (3, -1), (-1, -1)], 0));
        // Both going down and coming forward lower the second coordinate, so the streaks run on
        // over the lip without a break. One repeat covers 22 units of that path.
        var flowing = sheet.Mapped(at => new(at.X / 6.5f, (at.Y - at.Z) / 22));
        b.Fixture(default, fall =>
        {
            fall.Show(flowing, new() { Shading = Shading.Unlit, Texture = streaks, Colour = Colour.White.Shade(0.9f) });
            fall.Add(new TextureMover { speedY = 0.5f });
            fall.AddChild("Spray", new(0, 0.5f, 4)).Plume(Colour.White.WithAlpha(0.5f), size: 4, speed: 1.2f);
            fall.AddLoop(Sounds.SurfLoop);
        });
    });

    /// <summary>
    /// The shade runs from 0.86 to 1.04 and moss adds up to a fifth, taking Speckle as 0 to 1. The
    /// second call swaps its arguments and adds a third, so moss does not simply follow brightness.
    /// </summary>
    static Colour Aged(int across, int up) =>
        Stone.Shade(0.86f + 0.18f * Noise.Speckle(across, up)).Mix(Moss, Noise.Speckle(up, across, 3) * 0.2f);

    static void Creeper(PropBuilder b, Vector3 from, float length)
    {
        // Leaves hang a third of a unit apart, so length 2.6 gives 8 of them, the last about 2.73
        // below the start. Sine sways the stem by up to 0.1.
        for (var leaf = 0; leaf < length * 3; leaf++)
        {
            b.Pane(0.34f, 0.34f, Moss.Shade(0.7f + 0.3f * Noise.Speckle(leaf, (int)from.X)), 0, 0, 0).Turn(0, 0, 45).Turn(15, leaf * 70, 0)
                .TwoSided()
                .At(from + new Vector3(MathF.Sin(leaf) * 0.1f, -0.4f - leaf / 3f, 0));
        }
    }
}
