/*
 * Keeps the crosshair and the scope panel in opposite states through ShowScope, starting with the
 * crosshair.
 */
namespace Vexmarch.Game;

/// <summary>Swaps the crosshair for the scope while a sniper sight is zoomed.</summary>
public sealed class ZoomUiManager : Component
{
    static ZoomUiManager? _instance;

    public Image defaultCrosshairImage = null!;
    public SceneObject sniperScopePanel = null!;

    /// <summary>
    /// Only Sniper5x shows the scope; every other sight type brings the crosshair back. Without a
    /// live instance the call does nothing.
    /// </summary>
    public static void SetZoomUiType(WeaponMod.SightType sightType) =>
        _instance.Live()?.ShowScope(sightType == WeaponMod.SightType.Sniper5x);

    protected override void OnCreate()
    {
        _instance = this;
        ShowScope(false);
    }

    void ShowScope(bool show)
    {
        defaultCrosshairImage.Enabled = !show;
        sniperScopePanel.Active = show;
    }
}
