namespace Vexmarch.Game;

/// <summary>Lights the label of a family of game modes.</summary>
public sealed class GameModePanelHelper : Component
{
    public Label pvpText = null!, pveText = null!, assaultText = null!;

    /// <summary>Lights the family's label and leaves the others as they are. A name of no family lights nothing.</summary>
    public void ChangeMode(string? mode)
    {
        var label = mode switch
        {
            "Assault" or "singleAssault" => assaultText,
            "PVP" => pvpText,
            "PVE" => pveText,
            _ => null,
        };
        label.Live()?.Enabled = true;
    }
}
