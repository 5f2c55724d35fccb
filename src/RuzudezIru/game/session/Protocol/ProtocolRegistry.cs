/*
 * Keeps two fixed tables that pair message names with message classes, and hands them to the
 * network manager. The tables are built when the type is initialised, before Register can read
 * them, and cannot be changed afterwards. Register walks the send table and then the receive
 * table, passing each pair to the shared WSNetMgr instance. A new message needs its constant in
 * ProtocolNames, its class, and a row in the table for its direction; without the row, Register
 * does not bind it.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Binds every message name to its class in <see cref="WSNetMgr"/>: client messages to send, server messages to receive.</summary>
public static class ProtocolRegistry
{
    /// <summary>The client messages in registration order.</summary>
    public static readonly ImmutableArray<(string Name, Type Type)> SEND =
    [
        (ProtocolNames.C2S_adwords, typeof(C2S_adwords)),
        (ProtocolNames.C2S_ad_event, typeof(C2S_ad_event)),
        (ProtocolNames.C2S_billing_state, typeof(C2S_billing_state)),
        (ProtocolNames.C2S_exchangeList, typeof(C2S_exchangeList)),
        (ProtocolNames.C2S_exchangeOrder, typeof(C2S_exchangeOrder)),
        (ProtocolNames.C2S_getGameList, typeof(C2S_getGameList)),
        (ProtocolNames.C2S_getMainInfo, typeof(C2S_getMainInfo)),
        (ProtocolNames.C2S_getTask, typeof(C2S_getTask)),
        (ProtocolNames.C2S_goodsList, typeof(C2S_goodsList)),
        (ProtocolNames.C2S_heartbeat, typeof(C2S_heartbeat)),
        (ProtocolNames.C2S_iapCallback, typeof(C2S_iapCallback)),
        (ProtocolNames.C2S_iapNotifyAck, typeof(C2S_iapNotifyAck)),
        (ProtocolNames.C2S_iapOrder, typeof(C2S_iapOrder)),
        (ProtocolNames.C2S_invite, typeof(C2S_invite)),
        (ProtocolNames.C2S_preferences, typeof(C2S_preferences)),
        (ProtocolNames.C2S_reg_login, typeof(C2S_reg_login)),
        (ProtocolNames.C2S_subscribeCallback, typeof(C2S_subscribeCallback)),
        (ProtocolNames.C2S_subscribeNotifyAck, typeof(C2S_subscribeNotifyAck)),
        (ProtocolNames.C2S_subscribeOrder, typeof(C2S_subscribeOrder)),
        (ProtocolNames.C2S_timer_add, typeof(C2S_timer_add)),
        (ProtocolNames.C2S_timer_del, typeof(C2S_timer_del)),
        (ProtocolNames.C2S_timer_sync, typeof(C2S_timer_sync)),
        (ProtocolNames.C2S_updateTask, typeof(C2S_updateTask)),
        (ProtocolNames.C2S_update_spec_coin, typeof(C2S_update_spec_coin)),
        (ProtocolNames.C2S_user_event, typeof(C2S_user_event)),
        (ProtocolNames.C2S_user_status, typeof(C2S_user_status)),
    ];

    /// <summary>The server messages in registration order.</summary>
    public static readonly ImmutableArray<(string Name, Type Type)> RECEIVE =
    [
        (ProtocolNames.S2C_billing_state, typeof(S2C_billing_state)),
        (ProtocolNames.S2C_except, typeof(S2C_except)),
        (ProtocolNames.S2C_exchangeList, typeof(S2C_exchangeList)),
        (ProtocolNames.S2C_exchangeOrder, typeof(S2C_exchangeOrder)),
        (ProtocolNames.S2C_game_award_times, typeof(S2C_game_award_times)),
        (ProtocolNames.S2C_getGameList, typeof(S2C_getGameList)),
        (ProtocolNames.S2C_getMainInfo, typeof(S2C_getMainInfo)),
        (ProtocolNames.S2C_getTask, typeof(S2C_getTask)),
        (ProtocolNames.S2C_goodsList, typeof(S2C_goodsList)),
        (ProtocolNames.S2C_heartbeat, typeof(S2C_heartbeat)),
        (ProtocolNames.S2C_iapCallback, typeof(S2C_iapCallback)),
        (ProtocolNames.S2C_iapNotifyAck, typeof(S2C_iapNotifyAck)),
        (ProtocolNames.S2C_iapOrder, typeof(S2C_iapOrder)),
        (ProtocolNames.S2C_invite, typeof(S2C_invite)),
        (ProtocolNames.S2C_InvokeExchange, typeof(S2C_InvokeExchange)),
        (ProtocolNames.S2C_InvokeGameList, typeof(S2C_InvokeGameList)),
        (ProtocolNames.S2C_InvokeIAP, typeof(S2C_InvokeIAP)),
        (ProtocolNames.S2C_InvokeInfo, typeof(S2C_InvokeInfo)),
        (ProtocolNames.S2C_InvokeSubscribe, typeof(S2C_InvokeSubscribe)),
        (ProtocolNames.S2C_InvokeTaskList, typeof(S2C_InvokeTaskList)),
        (ProtocolNames.S2C_InvokeUpdateCoin, typeof(S2C_InvokeUpdateCoin)),
        (ProtocolNames.S2C_InvokeUpdateStatis, typeof(S2C_InvokeUpdateStatis)),
        (ProtocolNames.S2C_preferences, typeof(S2C_preferences)),
        (ProtocolNames.S2C_reg_login, typeof(S2C_reg_login)),
        (ProtocolNames.S2C_subscribeCallback, typeof(S2C_subscribeCallback)),
        (ProtocolNames.S2C_subscribeNotifyAck, typeof(S2C_subscribeNotifyAck)),
        (ProtocolNames.S2C_subscribeOrder, typeof(S2C_subscribeOrder)),
        (ProtocolNames.S2C_timer_add, typeof(S2C_timer_add)),
        (ProtocolNames.S2C_timer_del, typeof(S2C_timer_del)),
        (ProtocolNames.S2C_timer_out, typeof(S2C_timer_out)),
        (ProtocolNames.S2C_timer_sync, typeof(S2C_timer_sync)),
        (ProtocolNames.S2C_updateTask, typeof(S2C_updateTask)),
        (ProtocolNames.S2C_update_spec_coin, typeof(S2C_update_spec_coin)),
        (ProtocolNames.S2C_user_event, typeof(S2C_user_event)),
        (ProtocolNames.S2C_user_status, typeof(S2C_user_status)),
    ];

    /// <summary>Registers the client messages, then the server messages, in order; a name already registered keeps its class.</summary>
    public static void Register()
    {
        // Both loops fill this one shared instance, and nothing is returned or kept here, so the
        // result of a call lives entirely in the network manager.
        WSNetMgr net = WSNetMgr.Instance;
        // Each row is a name and its class: the row for C2S_getTask registers the string
        // "C2S_getTask" with typeof(C2S_getTask). The compiler does not check that the two halves
        // of a row belong together, so a row pairing one message's name with another's class still
        // builds and would bind the wrong type.
        foreach ((string name, Type type) in SEND)
            net.RegisterSend(name, type);
        // Server classes go through RegisterReceive, apart from the client ones, so a row placed
        // in the wrong table would be registered for the wrong direction. Because the first class
        // registered for a name stays, adding a second row with the same name does not replace the
        // earlier one; edit the existing row instead.
        foreach ((string name, Type type) in RECEIVE)
            net.RegisterReceive(name, type);
    }
}
