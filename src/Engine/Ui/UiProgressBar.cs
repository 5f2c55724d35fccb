using System.Globalization;

namespace Engine.Ui;

/// <summary>
/// A component whose bar child's width follows (value - min) / (max - min) of the width it was authored with,
/// and whose title child shows the value.
/// </summary>
public class UiProgressBar : UiComponent
{
    private float min;
    private float max = 100f;
    private float value;
    private UiObject? bar;
    private UiObject? titleObject;
    private float barFullWidth;
    private UiValueTween? tween;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Update();
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Update();
        }
    }

    /// <summary>Setting it stops a running <see cref="TweenValue"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            KillTween();
            this.value = value;
            Update();
        }
    }

    public UiProgressTitleType TitleType { get; set; }

    /// <summary>The bar child, or null.</summary>
    public UiObject? Bar => bar;

    /// <summary>
    /// Moves the value from where it is to <paramref name="target"/> over <paramref name="duration"/> seconds of
    /// scaled time (linear), then calls <paramref name="onComplete"/>. A running tween of this bar is stopped
    /// first without its callback.
    /// </summary>
    public UiValueTween TweenValue(float target, float duration, Action? onComplete = null)
    {
        KillTween();
        UiToolkit kit = UiToolkit.Require();
        UiValueTween t = kit.Timers.Tween(value, target, duration, UiEaseType.Linear, SetValueFromTween, onComplete);
        tween = t;
        return t;
    }

    internal override void ConstructExtension()
    {
        Data.UiProgressBarData data = PackageItem?.Data.ProgressBar ?? new Data.UiProgressBarData();
        bar = GetChild(data.Bar);
        titleObject = GetChild(data.Title);
        barFullWidth = bar?.Width ?? 0f;
        min = data.Min;
        max = data.Max;
        value = data.Value;
        TitleType = data.TitleType switch
        {
            "valueAndMax" => UiProgressTitleType.ValueAndMax,
            "value" => UiProgressTitleType.Value,
            "max" => UiProgressTitleType.Max,
            _ => UiProgressTitleType.Percent,
        };
        Update();
    }

    protected override void OnDisposed()
    {
        KillTween();
        base.OnDisposed();
    }

    private void SetValueFromTween(float v)
    {
        value = v;
        Update();
    }

    private void KillTween()
    {
        tween?.Kill();
        tween = null;
    }

    private void Update()
    {
        float range = max - min;
        float ratio = range <= 0f ? 0f : Math.Clamp((value - min) / range, 0f, 1f);
        bar?.SetSize(barFullWidth * ratio, bar.Height);
        if (titleObject == null)
            return;
        CultureInfo inv = CultureInfo.InvariantCulture;
        titleObject.Text = TitleType switch
        {
            UiProgressTitleType.ValueAndMax => MathF.Round(value).ToString(inv) + "/" + MathF.Round(max).ToString(inv),
            UiProgressTitleType.Value => MathF.Round(value).ToString(inv),
            UiProgressTitleType.Max => MathF.Round(max).ToString(inv),
            _ => MathF.Round(ratio * 100f).ToString(inv) + "%",
        };
    }
}
