namespace Vexmarch.Game;

/// <summary>Words that promise a save only while saves reach the disk, chosen afresh each time their screen is shown.</summary>
public sealed class SaveStateText : Component
{
    public Label label = null!;
    public string whenSaving = "";
    public string whenNotSaving = "";

    protected override void OnEnable() => label.Text = Profile.CanSave ? whenSaving : whenNotSaving;
}
