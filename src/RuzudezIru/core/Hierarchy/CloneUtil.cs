namespace OrvexCore;

/// <summary>Deep copies through the application's JSON convention: only what that convention writes survives.</summary>
public static class CloneUtil
{
    /// <summary>A new <typeparamref name="TResult"/> read back from <paramref name="source"/> written as JSON; failures reach the caller.</summary>
    public static TResult? DeepCopy<TResult, TSource>(TSource source) =>
        SerializeUtil.FromJson<TResult>(SerializeUtil.ToJson<TSource>(source));
}
