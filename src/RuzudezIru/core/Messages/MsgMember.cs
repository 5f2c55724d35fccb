namespace OrvexCore;

/// <summary>One public id of a message family: its member name and value.</summary>
public readonly record struct MsgMember(string Name, uint Value);
