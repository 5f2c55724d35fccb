/*
 * Lets several holders of one instance share a number: a set through one shows to the others.
 */
namespace OrvexCore;

/// <summary>A float held by reference.</summary>
public sealed class FloatBox
{
    private float value;

    public FloatBox(float value) => this.value = value;

    public float Value
    {
        get => value;
        set => this.value = value;
    }
}
