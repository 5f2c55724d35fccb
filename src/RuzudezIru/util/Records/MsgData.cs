/*
 * Carries a message name and loosely typed values from a sender to a receiver. The argument's
 * compile-time type picks the slot, and nothing records which slots were filled, so both sides
 * must agree on them per message name; an unset number reads as 0.
 */
namespace OrvexCore;

/// <summary>A message name with up to two int, float and text values each; the setters chain.</summary>
public sealed class MsgData
{
    public string? msg;
    public int int1Value;
    public float float1Value;
    public string? string1Value;
    public int int2Value;
    public float float2Value;
    public string? string2Value;

    public MsgData()
    {
    }

    public MsgData(string msg) => this.msg = msg;

    public MsgData(string msg, int int1Value)
    {
        this.msg = msg;
        this.int1Value = int1Value;
    }

    public MsgData(string msg, float float1Value)
    {
        this.msg = msg;
        this.float1Value = float1Value;
    }

    public MsgData(string msg, string string1Value)
    {
        this.msg = msg;
        this.string1Value = string1Value;
    }

    /// <summary>
    /// SetValue1(3) fills int1Value while SetValue1(3f) fills float1Value; the other slots keep
    /// their values. It returns this same instance, not a copy.
    /// </summary>
    public MsgData SetValue1(int value)
    {
        int1Value = value;
        return this;
    }

    public MsgData SetValue1(float value)
    {
        float1Value = value;
        return this;
    }

    public MsgData SetValue1(string value)
    {
        string1Value = value;
        return this;
    }

    public MsgData SetValue2(int value)
    {
        int2Value = value;
        return this;
    }

    public MsgData SetValue2(float value)
    {
        float2Value = value;
        return this;
    }

    public MsgData SetValue2(string value)
    {
        string2Value = value;
        return this;
    }
}
