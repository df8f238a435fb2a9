namespace Vexmarch.Content;

/// <summary>The first thing the player sees.</summary>
public static class TitleScreen
{
    const float Left = 140;

    public static void Build()
    {
        var canvas = new SceneObject("Title").AddCanvas(CanvasOrder.Scene);
        canvas.AddImage(Colour.White, Frontier.Picture).Fit = PictureFit.Cover;
        canvas.AddImage(Theme.Ink.WithAlpha(0.7f), Plates.FromLeft).Across(0, 0.7f);
        canvas.AddImage(Theme.Ink.WithAlpha(0.6f), Plates.Vignette);

        canvas.AddIcon(Brand.Emblem).At(Anchor.Left, Left, 270, 120, 120);
        canvas.AddIcon(Brand.Wordmark).Named(Brand.Name).At(Anchor.Left, Left - 6, 120, 960, 120);
        canvas.AddText(MenuTexts.Tagline, TextStyle.Heading with { Tracking = 0.42f, Colour = Theme.Text.WithAlpha(0.85f) })
            .At(Anchor.Left, Left, 10, 960, 44);

        var buttons = canvas.AddColumn().At(Anchor.Left, Left, -220, 400, 260);
        var start = buttons.AddButton("Start", MenuTexts.Start, ButtonStyle.Primary, icon: Icons.Play).Height(84).AsDefault();
        start.Clicked += canvas.SceneObject.AddInterfaceSound(Sounds.Click).Play;
        buttons.AddButton("Quit", MenuTexts.Quit, ButtonStyle.Glass, Host.Quit, Icons.Power);
        var more = buttons.AddButton("MoreGames", MenuTexts.MoreGames, ButtonStyle.Glass, icon: Icons.Plus);

        var footer = canvas.AddBox("Footer").AlongBottom(44, 32, Theme.Margin);
        footer.SceneObject.Add<AgeInfo>();
        footer.AddLabel("Version", TextStyle.Note, Anchor.Right).AlongRight(160).SceneObject.Add<VersionVisualizer>();
        var (terms, termsButton, about) = AddTerms(footer);

        canvas.SceneObject.Add(new StartScene
        {
            m_BQ = footer.AddLabel("Rights", TextStyle.Note).Inset(Left - Theme.Margin, 0, 640, 0),
            logoImage = canvas.AddIcon(null).At(Anchor.TopRight, Theme.Margin, Theme.Margin, 240, 100),
            startBtn = start,
            moreBtn = more,
            toggle = terms,
            toggleAboutBtn = termsButton,
            aboutBtn = about,
        });
        canvas.SceneObject.Add<QuitOnEscapeOrBack>();
        canvas.AddImage(Theme.Ink).Named("Splash").Fading().SceneObject.Add(new SplashScreenVisualisation
        {
            totalLifeTime = 0.7f,
            fadeTime = 0.6f,
        });
    }

    /// <summary>The publisher's terms, which show only where the publisher asks for them.</summary>
    static (Toggle Accepted, Button Accept, Button Read) AddTerms(Widget footer)
    {
        var row = footer.AddBox("Terms").AlongRight(420, 190);
        var toggle = row.AddToggle("TermsAccepted");
        var accept = toggle.AddTile("AcceptTerms", ButtonStyle.Quiet with { Hover = Colour.Clear });
        var read = toggle.AddButton("ReadTerms", MenuTexts.Terms, ButtonStyle.Quiet).At(Anchor.Left, -316, 0, 300, 44);
        return (toggle, accept, read);
    }
}
