/*
 * Builds three offer dialogs and a canvas of overlays, each on a persistent root of its own. The
 * offers share Add, which returns the root, the dialog and an empty showcase for the caller to
 * fill. The component that runs an offer goes on the root and not on the dialog, so it does not
 * depend on the panel being visible. Trial and refill pass their buttons to that component, while
 * the rating connects its clicks here.
 */
namespace Vexmarch.Content;

/// <summary>The offers that can come up over a match. Each is a persistent root with a canvas of its own.</summary>
static class OfferPanels
{
    const float ShowcaseHeight = 250;

    public static void AddWeaponTrial()
    {
        var (root, dialog, showcase) = Add("Trial", OfferTexts.TrialTitle, Icons.Rifle, OfferTexts.TrialMessage);
        // Initialisers run in the order written, so this order is also the order in which the
        // widgets are added.
        root.Add(new WeaponTrialManager
        {
            weaponTrialItems = [.. Prices.TrialGuns.Select(gun => new WeaponTrialItem(gun.id, gun.name, gun.image))],
            weaponTiralPanel = dialog.Root.SceneObject,
            weaponIcon = showcase.AddIcon(null).Inset(0, 6, 0, 30),
            weaponName = showcase.AddLabel("Name", TextStyle.Title with { Size = 38 }, Anchor.Centre).AlongBottom(50, -4),
            noBtn = AddDecline(dialog, "DeclineTrial"),
            trialBtn = AddAccept(dialog, "AcceptTrial", OfferTexts.TrialAccept, Icons.Video),
        });
    }

    public static void AddRefill()
    {
        var (root, dialog, showcase) = Add("Refill", OfferTexts.RefillTitle, Icons.Warning, OfferTexts.RefillMessage);
        // The 300 is only what the panel displays; it is not passed to BulletManager, so changing
        // it here changes nothing but the label.
        AddPrize(showcase, Icons.Ammunition, Theme.Accent, 300);
        root.Add(new BulletManager
        {
            bulletPanel = dialog.Root.SceneObject,
            noBtn = AddDecline(dialog, "DeclineRefill"),
            okBtn = AddAccept(dialog, "AcceptRefill", OfferTexts.RefillAccept, Icons.Video),
        });
    }

    public static void AddRating()
    {
        var (root, dialog, showcase) = Add("Rating", OfferTexts.RateTitle, Icons.Star, OfferTexts.RateMessage);
        // The amount comes from the same constant that PubHaoping exposes, so the label follows
        // it.
        AddPrize(showcase, Icons.Crystal, Colour.White, PubHaoping.Reward);
        var prompt = root.Add(new PubHaoping { haoping = dialog.Root.SceneObject });
        AddDecline(dialog, "DeclineRating").Clicked += prompt.CloseHaoPing;
        var rate = AddAccept(dialog, "AcceptRating", OfferTexts.RateAccept, Icons.Star);
        // Handlers run in the order they were added, so HaoPing runs before the panel is closed.
        rate.Clicked += prompt.HaoPing;
        rate.Clicked += prompt.CloseHaoPing;
    }

    /// <summary>The video's countdown and the toasts, which lie over everything.</summary>
    public static void AddOverlays()
    {
        var canvas = new SceneObject("Overlays") { Persistent = true }.AddCanvas(CanvasOrder.System);
        var veil = canvas.AddImage(Theme.Ink.WithAlpha(0.96f)).Named("Video").Hidden();
        // The veil takes the pointer so that clicks do not reach what lies under it during the
        // countdown.
        veil.TakesPointer = true;
        veil.SceneObject.Add<CursorClaim>();
        var dial = veil.AddImage(Theme.Line, Plates.Ring).At(Anchor.Centre, 0, 90, 260, 260);
        // The countdown sits on the canvas because the veil it controls starts hidden.
        var countdown = canvas.SceneObject.Add(new VideoCountdown
        {
            panel = veil.SceneObject,
            ring = dial.AddImage(Theme.Accent, Plates.Ring),
            secondsText = dial.AddLabel("Seconds", TextStyle.Display with { Tracking = 0 }, Anchor.Centre),
        });
        // The ring has to fill radially for a partial fill to appear as an arc.
        countdown.ring.FillShape = FillShape.Radial;
        veil.AddText(OfferTexts.RewardComing, TextStyle.Heading, Anchor.Centre).At(Anchor.Centre, 0, -100, 900, 44);
        veil.AddButton("CancelVideo", CommonTexts.Cancel, onClick: countdown.Cancel).AsCancel()
            .At(Anchor.Centre, 0, -200, 280, Theme.ButtonHeight);

        // Toast requires a WidgetGroup on this strip, and Fading is the only step here that could
        // supply it, so keep the call.
        var toast = canvas.AddImage(Theme.Ink.WithAlpha(0.94f), Plates.Band).At(Anchor.Bottom, 0, 120, 1700, 76).Fading().Hidden();
        toast.AddImage(Theme.Accent, Plates.Band).AlongBottom(2);
        canvas.SceneObject.Add(
            new Toast { plate = toast.Require<WidgetGroup>(), text = toast.AddLabel("Text", TextStyle.Strong, Anchor.Centre) });
    }

    static (SceneObject Root, Dialog Dialog, Widget Showcase) Add(string name, Phrase title, Texture icon, Phrase message)
    {
        var root = new SceneObject(name) { Persistent = true };
        var dialog = Dialog.Add(root.AddCanvas(CanvasOrder.Offer), $"{name}Panel", title, 760, 560, icon);
        // The cursor claim and the sound are on the dialog's root, so they follow the panel and
        // not the persistent object; the sound plays at each enabling.
        dialog.Root.SceneObject.Add<CursorClaim>();
        dialog.Root.SceneObject.AddInterfaceSound(Sounds.Notice, onEnable: true);

        var showcase = dialog.Body.AddBox("Showcase").AlongTop(ShowcaseHeight);
        showcase.AddImage(Theme.Muted.WithAlpha(0.3f), Plates.Glow).Inset(0, -20, 0, -10);
        // The message starts at 250 + 22 = 272, just below the showcase, and is 40 high.
        dialog.Body.AddText(message, TextStyle.Body.In(Theme.Muted), Anchor.Centre).AlongTop(40, ShowcaseHeight + 22);
        return (root, dialog, showcase);
    }

    static void AddPrize(Widget showcase, Texture icon, Colour tint, int amount)
    {
        showcase.AddIcon(icon, tint).At(Anchor.Centre, -150, 0, 140, 140);
        showcase.AddLabel("Amount", TextStyle.Display with { Tracking = 0 }, text: $"+{amount}").At(Anchor.Centre, 110, 0, 340, 140);
    }

    /// <summary>
    /// Neither this button nor the accepting one has a click handler yet; the caller connects it or
    /// hands it to a component that does. Their shares, up to 0.49 and from 0.51, let them stand
    /// side by side.
    /// </summary>
    static Button AddDecline(Dialog dialog, string name) =>
        dialog.Body.AddButton(name, OfferTexts.NoThanks).AsCancel().AlongBottom(Theme.ButtonHeight).Across(0, 0.49f);

    static Button AddAccept(Dialog dialog, string name, Phrase caption, Texture icon) =>
        dialog.Body.AddButton(name, caption, ButtonStyle.Primary, icon: icon).AlongBottom(Theme.ButtonHeight).Across(0.51f, 1);
}
