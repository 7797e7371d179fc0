// Writes the colour item's balloon layers and the ten shapes with their outlines into
// drawings/colours_shapes_songs/. The shapes' corners are the same numbers as the toy's outline
// table, so the pencil follows the line.
// Run: node tools/drawings/colours_shapes_songs/make.mjs [CONTENT]
import { writeFile, runAsScript } from '../files.mjs';

const ink = '#3b2f6b';
/**
 * All pictures share one 512 square, so layers stack without being placed. The test compares files
 * byte for byte, so even a changed space here means running the generator again and committing
 * every drawing.
 */
const svg = (body, defs = '') =>
  `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">${defs ? `<defs>${defs}</defs>` : ''}${body}</svg>\n`;
const pictures = {};
const out = (name, text) => { pictures[name] = text; };
const f = (n) => n.toFixed(1);

// Balloons: drawn in white and greys so the tint gives each its shade; a dark edge keeps white visible.
const balloons = [
  [150, 150], [256, 108], [362, 150], [92, 252], [200, 232], [312, 232], [420, 252], [256, 318],
];
const knot = 464;
const shade = `<radialGradient id="s" cx="0.36" cy="0.3" r="0.75"><stop offset="0" stop-color="#ffffff"/>` +
  `<stop offset="0.55" stop-color="#f2f2f2"/><stop offset="1" stop-color="#b9b9c4"/></radialGradient>`;
/**
 * The body runs from cy - 72 to cy + 72. Its curves stay inside their control points, so it
 * reaches about 52 to each side, not 60. The tie is drawn first so the body covers its tip at cy +
 * 70; its foot at cy + 85 meets the string, which starts at cy + 86.
 */
const balloon = (cx, cy, edge = '#2d2b3a') => {
  const rx = 60, ry = 72;
  const body = `M${cx} ${cy - ry} C${cx + rx * 1.33} ${cy - ry} ${cx + rx * 0.95} ${cy + ry * 0.85} ${cx} ${cy + ry}` +
    ` C${cx - rx * 0.95} ${cy + ry * 0.85} ${cx - rx * 1.33} ${cy - ry} ${cx} ${cy - ry}Z`;
  const tie = `M${cx - 9} ${cy + ry + 13} L${cx} ${cy + ry - 2} L${cx + 9} ${cy + ry + 13}Z`;
  return `<path d="${tie}" fill="url(#s)" stroke="${edge}" stroke-width="5" stroke-linejoin="round"/>` +
    `<path d="${body}" fill="url(#s)" stroke="${edge}" stroke-width="6"/>`;
};
balloons.forEach(([cx, cy], i) => out(`cor_balao${i + 1}`, svg(balloon(cx, cy), shade)));
out('cor_brilho', svg(balloons.map(([cx, cy]) =>
  `<ellipse cx="${cx - 24}" cy="${cy - 34}" rx="13" ry="21" transform="rotate(-28 ${cx - 24} ${cy - 34})" fill="#ffffff" opacity="0.6"/>` +
  `<circle cx="${cx - 36}" cy="${cy - 4}" r="5" fill="#ffffff" opacity="0.5"/>`).join('')));
// The control point is the midpoint moved 18 right and 30 down, which bends the string: for the
// balloon at (150, 150) it runs from (150, 236) by way of (221, 337) to (256, 464).
out('cor_fios', svg(balloons.map(([cx, cy]) =>
  `<path d="M${cx} ${cy + 86} Q${(cx + 256) / 2 + 18} ${(cy + knot) / 2 + 30} 256 ${knot}" fill="none" stroke="#6d6a80" stroke-width="3.5"/>`).join('')));
out('cor_laco', svg(
  `<path d="M256 ${knot} C220 ${knot - 34} 196 ${knot - 8} 204 ${knot + 18} C212 ${knot + 36} 236 ${knot + 18} 256 ${knot}Z` +
  ` M256 ${knot} C292 ${knot - 34} 316 ${knot - 8} 308 ${knot + 18} C300 ${knot + 36} 276 ${knot + 18} 256 ${knot}Z" fill="#ffc83d" stroke="#8a5a00" stroke-width="4" stroke-linejoin="round"/>` +
  `<path d="M252 ${knot + 4} L240 ${knot + 44} M260 ${knot + 4} L274 ${knot + 42}" stroke="#ffb000" stroke-width="7" stroke-linecap="round"/>` +
  `<circle cx="256" cy="${knot}" r="11" fill="#ffb000" stroke="#8a5a00" stroke-width="4"/>`));
// The key's icon: one balloon with its string.
out('cor_tecla', svg(`<path d="M256 378 Q232 440 262 500" fill="none" stroke="#6d6a80" stroke-width="9"/>` +
  `<g transform="translate(-384 -560) scale(2.5)">${balloon(256, 290, '#2d2b3a')}</g>`, shade));

// Shapes: a box from -1 to 1, y up; 2.2 units fill the 512 square.
const px = ([x, y]) => [256 + x * 232.727, 256 - y * 232.727];
const polar = (r, deg, dy = 0) => [r * Math.cos(deg * Math.PI / 180), r * Math.sin(deg * Math.PI / 180) + dy];
const range = (n, fn) => Array.from({ length: n }, (_, i) => fn(i));
/**
 * The curve's y runs from about 12 down to -17, so adding 2.5 centres it and dividing by 17.5
 * brings it inside the box. i stops at 239 because the closing Z joins the last point to the
 * first.
 */
const heart = range(240, (i) => {
  const t = 2 * Math.PI * i / 240;
  const x = 16 * Math.sin(t) ** 3;
  const y = 13 * Math.cos(t) - 5 * Math.cos(2 * t) - 2 * Math.cos(3 * t) - Math.cos(4 * t);
  return [x / 17.5, (y + 2.5) / 17.5];
});
/**
 * The position gives the file number, so inserting a shape renames all those after it. An entry
 * has either a circle radius or pts. The star's even corners lie at 0.98 and its odd ones at 0.4,
 * each 36 degrees clockwise from the last, starting at the top.
 */
const shapes = [
  { colour: ['#ff5a5f', '#d93640'], pts: [[-0.8, 0.8], [0.8, 0.8], [0.8, -0.8], [-0.8, -0.8]] },
  { colour: ['#ffd23f', '#f0a500'], circle: 0.85 },
  { colour: ['#3fa9f5', '#1c6fd1'], pts: [[-1, 0.58], [1, 0.58], [1, -0.58], [-1, -0.58]] },
  { colour: ['#7ed957', '#3e9b2a'], pts: [[-0.55, 0.6], [0.55, 0.6], [1, -0.6], [-1, -0.6]] },
  { colour: ['#ff9f1c', '#e0640a'], pts: [[0, 0.895], [0.95, -0.75], [-0.95, -0.75]] },
  { colour: ['#ffe14d', '#f5b700'], pts: range(10, (i) => polar(i % 2 === 0 ? 0.98 : 0.4, 90 - 36 * i, -0.06)) },
  { colour: ['#b084f5', '#7a4fd6'], pts: range(6, (i) => polar(0.92, 30 - 60 * i)) },
  { colour: ['#2ec4b6', '#12867c'], pts: [[0, 0.95], [0.66, 0], [0, -0.95], [-0.66, 0]] },
  { colour: ['#ff70a6', '#e0407a'], pts: range(5, (i) => polar(0.95, 90 - 72 * i, -0.08)) },
  { colour: ['#ff3b5c', '#c9183a'], pts: heart, smooth: true },
];
shapes.forEach((s, i) => {
  const k = i + 1;
  // An arc whose ends coincide draws nothing, so the circle stops at x 255.9 and Z closes the gap.
  // For 0.85 the radius is 197.8 and the top lies at y 58.2.
  const d = s.circle
    ? `M${f(256)} ${f(256 - s.circle * 232.727)} A${f(s.circle * 232.727)} ${f(s.circle * 232.727)} 0 1 1 ${f(255.9)} ${f(256 - s.circle * 232.727)}Z`
    : `M${s.pts.map((p) => px(p).map(f).join(' ')).join(' L')}Z`;
  const grad = `<linearGradient id="g" x1="0.2" y1="0" x2="0.8" y2="1"><stop offset="0" stop-color="${s.colour[0]}"/>` +
    `<stop offset="1" stop-color="${s.colour[1]}"/></linearGradient>`;
  const shine = `<clipPath id="c"><path d="${d}"/></clipPath>`;
  out(`form_${k}`, svg(`<path d="${d}" fill="url(#g)"/>` +
    `<g clip-path="url(#c)"><ellipse cx="190" cy="150" rx="150" ry="70" fill="#ffffff" opacity="0.22"/></g>`, grad + shine));
  // Half the stroke, 11.5 units, falls outside the edge: the rectangle's side at 488.7 reaches
  // 500.2, still within 512.
  out(`form_${k}_`, svg(`<path d="${d}" fill="none" stroke="${ink}" stroke-width="23" stroke-linejoin="round"/>`));
});

export function make(content) {
  for (const [name, text] of Object.entries(pictures)) writeFile(content, `drawings/colours_shapes_songs/${name}.svg`, text);
  console.log(`colours, shapes and songs: ${Object.keys(pictures).length} drawings`);
}

// Stays last, since as a script this runs make at once and pictures must be filled by then. On
// import it does nothing, and the importer calls make.
runAsScript(import.meta.url, make);
