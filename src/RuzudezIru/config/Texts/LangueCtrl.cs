using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Texts shown by code, from the Langue table: the current language's cell, then the base language's, then the key,
/// the id in decimal or the caller's default. Also knows the 20 offered languages and fills a language list.
/// Registered as "LangueCtrl"; <see cref="LangueConfigCtrl"/> and <see cref="LangueGameCtrl"/> read their own tables.
/// </summary>
public class LangueCtrl : BaseCtrl
{
    private const string tag = "[LangueCtrl]";
    private const string click_button_name = "btn_click";

    /// <summary>The ctrl between its init and dispose; absent otherwise.</summary>
    public static LangueCtrl? Instance { get; private set; }

    static LangueCtrl() => ProcessState.Register(typeof(LangueCtrl), static () => Instance = null);

    /// <summary>Columns of a language table that are not languages.</summary>
    public readonly List<string> langueHeadNames = ["id", "key", "keyDesc", "desc"];

    /// <summary>Display names of the offered languages, in the order of <see cref="langueCodes"/>.</summary>
    public readonly List<string> langueDisplayNames = [.. LanguageTable.DisplayNames];

    /// <summary>Codes of the offered languages; each is also its column name and a value of <see cref="AppConst.CurLanguage"/>.</summary>
    public readonly List<string> langueCodes = [.. LanguageTable.Codes];

    public IVOModel? voModel;

    /// <summary>Language columns of the table; filled when the local tables are parsed with multi-language on.</summary>
    public List<string> SelectableLanguages { get; set; } = [];

    public bool IsMultiLanguage => AppConst.IsMultiLanguage;

    public string GetCurLanguage() => AppConst.CurLanguage;

    public string Get(string key) => Lookup(key) ?? key ?? "";

    public string Get(int id) => Lookup(id) ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>With multi-language off, <paramref name="defaultText"/> at once without reading the table.</summary>
    public string Get(int id, string defaultText) => AppConst.IsMultiLanguage ? Lookup(id) ?? defaultText : defaultText;

    /// <summary>With multi-language off, <paramref name="defaultText"/> at once without reading the table.</summary>
    public string Get(string key, string defaultText) => AppConst.IsMultiLanguage ? Lookup(key) ?? defaultText : defaultText;

    /// <summary>
    /// Titles the first 20 children of <paramref name="list"/> with the display names and makes a click on one switch
    /// to its language; returns the display name of the current language ("English" for an unknown code).
    /// </summary>
    public string SetMultiLangueSwitchList(UiList list)
    {
        int current = langueCodes.IndexOf(AppConst.CurLanguage);
        string result = langueDisplayNames[current < 0 ? 0 : current];
        int count = Math.Min(langueCodes.Count, list.NumChildren);
        if (count < langueCodes.Count)
            LogUtil.LogError(tag + "SetMultiLangueSwitchList: the list has " + list.NumChildren + " items for " + langueCodes.Count + " languages");
        for (int i = 0; i < count; i++)
        {
            UiObject item = list.GetChildAt(i);
            item.Text = langueDisplayNames[i];
            int index = i;
            item.OnClick.Add(() => OnLanguageClicked(item, index));
        }
        return result;
    }

    private void OnLanguageClicked(UiObject item, int index)
    {
        string code = langueCodes[index];
        if (AppConst.CurLanguage == code)
            return;
        UIMgr.Instance?.SetSwitchLanguage(code);
        if (AppConst.CurLanguage != code)
            return;
        if ((item as UiComponent)?.GetChild(click_button_name) is UiButton button)
        {
            button.FireClick(false, false);
            button.Text = langueDisplayNames[index];
        }
    }

    /// <summary>Points <see cref="voModel"/> at the table this ctrl reads.</summary>
    protected virtual void BindTable() => voModel = LangueVOModel.Instance;

    /// <summary>Sets the <c>Instance</c> of the concrete class.</summary>
    protected virtual void SetInstance(LangueCtrl? ctrl) => Instance = ctrl;

    protected override void OnInit()
    {
        SetInstance(this);
        BindTable();
    }

    protected override void OnDispose() => SetInstance(null);

    protected override void AddListeners() => AppDispatcher.Instance.AddListener(AppMsg.LocalConfigParseComplete, OnLocalConfigParsed);

    protected override void RemoveListeners() => AppDispatcher.Instance.RemoveListener(AppMsg.LocalConfigParseComplete, OnLocalConfigParsed);

    private void OnLocalConfigParsed(object? _)
    {
        if (!AppConst.IsMultiLanguage || voModel == null)
            return;
        var languages = new List<string>();
        List<string>? fields = voModel.GetFieldKeys();
        if (fields != null)
        {
            foreach (string field in fields)
            {
                if (!langueHeadNames.Contains(field))
                    languages.Add(field);
            }
        }
        SelectableLanguages = languages;
    }

    // null when neither the current nor the base language has a non-blank cell
    private string? Lookup(string key)
    {
        if (voModel == null || key == null)
            return null;
        string text = voModel.GetStringByFieldKey(key, AppConst.CurLanguage);
        if (!string.IsNullOrWhiteSpace(text))
            return text;
        text = voModel.GetStringByFieldKey(key, AppConst.BaseLanguage);
        return string.IsNullOrWhiteSpace(text) ? null : text;
    }

    private string? Lookup(int id)
    {
        if (voModel == null)
            return null;
        string text = voModel.GetStringByFieldKey(id, AppConst.CurLanguage);
        if (!string.IsNullOrWhiteSpace(text))
            return text;
        text = voModel.GetStringByFieldKey(id, AppConst.BaseLanguage);
        return string.IsNullOrWhiteSpace(text) ? null : text;
    }
}
