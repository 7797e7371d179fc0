// Writes tables/catalogues.tsv: the grid sheets, the items, their photos, the flags and the
// catalogues' own drawings.
import { animals, vehicles, instruments, fruits, photographs } from './things.mjs';
import { writeFile } from '../files.mjs';

const D = 'svg:drawings/catalogues/';

const flagCodes = ['br', 'pt', 'us', 'gb', 'es', 'mx', 'ar', 'fr', 'it', 'de', 'id', 'ru', 'gr', 'eg', 'ae',
  'in', 'cn', 'jp', 'ca', 'au', 'za', 'kr', 'tr', 'nl', 'se', 'ch', 'ma', 'ke', 'pe', 'th'];

const KEY = '200x136\tui';
const ITEM = '4.3x4.3\tdisplay';
// A vehicle opened from a grid key is drawn 1.2 times larger: framed smaller, it still fits between the
// thumbnails and the keys. The aeroplane, the train and the rocket fill their whole square, so they are
// framed smaller still, to clear the top of the display.
const VEHICLE = '4x4\tdisplay';
const TALL_VEHICLE = '3.6x3.6\tdisplay';
const tallVehicles = new Set(['carro8', 'carro10', 'carro18']);
const itemSize = (prefix, template) => prefix !== 'car' ? ITEM : tallVehicles.has(template) ? TALL_VEHICLE : VEHICLE;
// Photos, flags and capitals are baked at the size the detail view draws them, and shown smaller in
// the thumbnails.
const PHOTO = '4.8x3\tdisplay';
const FLAG = '4.8x3.6\tdisplay';
const CAPITAL = '3.6x3.6\tdisplay';
const THUMB = '2.2x1.4\tdisplay';

/** A drawing of ours backed by a pack picture of the same thing, where the item has one. */
function source(first, second) {
  const backup = second?.startsWith('noto:') && first.startsWith('svg:') ? ` | ${second}` : '';
  return first + backup;
}

export function writeTable(content) {
  const rows = ['# path\tsource\tsize\tspace', '# The picture catalogues and the flags. Written by tools/drawings/catalogues/make.mjs.'];
  const catalogues = [
    ['anim', 'botoes_animais', animals, null],
    ['car', 'botoes_veiculos', vehicles, null],
    // The instruments' sheet keeps instruments 10 and 3 at elements 2 and 9.
    ['ins', 'botoes_instrumentos', instruments, [1, 2, 10, 4, 5, 6, 7, 8, 9, 3]],
    ['fru', 'botoes_frutas', fruits, null],
  ];
  for (const [prefix, sheet, items, order] of catalogues) {
    rows.push(`# ${sheet}`);
    items.forEach((_, k) => {
      const n = order && k < order.length ? order[k] : k + 1;
      const [, first, second] = items[n - 1];
      rows.push(`${sheet}#${k}\t${source(first, second)}\t${KEY}`);
    });
    items.forEach(([template, first, second], i) => {
      const n = i + 1;
      rows.push(`item_${template}\t${source(first, second)}\t${itemSize(prefix, template)}`);
      const photo = photographs[`${prefix}${n}`] ? `${D}${prefix}${n}_1_photo.svg | ` : '';
      rows.push(`${prefix}${n}_1\t${photo}${D}${prefix}${n}_1.svg\t${PHOTO}`);
      rows.push(`${prefix}${n}_2\t${D}${prefix}${n}_2.svg\t${PHOTO}`);
      rows.push(`${prefix}${n}_3\t${D}${prefix}${n}_3.svg\t${THUMB}`);
    });
  }
  rows.push('# Flags: key, big flag, flag thumbnail, capital landmark');
  flagCodes.forEach((code, k) => {
    const n = k + 1;
    rows.push(`botoes_bandeiras#${k}\tflag:${code}\t${KEY}`);
    rows.push(`pa${n}_\tflag:${code}\t${FLAG}`);
    rows.push(`pa${n}_1\tflag:${code}\t${THUMB}`);
    rows.push(`pa${n}_2\tsvg:drawings/capitals/pa${n}.svg\t${CAPITAL}`);
  });
  rows.push('# Keys, scenery and bites');
  rows.push(`cat_key_name\tnoto:speaking-head\t1.2x1.2\tdisplay`);
  rows.push(`cat_key_sound\tnoto:speaker-high-volume\t1.2x1.2\tdisplay`);
  rows.push(`cat_page_back\t${D}cat_page_back.svg\t220x150\tui`);
  rows.push(`cat_page_on\t${D}cat_page_on.svg\t220x150\tui`);
  for (const s of ['chao', 'ceu', 'mar'])
    rows.push(`cat_cenario_${s}\t${D}cat_cenario_${s}.svg\t10x5.6\tdisplay`);
  rows.push(`cat_linhatrem\t${D}cat_linhatrem.svg\t10x0.8\tdisplay`);
  writeFile(content, 'tables/catalogues.tsv', rows.join('\n') + '\n');
  return rows.length - 2;
}

