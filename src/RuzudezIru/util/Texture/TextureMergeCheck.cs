using Engine.Media;

namespace OrvexCore;

/// <summary>The inputs both mergers accept: same format, A 256 and B 128 pixels square, both readable.</summary>
internal static class TextureMergeCheck
{
    public const int SIDE_A = 256;
    public const int SIDE_B = 128;
    public const int SIDE_OUT = 512;

    /// <summary>Logs an error under <paramref name="tag"/> and returns false when the pair cannot be merged.</summary>
    public static bool Accepts(string tag, RawTexture a, RawTexture b)
    {
        string? problem = null;
        if (a.Format != b.Format)
            problem = "formats differ: " + a.Format + " and " + b.Format;
        else if (a.Width != SIDE_A || a.Height != SIDE_A)
            problem = "first texture must be 256x256, is " + a.Width + "x" + a.Height;
        else if (b.Width != SIDE_B || b.Height != SIDE_B)
            problem = "second texture must be 128x128, is " + b.Width + "x" + b.Height;
        else if (!a.IsReadable || !b.IsReadable)
            problem = "both textures must be readable";
        if (problem == null)
            return true;
        LogUtil.LogErrorFormat("{0}Merge refused: {1}", tag, problem);
        return false;
    }

    /// <summary>The merged texture: 512 square in <paramref name="format"/>, no mips, applied and no longer readable.</summary>
    public static RawTexture Build(TextureFormat format, byte[] buffer)
    {
        var texture = new RawTexture(SIDE_OUT, SIDE_OUT, format, false);
        texture.LoadRawTextureData(buffer);
        texture.Apply(false, true);
        return texture;
    }
}
