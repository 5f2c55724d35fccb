namespace RuzudezIru;

/// <summary>Which counter a reward flight goes to.</summary>
public enum NumberRollKind
{
    Credits = 1,
    Diamond = 2,
}
