/*
 * Builds what lies at the centre of the view: scope, dot, crosshair, lock ring, hit marker, damage
 * number and action progress. AddAimingAids makes the images and hands them to components that
 * drive them during play. Most hang on one box of zero size at the screen's centre, so offsets are
 * measured from the aim point.
 */
namespace Vexmarch.Content;

public static partial class Hud
{
    const float CrosshairSize = 44;

    static void AddAimingAids(Widget hud)
    {
        // Added before the aim box, so the dot and the markers draw over the scope.
        var scope = AddScope(hud);
        var centre = hud.AddBox("Aim").Centred(0, 0);
        centre.AddImage(Colour.White, HudPictures.Dot).Centred(13, 13);

        var ticks = centre.AddPlate(Colour.White, HudPictures.Crosshair).Named("Crosshair").Centred(CrosshairSize, CrosshairSize);
        // The picture is drawn as a diagonal cross, with each tick in a corner slice. Growing the
        // plate therefore moves the ticks apart at their own size, and the turn of 45 degrees
        // makes the cross upright.
        ticks.Widget.Rotation = 45;
        var lockRing = centre.AddImage(Colour.White, Plates.Ring).Centred(92, 92);
        lockRing.FillShape = FillShape.Radial;
        ticks.SceneObject.Add(new DynamicCrosshair
        {
            aimIndicator = lockRing.Widget,
            errorImage = centre.AddIcon(Icons.OutOfRange, Theme.Danger).At(Anchor.Centre, 0, -58, 26, 26),
            aimIndicatorDefaultColor = Theme.Text.WithAlpha(0.8f),
            aimIndicatorReadyColor = Theme.Danger,
        });
        // Holds both the crosshair and the scope, the two views that zooming switches between.
        centre.SceneObject.Add(new ZoomUiManager { defaultCrosshairImage = ticks, sniperScopePanel = scope.SceneObject });

        var marker = centre.AddImage(Theme.AccentBright, HudPictures.HitMarker).Centred(72, 72).Fading();
        // Both this and the marker are made Fading, since a WidgetGroup is required from each
        // below.
        var number = centre.AddLabel("Damage", TextStyle.Figure with { Size = 38, Colour = Theme.Accent }).Shadowed().Fading();
        number.At(Anchor.Left, 58, 44, 200, 52);
        centre.SceneObject.Add(new DamageVisualiser
        {
            canvasGroup = number.Require<WidgetGroup>(),
            crossHairDamageInd = marker.Require<WidgetGroup>(),
            damageText = number,
            damageAudio = centre.SceneObject.AddInterfaceSound(Sounds.HitMarker),
        });
        centre.SceneObject.Add(new CombatCues
        {
            kill = centre.SceneObject.AddInterfaceSound(Sounds.Kill),
            weakSpot = centre.SceneObject.AddInterfaceSound(Sounds.CriticalHit),
            hurt = centre.SceneObject.AddInterfaceSound(Sounds.Hurt, 0.7f),
        });

        var trough = centre.AddImage(Theme.Glass).At(Anchor.Centre, 0, -120, 240, 12);
        centre.SceneObject.Add(new ActionProgressIndicator
        {
            indicatorBackground = trough,
            indicatorBar = trough.AddImage(Theme.Accent).Inset(2),
        });
    }

    /// <summary>A square lens, and black out to the edges of a screen of any shape.</summary>
    static Widget AddScope(Widget hud)
    {
        // Each strip runs from far outside to 1 unit inside the lens, which hides any seam. The
        // left and right strips also reach past the top and bottom by Beyond, and so cover the
        // corners.
        const float Side = Screen.ReferenceHeight, Beyond = 8 * Side;
        var scope = hud.AddBox("Scope").Centred(Side, Side);
        scope.AddImage(Colour.White, HudPictures.Scope);
        scope.AddImage(Colour.Black).AlongLeft(Beyond, 1 - Beyond, -Beyond);
        scope.AddImage(Colour.Black).AlongRight(Beyond, 1 - Beyond, -Beyond);
        scope.AddImage(Colour.Black).AlongTop(Beyond, 1 - Beyond);
        scope.AddImage(Colour.Black).AlongBottom(Beyond, 1 - Beyond);
        return scope;
    }
}
