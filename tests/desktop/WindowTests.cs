/*
 * Launches the built game on a virtual X screen, plays it with real keys and clicks, and judges it
 * by pixels, saved preferences, exit code and error output. Where to click is found beforehand by
 * a rehearsal in-process without a window. Launch starts the process, Until polls for a visible
 * change, and Outcome waits for the exit. The game and the in-process hosts share one profile
 * folder, so a test must mind which of them has it open.
 */
using System.Diagnostics;
using Vexmarch.Content;
using Vexmarch.Game;
using Vexmarch.Playtest;
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Desktop.Tests;

/// <summary>The real executable, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Limits each single wait, not a whole test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Passed to each launched game, and opened in-process before or after it to set or read
    /// preferences.
    /// </summary>
    readonly TemporaryFolder profile = new();
    Process? game;

    [LinuxFact]
    public void ItDrawsAnswersKeysAndClicksAndSavesWhenClosed()
    {
        var (start, highlight, settings, autoAim) = FindControls();
        using var screen = new VirtualScreen();
        var window = Open(screen);
        void Click(Vector2 pixel) => screen.Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");
        bool MainMenuShows() => IsAccent(screen.ColourAt(window, highlight));
        // Samples a ten by ten grid, 128 by 72 pixels apart. A blank window would give one colour,
        // far from the 30 asked for below.
        int Colours() => Enumerable.Range(0, 100).Select(i => screen.ColourAt(window, new(i % 10 * 128, i / 10 * 72))).Distinct().Count();

        Until(() => Colours() > 30, "a picture");
        Until(MainMenuShows, "the main menu", nudge: () => Click(start));
        Until(() => !MainMenuShows(), "the settings", nudge: () => Click(settings));

        // A click that lands while the screen still fades in does nothing, so the switch is clicked until it shows the change.
        var switchOn = Steady(autoAim);
        Until(() => Vector4.Distance(screen.ColourAt(window, autoAim).ToVector4(), switchOn.ToVector4()) > 0.1f, "the switch to turn",
            nudge: () => Click(autoAim));
        // Sent only once, after half a second, since the wait that follows has no nudge.
        screen.Do("sleep 0.5 key Escape");
        Until(MainMenuShows, "the way back");

        screen.Close(window);
        // The exit must come before the profile is opened again, because the running game holds
        // its lock.
        Assert.Equal((0, ""), Outcome());
        using var reopened = new Host(new() { ProfileFolder = profile.Path });
        // The default is 1, so a 0 can only come from a value that was saved.
        Assert.Equal(0, Preferences.GetInt("enableAutoAim", 1));

        // Looks every 300 ms until two looks agree, or gives up after 50 and returns the last
        // colour seen.
        Colour Steady(Vector2 pixel)
        {
            var last = screen.ColourAt(window, pixel);
            for (var look = 0; look < 50; look++)
            {
                Thread.Sleep(300);
                if (screen.ColourAt(window, pixel) is var seen && seen == last) break;
                last = seen;
            }
            return last;
        }
    }

    [LinuxFact]
    public void KeysAndTheMouseLeadFromTheTitleToAFirstKill()
    {
        var offer = FindTrialButton();
        // The host is disposed before the game starts, which leaves the profile free with the
        // setting stored in it.
        using (new Host(new() { ProfileFolder = profile.Path }))
            Preferences.SetInt("enableAutoFire", 0);
        using var screen = new VirtualScreen();
        var window = Open(screen);
        bool OfferShows() => IsAccent(screen.ColourAt(window, offer));

        Until(OfferShows, "the training range", nudge: () => screen.Do("key Return"));
        Until(() => !OfferShows(), "the end of the offer", nudge: () => screen.Do("key Escape"));
        // The baseline: without it, experience gained earlier could pass for the kill awaited
        // below.
        Assert.Equal(0, SavedExperience());

        // The aim assist finds the first target, which stands straight ahead. Enter lifts a pause, if Escape came once too often.
        Until(() => SavedExperience() > 0, "a kill", nudge: () => screen.Do("key Return mousedown 1 sleep 0.5 mouseup 1"));
        screen.Close(window);
        Assert.Equal((0, ""), Outcome());
    }

    [LinuxFact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        // A server without GLX accepts connections but cannot provide an OpenGL context.
        using var withoutOpenGl = new VirtualScreen("-extension", "GLX");
        (string Display, string[] Options, string Complaint)[] cases =
            [("", [], "needs a display"), (":4242", [], "display"), (withoutOpenGl.Name, [], "OpenGL 3.3"), ("", ["--wrong"], "--wrong")];
        foreach (var (display, options, complaint) in cases)
        {
            Launch(display, options);
            var (exitCode, errors) = Outcome();
            Assert.InRange(exitCode, 1, 2);
            // Outcome trims the text, so a closing line break does not count as a second line.
            Assert.Contains(complaint, Assert.Single(errors.Split('\n')));
        }
    }

    public void Dispose()
    {
        game?.Kill();
        // Kill does not wait for the process to end, and the profile should not be removed while
        // the game may still use it.
        game?.WaitForExit();
        game?.Dispose();
        profile.Dispose();
    }

    /// <summary>Where things will be in the window, from a run without one.</summary>
    static (Vector2 Start, Vector2 Highlight, Vector2 Settings, Vector2 AutoAim) FindControls()
    {
        static Vector2 Pixel(Component control) => Screen.ToPixels(Playthrough.MiddleOf(control));
        // Controls without a ChangeModeButton compare null with the type and so are passed over.
        static Control Opener(UIScreenType type) => Playthrough.FindPressable(control => control.Get<ChangeModeButton>()?.uiType == type)!;

        using var rehearsal = new Playthrough(new());
        rehearsal.Wait(1);
        // Each position is read while its own screen is open, so the reads have to stay between
        // the steps that change screens.
        var start = Pixel(Scenes.Find<StartScene>()!.startBtn);
        rehearsal.EnterMenu();
        rehearsal.Wait(1);
        var highlight = Screen.ToPixels(Opener(UIScreenType.MenuLevelSelectUI).Require<Widget>().ScreenArea.At(new(0.8f, 0.8f)));
        var settings = Pixel(Opener(UIScreenType.MenuSettingsUI));
        rehearsal.Open(UIScreenType.MenuSettingsUI);
        rehearsal.Wait(1);
        return (start, highlight, settings, Pixel(Scenes.Find<SettingsManager>()!.autoAimToggle!));
    }

    static Vector2 FindTrialButton()
    {
        using var rehearsal = new Playthrough(new());
        rehearsal.EnterMenu();
        rehearsal.StartMission(0);
        rehearsal.Wait(2);
        return Screen.ToPixels(WeaponTrialManager._Instance!.trialBtn.Require<Widget>().ScreenArea.At(new(0.85f, 0.75f)));
    }

    /// <summary>
    /// Some distance is allowed, as a drawn pixel need not match the theme's colour exactly.
    /// </summary>
    static bool IsAccent(Colour seen) => Vector4.Distance(seen.ToVector4(), Theme.Accent.ToVector4()) < 0.1f;

    /// <summary>Read from a copy, since the game holds its profile's lock.</summary>
    int SavedExperience()
    {
        // A fresh random folder for each call keeps repeated polls from colliding, since File.Copy
        // refuses to overwrite.
        var copy = Directory.CreateDirectory(profile.PathOf(Path.GetRandomFileName())).FullName;
        File.Copy(profile.PathOf("preferences.json"), Path.Combine(copy, "preferences.json"));
        using var reader = GameContent.Install(new() { ProfileFolder = copy });
        return CurrencyExpManager.GetExperienceCount();
    }

    nint Open(VirtualScreen screen)
    {
        Launch(screen.Name);
        nint window = 0;
        // Parsing fails on empty output and on several lines, so this waits until exactly one
        // visible window has the title.
        Until(() => nint.TryParse(screen.Do("search --onlyvisible --name ^Vexmarch$"), out window), "the window");
        // There is no window manager to give the window focus, and keys go to the focused window.
        screen.Do($"windowfocus {window}");
        return window;
    }

    void Launch(string display, params string[] options)
    {
        // This lets go of the handle only and does not stop the earlier process, which should have
        // exited by then.
        game?.Dispose();
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--profile", profile.Path, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, Environment = { ["DISPLAY"] = display } };
        game = Process.Start(start);
    }

    (int ExitCode, string Errors) Outcome()
    {
        Assert.True(game!.WaitForExit(Patience), "the game did not exit");
        return (game.ExitCode, game.StandardError.ReadToEnd().Trim());
    }

    /// <summary>A control may still be fading in, so the nudge is repeated now and then.</summary>
    void Until(Func<bool> condition, string what, Action? nudge = null)
    {
        var clock = Stopwatch.StartNew();
        for (var look = 0; !condition(); look++)
        {
            // An early exit is reported at once with its code and errors, not after the full wait.
            if (game!.HasExited) Assert.Fail($"the game exited before {what}: {Outcome()}");
            Assert.True(clock.Elapsed < Patience, $"{what} never came");
            // The nudge comes on the first look and then about every three seconds, but never once
            // the condition holds.
            if (look % 30 == 0) nudge?.Invoke();
            Thread.Sleep(100);
        }
    }
}
