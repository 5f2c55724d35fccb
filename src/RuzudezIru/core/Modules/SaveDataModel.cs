namespace OrvexCore;

/// <summary>
/// The base of every model. The module manager drives it through <see cref="Create"/>, <see cref="Init"/>,
/// <see cref="StartUp"/>, <see cref="ReadData"/>, <see cref="GameStart"/> and <see cref="Dispose"/>; each step
/// runs a fixed sequence of the protected hooks. The references are bound between Init and Dispose only.
/// A model may keep its own data in the preferences under <see cref="StorageKey"/>.
/// </summary>
public abstract class SaveDataModel : ModuleBase
{
    private string storageKey = "";

    // the user the default key was built for; null when the key came from a suffix
    private string? storageKeyUser;

    /// <summary>
    /// "M_" + name + "_" + the current user's id, rebuilt when the current user changed since it was built; a key
    /// set by <see cref="SetStorageKeySuffix"/> is kept as set.
    /// </summary>
    /// <exception cref="InvalidOperationException">No key was set and no user is logged in.</exception>
    public string StorageKey
    {
        get
        {
            if (storageKey.Length > 0 && storageKeyUser == null)
                return storageKey;
            string? userId = AppFacade.currentUser?.userId;
            if (userId == null)
                throw new InvalidOperationException("[SaveDataModel]StorageKey of model " + name + " needs a logged-in user");
            if (storageKey.Length == 0 || userId != storageKeyUser)
            {
                storageKey = "M_" + name + "_" + userId;
                storageKeyUser = userId;
            }
            return storageKey;
        }
    }

    /// <summary>Sets the key to name + "_" + <paramref name="suffix"/> (no "M_" prefix) for good.</summary>
    public void SetStorageKeySuffix(string suffix)
    {
        storageKey = name + "_" + suffix;
        storageKeyUser = null;
    }

    public void Save(object? value) => PrefsUtil.WriteObject(StorageKey, value);

    public bool HasSaved => PrefsUtil.HasKey(StorageKey);

    public T? Load<T>() => PrefsUtil.ReadObject<T>(StorageKey);

    public void Create() => OnCreate();

    public void Init() => RunInit();

    public void StartUp() => OnStartUp();

    public void ReadData() => OnReadData();

    public void GameStart() => OnGameStart();

    public void Dispose() => RunDispose();

    /// <summary><see cref="Dispose"/>, then <see cref="Init"/>: listeners are removed and added again once.</summary>
    public void Reset()
    {
        Dispose();
        Init();
    }
}
