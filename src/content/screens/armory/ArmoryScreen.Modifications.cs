/*
 * Builds the armory view in which a weapon, character, drone or vehicle is given its
 * modifications: a carousel for browsing them, above a row of tabs with one tab for each kind.
 * AddModificationView creates the ItemModificationPanel first, because FillCarousel fills in its
 * widgets and each tab keeps a reference to it. From then on control runs through that panel: tabs
 * activate themselves, while arrows, side frames and the buy button call its methods.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Content;

public static partial class ArmoryScreen
{
    /// <summary>
    /// The most kinds that one item has in modKinds, which is the weapon's five. A sixth would need
    /// this raised, and the tabs would become narrower.
    /// </summary>
    const int ModTabs = 5;
    const float ModTabHeight = 112, CarouselHeight = 196;

    static readonly (ItemType Item, ModType Kind, Phrase Caption)[] modKinds =
    [
        (ItemType.Weapon, ModType.WeaponBarrelAttachment, ArmoryTexts.Barrel),
        (ItemType.Weapon, ModType.WeaponTargetingSystem, ArmoryTexts.Sight),
        (ItemType.Weapon, ModType.WeaponLaserSight, ArmoryTexts.Laser),
        (ItemType.Weapon, ModType.WeaponAmmoType, ArmoryTexts.Ammunition),
        (ItemType.Weapon, ModType.WeaponMaterial, ArmoryTexts.Paint),
        (ItemType.Character, ModType.CharacterMaterial, ArmoryTexts.Paint),
        (ItemType.Character, ModType.CharacterHead, ArmoryTexts.Head),
        (ItemType.Drone, ModType.DroneMaterial, ArmoryTexts.Paint),
        (ItemType.Vehicle, ModType.VehicleMaterial, ArmoryTexts.Paint),
    ];

    static void AddModificationView(Widget screen)
    {
        // What is left of a 1920 wide screen after both margins and the four gaps, shared among
        // five tabs.
        const float TabWidth = (1920 - 2 * Theme.Margin - (ModTabs - 1) * Spacing) / ModTabs;
        var list = AddList(screen, ArmoryManager.ItemType.ItemMod);
        AddStatistics(list, [], height: PanelHeight - Theme.ButtonHeight - 16);
        // This has to follow AddStatistics, which creates the panels that it looks for.
        foreach (var statistic in list.GetAllInChildren<ItemInfoPanel>())
            statistic.relativeScale = 1.6f;

        var carousel = list.AddPanel("Carousel", Theme.Panel)
            .AlongBottom(CarouselHeight, Bottom + ModTabHeight + Spacing, Theme.Margin);
        var panel = list.itemModificationPanel = carousel.SceneObject.Add<ItemModificationPanel>();
        FillCarousel(panel);

        var row = list.AddRow(Spacing, justify: 0.5f).AlongBottom(ModTabHeight, Bottom, Theme.Margin);
        panel.activeTransform = AddSelectionFrame(carousel);
        panel.itemModButtons =
            [.. modKinds.Select(kind => AddModTab(row.AddBox("Tab").Width(TabWidth), panel, kind.Item, kind.Kind, kind.Caption))];
        // The row holds nine tabs and five placeholders but is only wide enough for five, so the
        // panel needs both lists to choose what shows. A drone, with its single tab, leaves four
        // places over.
        panel.placeholders =
            [.. Enumerable.Range(0, ModTabs).Select(_ => row.AddPlate(Theme.Glass.WithAlpha(0.35f)).Width(TabWidth).SceneObject)];
    }

    static ItemModificationButton AddModTab(Widget cell, ItemModificationPanel panel, ItemType item, ModType kind, Phrase caption)
    {
        var face = cell.AddTile($"{kind}Tab", opaque);
        face.AddImage(Theme.Muted.WithAlpha(0.3f), Plates.Glow).At(Anchor.Left, 0, 0, 160, 110);
        // A modification's index in this pack becomes the id of its element, so the order of the
        // pack matters.
        var table = ItemsStatsContainer.GetModsStatsPack(0, kind);
        var tab = cell.SceneObject.Add(new ItemModificationButton
        {
            itemModificationPanel = panel,
            itemType = item,
            modType = kind,
            itemImage = face.AddIcon(null).At(Anchor.Left, 16, 0, 128, 80),
            modTypeText = face.AddText(caption, TextStyle.Caption.In(Theme.Accent)).Inset(158, 20, 12, 60),
            itemNameText = face.AddLabel("Name", TextStyle.Heading with { Size = 23 }).Inset(158, 52, 12, 22),
            panelElements = [.. table.Select((mod, id) => new WeaponModPanelElement(mod.name, mod.sprite, id))],
        });
        face.Clicked += tab.Activate;
        return tab;
    }

    static void FillCarousel(ItemModificationPanel panel)
    {
        const float Side = 380;
        panel.modTypeText = panel.AddLabel("Kind", TextStyle.Caption.In(Theme.Accent)).At(Anchor.Left, 36, 58, Side, 30);
        panel.itemNameText = panel.AddLabel("Name", TextStyle.Title with { Size = 38 }).At(Anchor.Left, 36, 14, Side, 54);
        panel.descriptionText = panel.AddLabel("Description", TextStyle.Note, Anchor.TopLeft).Wrapping().At(Anchor.Left, 36, -50, Side, 60);

        // Returns a handler rather than swiping at once. The arrow and the frame on the same side
        // share a direction.
        Action Swipe(bool right) => () => panel.Swipe(right);
        panel.AddIconButton("PreviousMod", Icons.Back, onClick: Swipe(false)).At(Anchor.Centre, -408, 0, 64, 116);
        panel.AddIconButton("NextMod", Icons.Next, onClick: Swipe(true)).At(Anchor.Centre, 408, 0, 64, 116);
        (panel.itemImageLeft, panel.lockedImageLeft) =
            FillModFrame(panel.AddTile("LeftMod", onClick: Swipe(false)).At(Anchor.Centre, -262, 0, 204, 116));
        (panel.itemImageRight, panel.lockedImageRight) =
            FillModFrame(panel.AddTile("RightMod", onClick: Swipe(true)).At(Anchor.Centre, 262, 0, 204, 116));
        // The middle frame reaches 144 to each side and the side frames begin at 262 - 102 = 160,
        // which leaves a gap of 16.
        var middle = panel.AddPlate(Theme.RaisedHover).Centred(288, 164);
        (panel.itemImage, panel.lockedImage) = FillModFrame(middle);
        middle.AddPlate(Theme.Accent, Plates.Brackets).Inset(-5);

        // The buy button and the Fitted mark are both put in this box, and the panel receives a
        // reference to each.
        var action = panel.AddBox("Action").At(Anchor.Right, 36, 0, Side - 20, Theme.ButtonHeight);
        (panel.purchaseButton, panel.modPriceText) = action.AddPriceButton("BuyMod", ArmoryTexts.Buy, panel.UnlockMod);
        panel.activatedText = action.AddBox("Fitted").SceneObject;
        AddDoneMark(panel.activatedText, ArmoryTexts.Fitted);
    }

    /// <summary>
    /// Returns the two images that the panel changes later. The picture starts empty and is clipped
    /// to a window 9 inside the frame; the lock hangs on the frame itself, outside that clipping,
    /// and its icon is a child of the returned plate.
    /// </summary>
    static (Image Picture, Image Lock) FillModFrame(SceneEntity frame)
    {
        frame.AddImage(Theme.Muted.WithAlpha(0.35f), Plates.Glow);
        var window = frame.AddBox("Window").Inset(9);
        window.SceneObject.Add<Clipper>();
        var picture = window.AddIcon(null);
        var mark = frame.AddPlate(Theme.Ink.WithAlpha(0.85f)).At(Anchor.TopRight, 4, 4, 38, 34);
        mark.AddIcon(Icons.Lock, Theme.Muted).Inset(7);
        return (picture, mark);
    }
}
