using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "CommonWindowUICtrl": every 300008 with a <see cref="CommonWindowData"/> opens a new window, so
/// several can be on screen; 300009 closes the newest one still open. Each window gets its own
/// <see cref="CommonWindowHandle"/>, and its buttons close that window. It also answers
/// <c>AppMsg.ShowCommonDialog</c> (<see cref="CommonDialogData"/>) with a window on the System layer, above the
/// loading screen, without a close button: its confirm button (and its cancel button, when the dialog names one)
/// closes the window and runs the dialog's action. A dialog whose window does not open runs its confirm action, so
/// the flow that asked goes on.
/// </summary>
public sealed class CommonWindowUICtrl : UICtrlBase
{
    private readonly Action<object?> open;
    private readonly Action<object?> close;
    private readonly Action<object?> dialog;
    private readonly List<CommonWindowUI> windows = new();

    public CommonWindowUICtrl()
    {
        open = OnOpenUI;
        close = OnCloseUI;
        dialog = OnDialog;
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

    public override void OnOpenUI(object? argument) => OpenWindow(argument);

    /// <summary>Opens a new window; false when it did not open.</summary>
    private bool OpenWindow(object? argument)
    {
        var handle = new CommonWindowHandle(this);
        var window = new CommonWindowUI(handle);
        handle.Window = window;
        windows.Add(window);
        window.Open(argument);
        if (window.isOpen)
            return true;
        windows.Remove(window);
        if (!window.isClosed)
            LogUtil.LogError("[CommonWindowUICtrl]CommonWindowUI did not open");
        return false;
    }

    private void OnDialog(object? argument)
    {
        if (argument is not CommonDialogData asked)
        {
            LogUtil.LogError("[CommonWindowUICtrl]A dialog without its data is ignored");
            return;
        }
        CommonWindowBuilder builder = CommonWindowBuilder.Create(asked.Title, asked.Content).SetShowClose(false)
            .SetLayer(UILayer.System);
        Action<CommonWindowHandle> confirm = window =>
        {
            window.OnCloseUI(null);
            asked.Confirm?.Invoke();
        };
        if (asked.CancelButton != null || asked.Cancel != null)
        {
            builder.SetConfirmButton(asked.Button ?? QVStrConst.OK, null, confirm);
            builder.SetButton(asked.CancelButton ?? QVStrConst.CANCEL, null, window =>
            {
                window.OnCloseUI(null);
                asked.Cancel?.Invoke();
            });
        }
        else
            builder.SetButton(asked.Button ?? QVStrConst.OK, null, confirm);
        bool opened = OpenWindow(builder.Data);
        CommonWindowUI.windowLayer = UILayer.Top;
        if (!opened)
        {
            LogUtil.LogError("[CommonWindowUICtrl]The dialog did not open: going on as confirmed");
            asked.Confirm?.Invoke();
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
        AppDispatcher.Instance.AddListener(AppMsg.ShowCommonDialog, dialog);
    }

    protected override void RemoveListeners()
    {
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.OpenCommonWindowUI, open);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.CloseCommonWindowUI, close);
        AppDispatcher.Instance.RemoveListener(AppMsg.ShowCommonDialog, dialog);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }

    private void DropClosed() => windows.RemoveAll(static w => w.isClosed);
}
