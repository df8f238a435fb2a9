/*
 * Offers three switches for shadows, weather and water, which SettingsManager.SetGraphics calls
 * when settings load or the graphics level changes; what a scene leaves unassigned is skipped.
 */
namespace Vexmarch.Game;

/// <summary>What the graphics level switches in one scene.</summary>
public sealed class GraphicsSettingsHelper : Component
{
    public Renderer[] shadowsRecievers = [];
    public WeatherManager? weatherManager;
    public SceneObject? separateWeatherEffect;
    public SceneObject? lowSettingsWater, highSettingsWater;

    public void EnableShadows(bool enable)
    {
        foreach (var receiver in shadowsRecievers)
            receiver.Live()?.ReceivesShadows = enable;
    }

    public void EnableWeather(bool enable)
    {
        // Switching the manager off also hides its rain and resets the light, whereas the separate
        // effect is merely hidden.
        weatherManager.Live()?.EnableWeatherManager(enable);
        separateWeatherEffect.Live()?.Active = enable;
    }

    public void EnableHighSettingsWater(bool enable)
    {
        lowSettingsWater.Live()?.Active = !enable;
        highSettingsWater.Live()?.Active = enable;
    }
}
