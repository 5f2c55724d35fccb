using System.Collections.Immutable;

namespace OrvexCore;

/// <summary>
/// The command classes of a code module, found by full name (case-sensitive): the registry looks commands up here
/// instead of reflecting over the code, so no typed text can name a method that was not listed.
/// </summary>
public sealed class GMCommandModule
{
    private readonly ImmutableDictionary<string, GMCommandType> types;

    public GMCommandModule(IEnumerable<GMCommandType> commandTypes)
    {
        ImmutableDictionary<string, GMCommandType>.Builder builder = ImmutableDictionary.CreateBuilder<string, GMCommandType>(StringComparer.Ordinal);
        foreach (GMCommandType type in commandTypes)
            builder[type.FullName] = type;
        types = builder.ToImmutable();
    }

    /// <summary>The game's own module. This build ships no command classes, so the registry finds none of the three.</summary>
    public static GMCommandModule Game { get; } = new([]);

    /// <summary>Null when the module has no class of that name.</summary>
    public GMCommandType? Find(string fullName) => types.GetValueOrDefault(fullName);
}
