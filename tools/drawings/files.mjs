// What every generator shares: where it writes, where it reads the installed packs, and how it runs.
// A generator is a module with `make(content)`, which writes its files below the folder `content`;
// run as a script, `node tools/drawings/GROUP/make.mjs [CONTENT]` writes into CONTENT, by default
// the repository's own content/.
import fs from 'node:fs';
import path from 'node:path';
import { createRequire } from 'node:module';
import { fileURLToPath } from 'node:url';

const repo = path.resolve(path.dirname(fileURLToPath(import.meta.url)), '../..');

/** The committed content folder. */
export const committed = path.join(repo, 'content');

/** The npm packs of content/package.json, as the build installs them. */
export const packs = process.env.NODE_PATH || path.join(repo, 'artifacts/npm/node_modules');

/** Loads an installed pack (ES module imports ignore NODE_PATH). */
export const requirePack = createRequire(path.join(packs, 'packs.cjs'));

/** Writes `text` to `rel` below `content`, making its folder. */
export function writeFile(content, rel, text) {
  const file = path.join(content, rel);
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, text);
}

/**
 * Reads a file below `content` that an earlier generator writes (the catalogue photos nest the
 * things' drawings); a run of one generator alone finds it in the committed content.
 */
export function readMade(content, rel) {
  const file = path.join(content, rel);
  return fs.readFileSync(fs.existsSync(file) ? file : path.join(committed, rel), 'utf8');
}

/** Runs `make` when the module at `url` is the script node was started with. */
export function runAsScript(url, make) {
  if (process.argv[1] && path.resolve(process.argv[1]) === fileURLToPath(url)) make(path.resolve(process.argv[2] ?? committed));
}
