using System.Numerics;
using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>Small object helpers: a JSON deep clone and a few constructors.</summary>
public static class ObjectUtil
{
    // strict on purpose: a loop is an error rather than a silently partial copy, and nulls survive
    private static readonly JsonSerializerSettings clone_settings = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Error,
        NullValueHandling = NullValueHandling.Include,
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>
    /// A copy of <paramref name="o"/> written as JSON and read back as its own runtime type, then cast to
    /// <typeparamref name="T"/>; what JSON does not carry (private fields, delegates) is not copied. Serialiser
    /// failures and a failed cast reach the caller. Null gives default.
    /// </summary>
    public static T? DeepClone<T>(object? o)
    {
        if (o == null)
            return default;
        string text = JsonConvert.SerializeObject(o, clone_settings);
        return (T?)JsonConvert.DeserializeObject(text, o.GetType(), clone_settings);
    }

    public static WeakReference MakeWeakRef(object o) => new(o);

    public static Tuple<int, Vector3> MakeTuple(int i, Vector3 v) => new(i, v);

    public static (int, int) MakeValueTuple(int a, int b) => (a, b);
}
