// The game-server peer of the network tests: a pinus application on 127.0.0.1 with a secure hybrid connector,
// route dictionary on and JSON bodies. The tests write config/ into PEER_BASE (with a link to app/) and pass the
// certificate files and the heartbeat in the environment; see tests/RuzudezIru.Tests/NetHarness/README.md.
// local.js starts the same servers by hand, on plain ws, to play against.
require('reflect-metadata');
const fs = require('fs');
const { pinus } = require('pinus');
const { Package } = require('pinus-protocol');
const { HeartbeatCommand } = require('pinus/dist/lib/connectors/commands/heartbeat');
const control = require('./lib/control');

process.on('uncaughtException', (err) => console.error('[peer] uncaught exception', err && err.stack ? err.stack : err));

// The one override of stock pinus: its heartbeat answer carries the server time, {"ts": ms since 1970}.
const stockHeartbeat = HeartbeatCommand.prototype.handle;
HeartbeatCommand.prototype.handle = function (socket) {
    const sendRaw = socket.sendRaw;
    socket.sendRaw = function () {
        socket.sendRaw = sendRaw;
        return sendRaw.call(socket, Package.encode(Package.TYPE_HEARTBEAT, Buffer.from(JSON.stringify({ ts: Date.now() }))));
    };
    try {
        stockHeartbeat.call(this, socket);
    } finally {
        socket.sendRaw = sendRaw;
    }
};

const app = pinus.createApp({ base: process.env.PEER_BASE });
app.set('name', 'ruzudeziru-test-peer');

app.configure('development', 'conn', function () {
    const config = {
        connector: pinus.connectors.hybridconnector,
        heartbeat: Number(process.env.PEER_HEARTBEAT || 3),
        distinctHost: true,
        useDict: true,
        useProtobuf: false,
    };
    // without certificate files the connector speaks plain ws (the local server of local.js)
    if (process.env.PEER_TLS_KEY) {
        config.ssl = {
            key: fs.readFileSync(process.env.PEER_TLS_KEY),
            cert: fs.readFileSync(process.env.PEER_TLS_CERT),
        };
    }
    app.set('connectorConfig', config);
});

app.configure('development', 'conn|user', function () {
    control.start(app);
});

app.start();
