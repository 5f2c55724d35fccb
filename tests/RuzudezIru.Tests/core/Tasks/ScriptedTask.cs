using OrvexCore;

namespace RuzudezIru.Tests.Core.Tasks;

/// <summary>A task whose update plays a script: 'r' stays running, 's' succeeds, 'f' fails; past the end it stays running.</summary>
internal sealed class ScriptedTask : TaskNode
{
    private readonly string script;
    private int step;

    public ScriptedTask(string name, string script, List<string> trace)
    {
        Name = name;
        this.script = script;
        Trace = trace;
    }

    public override string Name { get; }

    public List<string> Trace { get; }

    public bool FinishOnStart { get; init; }

    public int Updates { get; private set; }

    public List<bool> Callbacks { get; } = new();

    public ScriptedTask Watch()
    {
        callback = Callbacks.Add;
        return this;
    }

    protected override void OnTaskStart()
    {
        Trace.Add(Name + ":start");
        step = 0;
        if (FinishOnStart)
            Finish(true);
    }

    protected override void OnTaskUpdate()
    {
        Updates++;
        Trace.Add(Name + ":update");
        char c = step < script.Length ? script[step] : 'r';
        step++;
        if (c == 's')
            Finish(true);
        else if (c == 'f')
            Finish(false);
    }

    protected override void OnTaskFinish() => Trace.Add(Name + ":finish");

    protected override void OnTaskReset() => Trace.Add(Name + ":reset");

    protected override void OnTaskFinishIgnored() => Trace.Add(Name + ":ignored");
}
