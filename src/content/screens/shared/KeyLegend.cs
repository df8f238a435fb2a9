/*
 * Lays out the list of keys and their actions as a grid in whatever area the caller gives, with
 * the caller choosing the number of columns and the row height. Build works out the number of
 * rows, then places each entry by its index, running down one column before starting the next. The
 * list is only text: changing a key here does not change what the key does.
 */
namespace Vexmarch.Content;

/// <summary>The list of what each key does.</summary>
public static class KeyLegend
{
    const float CapWidth = 104;

    static readonly TextStyle CapStyle = new(18, Typeface.Heading, Theme.Accent);

    /// <summary>
    /// The order here is the order on screen, read downwards. The row count follows the length of
    /// the list, so entries can be added without touching Build.
    /// </summary>
    static readonly (Phrase Keys, Phrase Does)[] Entries =
    [
        (Same("W A S D"), ("Move", "移动")),
        (Same("SHIFT"), ("Sprint", "冲刺")),
        (("MOUSE", "鼠标"), ("Look", "瞄准")),
        (("LMB", "左键"), ("Fire", "射击")),
        (("RMB", "右键"), ("Zoom", "开镜")),
        (Same("R"), ("Reload", "换弹")),
        (Same("1 2 3"), ("Choose weapon", "选择武器")),
        (("WHEEL", "滚轮"), ("Swap weapon", "切换武器")),
        (Same("G"), ("Grenade", "手雷")),
        (Same("V"), ("Melee", "近战")),
        (Same("Q"), ("Drone", "无人机")),
        (Same("X"), ("Drone mode", "无人机模式")),
        (Same("E"), ("Class ability", "职业技能")),
        (Same("Z"), ("Ultimate", "终极技能")),
        (Same("H"), ("Heal", "治疗")),
        (Same("F"), ("Vehicle", "进出载具")),
        (Same("O"), ("Orbital support", "轨道支援")),
        (Same("T"), ("Quick chat", "快捷消息")),
        (Same("TAB"), ("Hold for cursor", "按住显示光标")),
        (Same("ESC"), ("Pause, back", "暂停、返回")),
        (Same("ALT+ENTER"), ("Full screen", "全屏")),
    ];

    public static void Build(Widget area, int columns, float rowHeight)
    {
        // Division rounded up, so that a remainder still gets a row: 21 entries in 2 columns give
        // (21 + 1) / 2 = 11 rows. Zero columns would throw here.
        var rows = (Entries.Length + columns - 1) / columns;
        foreach (var (index, (keys, does)) in Entries.Index())
        {
            // Dividing by the rows, not the columns, fills the grid downwards. With 11 rows, index
            // 13 goes to column 1, row 2.
            var (column, row) = Math.DivRem(index, rows);
            // The float cast matters, as whole-number division would turn 1 / 2 into 0 and put the
            // second column over the first.
            var entry = area.AddBox("Entry").AlongTop(rowHeight, row * rowHeight).Across((float)column / columns, (column + 1f) / columns);
            var cap = entry.AddPlate(Theme.Raised, Plates.Cap).At(Anchor.Left, 0, 0, CapWidth, 32);
            cap.Slice = 6;
            cap.AddLabel("Keys", CapStyle, Anchor.Centre, keys.Text).Inset(4, 0, 4, 0);
            entry.AddText(does, TextStyle.Note.In(Theme.Text)).Inset(CapWidth + 14, 0, 6, 0);
        }
    }

    static Phrase Same(string text) => (text, text);
}
