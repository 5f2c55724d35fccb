namespace OrvexCore;

/// <summary>Keys the application reacts to: the Android home and back keys.</summary>
public enum AppKey
{
    Home,
    Escape,
}
