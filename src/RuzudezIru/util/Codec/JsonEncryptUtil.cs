using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The three byte and text forms of stored or exchanged JSON: the LZ4 frame, the salted cipher frame and the
/// stored text (Base64 of the AES ciphertext). The stored text is what every encrypted file on the device holds:
/// it is obfuscation with a key shipped in the app, not protection. The LZ4 forms share <see cref="Lz4Util"/>'s
/// buffer and are main-thread only.
/// </summary>
public static class JsonEncryptUtil
{
    public const int COMPRESS_THRESHOLD = 128;
    public const byte FLAG_PLAIN = 0;
    public const byte FLAG_COMPRESSED = 1;

    private const int flag_size = 1;
    private const int length_size = 4;
    private const int cipher_block_size = 16;
    private const string default_package_name = "com.marvost.pindora";
    private const string salt_alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";

    private static readonly UTF8Encoding utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The application's package name; only its length is used, as the base salt length.</summary>
    internal static string PackageName { get; set; } = default_package_name;

    /// <summary>The cipher the file and text operations go through; the platform channel may replace it.</summary>
    internal static IStorageCipher StorageCipher { get; set; } = DefaultStorageCipher.Instance;

    static JsonEncryptUtil() => ProcessState.Register(typeof(JsonEncryptUtil), static () =>
    {
        PackageName = default_package_name;
        StorageCipher = DefaultStorageCipher.Instance;
    });

    /// <summary>The application's one JSON form (<see cref="SerializeUtil"/>), whatever ran before.</summary>
    public static string ProtoToJson(object message, Type declaredType) => SerializeUtil.ToJson(message, declaredType);

    /// <summary>
    /// Flag 0 + UTF-8 when the JSON is 128 bytes or less; else flag 1, the little-endian byte count and one LZ4
    /// block. When the block does not fit the shared buffer the plain frame is returned and an error logged.
    /// </summary>
    public static byte[] NoEncryptLZ4JsonProto(object message, Type declaredType)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(ProtoToJson(message, declaredType));
        if (bytes.Length <= COMPRESS_THRESHOLD)
            return ByteUtil.Concat([FLAG_PLAIN], bytes);
        byte[] length = new byte[length_size];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        int count = Lz4Util.CompressToShared(bytes, 0, out byte[] shared);
        if (count <= 0)
        {
            LogUtil.LogError("[JsonEncryptUtil]NoEncryptLZ4JsonProto Fail!");
            return ByteUtil.Concat([FLAG_PLAIN], bytes);
        }
        return ByteUtil.Concat(ByteUtil.Concat([FLAG_COMPRESSED], length), shared, count);
    }

    /// <summary>
    /// The JSON of a compressed LZ4 frame; null with an error logged when the frame is short, its length field is
    /// outside 1..1 MiB, or the block does not decode to exactly that many bytes.
    /// </summary>
    public static string? DecompressLZ4JsonProto(byte[]? frame)
    {
        if (frame == null || frame.Length < flag_size + length_size)
            return FailDecompress();
        int length = BinaryPrimitives.ReadInt32LittleEndian(frame.AsSpan(flag_size, length_size));
        if (length < 1 || length > Lz4Util.SHARED_BUFFER_SIZE)
            return FailDecompress();
        int count = Lz4Util.DecompressToShared(frame, flag_size, length_size, length, out byte[] shared);
        if (count != length)
            return FailDecompress();
        return Encoding.UTF8.GetString(shared, 0, count);
    }

    /// <summary>The JSON of a plain LZ4 frame (bytes 1 to the end); null with an error logged for an empty frame.</summary>
    public static string? DecodeRawJsonProto(byte[]? frame)
    {
        if (frame == null || frame.Length < flag_size)
        {
            LogUtil.LogError("[JsonEncryptUtil]DecodeRawJsonProto Fail!");
            return null;
        }
        return Encoding.UTF8.GetString(frame, flag_size, frame.Length - flag_size);
    }

    /// <summary>
    /// <see cref="Encrypt"/> of the message's JSON; the extra salt count is the length of the message's type name,
    /// <paramref name="messageType"/>.
    /// </summary>
    public static byte[] EncryptJsonProto(object message, Type declaredType, string? messageType) =>
        Encrypt(ProtoToJson(message, declaredType), messageType?.Length ?? 0);

    /// <summary>
    /// Byte 0 = N = (package name length + <paramref name="extra"/>) mod 256, then N random salt characters (one
    /// byte each), then the AES ciphertext of the text with the default key and IV.
    /// </summary>
    public static byte[] Encrypt(string text, int extra)
    {
        byte[] cipher = AesUtil.Encrypt(text);
        int saltLength = ((PackageName.Length + extra) % 256 + 256) % 256;
        char[] salt = RandomChars(saltLength);
        byte[] frame = new byte[1 + saltLength + cipher.Length];
        frame[0] = (byte)saltLength;
        for (int i = 0; i < saltLength; i++)
            frame[1 + i] = (byte)salt[i];
        Buffer.BlockCopy(cipher, 0, frame, 1 + saltLength, cipher.Length);
        return frame;
    }

    /// <summary>
    /// The text of a salted cipher frame, without its zero padding. A frame whose salt runs past its end, or whose
    /// cipher is not whole blocks, throws.
    /// </summary>
    public static string Decrypt(byte[] frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        if (frame.Length < 1 || 1 + frame[0] > frame.Length)
            throw new ArgumentException("Salted frame of " + frame.Length + " bytes is shorter than its salt", nameof(frame));
        int start = 1 + frame[0];
        return AesUtil.Decrypt(frame[start..]);
    }

    public static string DecryptJsonProto(byte[] frame) => Decrypt(frame);

    /// <summary>Salt characters drawn from the engine's random number generator.</summary>
    public static char[] RandomChars(int count)
    {
        char[] chars = new char[count];
        for (int i = 0; i < count; i++)
        {
            int index = Math.Clamp((int)MathF.Ceiling(EngineRandom.Value * salt_alphabet.Length), 0, salt_alphabet.Length - 1);
            chars[i] = salt_alphabet[index];
        }
        return chars;
    }

    /// <summary>The stored text of <paramref name="text"/>; path and key are ignored.</summary>
    public static string EncryptText(string path, string text, string key) => Convert.ToBase64String(AesUtil.Encrypt(text));

    /// <summary>The text of a stored text; path and key are ignored. Invalid Base64 or cipher length throws.</summary>
    public static string DecryptText(string path, string stored, string key) => AesUtil.Decrypt(Convert.FromBase64String(stored));

    /// <summary>
    /// Replaces the file with the stored text of <paramref name="text"/> (UTF-8, no byte-order mark, nothing else).
    /// The new content is written beside the file first, so a failed write leaves the old file whole.
    /// </summary>
    public static void WriteToLocalFile(string path, string text, string key) => WriteToLocalFile(path, text, key, null);

    /// <summary>
    /// As <see cref="WriteToLocalFile(string, string, string)"/>; with <paramref name="backupPath"/>, the file being
    /// replaced becomes that backup in the same step, so the file is never missing and the backup holds the copy
    /// before it.
    /// </summary>
    public static void WriteToLocalFile(string path, string text, string key, string? backupPath)
    {
        // the cipher ignores path and key by design; stored files written under any key rely on that
        string stored = StorageCipher.EncryptText(path, text, key);
        string temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, stored, utf8NoBom);
            if (backupPath != null && File.Exists(path))
                File.Replace(temp, path, backupPath);
            else
                File.Move(temp, path, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temp);
            throw;
        }
    }

    /// <summary>Writes the object's compact JSON as <see cref="WriteToLocalFile(string, string, string)"/>.</summary>
    public static void WriteToLocalFile(string path, object value, string key) =>
        WriteToLocalFile(path, SerializeUtil.ToJson(value), key);

    /// <summary>
    /// Null with an error logged when the file decrypts to nothing; a missing file, invalid stored text or non-JSON
    /// plain text throws.
    /// </summary>
    public static T? ReadFormLocalFile<T>(string path, string key)
    {
        string stored = File.ReadAllText(path, utf8NoBom);
        return FromStored<T>(path, stored, key, "[JsonEncryptUtil]ReadFormLocalFile decryptedString Fail: ");
    }

    /// <summary>
    /// As <see cref="ReadFormLocalFile{T}"/> over a text; <paramref name="path"/> only names it in the log and for
    /// the cipher.
    /// </summary>
    public static T? ReadFormText<T>(string path, string stored, string key) =>
        FromStored<T>(path, stored, key, "[JsonEncryptUtil]ReadFormText decryptedString Fail: ");

    /// <summary>
    /// The plain text of a stored text through the storage cipher (empty when it decrypts to nothing); invalid
    /// Base64 or cipher length throws. <paramref name="path"/> only names the text for the cipher.
    /// </summary>
    public static string PlainTextOf(string path, string stored, string key) =>
        // the cipher ignores path and key by design; stored files written under any key rely on that
        StorageCipher.DecryptText(path, stored, key);

    /// <summary>
    /// What can still be read of a damaged stored text: the plain text of the whole text when it decrypts, else of
    /// its longest part of whole Base64 groups and whole cipher blocks (a file cut short gives the start of its
    /// text); "" when nothing decrypts.
    /// </summary>
    public static string ReadableTextOf(string path, string stored, string key)
    {
        try
        {
            string whole = StorageCipher.DecryptText(path, stored, key);
            if (whole.Length > 0)
                return whole;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            // damaged: the readable start is tried below
        }
        int length = 0;
        while (length < stored.Length && IsBase64Digit(stored[length]))
            length++;
        byte[] bytes = Convert.FromBase64String(stored[..(length - length % 4)]);
        int blocks = bytes.Length - bytes.Length % cipher_block_size;
        if (blocks == 0)
            return "";
        try
        {
            return StorageCipher.DecryptText(path, Convert.ToBase64String(bytes, 0, blocks), key);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    private static bool IsBase64Digit(char c) => c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or '+' or '/';

    private static T? FromStored<T>(string path, string stored, string key, string failLine)
    {
        string plain = PlainTextOf(path, stored, key);
        if (string.IsNullOrEmpty(plain))
        {
            LogUtil.LogError(failLine + path);
            return default;
        }
        return SerializeUtil.FromJson<T>(plain);
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogWarning("[JsonEncryptUtil]WriteToLocalFile could not remove " + path + ": " + e.Message);
        }
    }

    private static string? FailDecompress()
    {
        LogUtil.LogError("[JsonEncryptUtil]DecompressLZ4JsonProto Fail!");
        return null;
    }
}
