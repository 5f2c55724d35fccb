namespace OrvexCore;

/// <summary>One of the engine's cameras, as far as the application switches it.</summary>
public interface ICameraSwitch
{
    bool Enabled { get; set; }
}
