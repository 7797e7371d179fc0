// Writes every drawing of the phone into drawings/ and their rows into tables/phone.tsv.
// Run: node tools/drawings/phone/make.mjs [CONTENT]
import { rows, files } from './lib.mjs';
import { drawPhones } from './phones.mjs';
import { draw as drawKeys } from './keys.mjs';
import { draw as drawWallpapers } from './wallpapers.mjs';
import { draw as drawPanels } from './panels.mjs';
import { writeFile, runAsScript } from '../files.mjs';

export function make(content) {
  // The two arrays are shared with lib.mjs and are emptied in place, so a second run in one
  // process does not repeat the drawings of the first.
  rows.length = 0;
  files.length = 0;
  for (const draw of [drawPhones, drawKeys, drawWallpapers, drawPanels]) draw();
  // This list can be longer than rows: a drawing registered through write alone, such as the mark
  // or the icon, gets its file here but no line in the table.
  for (const [rel, doc] of files) writeFile(content, `drawings/${rel}`, doc.toString());
  const lines = ['# path\tsource\tsize\tspace', '# The phone, its keys, wallpapers and panels: drawings made by tools/drawings/phone/make.mjs.'];
  for (const [res, rel, size] of rows) lines.push(`${res}\tsvg:drawings/${rel}\t${size}\tui`);
  writeFile(content, 'tables/phone.tsv', lines.join('\n') + '\n');
  console.log(`phone: ${rows.length} drawings`);
}

runAsScript(import.meta.url, make);
