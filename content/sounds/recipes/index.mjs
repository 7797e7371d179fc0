// Every synthesised sound by the name it is written under.
import { sounds as ui } from './ui.mjs';
import { sounds as songs } from './songs.mjs';
import { sounds as instruments } from './instruments.mjs';
import { sounds as flags } from './flags.mjs';
import { sounds as vehicles } from './vehicles.mjs';
import { sounds as animals } from './animals.mjs';
import { sounds as phone } from './phone.mjs';
import { sounds as games } from './games.mjs';

const modules = [ui, songs, instruments, flags, vehicles, animals, phone, games];
export const catalogue = {};
for (const m of modules) for (const [name, recipe] of Object.entries(m)) {
  // A name claimed by two modules stops the import here; without the check the later recipe would
  // silently replace the earlier one. The test sees only finished modules, so it compares names
  // across modules, not within one.
  if (catalogue[name]) throw new Error(`sound ${name} is defined twice`);
  catalogue[name] = recipe;
}
