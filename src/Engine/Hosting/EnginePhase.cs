namespace Engine.Hosting;

/// <summary>Points of the frame where engine systems (input routing, tweens, layout, rendering) run.</summary>
public enum EnginePhase
{
    /// <summary>Step 4: after start hooks, before physics and frame hooks.</summary>
    Input,

    /// <summary>Step 8: after routines, before after-frame hooks.</summary>
    Timers,

    /// <summary>Step 11: after the destroy flush.</summary>
    Layout,

    /// <summary>Step 12.</summary>
    Render,
}
