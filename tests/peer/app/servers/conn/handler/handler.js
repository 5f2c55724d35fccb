// Frontend routes: "conn.handler.<method>".
const control = require('../../../../lib/control');

let nextUid = 10001;
let sequence = 0;

class Handler {
    constructor(app) {
        this.app = app;
    }

    // Binds the session to the request's uid (or a new one) and answers with the player's session data.
    async login(msg, session) {
        const uid = msg && Number(msg.uid) > 0 ? Number(msg.uid) : nextUid++;
        const reply = () => {
            const p = control.player(uid);
            sequence += 1;
            return control.ok({
                uid: uid,
                token: 'peer-token-' + uid,
                acct: { coin: p.coin },
                info: { channel: 'peer', login_time: Date.now(), reg_time: Date.now(), is_open_exchange: true },
                pref: p.pref,
                statis: { online_day: 1, online_time: 0, online_count: 1, invite_count: 0, attribute_count: 0 },
                pg_setting: { version: '0' },
            }, { sequenceNumber: sequence });
        };
        if (!session.uid) {
            await new Promise((resolve) => session.bind(uid, resolve));
        }
        return control.answer('conn.handler.login', msg, session, reply);
    }

    // Answers with its own body: for round trips.
    async echo(msg, session) {
        return control.answer('conn.handler.echo', msg, session, () => control.ok(msg));
    }
}

exports.default = function (app) {
    return new Handler(app);
};
