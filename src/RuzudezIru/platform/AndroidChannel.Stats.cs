namespace OrvexCore;

public partial class AndroidChannel
{
    public override void logEffective()
    {
        if (bridge == null)
        {
            base.logEffective();
            return;
        }
        LogThenCall("分享有效用户打点 ", "logEffective");
    }

    public override void onEvent(string key)
    {
        if (bridge == null)
        {
            base.onEvent(key);
            return;
        }
        LogThenCall("友盟不带参数统计 key:" + key, "onEvent", key);
    }

    public override void onEventParam(string key, string value)
    {
        if (bridge == null)
        {
            base.onEventParam(key, value);
            return;
        }
        LogThenCall("友盟带参数统计 key:" + key + " value:" + value, "onEventParam", key, value);
    }

    /// <summary>Always sent; <paramref name="withLog"/> only decides the log line.</summary>
    public override void onEventValue(string key, int value, bool withLog)
    {
        if (bridge == null)
        {
            base.onEventValue(key, value, withLog);
            return;
        }
        if (withLog)
            Log("友盟时长统计 key:" + key + " value:" + Number(value));
        CallVoidApi("onEventValue", key, value);
    }

    public override void onProfileSignIn(string inviteCode)
    {
        if (bridge == null)
        {
            base.onProfileSignIn(inviteCode);
            return;
        }
        LogThenCall("统计玩家登录 id : " + inviteCode, "onProfileSignIn", inviteCode);
    }

    public override void setPlayerLevel(int level)
    {
        if (bridge == null)
        {
            base.setPlayerLevel(level);
            return;
        }
        LogThenCall("统计玩家等级 level : " + Number(level), "setPlayerLevel", level);
    }

    public override void startLevel(string level)
    {
        if (bridge == null)
        {
            base.startLevel(level);
            return;
        }
        LogThenCall("统计开始关卡 level : " + level, "startLevel", level);
    }

    public override void finishLevel(string level)
    {
        if (bridge == null)
        {
            base.finishLevel(level);
            return;
        }
        LogThenCall("统计关卡通关成功 level : " + level, "finishLevel", level);
    }

    public override void failLevel(string level)
    {
        if (bridge == null)
        {
            base.failLevel(level);
            return;
        }
        LogThenCall("统计关卡通关失败 level : " + level, "failLevel", level);
    }

    public override void onFBEvent(string key)
    {
        if (bridge == null)
        {
            base.onFBEvent(key);
            return;
        }
        LogThenCall("FB统计 key:" + key, "onFBEvent", key);
    }

    public override void onFBEvent(string key, double value)
    {
        if (bridge == null)
        {
            base.onFBEvent(key, value);
            return;
        }
        LogThenCall("FB统计 key:" + key + " value:" + Number(value), "onFBEvent", key, value);
    }

    public override void onFBEvent(string key, string value)
    {
        if (bridge == null)
        {
            base.onFBEvent(key, value);
            return;
        }
        LogThenCall("FB统计 key:" + key + " value:" + value, "onFBEvent", key, value);
    }

    public override void onFBEvent(string key, double valueToSum, string parametersJson)
    {
        if (bridge == null)
        {
            base.onFBEvent(key, valueToSum, parametersJson);
            return;
        }
         LogThenCall("FB统计 key:" + key + " valueToSum:" + Number(valueToSum) + "parametersJson:" + parametersJson, "onFBEvent", key, valueToSum, parametersJson);
    }

    public override void onAppsFlyerEvent(string key, string value)
    {
        if (bridge == null)
        {
            base.onAppsFlyerEvent(key, value);
            return;
        }
        LogThenCall("appsFlyer 应用内事件:" + key + " " + value, "onAppsFlyerEvent", key, value);
    }

    public override void onLoginSuccess(long uid, string token, string url)
    {
        if (bridge == null)
        {
            base.onLoginSuccess(uid, token, url);
            return;
        }
        CallVoidApi("onLoginSuccess", uid, token, url);
        Log("onLoginSuccess");
    }

    public override void logAd(string sdk, string type, string id, string name, string eventname, double revenue)
    {
        if (bridge == null)
        {
            base.logAd(sdk, type, id, name, eventname, revenue);
            return;
        }
        CallVoidApi("logAd", sdk, type, id, name, eventname, revenue);
        LogFormat("logAd sdk:{0} type:{1} name:{2} eventname:{3} revenue:{4}", sdk, type, name, eventname, revenue);
    }

    public override void logUserEvent(string e, int times)
    {
        if (bridge == null)
        {
            base.logUserEvent(e, times);
            return;
        }
        CallVoidApi("logUserEvent", e, times);
        LogFormat("logUserEvent e:{0} times:{1}", e, times);
    }

    public override void logUserStatus(string name, string value)
    {
        if (bridge == null)
        {
            base.logUserStatus(name, value);
            return;
        }
        CallVoidApi("logUserStatus", name, value);
        LogFormat("logUserStatus name:{0} value:{1}", name, value);
    }

    public override void logNormal(string name, string value)
    {
        if (bridge == null)
        {
            base.logNormal(name, value);
            return;
        }
        CallVoidApi("logNormal", name, value);
        LogFormat("logNormal name:{0} value:{1}", name, value);
    }

    public override void logNormalForJson(string name, string mapJsonStr)
    {
        if (bridge == null)
        {
            base.logNormalForJson(name, mapJsonStr);
            return;
        }
        CallVoidApi("logNormalForJson", name, mapJsonStr);
        LogFormat("logNormalForJson name:{0} mapJsonStr:{1}", name, mapJsonStr);
    }

    public override void onUpdateLtv24HJson(string configJson)
    {
        if (bridge == null)
        {
            base.onUpdateLtv24HJson(configJson);
            return;
        }
        LogThenCall("firebase事件投放使用 key:" + configJson, "onUpdateLtv24HJson", configJson);
    }
}
