/*
 * Builds the armory's widget tree under a canvas, in one call to Build, and hands the parts that
 * change later to an ArmoryManager and to one ArmoryItemList per view. The main view shows a card
 * for each category; each category view has a strip of buttons to the others. Cards and strip
 * buttons both switch views through the ChangeMode of their own ArmoryTypeButton. The buy, modify
 * and locked plates belong to the screen rather than to a view, and share one slot.
 */
using Tab = Vexmarch.Game.ArmoryManager.ItemType;

namespace Vexmarch.Content;

/// <summary>The armory's widgets. They keep to the bottom and the sides, and leave the middle to the stage.</summary>
public static partial class ArmoryScreen
{
    const float Top = Theme.TopBarHeight + 24;
    const float Bottom = 40;
    const float Spacing = 12;
    const int Columns = 6;

    /// <summary>In the order of <see cref="Tab"/>.</summary>
    static readonly Texture[] categoryIcons =
        [Icons.Rifle, Icons.Pistol, Icons.Rocket, Icons.Person, Icons.Drone, Icons.Vehicle, Icons.Satellite, Icons.Grenade, Icons.Blade];

    /// <summary>The stage is too busy to show through a button.</summary>
    static readonly ButtonStyle opaque = ButtonStyle.Secondary with { Face = Colour.Hex(0x141E2A), Hover = Colour.Hex(0x27394D) };

    static readonly Tab[] guns = [Tab.Primary, Tab.Secondary, Tab.Special];
    /// <summary>
    /// Its six entries fill the six Columns. A seventh would be laid out from 6/6 to 7/6 of the
    /// width, past the right edge.
    /// </summary>
    static readonly Tab[] gear = [Tab.Melee, Tab.Grenade, Tab.PlayerModel, Tab.SuppotDrone, Tab.SpecialAbility, Tab.Vehicle];

    public static void Build(Widget canvas)
    {
        // There is no deck outside the menu; dependingObject is then null and the screen is built
        // without a stage.
        var deck = ArmoryStage.FindDeck();
        var kind = new UIScreenSimple { screenType = UIScreen.UIScreenType.MenuArmoryUI, dependingObject = deck.Live()?.SceneObject };
        var screen = canvas.AddScreen("Armory", kind, ArmoryTexts.Title);
        // The manager is created before the views because AddActions stores its buttons in it and
        // binds their clicks to it.
        var armory = screen.SceneObject.Add(new ArmoryManager { demotransform = deck });
        screen.AddImage(Theme.Ink.WithAlpha(0.8f), Plates.FromBottom).AlongBottom(420);
        AddMainView(screen);
        foreach (var category in ArmoryCategory.All)
            AddCategory(screen, category);
        AddModificationView(screen);
        AddActions(screen, armory);
        armory.purchaseSound = screen.SceneObject.AddInterfaceSound(Sounds.Purchase);
    }

    /// <summary>
    /// Each view starts hidden and is named after its tab, such as ArmoryView for the main one.
    /// </summary>
    static ArmoryItemList AddList(Widget screen, Tab view) =>
        screen.AddBox($"{view}View").Hidden().SceneObject.Add(new ArmoryItemList { itemType = view });

    /// <summary>Takes one of so many equal columns.</summary>
    static T InColumn<T>(this T part, int column, int columns) where T : Component =>
        part.Across((float)column / columns, (column + 1f) / columns, Spacing / 2);

    static void AddMainView(Widget screen)
    {
        const float CardHeight = 218;
        // InColumn insets each card by half the Spacing, so the sides are widened by as much to
        // bring the outer cards to Theme.Margin.
        var cards = AddList(screen, Tab.Armory).AddBox("Cards").Inset(Theme.Margin - Spacing / 2, Top, Theme.Margin - Spacing / 2, Bottom);
        // The guns stack upwards in the first column, the first on top: with a step of 218 + 12
        // they stand 690, 460 and 230 above the gear's row, whose first card is below them.
        foreach (var (row, tab) in guns.Index())
            AddCard(cards, tab).AlongBottom(CardHeight, (guns.Length - row) * (CardHeight + Spacing)).InColumn(0, Columns);
        foreach (var (column, tab) in gear.Index())
            AddCard(cards, tab).AlongBottom(CardHeight).InColumn(column, Columns);
    }

    /// <summary>
    /// The tab's number is the index into categoryIcons and ArmoryTexts.Categories, so the tab must
    /// be one of the nine categories, and both tables must follow the enum's order.
    /// </summary>
    static Button AddCard(Widget parent, Tab tab)
    {
        var card = parent.AddTile($"{tab}Tab", opaque);
        card.AddImage(Theme.Muted.WithAlpha(0.3f), Plates.Glow).Inset(-10, 16, -10, 16);
        card.AddIcon(categoryIcons[(int)tab], Theme.Accent).At(Anchor.TopLeft, 18, 14, 26, 26);
        card.AddText(ArmoryTexts.Categories[(int)tab], TextStyle.Caption.In(Theme.Accent)).At(Anchor.TopLeft, 54, 12, 200, 30);
        var button = card.SceneObject.Add(new ArmoryTypeButton
        {
            itemType = tab,
            bgImage = card.AddIcon(null).Inset(14, 42, 14, 42),
            itemNameText = card.AddLabel("Name", TextStyle.Heading with { Size = 24 }).AlongBottom(34, 10, 18),
        });
        card.Clicked += button.ChangeMode;
        return card;
    }

    /// <summary>One click leads from any category to any other.</summary>
    static void AddCategoryStrip(ArmoryItemList list)
    {
        var strip = list.AddRow(6).At(Anchor.TopLeft, Theme.Margin, Top, 1000, 60);
        foreach (var tab in guns.Concat(gear))
        {
            // The view's own category stands out in the primary style, which is how the strip
            // shows where the player is.
            var style = tab == list.itemType ? ButtonStyle.Primary : opaque;
            // The name joins the view and the target, so that buttons to the same category differ
            // from view to view.
            var button = strip.AddIconButton($"{list.itemType}To{tab}", categoryIcons[(int)tab], style).Width(68);
            button.Clicked += button.SceneObject.Add(new ArmoryTypeButton { itemType = tab }).ChangeMode;
        }
        var caption = strip.AddImage(Theme.Ink.WithAlpha(0.9f), Plates.FromLeft).Width(340);
        caption.AddText(ArmoryTexts.Categories[(int)list.itemType], TextStyle.Heading.In(Theme.Accent)).Shadowed().Inset(18, 0, 0, 0);
    }

    /// <summary>The buttons that are not wanted wait below the slot, where its mask hides them and keeps the pointer off.</summary>
    static void AddActions(Widget screen, ArmoryManager armory)
    {
        var slot = ActionSlot(screen);
        // The clipper must be on the slot itself, since the three plates below are its children
        // and are cut to its rectangle.
        slot.SceneObject.Add<Clipper>();

        (var buy, armory.itemPriceText) = slot.AddPriceButton("BuyItem", ArmoryTexts.Buy, armory.EquipItem);
        armory.btnBuy = buy.Inset(0).Widget;

        // A click has two handlers: this one opens the modification view, and the next line adds
        // the sound.
        var modify = slot.AddButton("ModifyItem", ArmoryTexts.Modify, onClick: () => armory.ChangeMode(Tab.ItemMod), icon: Icons.Gear);
        modify.Clicked += modify.SceneObject.AddInterfaceSound(Sounds.WeaponSwap).Play;
        armory.btnCustomize = modify.Inset(0).Widget;

        var locked = slot.AddPlate(Colour.Hex(0x2A1518)).Named("LevelRequirement");
        locked.AddPlate(Theme.Danger.WithAlpha(0.5f), Plates.CutEdge);
        locked.AddIcon(Icons.Lock, Theme.Danger).At(Anchor.Left, 20, 0, 28, 28);
        // The 116 kept free on the right holds the level's badge, which takes 14 to 60 from the
        // edge, and the number, which starts at 68.
        locked.AddText(ArmoryTexts.NeedsLevel, TextStyle.Caption.In(Theme.Text)).Inset(60, 0, 116, 0);
        armory.itemLevelReqText = locked.AddLabel("Level", TextStyle.Figure, Anchor.Right).AlongRight(50, 68);
        armory.itemLevelReqImage = locked.AddIcon(null).At(Anchor.Right, 14, 0, 46, 46);
        armory.btnLevelReq = locked.Widget;
    }

    /// <summary>
    /// The parts go straight into the slot, without a box of their own, so the mark shows and hides
    /// with whatever holds the slot.
    /// </summary>
    static void AddDoneMark(SceneEntity slot, Phrase caption)
    {
        slot.AddPlate(Theme.Good.WithAlpha(0.12f));
        slot.AddIcon(Icons.Check, Theme.Good).At(Anchor.Left, 22, 0, 30, 30);
        slot.AddText(caption, TextStyle.Heading.In(Theme.Good) with { Size = 27 }, Anchor.Centre);
    }

    /// <summary>
    /// No place is set here: the callers keep the frame as a list's activeTransform, and that is
    /// what gets moved.
    /// </summary>
    static Widget AddSelectionFrame(SceneEntity parent)
    {
        var frame = parent.AddBox("Selection");
        frame.AddPlate(Theme.Accent).Inset(0, 0, 0, -1);
        return frame;
    }
}
