/*
 * Describes a method through four constructor values that are read back by reflection.
 */
namespace OrvexCore;

/// <summary>Marks a debug command method; the debug-command manager fills <see cref="cmdClass"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class GMCommandAttribute : Attribute
{
    public string gmDesc;
    public string paramDesc;
    public string cmdKey;
    public int paramNum;
    /// <summary>
    /// Null until assigned; reflection builds a new attribute object on each lookup, so an assigned
    /// value lasts only on the instance that received it.
    /// </summary>
    public string? cmdClass;

    public GMCommandAttribute(string gmDesc, string paramDesc, string cmdKey, int paramNum)
    {
        this.gmDesc = gmDesc;
        this.paramDesc = paramDesc;
        this.cmdKey = cmdKey;
        this.paramNum = paramNum;
    }
}
