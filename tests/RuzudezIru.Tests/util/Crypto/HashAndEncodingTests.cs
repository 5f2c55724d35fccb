/*
 * Fixes the results of the Base64 and MD5 helpers against known values, for text, raw bytes and
 * files. It also records their edge behaviour: malformed Base64 throws, MD5 of an empty string is
 * null, and file errors surface with a set message prefix.
 */
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Crypto;

public sealed class HashAndEncodingTests
{
    [Fact]
    public void Base64_of_text_and_bytes()
    {
        Assert.Equal("YWJj", Base64Util.ToBase64("abc"));
        Assert.Equal("abc", Base64Util.FromBase64("YWJj"));
        // Without an encoding the text goes through UTF-8, where é is C3 A9; Encoding.Unicode
        // gives E9 00, hence the different result below.
        Assert.Equal("w6k=", Base64Util.ToBase64("é"));
        Assert.Equal("6QA=", Base64Util.ToBase64(Encoding.Unicode, "é"));
        Assert.Equal("é", Base64Util.FromBase64(Encoding.Unicode, "6QA="));
        Assert.Equal(new byte[] { 1, 2, 3 }, Base64Util.FromBase64Bytes(Base64Util.ToBase64(new byte[] { 1, 2, 3 })));
    }

    [Fact]
    public void Invalid_base64_fails_with_a_format_error()
    {
        Assert.Throws<FormatException>(() => Base64Util.FromBase64("not base64!"));
    }

    /// <summary>
    /// MD5 does define a digest for empty input, but this helper returns null, so callers have to
    /// allow for it.
    /// </summary>
    [Theory]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void String_md5_is_upper_case_hex_or_null_for_empty(string? text, string? digest)
    {
        Assert.Equal(digest, Md5Util.GetStringMD5(text));
    }

    [Fact]
    public void File_md5_digests_the_content_and_wraps_failures()
    {
        string dir = Directory.CreateTempSubdirectory("md5").FullName;
        try
        {
            string file = Path.Combine(dir, "f.bin");
            // WriteAllText adds no byte order mark, so the file holds just the three bytes of
            // "abc" and shares that string's digest.
            File.WriteAllText(file, "abc");
            Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Md5Util.GetFileMD5(file));

            Exception e = Assert.ThrowsAny<Exception>(() => Md5Util.GetFileMD5(Path.Combine(dir, "missing.bin")));
            Assert.StartsWith("GetFileMD5 fail error: ", e.Message);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
