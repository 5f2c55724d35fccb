using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>What the reward screens' tests share over a <see cref="ScreenFixture"/>: the login's exchange switch, a recording channel and statistics sink, a running flight ctrl.</summary>
internal static class RewardScreens
{
    /// <summary>A login model whose reply has the exchange switch <paramref name="open"/>.</summary>
    public static LoginModel Exchange(this ScreenFixture f, bool open)
    {
        var login = ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;
        if (login == null)
        {
            login = new LoginModel();
            ModuleMgr.Instance.AddModel(ModelNames.LoginModel, login);
        }
        login.Fill(new S2C_reg_login_data { info = new Info { is_open_exchange = open }, statis = new Statis() }, 0);
        return login;
    }

    /// <summary>The channel's calls ("onEvent stuff_click_free", ...) and the statistics events from now on.</summary>
    public static (EconomyChannel Channel, RecordingSink Stats) Record(this ScreenFixture f)
    {
        var channel = new EconomyChannel();
        Channel.Init(channel);
        var stats = new RecordingSink();
        QVStatistics.Sink = stats;
        return (channel, stats);
    }

    /// <summary>The flight ctrl started and the title bar shown, so diamond flights have their counter.</summary>
    public static TitleBarUI TitleBar(this ScreenFixture f)
    {
        f.Start(new RewardTrasitionUICtrl());
        f.Start(new TitleBarUICtrl());
        f.Exchange(open: true);
        f.Send(UICtrlMsg.OpenTitleBarUI);
        return Assert.Single(f.Open<TitleBarUI>());
    }

    /// <summary>Steps until no flight shows (at most <paramref name="seconds"/>).</summary>
    public static void FinishFlights(this ScreenFixture f, float seconds = 10f)
    {
        for (float t = 0; t < seconds && f.Open<RewardTrasitionUI>().Count > 0; t += 0.1f)
            f.StepFor(0.1f);
    }
}

/// <summary>Counts the sounds started while a test steps, by clip name (each voice once).</summary>
internal sealed class SoundCounter(ScreenFixture f)
{
    private readonly Dictionary<int, string> seen = [];

    public int Count(string clip) => seen.Values.Count(c => c == clip);

    /// <summary>Steps <paramref name="seconds"/> in frames of 1/60 s, noting every voice that played in any of them.</summary>
    public void StepFor(float seconds)
    {
        Note();
        for (float t = 0; t < seconds; t += 1f / 60f)
        {
            f.StepFor(1f / 60f);
            Note();
        }
    }

    public void Note()
    {
        if (f.Host.Host.Audio.Backend is not Engine.Audio.NullAudioBackend backend)
            return;
        foreach ((int id, Engine.Audio.NullAudioBackend.Voice voice) in backend.Voices)
            seen.TryAdd(id, voice.Clip.Name ?? "");
    }
}
