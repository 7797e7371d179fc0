// Small drawing kit: every filled shape gets a soft top-to-bottom gradient, so the
// pictures read as flat colour with gentle shading without hand-written <defs>.
import { writeFile } from '../files.mjs';

const LIGHTEN_TOP = 0.22;
const DARKEN_BOTTOM = 0.16;
const HIGHLIGHT_OPACITY = 0.38;

const hexToRgb = (hex) => {
  const h = hex.replace('#', '');
  const full = h.length === 3 ? [...h].map((ch) => ch + ch).join('') : h;
  return [0, 2, 4].map((i) => parseInt(full.slice(i, i + 2), 16));
};
const rgbToHex = (rgb) =>
  '#' + rgb.map((v) => Math.max(0, Math.min(255, Math.round(v))).toString(16).padStart(2, '0')).join('');

export const mix = (a, b, t) => {
  const x = hexToRgb(a);
  const y = hexToRgb(b);
  return rgbToHex(x.map((v, i) => v + (y[i] - v) * t));
};
export const light = (c, t = 0.3) => mix(c, '#ffffff', t);
export const dark = (c, t = 0.3) => mix(c, '#000000', t);

// One drawing's gradient registry; a fresh one per file keeps ids local.
export class Canvas {
  constructor(w = 512, h = 512) {
    this.w = w;
    this.h = h;
    this.defs = new Map();
  }

  // Vertical soft shade of a colour, cached by colour and direction.
  f(color, dir = 'v') {
    if (!color.startsWith('#')) return color;
    const key = `${dir}${color}`;
    if (!this.defs.has(key)) {
      const id = `g${this.defs.size}`;
      const [x2, y2] = dir === 'h' ? [1, 0] : [0, 1];
      this.defs.set(
        key,
        `<linearGradient id="${id}" x1="0" y1="0" x2="${x2}" y2="${y2}">` +
          `<stop offset="0" stop-color="${light(color, LIGHTEN_TOP)}"/>` +
          `<stop offset="1" stop-color="${dark(color, DARKEN_BOTTOM)}"/></linearGradient>`,
      );
    }
    return `url(#${this.defs.get(key).match(/id="(\w+)"/)[1]})`;
  }

  // Round shade for balls, fruit and domes: light spot upper left.
  rf(color) {
    const key = `r${color}`;
    if (!this.defs.has(key)) {
      const id = `g${this.defs.size}`;
      this.defs.set(
        key,
        `<radialGradient id="${id}" cx="0.38" cy="0.32" r="0.75">` +
          `<stop offset="0" stop-color="${light(color, 0.35)}"/>` +
          `<stop offset="0.6" stop-color="${color}"/>` +
          `<stop offset="1" stop-color="${dark(color, 0.22)}"/></radialGradient>`,
      );
    }
    return `url(#${this.defs.get(key).match(/id="(\w+)"/)[1]})`;
  }

  // Plain two-stop gradient for skies and grounds.
  grad(top, bottom, dir = 'v') {
    const key = `s${dir}${top}${bottom}`;
    if (!this.defs.has(key)) {
      const id = `g${this.defs.size}`;
      const [x2, y2] = dir === 'h' ? [1, 0] : [0, 1];
      this.defs.set(
        key,
        `<linearGradient id="${id}" x1="0" y1="0" x2="${x2}" y2="${y2}">` +
          `<stop offset="0" stop-color="${top}"/><stop offset="1" stop-color="${bottom}"/></linearGradient>`,
      );
    }
    return `url(#${this.defs.get(key).match(/id="(\w+)"/)[1]})`;
  }

  paint(c, opt = {}) {
    if (c === undefined || c === null) return 'none';
    if (opt.flat) return c;
    if (opt.round) return this.rf(c);
    return this.f(c, opt.dir);
  }

  rect(x, y, w, h, rx, c, opt = {}) {
    return `<rect x="${x}" y="${y}" width="${w}" height="${h}" rx="${rx}" fill="${this.paint(c, opt)}"${extra(opt)}/>`;
  }
  circle(x, y, r, c, opt = {}) {
    return `<circle cx="${x}" cy="${y}" r="${r}" fill="${this.paint(c, { round: true, ...opt })}"${extra(opt)}/>`;
  }
  ellipse(x, y, rx, ry, c, opt = {}) {
    return `<ellipse cx="${x}" cy="${y}" rx="${rx}" ry="${ry}" fill="${this.paint(c, { round: true, ...opt })}"${extra(opt)}/>`;
  }
  path(d, c, opt = {}) {
    return `<path d="${d}" fill="${this.paint(c, opt)}"${extra(opt)}/>`;
  }
  poly(points, c, opt = {}) {
    return `<polygon points="${points}" fill="${this.paint(c, opt)}"${extra(opt)}/>`;
  }
  // Round-capped stroke: strings, sticks, hands, outlines of thin things.
  line(x1, y1, x2, y2, c, w, opt = {}) {
    return `<line x1="${x1}" y1="${y1}" x2="${x2}" y2="${y2}" stroke="${c}" stroke-width="${w}" stroke-linecap="round"${extra(opt)}/>`;
  }
  stroke(d, c, w, opt = {}) {
    return `<path d="${d}" fill="none" stroke="${c}" stroke-width="${w}" stroke-linecap="round" stroke-linejoin="round"${extra(opt)}/>`;
  }
  // Soft white gloss.
  hl(x, y, rx, ry, rot = 0, o = HIGHLIGHT_OPACITY) {
    return `<ellipse cx="${x}" cy="${y}" rx="${rx}" ry="${ry}" fill="#ffffff" opacity="${o}" transform="rotate(${rot} ${x} ${y})"/>`;
  }
  // Soft contact shadow under a standing thing.
  shadow(x, y, rx, ry = rx * 0.16) {
    return `<ellipse cx="${x}" cy="${y}" rx="${rx}" ry="${ry}" fill="#000000" opacity="0.13"/>`;
  }
  // Friendly eye: dark pupil with a sparkle.
  eye(x, y, r) {
    return (
      `<circle cx="${x}" cy="${y}" r="${r}" fill="#2b2320"/>` +
      `<circle cx="${x - r * 0.32}" cy="${y - r * 0.35}" r="${r * 0.36}" fill="#ffffff"/>`
    );
  }
  smile(x, y, w, c = '#5a2c1e', sw = 6) {
    return this.stroke(`M${x - w} ${y} Q${x} ${y + w * 0.8} ${x + w} ${y}`, c, sw);
  }
  g(transform, ...children) {
    return `<g transform="${transform}">${children.flat().join('')}</g>`;
  }
  op(o, ...children) {
    return `<g opacity="${o}">${children.flat().join('')}</g>`;
  }

  svg(...children) {
    const defs = [...this.defs.values()].join('');
    return (
      `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${this.w} ${this.h}" width="${this.w}" height="${this.h}">` +
      `<defs>${defs}</defs>${children.flat().join('')}</svg>\n`
    );
  }
}

function extra(opt) {
  let s = '';
  if (opt.t) s += ` transform="${opt.t}"`;
  if (opt.o !== undefined) s += ` opacity="${opt.o}"`;
  if (opt.s) s += ` stroke="${opt.s}" stroke-width="${opt.sw ?? 4}" stroke-linejoin="round"`;
  return s;
}

// Writes each drawing: `drawings` maps a file name to a function of a fresh Canvas.
export const render = (draw, size = [512, 512]) => draw(new Canvas(...size));

export function writeAll(content, dir, drawings, size = [512, 512]) {
  for (const [name, draw] of Object.entries(drawings)) writeFile(content, `${dir}/${name}.svg`, render(draw, size));
}

// Points of a regular star or polygon, for rosettes, stars and snowflake tips.
export function ring(cx, cy, r, n, start = -90) {
  return Array.from({ length: n }, (_, i) => {
    const a = ((start + (360 * i) / n) * Math.PI) / 180;
    return [cx + r * Math.cos(a), cy + r * Math.sin(a)];
  });
}
export const pts = (list) => list.map(([x, y]) => `${x.toFixed(1)},${y.toFixed(1)}`).join(' ');
