/*
 * Reads the screen's aspect when the component starts and raises the orthographic size of its
 * object's camera if needed.
 */
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Widens an orthographic camera so that at least <see cref="designWidth"/> world units are visible across.</summary>
public sealed class Camera2dBGAdaptiveMB : Component
{
    private readonly float designWidth = 6.4f;

    protected override void OnStarted()
    {
        Camera? camera = GetComponent<Camera>();
        if (camera == null)
        {
            LogUtil.LogWarningFormat("[Camera2dBGAdaptiveMB]No camera on {0}", Name);
            return;
        }
        float aspect = (float)AppDisplay.Current.ScreenWidth / AppDisplay.Current.ScreenHeight;
        float visibleWidth = 2f * camera.OrthographicSize * aspect;
        // Solves width = 2 * size * aspect for size: aspect 0.5 and size 5 show 5 units, so size
        // becomes 6.4.
        if (designWidth > visibleWidth)
            camera.OrthographicSize = designWidth / (aspect * 2f);
    }
}
