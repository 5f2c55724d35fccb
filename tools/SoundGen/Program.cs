/*
 * Composes each effect of the sound book on its own Track, finishes the mix and writes it as a WAV
 * file, then writes the music; without a resources folder it returns 2 before writing.
 */
using SoundGen;

// Writes the game's sounds to <resources>/Audio. Usage: SoundGen [resourcesRoot]
string? root = args.Length > 0 ? args[0] : RepoPaths.FindResourcesRoot();
if (root == null)
{
    Console.Error.WriteLine("SoundGen: could not find assets/Resources above the working folder; pass it as the first argument");
    return 2;
}
const int effect_rate = 44100;
string audio = Path.Combine(root, "Audio");
int written = 0;
foreach (SoundEffect effect in SoundBook.All())
{
    var track = new Track(effect_rate, 0.05f);
    effect.Compose(track);
    Reverb.Apply(track, effect.Reverb, effect.Tail);
    track.LowPass(12000f);
    // Must follow the reverb and the filter, which change the level, and precede the trim, whose
    // threshold is absolute.
    track.Normalize(effect.Peak);
    track.TrimSilence(0.0015f);
    track.FadeEdges();
    WavWriter.Write(Path.Combine(audio, effect.Name + ".wav"), track.Samples, effect_rate);
    written++;
}
WavWriter.Write(Path.Combine(audio, MusicTrack.NAME + ".wav"), MusicTrack.Render(), MusicTrack.SAMPLE_RATE);
written++;
Console.WriteLine("SoundGen: wrote " + written + " sounds under " + audio);
return 0;
