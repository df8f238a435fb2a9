namespace Vexmarch.Game;

/// <summary>Lights the label of a family of game modes.</summary>
public sealed class GameModePanelHelper : Component
{
    public Label pvpText = null!, pveText = null!, assaultText = null!;

    public void ChangeMode(string? mode)
    {
        var label = mode switch
        {
            "Assault" or "singleAssault" => assaultText,
            "PVP" => pvpText,
            _ => pveText,
        };
        label.Enabled = true;
    }
}
