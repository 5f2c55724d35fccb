namespace OrvexCore;

/// <summary>
/// The engine's way into the Java side of an Android app. Every member may throw when the Java side does not have
/// what is asked for (a missing class, field or method, or an exception inside Java).
/// </summary>
public interface IJavaBridge
{
    /// <summary>The static object field <paramref name="field"/> of the class <paramref name="className"/>; null when the field holds none.</summary>
    IJavaObject? GetStaticObject(string className, string field);
}
