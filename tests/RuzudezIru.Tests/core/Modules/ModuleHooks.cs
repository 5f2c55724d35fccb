using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

/// <summary>
/// Writes each hook a fixture module runs to the log as "tag.Hook", so hooks and the framework's own log lines
/// share one ordered record; throws in the hook named by <see cref="FailIn"/>.
/// </summary>
internal sealed class ModuleHooks(string tag)
{
    public const uint LISTENED_ID = 900;

    public string Tag { get; } = tag;

    public string? FailIn { get; set; }

    public int Heard { get; private set; }

    public void Run(string hook)
    {
        LogUtil.Log(Tag + "." + hook);
        if (hook == FailIn)
            throw new InvalidOperationException(Tag + " failed in " + hook);
    }

    public void OnMessage(object? arg) => Heard++;
}
