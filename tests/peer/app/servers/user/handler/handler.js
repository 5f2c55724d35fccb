// Backend routes: "user.handler.<method>", reached through the frontend by RPC.
const control = require('../../../../lib/control');

/**
 * Shared by iapOrder and subscribeOrder, so the two never give out the same id within one process.
 * It starts again at 1 when the process restarts.
 */
let nextOrder = 1;

/**
 * Builds the key under which control records a request and looks up scripted replies, for example
 * user.handler.updatePref.
 */
function route(name) {
    return 'user.handler.' + name;
}

class Handler {
    constructor(app) {
        this.app = app;
    }

    // {inc, set}: numbers in inc are added, members of set replaced, stored before the answer; answers with the
    // whole record. Each request, its set with it, is recorded (the "requests" command).
    async updatePref(msg, session) {
        // The callback runs only when no scripted reply is queued for the route, so a scripted
        // answer leaves the stored player unchanged.
        return control.answer(route('updatePref'), msg, session, () => {
            const p = control.updatePlayer(session.uid, (stored) => {
                const pref = stored.pref;
                // set is applied before inc, so a key in both ends up as the new value plus the
                // increment: set 5 and inc 2 give 7.
                Object.entries((msg && msg.set) || {}).forEach(([k, v]) => { pref[k] = v; });
                // A stored value that is missing or not a number counts as 0, so the first
                // increment of a new key simply becomes its value.
                Object.entries((msg && msg.inc) || {}).forEach(([k, v]) => { pref[k] = (Number(pref[k]) || 0) + Number(v); });
            });
            return control.ok(p.pref);
        });
    }

    /**
     * A fixed catalogue with one purchase and one subscription, the same for every player.
     */
    async goodsList(msg, session) {
        return control.answer(route('goodsList'), msg, session, () => control.ok({
            exchange: [],
            iap: [{ id: 1, extend: { product_id: 'coin_pack_1' } }],
            subscribe: [{ id: 2, extend: { product_id: 'vip_week' } }],
        }));
    }

    async iapOrder(msg, session) {
        // The number is taken inside the callback, so a scripted reply uses up no order id.
        return control.answer(route('iapOrder'), msg, session, () => control.ok({ orderId: nextOrder++ }));
    }

    async iapCallback(msg, session) {
        // Acknowledges without changing the player; the body can still be read back through the
        // requests command.
        return control.answer(route('iapCallback'), msg, session, () => control.ok({}));
    }

    async iapNotifyAck(msg, session) {
        return control.answer(route('iapNotifyAck'), msg, session, () => control.ok({}));
    }

    async subscribeOrder(msg, session) {
        return control.answer(route('subscribeOrder'), msg, session, () => control.ok({ orderId: nextOrder++ }));
    }

    async subscribeCallback(msg, session) {
        return control.answer(route('subscribeCallback'), msg, session, () => control.ok({}));
    }

    async subscribeNotifyAck(msg, session) {
        return control.answer(route('subscribeNotifyAck'), msg, session, () => control.ok({}));
    }

    // {type:"coin", value, checkpos, reason}: adds value to the coins and pushes the new total.
    async updateAcct(msg, session) {
        return control.answer(route('updateAcct'), msg, session, () => {
            // Any other type is answered with success but changes and pushes nothing.
            if (msg && msg.type === 'coin') {
                // A value that is not a number adds 0, and the unchanged total is still stored and
                // pushed. A new player starts with 100 coins, so a value of 50 gives 150.
                const p = control.updatePlayer(session.uid, (stored) => { stored.coin += Number(msg.value) || 0; });
                // The push is handed over before the answer is returned and is the only place the
                // new total appears, since the answer's data is empty. It needs the session's
                // frontend id because this code runs on a backend server while the client is
                // connected to a frontend.
                this.app.get('channelService').pushMessageByUids('NOTIFY_UPDATE_USER_ACCT', { coin: p.coin },
                    [{ uid: session.uid, sid: session.frontendId }], () => {});
            }
            return control.ok({});
        });
    }

    async exchangeList(msg, session) {
        return control.answer(route('exchangeList'), msg, session, () => control.ok([]));
    }

    async exchangeOrder(msg, session) {
        return control.answer(route('exchangeOrder'), msg, session, () => control.ok({}));
    }

    // Told apart by the body's "protocol": getMainInfo, getTask, updateTask.
    async logicInvoke(msg, session) {
        return control.answer(route('logicInvoke'), msg, session, () => {
            // A missing body also ends up in the default branch, as does updateTask, which is
            // acknowledged without storing anything.
            switch (msg && msg.protocol) {
                case 'getMainInfo':
                    return control.ok({ pg: 'peer', pgname: 'com.marvost.pindora', referrer: '' });
                case 'getTask':
                    return control.ok([]);
                default:
                    return control.ok({});
            }
        });
    }

    async pluginInvoke(msg, session) {
        return control.answer(route('pluginInvoke'), msg, session, () => control.ok([]));
    }

    async inviteBind(msg, session) {
        return control.answer(route('inviteBind'), msg, session, () => control.ok({}));
    }
}

// The handler keeps the app it is given here, and updateAcct uses it to reach the channel service.
exports.default = function (app) {
    return new Handler(app);
};
