// Writes every drawing of these groups into content/drawings/.
import { fileURLToPath } from 'node:url';
import { writeAll } from './lib.mjs';
import { instruments } from './instruments.mjs';
import { vehicles } from './vehicles.mjs';
import { things } from './things.mjs';
import { capitals } from './capitals.mjs';
import { scenes, SCENE_SIZE } from './scenes.mjs';

/**
 * Ends in a slash, as the URL does, so folder names are appended directly.
 */
const root = fileURLToPath(new URL('../../content/drawings/', import.meta.url));
const groups = [
  [`${root}things`, instruments],
  [`${root}things`, vehicles],
  [`${root}things`, things],
  [`${root}capitals`, capitals],
  [`${root}things`, scenes, SCENE_SIZE],
];
// Only the scenes carry a third entry; for the other groups size is undefined. Three groups share
// the things folder, so their drawing names must differ.
for (const [dir, drawings, size] of groups) writeAll(dir, drawings, size);
