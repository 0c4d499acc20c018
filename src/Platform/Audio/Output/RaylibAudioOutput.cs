using Raylib_cs;

namespace Platform;

/// <summary>
/// One float stereo stream on the default playback device, refilled from the module's mix whenever the device
/// has played a buffer. Without a device it is never created: raylib would only pretend to play.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IDisposable
{
    public const string NoDeviceLine = "audio: no playback device, running silent";
    private const int SampleRate = 44100;
    // Two buffers of this size are queued: about 46 ms each, enough for a frame at 30 fps.
    private const int BufferFrames = 2048;

    private readonly float[] _buffer = new float[BufferFrames * 2];
    private AudioStream _stream;
    private bool _playing;
    private bool _disposed;

    private RaylibAudioOutput(AudioStream stream) => _stream = stream;

    public static RaylibAudioOutput? TryOpen()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
                var stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
                if (Raylib.IsAudioStreamValid(stream)) return new RaylibAudioOutput(stream);
                Raylib.CloseAudioDevice();
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning($"audio: {ex.Message}");
        }
        Debug.Log(NoDeviceLine);
        return null;
    }

    public void Pump(AudioModule module)
    {
        if (_disposed) return;
        for (int queued = 0; queued < 2 && Raylib.IsAudioStreamProcessed(_stream); queued++)
        {
            module.Render(_buffer, BufferFrames, SampleRate);
            fixed (float* data = _buffer) Raylib.UpdateAudioStream(_stream, data, BufferFrames);
        }
        if (_playing) return;
        Raylib.PlayAudioStream(_stream);
        _playing = true;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
