using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornik.Desktop.Sound;

/// <summary>The speakers. They pull from the mixer on a thread of their own, however slowly frames are drawn.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>What the library's panning leaves of a stream in the centre.</summary>
    private const float CentreLevel = 0.6875f;

    // The library's callback carries no context, and a process has one device.
    private static readonly Mixer Shared = new();

    private readonly AudioStream stream;

    private SoundDevice()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreLevel);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => Shared;

    /// <summary>None on a machine without a sound device, where the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        NativeChatter.Muted(Raylib.InitAudioDevice);
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Shared.Mix(new Span<Vector2>(buffer, (int)frames));
}
