namespace OrvexCore;

/// <summary>
/// A configuration table's model as the config manager and generic readers see it. Look-ups that find nothing log
/// a "[VOModel]" error and give null ("" for the string forms); the Has* checks never log.
/// </summary>
public interface IVOModel
{
    void Parse();
    void UnloadAsset();
    void Clear();
    VOIdentifyType GetIdentifyType();
    bool IsLocal();
    int GetCount();
    bool HasIndex(int index);
    bool HasId(int id);
    bool HasKey(string key);
    bool HasStaticKey(string staticKey);
    /// <summary>-1 on an empty table (logged).</summary>
    int GetFirstIndex();
    /// <summary>-1 on an empty table (logged).</summary>
    int GetLastIndex();
    /// <summary>0 on an empty table (logged).</summary>
    int GetFirstId();
    /// <summary>0 on an empty table (logged).</summary>
    int GetLastId();
    object? GetStaticValue(int id);
    object? GetStaticValue(string staticKey);
    /// <summary>Column names of the widest row, in JSON order; the model's own list.</summary>
    List<string>? GetFieldKeys();
    object? GetValueByFieldKey(int id, string fieldKey);
    object? GetValueByFieldKey(string key, string fieldKey);
    string GetStringByFieldKey(int id, string fieldKey);
    string GetStringByFieldKey(string key, string fieldKey);
    IEnumerable<BaseVO> GetVOs();
    BaseVO? Base_GetFirstVO();
    BaseVO? Base_GetLastVO();
    BaseVO? Base_GetRandomVO();
    BaseVO? Base_GetVOByIndex(int index);
    BaseVO? Base_GetVO(int id);
    BaseVO? Base_GetVO(string key);
    BaseVO? Base_GetVOById(int id);
    BaseVO? Base_GetVOByKey(string key);
    BaseVO? Base_GetVOByStaticKey(string staticKey);
}
