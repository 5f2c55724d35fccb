using System.Numerics;
using Engine.Tweening;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// One floating text over "QV201_consumeCoinAni/text_consumeCoin" on the animation layer: from a root point its text
/// moves <see cref="DISTANCE"/> units up or down with a sine-out ease while fading out, and the view closes when the
/// move ends. Touches pass through it. Registered as "ConsumeCoinUI".
/// </summary>
public sealed class ConsumeCoinUI : UIViewBase
{
    public const float DISTANCE = 120f;

    private readonly Action closeSelf;
    private TweenHandle move;
    private TweenHandle fade;

    public QV201_consumeCoinAni.text_consumeCoin? com;

    public ConsumeCoinUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.ConsumeCoinUI;
        closeSelf = CloseSelf;
    }

    public UiTextField? Text => com?.text0;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "QV201_consumeCoinAni";
        viewConfig.assetName = "text_consumeCoin";
        viewConfig.layer = UILayer.Animation;
    }

    protected override void OnBind()
    {
        com = component as QV201_consumeCoinAni.text_consumeCoin;
        if (component != null)
            component.Opaque = false;
        if (Text != null)
        {
            Text.Touchable = false;
            Text.SetPivot(0.5f, 0.5f, asAnchor: true);
        }
    }

    protected override void OnOpen(object? data)
    {
        if (ctrl is ConsumeCoinUICtrl floating)
            floating.InitText(this);
        else
            CloseSelf();
    }

    protected override void OnClose()
    {
        move.Kill();
        fade.Kill();
    }

    public void SetText(string? text)
    {
        if (Text != null)
            Text.Text = text ?? "";
    }

    public void SetColor(UiColor color)
    {
        if (Text != null)
            Text.Color = color;
    }

    public void SetFontSize(int size)
    {
        if (Text != null)
            Text.FontSize = size;
    }

    /// <summary>Starts from root point (x, y); closes after <paramref name="duration"/> seconds.</summary>
    public void Play(float x, float y, FloatDirection direction, float duration)
    {
        UiTextField? text = Text;
        if (text == null)
        {
            CloseSelf();
            return;
        }
        UIPositionUtil.SetRootPosition(text, new Vector3(x, y, 0f));
        text.Alpha = 1f;
        float to = text.Y + (direction == FloatDirection.Up ? -DISTANCE : DISTANCE);
        move = text.TweenPositionY(to, duration).SetEase(Ease.OutSine).OnComplete(closeSelf);
        fade = text.TweenAlpha(0f, duration).SetEase(Ease.OutSine);
    }

    private void CloseSelf()
    {
        SingleViewUICtrl<ConsumeCoinUI>.CloseFromView(this);
    }
}
