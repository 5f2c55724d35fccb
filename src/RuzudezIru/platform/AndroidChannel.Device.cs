namespace OrvexCore;

public partial class AndroidChannel
{
    public override string lang => bridge == null ? base.lang : CallText("lang");

    public override string dev_fac => bridge == null ? base.dev_fac : CallText("dev_fac");

    public override int sdk_int => bridge == null ? base.sdk_int : CallReturnApi<int>("sdk_int");

    public override string dev_model => bridge == null ? base.dev_model : CallText("dev_model");

    public override bool isRoot => bridge == null ? base.isRoot : CallReturnApi<bool>("isRoot");

    public override bool isProxy => bridge == null ? base.isProxy : CallReturnApi<bool>("isProxy");

    public override bool isVPN => bridge == null ? base.isVPN : CallReturnApi<bool>("isVPN");

    /// <summary>A development build's package ("….dev") reads as the game's package name.</summary>
    public override string pg
    {
        get
        {
            if (bridge == null)
                return base.pg;
            string package = CallText("pg");
            return package.EndsWith(DEV_PACKAGE_SUFFIX, StringComparison.Ordinal) ? AppConst.PackageName : package;
        }
    }

    public override int ver_code => bridge == null ? base.ver_code : CallReturnApi<int>("ver_code");

    public override string ver => bridge == null ? base.ver : CallText("ver");

    public override string os_ver => bridge == null ? base.os_ver : CallText("os_ver");

    public override string channel => bridge == null ? base.channel : CallText("channel");

    public override string imsi => bridge == null ? base.imsi : CallText("imsi");

    public override string aid => bridge == null ? base.aid : CallText("aid");

    public override string umid => bridge == null ? base.umid : CallText("umid");

    public override string idfa => bridge == null ? base.idfa : CallText("idfa");

    public override string ids => bridge == null ? base.ids : CallText("ids");

    public override string hash => bridge == null ? base.hash : CallText("hash");

    public override bool debug => bridge == null ? base.debug : CallReturnApi<bool>("debug");

    /// <summary>Asked only while the environment's build-type switch is on; else 0 (release).</summary>
    public override int buildType => bridge == null ? base.buildType : (AppEnv.QueryBuildType ? CallReturnApi<int>("buildType") : 0);

    public override string network => bridge == null ? base.network : CallText("network");

    public override bool isNetworkAvailable => bridge == null ? base.isNetworkAvailable : CallReturnApi<bool>("isNetworkAvailable");

    public override void vibrate(long milliseconds, int amplitude)
    {
        if (bridge == null)
        {
            base.vibrate(milliseconds, amplitude);
            return;
        }
        CallVoidApi("vibrate", milliseconds, amplitude);
    }

    public override void virateCancel()
    {
        if (bridge == null)
        {
            base.virateCancel();
            return;
        }
        CallVoidApi("virateCancel");
    }
}
