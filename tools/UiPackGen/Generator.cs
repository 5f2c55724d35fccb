namespace UiPackGen;

/// <summary>Everything the tool writes, keyed by path from the repository root; the same input gives the same text.</summary>
public static class Generator
{
    public const string DESCRIPTION = "assets/UiSource/packages.json";
    public const string TRANSLATIONS = "assets/UiSource/translations.json";

    public static SortedDictionary<string, string> Generate(string descriptionJson, string translationsJson)
    {
        UiDescription ui = UiDescription.Parse(descriptionJson);
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        BindingWriter.Write(ui, files);
        StringsWriter.Write(PackageWriter.Write(ui, new TextFit(translationsJson), files), translationsJson, files);
        return files;
    }

    public static SortedDictionary<string, string> GenerateFromRepo(string repoRoot) =>
        Generate(File.ReadAllText(Path.Combine(repoRoot, DESCRIPTION)), File.ReadAllText(Path.Combine(repoRoot, TRANSLATIONS)));
}
