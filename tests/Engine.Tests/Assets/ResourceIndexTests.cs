/*
 * Checks how ResourceIndex turns the files below a folder into keys and kinds. Each test fills a
 * temporary ResourceFolder, builds the index from its root and queries it by key, or by key and
 * kind. A key is the relative path without its ending, and the pair of key and kind must be
 * unique; a broken rule or a missing folder surfaces as ResourceIndexException.
 */
using Engine.Assets;
using Engine.Platform;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

public sealed class ResourceIndexTests
{
    /// <summary>
    /// A compound ending is removed whole, so UI/Main.prefab.json becomes UI/Main and not
    /// UI/Main.prefab. Only known pairs count: table.v2.json loses just .json, and .prefab before
    /// .txt stays in the key. Letter case of the ending does not matter.
    /// </summary>
    [Theory]
    [InlineData("UI/Main.prefab.json", "UI/Main", ResourceKind.Template)]
    [InlineData("UI/Packages/Common.uipkg.json", "UI/Packages/Common", ResourceKind.UiPackage)]
    [InlineData("Fonts/Title.font.json", "Fonts/Title", ResourceKind.Font)]
    [InlineData("Atlas/Blocks.sprite.json", "Atlas/Blocks", ResourceKind.SpriteSheet)]
    [InlineData("Spine/Hero.skel.json", "Spine/Hero", ResourceKind.Skeleton)]
    [InlineData("Board.PREFAB.JSON", "Board", ResourceKind.Template)]
    [InlineData("Data/Config.json", "Data/Config", ResourceKind.Text)]
    [InlineData("Data/table.v2.json", "Data/table.v2", ResourceKind.Text)]
    [InlineData("notes.prefab.txt", "notes.prefab", ResourceKind.Text)]
    [InlineData("a/b/c/deep.sprite.json", "a/b/c/deep", ResourceKind.SpriteSheet)]
    [InlineData("Unicode/Zeichen-ü.prefab.json", "Unicode/Zeichen-ü", ResourceKind.Template)]
    public void Compound_endings_count_as_one_ending(string file, string key, ResourceKind kind)
    {
        using var resources = new ResourceFolder(file);

        ResourceIndex index = ResourceIndex.Build(resources.Root);

        // Single also proves that the file is not indexed a second time as plain JSON text under a
        // longer key.
        Assert.Equal(key, Assert.Single(index.Keys));
        Assert.True(index.TryGet(key, kind, out ResourceEntry? entry));
        Assert.Equal(kind, entry.Kind);
        Assert.Equal(Path.Combine(resources.Root, file.Replace('/', Path.DirectorySeparatorChar)), entry.FullPath);
    }

    [Theory]
    [InlineData("a.ttf", ResourceKind.Font)]
    [InlineData("a.otf", ResourceKind.Font)]
    [InlineData("a.png", ResourceKind.Texture)]
    [InlineData("a.jpg", ResourceKind.Texture)]
    [InlineData("a.PNG", ResourceKind.Texture)]
    [InlineData("a.wav", ResourceKind.Clip)]
    [InlineData("a.ogg", ResourceKind.Clip)]
    [InlineData("a.mp3", ResourceKind.Clip)]
    [InlineData("a.mp4", ResourceKind.Video)]
    [InlineData("a.webm", ResourceKind.Video)]
    [InlineData("a.txt", ResourceKind.Text)]
    [InlineData("a.bytes", ResourceKind.Text)]
    [InlineData("a.csv", ResourceKind.Text)]
    [InlineData("a.xml", ResourceKind.Text)]
    [InlineData("a.ini", ResourceKind.Text)]
    [InlineData("a.md", ResourceKind.Text)]
    public void The_kind_comes_from_the_ending(string file, ResourceKind kind)
    {
        using var resources = new ResourceFolder(file);

        // Every case has the stem a, so the ending alone decides the kind.
        ResourceEntry entry = Assert.Single(ResourceIndex.Build(resources.Root).Find("a"));

        Assert.Equal(kind, entry.Kind);
    }

    [Fact]
    public void One_key_may_hold_several_kinds_listed_in_kind_order()
    {
        // The files are named in an order that differs from the expected one, so the result cannot
        // simply echo the order of creation.
        using var resources = new ResourceFolder("Icons/Star.txt", "Icons/Star.png", "Icons/Star.prefab.json");

        ResourceIndex index = ResourceIndex.Build(resources.Root);

        Assert.Equal([ResourceKind.Template, ResourceKind.Texture, ResourceKind.Text], index.Find("Icons/Star").Select(e => e.Kind));
        Assert.False(index.TryGet("Icons/Star", ResourceKind.Clip, out _));
    }

    /// <summary>
    /// Each pair differs in ending but yields the same key and kind: a.txt and a.json are both text
    /// for a, and a .ttf collides with a .font.json. Files of different kinds may share a key, as
    /// the test above shows.
    /// </summary>
    [Theory]
    [InlineData("a.txt", "a.json")]
    [InlineData("Sub/a.bytes", "Sub/a.csv")]
    [InlineData("Fonts/Title.ttf", "Fonts/Title.font.json")]
    [InlineData("Clip.wav", "Clip.ogg")]
    public void The_same_key_and_kind_twice_is_an_error_naming_both_files(string first, string second)
    {
        using var resources = new ResourceFolder(first, second);

        var error = Assert.Throws<ResourceIndexException>(() => ResourceIndex.Build(resources.Root));

        // Both paths must be in the message, so that whoever reads it can find the two files to
        // separate.
        Assert.Contains(Path.Combine(resources.Root, first.Replace('/', Path.DirectorySeparatorChar)), error.Message);
        Assert.Contains(Path.Combine(resources.Root, second.Replace('/', Path.DirectorySeparatorChar)), error.Message);
    }

    [Fact]
    public void Hidden_files_and_folders_meta_files_and_unknown_endings_are_not_indexed()
    {
        // Three outcomes are mixed here: two files are indexed, hidden and .meta files are left
        // out, and Tool.exe and README are left out with a warning.
        using var resources = new ResourceFolder(
            "Kept.txt", ".hidden.txt", "Kept.txt.meta", "UI.meta", ".git/config.txt", "Sub/.DS_Store",
            "Tool.exe", "README", "Sub/Kept.png");
        // Capturing has to begin before Build, which is where the warnings are logged.
        using var log = new LogCapture();

        ResourceIndex index = ResourceIndex.Build(resources.Root);

        Assert.Equal(["Kept", "Sub/Kept"], index.Keys);
        // Counts only messages naming the two unknown files, one each; a warning about another
        // file would not fail this line.
        Assert.Equal(2, log.At(LogLevel.Warning).Count(m => m.Contains("Tool.exe") || m.Contains("README")));
    }

    [Fact]
    public void Keys_are_case_sensitive_and_use_forward_slashes()
    {
        using var resources = new ResourceFolder("UI/Icon.png");

        ResourceIndex index = ResourceIndex.Build(resources.Root);

        // Only the exact spelling is found: other letter case, a backslash or the ending itself
        // makes it a different key, even though endings are matched without regard to case.
        Assert.True(index.TryGet("UI/Icon", ResourceKind.Texture, out _));
        Assert.False(index.TryGet("ui/icon", ResourceKind.Texture, out _));
        Assert.False(index.TryGet("UI\\Icon", ResourceKind.Texture, out _));
        Assert.Empty(index.Find("UI/Icon.png"));
    }

    [Fact]
    public void A_missing_resources_folder_is_an_error_naming_it()
    {
        // The random part makes it practically certain that the folder does not exist.
        string missing = Path.Combine(Path.GetTempPath(), "no-such-resources-" + Guid.NewGuid().ToString("N"));

        var error = Assert.Throws<ResourceIndexException>(() => ResourceIndex.Build(missing));

        Assert.Contains(missing, error.Message);
    }
}
