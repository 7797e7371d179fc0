// Writes every drawing of these groups into content/drawings/.
import { writeAll } from './lib.mjs';
import { groups, drawingsRoot } from './groups.mjs';

for (const { dir, drawings, size } of groups) writeAll(`${drawingsRoot}${dir}`, drawings, size);
