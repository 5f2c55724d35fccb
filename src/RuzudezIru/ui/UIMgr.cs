namespace OrvexCore;

/// <summary>
/// The UI manager; this build has no views yet, so closing them all has nothing to do. It records the fonts and
/// the common UI packages the start-up lists register.
/// </summary>
public sealed class UIMgr : BaseMonoMgr<UIMgr>
{
    private readonly List<string> fontNames = new();
    private readonly List<string> commonPackages = new();

    /// <summary>Null until <see cref="RegisterDefaultFont"/>.</summary>
    public string? DefaultFontName { get; private set; }

    /// <summary>Every font name registered, the default included, in the order of registration.</summary>
    public IReadOnlyList<string> FontNames => fontNames;

    public IReadOnlyList<string> CommonPackages => commonPackages;

    /// <summary>Closes every open view, the most recent first, with disposal, then clears the UI sequence.</summary>
    public void DisposeAllUI()
    {
    }

    /// <summary>Closes the screens that do not survive a scene switch.</summary>
    public void SwitchSceneCloseAllUI() => LogUtil.Log("[UIMgr]SwitchSceneCloseAllUI");

    public void RegisterDefaultFont(string fontName)
    {
        DefaultFontName = fontName;
        fontNames.Add(fontName);
    }

    /// <summary>Registers each font without changing the default.</summary>
    public void RegisterFont(string[] fonts)
    {
        for (int i = 0; i < fonts.Length; i++)
            fontNames.Add(fonts[i]);
    }

    /// <summary>Appends each package name not yet held.</summary>
    public void RegisterCommonPackages(List<string> packages)
    {
        for (int i = 0; i < packages.Count; i++)
        {
            if (!commonPackages.Contains(packages[i]))
                commonPackages.Add(packages[i]);
        }
    }
}
