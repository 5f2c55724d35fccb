namespace SoundGen;

/// <summary>One sine of a tone: frequency as a multiple of the fundamental, relative level, and how much faster it dies.</summary>
internal readonly record struct Partial(float Ratio, float Level, float DecayScale = 1f);
