namespace Vexmarch.Content;

/// <summary>What covers the screen while a scene loads.</summary>
public static class LoadingScreen
{
    const float Side = 120;

    public static void Build(SceneLoader loader)
    {
        var canvas = loader.SceneObject.AddCanvas(CanvasOrder.Loading).Fading();
        var screen = canvas.AddImage(Theme.Ink).Named("LoadingScreen");
        screen.TakesPointer = true;

        loader.backgroundImage = screen.AddImage(Colour.White);
        loader.menuLoadingImage = screen.AddImage(Colour.White, Frontier.Picture);
        loader.backgroundImage.Fit = loader.menuLoadingImage.Fit = PictureFit.Cover;
        screen.AddImage(Theme.Ink.WithAlpha(0.45f), Plates.Vignette);
        screen.AddImage(Theme.Ink.WithAlpha(0.96f), Plates.FromBottom).AlongBottom(620);

        var foot = screen.AddBox("Foot").AlongBottom(260, 80, Side);
        loader.gameModeText = foot.AddLabel("Mode", TextStyle.Heading.In(Theme.Accent)).AlongTop(40);
        loader.sceneNameText = foot.AddLabel("Scene", TextStyle.Display with { Size = 84 }).AlongTop(110, 44);
        loader.gameTitleText = foot.AddLabel("Game", TextStyle.Display with { Size = 84 }, text: Brand.Name).AlongTop(110, 44);
        foot.AddBar(Theme.Accent, Theme.Line).Named("LoadingBar").AlongBottom(6, 76).Max = 100;

        var tip = foot.AddLabel("Tip", TextStyle.Body.In(Theme.Muted)).AlongBottom(56).Across(0, 0.8f);
        var shown = 0;
        tip.WhenShown(() => tip.Text = MatchTexts.Tips[shown++ % MatchTexts.Tips.Length].Text);

        loader.loadingStatusText = foot.AddLabel("Status", TextStyle.Note, Anchor.Right).At(Anchor.BottomRight, 56, 0, 220, 56);
        var spinner = foot.AddBox().At(Anchor.BottomRight, 0, 8, 40, 40).AddImage(Theme.Accent, Plates.Ring);
        (spinner.FillShape, spinner.Fill) = (FillShape.Radial, 0.72f);
        spinner.SceneObject.Add(new LoadingAnimator { speed = -360 });
    }
}
