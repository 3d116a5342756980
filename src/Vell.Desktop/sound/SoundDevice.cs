using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>The system's sound output. It pulls samples from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    readonly AudioStream _stream;

    /// <summary>Held so that it is not collected while the device still calls it.</summary>
    readonly Fill _fill;

    SoundDevice(Mixer mixer)
    {
        _fill = (buffer, frames) => mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
        _stream = Raylib.LoadAudioStream(Pcm.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(
            _stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill)
        );
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Fill(void* buffer, uint frames);

    /// <summary>The default device; none if there is none. It can take a moment to find out.</summary>
    public static SoundDevice? Open(Mixer mixer)
    {
        SilenceAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }

    /// <summary>Left alone, ALSA prints dozens of lines about each sound card that is not there.</summary>
    static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }
}
