using System.Text;

namespace OrvexCore;

/// <summary>Fills <see cref="AppEnv"/> from the build's values and the settings, then shares what others copy.</summary>
public static class AppEnvConfig
{
    private const int cipher_bytes = 16;

    /// <summary><see cref="Fill"/>, <see cref="ShareToConstants"/>, <see cref="ShareLoginCipher"/>, in this order.</summary>
    public static void Apply()
    {
        Fill();
        ShareToConstants();
        ShareLoginCipher();
    }

    public static void Fill()
    {
        AppSettings settings = AppSettings.Current;
        AppEnv.AppName = AppConfig.ProductName;
        AppEnv.ProductName = AppConfig.ProductCode;
        AppEnv.PackageName = AppConfig.PackageName;
        AppEnv.LoginKey = settings.AesKey;
        AppEnv.LoginIv = settings.AesIv;
        AppEnv.ServerUrls = AppConfig.ServerUrls;
        AppEnv.ProPath = AppConfig.ProdSocketPath;
        AppEnv.TestPath = AppConfig.TestSocketPath;
        AppEnv.DevPath = AppConfig.DevSocketPath;
        AppEnv.ServerDomain = AppConfig.ServerDomain;
        AppEnv.NativeCallPrefix = AppConfig.ProductKey;
        AppEnv.AndroidCrashAppId = AppConfig.CrashAppIdAndroid;
        AppEnv.IosCrashAppId = AppConfig.CrashAppIdIos;
        AppEnv.WeakNetworkEnabled = true;
        // with no server to ask, the game starts at once from the built-in offline texts or an earlier run's caches
        AppEnv.WeakNetworkAtOnce = AppEnv.ServerUrls.Length == 0;
        AppEnv.PlatformObjects = AppConfig.PlatformObjects;
        AppEnv.QueryBuildType = true;
        AppEnv.OnBeforeEnable = AppConfig.OnBeforeEnable;
        AppEnv.OnBeforeStartUp = AppConfig.OnBeforeStartUp;
        AppEnv.OnGameShown = AppConfig.OnGameShown;
    }

    public static void ShareToConstants()
    {
        AppConst.PackageName = AppEnv.PackageName;
        JsonEncryptUtil.PackageName = AppEnv.PackageName;
    }

    /// <summary>
    /// The stored-text cipher reads the same settings as <see cref="AppEnv.LoginKey"/> and <see cref="AppEnv.LoginIv"/>;
    /// this checks both are 16 UTF-8 bytes and throws otherwise, since every stored file depends on them.
    /// </summary>
    public static void ShareLoginCipher()
    {
        Check(AppEnv.LoginKey, nameof(AppSettings.AesKey));
        Check(AppEnv.LoginIv, nameof(AppSettings.AesIv));
    }

    private static void Check(string value, string settingName)
    {
        int bytes = Encoding.UTF8.GetByteCount(value ?? "");
        if (bytes != cipher_bytes)
            throw new InvalidOperationException(
                "Setting " + settingName + " must be " + cipher_bytes + " UTF-8 bytes, got " + bytes);
    }
}
