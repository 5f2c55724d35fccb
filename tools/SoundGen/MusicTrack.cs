/*
 * Synthesises the loop as samples. Render goes bar by bar and adds each voice to one Track at a
 * time in seconds, worked out from the beat length; the note tables hold only beats and MIDI
 * numbers. Effects and levelling run once over the finished mix, so their order after the loop
 * matters.
 */
namespace SoundGen;

/// <summary>
/// The looping background music "bgm_MainScene": eight bars in F major at 84 beats a minute (about 23 s), a soft pad,
/// a bass, a plucked arpeggio, a mallet melody and a light kick and shaker. The end runs into the start.
/// </summary>
internal static class MusicTrack
{
    public const string NAME = "bgm_MainScene";
    public const int SAMPLE_RATE = 22050;

    private const float bpm = 84f;
    /// <summary>
    /// Seconds per beat, about 0.714; the 32 beats of the piece last about 22.86 s.
    /// </summary>
    private const float beat = 60f / bpm;
    private const int bars = 8;

    // chord tones per bar (MIDI), root first: F Dm Bb C F Am Bb C
    private static readonly int[][] chords =
    [
        [53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55],
        [53, 57, 60], [45, 48, 52], [46, 50, 53], [48, 52, 55],
    ];

    // melody per bar: (beat, MIDI note, length in beats)
    private static readonly (float At, int Note, float Length)[][] melody =
    [
        [(0, 81, 1), (1, 84, 1), (2, 81, 0.5f), (2.5f, 79, 0.5f), (3, 77, 1)],
        [(0, 77, 1), (1, 81, 1), (2, 79, 1.5f), (3.5f, 77, 0.5f)],
        [(0, 86, 1.5f), (1.5f, 84, 0.5f), (2, 81, 1), (3, 77, 1)],
        [(0, 79, 2), (2, 84, 1), (3, 79, 1)],
        [(0, 81, 1), (1, 84, 1), (2, 86, 0.5f), (2.5f, 84, 0.5f), (3, 81, 1)],
        [(0, 84, 1.5f), (1.5f, 81, 0.5f), (2, 79, 1), (3, 81, 1)],
        [(0, 77, 1), (1, 79, 1), (2, 81, 1), (3, 86, 1)],
        [(0, 84, 2), (2, 76, 1), (3, 79, 1)],
    ];

    /// <summary>
    /// Indexes into the four tones Render builds for each bar, one per half beat; 3 is the root an
    /// octave up.
    /// </summary>
    private static readonly int[] arpeggio = [0, 1, 2, 1, 3, 2, 1, 2];

    public static float[] Render()
    {
        float length = bars * 4 * beat;
        // The last bar's pad is asked to last 0.7 s beyond its four beats, so the track needs room
        // after the loop point.
        var track = new Track(SAMPLE_RATE, length + 2f);
        for (int bar = 0; bar < bars; bar++)
        {
            float barStart = bar * 4 * beat;
            int[] chord = chords[bar];
            foreach (int m in chord)
            {
                track.Add(Voices.Pad(Note.Hz(m + 12), 0.1f, 4 * beat + 0.7f), barStart);
            }
            // The bass plays an octave below the chord: the root on beats 0 and 2, the fifth on
            // beat 3.
            track.Add(Voices.Bass(Note.Hz(chord[0] - 12), 0.34f, 1.8f * beat), barStart);
            track.Add(Voices.Bass(Note.Hz(chord[0] - 12), 0.26f, 0.9f * beat), barStart + 2 * beat);
            track.Add(Voices.Bass(Note.Hz(chord[2] - 12), 0.24f, 0.9f * beat), barStart + 3 * beat);

            // For the first bar the tones are 65, 69, 72 and 77, so the arpeggio plays 65 69 72 69
            // 77 72 69 72.
            int[] tones = [chord[0] + 12, chord[1] + 12, chord[2] + 12, chord[0] + 24];
            for (int i = 0; i < 8; i++)
            {
                float at = barStart + i * beat / 2f;
                // The last argument runs from 0 to 63 over the piece, and from 100 to 131 for the
                // noise below, so no two calls share a number and each render passes the same
                // ones.
                track.AddPluck(at, Note.Hz(tones[arpeggio[i]]), beat * 1.2f, 0.16f, 0.35f, 0.994f, bar * 8 + i);
            }
            foreach ((float at, int note, float len) in melody[bar])
            {
                float start = barStart + at * beat;
                track.Add(Voices.Marimba(Note.Hz(note), 0.3f, 0.22f + 0.1f * len, beat * len + 0.4f), start);
                // A quiet bell doubles each melody note an octave higher.
                track.Add(Voices.Bell(Note.Hz(note + 12), 0.06f, 0.18f, 0.5f), start);
            }
            for (int b = 0; b < 4; b++)
            {
                float at = barStart + b * beat;
                // The low tone falls on beats 0 and 2, the noise halfway through every beat.
                if (b % 2 == 0)
                {
                    track.Add(new Tone
                    {
                        Frequency = 52f,
                        Level = 0.32f,
                        Attack = 0.002f,
                        Decay = 0.09f,
                        Duration = 0.3f,
                        GlideSemitones = 12f,
                        GlideTime = 0.04f,
                    }, at);
                }
                track.AddNoise(at + beat / 2f, 0.08f, 0.05f, 6500f, 8000f, 0.01f, 0.025f, 1.5f, bar * 4 + b + 100);
            }
        }
        // The track is brought to the loop length before the reverb, which is told to wrap.
        // Normalising comes last because the reverb and the filter both change the peak level.
        track.FoldInto(length);
        Reverb.Apply(track, 0.22f, 2f, 0.82f, 0.4f, wrap: true);
        track.LowPass(7000f);
        track.Normalize(0.6f);
        return track.Samples;
    }
}
