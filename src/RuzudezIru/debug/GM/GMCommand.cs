namespace OrvexCore;

/// <summary>One entry of a command table: its attribute and the method it runs with the argument words.</summary>
public sealed record GMCommand(GMCommandAttribute Attribute, Func<string[], object?> Method);
