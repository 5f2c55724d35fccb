namespace OrvexCore;

public static partial class PathConst
{
    // every value of one data path
    private sealed class Paths
    {
        public Paths(string persistent)
        {
            Persistent = persistent;
            string normal = persistent.Replace('\\', '/');
            HasSafeBase = normal.Trim('/').Length > 0 && Path.IsPathFullyQualified(normal);
            Base = normal.EndsWith('/') ? normal : normal + "/";
            DataDir = Base + "Data/";
            ConfigDir = DataDir + "Config/";
            CacheDir = DataDir + "Cache/";
            OperationConfigDir = ConfigDir + "OperationConfig/";
            WssConfigDir = ConfigDir + "WssConfig/";
            ObsoleteConfigDir = ConfigDir + "ObsoleteConfig/";
            OperationConfigFile = OperationConfigDir + "OperationConfig.bytes";
            CacheLoginMsgFile = CacheDir + "CacheLoginMsg.bytes";
            CacheServerGameDataFile = CacheDir + "CacheServerGameData.bytes";
            CacheLocalGameDataFile = CacheDir + "CacheLocalGameData.bytes";
            CacheServerPreferencesFile = CacheDir + "CacheServerPreferences.bytes";
            CacheLocalPreferencesFile = CacheDir + "CacheLocalPreferences.bytes";
            LogDir = Base + "Log/";
            TextureCacheDir = CacheDir + "Textures/";
        }

        public string Persistent { get; }

        public bool HasSafeBase { get; }

        public string Base { get; }

        public string DataDir { get; }

        public string ConfigDir { get; }

        public string CacheDir { get; }

        public string OperationConfigDir { get; }

        public string WssConfigDir { get; }

        public string ObsoleteConfigDir { get; }

        public string? CurrWssConfigFile { get; set; }

        public string OperationConfigFile { get; }

        public string CacheLoginMsgFile { get; }

        public string CacheServerGameDataFile { get; }

        public string CacheLocalGameDataFile { get; }

        public string CacheServerPreferencesFile { get; }

        public string CacheLocalPreferencesFile { get; }

        public string LogDir { get; }

        public string TextureCacheDir { get; }
    }
}
