// Writes every drawing of these groups: things, instruments, vehicles, capitals and scenes.
// Run: node tools/drawings/things/make.mjs [CONTENT]
import { writeAll } from './lib.mjs';
import { groups } from './groups.mjs';
import { runAsScript } from '../files.mjs';

export function make(content) {
  for (const { dir, drawings, size } of groups) writeAll(content, dir, drawings, size);
  console.log(`things: ${groups.reduce((n, g) => n + Object.keys(g.drawings).length, 0)} drawings`);
}

runAsScript(import.meta.url, make);
