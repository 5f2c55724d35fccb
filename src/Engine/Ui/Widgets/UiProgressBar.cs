using System.Globalization;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>
/// A component whose bar child's width follows (value - min) / (max - min) of the width it was authored with,
/// and whose title child shows the value. Tweens of the engine move it through <see cref="IProgressTarget"/>.
/// </summary>
public class UiProgressBar : UiComponent, IProgressTarget
{
    private float min;
    private float max = 100f;
    private float value;
    private UiObject? bar;
    private UiObject? titleObject;
    private float barFullWidth;
    private TweenHandle tween;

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

    /// <summary>Written by engine tweens: moves the bar without stopping the tween that writes it.</summary>
    float IProgressTarget.Value
    {
        get => value;
        set => SetValueFromTween(value);
    }

    /// <summary>
    /// Moves the value from where it is to <paramref name="target"/> over <paramref name="duration"/> seconds of
    /// scaled time (linear, an engine tween), then calls <paramref name="onComplete"/>. A running tween of this bar
    /// is stopped first without its callback.
    /// </summary>
    public Tweener TweenValue(float target, float duration, Action? onComplete = null)
    {
        KillTween();
        Tweener t = ((IProgressTarget)this).TweenValue(target, duration).SetEase(Ease.Linear);
        if (onComplete != null)
            t.OnComplete(onComplete);
        tween = t.Handle;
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
        tween.Kill();
        tween = default;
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
