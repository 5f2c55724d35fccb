using OrvexCore;

namespace RuzudezIru.Tests.Ui;

/// <summary>A desktop channel whose device reports <paramref name="tag"/> as its language.</summary>
internal sealed class FixedLanguageChannel(string tag) : BaseChannel
{
    public override string lang => tag;
}
