namespace OrvexCore;

/// <summary>One character of a <see cref="SensitiveWordTrie"/>; children keep insertion order.</summary>
public sealed class SensitiveWordNode
{
    public SensitiveWordNode(char character) => this.character = character;

    public char character;

    /// <summary>A word ends at this node.</summary>
    public bool end;

    public readonly List<SensitiveWordNode> children = [];
}
