using System.Globalization;
using System.Text;
using Engine.Platform;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A test-scene sample comparing ways to build a text: every frame it formats a random number and two random values
/// five ways (composite formatting, concatenation, a new builder, the typed formatter, the reused builder) and logs each.
/// </summary>
public sealed class StringCGExample : Component
{
    public const string LABEL_PREFIX = "label_";

    private readonly StringBuilder builder = new(100);
    private bool running;

    protected override void OnStarted() => running = SampleGuard.Allow(this);

    protected override void OnFrame()
    {
        if (!running)
            return;
        int n = EngineRandom.Range(0, 100);
        float a = EngineRandom.Range(0.01f, 200.01f);
        float b = EngineRandom.Range(0.01f, 200.01f);
        string label = LABEL_PREFIX + n.ToString(CultureInfo.InvariantCulture);
        string s1 = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", n, a, b, label);
        string s2 = n.ToString(CultureInfo.InvariantCulture) + a.ToString(CultureInfo.InvariantCulture) + b.ToString(CultureInfo.InvariantCulture) + label;
        string s3 = new StringBuilder().Append(n).Append(a).Append(b).Append(label).ToString();
        string s4 = TypedFormat.Format("{0}{1:0.00}{2:0.00}{3}", n, a, b, label);
        builder.Clear().AppendFormat(CultureInfo.InvariantCulture, "{0}{1:0.00}{2:0.00}{3}", n, a, b, label);
        LogUtil.LogFormat("s1 : {0}", s1);
        LogUtil.LogFormat("s2 : {0}", s2);
        LogUtil.LogFormat("s3 : {0}", s3);
        LogUtil.LogFormat("s4 : {0}", s4);
        LogUtil.LogFormat("s5 : {0}", builder.ToString());
    }
}
