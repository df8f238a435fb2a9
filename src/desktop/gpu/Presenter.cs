using System.Collections.Concurrent;

namespace Vexmarch.Desktop;

/// <summary>
/// Puts finished pictures in the window from a thread and a context of its own. A software renderer fills pictures on threads
/// of its own, in the order they were handed over, and a swap in the window waits for all of them; here the thread that draws
/// hands a picture over and goes on with the next frame, while this one waits for the picture to be filled and copies it out.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    /// <summary>One picture is filled and shown while the next is drawn.</summary>
    const int Pictures = 2;

    readonly Glx.Sibling sibling;
    readonly RenderTarget?[] pictures = new RenderTarget?[Pictures];
    readonly SemaphoreSlim[] free = [.. Enumerable.Range(0, Pictures).Select(_ => new SemaphoreSlim(1))];
    readonly BlockingCollection<(int Picture, nint Filled)> toShow = new(Pictures);
    readonly TaskCompletionSource<bool> entered = new();
    readonly Thread thread;
    int next;

    Presenter(Glx.Sibling sibling)
    {
        this.sibling = sibling;
        thread = new(Run) { Name = "Presenter", IsBackground = true };
        thread.Start();
    }

    /// <summary>Null where the window's context cannot have a sibling on another thread.</summary>
    public static Presenter? TryStart()
    {
        if (!OperatingSystem.IsLinux() || Glx.MakeSibling() is not { } sibling) return null;

        var presenter = new Presenter(sibling);
        if (presenter.entered.Task.Result) return presenter;
        presenter.thread.Join();
        sibling.Destroy();
        return null;
    }

    /// <summary>The picture to draw the next frame into, the size of the window, once the frame last drawn in it is shown.</summary>
    public RenderTarget Take()
    {
        free[next].Wait();
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        if (pictures[next] is not { } picture || picture.Width != width || picture.Height != height)
        {
            pictures[next]?.Dispose();
            pictures[next] = picture = RenderTarget.Picture(width, height);
        }
        picture.Use();
        return picture;
    }

    /// <summary>Hands over the picture taken, once drawn.</summary>
    public void Show()
    {
        var filled = Gl.FenceSync(Gl.CommandsComplete, 0);
        Gl.Flush();
        toShow.Add((next, filled));
        next = (next + 1) % Pictures;
    }

    public void Dispose()
    {
        toShow.CompleteAdding();
        thread.Join();
        sibling.Destroy();
        foreach (var picture in pictures)
            picture?.Dispose();
    }

    void Run()
    {
        entered.SetResult(sibling.Enter());
        if (!entered.Task.Result) return;

        var source = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, source);
        foreach (var (index, filled) in toShow.GetConsumingEnumerable())
        {
            Gl.ClientWaitSync(filled, 0, ulong.MaxValue);
            Gl.DeleteSync(filled);
            // The picture is only read here, and only written again once it is free.
            var picture = pictures[index]!;
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColourSlot, Gl.Texture2D, picture.TextureName, 0);
            Gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, picture.Width, picture.Height, Gl.ColourBit, Gl.Nearest);
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColourSlot, Gl.Texture2D, 0, 0);
            sibling.Swap();
            free[index].Release();
        }
        Gl.Delete(Gl.DeleteFramebuffers, source);
        sibling.Leave();
    }
}
