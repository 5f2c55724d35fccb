namespace Engine.Hosting;

/// <summary>A per-frame engine service plugged into one <see cref="EnginePhase"/>; systems of a phase run in the order added.</summary>
public interface IEngineSystem
{
    void Run(EngineHost host);
}
