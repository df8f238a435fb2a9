/*
 * Connects the platform's mixer to a stream whose callback asks for samples as the device needs
 * them. The constructor sets everything going and Dispose undoes it; both stop early when no
 * device is ready.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexmarch.Desktop;

/// <summary>Plays the platform's mix on the audio device. Without a device the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    /// <summary>
    /// Must stay 32, since Fill hands the buffer on as floats.
    /// </summary>
    const int BitsPerSample = 32;

    /// <summary>
    /// Static because the unmanaged callback has no instance to reach.
    /// </summary>
    static SoundOutput? playing;

    readonly AudioStream stream;

    public Speakers()
    {
        // Must precede the device's opening, which sets off the complaints.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        Audio.Output = playing = new SoundOutput();
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady()) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Audio.Output = playing = null;
    }

    /// <summary>Without a sound card, Linux's sound library fills the console with complaints.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    /// <summary>
    /// A frame holds one sample per channel, so 512 frames make 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
