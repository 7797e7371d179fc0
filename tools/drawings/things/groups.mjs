// Which drawings go to which folder below content/, at which size.
import { instruments, wideInstruments, WIDE } from './instruments.mjs';
import { vehicles } from './vehicles.mjs';
import { things } from './things.mjs';
import { capitals } from './capitals.mjs';
import { scenes, SCENE_SIZE } from './scenes.mjs';

/**
 * The test reads groups[0] as the square instruments, so that entry must stay first. Groups that
 * share a dir must not share a key, since dir and key alone make the file path.
 */
export const groups = [
  { dir: 'drawings/things', drawings: instruments, size: [512, 512] },
  { dir: 'drawings/things', drawings: wideInstruments, size: WIDE },
  { dir: 'drawings/things', drawings: vehicles, size: [512, 512] },
  { dir: 'drawings/things', drawings: things, size: [512, 512] },
  { dir: 'drawings/capitals', drawings: capitals, size: [512, 512] },
  { dir: 'drawings/things', drawings: scenes, size: SCENE_SIZE },
];
