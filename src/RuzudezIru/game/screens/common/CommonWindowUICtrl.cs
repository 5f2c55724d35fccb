using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "CommonWindowUICtrl": every 300008 with a <see cref="CommonWindowData"/> opens a new window, so
/// several can be on screen; 300009 closes the newest one still open. Each window gets its own
/// <see cref="CommonWindowHandle"/>, and its buttons close that window.
/// </summary>
public sealed class CommonWindowUICtrl : UICtrlBase
{
    private readonly Action<object?> open;
    private readonly Action<object?> close;
    private readonly List<CommonWindowUI> windows = new();

    public CommonWindowUICtrl()
    {
        open = OnOpenUI;
        close = OnCloseUI;
    }

    /// <summary>The newest window still open; null when none is.</summary>
    public CommonWindowUI? Newest
    {
        get
        {
            DropClosed();
            return windows.Count > 0 ? windows[^1] : null;
        }
    }

    /// <summary>How many windows are open.</summary>
    public int OpenCount
    {
        get
        {
            DropClosed();
            return windows.Count;
        }
    }

    public override void OnOpenUI(object? argument)
    {
        var handle = new CommonWindowHandle(this);
        var window = new CommonWindowUI(handle);
        handle.Window = window;
        windows.Add(window);
        window.Open(argument);
        if (!window.isOpen)
        {
            windows.Remove(window);
            if (!window.isClosed)
                LogUtil.LogError("[CommonWindowUICtrl]CommonWindowUI did not open");
        }
    }

    public override void OnCloseUI(object? argument) => CloseWindow(Newest);

    /// <summary>Closes <paramref name="window"/> when it is still open.</summary>
    public void CloseWindow(CommonWindowUI? window)
    {
        if (window == null)
            return;
        windows.Remove(window);
        window.Close();
    }

    protected override void AddListeners()
    {
        uiCtrlDispatcher?.AddListener(UICtrlMsg.OpenCommonWindowUI, open);
        uiCtrlDispatcher?.AddListener(UICtrlMsg.CloseCommonWindowUI, close);
    }

    protected override void RemoveListeners()
    {
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.OpenCommonWindowUI, open);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.CloseCommonWindowUI, close);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }

    private void DropClosed() => windows.RemoveAll(static w => w.isClosed);
}
