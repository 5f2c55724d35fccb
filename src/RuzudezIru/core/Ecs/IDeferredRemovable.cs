namespace OrvexCore;

/// <summary>An element of a <see cref="DeferredList{T}"/>: the mark that takes it out at the next apply.</summary>
public interface IDeferredRemovable
{
    bool IsRemoved { get; set; }
}
