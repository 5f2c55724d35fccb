namespace Engine.Assets;

/// <summary>The resources folder cannot be indexed: it is missing, unreadable, or two files claim one key and kind.</summary>
public sealed class ResourceIndexException : Exception
{
    public ResourceIndexException(string message)
        : base(message)
    {
    }

    public ResourceIndexException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
