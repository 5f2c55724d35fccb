using Desktop.Text;
using Engine.Text;

namespace Desktop.Tests.Text;

/// <summary>A shaped engine over the fonts and descriptors copied beside the tests (from assets/).</summary>
internal static class ShippedFonts
{
    public static string Assets => Path.Combine(AppContext.BaseDirectory, "assets");

    public static ShapedTextEngine Engine(string language = "en") =>
        new(Path.Combine(Assets, "Fonts"), Descriptor, "framd") { Language = language };

    public static FontDescriptor? Descriptor(string name)
    {
        string path = Path.Combine(Assets, "Resources", "DynamicFont", name + ".font.json");
        return File.Exists(path) ? FontDescriptor.Parse(File.ReadAllText(path), name) : null;
    }
}
