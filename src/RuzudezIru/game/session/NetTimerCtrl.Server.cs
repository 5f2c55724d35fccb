/*
 * Tells the server about countdowns and applies its messages to the model. Requests refill one
 * reused message object per kind and go out through WSNetMgr, whose result tells the caller
 * whether the send was accepted. Add and delete answers are only logged, while a timer-out push
 * removes and completes a server countdown. A sync answer sets the limits and loads the server's
 * countdowns, and the first one with data switches server timers on, after which CreateTimer may
 * choose the server.
 */
using OrvexCore;

namespace RuzudezIru;

// what the server is told and what it answers; the timer messages have no route, so sends are refused
public sealed partial class NetTimerCtrl
{
    public bool DeleteServerTimer(string id)
    {
        oneId[0] = id;
        return DeleteServerTimers(oneId);
    }

    /// <summary>
    /// Leaves the model untouched; ExtendTimer, for one, takes the countdown out of the server map
    /// before it calls here.
    /// </summary>
    public bool DeleteServerTimers(string[] ids)
    {
        delMsg.data!.ids = ids;
        bool sent = WSNetMgr.Instance.Send(delMsg, notify: false);
        LogUtil.Log(tag + "SendProto_TimeDel");
        return sent;
    }

    /// <summary>
    /// Asks the server for <paramref name="ids"/>; <paramref name="callback"/> runs when that sync's answer is
    /// applied (answers are matched oldest first). False when the send is refused; the callback is then dropped.
    /// </summary>
    public bool RequestTimerSync(string[]? ids, Action? callback)
    {
        syncMsg.data!.ids = ids;
        if (!WSNetMgr.Instance.Send(syncMsg, notify: false))
            return false;
        // Queued only after an accepted send, and even when null, so that the queue's order keeps
        // matching the order of the answers.
        syncCallbacks.Enqueue(callback);
        LogUtil.Log(reply_tag + "SendProto_TimerSync");
        return true;
    }

    /// <summary>
    /// On false, CreateTimer and ExtendTimer move the countdown to the device. ExtendTimer also
    /// sends an id already added, with its new timeout; the elapsed count is not sent.
    /// </summary>
    private bool SendTimerAdd(NetTimerData t)
    {
        C2S_timer_add_data data = addMsg.data!;
        data.id = t.id;
        data.timeout = t.timeout;
        data.data = t.data;
        bool sent = WSNetMgr.Instance.Send(addMsg, notify: false);
        LogUtil.Log(tag + "SendProto_TimerAdd");
        return sent;
    }

    private void OnTimerAdd(BaseS2CJsonProto message)
    {
        if (message is not S2C_timer_add reply)
        {
            LogUtil.LogError(reply_tag + "pack is not SC2_timer_add");
            return;
        }
        if (reply.data == null)
        {
            LogUtil.LogError(reply_tag + "pack is not SC2_timer_add");
            return;
        }
        LogUtil.LogFormat(reply_tag + "time add, Current Time Cnt {0}", reply.data.timer_cnt);
    }

    private void OnTimerDel(BaseS2CJsonProto message)
    {
        if (message is not S2C_timer_del reply)
        {
            LogUtil.LogError(reply_tag + "pack is not S2C_timer_del");
            return;
        }
        if (!string.IsNullOrEmpty(reply.err))
        {
            LogUtil.LogError(reply_tag + " del err:" + reply.err);
            return;
        }
        LogUtil.LogFormat(reply_tag + "time del,Current Time Cnt {0}", reply.data?.timer_cnt ?? 0);
    }

    private void OnTimerOut(BaseS2CJsonProto message)
    {
        if (message is not S2C_timer_out push)
        {
            LogUtil.LogError(reply_tag + "pack data is not S2C_timer_out");
            return;
        }
        if (push.data == null || model == null)
            return;
        // Only the server map is touched, and the completion below uses the push's own payload,
        // whether or not the model held the id.
        model.RemoveTimer(push.data.id, local: false);
        scratch.id = push.data.id;
        scratch.timeout = push.data.timeout;
        // A pushed countdown has run out, so its count equals its length: a timeout of 90 gives
        // elapsed 90.
        scratch.elapsed = push.data.timeout;
        scratch.data = push.data.data;
        CompleteTimer(scratch);
    }

    private void OnTimerSync(BaseS2CJsonProto message)
    {
        if (message is not S2C_timer_sync reply)
        {
            LogUtil.LogError(reply_tag + "pack is not S2C_timer_sync");
            return;
        }
        if (!string.IsNullOrEmpty(reply.err))
        {
            LogUtil.LogError(reply_tag + " Sync Err:" + reply.err);
            // this answer belongs to the oldest request: the next answer must not run its callback
            syncCallbacks.TryDequeue(out _);
            return;
        }
        S2C_timer_sync_data? data = reply.data;
        if (data != null && model != null)
        {
            MinNetTimeout = data.min_timeout;
            MaxNetTimers = data.max_count;
            TimerData?[]? timers = data.timers;
            for (int i = 0; timers != null && i < timers.Length; i++)
            {
                TimerData? entry = timers[i];
                if (entry == null)
                {
                    LogUtil.LogError(tag + " pack error,timers null cnt:" + i);
                    continue;
                }
                NetTimerData server = NetTimerData.From(entry, isLocal: false, outlineRun: true);
                // Once server timers are on, a sync only replaces countdowns already in the server
                // map; unknown ids are ignored. Before that, AddTimer adds new ids and keeps an
                // existing one as it is.
                if (ServerTimersEnabled)
                    model.UpdateServerTimer(server);
                else
                    model.AddTimer(server, persist: true);
            }
            if (!ServerTimersEnabled)
            {
                RestoreOnce();
                // Set before the dispatch, so a NetTimersStarted listener that creates a countdown
                // can already get a server one.
                ServerTimersEnabled = true;
                ctrlDispatcher?.Dispatch(CtrlMsg.NetTimersStarted, null);
            }
        }
        // Reached without data too, since the answer still uses up its request. Dequeuing before
        // the call means a callback that requests another sync queues behind the remaining ones.
        syncCallbacks.TryDequeue(out Action? callback);
        LogUtil.Log(reply_tag + "NetTimer Sync");
        callback?.Invoke();
    }
}
