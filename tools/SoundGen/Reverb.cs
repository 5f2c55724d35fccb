namespace SoundGen;

/// <summary>
/// A small room: four damped comb filters in parallel into two all-passes. Adds a tail of
/// <paramref name="tailSeconds"/> to the sound; <c>wet</c> is the level of the reverberated part.
/// </summary>
internal static class Reverb
{
    private static readonly int[] combDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] allPassDelays = [556, 441];
    private const float wet_high_pass_hz = 220f;

    public static void Apply(Track track, float wet, float tailSeconds, float feedback = 0.8f, float damping = 0.35f, bool wrap = false)
    {
        float[] dry = track.Samples;
        int tail = (int)(tailSeconds * track.SampleRate);
        int length = wrap ? dry.Length : dry.Length + tail;
        int total = dry.Length + tail;
        float scale = track.SampleRate / 44100f;
        var outSamples = new float[total];
        var wetSum = new float[total];
        foreach (int baseDelay in combDelays)
        {
            int delay = Math.Max(1, (int)(baseDelay * scale));
            var buffer = new float[delay];
            int index = 0;
            float store = 0f;
            for (int i = 0; i < total; i++)
            {
                float input = i < dry.Length ? dry[i] : 0f;
                float output = buffer[index];
                store = output * (1f - damping) + store * damping;
                buffer[index] = input + store * feedback;
                index = (index + 1) % delay;
                wetSum[i] += output * 0.25f;
            }
        }
        foreach (int baseDelay in allPassDelays)
        {
            int delay = Math.Max(1, (int)(baseDelay * scale));
            var buffer = new float[delay];
            int index = 0;
            for (int i = 0; i < total; i++)
            {
                float buffered = buffer[index];
                float output = -wetSum[i] + buffered;
                buffer[index] = wetSum[i] + buffered * 0.5f;
                index = (index + 1) % delay;
                wetSum[i] = output;
            }
        }
        // keep the room out of the bass: a one-pole high-pass on the reverberated part only
        float hp = MathF.Exp(-2f * MathF.PI * wet_high_pass_hz / track.SampleRate);
        float lastIn = 0f, lastOut = 0f;
        for (int i = 0; i < total; i++)
        {
            float filtered = hp * (lastOut + wetSum[i] - lastIn);
            lastIn = wetSum[i];
            lastOut = filtered;
            outSamples[i] = (i < dry.Length ? dry[i] : 0f) + filtered * wet;
        }
        if (wrap)
        {
            // a loop: the tail past the end sounds again over the start, so the seam is smooth
            var looped = new float[length];
            Array.Copy(outSamples, looped, length);
            for (int i = length; i < total; i++)
            {
                looped[i - length] += outSamples[i];
            }
            track.Replace(looped);
        }
        else
        {
            track.Replace(outSamples);
        }
    }
}
