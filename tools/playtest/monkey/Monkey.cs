namespace Vexmarch.Playtest;

/// <summary>Does whatever hands can do, in no sensible order.</summary>
public sealed class Monkey
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.PadStart])];
    static readonly Key[] HeldInPlay = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Tab, Key.MouseLeft];
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (3840, 2160), (2560, 1080), (800, 600), (600, 900)];
    static readonly string[] Texts = ["a", "Vex", " ", "名字", "😀", "<color=#ff0000>", "-1", "{0}", new('W', 80)];

    readonly Playthrough game;
    readonly Random random;
    readonly HeldKeys held = new();
    readonly Action[] moves;

    public Monkey(Playthrough game, int seed)
    {
        (this.game, random) = (game, new(seed));
        (int Weight, Action Move)[] habits =
        [
            (24, ClickAControl),
            (4, () => Devices.Click(Anywhere())),
            (4, Drag),
            (26, () => Devices.Tap(Pick(Keys))),
            (2, () => Devices.Tap(Key.Escape)),
            (16, () => held.Hold(Pick(HeldInPlay), random.Next(2) == 0)),
            (12, () => Devices.MoveMouse(Tilt() * 400)),
            (4, () => Devices.Scroll(random.Next(-3, 4))),
            (2, () => Devices.TiltSticks(Tilt(), Tilt())),
            (2, () => Devices.Type(Pick(Texts))),
            (1, () => Resize(Pick(Sizes))),
            (1, LookAway),
        ];
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    /// <summary>Ends with its hands off and the window as it was.</summary>
    public void Rampage(float seconds)
    {
        for (var end = Time.RealClock + seconds; Time.RealClock < end;)
        {
            Pick(moves)();

            // Mostly within a few frames, since the faults hide in fades and loads.
            game.Wait(Host.FrameTime + MathF.Pow(random.NextSingle(), 4) * 0.6f);
        }
        held.ReleaseAll();
        Devices.TiltSticks(default, default);
        Resize(Sizes[0]);
    }

    static void Resize((int Width, int Height) size) => Screen.Resize(size.Width, size.Height);

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2 Tilt() => Anywhere() / Screen.Size * 2 - Vector2.One;

    void ClickAControl()
    {
        if (Scenes.FindAll<Control>().Where(Playthrough.CanPress).ToArray() is not [_, ..] controls) return;
        var control = Pick(controls);

        // Left to chance, a match would be over at its first pause.
        if (control.SceneObject.Name is ControlNames.LeaveMatch or "Restart" && random.Next(6) > 0) return;
        for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
            Devices.Click(Playthrough.MiddleOf(control));
    }

    void Drag()
    {
        Devices.PointAt(Anywhere());
        held.Hold(Key.MouseLeft, true);
        Devices.PointAt(Anywhere());
        game.Wait(0.1f);
        held.Hold(Key.MouseLeft, false);
    }

    void LookAway()
    {
        Devices.SetFocus(false);
        held.ReleaseAll();
        game.Wait(random.NextSingle());
        Devices.SetFocus(true);
    }
}
