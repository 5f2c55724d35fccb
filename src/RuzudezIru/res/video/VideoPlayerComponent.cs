using System.Collections;
using Engine.Media;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Plays one video of the shipped data ("video/" + name) on a camera's far plane without sound, then removes its
/// object and calls back its owner once, whether the video ended, failed or was skipped (in the editor it is
/// skipped at once). Nothing in the game starts one yet.
/// </summary>
public sealed class VideoPlayerComponent : Component
{
    public const float PLAYBACK_SPEED = 1.6f;

    private const string tag = "[VideoPlayerComponent]";

    private Action? onDone;
    private bool finished;

    public VideoPlayer? player { get; private set; }

    public void Init(Camera? camera, Action? done)
    {
        onDone = done;
        player = SceneObject.AddComponent<VideoPlayer>();
        player.PlayOnAwake = false;
        player.WaitForFirstFrame = false;
        player.IsLooping = false;
        player.PlaybackSpeed = PLAYBACK_SPEED;
        player.TargetCamera = camera;
        player.TargetCameraAlpha = 1f;
        player.FitInside = true;
        player.AudioOff = true;
    }

    /// <summary>Plays "video/" + <paramref name="fileName"/> of the shipped data; a name leaving that folder counts as an error.</summary>
    public void Play(string fileName)
    {
        if (PlatformInfo.IsEditor || player == null)
        {
            Finish();
            return;
        }
        string folder = BundlePaths.StreamingRoot() + "video/";
        if (!AssetFileList.IsSafePath(fileName, folder))
        {
            OnError(player, "refused file name " + fileName);
            return;
        }
        player.Url = folder + fileName;
        StartRoutine(Playback(player));
    }

    private IEnumerator Playback(VideoPlayer video)
    {
        video.ErrorReceived += OnError;
        video.Prepare();
        while (!video.IsPrepared && !finished)
            yield return null;
        if (finished)
            yield break;
        video.Play();
        while (video.IsPlaying && !finished)
            yield return null;
        Finish();
    }

    private void OnError(VideoPlayer video, string message)
    {
        LogUtil.LogError(tag + "Error:" + message);
        Finish();
    }

    private void Finish()
    {
        if (finished)
            return;
        finished = true;
        player?.Stop();
        Action? done = onDone;
        onDone = null;
        done?.Invoke();
        Destroy(SceneObject);
    }
}
