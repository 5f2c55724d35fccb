namespace OrvexCore;

/// <summary>One bundle file the hot update downloads: its path below the platform folder, listed hash and size.</summary>
public sealed record AssetFileInfo(string name, string hash, int size, string serverDir, string localDir)
{
    public string Url => serverDir + name;

    public string LocalFile => localDir + name;
}
