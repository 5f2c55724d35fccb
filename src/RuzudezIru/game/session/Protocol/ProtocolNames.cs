/*
 * Gives the message names as compile-time strings, which ProtocolRegistry pairs with the message
 * classes of the same names. The prefix tells the direction: C2S_ names go into its send table and
 * S2C_ names into its receive table. The S2C_ classes repeat their name as a literal in their
 * constructors instead of using these constants, so renaming a message means changing the
 * constant, the class and that literal together. The compiler checks that a constant exists, but
 * not that its text agrees with the class.
 */
namespace RuzudezIru;

/// <summary>The name of every server message; each equals the name of its message class.</summary>
public static class ProtocolNames
{
    /// <summary>
    /// C2S_adwords and C2S_ad_event have no S2C_ name with the same ending; the other client names
    /// here do, as C2S_getTask has S2C_getTask.
    /// </summary>
    public const string C2S_adwords = "C2S_adwords";
    public const string C2S_ad_event = "C2S_ad_event";
    public const string C2S_billing_state = "C2S_billing_state";
    public const string C2S_exchangeList = "C2S_exchangeList";
    public const string C2S_exchangeOrder = "C2S_exchangeOrder";
    public const string C2S_getGameList = "C2S_getGameList";
    public const string C2S_getMainInfo = "C2S_getMainInfo";
    public const string C2S_getTask = "C2S_getTask";
    public const string C2S_goodsList = "C2S_goodsList";
    public const string C2S_heartbeat = "C2S_heartbeat";
    public const string C2S_iapCallback = "C2S_iapCallback";
    public const string C2S_iapNotifyAck = "C2S_iapNotifyAck";
    public const string C2S_iapOrder = "C2S_iapOrder";
    public const string C2S_invite = "C2S_invite";
    public const string C2S_preferences = "C2S_preferences";
    public const string C2S_reg_login = "C2S_reg_login";
    public const string C2S_subscribeCallback = "C2S_subscribeCallback";
    public const string C2S_subscribeNotifyAck = "C2S_subscribeNotifyAck";
    public const string C2S_subscribeOrder = "C2S_subscribeOrder";
    public const string C2S_timer_add = "C2S_timer_add";
    public const string C2S_timer_del = "C2S_timer_del";
    public const string C2S_timer_sync = "C2S_timer_sync";
    public const string C2S_updateTask = "C2S_updateTask";
    public const string C2S_update_spec_coin = "C2S_update_spec_coin";
    public const string C2S_user_event = "C2S_user_event";
    public const string C2S_user_status = "C2S_user_status";

    public const string S2C_billing_state = "S2C_billing_state";
    /// <summary>
    /// Has no C2S_ counterpart, as is also true of S2C_game_award_times, S2C_timer_out and the
    /// S2C_Invoke names, so a client name cannot be derived from every server name by swapping the
    /// prefix.
    /// </summary>
    public const string S2C_except = "S2C_except";
    public const string S2C_exchangeList = "S2C_exchangeList";
    public const string S2C_exchangeOrder = "S2C_exchangeOrder";
    public const string S2C_game_award_times = "S2C_game_award_times";
    public const string S2C_getGameList = "S2C_getGameList";
    public const string S2C_getMainInfo = "S2C_getMainInfo";
    public const string S2C_getTask = "S2C_getTask";
    public const string S2C_goodsList = "S2C_goodsList";
    public const string S2C_heartbeat = "S2C_heartbeat";
    public const string S2C_iapCallback = "S2C_iapCallback";
    public const string S2C_iapNotifyAck = "S2C_iapNotifyAck";
    public const string S2C_iapOrder = "S2C_iapOrder";
    public const string S2C_invite = "S2C_invite";
    /// <summary>
    /// The S2C_Invoke messages are pushes. Their classes also set a route that differs from the
    /// name: S2C_InvokeExchange, for example, has the route NOTIFY_UPDATE_USER_EXCHANGE. Changing a
    /// constant here therefore leaves the push route as it is.
    /// </summary>
    public const string S2C_InvokeExchange = "S2C_InvokeExchange";
    public const string S2C_InvokeGameList = "S2C_InvokeGameList";
    public const string S2C_InvokeIAP = "S2C_InvokeIAP";
    public const string S2C_InvokeInfo = "S2C_InvokeInfo";
    public const string S2C_InvokeSubscribe = "S2C_InvokeSubscribe";
    public const string S2C_InvokeTaskList = "S2C_InvokeTaskList";
    public const string S2C_InvokeUpdateCoin = "S2C_InvokeUpdateCoin";
    public const string S2C_InvokeUpdateStatis = "S2C_InvokeUpdateStatis";
    public const string S2C_preferences = "S2C_preferences";
    public const string S2C_reg_login = "S2C_reg_login";
    public const string S2C_subscribeCallback = "S2C_subscribeCallback";
    public const string S2C_subscribeNotifyAck = "S2C_subscribeNotifyAck";
    public const string S2C_subscribeOrder = "S2C_subscribeOrder";
    public const string S2C_timer_add = "S2C_timer_add";
    public const string S2C_timer_del = "S2C_timer_del";
    public const string S2C_timer_out = "S2C_timer_out";
    public const string S2C_timer_sync = "S2C_timer_sync";
    public const string S2C_updateTask = "S2C_updateTask";
    public const string S2C_update_spec_coin = "S2C_update_spec_coin";
    public const string S2C_user_event = "S2C_user_event";
    public const string S2C_user_status = "S2C_user_status";
}
