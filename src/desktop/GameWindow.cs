using Raylib_cs;
using SkiaSharp;

namespace Vexmarch.Desktop;

/// <summary>The native window. It shows whichever run is current; stepping that run is its owner's business. A process has one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Vexmarch";
    const int SmallestWidth = 640, SmallestHeight = 360;

    readonly GpuCache<Texture, GpuTexture> textures = new(texture => GpuTexture.From(texture, withMips: true));
    readonly WorldRenderer world;
    readonly WidgetRenderer widgets;
    readonly DeviceReader devices = new();
    readonly Presenter? presenter;
    string shownScene = "";

    /// <summary>Drawn and not yet shown. With a presenter the world has been drawn but not finished, nor have the widgets.</summary>
    bool drawnUnshown;

    bool worldUnfinished;

    /// <summary>Without a display, or without OpenGL 3.3, it says so and ends the process.</summary>
    public GameWindow(int width = 1280, int height = 720, bool waitForDisplay = false)
    {
        var pacing = waitForDisplay ? ConfigFlags.VSyncHint : 0;
        WindowOpener.Open(width, height, Title, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        devices.FullScreenAsked += ToggleFullScreen;
        world = new(textures);
        widgets = new(textures);
        if (Gl.IsSoftware) presenter = Presenter.TryStart();
    }

    public bool CloseRequested { get; private set; }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => Gl.DrawCalls;

    public int Triangles => Gl.TrianglesDrawn;

    /// <summary>Passes what the player has done since the last call to the platform's input.</summary>
    public void ReadDevices()
    {
        FitScreen();
        devices.Poll();
        // The window library forgets the request at its next poll.
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Keeps the window answering the system while a tool, and not the player, supplies the input.</summary>
    public void IgnoreDevices() => Raylib.PollInputEvents();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// Shows the last picture drawn and draws the run as it stands. A software renderer fills a picture on threads of its own,
    /// so the new one is only handed to them here, and goes to the screen at the next call, once the game has been stepped
    /// meanwhile: the screen shows each frame one step later, and the frames come that much sooner. With a presenter, the
    /// world is finished and the widgets drawn over it at the next call too, so that the world is filled while the game steps.
    /// </summary>
    public void Show()
    {
        if (Raylib.IsWindowMinimized()) return;
        Draw();
        Gl.Flush();
        drawnUnshown = true;
    }

    /// <summary>Draws the run as it stands into a PNG file.</summary>
    public void SavePicture(string path)
    {
        Draw();
        drawnUnshown = true;
        ShowDrawn(path);
    }

    public void Dispose()
    {
        ShowDrawn();
        presenter?.Dispose();
        widgets.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Shows what was drawn, finishing it first with a presenter, and saves it first to a PNG file if one is given.</summary>
    void ShowDrawn(string? pictureFile = null)
    {
        if (!drawnUnshown) return;
        drawnUnshown = false;
        if (presenter is not null) Complete(presenter.Take());
        if (pictureFile is not null) Save(pictureFile);
        if (presenter is null) Raylib.SwapScreenBuffer();
        else presenter.Show();
        PassClock.Lap(FramePass.Showing);
    }

    /// <summary>Saves what the picture or window being drawn into holds.</summary>
    static void Save(string path)
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetAddress(0, row));

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static void FitScreen()
    {
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0) Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Draws a new scene once while the loading screen still hides it, so that nobody feels its meshes going up, its shaders
    /// compiling, or what the last scene left behind being cleared away.
    /// </summary>
    void SettleIn()
    {
        shownScene = Scenes.ActiveName;
        world.ForgetMeshes();
        textures.Clear();
        if (Camera.Main.Live() is not { } camera) return;

        world.Draw(camera);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Works out the widgets before it waits for the last picture to be filled and shows it. A presenter shows the last
    /// picture while this one is drawn, so that one is finished and handed over first.
    /// </summary>
    void Draw()
    {
        FitScreen();
        if (shownScene != Scenes.ActiveName)
        {
            ShowDrawn();
            SettleIn();
        }
        PassClock.Start();
        Gl.DrawCalls = Gl.TrianglesDrawn = 0;
        var covered = widgets.Prepare();
        PassClock.Lap(FramePass.Widgets);
        ShowDrawn();
        var camera = covered ? null : Camera.Main.Live();
        if (camera is not null) world.Draw(camera);
        worldUnfinished = camera is not null;
        widgets.Arrange();
        PassClock.Lap(FramePass.Widgets);
        if (presenter is null) Complete(null);
    }

    /// <summary>Finishes the world drawn, if any, into the picture given or else the window, and draws the widgets over it.</summary>
    void Complete(RenderTarget? picture)
    {
        if (worldUnfinished) world.Finish(picture);
        else
        {
            RenderTarget.Use(picture);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColourBit);
        }
        widgets.Draw();
        textures.EndFrame();
        PassClock.Lap(FramePass.Widgets);
    }
}
