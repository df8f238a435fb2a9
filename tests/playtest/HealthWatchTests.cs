/*
 * Feeds HealthWatch twenty seconds of made-up health readings at 60 frames a second, one story per
 * case, and checks its final verdict on healing.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class HealthWatchTests
{
    const float Tick = 12, Cooldown = 1;

    public static TheoryData<string, bool> Stories => new()
    {
        { "regeneration, seen every frame", false },
        { "regeneration, seen in bursts of two ticks", false },
        { "a respawn at full health", false },
        { "an injection under fire", true },
        { "a beam that mends a little each frame", true },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void OnlyARiseThatRegenerationCannotExplainIsHealing(string story, bool healed)
    {
        var watch = new HealthWatch();
        // Two separate objects stand for the bodies before and after a respawn, so the jump from
        // 300 to 1000 comes with a change of body.
        var (first, second) = (new object(), new object());
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var time = frame / 60f;
            // Floor turns time into steps: at 3.5 seconds plain regeneration reads 436 and the
            // bursts read 424. The injection gains 64 and loses 40 a second, a net 24 against the
            // 12 of regeneration. The beam adds 30 a second in steps far below one tick.
            var (body, health) = story switch
            {
                "regeneration, seen every frame" => (first, 400 + (Tick * MathF.Floor(time))),
                "regeneration, seen in bursts of two ticks" => (first, 400 + (Tick * 2 * MathF.Floor(time / 2))),
                "a respawn at full health" => time < 10 ? (first, 300) : (second, 1000),
                "an injection under fire" => (first, 400 + (16 * MathF.Floor(time * 4)) - (40 * MathF.Floor(time))),
                _ => (first, 400 + (0.5f * frame)),
            };
            watch.Look(body, time, health, Tick, Cooldown);
        }
        Assert.Equal(healed, watch.Healed);
    }
}
