using OrvexCore;

namespace RuzudezIru;

/// <summary>Screens through the framework: messages on <see cref="UICtrlDispatcher"/>, the count from the UI manager.</summary>
public sealed class UiCtrlScreenRequests : IScreenRequests
{
    public void Send(uint id, object? arg) => UICtrlDispatcher.Instance.Dispatch(id, arg);

    /// <summary>0 while there is no UI manager.</summary>
    public uint OpenedViews => UIMgr.Instance?.GetCurrUIOpenCumsumId() ?? 0;
}
