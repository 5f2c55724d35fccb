/*
 * Covers how JsonEncryptUtil stores text and objects on disk: JSON is passed through a storage
 * cipher and the result is written as the file's text. Reading runs the same steps backwards,
 * either from a file or from a text already in memory. Empty content is logged and read as null,
 * while damaged content, missing paths and failed writes reach the caller as exceptions. The tests
 * use real files in a temporary directory.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Codec;

public sealed class StoredTextTests : IDisposable
{
    private readonly LogCapture log = new();
    /// <summary>
    /// Each test case gets its own directory, so file names can repeat between tests and a listing
    /// shows just what that test wrote.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("stored").FullName;

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// The property names are the JSON keys used in the literals below, so renaming one breaks
    /// those tests.
    /// </summary>
    public sealed class Prefs
    {
        public int data_ver { get; set; }
        public string? lang { get; set; }
        public List<int>? ids { get; set; }
    }

    private string PathOf(string name) => Path.Combine(dir, name);

    [Fact]
    public void The_same_text_written_twice_gives_the_same_base64_file()
    {
        string path = PathOf("CacheLoginMsg.bytes");
        const string text = "{\"uid\":12,\"token\":\"t\"}";

        JsonEncryptUtil.WriteToLocalFile(path, text, "");
        byte[] first = File.ReadAllBytes(path);
        // A different key gives the same bytes, so the default cipher does not use it, and there
        // is no random salt either. Stored files would become unreadable if that changed.
        JsonEncryptUtil.WriteToLocalFile(path, text, "other key");
        byte[] second = File.ReadAllBytes(path);

        Assert.Equal(first, second);
        // The same text encrypted under an empty path matches too, so the path has no effect. The
        // file is plain ASCII with no byte order mark.
        Assert.Equal(Encoding.ASCII.GetBytes(JsonEncryptUtil.EncryptText("", text, "")), first);
        // The written file is alone in the directory, so a finished write leaves no temporary file
        // behind.
        Assert.Equal(["CacheLoginMsg.bytes"], Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public void An_object_round_trips_through_the_file()
    {
        string path = PathOf("prefs.bytes");
        var prefs = new Prefs { data_ver = 3, lang = "English", ids = [1, 2] };

        // The cast picks the overload that serialises its value; the string overload stores the
        // text as it is given.
        JsonEncryptUtil.WriteToLocalFile(path, (object)prefs, "");
        Prefs? back = JsonEncryptUtil.ReadFormLocalFile<Prefs>(path, "");

        Assert.NotNull(back);
        // Prefs has no equality of its own, so the two objects are compared by their JSON.
        Assert.Equal(JsonConvert.SerializeObject(prefs), JsonConvert.SerializeObject(back));
        Assert.Empty(log.Errors);
    }

    public sealed class Stamped
    {
        public DateTime At { get; set; }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stored_and_message_json_follow_the_one_convention_whatever_ran_before(bool defaultsInstalled)
    {
        // These settings are global to the process. They are saved first and put back in the
        // finally block, even after a failed check, so that other tests do not inherit them.
        Func<JsonSerializerSettings>? saved = JsonConvert.DefaultSettings;
        try
        {
            // Init runs for both rows, and the false row then takes the global settings away. Both
            // rows expect the same JSON, so storage must not depend on whether Init ran first.
            SerializeUtil.Init();
            if (!defaultsInstalled)
                JsonConvert.DefaultSettings = null; // as before the serialiser's set-up has run
            string path = PathOf("stamped.bytes");
            var value = new Stamped { At = new DateTime(2021, 7, 29, 13, 5, 9) };

            JsonEncryptUtil.WriteToLocalFile(path, (object)value, "");

            // Json.NET by itself would write the ISO form with dashes and a T. The slashes show
            // that the project's own date format is applied, and it keeps whole seconds, which is
            // all this value has.
            const string expected = "{\"At\":\"2021/07/29 13:05:09\"}";
            Assert.Equal(expected, JsonEncryptUtil.DecryptText(path, File.ReadAllText(path), ""));
            Assert.Equal(expected, JsonEncryptUtil.ProtoToJson(value, typeof(Stamped)));
            Assert.Equal(value.At, JsonEncryptUtil.ReadFormLocalFile<Stamped>(path, "")!.At);
        }
        finally
        {
            JsonConvert.DefaultSettings = saved;
        }
    }

    [Fact]
    public void A_valid_stored_text_reads_as_its_object()
    {
        // The first argument is a name, not a file to open; it goes to the cipher and into error
        // messages.
        Prefs? prefs = JsonEncryptUtil.ReadFormText<Prefs>("Data/Offline/CacheLoginMsg",
            JsonEncryptUtil.EncryptText("", "{\"data_ver\":7}", ""), "");

        Assert.Equal(7, prefs?.data_ver);
    }

    [Fact]
    public void An_empty_text_is_an_empty_file_that_reads_as_nothing_with_an_error()
    {
        string path = PathOf("empty.bytes");

        // Empty text stays empty instead of becoming an encrypted block, hence a file of length 0.
        // Both ways of reading then give null and log one line that ends with the path or name.
        JsonEncryptUtil.WriteToLocalFile(path, "", "");

        Assert.Equal(0, new FileInfo(path).Length);
        Assert.Null(JsonEncryptUtil.ReadFormLocalFile<Prefs>(path, ""));
        Assert.Null(JsonEncryptUtil.ReadFormText<Prefs>("Data/Offline/OperationConfig", "", ""));
        Assert.Equal(
            ["[JsonEncryptUtil]ReadFormLocalFile decryptedString Fail: " + path,
             "[JsonEncryptUtil]ReadFormText decryptedString Fail: Data/Offline/OperationConfig"],
            log.Errors);
    }

    /// <summary>
    /// Each row gets one stage further than the one before: the first fails as Base64, the second
    /// decodes to 15 bytes, which is not a whole number of cipher blocks, and the third decrypts
    /// properly but is not JSON.
    /// </summary>
    public static TheoryData<string, Type> BadStoredTexts() => new()
    {
        { "not base64!", typeof(FormatException) },
        { Convert.ToBase64String(new byte[15]), typeof(CryptographicException) },
        { JsonEncryptUtil.EncryptText("", "plain words", ""), typeof(JsonReaderException) },
    };

    [Theory]
    [MemberData(nameof(BadStoredTexts))]
    public void Bad_stored_texts_and_files_are_errors_to_the_caller(string stored, Type error)
    {
        string path = PathOf("bad.bytes");
        File.WriteAllText(path, stored);

        // The check accepts subclasses of the expected type, and the same stored text must fail
        // alike from memory and from a file.
        Assert.IsAssignableFrom(error, Record.Exception(() => JsonEncryptUtil.ReadFormText<Prefs>("t", stored, "")));
        Assert.IsAssignableFrom(error, Record.Exception(() => JsonEncryptUtil.ReadFormLocalFile<Prefs>(path, "")));
    }

    [Fact]
    public void Missing_file_and_missing_directory_are_errors_to_the_caller()
    {
        Assert.Throws<FileNotFoundException>(() => JsonEncryptUtil.ReadFormLocalFile<Prefs>(PathOf("none.bytes"), ""));
        // Writing does not create missing directories; the caller has to do that beforehand.
        Assert.Throws<DirectoryNotFoundException>(() => JsonEncryptUtil.WriteToLocalFile(PathOf("no/dir.bytes"), "{}", ""));
    }

    /// <summary>
    /// New content goes to a neighbouring .tmp file first and replaces the old file only once it is
    /// complete. Writing straight to the path could leave a half-written file after a failure.
    /// </summary>
    [Fact]
    public void A_failed_write_keeps_the_old_file_whole_and_reaches_the_caller()
    {
        string path = PathOf("keep.bytes");
        JsonEncryptUtil.WriteToLocalFile(path, "{\"data_ver\":1}", "");
        // a directory where the new content would go makes the write fail
        Directory.CreateDirectory(path + ".tmp");

        // The base type covers both an I/O error and an access error, since a directory in the way
        // may be reported as either.
        Assert.ThrowsAny<SystemException>(() => JsonEncryptUtil.WriteToLocalFile(path, "{\"data_ver\":2}", ""));

        Assert.Equal(1, JsonEncryptUtil.ReadFormLocalFile<Prefs>(path, "")?.data_ver);
    }

    [Fact]
    public void A_substituted_channel_cipher_gets_path_text_and_key()
    {
        var cipher = new RecordingCipher();
        JsonEncryptUtil.StorageCipher = cipher;
        string path = PathOf("w.bytes");

        // The three calls use different keys, so the recorded list shows that each key is handed
        // on unchanged with its own call.
        JsonEncryptUtil.WriteToLocalFile(path, "{\"data_ver\":2}", "hash1");
        Prefs? file = JsonEncryptUtil.ReadFormLocalFile<Prefs>(path, "hash2");
        Prefs? text = JsonEncryptUtil.ReadFormText<Prefs>("name", "<{\"data_ver\":4}>", "hash3");

        Assert.Equal("<{\"data_ver\":2}>", File.ReadAllText(path));
        Assert.Equal(2, file?.data_ver);
        Assert.Equal(4, text?.data_ver);
        Assert.Equal(
            ["E " + path + " {\"data_ver\":2} hash1", "D " + path + " <{\"data_ver\":2}> hash2", "D name <{\"data_ver\":4}> hash3"],
            cipher.Calls);
    }

    /// <summary>
    /// Marks text with angle brackets in place of encrypting it, so a stored file shows plainly
    /// that it went through the cipher. Each call is recorded with its arguments in order.
    /// </summary>
    private sealed class RecordingCipher : IStorageCipher
    {
        public List<string> Calls { get; } = new();

        public string EncryptText(string path, string text, string key)
        {
            Calls.Add("E " + path + " " + text + " " + key);
            return "<" + text + ">";
        }

        public string DecryptText(string path, string stored, string key)
        {
            Calls.Add("D " + path + " " + stored + " " + key);
            // Drops one character at each end, so the stored text needs its brackets; "<x>" gives
            // "x".
            return stored[1..^1];
        }
    }
}
