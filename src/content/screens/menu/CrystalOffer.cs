/*
 * Builds the pop-up that offers two ways to more crystals, playing the campaign or watching a
 * video. Build registers the pop-up and its root object with the MenuManager, which also gets the
 * AdManager component.
 */
namespace Vexmarch.Content;

/// <summary>Where crystals come from, shown when the player asks or is short of them.</summary>
public static class CrystalOffer
{
    public static void Build(Widget popUps, MenuManager manager)
    {
        var dialog = Dialog.Add(popUps, "CrystalOffer", MenuTexts.GetCrystals, 900, 460, Icons.Crystal);
        // Kept in a local as well, because the campaign button closes the pop-up through it.
        var panel = manager.getGoldPanel = dialog.AsPopUp(new UISingleScreenBase());
        manager.GoldPanel = dialog.Root.SceneObject;
        manager.SceneObject.Add<AdManager>();

        var art = dialog.Body.AddPlate(Theme.Sunken).AlongLeft(280);
        art.AddImage(Theme.Crystal.WithAlpha(0.4f), Plates.Glow).Centred(280, 280);
        AddCrystal(art, -66, -30, 120, 24);
        AddCrystal(art, 64, -36, 104, -28);
        // The largest crystal comes last and so stands in front of the other two.
        AddCrystal(art, 0, 6, 190, 0);
        art.SceneObject.Add(new NativeAdCtl { m_AdImage = art.Widget, m_SceneName = SceneLoader.MenuScene });

        var side = dialog.Body.AddColumn().Inset(280 + Theme.Padding, 0, 0, 0);
        side.AddText(MenuTexts.CrystalSources, TextStyle.Body with { Size = 26 }, Anchor.TopLeft).Wrapping().Height(148);
        var campaign = side.AddButton("EarnCrystals", MenuTexts.Campaign, ButtonStyle.Primary, panel.DeactivateScreen, Icons.Flag);
        // Handlers run in the order they are added: the main menu becomes the mode, then the
        // camera returns to the centre. Keep the step to the mission map after them.
        campaign.Clicked += () => manager.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        campaign.Clicked += () => GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultCenter);
        campaign.Opens(UIScreen.UIScreenType.MenuLevelSelectUI);

        var video = side.AddButton("FreeCrystal", MenuTexts.FreeCrystal, onClick: () => manager.ShowAd("video"), icon: Icons.Video);
        var cover = video.AddPanel("Waiting");
        cover.AddIcon(Icons.Clock, Theme.Muted).Inset(16);
        // Sits on the button and not on the cover it controls, so that it keeps running while the
        // cover is switched off.
        video.SceneObject.Add(new AdLoadingPanel { loadingPanel = cover.SceneObject });
    }

    static void AddCrystal(Image art, float x, float y, float size, float turn) =>
        art.AddIcon(Icons.Crystal).At(Anchor.Centre, x, y, size, size).Widget.Rotation = turn;
}
