// Writes the catalogue photos into drawings/catalogues/: for every item two photos, each the
// item set in a fitting scene (a scene backdrop and the thing nested as SVG), and the open-thumbnail
// picture; where the item has a photograph, a first photo with the photograph standing in the scene.
import { animals, vehicles, instruments, fruits, photographs, widePhotographs } from './things.mjs';
import { requirePack, writeFile, readMade } from '../files.mjs';

const noto = requirePack('@iconify-json/noto/icons.json');

const W = 1024;
const H = 640;

/** Gives every id of a piece a prefix, so pieces nested in one file never share one. */
function prefixIds(svg, prefix) {
  return svg
    .replace(/\bid="([^"]+)"/g, `id="${prefix}$1"`)
    .replace(/url\(#([^)]+)\)/g, `url(#${prefix}$1)`)
    .replace(/href="#([^"]+)"/g, `href="#${prefix}$1"`);
}

/** The inside and view box of a thing or a scene. */
function piece(content, source) {
  if (source.startsWith('noto:')) {
    const name = noto.aliases?.[source.slice(5)]?.parent ?? source.slice(5);
    const icon = noto.icons[name];
    if (!icon) throw new Error(`no noto icon ${name}`);
    return { body: icon.body, box: `0 0 ${icon.width ?? noto.width ?? 128} ${icon.height ?? noto.height ?? 128}` };
  }
  const text = readMade(content, source.replace(/^svg:/, ''));
  const box = /viewBox="([^"]+)"/.exec(text)?.[1] ?? '0 0 512 512';
  const body = text.replace(/^[\s\S]*?<svg[^>]*>/, '').replace(/<\/svg>\s*$/, '');
  return { body, box };
}

function nested(content, source, prefix, x, y, size, mirror) {
  const { body, box } = piece(content, source);
  const inner = `<svg x="${x}" y="${y}" width="${size}" height="${size}" viewBox="${box}">${prefixIds(body, prefix)}</svg>`;
  return mirror ? `<g transform="translate(${2 * x + size} 0) scale(-1 1)">${inner}</g>` : inner;
}

function scene(content, name) {
  const file = `svg:drawings/things/scene_${name}.svg`;
  const { body, box } = piece(content, file);
  return `<svg x="0" y="0" width="${W}" height="${H}" viewBox="${box}" preserveAspectRatio="xMidYMid slice">${prefixIds(body, 's_')}</svg>`;
}

const airborne = new Set(['sky']);
// Boats and swimmers sit low in the water.
const afloat = new Set(['sea']);

/** Photo 1: the whole thing standing in its scene. Photo 2: another view, closer and turned the other way. */
function photo(content, thing, sceneName, second) {
  const flying = airborne.has(sceneName);
  const size = second ? 470 : 400;
  const x = second ? 470 : (W - size) / 2;
  const y = flying ? (second ? 60 : 110) : H - size * (afloat.has(sceneName) ? 0.85 : 1) - (second ? 30 : 40);
  const shadow = flying || afloat.has(sceneName) ? '' :
    `<ellipse cx="${x + size / 2}" cy="${y + size * 0.97}" rx="${size * 0.38}" ry="${size * 0.05}" fill="#000" opacity="0.18"/>`;
  return `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${W} ${H}" width="${W}" height="${H}">` +
    scene(content, sceneName) + shadow + nested(content, thing, 't_', x, y, size, second) + '</svg>\n';
}

// A photograph has only its own pixels, so it stands in the box of a drawn thing (wider for a long
// vehicle), as large as fits and on the box's bottom; the bake draws that box about 150 pixels high.
const PHOTOGRAPH_BOX = [400, 400];
const WIDE_PHOTOGRAPH_BOX = [560, 400];

/** Photo 1 with the item's photograph in place of its drawing: the photograph standing in the scene. */
function photographPhoto(content, photograph, sceneName, wide) {
  const [w, h] = wide ? WIDE_PHOTOGRAPH_BOX : PHOTOGRAPH_BOX;
  const x = (W - w) / 2;
  const y = H - h - 40;
  return `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${W} ${H}" width="${W}" height="${H}">` + scene(content, sceneName) +
    `<ellipse cx="${W / 2}" cy="${y + h * 0.97}" rx="${w * 0.38}" ry="${h * 0.05}" fill="#000" opacity="0.18"/>` +
    `<image href="${photograph}" x="${x}" y="${y}" width="${w}" height="${h}" preserveAspectRatio="xMidYMax meet"/></svg>\n`;
}

/** The open thumbnail: the thing on a glowing card, so the child sees which photo is open. */
function openThumbnail(content, thing) {
  return `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 200" width="320" height="200">` +
    `<defs><radialGradient id="glow" cx="0.5" cy="0.5" r="0.6"><stop offset="0" stop-color="#fff8c4"/>` +
    `<stop offset="1" stop-color="#ffc93c"/></radialGradient></defs>` +
    `<rect x="4" y="4" width="312" height="192" rx="28" fill="url(#glow)" stroke="#ff9f1c" stroke-width="8"/>` +
    nested(content, thing, 't_', 90, 30, 140, false) + '</svg>\n';
}

const catalogues = [['anim', animals], ['car', vehicles], ['ins', instruments], ['fru', fruits]];
export function writePhotos(content) {
  let files = 0;
  for (const [prefix, items] of catalogues) {
    items.forEach(([, first, alternative, scene1, scene2], i) => {
      const at = `drawings/catalogues/${prefix}${i + 1}`;
      writeFile(content, `${at}_1.svg`, photo(content, first, scene1, false));
      writeFile(content, `${at}_2.svg`, photo(content, alternative ?? first, scene2, !alternative));
      writeFile(content, `${at}_3.svg`, openThumbnail(content, first));
      files += 3;
      const photograph = photographs[`${prefix}${i + 1}`];
      if (photograph) {
        writeFile(content, `${at}_1_photo.svg`, photographPhoto(content, photograph, scene1, widePhotographs.has(`${prefix}${i + 1}`)));
        files += 1;
      }
    });
  }
  return files;
}
