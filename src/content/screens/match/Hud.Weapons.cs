/*
 * Builds the weapon corner of the HUD: a panel for the gun in hand and, above it, a row of slot
 * buttons with a zoom button. AddWeapons runs once, called from Hud.Build, and hands the panel's
 * widgets to a WeaponSwipeManager. Clicks on the slots go to controls.hub, while SlotInHand is
 * read back to light the edge of the current slot.
 */
using static Vexmarch.Game.WeaponManager;

namespace Vexmarch.Content;

public static partial class Hud
{
    const float WeaponPanelWidth = 464;

    static readonly (WeaponType Slot, Texture Icon, Key Key)[] Slots =
    [
        (WeaponType.Primary, Icons.Rifle, Key.Digit1),
        (WeaponType.Secondary, Icons.Pistol, Key.Digit2),
        (WeaponType.Special, Icons.Rocket, Key.Digit3),
    ];

    /// <summary>
    /// Turns null as soon as one link of the chain is null, and null equals no slot, so no edge is
    /// lit then.
    /// </summary>
    static WeaponType? SlotInHand => PlayerSpawner.myActivePlayer.Live()?.Get<WeaponManager>()?.ActiveWeaponSlot.Live()?.weaponType;

    static void AddWeapons(Widget hud, DesktopControls controls)
    {
        var panel = hud.AddPlate(Theme.Glass).Named("WeaponPanel").At(Anchor.BottomRight, Edge, Edge, WeaponPanelWidth, 108);
        panel.TakesPointer = true;
        panel.AddImage(Backlight, Plates.Glow).At(Anchor.Left, -10, 4, 290, 104);
        var gun = panel.AddIcon(Icons.Rifle).At(Anchor.Left, 14, 4, 240, 120);
        panel.AddImage(Theme.Line).AlongBottom(5, 12, 24);
        var swipe = panel.SceneObject.Add(new WeaponSwipeManager
        {
            weaponImage = gun,
            ammoText = panel.AddLabel("Ammunition", TextStyle.Figure with { Size = 48 }, Anchor.Right).Inset(244, 6, 24, 22),
            overheatImage = AddGauge(panel, Theme.Danger),
            reloadImage = AddGauge(panel, Theme.Accent),
            errorImage = AddFlash(panel, Theme.Danger.WithAlpha(0.6f), "ErrorImage"),
        });
        AddKeyHint(panel, "R");
        controls.Bind(Key.R, swipe.Tap);
        controls.Bind(Key.PadNorth, swipe.Tap);

        // The panel's top is 108 above Edge, so an offset of 116 leaves a gap of 8 between panel
        // and row.
        var row = hud.AddRow(8, justify: 1).At(Anchor.BottomRight, Edge, Edge + 116, WeaponPanelWidth, 44);
        foreach (var (slot, icon, key) in Slots)
        {
            // The cap shows the enum value plus one, while the bound key comes from Slots; they
            // agree only while the enum values run 0, 1, 2 in that order.
            var button = AddSmallButton(row, $"{slot}Slot", icon, $"{(int)slot + 1}", () => controls.hub.PlayerWeaponChange(slot));
            button.SceneObject.Add<WeaponButtonHelper>();
            controls.Bind(key, button.Press);
            var edge = button.AddPlate(Theme.Accent, Plates.CutEdge);
            edge.WhenShown(() => edge.Enabled = SlotInHand == slot, period: 0.1f);
        }
        AddSmallButton(row, "Zoom", Icons.Scope, MatchTexts.RightButton.Text, controls.hub.PlayerZoom).Width(128);
    }

    static Image AddGauge(Image panel, Colour colour)
    {
        // Placed exactly over the thin line in the panel, which stays visible until something
        // raises Fill above 0.
        var gauge = panel.AddImage(colour).AlongBottom(5, 12, 24);
        gauge.Fill = 0;
        return gauge;
    }

    static Button AddSmallButton(StackLayout row, string name, Texture icon, string key, Action onClick)
    {
        var button = row.AddTile(name, ButtonStyle.Glass, onClick).Width(104);
        // A single character gets a square cap of 26; longer text, such as the zoom button's, gets
        // 54.
        button.AddKeyCap(key).At(Anchor.Left, 14, 0, key.Length > 1 ? 54 : 26, 26);
        button.AddIcon(icon, Theme.Text).At(Anchor.Right, 16, 0, 34, 34);
        return button;
    }
}
