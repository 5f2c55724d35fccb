/*
 * Records the name of each lifecycle hook as it runs, so a test can compare a whole sequence with
 * an expected list. A test picks the name and asset in the constructor, adjusts config before
 * Open, and may use onClose to act in the middle of a close. Updates are counted apart from the
 * hooks, and several views can share one updateLog to show their relative order.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

/// <summary>A view of "T101_uitest/com_view" (or another asset) that records its hooks in order.</summary>
internal class TestView : UIViewBase
{
    public readonly List<string> hooks = new();
    public Action<TestView>? onClose;

    public TestView(UICtrlBase? ctrl = null, string name = "TestUI", string asset = "com_view")
        : base(ctrl)
    {
        uiName = name;
        // Replaces the com_view written by SetViewConfig, so that method must already have run in
        // the base constructor.
        config.assetName = asset;
    }

    public int updates;
    public List<string>? updateLog;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = UiTestBase.PACKAGE;
        viewConfig.assetName = "com_view";
    }

    protected override void ClearRefs()
    {
        hooks.Add(nameof(ClearRefs));
        base.ClearRefs();
    }

    protected override void OnBind() => hooks.Add(nameof(OnBind));

    protected override void OnInitUI(object? data) => hooks.Add(nameof(OnInitUI));

    protected override void OnOpen(object? data) => hooks.Add(nameof(OnOpen));

    protected override void OnOpenAnimEnd() => hooks.Add(nameof(OnOpenAnimEnd));

    protected override void OnClose()
    {
        hooks.Add(nameof(OnClose));
        onClose?.Invoke(this);
    }

    protected override void OnCloseAnimEnd() => hooks.Add(nameof(OnCloseAnimEnd));

    protected override void OnDispose() => hooks.Add(nameof(OnDispose));

    protected override void OnHide() => hooks.Add(nameof(OnHide));

    protected override void OnDisplay(object? data) => hooks.Add(nameof(OnDisplay));

    protected override void OnUpdate()
    {
        // Kept out of hooks, so that expected sequences do not depend on the number of frames run.
        updates++;
        updateLog?.Add(uiName);
    }

    protected override void OnSwitchLanguage() => hooks.Add(nameof(OnSwitchLanguage));

    protected override void AddListener() => hooks.Add(nameof(AddListener));

    protected override void RemoveListener() => hooks.Add(nameof(RemoveListener));

    protected override void AddServerListener() => hooks.Add(nameof(AddServerListener));

    protected override void RemoveServerListener() => hooks.Add(nameof(RemoveServerListener));
}
