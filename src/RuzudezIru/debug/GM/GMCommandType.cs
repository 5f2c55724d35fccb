using System.Collections.Immutable;

namespace OrvexCore;

/// <summary>A command class as a registration table: its full name and its commands in the order it declares them.</summary>
public sealed class GMCommandType
{
    public GMCommandType(string fullName, ImmutableArray<GMCommand> commands)
    {
        FullName = fullName;
        Commands = commands;
    }

    public string FullName { get; }

    public ImmutableArray<GMCommand> Commands { get; }
}
