using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Homeroom.Platform.Sound;

namespace Homeroom.Desktop;

/// <summary>Plays the mixer through the system's audio device. Without a device the game runs silently.</summary>
public sealed class AudioOutput : IDisposable
{
    const int BitsPerSample = 32;
    const int Channels = 2;

    readonly Mixer? mixer;
    readonly AudioStream stream;

    public unsafe AudioOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device was found: the game runs silently.");
            return;
        }
        mixer = new Mixer();
        Audio.Output = mixer;
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Call once for each picture, with the camera's position and its right-hand direction.</summary>
    public void Update(Vector3 listener, Vector3 listenerRight) => mixer?.Update(listener, listenerRight);

    public void Dispose()
    {
        if (mixer is null)
            return;
        Audio.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine without a sound card, the search for one would fill the terminal with errors.</summary>
    static unsafe void HushAlsa()
    {
        var setHandler = (delegate* unmanaged<void*, int>)SystemLibrary.Export("libasound.so.2", "snd_lib_error_set_handler");
        if (setHandler != null)
            setHandler((delegate* unmanaged<void>)&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    /// <summary>Runs on the device's own thread, so a slow picture never makes the sound stutter.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        output.Clear();
        Audio.Output?.Mix(output);
    }
}
