namespace OrvexCore;

/// <summary>How the assets of one top folder are grouped into bundle files.</summary>
public enum BundleGroupMode
{
    /// <summary>One shared bundle for the whole folder, named by the shared-bundle table.</summary>
    OneShared = 0,

    /// <summary>One bundle for the whole folder, named folder + folder name.</summary>
    Single_Group = 1,

    /// <summary>One bundle per second-level folder.</summary>
    Multi_Group = 2,

    /// <summary>One bundle per asset, named by its path.</summary>
    Alone_ObjPath = 3,

    /// <summary>One bundle per asset, named by its path.</summary>
    Alone_SecFolderPath = 4,
}
