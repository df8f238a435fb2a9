/*
 * Fills one category's view with a grid of item tiles, one for each item that Prices.OnSale
 * returns, and adds the category strip, the statistics and, where there are no mods, a done mark.
 * AddCategory works out the rows and columns and places the tiles. AddItemTile builds a single
 * tile, whose ArmoryItemButton is handed the widgets and answers the clicks.
 */
namespace Vexmarch.Content;

public static partial class ArmoryScreen
{
    const float TileHeight = 160, TilePitch = TileHeight + 2;

    /// <summary>The most tiles that a row can hold; a longer list takes two rows.</summary>
    const int LongestRow = 8;

    /// <summary>The selection frame reaches 3 past a tile, but stops 7 short of its bottom; the face stands 10 above that.</summary>
    const float TileFoot = 10;

    static void AddCategory(Widget screen, ArmoryCategory category)
    {
        var list = AddList(screen, category.Tab);
        var items = Prices.OnSale(category).ToArray();
        // Rounds up: 8 items take one row and 9 take two.
        var rows = (items.Length + LongestRow - 1) / LongestRow;
        // At least Columns, so that a short list keeps the column width of the main view: 9 items
        // in two rows need 5 columns but get 6, while 15 get 8.
        var columns = Math.Max(Columns, (items.Length + rows - 1) / rows);
        // The sides give back the half Spacing that InColumn takes off each tile, so the outer
        // tiles end at Theme.Margin.
        var grid = list.AddBox("Tiles").AlongBottom(rows * TilePitch, Bottom - TileFoot, Theme.Margin - Spacing / 2);
        // The frame comes before the tiles among the grid's children, so that it lies beneath
        // them.
        list.activeTransform = AddSelectionFrame(grid);
        foreach (var (index, item) in items.Index())
            AddItemTile(grid, category.Tab, item).AlongTop(TileHeight, index / columns * TilePitch).InColumn(index % columns, columns);

        AddCategoryStrip(list);
        AddStatistics(list, items, withPicture: !category.HasMods);
        // The mark takes the same rectangle as the slot that AddActions later puts on the screen.
        if (!category.HasMods) AddDoneMark(ActionSlot(list), ArmoryTexts.Equipped);
    }

    /// <summary>
    /// Returns the cell, which the caller places; the face inside it ends TileFoot higher and takes
    /// the clicks.
    /// </summary>
    static Widget AddItemTile(Widget grid, ArmoryManager.ItemType tab, ItemStatsModel item)
    {
        var cell = grid.AddBox("Tile");
        var face = cell.AddTile($"{tab}Item{item.id}", opaque).Inset(0, 0, 0, TileFoot);
        face.AddImage(Theme.Muted.WithAlpha(0.32f), Plates.Glow).Inset(0, 16, 0, 0);

        // Long guns leave the top and bottom of their pictures clear, so those may reach under the captions.
        var isLong = tab is ArmoryManager.ItemType.Primary or ArmoryManager.ItemType.Special;
        var picture = isLong ? face.AddIcon(null).Inset(10, 22, 10, 4) : face.AddIcon(null).Inset(10, 38, 10, 16);
        var title = TextStyle.Heading with { Size = item.name.Length > 20 ? 17 : 21, Tracking = 0.02f };
        face.AddLabel("CatalogueName", title, text: item.name).Inset(16, 6, 38, 114);
        var name = face.AddLabel("Name", TextStyle.Note with { Size = 15 }).Shadowed().AlongTop(22, 31, 16);
        // Where ArmoryNames gives back the same name, this label would repeat the one above it, so
        // it is switched off.
        name.Enabled = ArmoryNames.OfItem(item.name) != item.name;

        var terms = face.AddBox("Terms").AlongBottom(30, 5, 12);
        var figure = TextStyle.Strong with { Size = 20 };
        terms.AddIcon(Icons.Crystal).At(Anchor.Right, 0, 0, 22, 22);
        var tile = cell.SceneObject.Add(new ArmoryItemButton
        {
            itemId = item.id,
            itemType = tab,
            itemImage = picture,
            itemNameText = name,
            statusImage = face.AddIcon(null).At(Anchor.TopRight, 12, 10, 22, 22),
            lockedSprite = Icons.Lock,
            activeSprite = Icons.Check,
            lockedColor = Theme.Muted.WithAlpha(0.7f),
            unlockedColor = Theme.Good,
            levelAheadColor = Theme.Danger,
            levelReachedColor = Theme.Good,
            pricePanel = terms.SceneObject,
            requiredLevelImage = terms.AddIcon(null).At(Anchor.Left, 0, 0, 24, 24),
            requiredLevelText = terms.AddLabel("Level", figure).Shadowed().AlongLeft(36, 28),
            priceText = terms.AddLabel("Price", figure.In(Theme.Crystal), Anchor.Right).Shadowed().AlongRight(70, 25),
        });
        face.Clicked += tile.Activate;
        return cell;
    }
}
