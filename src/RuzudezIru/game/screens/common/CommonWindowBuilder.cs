using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Fills a <see cref="CommonWindowData"/> step by step and shows the window with UI message 300008. The window's
/// layer goes with the builder: <see cref="Create"/> resets <see cref="CommonWindowUI.windowLayer"/> to
/// <see cref="UILayer.Top"/>, and <see cref="Show"/> sets it to this builder's layer right before the message.
/// </summary>
public sealed class CommonWindowBuilder
{
    private readonly CommonWindowData data;
    private UILayer layer = UILayer.Top;

    private CommonWindowBuilder(CommonWindowData data) => this.data = data;

    public CommonWindowData Data => data;

    /// <summary>A window with its close button shown.</summary>
    public static CommonWindowBuilder Create(string? title, string? content)
    {
        CommonWindowUI.windowLayer = UILayer.Top;
        return new CommonWindowBuilder(new CommonWindowData { title = title, content = content });
    }

    public CommonWindowBuilder SetOnOpen(Action<CommonWindowHandle>? callback)
    {
        data.onOpen = callback;
        return this;
    }

    /// <summary>The button of both layouts; a null callback closes the window.</summary>
    public CommonWindowBuilder SetButton(string title, string? icon, Action<CommonWindowHandle>? callback)
    {
        data.button = new BtnData<CommonWindowHandle>(title, callback) { icon = icon };
        return this;
    }

    /// <summary>The second button (two-button layout); a null callback closes the window.</summary>
    public CommonWindowBuilder SetConfirmButton(string title, string? icon, Action<CommonWindowHandle>? callback)
    {
        data.confirmButton = new BtnData<CommonWindowHandle>(title, callback) { icon = icon };
        return this;
    }

    public CommonWindowBuilder SetShowClose(bool flag)
    {
        data.showClose = flag;
        return this;
    }

    public CommonWindowBuilder SetLayer(UILayer windowLayer)
    {
        layer = windowLayer;
        CommonWindowUI.windowLayer = windowLayer;
        return this;
    }

    public void Show()
    {
        CommonWindowUI.windowLayer = layer;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenCommonWindowUI, data);
    }
}
