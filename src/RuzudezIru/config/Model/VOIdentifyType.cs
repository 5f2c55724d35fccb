namespace OrvexCore;

/// <summary>Where a table may come from: <see cref="Local"/> tables only from the build's packaged config.</summary>
public enum VOIdentifyType : byte
{
    None = 0,
    Base = 1,
    All = 2,
    Local = 3,
    Client = 4,
    Server = 5,
}
