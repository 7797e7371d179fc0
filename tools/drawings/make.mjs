// Runs every generator in turn, into CONTENT (by default the repository's content/): the things first,
// since the catalogue photos nest their drawings. Run: node tools/drawings/make.mjs [CONTENT]
import { make as things } from './things/make.mjs';
import { make as phone } from './phone/make.mjs';
import { make as catalogues } from './catalogues/make.mjs';
import { make as coloursShapesSongs } from './colours_shapes_songs/make.mjs';
import { runAsScript } from './files.mjs';

export const generators = { things, phone, catalogues, colours_shapes_songs: coloursShapesSongs };

runAsScript(import.meta.url, (content) => {
  for (const make of Object.values(generators)) make(content);
});
