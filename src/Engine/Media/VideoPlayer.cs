using Engine.Platform;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Media;

/// <summary>
/// Plays a video file by URL (a plain path or "file://") on a camera's far plane. Preparing reads the file's
/// container: an MP4 gives its length from its movie header; anything else, or a missing file, raises
/// <see cref="ErrorReceived"/> in the next frame. Playing keeps the clip's time at <see cref="PlaybackSpeed"/> on
/// scaled time until the length is reached (or loops). Pictures are not decoded: the player stands for the clip's
/// time and end, which is what the game waits for.
/// </summary>
public sealed class VideoPlayer : Component
{
    private bool preparing;

    public string Url { get; set; } = "";

    public bool PlayOnAwake { get; set; } = true;

    public bool WaitForFirstFrame { get; set; } = true;

    public bool IsLooping { get; set; }

    public float PlaybackSpeed { get; set; } = 1f;

    public Camera? TargetCamera { get; set; }

    /// <summary>The far-plane picture's alpha.</summary>
    public float TargetCameraAlpha { get; set; } = 1f;

    /// <summary>The picture fits inside the screen, keeping its aspect ratio.</summary>
    public bool FitInside { get; set; } = true;

    /// <summary>Sound is never played.</summary>
    public bool AudioOff { get; set; } = true;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>The clip's length in seconds; 0 until prepared.</summary>
    public double Length { get; private set; }

    /// <summary>Raised with the player and the error's message; the player stays stopped.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>Reads the file in the next frame; <see cref="IsPrepared"/> or <see cref="ErrorReceived"/> follows.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
            preparing = true;
    }

    /// <summary>Starts (preparing first when needed) from the current time.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        preparing = false;
        Time = 0;
    }

    protected override void OnFrame()
    {
        if (preparing)
        {
            preparing = false;
            ReadFile();
            return;
        }
        if (!IsPlaying || !IsPrepared)
            return;
        Time += FrameClock.DeltaTime * PlaybackSpeed;
        if (Time < Length)
            return;
        if (IsLooping)
            Time %= Math.Max(Length, double.Epsilon);
        else
        {
            Time = Length;
            IsPlaying = false;
        }
    }

    private void ReadFile()
    {
        string path = Url.StartsWith("file://", StringComparison.OrdinalIgnoreCase) ? new Uri(Url).LocalPath : Url;
        string? error = null;
        try
        {
            if (!File.Exists(path))
                error = "Cannot read file " + path;
            else if (!Mp4Length.TryRead(path, out double seconds))
                error = "Unsupported video " + path;
            else
                Length = seconds;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = "Cannot read file " + path + ": " + e.Message;
        }
        if (error == null)
        {
            IsPrepared = true;
            return;
        }
        IsPlaying = false;
        try
        {
            ErrorReceived?.Invoke(this, error);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
        }
    }
}
