using System.Text;

namespace OrvexCore;

/// <summary>The two UTF-8 encodings: with and without a byte-order mark.</summary>
public static class TextEncodings
{
    public static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);

    public static readonly Encoding Utf8NoBom = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
}
