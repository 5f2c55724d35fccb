namespace OrvexCore;

/// <summary>The base channel's answer: the app constants' default language.</summary>
public sealed class DefaultDeviceLanguage : IDeviceLanguage
{
    public string GetSystemLanguage() => AppConst.DefaultLanguage;
}
