namespace SoundGen;

/// <summary>Tone presets. Levels are relative; every sound is normalised after mixing.</summary>
internal static class Voices
{
    /// <summary>A glassy bell: a strong fundamental, an octave and a soft inharmonic shimmer that fades first.</summary>
    public static Tone Bell(float hz, float level, float decay = 0.35f, float duration = 0.9f) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.003f,
        Decay = decay,
        Duration = duration,
        Release = 0.05f,
        Partials = [new(1f, 1f), new(2f, 0.45f, 1.6f), new(3.01f, 0.16f, 2.4f), new(4.17f, 0.1f, 3.5f)],
    };

    /// <summary>A round wooden mallet: short, with a quick upward blip at the attack.</summary>
    public static Tone Marimba(float hz, float level, float decay = 0.12f, float duration = 0.45f) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.002f,
        Decay = decay,
        Duration = duration,
        Release = 0.04f,
        GlideSemitones = -1.5f,
        GlideTime = 0.015f,
        Partials = [new(1f, 1f), new(4f, 0.22f, 3f), new(10f, 0.05f, 6f)],
    };

    /// <summary>A soft rounded lead, a sine with a little second and third.</summary>
    public static Tone Soft(float hz, float level, float duration, float decay = 0.5f) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.01f,
        Decay = decay,
        Duration = duration,
        Release = 0.06f,
        Partials = [new(1f, 1f), new(2f, 0.25f), new(3f, 0.08f)],
    };

    /// <summary>A mellow square-ish tone (odd partials, rolled off): the retro coin and "no" sounds.</summary>
    public static Tone Reed(float hz, float level, float duration, float decay = 0.3f) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.004f,
        Decay = decay,
        Duration = duration,
        Release = 0.03f,
        Partials = [new(1f, 1f), new(3f, 0.22f, 1.5f), new(5f, 0.08f, 2f), new(7f, 0.03f, 2.5f)],
    };

    /// <summary>A slow pad note: slow attack, long hold, slight vibrato, warm partials.</summary>
    public static Tone Pad(float hz, float level, float duration) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.6f,
        Decay = 12f,
        Duration = duration,
        Release = 0.7f,
        VibratoDepth = 0.06f,
        VibratoRate = 4.2f,
        Partials = [new(1f, 1f), new(2f, 0.3f), new(3f, 0.12f), new(1.003f, 0.6f), new(4f, 0.04f)],
    };

    /// <summary>A low soft bass note.</summary>
    public static Tone Bass(float hz, float level, float duration) => new()
    {
        Frequency = hz,
        Level = level,
        Attack = 0.01f,
        Decay = 0.9f,
        Duration = duration,
        Release = 0.08f,
        Partials = [new(1f, 1f), new(2f, 0.35f, 1.5f), new(3f, 0.1f, 2f)],
    };
}
