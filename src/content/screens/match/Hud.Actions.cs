/*
 * Builds the HUD's action buttons: a row of ability tiles, two smaller utility buttons and a
 * vehicle prompt above them. AddAbilities is the way in; it makes each button and passes it to
 * Bind, which adds a key hint and lets the keys call the button's own Press. The vehicle prompt
 * does its own binding. Each button carries a helper component, and most helpers are handed the
 * images that they drive.
 */
using static Vexmarch.Game.ActionsController;

namespace Vexmarch.Content;

public static partial class Hud
{
    const float AbilitySize = 88, UtilitySize = 64;

    /// <summary>
    /// The order here is the order on screen. Each entry needs a key and a pad key that nothing
    /// else on the HUD uses.
    /// </summary>
    static readonly (ActionType Action, Texture Icon, Key Key, Key Pad)[] Abilities =
    [
        (ActionType.GrenadeThrow, Icons.Grenade, Key.G, Key.PadRightShoulder),
        (ActionType.Melee, Icons.Blade, Key.V, Key.PadRightStick),
        (ActionType.Drone, Icons.Drone, Key.Q, Key.PadLeft),
        (ActionType.ClassAbility, Icons.Turret, Key.E, Key.PadLeftShoulder),
        (ActionType.Ultimate, Icons.Bolt, Key.Z, Key.PadUp),
        (ActionType.Healing, Icons.Health, Key.H, Key.PadDown),
    ];

    static void AddAbilities(Widget hud, DesktopControls controls)
    {
        // Six tiles of 88, two buttons of 64, the gap of 8 and eight spacings of 10 take 744 of
        // the 860.
        var row = hud.AddRow(10, justify: 0.5f).At(Anchor.Bottom, 0, Edge + 10, 860, AbilitySize);
        foreach (var (action, icon, key, pad) in Abilities)
            Bind(controls, AddAbility(row, action, icon), key, pad);

        row.AddBox("Gap").Width(8);
        Bind(controls, AddDroneMode(row), Key.X, Key.PadRight);
        Bind(controls, AddOrbitalSupport(row), Key.O, null);
        AddVehicle(hud, controls);
    }

    /// <summary>
    /// The drone mode's button sits on the small picture inside its slot, so its hint goes on the
    /// slot instead. That test works only if the DroneModeControl was added before this call. A
    /// null pad leaves the action without a pad key.
    /// </summary>
    static void Bind(DesktopControls controls, Button button, Key key, Key? pad)
    {
        AddKeyHint(button.Get<DroneModeControl>().Exists() ? button.Transform.Parent!.Require<Widget>() : button, key.ToString());
        controls.Bind(key, button.Press);
        if (pad is { } padKey) controls.Bind(padKey, button.Press);
    }

    /// <summary>
    /// Starts hidden, for a helper to show and fade. The name matters where the helper is not
    /// handed the image itself.
    /// </summary>
    static Image AddFlash(Component button, Colour colour, string name = "FlashImage") =>
        button.AddPlate(colour).Named(name).Fading().Hidden();

    /// <summary>
    /// Layers go from back to front: glow, icon, cooldown cover, then charges and flash.
    /// </summary>
    static Button AddAbility(StackLayout row, ActionType action, Texture icon)
    {
        var button = row.AddTile($"{action}Button", ButtonStyle.Glass).Width(AbilitySize);
        button.AddImage(Backlight, Plates.Glow).Inset(-6);
        var picture = button.AddIcon(icon).Inset(-6, 12, -6, 16);
        // Rises from the bottom and starts at 0, so a fresh tile is uncovered.
        var cover = button.AddPlate(Theme.Ink.WithAlpha(0.7f));
        (cover.FillShape, cover.Fill) = (FillShape.FromBottom, 0);

        // Only these two get the video icon, which starts hidden. The others pass null, so a new
        // action that needs the icon must be added here.
        var skippable = action is ActionType.Drone or ActionType.Ultimate;
        // The ammo strip is 3 high: its bottom inset is 85 of the tile's 88.
        button.SceneObject.Add(new WeaponSpecialButtonHelper
        {
            actionType = action,
            itemImage = picture,
            cooldownImage = cover,
            ammoProportionImage = button.AddImage(Theme.Accent).Inset(14, 0, 0, AbilitySize - 3),
            ammoText = button.AddLabel("Charges", TextStyle.Figure with { Size = 21 }, Anchor.TopRight).Shadowed().Inset(6, 4, 7, 50),
            adsIcon = skippable ? button.AddIcon(Icons.Video, Theme.Accent).At(Anchor.TopLeft, 9, 9, 20, 20).Hidden().SceneObject : null,
            flashImage = AddFlash(button, Theme.Accent),
            readyColor = Theme.Accent.WithAlpha(0.8f),
            notReadyColor = Theme.Danger.WithAlpha(0.8f),
        });
        return button;
    }

    // These rules swap the picture on the button's own object, so the plate lies behind it instead of being it.
    static (Button Button, Image Plate) AddPictureButton(SceneEntity parent, string name)
    {
        // The plate is added first and so lies behind. The picture must take the pointer, because
        // the Button is put on its object and not on the slot.
        var slot = parent.AddBox("Slot").At(Anchor.BottomLeft, 0, 0, UtilitySize, UtilitySize);
        var plate = slot.AddPanel("Plate", Theme.Glass);
        var picture = slot.AddIcon(null).Named(name).Inset(14);
        (picture.TakesPointer, picture.HoverColour) = (true, Theme.Accent);
        return (picture.SceneObject.Add<Button>(), plate);
    }

    static Button AddDroneMode(StackLayout row)
    {
        var (button, plate) = AddPictureButton(row, "DroneMode");
        // The flash goes on the plate, so it lights up behind the picture.
        button.SceneObject.Add(new DroneModeControl
        {
            defenciveSprite = Icons.Shield,
            offensiveSprite = Icons.Swords,
            flashImage = AddFlash(plate, Theme.Accent.WithAlpha(0.8f)),
        });
        return button;
    }

    static Button AddOrbitalSupport(StackLayout row)
    {
        // A dim satellite lies under a bright one that fills from the bottom, so the bright part
        // shows how far the cooldown has come. The helper is given no references, unlike the
        // others, so keep the names of the images as they are.
        var button = row.AddTile("OrbitalSupport", ButtonStyle.Glass).At(Anchor.BottomLeft, 0, 0, UtilitySize, UtilitySize);
        button.AddIcon(Icons.Satellite, Theme.Text.WithAlpha(0.3f)).Inset(13);
        button.AddIcon(Icons.Satellite, Theme.Crystal).Named("CooldownImage").Inset(13).FillShape = FillShape.FromBottom;
        AddFlash(button, Theme.Crystal.WithAlpha(0.8f));
        AddFlash(button, Theme.Danger.WithAlpha(0.8f), "ErrorImage");
        button.Clicked += button.SceneObject.Add<OrbitalSupportButtonHelper>().CallOrbitalSupport;
        return button;
    }

    static void AddVehicle(Widget hud, DesktopControls controls)
    {
        // Bind is not used, as it would put the hint on the picture. Here the hint goes on the
        // plate, which is also the frame handed to VehicleButton, so the two stay together.
        var (button, plate) = AddPictureButton(hud.AddBox("VehiclePrompt").At(Anchor.Bottom, 0, 170, UtilitySize, UtilitySize), "Vehicle");
        plate.AddPlate(Theme.Accent, Plates.CutEdge);
        AddKeyHint(plate, "F");
        button.SceneObject.Add(new VehicleButton
        {
            outsideImageSprite = Icons.Vehicle,
            insideImageSprite = Icons.Exit,
            frame = plate.SceneObject,
        });
        controls.Bind(Key.F, button.Press);
        controls.Bind(Key.PadSelect, button.Press);
    }
}
