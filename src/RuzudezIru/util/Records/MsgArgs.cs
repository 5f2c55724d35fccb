namespace OrvexCore;

/// <summary>
/// The argument of a common ctrl message: a name (<see cref="msg"/>, for example a <see cref="CtrlCommonMsg"/> text)
/// and value slots. A sender may reuse one instance: read it during the call, do not keep it.
/// </summary>
public sealed class MsgArgs
{
    public string msg;
    public int int1Value;
    public int int2Value;
    public float float1Value;
    public float float2Value;
    public string? string1Value;
    public string? string2Value;
    public object? object1Value;

    public MsgArgs(string msg) => this.msg = msg;

    public MsgArgs(string msg, int int1Value)
        : this(msg) => this.int1Value = int1Value;

    public MsgArgs(string msg, float float1Value)
        : this(msg) => this.float1Value = float1Value;

    public MsgArgs(string msg, string? string1Value)
        : this(msg) => this.string1Value = string1Value;
}
