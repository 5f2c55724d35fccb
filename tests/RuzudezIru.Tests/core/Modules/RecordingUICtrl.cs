/*
 * Records a UI ctrl's hooks and the arguments of its opens and closes for tests to inspect. Hook
 * overrides pass their name to Hooks.Run, while OnOpenUI and OnCloseUI append to two lists in call
 * order. The message ids depend on the screen name alone.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

/// <summary>
/// A UI ctrl that logs its hooks. The screen "Win" opens and closes by the common window's ids; any other name
/// has none, so it opens and closes directly.
/// </summary>
internal sealed class RecordingUICtrl(string tag) : UICtrlBase
{
    public const string WINDOW = "Win";

    public ModuleHooks Hooks { get; } = new(tag);

    public List<object?> Opened { get; } = new();

    public List<object?> Closed { get; } = new();

    public bool HasRefs => redDotDispatcher != null && uiCtrlDispatcher != null;

    /// <summary>
    /// "Win" gives the common window's open id; "Other" gives 0, which stands for no message. The
    /// comparison is case-sensitive, so "win" gives 0 too.
    /// </summary>
    public override uint GetOpenUIMsgId(string uiName) => uiName == WINDOW ? UICtrlMsg.OpenCommonWindowUI : 0;

    public override uint GetCloseUIMsgId(string uiName) => uiName == WINDOW ? UICtrlMsg.CloseCommonWindowUI : 0;

    /// <summary>
    /// Null arguments are stored as well, so the list's count equals the number of opens.
    /// </summary>
    public override void OnOpenUI(object? argument) => Opened.Add(argument);

    public override void OnCloseUI(object? argument) => Closed.Add(argument);

    protected override void BindRefs()
    {
        base.BindRefs();
        Hooks.Run(nameof(BindRefs));
    }

    protected override void ClearRefs()
    {
        base.ClearRefs();
        Hooks.Run(nameof(ClearRefs));
    }

    protected override void OnCreate() => Hooks.Run(nameof(OnCreate));

    protected override void OnInit() => Hooks.Run(nameof(OnInit));

    protected override void OnStartUp() => Hooks.Run(nameof(OnStartUp));

    protected override void OnReadData() => Hooks.Run(nameof(OnReadData));

    protected override void OnGameStart() => Hooks.Run(nameof(OnGameStart));

    protected override void OnDispose() => Hooks.Run(nameof(OnDispose));

    /// <summary>
    /// Only logs: this ctrl subscribes to no id itself.
    /// </summary>
    protected override void AddListeners() => Hooks.Run(nameof(AddListeners));

    protected override void RemoveListeners() => Hooks.Run(nameof(RemoveListeners));

    protected override void AddServerListeners() => Hooks.Run(nameof(AddServerListeners));

    protected override void RemoveServerListeners() => Hooks.Run(nameof(RemoveServerListeners));
}
