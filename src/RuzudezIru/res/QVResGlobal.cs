using Engine.Assets;
using Engine.Rendering;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Finds the game's small pictures by path ("Sprite/Gift/Icon_{0}") and keeps them for the run, together with the
/// UI texture of each, so list items and popups set images without loading again. A missing picture is logged on
/// every request until it exists; a UI texture request keeps its first result, null included. Main thread only.
/// </summary>
public sealed class QVResGlobal : BaseSingleton<QVResGlobal>
{
    private const string tag = "[QVResGlobal]";

    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> textures = new(StringComparer.Ordinal);
    private PlayerPreferencesData? prefsData;
    private LoginModel? loginModel;

    public PlayerPreferencesData? PrefsData => prefsData;

    public LoginModel? LoginModel => loginModel;

    /// <summary>Binds the player preferences and the model registered as "LoginModel"; the main game ctrl calls it when it starts.</summary>
    public void Init()
    {
        prefsData = PlayerPreferencesData.Instance;
        loginModel = ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;
    }

    /// <summary>The sprite read from the picture at the path; null, logged and not stored, when there is none.</summary>
    public Sprite? GetSpriteByPath(string path)
    {
        if (sprites.TryGetValue(path, out Sprite? known))
            return known;
        Sprite? sprite = null;
        try
        {
            sprite = Resources.Load<Sprite>(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // a picture that cannot be read counts as no picture
        }
        if (sprite == null)
        {
            LogUtil.LogError(tag + " GetSpriteByPath is null, path : " + path);
            return null;
        }
        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>
    /// The UI texture of the picture at the path (the UI toolkit draws a loader's texture from the sprite itself).
    /// The first result is stored for the run, also a null one, so a missing picture is logged once here.
    /// </summary>
    public Sprite? GetUITextureByPath(string path)
    {
        if (textures.TryGetValue(path, out Sprite? stored))
            return stored;
        Sprite? texture = GetSpriteByPath(path);
        textures[path] = texture;
        return texture;
    }

    /// <summary>Forgets the pictures, the textures and the bindings.</summary>
    public override void Dispose()
    {
        sprites.Clear();
        textures.Clear();
        prefsData = null;
        loginModel = null;
        base.Dispose();
    }
}
