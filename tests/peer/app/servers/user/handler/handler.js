// Backend routes: "user.handler.<method>", reached through the frontend by RPC.
const control = require('../../../../lib/control');

let nextOrder = 1;

function route(name) {
    return 'user.handler.' + name;
}

class Handler {
    constructor(app) {
        this.app = app;
    }

    // {inc, set}: numbers in inc are added, members of set replaced; answers with the whole record.
    updatePref(msg, session, next) {
        control.answer(route('updatePref'), msg, session, next, () => {
            const pref = control.player(session.uid).pref;
            Object.entries((msg && msg.set) || {}).forEach(([k, v]) => { pref[k] = v; });
            Object.entries((msg && msg.inc) || {}).forEach(([k, v]) => { pref[k] = (Number(pref[k]) || 0) + Number(v); });
            return control.ok(pref);
        });
    }

    goodsList(msg, session, next) {
        control.answer(route('goodsList'), msg, session, next, () => control.ok({
            exchange: [],
            iap: [{ id: 1, extend: { product_id: 'coin_pack_1' } }],
            subscribe: [{ id: 2, extend: { product_id: 'vip_week' } }],
        }));
    }

    iapOrder(msg, session, next) {
        control.answer(route('iapOrder'), msg, session, next, () => control.ok({ orderId: nextOrder++ }));
    }

    iapCallback(msg, session, next) {
        control.answer(route('iapCallback'), msg, session, next, () => control.ok({}));
    }

    iapNotifyAck(msg, session, next) {
        control.answer(route('iapNotifyAck'), msg, session, next, () => control.ok({}));
    }

    subscribeOrder(msg, session, next) {
        control.answer(route('subscribeOrder'), msg, session, next, () => control.ok({ orderId: nextOrder++ }));
    }

    subscribeCallback(msg, session, next) {
        control.answer(route('subscribeCallback'), msg, session, next, () => control.ok({}));
    }

    subscribeNotifyAck(msg, session, next) {
        control.answer(route('subscribeNotifyAck'), msg, session, next, () => control.ok({}));
    }

    // {type:"coin", value, checkpos, reason}: adds value to the coins and pushes the new total.
    updateAcct(msg, session, next) {
        control.answer(route('updateAcct'), msg, session, next, () => {
            const p = control.player(session.uid);
            if (msg && msg.type === 'coin') {
                p.coin += Number(msg.value) || 0;
                this.app.get('channelService').pushMessageByUids('NOTIFY_UPDATE_USER_ACCT', { coin: p.coin },
                    [{ uid: session.uid, sid: session.frontendId }], () => {});
            }
            return control.ok({});
        });
    }

    exchangeList(msg, session, next) {
        control.answer(route('exchangeList'), msg, session, next, () => control.ok([]));
    }

    exchangeOrder(msg, session, next) {
        control.answer(route('exchangeOrder'), msg, session, next, () => control.ok({}));
    }

    // Told apart by the body's "protocol": getMainInfo, getTask, updateTask.
    logicInvoke(msg, session, next) {
        control.answer(route('logicInvoke'), msg, session, next, () => {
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

    pluginInvoke(msg, session, next) {
        control.answer(route('pluginInvoke'), msg, session, next, () => control.ok([]));
    }

    inviteBind(msg, session, next) {
        control.answer(route('inviteBind'), msg, session, next, () => control.ok({}));
    }
}

exports.default = function (app) {
    return new Handler(app);
};
