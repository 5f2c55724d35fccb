using Engine.Assets;
using Engine.Ui;
using Newtonsoft.Json;

namespace OrvexCore;

public sealed partial class UIMgr
{
    public const string LANGUAGE_FOLDER = "Data/MultiLanguage/";
    public const string LANGUAGE_LIST_PATH = LANGUAGE_FOLDER + "#MultiLanguageInfo";
    public const string SWITCH_LANGUAGE_KEY = "UIMgr_switchLanguage";

    /// <summary>The language the package texts show in; follows <see cref="AppConst.CurLanguage"/>.</summary>
    public string CurrentLanguage { get; private set; } = "";

    /// <summary>
    /// Start-up: a valid saved code, else the device language matched against the list. Loads that language's
    /// strings unless it is the base language; nothing is saved.
    /// </summary>
    private void InitLanguage()
    {
        if (!AppConst.IsMultiLanguage)
            return;
        SetCurrentLanguage(AppConst.BaseLanguage);
        List<string>? list = ReadLanguageList();
        if (list == null)
            return;
        string code = ReadSavedLanguage(list);
        if (code.Length == 0)
            code = LangueUtil.GetLangue(list);
        if (code.Length == 0 || (code == CurrentLanguage && code == AppConst.BaseLanguage))
            return;
        TextAsset? file = ReadLanguageFile(code);
        if (file == null)
            return;
        RuzudezIru.TextKeyUtil.LoadFromXML(file.Text, file.FilePath);
        SetCurrentLanguage(code);
    }

    /// <summary>
    /// Switches the package texts to <paramref name="code"/> when it is in the language list and has a file: saves it,
    /// sends <see cref="AppMsg.LanguageSwitched"/> and re-lays the marked texts of the open views, newest first.
    /// </summary>
    public void SetSwitchLanguage(string? code)
    {
        if (!AppConst.IsMultiLanguage)
            return;
        List<string>? list = ReadLanguageList();
        if (list == null || string.IsNullOrEmpty(code))
            return;
        if ((code == CurrentLanguage && code == AppConst.BaseLanguage) || !list.Contains(code))
            return;
        TextAsset? file = ReadLanguageFile(code);
        if (file == null)
            return;
        RuzudezIru.TextKeyUtil.LoadFromXML(file.Text, file.FilePath);
        SetCurrentLanguage(code);
        PrefsUtil.WriteObject(SWITCH_LANGUAGE_KEY, code);
        AppDispatcher.Instance.Dispatch(AppMsg.LanguageSwitched, null);
        UiPackages.MarkAllUndecoded();
        for (int i = openUIs.Count - 1; i >= 0; i--)
        {
            if (i < openUIs.Count && !openUIs[i].isClosed)
                openUIs[i].LanguageStep();
        }
    }

    // the text engine picks its CJK faces by the language; a change drops its cached layouts
    private void SetCurrentLanguage(string code)
    {
        CurrentLanguage = code;
        AppConst.CurLanguage = code;
        if (UiToolkit.Current is UiToolkit kit)
            kit.Host.Rendering.TextEngine.Language = code;
    }

    /// <summary>The codes of the language list; null when it is missing, blank, bad or empty.</summary>
    private static List<string>? ReadLanguageList()
    {
        string? text = LoadText(LANGUAGE_LIST_PATH)?.Text;
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            List<string>? list = JsonConvert.DeserializeObject<List<string>>(text);
            return list is { Count: > 0 } ? list : null;
        }
        catch (JsonException e)
        {
            LogUtil.LogError(tag + "Bad language list " + LANGUAGE_LIST_PATH + ": " + e.Message);
            return null;
        }
    }

    /// <summary>The saved code when it is valid JSON and one of the list's codes; otherwise blank.</summary>
    private static string ReadSavedLanguage(List<string> list)
    {
        if (!PrefsUtil.HasKey(SWITCH_LANGUAGE_KEY))
            return "";
        string? saved = PrefsUtil.ReadObject<string>(SWITCH_LANGUAGE_KEY);
        return saved != null && list.Contains(saved) ? saved : "";
    }

    /// <summary>The language's file; null when it is missing or blank.</summary>
    private static TextAsset? ReadLanguageFile(string code)
    {
        TextAsset? file = LoadText(LANGUAGE_FOLDER + code);
        return string.IsNullOrWhiteSpace(file?.Text) ? null : file;
    }
}
