// Writes every drawing of these groups into content/drawings/.
import { fileURLToPath } from 'node:url';
import { writeAll } from './lib.mjs';
import { instruments } from './instruments.mjs';

const root = fileURLToPath(new URL('../../content/drawings/', import.meta.url));
const groups = [[`${root}things`, instruments]];
for (const [dir, drawings, size] of groups) writeAll(dir, drawings, size);
