namespace Vexmarch.Game;

/// <summary>Frees the cursor while it is enabled. It belongs on every panel that can cover the HUD without being a listed pop-up.</summary>
public sealed class CursorClaim : Component
{
    static int claims;

    public static bool Any => claims > 0;

    protected override void OnEnable() => claims++;

    protected override void OnDisable() => claims--;
}
