// The committed SVG files must be what the scripts make, and each must be self-contained.
import { test } from 'node:test';
import assert from 'node:assert/strict';
import { readFileSync, existsSync } from 'node:fs';
import { render } from './lib.mjs';
import { groups } from './groups.mjs';
import { committed } from '../files.mjs';

const INSTRUMENT_DRAWINGS = 21;
const CAPITALS = 30;

/**
 * Each drawing takes the size of its group, so moving one to another group changes its canvas as
 * well as its path.
 */
const all = groups.flatMap(({ dir, drawings, size }) =>
  Object.entries(drawings).map(([name, draw]) => ({ file: `${committed}/${dir}/${name}.svg`, name, draw, size })),
);

test('the catalogues get as many drawings as they have items', () => {
  // Relies on the square instruments staying first in groups; the wide ones are not counted here.
  assert.equal(Object.keys(groups[0].drawings).length, INSTRUMENT_DRAWINGS);
  const capitals = Object.keys(groups.find((g) => g.dir === 'drawings/capitals').drawings);
  // The comparison is order-sensitive, so the keys must run pa1, pa2 and so on up to pa30 as
  // declared.
  assert.deepEqual(capitals, Array.from({ length: CAPITALS }, (_, i) => `pa${i + 1}`));
});

test('no two groups write the same file', () => {
  // Keys are unique within one object, but five groups share drawings/things, where an equal key
  // gives an equal path.
  const files = all.map((d) => d.file);
  assert.equal(new Set(files).size, files.length);
});

test('every drawing is self-contained and committed as the scripts make it', () => {
  for (const { file, name, draw, size } of all) {
    const svg = render(draw, size);
    assert.ok(svg.includes(`viewBox="0 0 ${size[0]} ${size[1]}"`), name);
    // Text would need the system's fonts; letters are drawn as paths.
    assert.ok(!/<text|<image|href=/.test(svg), `${name} draws text or links outside itself`);
    const ids = new Set([...svg.matchAll(/id="([^"]+)"/g)].map((m) => m[1]));
    // A clip or gradient reference without a matching id would silently fail to paint as meant.
    for (const [, ref] of svg.matchAll(/url\(#([^)]+)\)/g)) assert.ok(ids.has(ref), `${name} uses undefined #${ref}`);
    assert.ok(!/NaN|undefined/.test(svg), `${name} has a broken number`);
    assert.ok(existsSync(file), `${name} is not written; run make.mjs`);
    // Compares the whole text, so even a whitespace change in the output makes the file stale.
    assert.equal(readFileSync(file, 'utf8'), svg, `${name} is stale; run make.mjs`);
  }
});
