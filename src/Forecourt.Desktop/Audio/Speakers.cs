using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;
using Raylib = Raylib_cs.Raylib;

namespace Forecourt.Desktop;

/// <summary>Plays the mixer on the sound device. Where there is none, the game is simply silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int FloatBits = 32;
    const int Stereo = 2;

    // The device calls back with no state of ours.
    static readonly Mixdown Mix = new();

    readonly AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device.");
            return;
        }
        stream = Raylib.LoadAudioStream(Sound.SampleRate, FloatBits, Stereo);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        new Thread(PrepareEffects) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    public void FollowGame()
    {
        if (stream is not null)
            Mix.Follow();
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, ALSA fills the terminal with its search for one.</summary>
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    /// <summary>A loop or a tune can start a moment late, but a click can't.</summary>
    static void PrepareEffects()
    {
        foreach (var clip in EffectTable.Entries.SelectMany(entry => entry.clips))
            _ = clip.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mix.Render(new Span<float>(buffer, (int)frames * Stereo));
}
