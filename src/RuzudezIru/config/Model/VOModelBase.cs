namespace OrvexCore;

/// <summary>Descriptors of one configuration table; every operation is implemented by <see cref="BaseVOModel{TModel, TVO}"/>.</summary>
public abstract class VOModelBase : IVOModel
{
    /// <summary>Source spreadsheet path, for logs only.</summary>
    public abstract string DescName { get; }

    /// <summary>"Local" or "Client"; informational.</summary>
    public abstract string FileName { get; }

    public virtual string BaseVOName => "Base";

    /// <summary>The table's property name in the config file and its registry key in <see cref="ConfigMgr"/>.</summary>
    public abstract string VOName { get; }

    public abstract VOIdentifyType IdentifyType { get; }

    public abstract IReadOnlyList<string> HeadFields { get; }

    public abstract bool HasStringKey { get; }

    public abstract bool HasStaticField { get; }

    /// <summary>Also keep each row as a column-name to value map, by id and by key.</summary>
    public virtual bool IsUseFieldKeyObjDict => false;

    public abstract void Parse();
    public abstract void UnloadAsset();
    public abstract void Clear();
    public abstract VOIdentifyType GetIdentifyType();
    public abstract bool IsLocal();
    public abstract int GetCount();
    public abstract bool HasIndex(int index);
    public abstract bool HasId(int id);
    public abstract bool HasKey(string key);
    public abstract bool HasStaticKey(string staticKey);
    public abstract int GetFirstIndex();
    public abstract int GetLastIndex();
    public abstract int GetFirstId();
    public abstract int GetLastId();
    public abstract object? GetStaticValue(int id);
    public abstract object? GetStaticValue(string staticKey);
    public abstract List<string>? GetFieldKeys();
    public abstract object? GetValueByFieldKey(int id, string fieldKey);
    public abstract object? GetValueByFieldKey(string key, string fieldKey);
    public abstract string GetStringByFieldKey(int id, string fieldKey);
    public abstract string GetStringByFieldKey(string key, string fieldKey);
    public abstract IEnumerable<BaseVO> GetVOs();
    public abstract BaseVO? Base_GetFirstVO();
    public abstract BaseVO? Base_GetLastVO();
    public abstract BaseVO? Base_GetRandomVO();
    public abstract BaseVO? Base_GetVOByIndex(int index);
    public abstract BaseVO? Base_GetVO(int id);
    public abstract BaseVO? Base_GetVO(string key);
    public abstract BaseVO? Base_GetVOById(int id);
    public abstract BaseVO? Base_GetVOByKey(string key);
    public abstract BaseVO? Base_GetVOByStaticKey(string staticKey);
}
