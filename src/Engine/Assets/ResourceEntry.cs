namespace Engine.Assets;

/// <summary>
/// One packaged resource file. <see cref="Key"/> is its path under the resources folder with '/' separators
/// and without its ending (".prefab.json" and the other compound endings count as one).
/// </summary>
public sealed record ResourceEntry(string Key, ResourceKind Kind, string FullPath);
