namespace SoundGen;

/// <summary>Equal-tempered pitches by MIDI number (60 = middle C, 69 = A 440 Hz).</summary>
internal static class Note
{
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
