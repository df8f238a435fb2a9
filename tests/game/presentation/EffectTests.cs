/*
 * Checks the timing of pooled hit effects and of the full-screen flash. The host runs for set
 * times and the tests look at the emitters, the tint and the camera shake event on either side of
 * a deadline. The seed is fixed, so the random numbers repeat from run to run.
 */
namespace Vexmarch.Game.Tests;

public sealed class EffectTests() : HostedTest(GameContent.Install(new() { Seed = 1 }))
{
    [Fact]
    public void AnEffectGoesOffAfterItsDelayAndComesBackFromItsPoolAsNew()
    {
        var shakes = 0;
        HitEffect.OnExplosionCameraShake += (_, _) => shakes++;
        Pool.Create(Effects.Wreck);
        var wreck = Pool.Spawn(Effects.Wreck, Vector3.Zero);
        var afterblast = wreck.Require<HitEffect>().psTurnOnWithDelay!;
        Host.Run(0.15f);
        Assert.Equal((0, false), (shakes, afterblast.Active));

        // The scale is changed to see that the pool puts it back.
        wreck.Transform.LocalScale = new(3);
        Host.Run(0.15f);
        Assert.Equal((1, true), (shakes, afterblast.Active));

        Host.Run(4.1f);
        // The same object must come back, with its scale and afterblast reset and its delay
        // starting over, so no second shake has been raised yet.
        Assert.Same(wreck, Pool.Spawn(Effects.Wreck, Vector3.Zero));
        Assert.Equal((1, false, Vector3.One), (shakes, afterblast.Active, wreck.Transform.LocalScale));
    }

    [Fact]
    public void ALastingEffectStopsEmittingInTimeUnlessItIsRecharged()
    {
        var fire = Pool.Spawn(StatusEffects.Burning, Vector3.Zero).Require<HitEffect>();
        var flames = fire.Require<ParticleEmitter>();
        fire.maxLifeTime = 2;
        Host.Run(1.7f);
        // Emission ends before the lifetime of 2 is over, which leaves the last flames time to die
        // out.
        Assert.Equal(0, flames.Rate);

        fire.Recharge();
        Host.Run(1);
        Assert.True(flames.Rate > 0);
        // Recharging starts the whole lifetime again: 1 second has passed and 1.2 more go beyond
        // the 2.
        Assert.True(Host.RunUntil(() => !fire.Exists(), 1.2f));
    }

    [Fact]
    public void ASecondFlashStartsOverInItsOwnColourAndAPauseHoldsIt()
    {
        var screen = new SceneObject("Flash");
        screen.Add<Widget>();
        var tint = screen.Add<Image>();
        screen.Add<ScreenFlash>();
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.DamageLeft);
        Host.Run(1.5f);
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.Heal);
        Host.Run(1);
        Time.Scale = 0;
        Host.Run(3);
        Assert.Equal(0, tint.Colour.R);
        // The paused three seconds do not count, so the second flash is one second old here and
        // still visible.
        Assert.Equal(0.1f, tint.Colour.A, tolerance: 0.005f);

        Time.Scale = 1;
        Host.Run(1.1f);
        Assert.False(tint.Enabled);
    }
}
