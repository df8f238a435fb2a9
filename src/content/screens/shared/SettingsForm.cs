namespace Vexmarch.Content;

/// <summary>The options, laid out the same in the menu and in a match.</summary>
public static class SettingsForm
{
    /// <summary>Mice differ far more than thumbs do, so the slider goes well past the default of 0.5.</summary>

    /// <summary>Fills a column, and puts the manager on an object that is always active.</summary>
    public static SettingsManager Build(StackLayout column, Widget canvas)
    {
        var settings = new SettingsManager();
        column.AddSection(SettingsTexts.Aiming, Icons.Mouse);
        settings.lookSensitivitySlider = column.AddFormRow(SettingsTexts.Sensitivity).AddSlider("Sensitivity", 0, SettingsManager.HighestLookSensitivity);
        settings.autoAimToggle = column.AddFormRow(SettingsTexts.AutoAim, 0.8f).AddToggle("AutoAim");
        settings.autoFireToggle = column.AddFormRow(SettingsTexts.AutoFire, 0.8f).AddToggle("AutoFire");
        settings.staticJoystickToggle = column.AddFormRow(SettingsTexts.FixedStick, 0.8f).AddToggle("FixedStick");

        column.AddSection(SettingsTexts.Audio, Icons.Speaker).Height(60);
        settings.volumeSoundsSlider = column.AddFormRow(SettingsTexts.Effects).AddSlider("SoundsVolume");
        settings.volumeMusicSlider = column.AddFormRow(SettingsTexts.Music).AddSlider("MusicVolume");

        column.AddSection(SettingsTexts.System, Icons.Monitor).Height(60);
        settings.graphicsDropdownGo = column.AddFormRow(SettingsTexts.Graphics).AddDropDown("GraphicsDropdown").SceneObject;
        return canvas.SceneObject.AddChild("Settings").Add(settings);
    }
}
