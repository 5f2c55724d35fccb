// Loopback control endpoint of one peer server process, and the state its handlers share: scripted replies,
// the requests received, and per-player data. POST JSON to http://127.0.0.1:<controlPort>/<command>.
// The players are kept in PEER_BASE/players.json, so every server process sees the same ones and they outlive a
// restart of the servers; each change is written to a temporary file that then replaces the store in one step.
const fs = require('fs');
const http = require('http');
const path = require('path');

const scripts = {};   // route -> list of replies to give instead of the default, first in first out
const requests = [];  // {route, uid, body} as received
const store = process.env.PEER_BASE ? path.join(process.env.PEER_BASE, 'players.json') : null;
let players = {};     // uid -> {coin, pref}, when there is no store

function loadPlayers() {
    if (!store) {
        return players;
    }
    try {
        return JSON.parse(fs.readFileSync(store, 'utf8'));
    } catch (e) {
        if (e.code === 'ENOENT') {
            return {};
        }
        throw e;
    }
}

function savePlayers(all) {
    if (!store) {
        players = all;
        return;
    }
    const temp = store + '.' + process.pid + '.tmp';
    fs.writeFileSync(temp, JSON.stringify(all));
    fs.renameSync(temp, store);
}

function newPlayer() {
    return { coin: 100, pref: { data_ver: 0 } };
}

// The player's data as stored now (a new player's when none is); changing it changes nothing stored.
function player(uid) {
    return loadPlayers()[String(uid || 0)] || newPlayer();
}

// Applies change to the stored player and stores it before returning it.
function updatePlayer(uid, change) {
    const all = loadPlayers();
    const key = String(uid || 0);
    const p = all[key] || newPlayer();
    change(p);
    all[key] = p;
    savePlayers(all);
    return p;
}

// Records the request; gives the scripted reply for the route when one is queued.
function take(route, msg, session) {
    requests.push({ route, uid: session && session.uid ? session.uid : null, body: msg });
    const queue = scripts[route];
    return queue && queue.length > 0 ? queue.shift() : null;
}

// The reply for a handler to return: the scripted one, or the default one; {"$noReply":true} never answers.
function answer(route, msg, session, makeDefault) {
    const scripted = take(route, msg, session);
    if (scripted && scripted.$noReply) {
        return new Promise(() => {});
    }
    return Promise.resolve(scripted || makeDefault());
}

function ok(data, extra) {
    return Object.assign({ code: 0, message: 'SUCCESS', data: data }, extra || {});
}

function sessionsOf(app, uid) {
    const service = app.get('sessionService');
    if (!service) {
        return [];
    }
    if (uid !== undefined && uid !== null) {
        return service.getByUid(uid) || [];
    }
    const all = [];
    service.forEachSession((s) => all.push(s));
    return all;
}

function frontendCommand(app, command, args) {
    const sessions = sessionsOf(app, args.uid);
    switch (command) {
        case 'push':
            // through the connector, so the route is compressed when the dictionary holds it
            return new Promise((resolve) => app.components.__connector__.send(null, args.route, args.body,
                sessions.map((s) => s.id), {}, () => resolve({ sent: sessions.length })));
        case 'kick':
            sessions.forEach((s) => app.get('sessionService').kickBySessionId(s.id, args.reason || 'kick'));
            return { kicked: sessions.length };
        case 'close':
            sessions.forEach((s) => s.__socket__.socket.close(args.code, args.reason || ''));
            return { closed: sessions.length };
        case 'raw':
            sessions.forEach((s) => s.__socket__.sendRaw(Buffer.from(args.hex, 'hex')));
            return { sent: sessions.length };
        case 'ready':
            // no list at all until the backend has registered: not ready yet
            return { user: (app.getServersByType('user') || []).length };
        case 'sessions':
            return { sessions: sessions.map((s) => ({ id: s.id, uid: s.uid || null })) };
        default:
            return null;
    }
}

function run(app, command, args) {
    switch (command) {
        case 'script':
            (scripts[args.route] = scripts[args.route] || []).push(args.reply);
            return { queued: scripts[args.route].length };
        case 'requests':
            return { requests: requests.filter((r) => !args.route || r.route === args.route) };
        case 'reset':
            Object.keys(scripts).forEach((k) => delete scripts[k]);
            requests.length = 0;
            savePlayers({});
            return { reset: true };
        case 'player':
            if (args.set) {
                return { player: updatePlayer(args.uid, (p) => Object.assign(p, args.set)) };
            }
            return { player: player(args.uid) };
        default:
            return frontendCommand(app, command, args);
    }
}

function start(app) {
    const port = app.getCurServer().controlPort;
    const server = http.createServer((req, res) => {
        let text = '';
        req.on('data', (chunk) => { text += chunk; });
        req.on('end', async () => {
            let status = 200;
            let result;
            try {
                result = await run(app, req.url.replace(/^\//, ''), text ? JSON.parse(text) : {});
                if (result === null) {
                    status = 404;
                    result = { error: 'unknown command ' + req.url };
                }
            } catch (e) {
                status = 500;
                result = { error: String(e && e.stack ? e.stack : e) };
            }
            res.writeHead(status, { 'Content-Type': 'application/json' });
            res.end(JSON.stringify(result));
        });
    });
    server.listen(port, '127.0.0.1');
}

module.exports = { start, answer, ok, player, updatePlayer, take };
