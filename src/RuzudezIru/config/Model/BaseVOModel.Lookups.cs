/*
 * Answers queries on a parsed table from the list, indexes and row maps that OnConfigParsed
 * builds. Before a parse and after Clear those are null, so lookups miss instead of throwing. A
 * miss is logged as an error and comes back as null, or as -1, 0 or empty text where the return
 * type calls for it; the Has methods test for presence without logging. The typed getters return
 * TVO, while the Base_ overrides serve callers that hold the model without knowing its row type.
 */
using Engine.Platform;

namespace OrvexCore;

public abstract partial class BaseVOModel<TModel, TVO>
{
    public TVO? GetFirstVO() => GetVOByIndex(0);

    /// <summary>
    /// On an empty table this asks for index -1, which HasIndex rejects, so the result is a logged
    /// null.
    /// </summary>
    public TVO? GetLastVO() => GetVOByIndex(GetCount() - 1);

    /// <summary>A row drawn uniformly with the engine's random generator; null (logged) on an empty table.</summary>
    public TVO? GetRandomVO() => GetVOByIndex(GetCount() == 0 ? 0 : EngineRandom.Range(0, GetCount()));

    public TVO? GetVOByIndex(int index)
    {
        // HasIndex counts a null list as empty, so passing it proves that voList is set.
        if (HasIndex(index))
            return voList![index];
        LogUtil.LogErrorFormat("[VOModel]GetVOByIndex Error: {0} Without this index: {1}", VOName, index);
        return null;
    }

    public TVO? GetVO(int id)
    {
        // With duplicate ids the last row in file order answers. Rows without an "id" are indexed
        // under 0, so GetVO(0) can find one.
        if (voIdDict != null && voIdDict.TryGetValue(id, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]GetVO Error: {0} Without this id: {1}", VOName, id);
        return null;
    }

    public TVO? GetVO(string key)
    {
        // The key index exists only when HasStringKey is set; otherwise each key misses. Matching
        // is ordinal, so case counts.
        if (key != null && voKeyDict != null && voKeyDict.TryGetValue(key, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]GetVO Error: {0} Without this key: {1}", VOName, key);
        return null;
    }

    public TVO? GetVOByStaticKey(string staticKey)
    {
        // Needs HasStaticField, without which no static key index is built.
        if (staticKey != null && voStaticKeyDict != null && voStaticKeyDict.TryGetValue(staticKey, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]GetVOByStaticKey Error: {0} Without this staticKey: {1}", VOName, staticKey);
        return null;
    }

    public override int GetFirstIndex() => GetFirstVO()?.index ?? -1;

    /// <summary>
    /// The last row's position, so 4 for five rows; -1 on an empty table, after the miss is logged.
    /// </summary>
    public override int GetLastIndex() => GetLastVO()?.index ?? -1;

    /// <summary>
    /// 0 stands for an empty table as well as for a first row without an id, so check GetCount
    /// where the difference matters.
    /// </summary>
    public override int GetFirstId() => GetFirstVO()?.id ?? 0;

    /// <summary>
    /// The id of the last row in file order, not the largest: ids 7, 9, 3 give 3.
    /// </summary>
    public override int GetLastId() => GetLastVO()?.id ?? 0;

    public override object? GetStaticValue(int id)
    {
        // Goes through the id index, so it works without HasStaticField. A row that has no static
        // value gives null without a log entry.
        if (voIdDict != null && voIdDict.TryGetValue(id, out TVO? vo))
            return vo.staticValue;
        LogUtil.LogErrorFormat("[VOModel]GetStaticValue Error: {0} Without this staticKey: {1}", VOName, id);
        return null;
    }

    public override object? GetStaticValue(string staticKey)
    {
        if (staticKey != null && voStaticKeyDict != null && voStaticKeyDict.TryGetValue(staticKey, out TVO? vo))
            return vo.staticValue;
        LogUtil.LogErrorFormat("[VOModel]GetStaticValue Error: {0} Without this staticKey: {1}", VOName, staticKey);
        return null;
    }

    public override object? GetValueByFieldKey(int id, string fieldKey)
    {
        // The row maps exist only when IsUseFieldKeyObjDict is set. They hold just the properties
        // present in the JSON, so a field the row leaves out is a logged miss, while a cell that
        // is present but null returns null silently. A row without an "id" is absent here, not
        // filed under 0.
        if (fieldKeyObjDictById != null && fieldKeyObjDictById.TryGetValue(id, out OrderedDictionary<string, object?>? row)
            && fieldKey != null && row.TryGetValue(fieldKey, out object? value))
            return value;
        LogUtil.LogErrorFormat("[VOModel]GetValueByFieldKey Error: {0} Without this key: {1} fieldKey: {2}", VOName, id, fieldKey);
        return null;
    }

    public override object? GetValueByFieldKey(string key, string fieldKey)
    {
        // This map is filled from each row's "key" property whether or not HasStringKey is set.
        if (key != null && fieldKeyObjDictByKey != null && fieldKeyObjDictByKey.TryGetValue(key, out OrderedDictionary<string, object?>? row)
            && fieldKey != null && row.TryGetValue(fieldKey, out object? value))
            return value;
        LogUtil.LogErrorFormat("[VOModel]GetValueByFieldKey Error: {0} Without this key: {1} fieldKey: {2}", VOName, key, fieldKey);
        return null;
    }

    public override string GetStringByFieldKey(int id, string fieldKey) => CellText(GetValueByFieldKey(id, fieldKey), id, fieldKey);

    public override string GetStringByFieldKey(string key, string fieldKey) => CellText(GetValueByFieldKey(key, fieldKey), key, fieldKey);

    // a cell that is not text is bad data: logged and read as missing rather than shown as some other value
    private string CellText(object? value, object? key, string fieldKey)
    {
        // A missing cell was already logged by GetValueByFieldKey, so null becomes empty text
        // without a second entry. A numeric cell 5 falls through to the log and gives "", not "5".
        if (value is null or string)
            return (string?)value ?? "";
        LogUtil.LogErrorFormat("[VOModel]GetStringByFieldKey Error: {0} Not text at key: {1} fieldKey: {2}", VOName, key, fieldKey);
        return "";
    }

    public override BaseVO? Base_GetFirstVO() => GetFirstVO();

    public override BaseVO? Base_GetLastVO() => GetLastVO();

    public override BaseVO? Base_GetRandomVO() => GetRandomVO();

    public override BaseVO? Base_GetVOByIndex(int index)
    {
        // Repeats the typed lookup instead of calling it, so that the log names the method the
        // caller used.
        if (HasIndex(index))
            return voList![index];
        LogUtil.LogErrorFormat("[VOModel]Base_GetVOByIndex Error: {0} Without this index: {1}", VOName, index);
        return null;
    }

    public override BaseVO? Base_GetVO(int id)
    {
        if (voIdDict != null && voIdDict.TryGetValue(id, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]Base_GetVO Error: {0} Without this id: {1}", VOName, id);
        return null;
    }

    public override BaseVO? Base_GetVO(string key)
    {
        if (key != null && voKeyDict != null && voKeyDict.TryGetValue(key, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]Base_GetVO Error: {0} Without this key: {1}", VOName, key);
        return null;
    }

    /// <summary>
    /// Delegates to GetVO, so a miss is logged under that name.
    /// </summary>
    public override BaseVO? Base_GetVOById(int id) => GetVO(id);

    public override BaseVO? Base_GetVOByKey(string key) => GetVO(key);

    public override BaseVO? Base_GetVOByStaticKey(string staticKey)
    {
        if (staticKey != null && voStaticKeyDict != null && voStaticKeyDict.TryGetValue(staticKey, out TVO? vo))
            return vo;
        LogUtil.LogErrorFormat("[VOModel]Base_GetVOByStaticKey Error: {0} Without this staticKey: {1}", VOName, staticKey);
        return null;
    }
}
