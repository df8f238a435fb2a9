/*
 * Checks the cycle of WeatherManager and the lightning of WeatherManagerStorm, both of which
 * change the intensity of a shared sun. The tests run the host up to each turn in the weather and
 * check the light with it, including what is left behind when the weather is switched off halfway.
 */
namespace Vexmarch.Game.Tests;

public sealed class WeatherTests : HostedTest
{
    readonly Light sun;

    public WeatherTests() => sun = new SceneObject("Sun").Add(new Light());

    [Fact]
    public void AShowerDimsPoursAndClearsAndComesAgainAfterBeingSwitchedOff()
    {
        var rain = new SceneObject("Rain").Add(new ParticleEmitter { Looping = true, Rate = 50, Lifetime = 2 });
        var weather = new SceneObject("Weather").Add(new WeatherManager
        {
            maxStepTime = 10, weatherEffect = rain.SceneObject, mainGameLight = sun, effectOffLightPower = 1, effectOnLightPower = 0.4f,
        });
        Host.Run(5.9f);
        Assert.Equal((false, 1f), (rain.SceneObject.Active, sun.Intensity));

        // The wait for rain is random within limits, so the test runs until the first drop rather
        // than for a set time.
        Assert.True(Host.RunUntil(() => rain.Count > 0, 6));
        Assert.Equal(0.4f, sun.Intensity, 0.02f);
        Assert.True(Host.RunUntil(() => rain.Rate == 0, 10));
        Assert.Equal(1, sun.Intensity, 0.02f);
        // Emission stops first and the object stays on, because drops live for two seconds and
        // would otherwise vanish in the air.
        Assert.True(rain.Count > 0, "the last drops are still falling");

        weather.EnableWeatherManager(false);
        // Switching off works at once, without waiting for a fade.
        Assert.Equal((false, 1f), (rain.SceneObject.Active, sun.Intensity));
        Assert.False(Host.RunUntil(() => rain.SceneObject.Active, 12));
        weather.EnableWeatherManager(true);
        Assert.True(Host.RunUntil(() => rain.Count > 0, 12));
    }

    [Fact]
    public void AStormStrikesAtOnceAndLeavesTheLightAsItFoundIt()
    {
        sun.Intensity = 0.5f;
        var storm = new SceneObject("Storm").Add(new WeatherManagerStorm { maxStepTime = 10, mainGameLight = sun });
        Assert.True(Host.RunUntil(() => sun.Intensity > 2.9f, 0.3f));
        Host.Run(1.5f);
        // The sun must return to exactly 0.5 after the strike and stay there until the next one.
        Assert.False(Host.RunUntil(() => sun.Intensity != 0.5f, 5));

        Assert.True(Host.RunUntil(() => sun.Intensity > 2, 8));
        // The storm is stopped in mid-strike, when the light is far from its usual value, and must
        // still give that value back.
        storm.Enabled = false;
        Host.Run(1);
        Assert.Equal(0.5f, sun.Intensity);
    }
}
