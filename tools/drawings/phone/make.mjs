// Writes every drawing of the phone into content/drawings/ and their rows into content/tables/phone.tsv.
// Run: node tools/drawings/phone/make.mjs (after npm install in tools/drawings).
import fs from 'node:fs';
import path from 'node:path';
import { rows, contentDir } from './lib.mjs';
import { drawPhones } from './phones.mjs';
import { draw as drawKeys } from './keys.mjs';
import { draw as drawWallpapers } from './wallpapers.mjs';
import { draw as drawPanels } from './panels.mjs';

for (const draw of [drawPhones, drawKeys, drawWallpapers, drawPanels]) draw();

const lines = ['# path\tsource\tsize\tspace', '# The phone, its keys, wallpapers and panels: drawings made by tools/drawings/phone/make.mjs.'];
for (const [res, rel, size] of rows) lines.push(`${res}\tsvg:drawings/${rel}\t${size}\tui`);
const table = path.join(contentDir, 'tables', 'phone.tsv');
fs.mkdirSync(path.dirname(table), { recursive: true });
fs.writeFileSync(table, lines.join('\n') + '\n');
console.log(`${rows.length} drawings`);
