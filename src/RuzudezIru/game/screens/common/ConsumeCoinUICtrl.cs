using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ConsumeCoinUICtrl": 300007 with a <see cref="FloatingTextData"/> shows a floating text, 350007
/// closes the one showing. A text that arrives while one shows is shown after it, in order, not lost.
/// </summary>
public sealed class ConsumeCoinUICtrl : SingleViewUICtrl<ConsumeCoinUI>
{
    private readonly Queue<FloatingTextData> waiting = new();

    /// <summary>The data of the text showing.</summary>
    public FloatingTextData? openData;

    public ConsumeCoinUICtrl()
        : base(UICtrlMsg.OpenConsumeCoinUI, UICtrlMsg.CloseConsumeCoinUI)
    {
    }

    public int WaitingCount => waiting.Count;

    public override void OpenUI(object? data)
    {
        if (data is not FloatingTextData text)
        {
            LogUtil.LogError("[ConsumeCoinUICtrl]Opened without a FloatingTextData: " + data);
            return;
        }
        if (OpenView != null)
        {
            waiting.Enqueue(text);
            return;
        }
        openData = text;
        ShowView(text);
    }

    /// <summary>Closes the text showing, then shows the next waiting one.</summary>
    public override void CloseUI(object? data)
    {
        base.CloseUI(data);
        openData = null;
        while (OpenView == null && waiting.Count > 0)
            OpenUI(waiting.Dequeue());
    }

    /// <summary>The view opened: text, colour, the float from the start point, then the font size.</summary>
    public void InitText(ConsumeCoinUI ui)
    {
        FloatingTextData? data = openData;
        if (data == null)
            return;
        float duration = data.duration;
        if (!(duration > 0f))
        {
            LogUtil.LogError("[ConsumeCoinUICtrl]Duration " + duration + " is not above 0, 1.5 s are used");
            duration = new FloatingTextData().duration;
        }
        ui.SetText(data.content);
        ui.SetColor(data.color);
        ui.Play(data.position.X, data.position.Y, data.direction, duration);
        ui.SetFontSize(data.fontSize);
    }

    protected override ConsumeCoinUI CreateView(object? data) => new(this);

    protected override void OnDispose() => waiting.Clear();
}
