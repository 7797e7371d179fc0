// Puts each animal phone together from its parts at the phone's own geometry, with a wallpaper
// and the home keys, into OUT/phone_ANIMAL.svg: a preview of what the app assembles.
// Run: node tools/drawings/phone/assemble.mjs OUT
import fs from 'node:fs';
import path from 'node:path';
import { committed } from '../files.mjs';
import { PHONE } from './phones.mjs';

const out = process.argv[2] ?? 'preview';
fs.mkdirSync(out, { recursive: true });
const dir = path.join(committed, 'drawings');
let serial = 0;

// Inline a part picture centred on phone point (x, y), y up, renaming its ids so parts do not clash.
function part(rel, x, y, w, h, ax = w / 2, ay = h / 2) {
  const file = path.join(dir, rel);
  if (!fs.existsSync(file)) return '';
  const p = `p${++serial}_`;
  const src = fs.readFileSync(file, 'utf8').replace(/id="/g, `id="${p}`).replace(/url\(#/g, `url(#${p}`);
  const px = PHONE.X(x) - ax;
  const py = PHONE.Y(y) - ay;
  return src.replace('<svg ', `<svg x="${px}" y="${py}" `);
}

const keysX = [-240, 0, 240];
const keysY = [60, -110, -280, -450];
for (const [i, a] of PHONE.animals.entries()) {
  const s = `phone/skin_${a}`;
  const [ex, ey] = PHONE.EAR_PIVOT;
  const layers = [
    part(`${s}_ear_l.svg`, -290, 820, 240, 240, ex, ey),
    part(`${s}_ear_r.svg`, 290, 820, 240, 240, ex, ey),
    part(`${s}_case.svg`, 0, 0, 820, 1640),
    part(`wallpapers/funp${(i * 6) % 35 + 1}.svg`, 0, 409, 640, 358),
    part('phone/fundohorario.svg', 0, 530, 300, 110),
    part('phone/title_bar.svg', 0, 187.5, 600, 56),
    part(`${s}_eye_open.svg`, -170, 705, 120, 120),
    part(i % 2 ? `${s}_eye_closed.svg` : `${s}_eye_open.svg`, 170, 705, 120, 120),
    part(`${s}_nose.svg`, 0, 650, 170, 120),
  ];
  keysY.forEach((ky, r) =>
    keysX.forEach((kx, c) => {
      const n = r * 3 + c + 1;
      layers.push(part(n === 1 ? 'keys/botoes_3.svg' : `keys/menu_bt${n}.svg`, kx, ky, 220, 150));
    }),
  );
  layers.push(part('keys/key_arrow_left.svg', -250, -655, 200, 120));
  layers.push(part(`keys/botoes_menup_${i}.svg`, 0, -655, 200, 120));
  layers.push(part('keys/key_arrow_right.svg', 250, -655, 200, 120));
  const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="900" height="1900" viewBox="-40 -220 900 1900">
<rect x="-40" y="-220" width="900" height="1900" fill="#7fc8f0"/>
${layers.join('\n')}
</svg>\n`;
  fs.writeFileSync(path.join(out, `phone_${a}.svg`), svg);
}
console.log(`assembled ${PHONE.animals.length} phones in ${out}`);
