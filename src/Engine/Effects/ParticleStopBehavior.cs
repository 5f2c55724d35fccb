namespace Engine.Effects;

public enum ParticleStopBehavior
{
    /// <summary>Stop emitting and remove the live particles.</summary>
    StopEmittingAndClear = 0,

    /// <summary>Stop emitting; live particles run out.</summary>
    StopEmitting = 1,
}
