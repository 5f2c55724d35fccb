/*
 * Appends one string per Play call, in call order, formatted with the invariant culture so 0.5
 * cannot come out as "0,5".
 */
using System.Globalization;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>Records each sound played as "url@volume".</summary>
internal sealed class RecordingSoundPlayer : IUiSoundPlayer
{
    public List<string> Played { get; } = [];

    public void Play(object sound, float volume) => Played.Add(sound + "@" + volume.ToString(CultureInfo.InvariantCulture));
}
