using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>
/// A Java side that records each call as "method(Type value, …)" with the argument's CLR type as Java gets it, answers
/// from <see cref="Answers"/> (by method name) and throws for the methods in <see cref="Throwing"/>.
/// </summary>
internal sealed class FakeJavaSide : IJavaBridge, IJavaObject
{
    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = new();

    public HashSet<string> Throwing { get; } = [];

    /// <summary>The class the bridge knows; any other is missing.</summary>
    public string ClassName { get; set; } = AppConst.ANDROID_PLAYER_CLASS;

    /// <summary>The static fields asked for, in order.</summary>
    public List<string> Fields { get; } = [];

    public IJavaObject? GetStaticObject(string className, string field)
    {
        if (className != ClassName)
            throw new InvalidOperationException("java.lang.ClassNotFoundException: " + className);
        Fields.Add(field);
        return this;
    }

    public void Call(string method, params object[] args) => Record(method, args);

    public T Call<T>(string method, params object[] args)
    {
        Record(method, args);
        return Answers.TryGetValue(method, out object? answer) ? (T)answer : default!;
    }

    private void Record(string method, object[] args)
    {
        Calls.Add(method + "(" + string.Join(", ", args.Select(a => JavaType(a) + " " + a)) + ")");
        if (Throwing.Contains(method))
            throw new InvalidOperationException("java.lang.IllegalStateException: " + method);
    }

    private static string JavaType(object value) => value switch
    {
        string => "String",
        int => "int",
        long => "long",
        double => "double",
        bool => "boolean",
        _ => value.GetType().Name,
    };
}
