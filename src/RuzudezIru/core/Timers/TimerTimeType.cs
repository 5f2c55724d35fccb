namespace OrvexCore;

/// <summary>The clock a timer component reads; any value outside 0..2 reads 0, like <see cref="Null"/>.</summary>
public enum TimerTimeType
{
    /// <summary>No clock: the reading stays 0, so delayed entries never come due.</summary>
    Null = -1,

    /// <summary>Scaled game seconds, as of the start of the current frame.</summary>
    Time = 0,

    /// <summary>Game seconds without the time scale, as of the start of the current frame.</summary>
    UnscaledTime = 1,

    /// <summary>Real seconds since the app started, read at the moment of the call.</summary>
    RealtimeSinceStartup = 2,
}
