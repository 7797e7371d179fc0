// Each generator, run into an empty folder, writes exactly what is committed, and every committed
// file in the folders it writes into is one it writes.
import { test } from 'node:test';
import assert from 'node:assert/strict';
import { execFileSync } from 'node:child_process';
import fs from 'node:fs';
import os from 'node:os';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { committed } from './files.mjs';

const here = path.dirname(fileURLToPath(import.meta.url));
// In the order the top-level make.mjs runs them: the catalogue photos nest the things' drawings.
const GENERATORS = ['things', 'phone', 'catalogues', 'colours_shapes_songs'];
// Committed beside the drawings but made otherwise: the window icon rendered from icon.svg.
const NOT_GENERATED = new Set(['drawings/brand/icon.png']);

const filesBelow = (root) =>
  fs.readdirSync(root, { recursive: true, withFileTypes: true })
    .filter((e) => e.isFile())
    .map((e) => path.relative(root, path.join(e.parentPath ?? e.path, e.name)).split(path.sep).join('/'))
    .sort();

const out = fs.mkdtempSync(path.join(os.tmpdir(), 'drawings-'));
const writtenBy = new Map();
for (const name of GENERATORS) {
  const before = new Set(filesBelow(out));
  execFileSync(process.execPath, [path.join(here, name, 'make.mjs'), out], { stdio: 'pipe' });
  for (const rel of filesBelow(out)) if (!before.has(rel)) writtenBy.set(rel, name);
}

test('every generator writes something', () => {
  for (const name of GENERATORS) assert.ok([...writtenBy.values()].includes(name), `${name} writes nothing`);
});

test('every generated file is committed as its generator writes it', () => {
  for (const [rel, name] of writtenBy) {
    const file = path.join(committed, rel);
    assert.ok(fs.existsSync(file), `${rel} is not committed; run tools/drawings/${name}/make.mjs`);
    assert.ok(fs.readFileSync(file).equals(fs.readFileSync(path.join(out, rel))), `${rel} is not what tools/drawings/${name}/make.mjs writes`);
  }
});

test('no committed file in a generated folder is missing from its generator', () => {
  const folders = new Set([...writtenBy.keys()].filter((rel) => rel.startsWith('drawings/')).map((rel) => path.posix.dirname(rel)));
  for (const folder of folders)
    for (const rel of filesBelow(path.join(committed, folder)).map((f) => `${folder}/${f}`))
      if (!NOT_GENERATED.has(rel)) assert.ok(writtenBy.has(rel), `${rel} is committed but no generator writes it`);
});

test.after(() => fs.rmSync(out, { recursive: true, force: true }));
