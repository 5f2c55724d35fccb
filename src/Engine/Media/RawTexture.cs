namespace Engine.Media;

/// <summary>
/// Texture stand-in that keeps its format and the bytes of its top level; nothing is uploaded. Once applied with
/// "no longer readable" its bytes can no longer be read or loaded.
/// </summary>
public sealed class RawTexture
{
    private byte[] data;

    public RawTexture(int width, int height, TextureFormat format, bool mipChain)
    {
        Width = width;
        Height = height;
        Format = format;
        MipChain = mipChain;
        data = new byte[TextureFormats.ByteSize(format, width, height)];
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public bool MipChain { get; }

    public bool IsReadable { get; private set; } = true;

    public int ApplyCount { get; private set; }

    /// <summary>The texture's own buffer (not a copy); throws once the texture is not readable.</summary>
    public byte[] GetRawTextureData()
    {
        ThrowIfUnreadable();
        return data;
    }

    /// <summary>Copies <paramref name="bytes"/>, which must be exactly the size of the top level.</summary>
    public void LoadRawTextureData(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ThrowIfUnreadable();
        if (bytes.Length != data.Length)
            throw new ArgumentException($"Expected {data.Length} bytes, got {bytes.Length}.", nameof(bytes));
        data = (byte[])bytes.Clone();
    }

    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        ThrowIfUnreadable();
        ApplyCount++;
        if (makeNoLongerReadable)
            IsReadable = false;
    }

    /// <summary>The bytes as uploaded, for checks after the texture stopped being readable.</summary>
    public ReadOnlySpan<byte> UploadedData => data;

    private void ThrowIfUnreadable()
    {
        if (!IsReadable)
            throw new InvalidOperationException("Texture is not readable.");
    }
}
