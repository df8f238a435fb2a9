/*
 * Builds the HUD's readouts: radar, objective, score, timer, base bars and the player's health and
 * experience. Each method lays out one plate from an edge or the top centre and attaches the
 * component that keeps it up to date. Some labels are passed to their component, while others
 * carry only a name or a tag, which should then be treated as part of the contract. The objective
 * and the timer are returned, so that the caller can show or hide them.
 */
namespace Vexmarch.Content;

public static partial class Hud
{
    const float RadarSize = 236;

    /// <summary>The line under the top centre, which the score bars have to themselves.</summary>
    const float SecondLine = 108;

    /// <summary>
    /// One is made for each thing on the radar. The Image has no picture here; RadarArrow holds the
    /// sprites and colours to choose from.
    /// </summary>
    static readonly Template RadarMarker = new("RadarMarker", root =>
    {
        root.Add<Widget>().Centred(22, 22);
        root.Add<Image>();
        root.Add(new RadarArrow
        {
            allyColor = Theme.Good,
            enemyColor = Theme.Danger,
            neutralColor = Theme.AccentBright,
            defaultBigSprite = HudPictures.Diamond,
            baseSprite = HudPictures.Fort,
            itemSpriteSmall = HudPictures.Dot,
        });
    });

    static void AddRadar(Widget hud)
    {
        // Solid: the bars over actors, a drone's above all, pass behind it and must not show through the map.
        var frame = hud.AddImage(Theme.Glass.WithAlpha(1), Plates.Disc)
            .Named("RadarFrame").At(Anchor.TopLeft, Edge, Edge, RadarSize, RadarSize);
        // The dial holds what belongs to the map: the masked picture and the pointer at its top.
        // The pointer is a child of the dial and not of the mask, or its place 16 above the edge
        // would be clipped away.
        var dial = frame.AddBox("Radar").Inset(4);
        var mask = dial.AddBox("Mask");
        mask.SceneObject.Add(new Clipper { Round = true });
        // Has no size of its own: the Radar below is handed its widget to lay out.
        var map = mask.AddImage(new Colour(0.62f, 0.68f, 0.74f, 0.85f)).Centred(0, 0);
        dial.AddIcon(HudPictures.Arrow, Theme.Accent).At(Anchor.Top, 0, -16, 18, 18);
        dial.SceneObject.Add(new Radar { radarRange = 45, arrowPrefab = RadarMarker, mapImageTransform = map.Widget });

        // These three are children of the frame and not of the dial, so they stay upright and lie
        // over the map.
        frame.AddImage(Colour.White, HudPictures.RadarFace).Inset(4);
        frame.AddImage(Theme.Text.WithAlpha(0.7f), Plates.ThinRing);
        frame.AddIcon(HudPictures.Arrow).Centred(24, 24);
    }

    static SceneObject AddObjective(Widget hud)
    {
        // Hangs 22 below the radar, so a change of RadarSize moves it too.
        var box = hud.AddImage(Theme.Glass, Plates.Trail)
            .Named("Objective").At(Anchor.TopLeft, Edge, Edge + RadarSize + 22, 500, 68);
        box.AddImage(Theme.Accent).AlongLeft(4);
        var heading = box.AddLabel("Heading", Small.In(Theme.Accent)).Shadowed().Inset(18, 6, 0, 38);
        var goal = box.AddLabel("Goal", TextStyle.Strong with { Size = 22 }).Shadowed().Inset(18, 30, 0, 6);
        // Read again at intervals while shown, because the goal changes during a match.
        return box.WhenShown(() => (heading.Text, goal.Text) = (MatchTexts.Progress, MatchTexts.CurrentGoal), period: 1).SceneObject;
    }

    static void AddScore(Widget hud)
    {
        const float Height = 64;
        var pause = hud.AddIconButton("Pause", Icons.Pause, ButtonStyle.Glass).At(Anchor.TopRight, Edge, Edge, Height, Height);
        // The button starts hidden, so EnablePause sits on the hud and has the button as its
        // target.
        AddKeyHint(pause.Opens(UIScreen.UIScreenType.GamePauseUI).Hidden(), "ESC");
        hud.SceneObject.Add(new EnablePause { target = pause.SceneObject });

        // Stands 12 to the left of the pause button, 76 in from the edge margin, and keeps that
        // place while the button is hidden.
        var plate = hud.AddPlate(Theme.Glass).At(Anchor.TopRight, Edge + Height + 12, Edge, 340, Height);
        plate.AddText(CommonTexts.Score, Small).Inset(22, 5, 170, 37);
        // Neither this label nor the crystal count is handed to anything here, so keep both names
        // exactly as they are spelt.
        plate.AddLabel("MainScoreText", TextStyle.Figure with { Size = 30 }).Inset(22, 24, 170, 2);
        plate.AddImage(Theme.Line).AlongRight(1.5f, 160, 12);
        plate.AddIcon(Icons.Crystal).At(Anchor.Right, 116, 0, 32, 32);
        plate.AddLabel("CrystalCoutText", TextStyle.Figure with { Size = 26, Colour = Theme.Crystal }).AlongRight(100, 10);
    }

    static SceneObject AddTimer(Widget hud)
    {
        // Shares its place with the base bars, so a match should show one or the other. It starts
        // hidden and the caller turns it on.
        var plate = hud.AddPlate(Theme.Glass).Named("Timer").At(Anchor.Top, 0, SecondLine, 184, 54).Hidden();
        plate.AddIcon(Icons.Clock, Theme.Accent).At(Anchor.Left, 20, 0, 28, 28);
        plate.AddLabel("Time", TextStyle.Figure).Inset(62, 0, 8, 0);
        return plate.SceneObject;
    }

    static void AddBaseBars(Widget hud)
    {
        // Two plates of 360 leave 40 of the 760 for the space between them.
        var row = hud.AddRow(justify: 0.5f).At(Anchor.Top, 0, SecondLine, 760, 62);
        AddBaseBar(row, "AllyBaseHealthSlider", MatchTexts.OurBase, Theme.Good);
        AddBaseBar(row, "EnemyBaseHealthSlider", MatchTexts.EnemyBase, Theme.Danger);
    }

    static void AddBaseBar(StackLayout row, string name, Phrase caption, Colour colour)
    {
        var plate = row.AddPlate(Theme.Glass).Named(name).Width(360);
        // All health plates share this tag, and the object's name tells them apart: ally, enemy or
        // player.
        plate.SceneObject.Tag = ObjectFinder.HealthSliderTag;
        plate.AddIcon(Icons.Base, colour).At(Anchor.Left, 16, 0, 34, 34);
        plate.AddText(caption, Small).Inset(64, 6, 16, 30);
        plate.SceneObject.Add(new HealthSliderScreen { healthSlider = plate.AddBar(colour).Inset(64, 36, 20, 14) });
    }

    static void AddVitals(Widget hud)
    {
        // The indent leaves room for the badge and level on the left. Indent and bar width make
        // 440 of the plate's 464, which leaves a margin of 24 on the right.
        const float Indent = 104, BarWidth = 336;
        var plate = hud.AddPlate(Theme.Glass).Named("PlayerHealthSlider").At(Anchor.BottomLeft, Edge, Edge, 464, 108);
        plate.SceneObject.Tag = ObjectFinder.HealthSliderTag;
        plate.AddIcon(Icons.Health, Theme.Text).At(Anchor.TopLeft, Indent, 19, 24, 24);

        var health = plate.AddBar(Theme.Good).At(Anchor.BottomLeft, Indent, 30, BarWidth, 22);
        health.fill!.Named("HealthSliderFill");
        // A notch every 33.6 units, so each step on the bar is a tenth of full health.
        health.AddImage(Theme.Ink.WithAlpha(0.75f), Plates.Notch).TileWidth = BarWidth / 10;
        // With changeColors on, the three colours stand for high, middle and low health, and the
        // fill starts in the first.
        plate.SceneObject.Add(new HealthSliderScreen
        {
            healthSlider = health,
            healthText = plate.AddLabel("Health", TextStyle.Figure with { Size = 36 }).At(Anchor.TopLeft, Indent + 34, 7, 140, 48),
            changeColors = true,
            MaxHealthColor = Theme.Good,
            MiddleHealthColor = Theme.Accent,
            MinHealthColor = Theme.Danger,
        });

        // Floats above the aim point and is separate from the plate, as it pops up when experience
        // is gained. AddPop is given the label's name, so the two must match.
        var gain = hud.AddBox("Gain").At(Anchor.Centre, 0, -190, 300, 50);
        var gainText = gain.AddLabel("Amount", TextStyle.Figure.In(Theme.AccentBright), Anchor.Centre).Shadowed();
        gain.AddPop("PopUpSh", "Amount");
        // The badges are in level order, so a level index picks its picture directly. The thin
        // experience bar lies under the health bar, at the same indent and width.
        hud.SceneObject.Add(new ExperienceVisualizer
        {
            rankSprites = RankBadges.All,
            rankImage1 = plate.AddIcon(null).At(Anchor.TopLeft, 22, 12, 62, 62),
            levelText1 = plate.AddLabel("Level", TextStyle.Figure with { Size = 22 }, Anchor.Centre).At(Anchor.BottomLeft, 22, 6, 62, 28),
            xpText = plate.AddLabel("Experience", Small with { Tracking = 0 }, Anchor.Right).At(Anchor.TopRight, 24, 22, 170, 28),
            expSlider = plate.AddBar(Theme.Accent, Theme.Line).At(Anchor.BottomLeft, Indent, 16, BarWidth, 5),
            expBonusText = gainText,
        });
    }
}
