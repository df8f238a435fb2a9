/*
 * Shows ammunition, heat and reload progress as callers push them in, and turns touches into
 * weapon commands. A press stores its position, and the release compares its sideways travel with
 * the panel's width to choose between a swap and a reload. Both SetText forms share the shown
 * field, which lets them skip a text that is already on the label.
 */
namespace Vexmarch.Game;

/// <summary>The weapon panel: it shows the gun in hand, swaps it on a swipe and reloads it on a tap.</summary>
public sealed class WeaponSwipeManager : Component, IPointerTarget
{
    /// <summary>
    /// The two forms of SetText mark an endless supply differently: 999 for the inventory beside a
    /// clip, -999 for a count that stands alone.
    /// </summary>
    const int EndlessInventory = 999;
    const int EndlessSingleCount = -999;
    const float ErrorFlashTime = 0.25f;

    /// <summary>Enough for any count, with room for a sign of more than one character.</summary>
    const int CountRoom = 16;

    public Image weaponImage = null!;
    public Image overheatImage = null!;
    public Image errorImage = null!;
    public Image reloadImage = null!;
    public Label ammoText = null!;

    Vector2 m_Center;
    Routine? errorFlash;
    (int Inventory, int? Clip)? shown;

    public void SetText(int ammoInInventory, int ammoInClip)
    {
        // The single-count form stores a null clip, so a switch between the forms is seen as a
        // change even when the inventory number is the same.
        if (shown == (ammoInInventory, ammoInClip)) return;
        shown = (ammoInInventory, ammoInClip);
        Span<char> text = stackalloc char[2 * CountRoom + 1];
        // The clip has no endless mark, so 999 in it is written as a number. A clip of 30 with an
        // inventory of 999 gives "30/ ∞ ".
        var length = Count(text, ammoInClip, null);
        text[length++] = '/';
        // Count writes at the start of what it is given, so it gets the part after the slash.
        length += Count(text[length..], ammoInInventory, EndlessInventory);
        ammoText.Write(text[..length]);
    }

    public void SetText(int ammoInInventory)
    {
        if (shown == (ammoInInventory, null)) return;
        shown = (ammoInInventory, null);
        Span<char> text = stackalloc char[CountRoom];
        ammoText.Write(text[..Count(text, ammoInInventory, EndlessSingleCount)]);
    }

    /// <summary>From 0 to 1; a negative heat hides the bar.</summary>
    public void SetHeat(float heatPercent)
    {
        // Zero heat empties the bar but leaves it shown or hidden as it was.
        if (heatPercent != 0) overheatImage.Enabled = heatPercent > 0;
        overheatImage.Fill = heatPercent;
    }

    public void VisualiseReload(float reloadPercent)
    {
        // Progress of 1 or more means the reload is over: the bar hides and is emptied.
        reloadImage.Enabled = reloadPercent < 1;
        reloadImage.Fill = reloadImage.Enabled ? reloadPercent : 0;
    }

    public void SetSprite(Texture? newSprite) => weaponImage.Picture = newSprite ?? weaponImage.Picture;

    public void VisualiseError()
    {
        // A flash under way is left to finish, so repeated errors do not restart it.
        if (IsRunning && errorFlash is not { IsRunning: true }) errorFlash = StartRoutine(Fades.Flash(errorImage, ErrorFlashTime));
    }

    public void OnPointerDown(Vector2 position) => m_Center = position;

    public void OnPointerUp(Vector2 position)
    {
        var travel = position.X - m_Center.X;
        // Only sideways travel counts. On a panel 300 wide, -120 swipes left, while exactly 100 is
        // still a tap.
        if (MathF.Abs(travel) > Require<Widget>().Width / 3) Swipe(travel > 0);
        else Tap();
    }

    public void Swipe(bool swipeRight) => ObjectFinder.GetButtonsListener()?.PlayerWeaponSwap(swipeRight);

    public void Tap() => ObjectFinder.GetButtonsListener()?.PlayerAction(ActionsController.ActionType.Reload);

    protected override void OnCreate() => ammoText.Live()?.MakeRoom(2 * CountRoom + 1);

    protected override void OnStart() => errorImage.SceneObject.Active = false;

    /// <summary>Writes a count at the start of the room and tells how many characters it took.</summary>
    static int Count(Span<char> into, int count, int? endless)
    {
        // The words take three characters with their spaces. With a null endless mark the second
        // test is false for every count, and an empty word means that the number is written out.
        ReadOnlySpan<char> word = count == 0 ? " - " : count == endless ? " ∞ " : [];
        if (!word.IsEmpty)
        {
            word.CopyTo(into);
            return word.Length;
        }
        count.TryFormat(into, out var length);
        return length;
    }
}
