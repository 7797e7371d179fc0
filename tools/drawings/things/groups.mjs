// Which drawings go to which folder, at which size.
import { fileURLToPath } from 'node:url';
import { instruments, wideInstruments, WIDE } from './instruments.mjs';
import { vehicles } from './vehicles.mjs';
import { things } from './things.mjs';
import { capitals } from './capitals.mjs';
import { scenes, SCENE_SIZE } from './scenes.mjs';

export const drawingsRoot = fileURLToPath(new URL('../../../content/drawings/', import.meta.url));

export const groups = [
  { dir: 'things', drawings: instruments, size: [512, 512] },
  { dir: 'things', drawings: wideInstruments, size: WIDE },
  { dir: 'things', drawings: vehicles, size: [512, 512] },
  { dir: 'things', drawings: things, size: [512, 512] },
  { dir: 'capitals', drawings: capitals, size: [512, 512] },
  { dir: 'things', drawings: scenes, size: SCENE_SIZE },
];
