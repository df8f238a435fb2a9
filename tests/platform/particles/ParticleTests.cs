/*
 * Drives ParticleEmitter through the hosted frame loop and judges it by its particle count, its
 * sprites and the shared Live collection. A test builds scene objects, advances time with
 * Host.Step or Host.Run, and reads positions back through SpritesOf. The run times are picked to
 * fall just before or after a delay or lifetime, so the two must be changed together.
 */
namespace Vexmarch.Platform.Tests;

public sealed class ParticleTests : HostedTest
{
    [Fact]
    public void ABurstWaitsForItsDelayStandsStillInAPauseAndDies()
    {
        // The burst comes at about 0.2 s and dies at about 0.7 s. The checks fall at 0.15 s,
        // before it, at 0.45 s, while it lives, and at 0.75 s, after it, because the paused second
        // must not count.
        var emitter = new SceneObject("burst").Add(new ParticleEmitter { Burst = 5, Delay = 0.2f, Lifetime = 0.5f, StartSpeed = 2 });
        Host.Run(0.15f);
        Assert.Empty(ParticleEmitter.Live);

        Host.Run(0.3f);
        var before = SpritesOf(emitter);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(5, before.Length);
        Assert.Equal(before, SpritesOf(emitter));

        Time.Scale = 1;
        Host.Run(0.3f);
        Assert.Empty(ParticleEmitter.Live);
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenTrailButNoneAcrossAReuse()
    {
        var rocket = new SceneObject("rocket");
        var emitter = rocket.Add(new ParticleEmitter { Rate = 600, Looping = true });
        Host.Step();
        // Drops what the first step emitted at the origin, so the sprites read below come from the
        // move alone. Ten particles in one step at 600 a second, spread over 10 units, stand at z
        // = 1, 2 and so on to 10.
        emitter.Clear();
        rocket.Transform.Position = new Vector3(0, 0, 10);
        Host.Step();
        Assert.Equal(Enumerable.Range(1, 10), SpritesOf(emitter).Select(sprite => Maths.RoundToInt(sprite.Position.Z)));

        // Switching off and on stands for a reuse. A trail drawn across this jump would leave
        // sprites between x = 0 and x = 50.
        rocket.Active = false;
        rocket.Transform.Position = new Vector3(50, 0, 0);
        rocket.Active = true;
        Host.Step();
        Assert.All(SpritesOf(emitter), sprite => Assert.Equal(50, sprite.Position.X));
    }

    [Fact]
    public void LayersPlayWithTheEmitterAboveAndFlowOnlyWhileItDoes()
    {
        var fire = new SceneObject("fire") { Active = false };
        var flames = fire.Add(new ParticleEmitter { Rate = 60, Looping = true, Lifetime = 0.1f, PlayOnEnable = false });
        var smoke = fire.AddChild("smoke").Add(new ParticleEmitter { Rate = 60, Looping = true, Lifetime = 0.1f, PlayOnEnable = false });
        fire.Active = true;
        flames.Play();
        Host.Run(0.2f);
        Assert.NotEqual(0, smoke.Count);

        // The smoke keeps its own rate of 60, so it can run dry within 0.2 s, twice its lifetime,
        // only by following the flames above it.
        flames.Rate = 0;
        Host.Run(0.2f);
        Assert.Equal(0, smoke.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ParticlesOutliveTheirEmitterOnlyIfTheyLinger(bool lingers, int left)
    {
        var emitter = new SceneObject("jet").Add(new ParticleEmitter { Burst = 3, Lifetime = 0.5f, Lingers = lingers });
        Host.Step();
        emitter.SceneObject.Active = false;
        // At 0.3 s the particles are still within their 0.5 s, so a count of 0 comes from the
        // switching off and not from age; the next 0.3 s outlasts them either way.
        Host.Run(0.3f);
        Assert.Equal(left, emitter.Count);

        Host.Run(0.3f);
        Assert.Empty(ParticleEmitter.Live);
    }

    [Fact]
    public void EffectsTakeOverTheRoomOfEndedOnesWithoutSharingIt()
    {
        var first = Spark(0);
        Host.Run(0.3f);
        Assert.Equal(0, first.Count);

        var (second, third) = (Spark(10), Spark(20));
        Host.Step();
        Assert.Equal([4, 4], [second.Count, third.Count]);
        Assert.All(SpritesOf(second), sprite => Assert.Equal(10, sprite.Position.X, 3));
        Assert.All(SpritesOf(third), sprite => Assert.Equal(20, sprite.Position.X, 3));
    }

    [Fact]
    public void EffectsThatAPoolBuiltAheadPlayAtOnceInRoomMadeWithThem()
    {
        var template = new Template("sparks", root => root.Add(new ParticleEmitter { Burst = 4, Lifetime = 0.1f }));
        Pool.Create(template, 3);
        Host.Step();

        var sparks = new ParticleEmitter[3];
        for (var i = 0; i < sparks.Length; i++)
            sparks[i] = Pool.Spawn(template, new Vector3(10 * i, 0, 0)).Get<ParticleEmitter>()!;
        // Read after the spawns, so that just the step is measured. This counter does not fall
        // when garbage is collected, so equality means that the step allocated nothing on this
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < sparks.Length; i++)
            Assert.All(SpritesOf(sparks[i]), sprite => Assert.Equal(10 * i, sprite.Position.X, 3));
    }

    static ParticleEmitter Spark(float x)
    {
        var spark = new SceneObject("spark");
        spark.Transform.Position = new Vector3(x, 0, 0);
        return spark.Add(new ParticleEmitter { Burst = 4, Lifetime = 0.1f });
    }

    static ParticleSprite[] SpritesOf(ParticleEmitter emitter)
    {
        // The index is evaluated first and fills the buffer; the range then copies the filled
        // part, so a result kept from earlier does not change with later steps.
        var sprites = new ParticleSprite[emitter.MaxParticles];
        return sprites[..emitter.Sprites(sprites)];
    }
}
