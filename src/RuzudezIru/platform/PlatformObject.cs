namespace OrvexCore;

/// <summary>Marks what the environment's platform-object list may hold: channels and platform descriptors.</summary>
public interface PlatformObject
{
}
