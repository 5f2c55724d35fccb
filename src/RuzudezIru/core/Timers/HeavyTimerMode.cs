namespace OrvexCore;

public enum HeavyTimerMode
{
    /// <summary>Fires once, then leaves at the next update.</summary>
    Normal = 0,

    /// <summary>Fires every duration until removed.</summary>
    Repeat = 1,
}
