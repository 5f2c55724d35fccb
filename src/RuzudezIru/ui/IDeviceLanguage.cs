namespace OrvexCore;

/// <summary>The device's language as the platform channel reports it.</summary>
public interface IDeviceLanguage
{
    /// <summary>The device's language tag, as in "pt-BR" or "zh_Hans_CN".</summary>
    string GetSystemLanguage();
}
