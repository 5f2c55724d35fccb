namespace OrvexCore;

/// <summary>
/// A table model: rows in file order with indexes by id, key and static key, and optionally row maps. Reached
/// through <see cref="Instance"/>; the model owns its lists, maps and rows, and hands them out uncopied (callers
/// must not change them). Main thread only.
/// </summary>
public abstract partial class BaseVOModel<TModel, TVO> : VOModelBase
    where TModel : BaseVOModel<TModel, TVO>, new()
    where TVO : BaseVO
{
    private const string local_asset_prefix = "Data/Config/Local_";
    private const string client_asset_prefix = "Data/Config/Client_";
    private const string id_property = "id";
    private const string key_property = "key";

    private static TModel? instance;

    static BaseVOModel() => ProcessState.Register(typeof(BaseVOModel<TModel, TVO>), static () => instance?.Clear());

    protected string? assetPath;
    protected List<TVO>? voList;
    protected Dictionary<int, TVO>? voIdDict;
    protected Dictionary<string, TVO>? voKeyDict;
    protected Dictionary<string, TVO>? voStaticKeyDict;
    protected Dictionary<int, OrderedDictionary<string, object?>>? fieldKeyObjDictById;
    protected Dictionary<string, OrderedDictionary<string, object?>>? fieldKeyObjDictByKey;
    protected List<string>? fieldKeys;

    public static TModel Instance => instance ??= new TModel();

    /// <summary>The packaged asset the last <see cref="Parse"/> read from; null before.</summary>
    public string? AssetPath => assetPath;

    /// <summary>A new empty row bound to this model.</summary>
    public abstract TVO MakeVO();

    /// <summary>Copies named constants into static fields after indexing; nothing by default.</summary>
    protected virtual void InitVOStaticField()
    {
    }

    /// <summary>After a successful parse, just before the manager is told.</summary>
    protected virtual void OnParseComplete()
    {
    }

    /// <summary>First step of <see cref="Clear"/>.</summary>
    protected virtual void OnClear()
    {
    }

    /// <summary>Starts reading the table; completion may come later, after an asynchronous load.</summary>
    public override void Parse()
    {
        LogUtil.LogFormat("[VOModel]Parse: {0} - {1}", VOName, DescName);
        assetPath = (IsLocal() ? local_asset_prefix : client_asset_prefix) + AppConst.ClientConfigInternalVersion;
        _ = new JsonConfigParser(assetPath, VOName, IsLocal(), OnConfigParsed);
    }

    /// <summary>Builds every index from the parser's rows; a failure propagates to the parser, which reports it.</summary>
    protected void OnConfigParsed(JsonConfigParser parser)
    {
        BuildRowIndexes(parser.GetList<TVO>());
        if (IsUseFieldKeyObjDict)
            BuildRowMaps(parser.GetList<OrderedDictionary<string, object?>>());
        InitVOStaticField();
        LogUtil.LogFormat("[VOModel]Parse Complete: {0} - {1}, Data Count: {2}", VOName, DescName, GetCount());
        OnParseComplete();
        if (IsLocal())
            ConfigMgr.Instance.OnLocalTableParsed();
        else
            ConfigMgr.Instance.OnClientTableParsed();
    }

    private void BuildRowIndexes(List<TVO>? rows)
    {
        voList = rows ?? [];
        voIdDict = new Dictionary<int, TVO>(voList.Count);
        voKeyDict = HasStringKey ? new Dictionary<string, TVO>(voList.Count, StringComparer.Ordinal) : null;
        voStaticKeyDict = HasStaticField ? new Dictionary<string, TVO>(voList.Count, StringComparer.Ordinal) : null;
        for (int i = 0; i < voList.Count; i++)
        {
            TVO vo = voList[i];
            vo.SeVOModel(this);
            vo.index = i;
            // a later row with the same id or key replaces the earlier one in the index; both stay in the list
            voIdDict[vo.id] = vo;
            if (voKeyDict != null && vo.key != null)
                voKeyDict[vo.key] = vo;
            if (voStaticKeyDict != null && vo.staticKey != null)
                voStaticKeyDict[vo.staticKey] = vo;
        }
    }

    private void BuildRowMaps(List<OrderedDictionary<string, object?>>? rows)
    {
        fieldKeyObjDictById = [];
        fieldKeyObjDictByKey = new Dictionary<string, OrderedDictionary<string, object?>>(StringComparer.Ordinal);
        fieldKeys = [];
        if (rows == null || rows.Count == 0)
            return;
        OrderedDictionary<string, object?>? widest = null;
        foreach (OrderedDictionary<string, object?> row in rows)
        {
            // Add, not the indexer: a repeated id or key in a row-map table is a data error that aborts the parse
            if (row.TryGetValue(id_property, out object? idValue))
            {
                fieldKeyObjDictById.Add(checked((int)Convert.ToInt64(idValue, System.Globalization.CultureInfo.InvariantCulture)), row);
                if (widest == null || widest.Count < row.Count)
                    widest = row;
            }
            if (row.TryGetValue(key_property, out object? keyValue))
            {
                if (keyValue is not string key)
                    throw new InvalidDataException("[VOModel]" + VOName + " row key is not text: " + keyValue);
                fieldKeyObjDictByKey.Add(key, row);
            }
        }
        if (widest != null)
            fieldKeys.AddRange(widest.Keys);
    }

    /// <summary>Asks the resource manager to release the packaged config at <see cref="assetPath"/>; nothing before a parse.</summary>
    public override void UnloadAsset()
    {
        if (assetPath != null)
            ResMgr.Instance.ReleaseAsset(assetPath);
    }

    /// <summary>Forgets every row and index and the static instance; the next <see cref="Instance"/> is a fresh, empty model.</summary>
    public override void Clear()
    {
        OnClear();
        if (instance == this)
            instance = null;
        voList?.Clear();
        voIdDict?.Clear();
        voKeyDict?.Clear();
        voStaticKeyDict?.Clear();
        fieldKeyObjDictById?.Clear();
        fieldKeyObjDictByKey?.Clear();
        fieldKeys?.Clear();
        voList = null;
        voIdDict = null;
        voKeyDict = null;
        voStaticKeyDict = null;
        fieldKeyObjDictById = null;
        fieldKeyObjDictByKey = null;
        fieldKeys = null;
    }

    public override VOIdentifyType GetIdentifyType() => IdentifyType;

    public override bool IsLocal() => IdentifyType == VOIdentifyType.Local;

    public override int GetCount() => voList?.Count ?? 0;

    public override bool HasIndex(int index) => index >= 0 && index < GetCount();

    public override bool HasId(int id) => voIdDict?.ContainsKey(id) ?? false;

    public override bool HasKey(string key) => key != null && (voKeyDict?.ContainsKey(key) ?? false);

    public override bool HasStaticKey(string staticKey) => staticKey != null && (voStaticKeyDict?.ContainsKey(staticKey) ?? false);

    public override List<string>? GetFieldKeys() => fieldKeys;

    public override IEnumerable<BaseVO> GetVOs() => voList ?? [];

    public List<TVO> GetVOList() => voList ??= [];

    public Dictionary<int, TVO>? GetVOIdDict() => voIdDict;

    public Dictionary<string, TVO>? GetVOKeyDict() => voKeyDict;

    public Dictionary<string, TVO>? GetVOStaticKeyDict() => voStaticKeyDict;
}
