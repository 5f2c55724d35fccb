namespace Engine.Rendering;

/// <summary>How a drawer takes light or reflections from the probes around it.</summary>
public enum ProbeUsage
{
    Off,
    BlendProbes,
    Simple,
}
