using Engine.Platform;

namespace OrvexCore;

public partial class BaseChannel
{
    /// <summary>The test login record's placeholders; the desktop has no account services.</summary>
    public const string TEST_ID = "TestID";
    public const string TEST_NICK = "TestNick";
    public const string TEST_MOBILE = "10000000000";
    public const string TEST_EMAIL = "test@example.com";
    public const string TEST_TOKEN = "test-firebase-token";

    public virtual string getCountry()
    {
        Log("getCountry test");
        return "test";
    }

    public virtual string getFirebaseToken()
    {
        Log("获取FirebaseToken");
        return TEST_TOKEN;
    }

    public virtual bool firebaseIsLogin()
    {
        Log("验证是否登入firebase");
        return true;
    }

    /// <summary>The install source.</summary>
    public virtual string getAdWords()
    {
        Log("获取AdWords (安装来源)");
        return "PC_Debug";
    }

    public virtual void clearAdWords() => Log("清除AdWords (安装来源)");

    public virtual void firebaseSignOut() => Log("登出firebase");

    /// <summary>Answers the test mobile number through <see cref="ChannelCallBackApi.onAccountKitMobile"/>.</summary>
    public virtual void accountKitTokenCheck(string token)
    {
        Log("验证手机号");
        callBack?.onAccountKitMobile(TEST_MOBILE);
    }

    /// <summary>See <see cref="AnswerSocialLogin"/>.</summary>
    public virtual void facebookLogin()
    {
        Log("登入facebook");
        AnswerSocialLogin("facebook");
    }

    /// <summary>See <see cref="AnswerSocialLogin"/>.</summary>
    public virtual void googleLogin()
    {
        Log("登入google");
        AnswerSocialLogin("google");
    }

    public virtual void sendUID(string uid) => Log("发送UID");

    public virtual void directorInitSuccess() => Log("通知客户端场景已经初始化");

    /// <summary>The engine's product name.</summary>
    public virtual string getAppName()
    {
        string product = PlatformInfo.Facts.ProductName;
        Log("getAppName: " + product);
        return product;
    }

    /// <summary>Hides the native splash screen; the desktop has none.</summary>
    public virtual void hideSplashPage() => Log("隐藏闪屏");

    public virtual void feedback(string mailBox) => Log("邮箱反馈 (只传邮箱)" + mailBox);

    /// <summary>Puts <paramref name="text"/> on the system clipboard.</summary>
    public virtual void copy(string text, string hint)
    {
        Log("拷贝到剪切板 copy:" + text + " hint：" + hint);
        SystemClipboard.SetText(text);
    }

    /// <summary>Answers a successful share through <see cref="ChannelCallBackApi.shareSuccess"/>.</summary>
    public virtual void share(string jsonShareContent)
    {
        Log("分享 jsonShareContent:" + jsonShareContent);
        callBack?.shareSuccess("true");
    }

    /// <summary>Shows <paramref name="text"/> as an in-game tip (<c>AppMsg.ShowTips</c>, never the toast message, which the channel manager answers with this call).</summary>
    public virtual void toast(string text)
    {
        Log("消息框:" + text);
        AppFacade.ShowTips(text);
    }

    public virtual void rate() => openAppInGooglePlayByPg(pg);

    /// <summary>Opens the game's store page in the browser.</summary>
    public virtual void openAppInGooglePlay()
    {
        Log("跳转商店App界面");
        Browser.OpenUrl(StorePage);
    }

    /// <summary>Opens the game's store page in the browser.</summary>
    public virtual void updateApp(string json)
    {
        Log("跳转到GooglePlay更新App json:" + json);
        Browser.OpenUrl(StorePage);
    }

    private string StorePage => "https://play.google.com/store/apps/details?id=" + Uri.EscapeDataString(pg);

    /// <summary>
    /// The desktop has no social login: while the developer mode is on (never in a release build) the test record
    /// answers as a successful login of <paramref name="type"/>; otherwise an unsuccessful record does, so nothing
    /// is bound and the login window stays open.
    /// </summary>
    private void AnswerSocialLogin(string type)
    {
        FirebaseUserInfo record = Channel.IsDeveloperMode
            ? new FirebaseUserInfo
            {
                isSuccess = true,
                type = type,
                id = TEST_ID,
                nick = TEST_NICK,
                sex = "2",
                mobile = TEST_MOBILE,
                email = TEST_EMAIL,
                firebase_token = TEST_TOKEN,
            }
            : new FirebaseUserInfo { isSuccess = false, type = type };
        callBack?.onLoginBindToken(SerializeUtil.ToJson(record));
    }
}
