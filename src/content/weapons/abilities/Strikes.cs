/*
 * Builds the strikes as templates whose root lies on the ground, with +z as the direction of the
 * run. AirStrike and Barrage drop other templates, Bomb and HeavyShell, which Fall turns into real
 * missiles with a blast on impact. Mortar has no falling object: it draws a round and bursts by
 * the clock. Flare and Designate are only for show. The times in a template are tied to each
 * other, so change them together.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>What is called down from the sky. Each is spawned on the ground, facing away from whoever called it.</summary>
static class Strikes
{
    /// <summary>
    /// With the run-up of 9, the run is meant to cover from 9 before the aimed point to 26 - 9 = 17
    /// beyond it.
    /// </summary>
    public const float RunLength = 26;

    /// <summary>How far short of the aimed point the run begins.</summary>
    public const float RunUp = 9;
    public const float BombRadius = 5.5f;
    public const float BarrageRadius = 10;
    public const float MortarRadius = 6.5f;

    /// <summary>
    /// The run moves at 26 / 1.2 = 21.7 a second. Eight gaps of 0.135 fit into it (1.08) and a
    /// ninth does not (1.215). Bombs fall about 2.9 apart, so blasts of radius 5.5 overlap.
    /// </summary>
    const float RunTime = 1.2f;
    const float JetHeight = 11;

    /// <summary>
    /// A single key means that the colour stays the same for the whole life, so the mortar's round
    /// does not fade as it falls.
    /// </summary>
    static readonly ParticleGradient Steady = new((0, Colour.White));

    static readonly Template Bomb = new("Bomb", root => Fall(root, speed: 36, Effects.Explosion, BombRadius));

    static readonly Template HeavyShell = new("Heavy shell", root =>
    {
        Fall(root, speed: 45, Effects.LargeExplosion, 7);
        root.AddSoundOnEnable(Sounds.Incoming).NearDistance = 25;
    });

    /// <summary>Eight bombs in a line.</summary>
    public static Template AirStrike { get; } = new("Air strike", root =>
    {
        // The jet starts at z = -18, 7 behind the bay and 1.5 above it, and passes in 0.72, faster
        // than the run of the bombs.
        var jet = root.AddModel("Jet", Gadgets.Jet.Value, new(0, JetHeight + 1.5f, -RunUp - 9));
        jet.Add(new FlyPast { runTime = RunTime * 0.6f });
        jet.AddChild("Engine").Add(new SoundSource { Clip = Sounds.JetPass, PlayOnEnable = true, NearDistance = 40, FarDistance = 200 });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            jet.AddChild("Wingtip", new(4 * side, -0.3f, -2.4f)).Contrail(0.2f, 0.9f);
            jet.AddChild("Afterburner", new(0.45f * side, 0, -4.2f)).Streak(Element.Fire, 0.8f, 0.09f);
        }

        // The outer object gives the place and the inner one the direction: 90 about x points its
        // forward axis straight down.
        var bay = root.AddChild("Bay", new(0, JetHeight, -RunUp - 2)).AddChild("Drop", angles: new(90, 0, 0));
        root.Add(new BulletAirStrike
        {
            subBulletPrefab = Bomb, upperHitPosition = bay.Transform, bulletSpeed = RunLength / RunTime, maxLifeTime = RunTime,
            maxTimeBetweenHits = 0.135f, timeBeforeDestroy = 3.5f,
        });
    });

    /// <summary>One shell in the middle and six around it, each across from the last.</summary>
    public static Template Barrage { get; } = new("Barrage", root =>
    {
        root.Mark(Markers.Ring, Element.Fire.Hue, BarrageRadius);
        // Seven shells at 0.5 each make the 3.5 seconds; change it with the number of shells or
        // their spacing.
        Designate(root, seconds: 3.5f);
        // Steps of 150 degrees give 0, 150, 300, 90, 240 and 30, so shells that follow each other
        // land far apart, 5.5 from the middle.
        var ring = Enumerable.Range(0, 6).Select(i => Quaternion.Euler(0, i * 150, 0) * Vector3.Forward * (BarrageRadius * 0.55f));
        // The middle is put first, so it is hit first. The query adds a child for each point as it
        // is walked, so it must be walked only once, as it is here.
        root.Add(new BulletArtStrike
        {
            subBulletPrefab = HeavyShell, timeBetweenHits = 0.5f,
            hitPositions = [.. ring.Prepend(Vector3.Zero).Select(point => root.AddChild("Marker", point).Transform)],
        });
    });

    /// <summary>The signal that calls the barrage. It hurts nobody.</summary>
    public static Template Flare { get; } = new("Flare", root =>
    {
        root.Contrail(0.2f, 1);
        root.Emit(Flash(Element.Hostile, 1.6f).Flowing(30).Attached());
        root.Emit(Sparks(Element.Fire, 0, 4, 0.6f).Flowing(50));
        root.Add<FrozenField>();
        root.Add(new FakeRocketFlyUp { maxLifeTime = 1.8f, startSpeed = 9 });
    });

    /// <summary>One heavy round on a beacon.</summary>
    public static Template Mortar { get; } = new("Mortar strike", root =>
    {
        const float FlightTime = 1.1f;
        var sight = root.AddChild("Sight");
        sight.Mark(Markers.Reticle, Element.Fire.Hue, MortarRadius);
        root.AddModel("Beacon", Gadgets.TargetBeacon.Value, new(0, -0.1f, 0));
        root.AddSoundOnEnable(Sounds.Incoming).NearDistance = 20;

        // The round is drawn only for the last of its fall.
        const float Height = 24, FallTime = 0.3f;
        // The round waits 1.1 - 0.3 = 0.8 and then covers 24 at 24 / 0.3 = 80 a second, so it
        // reaches the ground at 1.1, just when the mortar's life ends.
        root.Emit(Glow(Element.Fire.Core, 0.8f, FallTime).With(round =>
            (round.Delay, round.StartSpeed, round.Stretch, round.ColourOverLife) =
                (FlightTime - FallTime, Height / FallTime, 0.07f, Steady)),
            new(0, Height, 0), new(90, 0, 0));
        root.Add(new BulletMortar { hitPlace = root.Transform, targetingSystem = sight.Transform, maxLifeTime = FlightTime }
            .Bursting(Effects.LargeExplosion, MortarRadius));
    });

    /// <summary>A beam from the sky that thins, and a reticle that spins and fills, for as long as shells are still to come.</summary>
    static void Designate(SceneObject root, float seconds)
    {
        // The ray really starts at the ground and runs 45 upwards, fading to nothing at its far
        // end.
        var beam = root.AddChild("Designator", angles: Skywards);
        beam.Ray(0.5f, new(Element.Fire.Core, Element.Fire.Hue.WithAlpha(0)));
        beam.Add(new LaserRay { maxLength = 45, maxLifeTime = seconds, noAutoDisable = true });

        // The dial's forward axis points up, and the face is turned back by the same angles, so
        // its marks lie flat. Turning the dial about its forward axis then spins them on the
        // ground.
        var dial = root.AddChild("Dial", angles: Skywards);
        var face = dial.AddChild("Face", angles: -Skywards);
        var fill = face.AddChild("Fill");
        face.Mark(Markers.Reticle, Element.Fire.Hue, BarrageRadius / 2);
        fill.Mark(Markers.Ring, Element.Fire.Core, BarrageRadius / 2);
        // It is given one second more than the beam, 4.5 for the barrage.
        dial.Add(new TargetingSystemEffect { expandTime = 0.3f, totalLifeTime = seconds + 1, indicator = fill.Transform });
    }

    static void Fall(SceneObject root, float speed, Template blast, float radius)
    {
        root.Touches(0.25f);
        // Only the drawn body is doubled in size; the touch radius of 0.25 stays on the root.
        root.AddModel("Body", Ordnance.Bomb).Transform.LocalScale = new(2);
        root.Streak(Element.Powder, 0.35f, 0.12f);
        // The distance of 50 has to exceed the height of the drop. A bomb let go at 11 with speed
        // 36 is down in about 0.3 seconds.
        root.Add(new BulletHomingMissile { bulletSpeed = speed, shootDistance = 50, destroyWithDelay = true }.Bursting(blast, radius));
    }
}
