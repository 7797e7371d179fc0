// Key pictures: the blank caps, the twelve home keys with their icons, the alphabet key in four
// scripts, nine call keys, the arrows and the settings gear.
import { Doc, put, light, dark, mix, rr, textPath, starPath, heartPath, blobPath } from './lib.mjs';
import { noteShape } from './phones.mjs';

/**
 * The icons below use absolute coordinates inside this size, so changing it moves the cap but not
 * the drawings on it.
 */
const KEY_W = 220;
const KEY_H = 150;
const CALL_W = 200;
const CALL_H = 120;

// A rounded cap filling a w x h picture: a darker base edge, a gradient face and a top shine.
function cap(d, w, h, c, r = 34) {
  // rr leaves its tag open so that the fill can be added. On a key 150 high the base spans y 8 to
  // 148 and the face 3 to 139, which leaves 9 units of darker edge showing below. These offsets
  // are fixed, so the edge is equally thick on every size of cap.
  const face = d.lin([light(c, 0.28), c, dark(c, 0.06)]);
  const shine = d.lin([['#ffffff', 0, 0.7], ['#ffffff', 1, 0]]);
  return `${rr(4, 8, w - 8, h - 10, r)} fill="${dark(c, 0.28)}"/>
${rr(4, 3, w - 8, h - 14, r)} fill="${face}"/>
${rr(16, 9, w - 32, (h - 14) * 0.38, r * 0.6)} fill="${shine}"/>`;
}

// A key that holds nothing: a flat, shallow hollow in the key plate, with no edge to press, no shine
// and no colour, so it reads as a place where a key could be rather than a key.
function hollow(d, w, h, r = 34) {
  const face = d.lin([['#8a8499', 0, 0.2], ['#8a8499', 1, 0.07]]);
  return `${rr(8, 6, w - 16, h - 18, r - 4)} fill="${face}" stroke="#8a8499" stroke-opacity="0.22" stroke-width="3"/>`;
}

/**
 * The cap goes in first so the icon paints over it. The icon function gets the same Doc, because
 * the gradients it asks for must end up in the picture that refers to them, and it returns its
 * markup instead of adding it.
 */
function keyDoc(c, icon) {
  const d = new Doc(KEY_W, KEY_H);
  d.add(cap(d, KEY_W, KEY_H, c));
  d.add(icon(d));
  return d;
}

// The icon area is about 190 x 110, centred on (110, 72).
const CX = 110;
const CY = 70;

/**
 * Each entry holds the cap colour and a function that draws the icon, under the number used in the
 * file name menu_btN. draw also uses entries 2, 3 and 4 for the first three botoes keys, so a
 * change there alters two files. The functions named here are declared further down, which works
 * because function declarations are hoisted.
 */
const ICONS = {
  2: ['#ffd84d', (d) => ['1', '2', '3'].map((t, i) => letter(d, t, 54 + i * 56, CY, 76, ['#ff4f6d', '#2fa8ff', '#3fc46a'][i])).join('')],
  3: ['#b9e6ff', (d) => `<circle cx="58" cy="${CY}" r="30" fill="${d.lin(['#ff7a8c', '#e8394f'])}" stroke="#fff" stroke-width="4"/>
<path d="M110,${CY - 32} L142,${CY + 28} L78,${CY + 28}Z" fill="${d.lin(['#ffe066', '#ffb300'])}" stroke="#fff" stroke-width="4" stroke-linejoin="round"/>
${rr(140, CY - 28, 56, 56, 8)} fill="${d.lin(['#6fd67a', '#2fa84a'])}" stroke="#fff" stroke-width="4"/>`],
  4: ['#fff2d6', palette],
  5: ['#c8f0ff', globeFlag],
  6: ['#ffe3b3', animalFace],
  7: ['#d4f4c4', car],
  8: ['#ffd6e6', handsetClassic],
  9: ['#ffe6a8', guitarDrum],
  10: ['#e6f7c6', appleBanana],
  11: ['#e2dcff', (d) => noteShape(d, 70, 104, 90, '#7b5cff') + noteShape(d, 118, 96, 86, '#ff5fa2', true)],
  12: ['#cdeef0', gamepad],
};

/**
 * With paint-order set to stroke the white line lies under the fill, so only its outer 3 units
 * show and the letter keeps its full thickness.
 */
function letter(d, t, x, y, size, c, kind = 'rounded') {
  return `<path d="${textPath(t, x, y, size, kind)}" fill="${d.lin([light(c, 0.2), dark(c, 0.08)])}" stroke="#fff" stroke-width="6" stroke-linejoin="round" paint-order="stroke"/>`;
}

/**
 * The small ellipse has the cap colour of entry 4, so it looks like a hole through the palette;
 * change both colours together.
 */
function palette(d) {
  const p = blobPath([[40, 70], [60, 30], [120, 22], [178, 40], [190, 84], [160, 112], [120, 100], [100, 120], [56, 116]]);
  const dots = [['#ff4f6d', 72, 52], ['#ffb300', 110, 42], ['#3fc46a', 148, 54], ['#2fa8ff', 162, 84], ['#9b5cff', 64, 92]];
  return `<path d="${p}" fill="${d.lin(['#f8dcb0', '#e0b47c'])}" stroke="#b88450" stroke-width="4"/>
<ellipse cx="122" cy="80" rx="13" ry="10" fill="#fff2d6" stroke="#b88450" stroke-width="3"/>
${dots.map(([c, x, y]) => `<circle cx="${x}" cy="${y}" r="13" fill="${c}" stroke="#fff" stroke-width="3"/>`).join('')}
<path d="M150,120 L190,30" stroke="#8b5a2b" stroke-width="8" stroke-linecap="round"/><path d="M186,36 l10,-22 l4,24Z" fill="#ff4f6d"/>`;
}

/**
 * The pole is drawn over the globe and ends at y 48. At x 128 the disc begins at about y 46, so
 * the foot rests just inside it and no gap shows.
 */
function globeFlag(d) {
  const sea = d.rad([['#7fd0ff', 0], ['#2d8de0', 1]], 0.4, 0.35, 0.7);
  return `<circle cx="100" cy="80" r="44" fill="${sea}" stroke="#fff" stroke-width="4"/>
<path d="M70,62 C80,50 96,52 100,62 C104,72 92,78 86,90 C80,100 66,96 62,84 C60,76 64,68 70,62Z" fill="#5fcf6a"/>
<path d="M110,96 C118,88 132,90 134,100 C134,110 122,118 114,114 C108,110 106,102 110,96Z" fill="#5fcf6a"/>
<path d="M118,44 C126,40 138,46 138,56 C132,60 122,58 118,44Z" fill="#5fcf6a"/>
<path d="M128,48 L128,8" stroke="#8b5a2b" stroke-width="6" stroke-linecap="round"/>
<path d="M131,10 C150,4 160,18 186,10 L186,38 C160,46 150,32 131,38Z" fill="${d.lin(['#ff6b6b', '#e83a4a'], 0, 0, 1, 0)}"/>
<circle cx="158" cy="24" r="7" fill="#ffe066"/>`;
}

/**
 * The ears come first so that the head covers their inner ends. The face is mirrored about x 110,
 * except for the glints, which both sit 3 units right of their eye so the light seems to come from
 * one side.
 */
function animalFace(d) {
  const fur = d.rad([['#ffd08a', 0], ['#e89a45', 1]], 0.45, 0.35, 0.7);
  return `<ellipse cx="72" cy="40" rx="20" ry="26" fill="#b06a2e" transform="rotate(-20 72 40)"/>
<ellipse cx="148" cy="40" rx="20" ry="26" fill="#b06a2e" transform="rotate(20 148 40)"/>
<ellipse cx="110" cy="74" rx="50" ry="44" fill="${fur}" stroke="#a8642a" stroke-width="4"/>
<ellipse cx="110" cy="92" rx="26" ry="18" fill="#fff1dc"/>
<circle cx="92" cy="68" r="8" fill="#2a1a10"/><circle cx="128" cy="68" r="8" fill="#2a1a10"/>
<circle cx="95" cy="65" r="3" fill="#fff"/><circle cx="131" cy="65" r="3" fill="#fff"/>
<ellipse cx="110" cy="84" rx="9" ry="6" fill="#2a1a10"/>
<path d="M100,96 Q110,104 120,96" fill="none" stroke="#2a1a10" stroke-width="4" stroke-linecap="round"/>`;
}

/**
 * The wheels follow the body because they overlap it: they reach up to y 88 and down to 124, past
 * the body's lower edge at 104.
 */
function car(d) {
  const body = d.lin(['#ff6b6b', '#d8283c']);
  return `<path d="M28,104 L28,82 C28,72 36,68 46,66 L70,62 L90,36 C94,32 98,30 104,30 L146,30 C152,30 156,32 160,38 L176,62 L188,66 C196,68 200,74 200,82 L200,104 Z" fill="${body}" stroke="#a01e30" stroke-width="4" stroke-linejoin="round"/>
<path d="M96,40 L106,40 L106,62 L80,62 Z" fill="#bfe8ff"/><path d="M114,40 L146,40 L164,62 L114,62Z" fill="#bfe8ff"/>
<circle cx="66" cy="106" r="18" fill="#333"/><circle cx="66" cy="106" r="8" fill="#ddd"/>
<circle cx="162" cy="106" r="18" fill="#333"/><circle cx="162" cy="106" r="8" fill="#ddd"/>
<rect x="186" y="74" width="12" height="8" rx="3" fill="#ffe066"/>
<path d="M40,76 h40" stroke="#fff" stroke-opacity="0.5" stroke-width="5" stroke-linecap="round"/>`;
}

/**
 * The points are laid out around (0, 0) for a size of 100 and scaled by s / 100, so cx and cy
 * place that origin. With cx 100, cy 60 and s 86 the first point, (-44, -30), becomes 62.2,34.2.
 */
function handsetPath(cx, cy, s) {
  const k = s / 100;
  const p = (x, y) => `${(cx + x * k).toFixed(1)},${(cy + y * k).toFixed(1)}`;
  return `M${p(-44, -30)}C${p(-50, -20)} ${p(-44, 4)} ${p(-20, 26)}C${p(4, 48)} ${p(28, 52)} ${p(38, 46)}L${p(46, 38)}C${p(50, 34)} ${p(50, 28)} ${p(46, 24)}L${p(30, 12)}C${p(26, 9)} ${p(20, 10)} ${p(17, 13)}L${p(10, 20)}C${p(0, 14)} ${p(-12, 2)} ${p(-18, -8)}L${p(-11, -15)}C${p(-8, -18)} ${p(-7, -24)} ${p(-10, -28)}L${p(-22, -44)}C${p(-26, -48)} ${p(-32, -48)} ${p(-36, -44)}Z`;
}

function handsetClassic(d) {
  const red = d.lin(['#ff7a7a', '#d8283c']);
  return `<path d="M40,62 C40,30 180,30 180,62 L180,74 L148,74 L146,60 C130,54 90,54 74,60 L72,74 L40,74 Z" fill="${red}" stroke="#a01e30" stroke-width="4" stroke-linejoin="round"/>
<path d="M62,80 L80,66 L140,66 L158,80 L166,120 L54,120 Z" fill="${red}" stroke="#a01e30" stroke-width="4" stroke-linejoin="round"/>
<circle cx="110" cy="98" r="16" fill="#fff4f4" stroke="#a01e30" stroke-width="3"/><circle cx="110" cy="98" r="5" fill="#a01e30"/>`;
}

/**
 * The guitar is drawn upright and its whole group is then turned 28 degrees anticlockwise about
 * (70, 80), so edit its parts as if it stood straight. The drum lies outside the group and uses
 * plain picture coordinates.
 */
function guitarDrum(d) {
  const wood = d.rad([['#ffc46b', 0], ['#d9822b', 1]], 0.4, 0.4, 0.7);
  const drum = d.lin(['#5aa9ff', '#2b6fd8'], 0, 0, 1, 0);
  return `<g transform="rotate(-28 70 80)">
<rect x="64" y="10" width="12" height="60" rx="3" fill="#8b5a2b"/><rect x="60" y="2" width="20" height="16" rx="4" fill="#6b3e1a"/>
<path d="M70,56 C50,56 44,70 50,80 C40,88 38,110 56,118 C64,122 76,122 84,118 C102,110 100,88 90,80 C96,70 90,56 70,56Z" fill="${wood}" stroke="#9a5a1e" stroke-width="3"/>
<circle cx="70" cy="90" r="8" fill="#5a3210"/><path d="M67,20 v90 M73,20 v90" stroke="#fff6d8" stroke-width="1.5"/></g>
<rect x="122" y="66" width="76" height="52" rx="6" fill="${drum}" stroke="#1d4fa0" stroke-width="3"/>
<ellipse cx="160" cy="66" rx="38" ry="12" fill="#f4f4f4" stroke="#b8b8b8" stroke-width="3"/>
<path d="M126,74 L146,116 L166,74 L186,116" fill="none" stroke="#ffe066" stroke-width="4" stroke-linejoin="round"/>
<path d="M146,56 L120,26 M176,56 L198,28" stroke="#8b5a2b" stroke-width="5" stroke-linecap="round"/>
<circle cx="120" cy="26" r="6" fill="#ffd08a"/><circle cx="198" cy="28" r="6" fill="#ffd08a"/>`;
}

function appleBanana(d) {
  const apple = d.rad([['#ff8a8a', 0], ['#e0203a', 1]], 0.35, 0.3, 0.75);
  const banana = d.lin(['#fff07a', '#f2c200']);
  return `<path d="M70,46 C50,34 26,46 28,76 C30,104 50,122 70,116 C90,122 110,104 112,76 C114,46 90,34 70,46Z" fill="${apple}" stroke="#b0142c" stroke-width="3"/>
<path d="M70,46 C70,36 72,28 78,22" stroke="#7a4a1e" stroke-width="5" stroke-linecap="round" fill="none"/>
<path d="M78,34 C86,20 104,22 106,28 C98,38 86,38 78,34Z" fill="#4fc25a"/>
<ellipse cx="50" cy="66" rx="8" ry="12" fill="#fff" opacity="0.5"/>
<path d="M120,40 C118,80 140,112 196,108 C200,104 198,100 194,98 C152,96 138,70 140,38 C136,32 124,32 120,40Z" fill="${banana}" stroke="#c99a00" stroke-width="3" stroke-linejoin="round"/>
<path d="M124,40 L130,28" stroke="#6b4a10" stroke-width="5" stroke-linecap="round"/>`;
}

/**
 * The body is mirrored about x 110: 62 pairs with 158, and 18 with 202. Move points in pairs to
 * keep it even.
 */
function gamepad(d) {
  const body = d.lin(['#8a7bff', '#5a44e0']);
  return `<path d="M62,40 L158,40 C188,40 200,70 202,96 C204,120 184,128 170,114 L152,96 L68,96 L50,114 C36,128 16,120 18,96 C20,70 32,40 62,40Z" fill="${body}" stroke="#3d2ba8" stroke-width="4"/>
<path d="M52,58 v28 M38,72 h28" stroke="#fff" stroke-width="10" stroke-linecap="round"/>
<circle cx="160" cy="60" r="8" fill="#ff5f7a"/><circle cx="176" cy="76" r="8" fill="#ffd84d"/><circle cx="144" cy="76" r="8" fill="#4fd68a"/><circle cx="160" cy="90" r="8" fill="#4fb8ff"/>`;
}

/**
 * Takes up to three texts, as there are three colours. They are placed from left to right in array
 * order, at x 52, 110 and 168, whatever the direction of the script.
 */
function alphabetKey(d, texts, kind = 'rounded', size = 66) {
  const colours = ['#ff4f6d', '#2fa8ff', '#3fc46a'];
  const gap = 58;
  return texts.map((t, i) => letter(d, t, CX + (i - 1) * gap, CY + 2, size, colours[i], kind)).join('');
}

// The nine looks of the call key: each a green shape carrying a white handset.
// Shapes made of several circles are drawn outline first, then fill, so they read as one piece.
function callShape(i, d) {
  // i runs from 0 to 8 and picks from three lists, the greens, the shapes and the handset sizes,
  // so a new look needs an entry at the same position in each.
  const greens = ['#3fcf6a', '#2fbf80', '#5ad65a', '#34c29a', '#48d07a', '#6ccf3a', '#2bb870', '#42c95c', '#1fbf8f'];
  const c = greens[i];
  // The centre and radius are given in picture units, not as fractions like those passed to rad,
  // so that one gradient runs across all the circles of a flower or cloud instead of starting
  // afresh in each.
  const face = d.radU([[light(c, 0.3), 0], [c, 0.6], [dark(c, 0.1), 1]], 80, 34, 110);
  const edge = dark(c, 0.35);
  const cx = 100;
  const cy = 58;
  // Spaces n circles of radius pr evenly at distance r from the centre. The default turn puts the
  // first at the top, since y points down: for the flower that is (100, 28). The tags stay open
  // because the same shape is closed later with different fills.
  const ring = (n, r, pr, rot = -Math.PI / 2) =>
    Array.from({ length: n }, (_, k) => {
      const a = rot + (k / n) * Math.PI * 2;
      return `<circle cx="${(cx + Math.cos(a) * r).toFixed(1)}" cy="${(cy + Math.sin(a) * r).toFixed(1)}" r="${pr}"`;
    });
  const shapes = [
    [`${rr(8, 6, 184, 104, 40)}`], // rounded cap
    [`<ellipse cx="${cx}" cy="${cy}" rx="92" ry="52"`], // oval
    [`<circle cx="${cx}" cy="${cy}" r="54"`], // round
    [`<path d="${starPath(cx, cy + 4, 60, 32, 5)}" stroke-linejoin="round"`], // star
    [`<path d="${heartPath(cx, cy + 2, 118)}"`], // heart
    [...ring(6, 30, 24), `<circle cx="${cx}" cy="${cy}" r="32"`], // flower
    [`<circle cx="58" cy="70" r="30"`, `<circle cx="92" cy="46" r="38"`, `<circle cx="136" cy="56" r="32"`, `<circle cx="154" cy="78" r="26"`, `${rr(40, 62, 130, 42, 21)}`], // cloud
    [`<path d="M${cx - 48},${cy - 52} h96 l44,52 l-44,52 h-96 l-44,-52Z" stroke-linejoin="round"`], // hexagon
    [...ring(10, 40, 16, 0), `<circle cx="${cx}" cy="${cy}" r="44"`], // sun with round rays
  ][i];
  // Handset size for each shape, in the same order. The star gets the smallest, 60, which reaches
  // at most 30 units to either side, within its inner radius of 32.
  const hs = [86, 80, 84, 60, 70, 66, 72, 82, 66][i];
  const shadow = shapes.map((s) => `${s} fill="${dark(c, 0.3)}"/>`).join('');
  // The stroke adds 4 units around each piece. All the rims are written before any of the body, so
  // the fills cover the rims where circles overlap and only the outer contour stays visible.
  const rim = shapes.map((s) => `${s} fill="${edge}" stroke="${edge}" stroke-width="8"/>`).join('');
  const body = shapes.map((s) => `${s} fill="${face}"/>`).join('');
  return `<g transform="translate(0 4)">${shadow}</g>${rim}${body}
<path d="${handsetPath(cx, cy + 2, hs)}" fill="#fff" stroke="${dark(c, 0.2)}" stroke-width="2"/>
<ellipse cx="${cx - 26}" cy="${cy - 30}" rx="18" ry="7" fill="#fff" opacity="0.45"/>`;
}

function arrow(dir) {
  const d = new Doc(CALL_W, CALL_H);
  d.add(cap(d, CALL_W, CALL_H, '#ffb84d', 34));
  // The points describe an arrow to the right, and s mirrors them about x 100: the tip at 44 lands
  // on x 144, or on 56 for 'l'. Any other dir gives a right arrow.
  const s = dir === 'l' ? -1 : 1;
  const pts = [[-40, -12], [6, -12], [6, -34], [44, 0], [6, 34], [6, 12], [-40, 12]].map(([x, y]) => `${100 + x * s},${54 + y}`);
  d.add(`<path d="M${pts.join('L')}Z" fill="#fff" stroke="${dark('#ffb84d', 0.3)}" stroke-width="4" stroke-linejoin="round"/>`);
  return d;
}

// A step key names where it leads in its label, so its arrow is a small head at the edge it points to.
function stepArrow(dir) {
  const d = new Doc(CALL_W, CALL_H);
  d.add(cap(d, CALL_W, CALL_H, '#ffb84d', 34));
  const s = dir === 'l' ? -1 : 1;
  // The five points form a plain triangle, since four of them share one x. It covers x 148 to 178
  // on the right key and 22 to 52 on the left, which keeps the middle free for the label.
  const pts = [[48, -14], [48, -26], [78, 2], [48, 30], [48, 18]].map(([x, y]) => `${100 + x * s},${54 + y}`);
  d.add(`<path d="M${pts.join('L')}Z" fill="#fff" stroke="${dark('#ffb84d', 0.3)}" stroke-width="4" stroke-linejoin="round"/>`);
  return d;
}

function gear() {
  const d = new Doc(140, 140);
  const teeth = [];
  const n = 8;
  // Each tooth takes four points, 11.25 degrees apart: two at radius 62, then two at 48. So k 0
  // and 1 form the tip, 2 and 3 the gap, and the lines between them give sloping sides. For k 0
  // the point is 132.0,70.0.
  for (let k = 0; k < n * 4; k++) {
    const a = (k / (n * 4)) * Math.PI * 2;
    const r = k % 4 < 2 ? 62 : 48;
    teeth.push(`${(70 + Math.cos(a) * r).toFixed(1)},${(70 + Math.sin(a) * r).toFixed(1)}`);
  }
  const f = d.rad([['#d8e2ee', 0], ['#8c9bb0', 1]], 0.4, 0.35, 0.7);
  d.add(`<path d="M${teeth.join('L')}Z" fill="${f}" stroke="#5b6a80" stroke-width="5" stroke-linejoin="round"/>`);
  // The hub is a pale disc painted over the gear, not an opening, so the background does not show
  // through.
  d.add(`<circle cx="70" cy="70" r="22" fill="#eef3f8" stroke="#5b6a80" stroke-width="5"/>`);
  d.add(`<ellipse cx="52" cy="40" rx="16" ry="7" fill="#fff" opacity="0.5" transform="rotate(-30 52 40)"/>`);
  return d;
}

/**
 * Hands each picture to put under a name and a path. In a name, the part after # is the element
 * number within a sheet; the path has an underscore in its place, so the two must be changed
 * together.
 */
export function draw() {
  const blank = new Doc(KEY_W, KEY_H);
  blank.add(cap(blank, KEY_W, KEY_H, '#f7f7fb'));
  put('key_cap', 'keys/key_cap.svg', blank);
  const empty = new Doc(KEY_W, KEY_H);
  empty.add(hollow(empty, KEY_W, KEY_H));
  put('key_empty', 'keys/key_empty.svg', empty);
  // Integer keys are visited in ascending order, here 2 to 12. There is no menu_bt1: the phone
  // preview uses botoes_3 as the first home key.
  for (const [n, [c, icon]] of Object.entries(ICONS)) put(`menu_bt${n}`, `keys/menu_bt${n}.svg`, keyDoc(c, icon));
  // the sheet "botoes": elements 0..2 repeat the numbers, shapes and colours keys, 3 is Latin ABC
  for (const [k, n] of [[0, 2], [1, 3], [2, 4]]) put(`botoes#${k}`, `keys/botoes_${k}.svg`, keyDoc(...ICONS[n]));
  put('botoes#3', 'keys/botoes_3.svg', keyDoc('#ffe8f0', (d) => alphabetKey(d, ['A', 'B', 'C'])));
  // These are Greek letters, and the last set below is Cyrillic, though some look just like Latin
  // ones. Retyping them on a Latin keyboard would change the characters passed to textPath.
  put('bt_abc#0', 'keys/bt_abc_0.svg', keyDoc('#e6f0ff', (d) => alphabetKey(d, ['Α', 'Β', 'Γ'])));
  // Listed in reverse because alphabetKey places texts from the left: the alphabet's first letter
  // comes last here and so stands on the right, where reading starts.
  put('bt_abc#1', 'keys/bt_abc_1.svg', keyDoc('#e8fff0', (d) => alphabetKey(d, ['ت', 'ب', 'أ'], 'arabic', 70)));
  put('bt_abc#2', 'keys/bt_abc_2.svg', keyDoc('#fff4e0', (d) => alphabetKey(d, ['А', 'Б', 'В'])));
  // The count must match the lists in callShape. The phone preview picks a look by the animal's
  // position and leaves the key out if that file does not exist.
  for (let i = 0; i < 9; i++) {
    const d = new Doc(CALL_W, CALL_H);
    d.add(callShape(i, d));
    put(`botoes_menup#${i}`, `keys/botoes_menup_${i}.svg`, d);
  }
  put('key_arrow_left', 'keys/key_arrow_left.svg', arrow('l'));
  put('key_arrow_right', 'keys/key_arrow_right.svg', arrow('r'));
  put('btconfig', 'keys/btconfig.svg', gear());
  put('key_step_left', 'keys/key_step_left.svg', stepArrow('l'));
  put('key_step_right', 'keys/key_step_right.svg', stepArrow('r'));
  // Drawn at its own size instead of scaling the large cap, so the edge stays 9 units thick: the
  // face ends at y 94 and the base at 103. The smaller radius suits the lower height.
  const small = new Doc(150, 105);
  small.add(cap(small, 150, 105, '#f7f7fb', 26));
  put('key_frame_small', 'keys/key_frame_small.svg', small);
}
