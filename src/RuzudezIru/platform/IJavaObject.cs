namespace OrvexCore;

/// <summary>
/// An object of the Java side. Arguments keep their types as the Java method receives them: string as String, int,
/// long, double and bool as int, long, double and boolean.
/// </summary>
public interface IJavaObject
{
    void Call(string method, params object[] args);

    /// <summary>The method's result as <typeparamref name="T"/> (bool, int or string).</summary>
    T Call<T>(string method, params object[] args);
}
