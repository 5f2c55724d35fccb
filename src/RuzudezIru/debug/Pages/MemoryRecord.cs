namespace OrvexCore;

/// <summary>One line of the memory summary: a short type name with the count and the total size of its objects.</summary>
public sealed class MemoryRecord
{
    public MemoryRecord(string name) => Name = name;

    public string Name { get; }

    public int Count { get; set; }

    /// <summary>Bytes.</summary>
    public long Size { get; set; }
}
