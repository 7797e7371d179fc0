// The 35 wallpapers of the phone display, 640 x 358 each. Each keeps the middle of its top band
// calm and mid-toned, where the white clock sits.
import { Doc, put, light, dark, mix, rng, starPath, heartPath, blobPath, spotPath } from './lib.mjs';
import { noteShape } from './phones.mjs';

/**
 * The size of the display window in the case picture. Several scenes also write 640 and 358
 * directly into their path data, so changing these two constants alone would not resize them.
 */
const W = 640;
const H = 358;

// ---- scenery pieces ----
const sky = (d, top, bottom) => `<rect width="${W}" height="${H}" fill="${d.lin([top, bottom])}"/>`;

/**
 * At s = 100 the circles span about 130 units, from x - 62 to x + 68, and the rounded bar flattens
 * the base. The opacity is set on the group, not on the circles, so their overlaps do not show as
 * brighter patches.
 */
function cloud(x, y, s, c = '#ffffff', o = 0.95) {
  const k = s / 100;
  const e = (dx, dy, r) => `<circle cx="${x + dx * k}" cy="${y + dy * k}" r="${r * k}"/>`;
  return `<g fill="${c}" opacity="${o}">${e(-38, 6, 24)}${e(-8, -10, 32)}${e(28, -2, 26)}${e(50, 10, 18)}<rect x="${x - 60 * k}" y="${y + 4 * k}" width="${120 * k}" height="${24 * k}" rx="${12 * k}"/></g>`;
}

/**
 * (x, y) is the centre and r the radius of the disc alone. Twelve rays stand 30 degrees apart and
 * run from 1.25 r to 1.6 r, so r = 34 gives rays from 42.5 to 54.4; leave that much room around
 * the disc.
 */
function sun(d, x, y, r, c = '#ffd84a') {
  const f = d.rad([[light(c, 0.5), 0], [c, 0.7], [dark(c, 0.05), 1]]);
  const rays = Array.from({ length: 12 }, (_, k) => {
    const a = (k / 12) * Math.PI * 2;
    return `<line x1="${x + Math.cos(a) * r * 1.25}" y1="${y + Math.sin(a) * r * 1.25}" x2="${x + Math.cos(a) * r * 1.6}" y2="${y + Math.sin(a) * r * 1.6}"/>`;
  }).join('');
  return `<g stroke="${c}" stroke-width="${r * 0.18}" stroke-linecap="round" opacity="0.8">${rays}</g><circle cx="${x}" cy="${y}" r="${r}" fill="${f}"/>`;
}

// A smooth band of hills from height y down to the bottom edge.
function hills(d, y, c, amp, seed, waves = 3, shade = true) {
  // The hills have their own generator, so adding or changing a band does not disturb the random
  // numbers that the scene uses for its flowers, drops or leaves. The same seed and measures give
  // the same outline.
  const rand = rng(seed);
  // The loop below runs from 1 to n - 1, and the last point must land on the right edge. Three
  // waves give n = 8 and seven points, the last at x = 7/7 of W.
  const n = waves * 2 + 2;
  let p = `M0,${H} L0,${y}`;
  let px = 0;
  let py = y;
  for (let i = 1; i < n; i++) {
    const x = (i / (n - 1)) * W;
    // y grows downward, so odd points rise to crests and even points sink a little below y. With
    // amp = 20 the crests stand 12 to 24 units above y and the dips 3.6 to 7.2 below it.
    const ny = y + (i % 2 ? -amp : amp * 0.3) * (0.6 + rand() * 0.6);
    const cx = (px + x) / 2;
    // Both control points share the x half way between the two ends, and each takes the height of
    // its own end. The curve is therefore level at every joint, and neighbouring pieces meet
    // without a kink.
    p += ` C${cx},${py} ${cx},${ny} ${x},${ny}`;
    px = x;
    py = ny;
  }
  p += ` L${W},${H}Z`;
  // With shade off, the band is filled with the flat colour and no gradient is registered; the
  // night scenes use this for silhouettes.
  const fill = shade ? d.lin([light(c, 0.15), dark(c, 0.1)]) : c;
  return `<path d="${p}" fill="${fill}"/>`;
}

/**
 * (x, y) is the centre of the blossom. Petals of radius 0.45 s sit 0.55 s from it, so the
 * blossom's radius is s. The stem ends at y + 2.5 s, which is 27.5 units lower for s = 11. It is
 * painted first, so the petals cover its top.
 */
function flower(x, y, s, c, centre = '#ffd84a') {
  const petals = Array.from({ length: 5 }, (_, k) => {
    const a = (k / 5) * Math.PI * 2;
    return `<circle cx="${(x + Math.cos(a) * s * 0.55).toFixed(1)}" cy="${(y + Math.sin(a) * s * 0.55).toFixed(1)}" r="${s * 0.45}"/>`;
  }).join('');
  return `<path d="M${x},${y + s * 0.5} q${-s * 0.2},${s} ${s * 0.1},${s * 2}" stroke="#3e9e48" stroke-width="${s * 0.22}" fill="none" stroke-linecap="round"/><g fill="${c}">${petals}</g><circle cx="${x}" cy="${y}" r="${s * 0.38}" fill="${centre}"/>`;
}

/**
 * y is the top of the trunk, not the ground: the trunk ends at y + 0.9 s and the crown's top is at
 * y - 0.82 s. For y = 210 and s = 90 the tree stands from about 136 to 291.
 */
function roundTree(d, x, y, s, c) {
  const f = d.rad([[light(c, 0.3), 0], [c, 0.7], [dark(c, 0.1), 1]], 0.35, 0.3, 0.7);
  return `<rect x="${x - s * 0.12}" y="${y}" width="${s * 0.24}" height="${s * 0.9}" rx="${s * 0.08}" fill="#9a6234"/><circle cx="${x}" cy="${y - s * 0.2}" r="${s * 0.62}" fill="${f}"/>`;
}

/**
 * y is the lower edge of the branches. The tip lies 1.3 s above it and the trunk reaches 0.3 s
 * below, so y = 250 and s = 70 give a tree from 159 to 271.
 */
function pine(x, y, s, c) {
  return `<rect x="${x - s * 0.08}" y="${y}" width="${s * 0.16}" height="${s * 0.3}" fill="#8a5a30"/>
<path d="M${x},${y - s * 1.3} L${x + s * 0.42},${y - s * 0.55} L${x + s * 0.28},${y - s * 0.55} L${x + s * 0.55},${y} L${x - s * 0.55},${y} L${x - s * 0.28},${y - s * 0.55} L${x - s * 0.42},${y - s * 0.55}Z" fill="${c}" stroke="${c}" stroke-width="${s * 0.08}" stroke-linejoin="round"/>`;
}

/**
 * area is [left, top, right, bottom], not a width and a height. Each star takes four random
 * numbers, for x, y, size and kind, whichever kind is drawn, so changing the look of one kind does
 * not move the others. About 40% become pointed stars and the rest dots.
 */
function stars(rand, n, area, c = '#fff8c8', big = 6) {
  const out = [];
  for (let i = 0; i < n; i++) {
    const x = area[0] + rand() * (area[2] - area[0]);
    const y = area[1] + rand() * (area[3] - area[1]);
    const r = 2 + rand() * big;
    out.push(rand() < 0.4 ? `<path d="${starPath(x, y, r * 1.4, r * 0.6)}" fill="${c}" stroke="${c}" stroke-width="1.5" stroke-linejoin="round"/>` : `<circle cx="${x}" cy="${y}" r="${r * 0.4}" fill="${c}" opacity="0.8"/>`);
  }
  return out.join('');
}

// True when (x, y) would fall in the clock's band: top middle.
const inClock = (x, y) => y < 130 && x > 170 && x < 470;

/**
 * Calls fn with a point and the number of results so far, and joins what it returns. Just the
 * point is tested against the margin and the clock's band, so a large shape may still reach into
 * either. An empty string from fn counts as a result: the meadow asks for 120 flowers but draws
 * the ones whose y falls in its strip.
 */
function scatter(rand, n, fn, avoidClock = true, margin = 20) {
  const out = [];
  let tries = 0;
  // Points rejected for the clock's band also use up a try. The limit of 20 tries per wanted item
  // ends the loop in any case, and then fewer than n items may come back.
  while (out.length < n && tries++ < n * 20) {
    const x = margin + rand() * (W - margin * 2);
    const y = margin + rand() * (H - margin * 2);
    if (avoidClock && inClock(x, y)) continue;
    out.push(fn(x, y, out.length));
  }
  return out.join('');
}

/**
 * (x, y) is the centre of the balloon and s its vertical radius. The string goes on to y + 2.45 s,
 * so a balloon with s = 34 at y = 120 hangs down to about 203. The string is painted first and the
 * knot over its upper end.
 */
function balloon(d, x, y, s, c) {
  const f = d.rad([[light(c, 0.45), 0], [c, 0.6], [dark(c, 0.12), 1]], 0.35, 0.3, 0.75);
  return `<path d="M${x},${y + s * 1.15} q${-s * 0.3},${s * 0.6} ${s * 0.1},${s * 1.3}" stroke="#ffffff" stroke-opacity="0.8" stroke-width="2" fill="none"/>
<ellipse cx="${x}" cy="${y}" rx="${s * 0.82}" ry="${s}" fill="${f}"/><path d="M${x - s * 0.12},${y + s * 1.12} h${s * 0.24} l${-s * 0.12},${-s * 0.16}Z" fill="${dark(c, 0.1)}"/>
<ellipse cx="${x - s * 0.3}" cy="${y - s * 0.4}" rx="${s * 0.16}" ry="${s * 0.28}" fill="#fff" opacity="0.5" transform="rotate(25 ${x - s * 0.3} ${y - s * 0.4})"/>`;
}

function fish(x, y, s, c, flip = false) {
  // The fish is drawn facing left, with the eye at x - 0.5 s. Flipping maps a point p to 2x - p,
  // which turns the fish about its own centre: for x = 520 the translation is 1040, and 520 stays
  // at 520.
  const t = flip ? `translate(${x * 2},0) scale(-1,1)` : '';
  return `<g transform="${t}"><path d="M${x - s},${y} q${s * 0.8},${-s * 0.9} ${s * 1.6},0 q${-s * 0.8},${s * 0.9} ${-s * 1.6},0Z" fill="${c}"/>
<path d="M${x + s * 0.5},${y} l${s * 0.6},${-s * 0.45} v${s * 0.9}Z" fill="${dark(c, 0.1)}"/>
<circle cx="${x - s * 0.5}" cy="${y - s * 0.08}" r="${s * 0.14}" fill="#222"/><circle cx="${x - s * 0.54}" cy="${y - s * 0.12}" r="${s * 0.05}" fill="#fff"/></g>`;
}

function house(x, y, s, wall, roof) {
  return `<rect x="${x - s * 0.5}" y="${y - s * 0.7}" width="${s}" height="${s * 0.7}" fill="${wall}"/>
<path d="M${x - s * 0.65},${y - s * 0.66} L${x},${y - s * 1.2} L${x + s * 0.65},${y - s * 0.66}Z" fill="${roof}" stroke="${roof}" stroke-width="6" stroke-linejoin="round"/>
<rect x="${x - s * 0.14}" y="${y - s * 0.4}" width="${s * 0.28}" height="${s * 0.4}" rx="${s * 0.05}" fill="${dark(wall, 0.35)}"/>`;
}

function fenceRow(y, c = '#fff6e6') {
  const posts = [];
  // Each post is 20 units wide, with a point 4 units above y and its foot at y + 40. The last one
  // starts at x = 626 and runs over the picture's edge, so the fence looks continuous.
  for (let x = 10; x < W; x += 44) posts.push(`<path d="M${x},${y + 40} v-34 l10,-10 l10,10 v34Z" fill="${c}"/>`);
  return `<rect x="0" y="${y + 6}" width="${W}" height="8" fill="${c}"/><rect x="0" y="${y + 24}" width="${W}" height="8" fill="${c}"/>${posts.join('')}`;
}

/**
 * Draws water from height y down to the bottom edge. phase shifts the band to the left, so that
 * bands behind one another do not line up; it should not exceed len, because the extra length on
 * the right is what hides the shift.
 */
function waves(d, y, c, amp, len, phase = 0) {
  let p = `M0,${H} L0,${y}`;
  // One step adds a full period, a half above y and a half below. Running on to W + len gives a
  // line longer than W + len: len = 80 makes ten periods, 800 units. The visible height is half of
  // amp, since a quadratic curve reaches half way to its control point.
  for (let x = 0; x <= W + len; x += len) p += ` q${len / 4},${-amp} ${len / 2},0 q${len / 4},${amp} ${len / 2},0`;
  return `<path d="${p} L${W + len * 2},${H}Z" fill="${c}" transform="translate(${-phase} 0)"/>`;
}

/**
 * (x, y) is the stalk end and the leaf extends s units along the angle a, in degrees. Its half
 * width is about 0.26 s, three quarters of the 0.35 s at which the control points lie.
 */
function leaf(x, y, s, a, c) {
  return `<g transform="translate(${x} ${y}) rotate(${a})"><path d="M0,0 C${s * 0.3},${-s * 0.35} ${s * 0.8},${-s * 0.35} ${s},0 C${s * 0.8},${s * 0.35} ${s * 0.3},${s * 0.35} 0,0Z" fill="${c}"/><path d="M0,0 L${s * 0.92},0" stroke="${dark(c, 0.2)}" stroke-width="${s * 0.03}"/></g>`;
}

/**
 * The ring is a whole ellipse painted over the disc, reaching 1.7 r to each side, about 95 units
 * for r = 56. When ring is left out, the result is the disc alone.
 */
function planet(d, x, y, r, c, ring) {
  const f = d.rad([[light(c, 0.4), 0], [c, 0.6], [dark(c, 0.3), 1]], 0.35, 0.3, 0.75);
  const rg = ring ? `<ellipse cx="${x}" cy="${y}" rx="${r * 1.7}" ry="${r * 0.45}" fill="none" stroke="${ring}" stroke-width="${r * 0.18}" transform="rotate(-18 ${x} ${y})"/>` : '';
  return `<circle cx="${x}" cy="${y}" r="${r}" fill="${f}"/>${rg}`;
}

/**
 * Three lines through the centre, turned by 0, 60 and 120 degrees, make the six arms.
 */
function snowflake(x, y, r, c = '#ffffff') {
  const arms = [0, 60, 120].map((a) => `<path d="M${x - r},${y} L${x + r},${y}" transform="rotate(${a} ${x} ${y})"/>`).join('');
  return `<g stroke="${c}" stroke-width="${r * 0.25}" stroke-linecap="round" opacity="0.85">${arms}</g>`;
}

/**
 * x is the left edge, and the building stands on the picture's bottom edge, so h alone sets its
 * roof. One random number is taken for each window place, lit or not; changing a building's size
 * thus changes the lit windows of the buildings after it.
 */
function building(x, w, h, c, lit, rand) {
  const out = [`<rect x="${x}" y="${H - h}" width="${w}" height="${h}" rx="6" fill="${c}"/>`];
  for (let yy = H - h + 14; yy < H - 16; yy += 22) {
    // A window is 9 units wide and starts before x + w - 14, so it ends at least 5 units inside
    // the right wall. With w = 70 the columns start at 10, 28 and 46.
    for (let xx = x + 10; xx < x + w - 14; xx += 18) {
      if (rand() < 0.55) out.push(`<rect x="${xx}" y="${yy}" width="9" height="11" rx="2" fill="${lit}"/>`);
    }
  }
  return out.join('');
}

/**
 * y is the foot and h roughly the height; the quadratic curve rounds the summit between the two
 * points at 0.96 h.
 */
function mountain(x, y, w, h, c, snow = '#ffffff') {
  const p = `M${x - w / 2},${y} L${x - w * 0.08},${y - h * 0.96} Q${x},${y - h * 1.04} ${x + w * 0.08},${y - h * 0.96} L${x + w / 2},${y}Z`;
  // The cap repeats the summit points of p, so both outlines agree there. At 0.7 h the slope is
  // about 0.19 w from the axis and the cap's corner is at 0.17 w, which keeps the snow on the
  // rock. The short relative steps draw its ragged lower edge from right to left.
  const cap = `M${x - w * 0.17},${y - h * 0.7} L${x - w * 0.08},${y - h * 0.96} Q${x},${y - h * 1.04} ${x + w * 0.08},${y - h * 0.96} L${x + w * 0.17},${y - h * 0.7} l${-w * 0.06},${h * 0.08} l${-w * 0.06},${-h * 0.08} l${-w * 0.05},${h * 0.09} l${-w * 0.05},${-h * 0.09}Z`;
  return `<path d="${p}" fill="${c}" stroke="${c}" stroke-width="8" stroke-linejoin="round"/><path d="${cap}" fill="${snow}" stroke="${snow}" stroke-width="4" stroke-linejoin="round"/>`;
}

/**
 * Fills the background and calls fn at the points of a grid, passing the row number so that
 * colours can change by row. The rectangle comes first in the output, below the shapes.
 */
function pattern(d, bg, fn, step, stagger = true) {
  const out = [`<rect width="${W}" height="${H}" fill="${bg}"/>`];
  let row = 0;
  // Both loops run one step beyond the picture, so that shapes whose centre lies outside the right
  // or bottom edge still show their inner part.
  for (let y = step / 2; y < H + step; y += step, row++) {
    // Odd rows start half a step further right when staggered: with step = 64, even rows begin at
    // x = 32 and odd rows at 64.
    for (let x = (stagger && row % 2 ? step : step / 2); x < W + step; x += step) out.push(fn(x, y, row));
  }
  return out.join('');
}

// Soft veil over the clock's band, for busy patterns.
const calmBand = (d, c) => `<ellipse cx="${W / 2}" cy="40" rx="220" ry="90" fill="${d.rad([[c, 0, 0.85], [c, 0.6, 0.6], [c, 1, 0]])}"/>`;

// ---- the wallpapers ----
const SCENES = [
  // 1 sky with clouds
  (d, r) => sky(d, '#5fb4f0', '#bfe6ff') + cloud(80, 70, 90) + cloud(560, 60, 80) + cloud(200, 210, 110) + cloud(480, 240, 130) + cloud(60, 300, 70, '#ffffff', 0.8) + hills(d, 330, '#8fd670', 14, 3, 2),
  // 2 seaside
  (d, r) => sky(d, '#62b8ef', '#c7ecff') + sun(d, 560, 70, 34) + cloud(90, 80, 70) + waves(d, 210, '#4aa8e0', 10, 80) + waves(d, 236, '#2f8fd0', 8, 64, 20) + `<path d="M0,300 C160,270 420,280 640,290 L640,358 L0,358Z" fill="${d.lin(['#ffe3a3', '#f5c978'])}"/>` + `<g transform="translate(110 318)"><path d="M0,0 l-26,-10 l4,18Z M0,0 l24,-12 l-2,20Z" fill="#ff8a65"/><circle r="9" fill="#ff7043"/></g>` + `<path d="M470,300 L470,230 L520,280Z" fill="#ff6b6b"/><path d="M470,230 L470,300" stroke="#8a5a30" stroke-width="4"/><path d="M440,300 h70 l-10,14 h-50Z" fill="#8a5a30"/>`,
  // 3 meadow with flowers
  (d, r) => sky(d, '#7cc8f2', '#d8f2ff') + cloud(90, 60, 70) + cloud(560, 90, 60) + hills(d, 200, '#9ede6e', 26, 7, 2) + hills(d, 250, '#6cc853', 20, 11, 3) + scatter(r, 120, (x, y, i) => (y > 262 && y < 340 ? flower(x, y, 10 + r() * 6, ['#ff6b9a', '#ffffff', '#ffd84a', '#b38cff', '#ff8a4a'][i % 5]) : ''), true),
  // 4 night sky with moon and stars
  (d, r) => sky(d, '#1d2a6b', '#4a3d8f') + stars(r, 70, [0, 0, W, 280]) + `<circle cx="530" cy="90" r="46" fill="#fff3b0"/><circle cx="552" cy="76" r="40" fill="#2a3578"/>` + hills(d, 300, '#2b3d7a', 20, 5, 2, false) + hills(d, 322, '#22306a', 16, 9, 3, false),
  // 5 rainbow
  (d, r) => sky(d, '#7fcdf5', '#e3f6ff') + ['#ff5a5a', '#ff9f43', '#ffd84a', '#6cd66c', '#4ab0ff', '#9b6cff'].map((c, i) => `<path d="M${40 + i * 22},${H} A${280 - i * 22},${260 - i * 22} 0 0 1 ${600 - i * 22},${H}" fill="none" stroke="${c}" stroke-width="23"/>`).join('') + cloud(60, 320, 100) + cloud(590, 320, 100),
  // 6 underwater
  (d, r) => sky(d, '#2f9fd8', '#135a9a') + `<g fill="#ffffff" opacity="0.15"><path d="M120,0 L200,0 L120,358 L40,358Z"/><path d="M420,0 L470,0 L560,358 L480,358Z"/></g>` + scatter(r, 14, (x, y) => `<circle cx="${x}" cy="${y}" r="${3 + r() * 7}" fill="none" stroke="#bfe9ff" stroke-width="2" opacity="0.7"/>`) + fish(110, 170, 30, '#ffb020') + fish(520, 150, 26, '#ff6b9a', true) + fish(380, 250, 20, '#7fe0a0') + `<path d="M0,330 C160,300 480,310 640,330 L640,358 L0,358Z" fill="#f2d28f"/>` + [40, 90, 560, 600].map((x) => `<path d="M${x},340 c-14,-30 14,-50 0,-80 c-14,-30 14,-40 4,-70" fill="none" stroke="#3fb86a" stroke-width="10" stroke-linecap="round"/>`).join(''),
  // 7 snowy hills
  (d, r) => sky(d, '#8fc3ee', '#e4f2ff') + hills(d, 230, '#f4f8ff', 30, 4, 2) + hills(d, 280, '#ffffff', 24, 8, 3) + pine(90, 250, 70, '#2f8f5a') + pine(140, 262, 50, '#3aa068') + pine(540, 258, 64, '#2f8f5a') + scatter(r, 40, (x, y) => snowflake(x, y, 3 + r() * 4), true),
  // 8 desert dunes
  (d, r) => sky(d, '#ffb46b', '#ffe0a8') + sun(d, 90, 80, 36, '#fff0a0') + hills(d, 220, '#f7c46a', 34, 2, 2) + hills(d, 270, '#eaa84e', 28, 6, 2) + `<g fill="#4fa85a"><rect x="500" y="190" width="22" height="90" rx="11"/><rect x="476" y="212" width="16" height="40" rx="8"/><rect x="470" y="240" width="36" height="14" rx="7"/><rect x="530" y="204" width="16" height="34" rx="8"/><rect x="512" y="230" width="34" height="14" rx="7"/></g>`,
  // 9 jungle leaves
  (d, r) => sky(d, '#a8e6a0', '#4fb86a') + scatter(r, 26, (x, y) => leaf(x, y, 70 + r() * 70, r() * 360, ['#2f9e4a', '#48b85a', '#1f8a44', '#6ccf5a'][Math.floor(r() * 4)]), true, 0) + calmBand(d, '#8fd88a'),
  // 10 space with planets
  (d, r) => sky(d, '#160f3a', '#3a1f6b') + stars(r, 60, [0, 0, W, H]) + planet(d, 90, 260, 56, '#ff8a5a', '#ffd9a0') + planet(d, 540, 100, 38, '#5ac8ff') + planet(d, 470, 280, 22, '#b98cff') + `<g transform="translate(300 250) rotate(30)"><path d="M0,-40 C16,-24 16,10 10,24 H-10 C-16,10 -16,-24 0,-40Z" fill="#f4f4f8"/><circle cy="-8" r="7" fill="#5ac8ff"/><path d="M-10,14 l-12,16 h12Z M10,14 l12,16 h-12Z" fill="#ff5a6a"/><path d="M-6,26 q6,22 12,0Z" fill="#ffb020"/></g>`,
  // 11 balloons
  (d, r) => sky(d, '#8fd3ff', '#e8f7ff') + cloud(540, 300, 90) + cloud(80, 310, 70) + [[70, 120, 34, '#ff5a6a'], [140, 200, 30, '#ffd84a'], [520, 140, 36, '#5ac86a'], [590, 220, 28, '#9b6cff'], [430, 230, 26, '#ff9f43'], [230, 260, 24, '#4ab0ff']].map(([x, y, s, c]) => balloon(d, x, y, s, c)).join(''),
  // 12 polka dots
  (d) => pattern(d, '#ff9fc0', (x, y, row) => `<circle cx="${x}" cy="${y}" r="14" fill="${row % 2 ? '#ffd1e0' : '#ffffff'}" opacity="0.75"/>`, 64) + calmBand(d, '#ff9fc0'),
  // 13 stripes
  (d) => `<rect width="${W}" height="${H}" fill="#7fd6c8"/>` + Array.from({ length: 14 }, (_, i) => `<path d="M${i * 80 - 200},${H} L${i * 80 - 20},0 L${i * 80 + 20},0 L${i * 80 - 160},${H}Z" fill="${['#ffffff', '#b8f0e6'][i % 2]}" opacity="0.5"/>`).join('') + calmBand(d, '#7fd6c8'),
  // 14 candy
  (d, r) => sky(d, '#ffc8e6', '#ffe6f2') + hills(d, 290, '#ff9fd0', 18, 4, 3) + [[90, 200, '#ff5a8a'], [560, 190, '#5ac8ff'], [320, 270, '#ffb020']].map(([x, y, c]) => `<path d="M${x},${y + 20} v70" stroke="#fff" stroke-width="8" stroke-linecap="round"/><circle cx="${x}" cy="${y}" r="34" fill="${c}"/><path d="M${x},${y} m-22,0 a22,22 0 1,1 22,22 a14,14 0 1,1 -14,-14 a6,6 0 1,1 6,6" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>`).join('') + [[200, 110, '#9b6cff'], [450, 120, '#6cd66c']].map(([x, y, c]) => `<g transform="rotate(-20 ${x} ${y})"><path d="M${x - 44},${y} l-16,-14 v28Z M${x + 44},${y} l16,-14 v28Z" fill="${c}"/><ellipse cx="${x}" cy="${y}" rx="32" ry="20" fill="${c}"/><path d="M${x - 12},${y - 18} l-8,36 M${x + 8},${y - 20} l-8,40" stroke="#fff" stroke-width="5" opacity="0.6"/></g>`).join(''),
  // 15 autumn trees
  (d, r) => sky(d, '#ffcf8a', '#fff0d4') + hills(d, 260, '#d99a4e', 16, 5, 2) + roundTree(d, 90, 210, 90, '#ff8a3a') + roundTree(d, 200, 236, 60, '#e85a3a') + roundTree(d, 520, 200, 96, '#ffb020') + roundTree(d, 610, 240, 56, '#e8703a') + scatter(r, 18, (x, y) => leaf(x, y, 14, r() * 360, ['#ff8a3a', '#e85a3a', '#ffb020'][Math.floor(r() * 3)])),
  // 16 city skyline at dusk
  (d, r) => sky(d, '#6a5acd', '#ff9f7a') + `<circle cx="320" cy="300" r="80" fill="#ffd07a" opacity="0.8"/>` + stars(r, 14, [0, 0, 160, 110]) + stars(r, 14, [480, 0, 640, 110]) + [[0, 70, 150, '#4a3f8a'], [74, 60, 200, '#564a9a'], [140, 80, 120, '#4a3f8a'], [230, 60, 170, '#3e347a'], [300, 90, 110, '#564a9a'], [400, 70, 220, '#4a3f8a'], [480, 60, 140, '#3e347a'], [550, 90, 190, '#564a9a']].map(([x, w, h, c]) => building(x, w, h, c, '#ffe08a', r)).join(''),
  // 17 farm
  (d, r) => sky(d, '#7cc8f2', '#d8f2ff') + cloud(100, 70, 70) + cloud(560, 80, 60) + hills(d, 230, '#8fd86a', 16, 12, 2) + `<g><rect x="420" y="170" width="130" height="100" fill="#e0453a"/><path d="M405,176 L485,118 L565,176Z" fill="#b83028" stroke="#b83028" stroke-width="8" stroke-linejoin="round"/><rect x="460" y="206" width="50" height="64" fill="#fff3e0"/><path d="M460,206 L510,270 M510,206 L460,270" stroke="#e0453a" stroke-width="6"/></g>` + fenceRow(280) + sun(d, 90, 70, 28),
  // 18 mountains
  (d, r) => sky(d, '#6fb8ee', '#d6efff') + mountain(160, 300, 340, 220, '#7a8fc8') + mountain(470, 300, 380, 250, '#6a7fbe') + hills(d, 280, '#6cc853', 18, 3, 3) + cloud(80, 80, 60) + pine(560, 330, 50, '#2f8f5a') + pine(600, 334, 40, '#3aa068'),
  // 19 hearts
  (d) => pattern(d, '#ffb3c8', (x, y, row) => `<path d="${heartPath(x, y, 40)}" fill="${['#ff7aa0', '#ffffff', '#ff9fb8'][row % 3]}" opacity="0.7"/>`, 80) + calmBand(d, '#ffb3c8'),
  // 20 bubbles
  (d, r) => sky(d, '#9fe0ff', '#c8b8ff') + scatter(r, 22, (x, y) => {
    // The size is drawn inside the callback, so these numbers come from the same sequence as
    // scatter's positions. Radii lie between 10 and 40.
    const s = 10 + r() * 30;
    // Stops are [colour, offset, opacity]: nearly clear in the middle and 0.8 opaque at the rim,
    // which makes a hollow bubble. The call sits inside the callback, so each bubble registers a
    // gradient of its own.
    return `<circle cx="${x}" cy="${y}" r="${s}" fill="${d.rad([['#ffffff', 0, 0.1], ['#ffffff', 0.8, 0.2], ['#ffffff', 1, 0.8]])}" stroke="#ffffff" stroke-opacity="0.8" stroke-width="2"/><ellipse cx="${x - s * 0.35}" cy="${y - s * 0.4}" rx="${s * 0.25}" ry="${s * 0.15}" fill="#fff" opacity="0.8" transform="rotate(-35 ${x - s * 0.35} ${y - s * 0.4})"/>`;
  }),
  // 21 sunset over the sea
  (d) => sky(d, '#ff7a8a', '#ffd07a') + `<circle cx="320" cy="250" r="70" fill="#fff0a0"/>` + `<rect x="0" y="250" width="${W}" height="108" fill="${d.lin(['#ff9a6a', '#7a5ab8'])}"/>` + [262, 280, 300, 322].map((y, i) => `<rect x="${250 + i * 10}" y="${y}" width="${140 - i * 20}" height="6" rx="3" fill="#fff0a0" opacity="${0.8 - i * 0.15}"/>`).join('') + `<path d="M80,110 q10,-10 20,0 q10,-10 20,0 M520,90 q8,-8 16,0 q8,-8 16,0" stroke="#7a3a5a" stroke-width="4" fill="none" stroke-linecap="round"/>`,
  // 22 garden with butterflies
  (d, r) => sky(d, '#bfe8ff', '#e8fff0') + hills(d, 270, '#7fd46a', 14, 6, 3) + scatter(r, 90, (x, y, i) => (y > 284 && y < 340 ? flower(x, y, 11, ['#ff6b9a', '#ffd84a', '#ff8a4a'][i % 3]) : '')) + [[110, 150, '#ff8ad0'], [520, 160, '#ffb020'], [400, 230, '#7a8aff']].map(([x, y, c]) => `<g transform="rotate(-12 ${x} ${y})"><ellipse cx="${x - 16}" cy="${y - 10}" rx="18" ry="22" fill="${c}"/><ellipse cx="${x + 16}" cy="${y - 10}" rx="18" ry="22" fill="${c}"/><ellipse cx="${x - 12}" cy="${y + 14}" rx="12" ry="14" fill="${light(c, 0.3)}"/><ellipse cx="${x + 12}" cy="${y + 14}" rx="12" ry="14" fill="${light(c, 0.3)}"/><rect x="${x - 4}" y="${y - 22}" width="8" height="44" rx="4" fill="#5a3a2a"/></g>`).join(''),
  // 23 stars pattern on lilac
  (d) => pattern(d, '#b9a4f0', (x, y, row) => `<path d="${starPath(x, y, 18, 8)}" fill="${row % 2 ? '#ffe88a' : '#ffffff'}" stroke="${row % 2 ? '#ffe88a' : '#ffffff'}" stroke-width="4" stroke-linejoin="round" opacity="0.7"/>`, 72) + calmBand(d, '#b9a4f0'),
  // 24 pond with lily pads and ducks
  (d, r) => sky(d, '#9ad8ff', '#d8f4ff') + hills(d, 150, '#7fd46a', 10, 8, 2) + `<ellipse cx="320" cy="270" rx="360" ry="110" fill="${d.lin(['#5ab8e8', '#3a8fd0'])}"/>` + [[120, 260], [470, 300], [260, 320]].map(([x, y]) => `<path d="M${x},${y} m-30,0 a30,12 0 1,0 60,0 a30,12 0 0,0 -26,-12 l-4,12Z" fill="#4fc25a"/>`).join('') + [[200, 240, 1], [380, 262, 0.8]].map(([x, y, s]) => `<g transform="translate(${x} ${y}) scale(${s})"><ellipse rx="30" ry="16" fill="#ffd84a"/><circle cx="22" cy="-20" r="13" fill="#ffd84a"/><path d="M32,-20 l14,4 l-14,4Z" fill="#ff8a3a"/><circle cx="25" cy="-23" r="3" fill="#222"/></g>`).join(''),
  // 25 pine forest
  (d, r) => sky(d, '#8fd0f0', '#e0f6ff') + hills(d, 230, '#5ab86a', 14, 9, 2) + [[40, 260, 80], [110, 280, 60], [180, 250, 90], [470, 270, 70], [540, 250, 90], [610, 280, 60], [300, 320, 50], [380, 330, 44]].map(([x, y, s], i) => pine(x, y, s, ['#2f8f5a', '#3aa068', '#237a4c'][i % 3])).join('') + cloud(560, 70, 60),
  // 26 island with a palm tree
  (d) => sky(d, '#52c0ec', '#bff0ff') + sun(d, 80, 70, 30) + `<rect x="0" y="240" width="${W}" height="118" fill="${d.lin(['#38b6e0', '#1f8ac8'])}"/>` + `<ellipse cx="400" cy="270" rx="150" ry="36" fill="#ffe0a0"/>` + `<path d="M400,270 C396,220 410,180 430,150" stroke="#9a6234" stroke-width="14" fill="none" stroke-linecap="round"/>` + [[-150, 60], [-100, 70], [-40, 60], [20, 70], [70, 60]].map(([a, s]) => `<g transform="translate(430 150) rotate(${a})">${leaf(0, 0, s + 20, 0, '#3fb85a')}</g>`).join('') + `<circle cx="424" cy="158" r="8" fill="#7a4a20"/><circle cx="438" cy="160" r="8" fill="#7a4a20"/>`,
  // 27 flower fields in rows
  (d) => sky(d, '#ffd6a0', '#fff2d8') + sun(d, 560, 80, 30, '#ffb84a') + Array.from({ length: 6 }, (_, i) => `<path d="M${320 - 40 - i * 80},${H} L${320 - 4 - i * 4},210 L${320 + 4 + i * 4},210 L${320 + 40 + i * 80}, ${H}Z" fill="none"/>`).join('') + `<rect x="0" y="210" width="${W}" height="148" fill="#8fd06a"/>` + Array.from({ length: 9 }, (_, i) => `<path d="M${320 + (i - 4) * 8},212 L${320 + (i - 4) * 150},${H} L${320 + (i - 4) * 150 + 50},${H}Z" fill="${['#b88cff', '#ff8ab8', '#ffd84a'][i % 3]}" stroke="none"/>`).join(''),
  // 28 polar sea with icebergs
  (d, r) => sky(d, '#8fb8f0', '#dceaff') + `<rect x="0" y="220" width="${W}" height="138" fill="${d.lin(['#5a9ee0', '#3a6fc0'])}"/>` + `<path d="M40,230 L80,150 L130,180 L170,230Z" fill="#f4fbff"/><path d="M80,150 L100,230 L170,230 L130,180Z" fill="#cfe6ff"/>` + `<path d="M440,230 L500,130 L560,170 L610,230Z" fill="#f4fbff"/><path d="M500,130 L520,230 L610,230 L560,170Z" fill="#cfe6ff"/>` + `<g transform="translate(300 300)"><ellipse rx="26" ry="32" fill="#2b2b3a"/><ellipse cy="6" rx="17" ry="24" fill="#fff"/><circle cx="-7" cy="-14" r="3" fill="#2b2b3a"/><circle cx="7" cy="-14" r="3" fill="#2b2b3a"/><path d="M-6,-6 l6,8 l6,-8Z" fill="#ffb020"/></g>` + scatter(r, 20, (x, y) => snowflake(x, y, 3)),
  // 29 hot-air balloons over hills
  (d, r) => sky(d, '#ffb8c8', '#ffe8d0') + hills(d, 280, '#9cd66c', 20, 10, 3) + [[100, 150, 48, '#ff5a6a'], [540, 180, 40, '#4ab0ff']].map(([x, y, s, c]) => balloon(d, x, y, s, c) + `<rect x="${x - s * 0.25}" y="${y + s * 1.5}" width="${s * 0.5}" height="${s * 0.35}" rx="4" fill="#9a6234"/>`).join('') + cloud(420, 280, 70),
  // 30 savannah with acacia
  (d) => sky(d, '#ffb060', '#ffe2a0') + sun(d, 320, 230, 60, '#fff0b0') + hills(d, 270, '#e0a84e', 10, 14, 2) + `<path d="M130,280 C128,240 136,200 150,180" stroke="#6b4a2a" stroke-width="10" fill="none"/><ellipse cx="150" cy="176" rx="90" ry="24" fill="#5a8a3a"/>` + `<path d="M520,290 C520,260 526,240 534,226" stroke="#6b4a2a" stroke-width="8" fill="none"/><ellipse cx="534" cy="222" rx="64" ry="18" fill="#5a8a3a"/>`,
  // 31 confetti
  (d, r) => `<rect width="${W}" height="${H}" fill="#ffe78a"/>` + scatter(r, 80, (x, y, i) => `<rect x="${x}" y="${y}" width="14" height="6" rx="3" fill="${['#ff5a8a', '#4ab0ff', '#6cd66c', '#9b6cff', '#ff9f43'][i % 5]}" transform="rotate(${r() * 180} ${x} ${y})"/>`) + calmBand(d, '#ffe78a'),
  // 32 wave pattern
  (d) => `<rect width="${W}" height="${H}" fill="#5ab0e8"/>` + Array.from({ length: 8 }, (_, i) => waves(d, 60 + i * 42, ['#6cc0f0', '#8ad0f8', '#4aa0e0'][i % 3], 14, 96, (i % 2) * 48)).join(''),
  // 33 checks
  (d) => pattern(d, '#9ee6a8', (x, y, row) => `<rect x="${x - 20}" y="${y - 20}" width="40" height="40" rx="10" fill="#ffffff" opacity="0.4"/>`, 80) + calmBand(d, '#9ee6a8'),
  // 34 fireflies at dusk in a forest
  (d, r) => sky(d, '#2a3a7a', '#5a4a9a') + [[50, 300, 100], [140, 320, 80], [520, 310, 100], [600, 330, 70]].map(([x, y, s]) => pine(x, y, s, '#1e2a5a')).join('') + hills(d, 330, '#1a2450', 10, 4, 2, false) + scatter(r, 24, (x, y) => `<circle cx="${x}" cy="${y}" r="9" fill="#fff6a0" opacity="0.25"/><circle cx="${x}" cy="${y}" r="3.5" fill="#fffbd0"/>`),
  // 35 rain with a rainbow umbrella
  (d, r) => sky(d, '#8aaee0', '#cfe0f8') + cloud(100, 60, 90, '#e8eef8') + cloud(560, 60, 90, '#e8eef8') + scatter(r, 40, (x, y) => (y > 100 ? `<path d="M${x},${y} q-4,8 0,12 q4,-4 0,-12Z" fill="#4a8ae0" opacity="0.7"/>` : '')) + `<g transform="translate(320 250)"><path d="M-80,0 A80,64 0 0 1 80,0Z" fill="#ff5a6a"/><path d="M-48,0 A48,64 0 0 1 48,0Z" fill="#ffd84a"/><path d="M-16,0 A16,64 0 0 1 16,0Z" fill="#4ab0ff"/><path d="M0,0 v60 q0,12 -12,12 q-12,0 -12,-12" stroke="#5a3a2a" stroke-width="6" fill="none" stroke-linecap="round"/></g>` + `<ellipse cx="320" cy="340" rx="120" ry="12" fill="#6a8ad0" opacity="0.5"/>`,
];

// The songs screen's own picture while no song plays: bright notes dancing along a rainbow staff
// above the hills, in the colours of the notes beside the dancing phone. Rounded as the display's plate.
// The four pictures of a playing song are the same stage in other lights, each with a big singer's thing
// in the middle: a pair of notes, a microphone, a drum, a guitar.
function songsScene(d, look = SONG_LOOKS.idle) {
  // Both the staff lines and the note heads take their height from this function, so the notes
  // follow the curve when the phase changes. Over the full width it runs through 1.1 periods and
  // swings 22 units up and down. For the first idle note, x = 70 and step 2: 150 + 32 + about
  // 21.5, plus the 8 added below, puts the head near y = 211.5.
  const wave = (x, y) => y + Math.sin((x / W) * Math.PI * 2.2 + look.phase) * 22;
  // Samples the wave at 41 points, 16 units apart, joined by straight lines; at that spacing the
  // bends are too slight to show under a stroke of 7.
  const line = (y) => `M${Array.from({ length: 41 }, (_, i) => `${(i / 40) * W},${wave((i / 40) * W, y).toFixed(1)}`).join(' L')}`;
  // Five lines, 16 units apart. look.staff is the mean height of the top one, so the idle staff of
  // 150 has its lowest line around 214.
  const staff = ['#ff6b8b', '#ffa64d', '#ffd84a', '#5fd38a', '#5aa8ff']
    .map((c, i) => `<path d="${line(look.staff + i * 16)}" fill="none" stroke="${c}" stroke-width="7" stroke-linecap="round"/>`).join('');
  // Each note's head sits on or between the staff's lines where it stands.
  const notes = look.notes
    .map(([x, step, s, c, two]) => noteShape(d, x, wave(x, look.staff + step * 16) + 8, s, c, two)).join('');
  // Entries are [x, y, outer radius, colour] and are drawn as stars with four points. They are the
  // same in the five songs pictures and do not come from the look.
  const sparkles = [[40, 50, 14, '#ffd84a'], [240, 40, 10, '#7fe0c8'], [420, 56, 12, '#ff9ccf'], [600, 44, 15, '#ffd84a'], [110, 300, 9, '#ffffff'], [520, 292, 10, '#ffffff']]
    .map(([x, y, r, c]) => `<path d="${starPath(x, y, r, r * 0.42, 4)}" fill="${c}"/>`).join('');
  // Painted from back to front; the hero comes last and covers the staff and notes behind it. The
  // seeds 7 and 11 are fixed, so the hills keep their outline from picture to picture and just the
  // colours change.
  const body = sky(d, ...look.sky) + cloud(150, 70, 70, '#ffffff', 0.8) + cloud(500, 84, 60, '#ffffff', 0.75)
    + hills(d, 296, look.hills[0], 18, 7, 3) + hills(d, 322, look.hills[1], 14, 11, 4) + sparkles + staff + notes
    + (look.hero ? look.hero(d) : '');
  // The clip rounds the whole picture's corners to a radius of 26 and leaves them transparent.
  return `<g clip-path="${d.clip(`<rect width="${W}" height="${H}" rx="26"/>`)}">${body}</g>`;
}

// A soft shadow on the grass under a thing standing in the middle.
const groundShadow = (w) => `<ellipse cx="${W / 2}" cy="318" rx="${w}" ry="12" fill="#2a6a3a" opacity="0.25"/>`;

/**
 * The first head is at (262, 250), and with s = 230 the second lies 128.8 units right and 27.6 up,
 * at about (391, 222). Together they straddle the middle of the picture, above the shadow.
 */
function bigNotes(d) {
  return groundShadow(90) + noteShape(d, 262, 250, 230, '#7b5cff', true)
    + `<circle cx="300" cy="190" r="5" fill="#ffffff" opacity="0.7"/>`;
}

function microphone(d) {
  // light and dark take a #rrggbb string and return one, so the tints can be worked out here and
  // passed on as gradient stops.
  const metal = d.rad([[light('#d9dee8', 0.6), 0], ['#c4cad6', 0.55], [dark('#8a93a6', 0.1), 1]], 0.35, 0.3, 0.7);
  const gold = d.lin([light('#ffc83a', 0.3), dark('#e08a00', 0.1)], 0, 0, 1, 0);
  // The grille: rows of small holes, every other row shifted by half a hole.
  const mesh = Array.from({ length: 9 }, (_, row) => Array.from({ length: 9 }, (_, i) =>
    `<circle cx="${262 + i * 14 + (row % 2) * 7}" cy="${80 + row * 14}" r="3.4" fill="#7d869a" opacity="0.55"/>`).join('')).join('');
  // Handle, collar and ball are painted in that order, so each covers the upper end of the one
  // before. The grid of holes is square and would stick out of the round head; the clip of radius
  // 60 cuts it just inside the ball's radius of 62.
  return groundShadow(60)
    + `<path d="M300,196 L340,196 L330,310 Q320,322 310,310Z" fill="${d.lin([light('#5a4a8a', 0.2), '#2e2450'], 0, 0, 1, 0)}"/>`
    + `<rect x="286" y="180" width="68" height="26" rx="10" fill="${gold}"/>`
    + `<circle cx="320" cy="136" r="62" fill="${metal}"/>`
    + `<g clip-path="${d.clip('<circle cx="320" cy="136" r="60"/>')}">${mesh}</g>`
    + `<ellipse cx="296" cy="108" rx="18" ry="12" fill="#ffffff" opacity="0.7" transform="rotate(-30 296 108)"/>`;
}

function drum(d) {
  // Three plain colours without offsets are spread evenly, at 0, 0.5 and 1. The gradient runs from
  // left to right, which makes the shell look round.
  const shell = d.lin([light('#ff4a5a', 0.2), '#ff4a5a', dark('#ff4a5a', 0.2)], 0, 0, 1, 0);
  const cords = Array.from({ length: 7 }, (_, i) => {
    // Seven V shapes, 30 units apart, run from x = 232 to 442. The shell ends at 418, and the clip
    // below trims the surplus.
    const x = 232 + i * 30;
    return `<path d="M${x},176 L${x + 15},286 L${x + 30},176" fill="none" stroke="#fff3c0" stroke-width="5" stroke-linejoin="round"/>`;
  }).join('');
  // The second point is the end with the round knob, so the end near the drum's skin must be given
  // last.
  const stick = (x1, y1, x2, y2) => `<path d="M${x1},${y1} L${x2},${y2}" stroke="#c98a4a" stroke-width="10" stroke-linecap="round"/><circle cx="${x2}" cy="${y2}" r="9" fill="#e8b070"/>`;
  // Shell, cords, lower hoop, skin and sticks go from back to front. The arcs have a horizontal
  // radius of 98, half of the 196 units between x = 222 and 418, so they are exact half ellipses.
  // The clip repeats the shell's path and has to change along with it.
  return groundShadow(110)
    + `<path d="M222,170 L222,290 A98,26 0 0 0 418,290 L418,170Z" fill="${shell}"/>`
    + `<g clip-path="${d.clip('<path d="M222,170 L222,290 A98,26 0 0 0 418,290 L418,170Z"/>')}">${cords}</g>`
    + `<path d="M222,282 A98,26 0 0 0 418,282" fill="none" stroke="#ffd84a" stroke-width="12"/>`
    + `<ellipse cx="320" cy="170" rx="98" ry="28" fill="${d.rad([['#ffffff', 0], ['#f2ecdf', 0.7], ['#d8cdb8', 1]])}" stroke="#ffd84a" stroke-width="10"/>`
    + stick(196, 86, 286, 160) + stick(446, 90, 352, 158);
}

function guitar(d) {
  const wood = d.rad([[light('#ffb347', 0.35), 0], ['#f59a2c', 0.6], [dark('#c86a10', 0.1), 1]], 0.4, 0.4, 0.7);
  // The outline is symmetric about x = 320, with the waist at 282 and 358. It starts at y = 150,
  // above the neck's lower end at 180, so the body covers the joint.
  const body = 'M320,150 C262,150 262,196 282,214 C240,232 246,312 320,312 C394,312 400,232 358,214 C378,196 378,150 320,150Z';
  // The shadow stays outside the group, so it lies level while the instrument tilts by 18 degrees
  // about (320, 230). Inside, the strings come last to cross the sound hole, and they end at y =
  // 277, on the bridge that spans 272 to 282.
  return groundShadow(80)
    + `<g transform="rotate(-18 320 230)">`
    + `<rect x="308" y="40" width="24" height="140" rx="6" fill="#8a5a2e"/>`
    + Array.from({ length: 5 }, (_, i) => `<path d="M308,${64 + i * 22} h24" stroke="#e8d8b0" stroke-width="3"/>`).join('')
    + `<path d="M300,22 h40 l-4,28 h-32Z" fill="#5a3a1e"/>`
    + [30, 40].map((y) => `<circle cx="296" cy="${y}" r="5" fill="#e8d8b0"/><circle cx="344" cy="${y}" r="5" fill="#e8d8b0"/>`).join('')
    + `<path d="${body}" fill="${wood}" stroke="${dark('#c86a10', 0.3)}" stroke-width="4"/>`
    + `<circle cx="320" cy="236" r="24" fill="#3a2412"/><circle cx="320" cy="236" r="30" fill="none" stroke="#ffd84a" stroke-width="5"/>`
    + `<rect x="298" y="272" width="44" height="10" rx="4" fill="#5a3a1e"/>`
    + Array.from({ length: 4 }, (_, i) => `<path d="M${314 + i * 4},40 V277" stroke="#f4f4f4" stroke-width="1.6"/>`).join('')
    + `</g>`;
}

// Each picture's sky, grass, staff height, wave and the small notes that keep clear of its middle.
const SONG_LOOKS = {
  idle: {
    sky: ['#e6dcff', '#ffe2f0'], hills: ['#9be38a', '#6fcf6a'], staff: 150, phase: 0.6,
    notes: [[70, 2, 92, '#ff5fa2', false], [170, 0, 84, '#ffb020', true], [300, 3, 130, '#7b5cff', true], [440, 1, 90, '#2fb8a0', false], [540, 4, 84, '#ff7a3d', true]],
  },
  mus1: {
    sky: ['#d6f0ff', '#fff2d6'], hills: ['#a8e67a', '#72cc5e'], staff: 168, phase: 2.2, hero: bigNotes,
    notes: [[60, 1, 80, '#ff5fa2', false], [150, 3, 70, '#ffb020', false], [480, 0, 74, '#2fb8a0', true], [570, 2, 80, '#ff7a3d', false]],
  },
  mus2: {
    sky: ['#ffd9ec', '#fff0c8'], hills: ['#9be38a', '#5fc46a'], staff: 176, phase: 1.2, hero: microphone,
    notes: [[70, 2, 84, '#7b5cff', true], [170, 0, 70, '#ff5fa2', false], [470, 3, 78, '#ffb020', false], [560, 1, 84, '#2fb8a0', true]],
  },
  mus3: {
    sky: ['#dcfff0', '#e8e0ff'], hills: ['#b0e878', '#7ad05a'], staff: 140, phase: 3.4, hero: drum,
    notes: [[60, 3, 80, '#ff7a3d', false], [150, 1, 72, '#7b5cff', true], [490, 2, 76, '#ff5fa2', false], [575, 0, 80, '#ffb020', true]],
  },
  mus4: {
    sky: ['#fff0d0', '#ffdce8'], hills: ['#9be38a', '#6fcf6a'], staff: 160, phase: 4.6, hero: guitar,
    notes: [[70, 0, 82, '#2fb8a0', true], [165, 2, 70, '#ff5fa2', false], [475, 1, 76, '#7b5cff', false], [565, 3, 84, '#ff7a3d', true]],
  },
};

/**
 * Queues the songs pictures first and then the wallpapers, which fixes the order of their rows in
 * the table. SONG_LOOKS is declared after songsScene but is read when draw runs, by which time the
 * module has been evaluated.
 */
export function draw() {
  const songs = new Doc(W, H);
  // No look is passed, so the default, SONG_LOOKS.idle, applies; it has no hero.
  songs.add(songsScene(songs));
  put('musicas_palco', 'wallpapers/musicas_palco.svg', songs);
  for (const name of ['mus1', 'mus2', 'mus3', 'mus4']) {
    const d = new Doc(W, H);
    // The names in this list must be keys of SONG_LOOKS. A missing key would raise no error:
    // undefined brings in the default, and the idle picture would be written under that name.
    d.add(songsScene(d, SONG_LOOKS[name]));
    put(name, `wallpapers/${name}.svg`, d);
  }
  // The position in SCENES decides the resource name, from funp1 to funp35. New scenes belong at
  // the end; one inserted earlier would rename those after it and give them other random numbers.
  SCENES.forEach((scene, i) => {
    const d = new Doc(W, H);
    // Each scene starts a fresh sequence, 1000 for the first, 1037 for the second and 2258 for the
    // last, so editing one scene leaves the others as they were.
    const rand = rng(1000 + i * 37);
    // The scene runs to its end before the result is added, registering its gradients on d as it
    // goes. Scenes without random parts ignore the second argument.
    d.add(scene(d, rand));
    put(`funp${i + 1}`, `wallpapers/funp${i + 1}.svg`, d);
  });
}
