namespace OrvexCore;

public sealed partial class RuntimeMemoryInformationWindow
{
    /// <summary>One line of the page: an object's name, the short name of its exact type, its size in bytes, and whether it looks duplicated.</summary>
    public sealed class Sample
    {
        public Sample(string name, string type, long size)
        {
            Name = name;
            Type = type;
            Size = size;
        }

        public string Name { get; }

        public string Type { get; }

        public long Size { get; }

        public bool Highlight { get; set; }
    }
}
