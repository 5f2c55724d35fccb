namespace OrvexCore;

/// <summary>One float that can be shared by reference.</summary>
public sealed class FloatValue
{
    public FloatValue(float value) => this.value = value;

    public float value { get; set; }
}
