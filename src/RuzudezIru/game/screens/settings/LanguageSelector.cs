using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The language picker of the settings and tools screens: a label with the current language, a drop-down button
/// and a list with one item per offered language. Each screen holds its own copy of the language table.
/// </summary>
public sealed class LanguageSelector
{
    public readonly List<string> displayNames = [.. LanguageTable.DisplayNames];
    public readonly List<string> languageCodes = [.. LanguageTable.Codes];

    public const string CHECK_NAME = "btn_click";

    private readonly Action toggle;
    private readonly List<UiObject> items = new(LanguageTable.Codes.Length);
    private UiTextField? label;
    private UiButton? dropDown;
    private UiObject? panel;

    public LanguageSelector() => toggle = () => SetOpen(!IsOpen);

    /// <summary>The list is shown.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Labels the current language ("English" for a code the table lacks) and fills <paramref name="list"/> afresh
    /// with one item per language; the drop-down button shows and hides <paramref name="listPanel"/>, which starts
    /// hidden. Choosing an item of another language switches the UI language, folds the
    /// drop-down (a click without its effect or listeners) and relabels; choosing the current one does nothing, and a
    /// language that could not be switched to is logged and leaves the label.
    /// </summary>
    public void Fill(UiTextField? languageLabel, UiButton? dropDownButton, UiObject? listPanel, UiList? list)
    {
        label = languageLabel;
        dropDown = dropDownButton;
        panel = listPanel;
        dropDown?.OnClick.Add(toggle);
        SetOpen(false);
        SetLabel(CurrentIndex());
        if (list == null)
            return;
        list.RemoveChildrenToPool();
        items.Clear();
        for (int i = 0; i < displayNames.Count; i++)
        {
            UiObject? item = list.AddItemFromPool();
            if (item == null)
            {
                LogUtil.LogError("[LanguageSelector]The language list has no default item");
                return;
            }
            item.Text = displayNames[i];
            int index = i;
            item.OnClick.Set(() => Choose(index));
            items.Add(item);
        }
        MarkCurrent();
    }

    /// <summary>The table index of the current language; -1 when the table lacks it.</summary>
    public int CurrentIndex() => languageCodes.IndexOf(AppConst.CurLanguage);

    /// <summary>What choosing item <paramref name="index"/> does.</summary>
    public void Choose(int index)
    {
        if ((uint)index >= (uint)languageCodes.Count || languageCodes[index] == AppConst.CurLanguage)
            return;
        UIMgr.Instance?.SetSwitchLanguage(languageCodes[index]);
        // a language whose texts could not be read leaves the label on the language still in force
        if (AppConst.CurLanguage != languageCodes[index])
        {
            LogUtil.LogError("[LanguageSelector]Could not switch to " + languageCodes[index]);
            return;
        }
        if (dropDown != null)
            UIUtil.FireClick(dropDown);
        SetOpen(false);
        SetLabel(index);
        MarkCurrent();
    }

    // the current language's item shows its check mark ticked
    private void MarkCurrent()
    {
        int current = CurrentIndex();
        for (int i = 0; i < items.Count; i++)
        {
            if ((items[i] as UiComponent)?.GetChild(CHECK_NAME) is UiButton check)
                check.Selected = i == current;
        }
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        if (panel != null)
            panel.Visible = open;
    }

    private void SetLabel(int index)
    {
        if (label != null)
            label.Text = displayNames[index < 0 ? 0 : index];
    }
}
