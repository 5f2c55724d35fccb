using OrvexCore;

namespace RuzudezIru.Tests.Ui;

/// <summary>A UI ctrl that records its open and close calls and answers fixed message ids.</summary>
internal sealed class TestCtrl : UICtrlBase
{
    public readonly List<string> calls = new();
    public uint openId;
    public uint closeId;

    public override uint GetOpenUIMsgId(string uiName) => openId;

    public override uint GetCloseUIMsgId(string uiName) => closeId;

    public override void OnOpenUI(object? argument) => calls.Add("open");

    public override void OnCloseUI(object? argument) => calls.Add("close");

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
