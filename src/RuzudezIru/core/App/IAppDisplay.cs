namespace OrvexCore;

/// <summary>The engine's screen and camera list as the application drives them.</summary>
public interface IAppDisplay
{
    /// <summary>Current screen width in pixels.</summary>
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    bool FullScreen { get; set; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Every camera of the scene; null when the engine has no camera list.</summary>
    IReadOnlyList<ICameraSwitch>? GetAllCameras();
}
