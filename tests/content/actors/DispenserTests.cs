/*
 * Checks which actors a dispenser affects and how loud its tick is. Each test registers a
 * dispenser template of its own, spawns it at the origin on team 0 and puts dummies of both sides
 * around it. The effects are read from health in the first test and from mixed audio in the
 * second.
 */
using static Vexmarch.Content.Tests.Battlefield;
using static Vexmarch.Game.Dispencer;

namespace Vexmarch.Content.Tests;

public sealed class DispenserTests : HostedTest
{
    public DispenserTests()
        : base(GameContent.Install(new() { Seed = 1 })) => Build();

    /// <summary>
    /// Eight enemies stand at x 3, z -4 to 3, yet six are to be chilled. Reach alone cannot give
    /// that number, as the ones at z -3 and 3 are equally far away.
    /// </summary>
    [Theory]
    [InlineData(DispencerType.Health, 1, 0)]
    [InlineData(DispencerType.FrostField, 0, 6)]
    [InlineData(DispencerType.Ammo, 0, 0)]
    [InlineData(DispencerType.Wall, 0, 0)]
    public void ADispenserServesOnlyItsOwnKindOfCustomerWithinReach(DispencerType kind, int healed, int chilled)
    {
        const float Wounded = DummyHealth - 500;
        var dispenser = new Template("Test dispenser", root => Dispensers.Build(root, new() { maxHealth = 100 }, kind));
        Templates.Register(dispenser);
        Spawn(dispenser, Vector3.Zero, team: 0);
        CharacterStats[] friends = [AddDummy(new(-3, 0, 0)), AddDummy(new(-20, 0, 0))];
        var enemies = Enumerable.Range(0, 8).Select(i => Spawn(Templates.Get("Dummy"), new(3, 0, i - 4))).ToList();
        Host.Step();
        // Everyone starts 500 short, at 99,500, so that healing shows as more than this and frost
        // as less.
        foreach (var actor in friends.Concat(enemies))
            actor.Hurt(DummyHealth - Wounded);

        Host.Run(4);
        Assert.Equal(healed, friends.Concat(enemies).Count(actor => actor.currentHealth > Wounded));
        Assert.Equal(chilled, friends.Concat(enemies).Count(actor => actor.currentHealth < Wounded));
    }

    [Fact]
    public void ATickSoundsOnceForEveryoneInReach()
    {
        Audio.Output = new();
        new SceneObject("Ears").Add<SoundListener>();
        var dispenser = new Template("Test dispenser", root => Dispensers.Build(root, new() { maxHealth = 100 }, DispencerType.Health));
        Templates.Register(dispenser);
        var station = Spawn(dispenser, Vector3.Zero, team: 0).Require<Dispencer>();
        var tick = station.tickSound!;
        tick.Clip!.Prepare();

        // Each tick then rings out before the next.
        station.maxTickTime = 2 * tick.Clip.Seconds;
        AddDummy(new(-3, 0, 0));
        var one = LoudnessOfNextTick();

        AddDummy(new(3, 0, 0));
        Spawn(Templates.Get("Dummy"), new(0, 0, 3));
        // A second friend and an enemy have joined. The tick must grow at least 1.4 times, about
        // the square root of 2 that two equal but unrelated sounds add up to.
        Assert.InRange(LoudnessOfNextTick(), 1.4f * one, 4 * one);

        float LoudnessOfNextTick()
        {
            Assert.True(Host.RunUntil(() => tick.IsPlaying, 5));
            var heard = new float[2 * SoundClip.SampleRate];
            Audio.Output!.Mix(heard);
            var opening = heard.AsSpan(0, SoundClip.SampleRate / 10).ToArray();
            // Waiting for silence makes the next call catch the start of a new tick, not the tail
            // of this one.
            Host.RunUntil(() => !tick.IsPlaying, 2);
            // The root mean square ignores sign: samples of 0.3 and -0.3 give 0.3.
            return MathF.Sqrt(opening.Average(sample => sample * sample));
        }
    }
}
