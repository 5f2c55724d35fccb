namespace OrvexCore;

/// <summary>When a <see cref="TickMgr"/> callback runs.</summary>
public enum TickType
{
    /// <summary>Every frame, with the other per-frame updates.</summary>
    TickUpdate = 1,

    /// <summary>Every frame, after all per-frame updates of that frame.</summary>
    TickAfterUpdate = 2,

    /// <summary>At every physics step.</summary>
    TickPhysicsStep = 3,
}
