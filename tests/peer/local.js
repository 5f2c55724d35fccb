// A local game server to play against: the test peer's servers on plain ws://127.0.0.1:<port>/ (3010 unless
// PEER_PORT says otherwise; the five ports after it are taken too). Stop it with Ctrl+C.
//   node local.js
//   dotnet run --project src/Desktop -- --server ws://127.0.0.1:3010
const fs = require('fs');
const os = require('os');
const path = require('path');
const { spawn } = require('child_process');

const client = Number(process.env.PEER_PORT || 3010);
const [master, connRpc, connControl, userRpc, userControl] = [1, 2, 3, 4, 5].map((n) => client + n);
const base = fs.mkdtempSync(path.join(os.tmpdir(), 'ruzudeziru-local-peer-'));
const config = path.join(base, 'config');
fs.mkdirSync(config);
fs.symlinkSync(path.join(__dirname, 'app'), path.join(base, 'app'));
const write = (name, value) => fs.writeFileSync(path.join(config, name), JSON.stringify(value));
write('master.json', { development: { id: 'master-server-1', host: '127.0.0.1', port: master } });
write('servers.json', {
    development: {
        conn: [{ id: 'conn-server-1', host: '127.0.0.1', port: connRpc, clientHost: '127.0.0.1', clientPort: client, frontend: true, controlPort: connControl }],
        user: [{ id: 'user-server-1', host: '127.0.0.1', port: userRpc, controlPort: userControl }],
    },
});
write('log4js.json', { appenders: { console: { type: 'console' } }, categories: { default: { appenders: ['console'], level: 'warn' } } });
fs.copyFileSync(path.join(__dirname, 'dictionary.json'), path.join(config, 'dictionary.json'));

const env = Object.assign({}, process.env, { PEER_BASE: base, PEER_HEARTBEAT: '15', NODE_ENV: 'development' });
delete env.PEER_TLS_KEY;
delete env.PEER_TLS_CERT;
// its own process group: the master's server processes stop with it
const servers = spawn(process.execPath, [path.join(__dirname, 'app.js'), 'env=development'], { cwd: __dirname, env, stdio: 'inherit', detached: true });
console.log('[local peer] game server on ws://127.0.0.1:' + client + '/ (config in ' + base + ')');
const stop = () => {
    try {
        process.kill(-servers.pid, 'SIGTERM');
    } catch (e) {
        // already gone
    }
};
process.on('SIGINT', stop);
process.on('SIGTERM', stop);
servers.on('exit', (code) => {
    fs.rmSync(base, { recursive: true, force: true });
    process.exit(code || 0);
});
