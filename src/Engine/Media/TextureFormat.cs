/*
 * Each value needs a case in TextureFormats.ByteSize, which throws for a format it does not list.
 */
namespace Engine.Media;

/// <summary>Pixel layouts of <see cref="RawTexture"/>.</summary>
public enum TextureFormat
{
    RGBA32,
    RGB24,
    PVRTC_RGB2,
    PVRTC_RGBA2,
    PVRTC_RGB4,
    PVRTC_RGBA4,
    DXT1,
    DXT5,
    ETC_RGB4,
    ETC2_RGB,
    ETC2_RGBA1,
    ETC2_RGBA8,
    ASTC_RGB_4x4,
    ASTC_RGBA_4x4,
    ASTC_RGB_6x6,
    ASTC_RGBA_8x8,
}
