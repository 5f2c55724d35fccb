namespace SoundGen;

/// <summary>
/// One effect to write: its clip name (file "Audio/&lt;name&gt;.wav"), how to fill the track, the room it sits in
/// (reverb level and tail in seconds) and its loudest sample after normalising.
/// </summary>
internal readonly record struct SoundEffect(string Name, Action<Track> Compose, float Reverb = 0.18f, float Tail = 0.5f, float Peak = 0.7f);
