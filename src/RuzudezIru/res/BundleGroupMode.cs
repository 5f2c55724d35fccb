namespace OrvexCore;

/// <summary>How the assets of one top folder are grouped into bundle files.</summary>
public enum BundleGroupMode
{
    Multi_Group,
    Single_Group,
    Alone_ObjPath,
    Alone_SecFolderPath,
    OneShared,
}
