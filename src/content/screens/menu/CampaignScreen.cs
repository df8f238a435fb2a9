/*
 * Builds the campaign map inside a view that scrolls sideways: dashed legs between missions,
 * chapter legends, a marker and a site for each mission. They are added to the chart in that
 * order, so the sites lie over the legs and the marker. Places come from CampaignChart in picture
 * coordinates and pass through OnChart before use. The MissionsManager receives the chart and the
 * marker, goes to the briefing and then joins the screen.
 */
namespace Vexmarch.Content;

/// <summary>The mission map: the chart, the route across it and a button for each mission.</summary>
public static class CampaignScreen
{
    const float NodeSize = 84;
    const float DashSpacing = 26;

    public static void Build(Widget canvas)
    {
        var screen = canvas.AddScreen(
            "Campaign", new UIScreenSimple { screenType = UIScreen.UIScreenType.MenuLevelSelectUI }, MenuTexts.Campaign);
        screen.AddImage(CampaignChart.Sea);

        // The view ends under the briefing, so that the selected mission is centred in what is left.
        var view = screen.AddImage(Colour.Clear).Named("ChartView").Inset(0, 0, MissionBriefing.Width, 0);
        // The view is invisible but has to take the pointer, so that a drag that starts between
        // the sites still reaches the ScrollList.
        view.TakesPointer = true;
        var chart = view.AddImage(Colour.White, CampaignChart.Picture).Named("Chart").Centred(CampaignChart.Size.X, CampaignChart.Size.Y);
        view.SceneObject.Add(new ScrollList { content = chart.Widget, Horizontal = true });

        // A leg runs from the mission with the id one lower, so the first mission has none. This
        // relies on ids that count up from 0 in campaign order.
        foreach (var mission in MissionDataContainer.Campaign.Skip(1))
            AddLeg(chart, mission);
        for (var chapter = 0; chapter < Missions.Chapters.Count; chapter++)
            AddLegend(chart, chapter);
        var marker = AddMarker(chart);
        foreach (var mission in MissionDataContainer.Campaign)
            AddMission(chart, mission);
        screen.AddImage(Theme.Ink.WithAlpha(0.7f), Plates.Vignette);

        var manager = new MissionsManager { mapRectTransform = chart.Widget, markerRectTransform = marker };
        MissionBriefing.Build(screen, manager);
        screen.SceneObject.Add(manager);
    }

    /// <summary>From the chart's centre, y up.</summary>
    static Vector2 OnChart(Vector2 point) => (point - CampaignChart.Size / 2) * new Vector2(1, -1);

    /// <summary>
    /// The mission id is the index into Sites. A site in the picture's top left corner, (0, 0),
    /// lands at minus half the width and plus half the height.
    /// </summary>
    static Vector2 PlaceOf(int missionId) => OnChart(CampaignChart.Sites[missionId]);

    static void AddLegend(Image chart, int chapter)
    {
        var place = OnChart(CampaignChart.Legends[chapter]);
        var legend = chart.AddImage(Theme.Ink.WithAlpha(0.6f), Plates.Band).At(Anchor.Centre, place.X, place.Y, 460, 78);
        // Chapters count from 0 in code and from 1 on screen. The invariant upper case keeps the
        // player's locale from changing the letters.
        var (number, name) = (MenuTexts.Chapter.With(chapter + 1), Missions.Chapters[chapter].Text.ToUpperInvariant());
        legend.AddLabel("Number", TextStyle.Caption.In(Theme.Accent), Anchor.Centre, number).AlongTop(28, 6);
        legend.AddLabel("Name", TextStyle.Heading with { Tracking = 0.16f }, Anchor.Centre, name).Shadowed().AlongBottom(42, 4);
    }

    static void AddLeg(Image chart, MissionData mission)
    {
        var (from, to) = (PlaceOf(mission.id - 1), PlaceOf(mission.id));
        // The strip is centred between both sites and turned about its centre, so its ends meet
        // them. From (0, 0) to (300, 400) it sits at (150, 200), is 500 long and is turned by
        // about 53 degrees.
        var middle = (from + to) / 2;
        var leg = chart.AddImage(Theme.Text, HudPictures.Dot)
            .At(Anchor.Centre, middle.X, middle.Y, Vector2.Distance(from, to), DashSpacing);
        // Equal to the strip's height, which keeps each tile square and the dots 26 apart whatever
        // the length of the leg.
        leg.TileWidth = DashSpacing;
        leg.Widget.Rotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadiansToDegrees;
        // Lights up once the mission that unlocks this one has earned a star. Each mission after
        // the first must therefore name one in availableAfterMission.
        leg.WhenShown(() => leg.Colour = StarRow.Earned(mission.availableAfterMission!) > 0 ? Theme.Accent : Theme.Text.WithAlpha(0.45f));
    }

    static Widget AddMarker(Image chart)
    {
        // Only the starting place; the MissionsManager holds the widget from then on.
        var start = PlaceOf(0);
        var marker = chart.AddBox("Marker").At(Anchor.Centre, start.X, start.Y, 132, 132);
        marker.AddImage(Theme.Accent.WithAlpha(0.7f), Plates.Glow).Inset(-70);
        marker.AddImage(Theme.AccentBright, Icons.Reticle).SceneObject.Add(new LoadingAnimator { speed = -40 });
        return marker;
    }

    static void AddMission(Image chart, MissionData mission)
    {
        var place = PlaceOf(mission.id);
        // A direct child of the chart, so its position is in chart coordinates; that is why the
        // LevelButton gets this box and not the rim as mapCoordsTransform.
        var site = chart.AddBox("Site").At(Anchor.Centre, place.X, place.Y, NodeSize, NodeSize);
        site.AddImage(Theme.Ink, Plates.Hexagon).Inset(-4);

        var rim = site.AddImage(Theme.Text, Plates.Hexagon).Named($"Mission{mission.id}");
        (rim.TakesPointer, rim.HoverColour) = (true, Theme.AccentBright);
        rim.AddImage(Theme.Panel, Plates.Hexagon).Inset(6).HoverColour = Theme.RaisedHover;
        rim.AddLabel("Number", TextStyle.Figure, Anchor.Centre, $"{mission.id + 1}");
        // Added after the number, so it hides the number as long as it is shown.
        var padlock = rim.AddImage(Theme.Panel, Plates.Hexagon).Inset(3);
        padlock.AddIcon(Icons.Lock, Theme.Text).Inset(23);

        // A sibling of the rim that is added after it, so the glow covers the whole button. It
        // starts hidden and is handed to the LevelButton.
        var flash = site.AddImage(Colour.White).Named("Unlocked").Fading().Hidden();
        flash.AddImage(Theme.AccentBright, Plates.Glow).Inset(-90);

        var plate = rim.AddPlate(Theme.Ink.WithAlpha(0.8f)).At(Anchor.Bottom, 0, -46, 216, 34);
        // The plate hangs below the hexagon, outside the rim's own area, and has to take the
        // pointer itself for the name to respond.
        plate.TakesPointer = true;
        var button = rim.SceneObject.Add<Button>();
        var level = rim.SceneObject.Add(new LevelButton
        {
            missionData = mission,
            missionNameText = plate.AddLabel("Name", TextStyle.Caption with { Tracking = 0.02f, Colour = Theme.Text }, Anchor.Centre)
                .Inset(10, 0, 10, 0),
            lockedImage = padlock,
            unlockedImage = flash,
            ratingImageTransform = AddStars(plate, StarRow.Offered(mission)),
            mapCoordsTransform = site,
            availableColor = Theme.Text,
            completedColor = Theme.Good,
            selectedColor = Theme.Accent,
        });
        button.Clicked += level.LeadLevel;
    }

    /// <summary>
    /// Returns the bright strip, not the frame. The frame shows a faint star for each one on offer;
    /// the strip starts with no width, and each StarWidth added uncovers one more. With three on
    /// offer and a strip two stars wide, two are bright and one is faint.
    /// </summary>
    static Widget AddStars(Image plate, int count)
    {
        var frame = plate.AddBox("Rating").At(Anchor.Bottom, 0, -25, count * LevelButton.StarWidth, LevelButton.StarWidth);
        // Shrinks the frame with everything in it, so widths inside can still be counted in whole
        // StarWidth units.
        frame.Scale = 0.72f;
        frame.SceneObject.Add<Clipper>();
        frame.AddImage(Theme.Ink.WithAlpha(0.5f), Icons.Star).TileWidth = LevelButton.StarWidth;
        var strip = frame.AddImage(Theme.Accent, Icons.Star).AlongLeft(0);
        // Must match the tile width of the faint row, or the bright stars would not cover the
        // faint ones.
        strip.TileWidth = LevelButton.StarWidth;
        return strip.Widget;
    }
}
