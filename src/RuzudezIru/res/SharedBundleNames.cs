namespace OrvexCore;

/// <summary>The shared bundles that whole folders go into.</summary>
public static class SharedBundleNames
{
    public const string STATIC_SHARED = "shared/staticshared";
    public const string EFFECT_LIB_SHARED = "shared/effectlibshared";
}
