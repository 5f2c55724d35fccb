using System.Globalization;
using System.Numerics;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The seven-day sign-in over "QV302_dailySignIn/com_checkIn" on the FullScreen layer: six day boxes (to come,
/// claimed, today) and the seventh prize, from the "NewSigns" rows; the claim (<c>btn_doubleCoins9</c>) pays
/// today's row, after a rewarded video on a video day, and <c>btnClose</c> closes without claiming. Without rows,
/// or with every day claimed, the view closes. Registered as "SignInUI".
/// </summary>
public sealed class SignInUI : UIViewBase
{
    public const int BOX_COUNT = 6;

    private List<NewSignsVO> rows = [];
    private bool claimed;
    private bool videoPending;

    public QV302_dailySignIn.com_checkIn? com;

    public SignInUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.SignInUI;

    private SignInUICtrl? Ctrl => ctrl as SignInUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) =>
        PopupConfig.Modal(viewConfig, "QV302_dailySignIn", "com_checkIn", UILayer.FullScreen);

    protected override void OnBind()
    {
        com = component as QV302_dailySignIn.com_checkIn;
        com?.btn_doubleCoins9?.OnClick.Set(AddBtnEvent);
        com?.btnClose?.OnClick.Set(() =>
        {
            if (!isClosed)
                Ctrl?.CloseUI(null);
        });
    }

    protected override void OnInitUI(object? data)
    {
        rows = NewSignsVOModel.Instance.GetVOList();
        if (rows.Count == 0)
        {
            LogUtil.LogError("[SignInUI]No sign-in rows, the sign-in closes");
            return;
        }
        int today = GamePlayEntry.Context.Prefs.signInCount;
        for (int d = 0; d < rows.Count; d++)
        {
            NewSignsVO row = rows[d];
            if (d == rows.Count - 1)
            {
                com?.text7?.SetVar("lastReward", row.reward.ToString(CultureInfo.InvariantCulture)).FlushVars();
                com?.ctrl0?.SelectedIndex = d == today ? 1 : 0;
            }
            else if (d < BOX_COUNT && com?.com_map3?.GetChild("com_box" + d) is QV302_dailySignIn.com_box box)
            {
                box.ctrl1?.SelectedIndex = Math.Clamp(d, 0, BOX_COUNT - 1);
                if (box.text3 != null)
                    box.text3.Text = "+" + row.reward.ToString(CultureInfo.InvariantCulture);
                box.ctrl0?.SelectedIndex = d == today ? 2 : d < today ? 1 : 0;
            }
            if (d == today)
                com?.btn_doubleCoins9?.ctrl0?.SelectedIndex = row.video == 1 ? 1 : 0;
        }
    }

    protected override void OnOpen(object? data)
    {
        if (rows.Count == 0)
            Ctrl?.CloseUI(null);
    }

    /// <summary>Claims today once per click: one video at a time on a video day; with every day claimed the view closes.</summary>
    public void AddBtnEvent()
    {
        if (isClosed || claimed || videoPending)
            return;
        int today = GamePlayEntry.Context.Prefs.signInCount;
        if (today < 0 || today >= rows.Count)
        {
            Ctrl?.CloseUI(null);
            return;
        }
        NewSignsVO row = rows[today];
        bool isVideo = row.video == 1;
        Vector3 from = com?.graph1 != null ? UIPositionUtil.GetRootPosition(com.graph1) : Vector3.Zero;
        videoPending = isVideo;
        claimed = !isVideo;
        Ctrl?.DoubleCoinsSignIn(row.reward, isVideo, from, watched =>
        {
            videoPending = false;
            claimed = watched;
        });
    }
}
