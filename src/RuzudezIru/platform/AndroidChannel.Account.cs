/*
 * Carries account, install-source, sharing and app-level requests to the Android side through the
 * bridge. Each override first tests bridge: when it is null, the base class's version answers and
 * nothing is called across. Otherwise requests without a result go through LogThenCall, while text
 * is fetched with CallText and the login flag with CallReturnApi<bool>. The operation is passed as
 * a string equal to the C# method's name, so renaming a method must leave that string alone unless
 * the Android method changes too. LogThenCall also serves the ad and billing overrides of this
 * class.
 */
namespace OrvexCore;

public partial class AndroidChannel
{
    public override string getCountry()
    {
        if (bridge == null)
            return base.getCountry();
        // Held in a local so that the answer can be logged; the text is returned as CallText gave
        // it, with no check for null or empty.
        string country = CallText("getCountry");
        Log("getCountry: " + country);
        return country;
    }

    public override string getFirebaseToken()
    {
        if (bridge == null)
            return base.getFirebaseToken();
        // Logged before the call and without the token: the result is returned directly and is not
        // written to the log here.
        Log("获取FirebaseToken");
        return CallText("getFirebaseToken");
    }

    public override bool firebaseIsLogin()
    {
        if (bridge == null)
            return base.firebaseIsLogin();
        Log("验证是否登入firebase");
        return CallReturnApi<bool>("firebaseIsLogin");
    }

    public override string getAdWords()
    {
        if (bridge == null)
            return base.getAdWords();
        Log("获取AdWords (安装来源)");
        return CallText("getAdWords");
    }

    public override void clearAdWords()
    {
        if (bridge == null)
        {
            base.clearAdWords();
            return;
        }
        LogThenCall("清除AdWords (安装来源)", "clearAdWords");
    }

    public override void firebaseSignOut()
    {
        if (bridge == null)
        {
            base.firebaseSignOut();
            return;
        }
        LogThenCall("登出firebase", "firebaseSignOut");
    }

    public override void accountKitTokenCheck(string token)
    {
        if (bridge == null)
        {
            base.accountKitTokenCheck(token);
            return;
        }
        // The line leaves out the token, whereas sendUID writes its uid into the log. No verdict
        // comes back from this call.
        LogThenCall("验证手机号", "accountKitTokenCheck", token);
    }

    public override void facebookLogin()
    {
        if (bridge == null)
        {
            base.facebookLogin();
            return;
        }
        LogThenCall("登入facebook", "facebookLogin");
    }

    public override void googleLogin()
    {
        if (bridge == null)
        {
            base.googleLogin();
            return;
        }
        LogThenCall("登入google", "googleLogin");
    }

    public override void sendUID(string uid)
    {
        if (bridge == null)
        {
            base.sendUID(uid);
            return;
        }
        LogThenCall("发送UID: " + uid, "sendUID", uid);
    }

    public override void directorInitSuccess()
    {
        if (bridge == null)
        {
            base.directorInitSuccess();
            return;
        }
        LogThenCall("通知客户端场景已经初始化", "directorInitSuccess");
    }

    public override string getAppName()
    {
        if (bridge == null)
            return base.getAppName();
        string app = CallText("getAppName");
        Log("getAppName: " + app);
        return app;
    }

    public override void hideSplashPage()
    {
        if (bridge == null)
        {
            base.hideSplashPage();
            return;
        }
        LogThenCall("隐藏闪屏", "hideSplashPage");
    }

    public override void feedback(string mailBox)
    {
        if (bridge == null)
        {
            base.feedback(mailBox);
            return;
        }
        LogThenCall("邮箱反馈 (只传邮箱)" + mailBox, "feedback", mailBox);
    }

    public override void copy(string text, string hint)
    {
        if (bridge == null)
        {
            base.copy(text, hint);
            return;
        }
        LogThenCall("拷贝到剪切板 copy:" + text + " hint：" + hint, "copy", text, hint);
    }

    public override void share(string jsonShareContent)
    {
        if (bridge == null)
        {
            base.share(jsonShareContent);
            return;
        }
        LogThenCall("分享 jsonShareContent:" + jsonShareContent, "share", jsonShareContent);
    }

    public override void toast(string text)
    {
        if (bridge == null)
        {
            base.toast(text);
            return;
        }
        LogThenCall("消息框:" + text, "toast", text);
    }

    public override void openAppInGooglePlay()
    {
        if (bridge == null)
        {
            base.openAppInGooglePlay();
            return;
        }
        LogThenCall("跳转商店App界面", "openAppInGooglePlay");
    }

    public override void updateApp(string json)
    {
        if (bridge == null)
        {
            base.updateApp(json);
            return;
        }
        LogThenCall("跳转到GooglePlay更新App json:" + json, "updateApp", json);
    }

    /// <summary>
    /// Writes the line first, so the request is on record even when the call then fails. args goes
    /// on in the order given: copy("a", "b") arrives as operation "copy" with the array { "a", "b"
    /// }. An operation without arguments gets an empty array, not null, and a single null string
    /// still makes an array of one element.
    /// </summary>
    private void LogThenCall(string line, string op, params object[] args)
    {
        Log(line);
        CallVoidApi(op, args);
    }
}
