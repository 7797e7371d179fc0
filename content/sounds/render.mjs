// Renders every synthesised sound of the toy as OUT/NAME.wav (mono, 16-bit, 44.1 kHz).
//   node render.mjs OUT [NAME ...]   -- with names, only those.
import { Worker, isMainThread, parentPort, workerData } from 'node:worker_threads';
import fs from 'node:fs';
import os from 'node:os';
import path from 'node:path';
import { catalogue } from './recipes/index.mjs';
import { finish, wav } from './lib/finish.mjs';
import { rng, seedOf } from './lib/dsp.mjs';

const MAX_WORKERS = 8;

/**
 * The random stream is seeded from the name alone, so a sound gets the same random numbers
 * whichever worker renders it and whatever was rendered before.
 */
async function renderOne(name, out) {
  const recipe = catalogue[name];
  const raw = await recipe.make({ rand: rng(seedOf(name)), name });
  fs.writeFileSync(path.join(out, `${name}.wav`), wav(finish(raw, recipe)));
}

if (isMainThread) {
  const [out, ...only] = process.argv.slice(2);
  if (!out) { console.error('usage: node render.mjs OUTDIR [NAME ...]'); process.exit(2); }
  const names = only.length ? only : Object.keys(catalogue);
  // Names are checked before the folder is made or a worker starts, so a mistyped one exits with 2
  // and writes nothing.
  for (const n of names) if (!catalogue[n]) { console.error(`no sound named ${n}`); process.exit(2); }
  fs.mkdirSync(out, { recursive: true });
  // Heavy sounds first so the workers finish together.
  names.sort((a, b) => (catalogue[b].weight ?? 1) - (catalogue[a].weight ?? 1));
  const count = Math.max(1, Math.min(MAX_WORKERS, os.availableParallelism(), names.length));
  const queues = Array.from({ length: count }, () => ({ names: [], weight: 0 }));
  // Each name goes to the lightest queue so far, the first on a tie: weights 5, 3, 1, 1 over two
  // queues end as 5 and 3 + 1 + 1.
  for (const n of names) {
    const q = queues.reduce((a, b) => (b.weight < a.weight ? b : a));
    q.names.push(n); q.weight += catalogue[n].weight ?? 1;
  }
  const results = await Promise.all(queues.map((q) => new Promise((resolve) => {
    const w = new Worker(new URL(import.meta.url), { workerData: { out, names: q.names } });
    w.on('message', resolve);
    // Resolves instead of rejecting, so the other workers still finish and the failures are
    // reported together.
    w.on('error', (e) => resolve({ failed: [`worker: ${e.stack ?? e}`] }));
  })));
  const failed = results.flatMap((r) => r.failed);
  if (failed.length) { console.error(failed.join('\n')); process.exit(1); }
  console.log(`${names.length} sounds written to ${out}`);
} else {
  const failed = [];
  for (const name of workerData.names) {
    // A failing recipe is noted and the rest of the queue still renders.
    try { await renderOne(name, workerData.out); } catch (e) { failed.push(`${name}: ${e.stack ?? e}`); }
  }
  parentPort.postMessage({ failed });
}
