/*
 * Drives the practice mission with simulated keys and mouse, and checks movement, view, firing and
 * action requests. The constructor enters the mission first and then subscribes to the fire event,
 * so the firing field holds the last state that was sent.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class DesktopControlTests : InterfaceTest
{
    bool firing;

    public DesktopControlTests()
    {
        EnterRange();
        ButtonsListener.OnPlayerWeaponFireAuto += fire => firing = fire;
    }

    static Vector2 Movement => new(VirtualAxes.Read(VirtualAxes.Horizontal), VirtualAxes.Read(VirtualAxes.Vertical));

    static float Yaw => ObjectFinder.GetCamera()!.Transform.EulerAngles.Y;

    [Fact]
    public void ADiagonalSprintStaysInsideTheSprintConeAndLosingFocusLetsGoOfEverything()
    {
        foreach (var key in new[] { Key.W, Key.D, Key.Shift, Key.MouseLeft })
            Devices.Press(key);
        Game.Wait(0.1f);
        // Equal forward and sideways input would lie at exactly 45 degrees, so a smaller angle
        // shows that the sideways part is held back.
        Assert.True(firing && Movement.Length() > 2 && Maths.Angle(Movement, Vector2.UnitY) < 45);

        // The keys are still down here, so the release has to come from the loss of focus.
        Devices.SetFocus(false);
        Game.Wait(0.1f);
        Assert.Equal((false, Vector2.Zero, false, 0f), (firing, Movement, Input.CursorCaptured, Time.Scale));
    }

    [Fact]
    public void TheMouseNeitherTurnsNorFiresInAPauseAndTheViewDoesNotSnapAfterIt()
    {
        var start = Yaw;
        Devices.MoveMouse(new(400, 0));
        Game.Wait(1);
        var turned = Yaw;
        // DeltaAngle takes the short way round, so a turn from 350 to 20 degrees counts as 30.
        Assert.InRange(Maths.DeltaAngle(start, turned), 20, 40);

        Tap(Key.Escape);
        Devices.MoveMouse(new(900, 0));
        var fired = false;
        // Remembers any shot, even one that ends before the check, as clicking Resume uses the
        // mouse too.
        ButtonsListener.OnPlayerWeaponFireAuto += fire => fired |= fire;
        Game.Click("Resume");

        Assert.Equal((true, false), (Input.CursorCaptured, fired));
        Assert.Equal(0, Maths.DeltaAngle(turned, Yaw), 3f);
    }

    [Fact]
    public void EachKeyAsksForItsActionAndWithTabHeldSoDoesItsButton()
    {
        var asked = new List<int>();
        ButtonsListener.OnPlayerAction += (action, _, _, _) => asked.Add((int)action);
        foreach (var key in new[] { Key.R, Key.G, Key.V, Key.Q, Key.Z, Key.E, Key.H })
        {
            Tap(key);
        }

        Devices.Press(Key.Tab);
        Game.Click("MeleeButton");

        // Seven keys in the order pressed, then 4 again, because the melee button asks for the
        // same action as V.
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 4], asked);
        Assert.False(firing);
    }
}
