namespace SoundGen;

/// <summary>
/// A struck or blown tone: partials over a fundamental, an attack ramp, an exponential decay (time constant in
/// seconds) and an optional release to silence at the end; the pitch may glide by semitones over the first
/// <see cref="GlideTime"/> seconds.
/// </summary>
internal sealed class Tone
{
    public float Frequency { get; init; } = 440f;
    public float Duration { get; init; } = 0.3f;
    public float Level { get; init; } = 0.5f;
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.25f;
    public float Release { get; init; } = 0.03f;
    public float GlideSemitones { get; init; }
    public float GlideTime { get; init; } = 0.05f;
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5.5f;
    public Partial[] Partials { get; init; } = [new(1f, 1f)];
}
