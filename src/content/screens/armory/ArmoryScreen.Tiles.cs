namespace Vexmarch.Content;

public static partial class ArmoryScreen
{
    const float TileHeight = 160;

    /// <summary>The selection frame reaches 3 past a tile, but stops 7 short of its bottom; the face stands 10 above that.</summary>
    const float TileFoot = 10;

    static void AddCategory(Widget screen, ArmoryCategory category)
    {
        var list = AddList(screen, category.Tab);
        var items = Prices.OnSale(category).ToList();
        var rows = (items.Count + Columns - 1) / Columns;
        var grid = list.AddBox("Tiles").AlongBottom(rows * (TileHeight + 2), Bottom - TileFoot, Theme.Margin - Spacing / 2);
        list.activeTransform = AddSelectionFrame(grid);
        foreach (var (index, item) in items.Index())
            AddItemTile(grid, category, item.id, item.name).AlongTop(TileHeight, index / Columns * (TileHeight + 2)).InColumn(index % Columns, Columns);

        AddCategoryStrip(list);
        AddStatistics(list, [.. items], withPicture: category.Pose == CameraStaticPosition.CameraPosType.DefaultArmoryMain);
        if (!category.HasMods) AddDoneMark(ActionSlot(list), ArmoryTexts.Equipped);
    }

    static Widget AddItemTile(Widget grid, ArmoryCategory category, int id, string catalogueName)
    {
        var cell = grid.AddBox("Tile");
        var face = cell.AddTile($"{category.Tab}Item{id}", opaque).Inset(0, 0, 0, TileFoot);
        face.AddImage(Theme.Muted.WithAlpha(0.32f), Plates.Glow).Inset(0, 8, 0, 8);
        
        // Long guns leave the top and bottom of their pictures clear, so those may reach under the captions.
        var margin = category.Tab is ArmoryManager.ItemType.Primary or ArmoryManager.ItemType.Special ? 12 : 30;
        var picture = face.AddIcon(null).Inset(10, margin + 2, 10, margin);
        face.AddLabel("CatalogueName", TextStyle.Heading with { Size = 21, Tracking = 0.03f }, text: catalogueName).AlongTop(30, 6).Inset(16, 6, 42, 114);

        var terms = face.AddBox("Terms").AlongBottom(30, 5, 12);
        var tile = cell.SceneObject.Add(new ArmoryItemButton
        {
            itemId = id,
            itemType = category.Tab,
            itemImage = picture,
            itemNameText = face.AddLabel("Name", TextStyle.Note with { Size = 16 }).At(Anchor.BottomLeft, 14, 7, 118, 26),
            statusImage = face.AddIcon(null).At(Anchor.TopRight, 12, 10, 22, 22),
            lockedSprite = Icons.Lock,
            activeSprite = Icons.Check,
            lockedColor = Theme.Muted.WithAlpha(0.7f),
            unlockedColor = Theme.Good,
            pricePanel = terms.SceneObject,
            requiredLevelImage = terms.AddIcon(null).At(Anchor.Right, 116, 0, 24, 24),
            requiredLevelText = terms.AddLabel("Level", TextStyle.Strong with { Size = 19 }).AlongRight(28, 86),
            priceText = terms.AddLabel("Price", TextStyle.Strong.In(Theme.Crystal) with { Size = 19 }).AlongRight(60),
        });
        terms.AddIcon(Icons.Crystal).At(Anchor.Right, 62, 0, 22, 22);
        face.Clicked += tile.Activate;
        return cell;
    }
}
