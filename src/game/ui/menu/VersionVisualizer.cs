namespace Vexmarch.Game;

/// <summary>Writes the game's version into its label.</summary>
public sealed class VersionVisualizer : Component
{
    protected override void OnStart() => Get<Label>()?.Text = $"v.{typeof(VersionVisualizer).Assembly.GetName().Version?.ToString(3)}";
}
