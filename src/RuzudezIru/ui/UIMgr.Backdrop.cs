using Engine.Ui;

namespace OrvexCore;

// the loading screen's background, under the loading screen from its show message until the loading screen closes
public sealed partial class UIMgr
{
    public const string BACKDROP_PACKAGE = "A002_bigBackground";
    public const string BACKDROP_COMPONENT = "com_bigBg";
    public const string BACKDROP_PICTURE = "bg";

    // the loading screen's registered name
    private const string loading_view = "LoadingUI";

    private Action<object?>? onShowLoading;
    private Action<object?>? onHideLoading;
    private Action<object?>? onViewClosed;
    private UiComponent? loadingBackdrop;
    private bool backdropMissingLogged;

    /// <summary>The loading screen's background while it shows; null otherwise.</summary>
    public UiComponent? LoadingBackdrop => loadingBackdrop;

    /// <summary>
    /// Listens for the loading screen's show message and its closing: from the show message the common background
    /// fills the screen at the bottom of the Loading layer, so the start-up's waits run under a picture, not an
    /// empty screen, and the loading screen's own view opens above it. The background goes with that view (which
    /// stays past the hide message while its agreement is unticked), or on the hide message when no loading view is
    /// open.
    /// </summary>
    private void ListenForLoading()
    {
        onShowLoading ??= ShowLoadingBackdrop;
        onHideLoading ??= OnHideLoading;
        onViewClosed ??= OnViewClosed;
        AppDispatcher.Instance.AddListener(AppMsg.ShowLoadingUI, onShowLoading);
        AppDispatcher.Instance.AddListener(AppMsg.HideLoadingUI, onHideLoading);
        AppDispatcher.Instance.AddListener(AppMsg.UIClosed, onViewClosed);
    }

    private void OnHideLoading(object? arg)
    {
        if (!IsExistUI(loading_view))
            HideLoadingBackdrop(null);
    }

    private void OnViewClosed(object? arg)
    {
        if (arg is UIViewBase { uiName: loading_view })
            HideLoadingBackdrop(null);
    }

    private void StopListeningForLoading()
    {
        if (onShowLoading != null)
            AppDispatcher.Instance.RemoveListener(AppMsg.ShowLoadingUI, onShowLoading);
        if (onHideLoading != null)
            AppDispatcher.Instance.RemoveListener(AppMsg.HideLoadingUI, onHideLoading);
        if (onViewClosed != null)
            AppDispatcher.Instance.RemoveListener(AppMsg.UIClosed, onViewClosed);
        HideLoadingBackdrop(null);
    }

    private void ShowLoadingBackdrop(object? arg)
    {
        if (loadingBackdrop != null || !started)
            return;
        // a host without the game's packages (the framework alone) shows the loading screen without it, said once
        UiObject? created = UiPackages.GetItemUrl(BACKDROP_PACKAGE, BACKDROP_COMPONENT) != null
            ? UiPackages.CreateObject(BACKDROP_PACKAGE, BACKDROP_COMPONENT)
            : null;
        if (created is not UiComponent backdrop)
        {
            created?.Dispose();
            if (!backdropMissingLogged)
                LogUtil.Log(tag + "no loading backdrop: " + BACKDROP_PACKAGE + "/" + BACKDROP_COMPONENT);
            backdropMissingLogged = true;
            return;
        }
        backdrop.MakeFullScreen();
        CoverScreen(backdrop);
        GetLayer(UILayer.Loading)?.AddChildAt(backdrop, 0);
        loadingBackdrop = backdrop;
    }

    // the picture is authored for the design page: on a screen of another shape it covers the whole screen, centred,
    // keeping its proportions, so no bare band shows below or beside it
    private static void CoverScreen(UiComponent backdrop)
    {
        if (backdrop.GetChild(BACKDROP_PICTURE) is not UiObject picture || picture.Width <= 0f || picture.Height <= 0f)
            return;
        float scale = MathF.Max(backdrop.Width / picture.Width, backdrop.Height / picture.Height);
        picture.SetSize(picture.Width * scale, picture.Height * scale);
        picture.SetXY((backdrop.Width - picture.Width) * 0.5f, (backdrop.Height - picture.Height) * 0.5f);
    }

    private void HideLoadingBackdrop(object? arg)
    {
        UiComponent? backdrop = loadingBackdrop;
        loadingBackdrop = null;
        if (backdrop == null)
            return;
        GetLayer(UILayer.Loading)?.RemoveChild(backdrop);
        backdrop.Dispose();
    }
}
