/*
 * Synthesizes tones, filtered noise and plucked strings into one growing mono buffer and then
 * shapes the finished mix. The three generators turn their start time into a sample index, grow
 * the buffer to fit and add to what is there, so sounds may overlap. Sums may pass 1 until
 * Normalize scales them. The shaping methods work on the whole buffer, so they belong after the
 * last sound is added.
 */
namespace SoundGen;

/// <summary>A mono float buffer that sounds are mixed into at a time offset (seconds).</summary>
internal sealed class Track
{
    private float[] samples;

    public Track(int sampleRate, float seconds)
    {
        SampleRate = sampleRate;
        samples = new float[Math.Max(1, (int)(seconds * sampleRate))];
    }

    public int SampleRate { get; }

    /// <summary>
    /// Hands out the live buffer, not a copy; growing, trimming, folding or Replace swaps the
    /// array, so fetch it again after those.
    /// </summary>
    public float[] Samples => samples;

    public float Seconds => samples.Length / (float)SampleRate;

    private void EnsureLength(int length)
    {
        if (length > samples.Length)
        {
            Array.Resize(ref samples, length);
        }
    }

    /// <summary>
    /// Mixes the tone in from second at, which must not be negative because it becomes a buffer
    /// index.
    /// </summary>
    public void Add(Tone tone, float at)
    {
        int start = (int)(at * SampleRate);
        int count = (int)(tone.Duration * SampleRate);
        EnsureLength(start + count);
        float dt = 1f / SampleRate;
        Span<float> phases = stackalloc float[tone.Partials.Length];
        for (int i = 0; i < count; i++)
        {
            float t = i * dt;
            // The glide starts GlideSemitones away and reaches Frequency at GlideTime: with -12
            // the tone starts an octave low, and halfway through it is 6 semitones low.
            float glide = tone.GlideSemitones == 0f ? 0f : tone.GlideSemitones * MathF.Max(0f, 1f - t / tone.GlideTime);
            // Vibrato fades in over the first 0.3 s, so the attack stays on pitch.
            float vibrato = tone.VibratoDepth * MathF.Sin(2f * MathF.PI * tone.VibratoRate * t) * MathF.Min(1f, t / 0.3f);
            float f = tone.Frequency * MathF.Pow(2f, (glide + vibrato) / 12f);
            float env = Envelope(tone, t);
            float v = 0f;
            for (int p = 0; p < tone.Partials.Length; p++)
            {
                Partial partial = tone.Partials[p];
                float pf = f * partial.Ratio;
                // Partials near half the sample rate would alias, so they are skipped: at 44100 Hz
                // the limit is 19845 Hz.
                if (pf >= SampleRate * 0.45f)
                {
                    continue;
                }
                // The phase is summed step by step rather than computed from t, so a changing
                // pitch causes no jump in the wave. The limit above keeps a step under one turn,
                // so a single subtraction is enough to wrap it.
                phases[p] += 2f * MathF.PI * pf * dt;
                if (phases[p] > 2f * MathF.PI)
                {
                    phases[p] -= 2f * MathF.PI;
                }
                // Multiplied by the common envelope this gives a decay of about exp(-t *
                // DecayScale / Decay), so a scale of 2 dies twice as fast.
                float partialDecay = partial.DecayScale == 1f ? 1f : MathF.Exp(-t * (partial.DecayScale - 1f) / tone.Decay);
                v += partial.Level * partialDecay * MathF.Sin(phases[p]);
            }
            samples[start + i] += v * env * tone.Level;
        }
    }

    private static float Envelope(Tone tone, float t)
    {
        float a = tone.Attack <= 0f ? 1f : MathF.Min(1f, t / tone.Attack);
        float d = MathF.Exp(-MathF.Max(0f, t - tone.Attack) / tone.Decay);
        float r = MathF.Min(1f, MathF.Max(0f, tone.Duration - t) / MathF.Max(tone.Release, 1e-4f));
        // The attack ramp is smoothed into an S-curve (0.5 stays 0.5, 0.25 becomes about 0.16);
        // the release falls linearly to zero at Duration.
        return a * a * (3f - 2f * a) * d * r;
    }

    /// <summary>
    /// Noise through a resonant band-pass whose centre moves from <paramref name="fromHz"/> to <paramref name="toHz"/>;
    /// the level rises over <paramref name="attack"/> and dies with time constant <paramref name="decay"/>.
    /// </summary>
    public void AddNoise(float at, float duration, float level, float fromHz, float toHz, float attack, float decay, float q = 1.2f, int seed = 1)
    {
        int start = (int)(at * SampleRate);
        int count = (int)(duration * SampleRate);
        EnsureLength(start + count);
        // A fixed seed repeats the same noise on each run; different seeds keep layered noises
        // from being copies.
        var random = new Random(seed);
        float low = 0f, band = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float u = t / duration;
            // The sweep is even in pitch, not in hertz: from 500 to 2000 it passes 1000 halfway.
            // Both ends must be above zero.
            float fc = fromHz * MathF.Pow(toHz / fromHz, u);
            // The centre is capped at a fifth of the sample rate (8820 Hz at 44100) because this
            // filter form turns unstable at high coefficients.
            float f = 2f * MathF.Sin(MathF.PI * MathF.Min(fc, SampleRate * 0.2f) / SampleRate);
            float input = (float)(random.NextDouble() * 2.0 - 1.0);
            // state-variable filter
            low += f * band;
            float high = input - low - band / q;
            band += f * high;
            float a = attack <= 0f ? 1f : MathF.Min(1f, t / attack);
            // The last factor fades the final 10 ms, so noise that is still loud ends without a
            // click.
            float env = a * MathF.Exp(-MathF.Max(0f, t - attack) / decay) * MathF.Min(1f, (duration - t) / 0.01f);
            samples[start + i] += band * env * level;
        }
    }

    /// <summary>A plucked string (Karplus-Strong) with a soft attack; <paramref name="brightness"/> 0..1.</summary>
    public void AddPluck(float at, float frequency, float duration, float level, float brightness = 0.5f, float sustain = 0.996f, int seed = 3)
    {
        int start = (int)(at * SampleRate);
        int count = (int)(duration * SampleRate);
        EnsureLength(start + count);
        // One period of the wave is the delay length in whole samples: 440 Hz at 44100 gives 100.
        int period = Math.Max(2, (int)MathF.Round(SampleRate / frequency));
        var line = new float[period];
        var random = new Random(seed);
        float smooth = 0f;
        for (int i = 0; i < period; i++)
        {
            // low-passed noise burst: a rounder, less twangy pluck
            float n = (float)(random.NextDouble() * 2.0 - 1.0);
            smooth += (n - smooth) * (0.25f + 0.6f * brightness);
            line[i] = smooth;
        }
        int index = 0;
        float previous = 0f;
        for (int i = 0; i < count; i++)
        {
            float current = line[index];
            // Averaging neighbouring samples on each pass dulls the high partials first, as on a
            // real string; sustain below 1 makes the rest die too.
            float next = sustain * 0.5f * (current + previous);
            previous = current;
            line[index] = next;
            index = (index + 1) % period;
            float fade = MathF.Min(1f, (count - i) / (0.02f * SampleRate));
            float attack = MathF.Min(1f, i / (0.002f * SampleRate));
            samples[start + i] += current * level * fade * attack;
        }
    }

    public void Scale(float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>; removes DC first.</summary>
    public void Normalize(float peak)
    {
        double mean = 0;
        foreach (float s in samples)
        {
            mean += s;
        }
        float dc = (float)(mean / samples.Length);
        // The tiny floor keeps a silent track from dividing by zero.
        float max = 1e-9f;
        for (int i = 0; i < samples.Length; i++)
        {
            // The offset goes before the peak is measured, since removing it moves the peak.
            samples[i] -= dc;
            max = MathF.Max(max, MathF.Abs(samples[i]));
        }
        Scale(peak / max);
    }

    /// <summary>Short fades at both ends so no file starts or stops with a click.</summary>
    public void FadeEdges(float inSeconds = 0.001f, float outSeconds = 0.01f)
    {
        int fin = (int)(inSeconds * SampleRate), fout = (int)(outSeconds * SampleRate);
        for (int i = 0; i < fin && i < samples.Length; i++)
        {
            samples[i] *= i / (float)fin;
        }
        for (int i = 0; i < fout && i < samples.Length; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)fout;
        }
    }

    /// <summary>Cuts the tail once it stays below <paramref name="threshold"/>, keeping a little room.</summary>
    public void TrimSilence(float threshold = 0.0008f)
    {
        int last = samples.Length - 1;
        while (last > 0 && MathF.Abs(samples[last]) < threshold)
        {
            last--;
        }
        // Keeps up to 20 ms after the last loud sample: 882 samples at 44100 Hz.
        int length = Math.Min(samples.Length, last + SampleRate / 50);
        Array.Resize(ref samples, Math.Max(1, length));
    }

    /// <summary>One-pole low-pass over the whole track, for softening.</summary>
    public void LowPass(float cutoffHz)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SampleRate);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }

    /// <summary>
    /// Takes over the array without copying, so the caller should not keep writing to it; the
    /// length may differ.
    /// </summary>
    public void Replace(float[] newSamples) => samples = newSamples;

    /// <summary>Cuts the track to <paramref name="seconds"/> and mixes what rang past that point back over the start, for a seamless loop.</summary>
    public void FoldInto(float seconds)
    {
        int length = (int)(seconds * SampleRate);
        var looped = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            // The modulo wraps as often as needed: folding 10 s into 8 s lays seconds 8 to 10 over
            // 0 to 2. A shorter track is padded with silence, and the loop must last at least one
            // sample.
            looped[i % length] += samples[i];
        }
        samples = looped;
    }
}
