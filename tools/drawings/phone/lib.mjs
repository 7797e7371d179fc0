// Shared building blocks of the drawing generators: an SVG document with its own gradient ids,
// colour mixing, and letters turned into paths so that no drawing needs a system font.
import fs from 'node:fs';
import path from 'node:path';
import { packs, requirePack } from '../files.mjs';

const opentype = requirePack('opentype.js');

export class Doc {
  constructor(w, h) {
    this.w = w;
    this.h = h;
    this.defs = [];
    this.body = [];
    this.n = 0;
  }
  id() {
    return `d${++this.n}`;
  }
  add(...parts) {
    this.body.push(...parts);
    return this;
  }
  // Linear gradient from (x1,y1) to (x2,y2) in the box of the shape (0..1).
  lin(stops, x1 = 0, y1 = 0, x2 = 0, y2 = 1) {
    const id = this.id();
    this.defs.push(`<linearGradient id="${id}" x1="${x1}" y1="${y1}" x2="${x2}" y2="${y2}">${stopList(stops)}</linearGradient>`);
    return `url(#${id})`;
  }
  // Linear gradient in picture units.
  linU(stops, x1, y1, x2, y2) {
    const id = this.id();
    this.defs.push(`<linearGradient id="${id}" gradientUnits="userSpaceOnUse" x1="${x1}" y1="${y1}" x2="${x2}" y2="${y2}">${stopList(stops)}</linearGradient>`);
    return `url(#${id})`;
  }
  rad(stops, cx = 0.5, cy = 0.5, r = 0.5, fx = cx, fy = cy) {
    const id = this.id();
    this.defs.push(`<radialGradient id="${id}" cx="${cx}" cy="${cy}" r="${r}" fx="${fx}" fy="${fy}">${stopList(stops)}</radialGradient>`);
    return `url(#${id})`;
  }
  // Radial gradient in picture units, for shapes made of several pieces.
  radU(stops, cx, cy, r) {
    const id = this.id();
    this.defs.push(`<radialGradient id="${id}" gradientUnits="userSpaceOnUse" cx="${cx}" cy="${cy}" r="${r}" fx="${cx}" fy="${cy}">${stopList(stops)}</radialGradient>`);
    return `url(#${id})`;
  }
  blur(sd) {
    const id = this.id();
    this.defs.push(`<filter id="${id}" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="${sd}"/></filter>`);
    return `url(#${id})`;
  }
  clip(shape) {
    const id = this.id();
    this.defs.push(`<clipPath id="${id}">${shape}</clipPath>`);
    return `url(#${id})`;
  }
  toString() {
    const defs = this.defs.length ? `<defs>${this.defs.join('')}</defs>` : '';
    return `<svg xmlns="http://www.w3.org/2000/svg" width="${this.w}" height="${this.h}" viewBox="0 0 ${this.w} ${this.h}">\n${defs}\n${this.body.join('\n')}\n</svg>\n`;
  }
}

function stopList(stops) {
  return stops
    .map((s, i) => {
      const [c, o, a] = Array.isArray(s) ? s : [s, i / Math.max(1, stops.length - 1), 1];
      return `<stop offset="${o}" stop-color="${c}"${a !== undefined && a !== 1 ? ` stop-opacity="${a}"` : ''}/>`;
    })
    .join('');
}

// Mixes two #rrggbb colours; t = 0 gives a, 1 gives b.
export function mix(a, b, t) {
  const pa = hex(a);
  const pb = hex(b);
  const c = pa.map((v, i) => Math.round(v + (pb[i] - v) * t));
  return '#' + c.map((v) => v.toString(16).padStart(2, '0')).join('');
}
export const light = (c, t = 0.3) => mix(c, '#ffffff', t);
export const dark = (c, t = 0.25) => mix(c, '#1a1030', t);
function hex(c) {
  const s = c.replace('#', '');
  return [0, 2, 4].map((i) => parseInt(s.slice(i, i + 2), 16));
}

// Deterministic pseudo-random numbers, so that every run writes the same drawings.
export function rng(seed) {
  let s = seed >>> 0 || 1;
  return () => {
    s ^= s << 13;
    s ^= s >>> 17;
    s ^= s << 5;
    return ((s >>> 0) % 100000) / 100000;
  };
}

const fonts = {};
function font(kind) {
  const files = {
    rounded: '@expo-google-fonts/m-plus-rounded-1c/800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf',
    arabic: '@expo-google-fonts/noto-sans-arabic/800ExtraBold/NotoSansArabic_800ExtraBold.ttf',
  };
  if (!fonts[kind]) {
    const buf = fs.readFileSync(path.join(packs, files[kind]));
    fonts[kind] = opentype.parse(buf.buffer.slice(buf.byteOffset, buf.byteOffset + buf.byteLength));
  }
  return fonts[kind];
}

// Path data of `text` centred on (cx, cy): the letters' ink box is centred, not the baseline.
export function textPath(text, cx, cy, size, kind = 'rounded') {
  const f = font(kind);
  const probe = f.getPath(text, 0, 0, size);
  const b = probe.getBoundingBox();
  const dx = cx - (b.x1 + b.x2) / 2;
  const dy = cy - (b.y1 + b.y2) / 2;
  return pathData(f.getPath(text, dx, dy, size));
}

// Writes glyph outlines ourselves: the library's own writer can emit NaN for some sizes.
function pathData(p) {
  const n = (v) => (Math.round(v * 10) / 10).toString();
  return p.commands
    .map((c) => {
      if (c.type === 'M' || c.type === 'L') return `${c.type}${n(c.x)} ${n(c.y)}`;
      if (c.type === 'Q') return `Q${n(c.x1)} ${n(c.y1)} ${n(c.x)} ${n(c.y)}`;
      if (c.type === 'C') return `C${n(c.x1)} ${n(c.y1)} ${n(c.x2)} ${n(c.y2)} ${n(c.x)} ${n(c.y)}`;
      return 'Z';
    })
    .join('');
}

// Width and height of the ink box of `text`.
export function textBox(text, size, kind = 'rounded') {
  const b = font(kind).getPath(text, 0, 0, size).getBoundingBox();
  return { w: b.x2 - b.x1, h: b.y2 - b.y1 };
}

// Every drawing made, as [file below drawings/, its document], written out by make.mjs.
export const files = [];
export function write(rel, doc) {
  files.push([rel, doc]);
}

// Rounded rectangle path.
export function rr(x, y, w, h, r) {
  return `<rect x="${x}" y="${y}" width="${w}" height="${h}" rx="${r}"`;
}

// A soft star polygon path centred on (cx, cy).
export function starPath(cx, cy, ro, ri, n = 5, rot = -Math.PI / 2) {
  const pts = [];
  for (let i = 0; i < n * 2; i++) {
    const r = i % 2 ? ri : ro;
    const a = rot + (i * Math.PI) / n;
    pts.push(`${(cx + r * Math.cos(a)).toFixed(1)},${(cy + r * Math.sin(a)).toFixed(1)}`);
  }
  return `M${pts.join('L')}Z`;
}

// Heart path centred on (cx, cy), size s (about its width).
export function heartPath(cx, cy, s) {
  const k = s / 100;
  const p = (x, y) => `${(cx + x * k).toFixed(1)},${(cy + y * k).toFixed(1)}`;
  return `M${p(0, 38)}C${p(-10, 30)} ${p(-50, 5)} ${p(-50, -18)}C${p(-50, -40)} ${p(-28, -50)} ${p(-14, -44)}C${p(-6, -40)} ${p(0, -32)} ${p(0, -28)}C${p(0, -32)} ${p(6, -40)} ${p(14, -44)}C${p(28, -50)} ${p(50, -40)} ${p(50, -18)}C${p(50, 5)} ${p(10, 30)} ${p(0, 38)}Z`;
}

// Closed smooth blob through points (Catmull-Rom turned into cubic Béziers).
export function blobPath(pts) {
  const n = pts.length;
  let d = `M${pts[0][0].toFixed(1)},${pts[0][1].toFixed(1)}`;
  for (let i = 0; i < n; i++) {
    const p0 = pts[(i - 1 + n) % n];
    const p1 = pts[i];
    const p2 = pts[(i + 1) % n];
    const p3 = pts[(i + 2) % n];
    const c1 = [p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6];
    const c2 = [p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6];
    d += `C${c1[0].toFixed(1)},${c1[1].toFixed(1)} ${c2[0].toFixed(1)},${c2[1].toFixed(1)} ${p2[0].toFixed(1)},${p2[1].toFixed(1)}`;
  }
  return d + 'Z';
}

// Irregular round blob around (cx, cy) for patches and spots.
export function spotPath(cx, cy, rx, ry, rand, n = 7, wobble = 0.22) {
  const pts = [];
  for (let i = 0; i < n; i++) {
    const a = (i / n) * Math.PI * 2;
    const k = 1 - wobble + rand() * wobble * 2;
    pts.push([cx + Math.cos(a) * rx * k, cy + Math.sin(a) * ry * k]);
  }
  return blobPath(pts);
}

// Every drawing written, as rows of the resource table: [path, file below drawings/, size].
export const rows = [];
export function put(resPath, rel, doc) {
  write(rel, doc);
  rows.push([resPath, rel, `${doc.w}x${doc.h}`]);
}

// Mirror a group drawn in a box of width w.
export const mirror = (w, inner) => `<g transform="translate(${w},0) scale(-1,1)">${inner}</g>`;
