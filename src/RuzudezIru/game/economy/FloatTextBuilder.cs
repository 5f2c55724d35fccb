using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Fills a <see cref="FloatingTextData"/> and shows it as a floating text (UI message 300007).</summary>
public sealed class FloatTextBuilder
{
    private readonly FloatingTextData data = new();

    /// <param name="x">Where the text starts, in UI root coordinates.</param>
    /// <param name="fontSize">The text's font size.</param>
    public FloatTextBuilder(float x, float y, string? text, int fontSize)
    {
        data.content = text;
        data.position = new Vector3(x, y, 0f);
        data.fontSize = fontSize;
    }

    public FloatingTextData Data => data;

    public FloatTextBuilder SetColor(float r, float g, float b, float a)
    {
        data.color = new UiColor(r, g, b, a);
        return this;
    }

    /// <summary>The way the text moves: a <see cref="FloatDirection"/> value (0 up, 1 down); another value is logged and kept down.</summary>
    public FloatTextBuilder SetInt(int direction)
    {
        if (Enum.IsDefined((FloatDirection)direction))
            data.direction = (FloatDirection)direction;
        else
            LogUtil.LogError("[FloatTextBuilder]No direction " + direction + ", the text moves down");
        return this;
    }

    /// <summary>Seconds the text moves and fades.</summary>
    public FloatTextBuilder SetFloat(float duration)
    {
        data.duration = duration;
        return this;
    }

    public FloatTextBuilder SetPosition(float x, float y)
    {
        data.position = new Vector3(x, y, 0f);
        return this;
    }

    public FloatingTextData Show()
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenConsumeCoinUI, data);
        return data;
    }
}
