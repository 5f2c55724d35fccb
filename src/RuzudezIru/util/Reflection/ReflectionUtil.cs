using System.Reflection;

namespace OrvexCore;

/// <summary>
/// Type discovery by marker attribute and calls of delegates held in static fields, limited to an allow-list
/// of the game's own assemblies (this framework's assembly by default). Anything outside the list logs an
/// error and gives null.
/// </summary>
public static class ReflectionUtil
{
    private static readonly HashSet<Assembly> allowed = [typeof(ReflectionUtil).Assembly];

    static ReflectionUtil() => ProcessState.Register(typeof(ReflectionUtil), ResetAllowList);

    /// <summary>Lets the helpers look into another of the game's own assemblies.</summary>
    public static void AllowAssembly(Assembly assembly) => allowed.Add(assembly);

    /// <summary>Back to the framework's own assembly only (for tests and a fresh process).</summary>
    public static void ResetAllowList()
    {
        allowed.Clear();
        allowed.Add(typeof(ReflectionUtil).Assembly);
    }

    /// <summary>
    /// The types of the first loaded assembly of that simple name that carry the marker themselves (inherited
    /// markers do not count), in the assembly's type order; null when the assembly is not loaded, not allowed,
    /// or no type carries it (never an empty list).
    /// </summary>
    public static List<Type>? FindTypesWithAttribute(Type attributeType, string assemblyName)
    {
        Assembly? assembly = null;
        foreach (Assembly loaded in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (loaded.GetName().Name == assemblyName)
            {
                assembly = loaded;
                break;
            }
        }
        if (assembly == null)
            return null;
        if (!allowed.Contains(assembly))
        {
            LogUtil.LogError("[ReflectionUtil]FindTypesWithAttribute assembly not allowed: " + assemblyName);
            return null;
        }
        List<Type>? found = null;
        foreach (Type type in assembly.GetTypes())
        {
            if (type.IsDefined(attributeType, false))
                (found ??= []).Add(type);
        }
        return found;
    }

    /// <summary>
    /// Invokes the delegate held in the named public static field of the type and returns its result; null when
    /// the field is missing or empty, its value has no Invoke operation, or the type is not allowed. The
    /// delegate's own error reaches the caller unwrapped.
    /// </summary>
    public static object? InvokeStaticDelegate(Type type, string fieldName, params object?[] args)
    {
        if (!allowed.Contains(type.Assembly))
        {
            LogUtil.LogError("[ReflectionUtil]InvokeStaticDelegate type not allowed: " + type.FullName);
            return null;
        }
        object? value = type.GetField(fieldName, BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        MethodInfo? invoke = value?.GetType().GetMethod("Invoke");
        if (value == null || invoke == null)
            return null;
        return invoke.Invoke(value, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
