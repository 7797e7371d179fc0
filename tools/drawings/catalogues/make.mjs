// Writes the catalogues' pictures and their table: the page keys, scenery and bite, every item's two
// photos and open thumbnail, and tables/catalogues.tsv. The photos nest the things' drawings.
// Run: node tools/drawings/catalogues/make.mjs [CONTENT]
import { writeDrawings } from './drawings.mjs';
import { writePhotos } from './photos.mjs';
import { writeTable } from './table.mjs';
import { runAsScript } from '../files.mjs';

export function make(content) {
  const drawings = writeDrawings(content);
  const photos = writePhotos(content);
  const rows = writeTable(content);
  console.log(`catalogues: ${drawings} drawings, ${photos} photos, ${rows} rows`);
}

runAsScript(import.meta.url, make);
