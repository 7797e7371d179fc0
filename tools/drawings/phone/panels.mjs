// The plates and panels around the activities, the splash backdrop, the logo, its mark and the app icon.
import { Doc, put, write, light, dark, rr, textPath, textBox, starPath, heartPath } from './lib.mjs';

function plate(w, h, r, fill, opacity = 1) {
  const d = new Doc(w, h);
  d.add(`${rr(0, 0, w, h, r)} fill="${fill}" opacity="${opacity}"/>`);
  return d;
}

// A white card with a soft shadow below it; the card keeps a margin for the shadow.
function card(w, h) {
  const d = new Doc(w, h);
  const blur = d.blur(10);
  d.add(`${rr(14, 22, w - 28, h - 32, 48)} fill="#3a2a60" opacity="0.28" filter="${blur}"/>`);
  d.add(`${rr(10, 8, w - 20, h - 28, 44)} fill="${d.lin(['#ffffff', '#f4f2fb'])}" stroke="#e2dcf2" stroke-width="3"/>`);
  return d;
}

// The smiling round phone character, drawn in a 400 x 400 box centred on (200, 200).
function character(d) {
  const body = d.rad([['#8fe0ff', 0], ['#3fa8f0', 0.7], ['#2a7fd0', 1]], 0.35, 0.3, 0.8);
  const screen = d.lin(['#fff8d8', '#ffe69a']);
  return `<circle cx="120" cy="74" r="34" fill="#ff8ab0"/><circle cx="280" cy="74" r="34" fill="#ff8ab0"/>
<circle cx="120" cy="74" r="16" fill="#ffc2d6"/><circle cx="280" cy="74" r="16" fill="#ffc2d6"/>
<circle cx="200" cy="210" r="170" fill="${dark('#2a7fd0', 0.2)}" transform="translate(0 8)"/>
<circle cx="200" cy="210" r="170" fill="${body}"/>
<ellipse cx="140" cy="104" rx="64" ry="26" fill="#fff" opacity="0.45" transform="rotate(-20 140 104)"/>
${rr(92, 118, 216, 128, 34)} fill="${screen}" stroke="#1f5fa8" stroke-width="8"/>
<circle cx="156" cy="168" r="20" fill="#2a2040"/><circle cx="244" cy="168" r="20" fill="#2a2040"/>
<circle cx="149" cy="161" r="7" fill="#fff"/><circle cx="237" cy="161" r="7" fill="#fff"/>
<path d="M168,204 Q200,234 232,204" fill="none" stroke="#2a2040" stroke-width="9" stroke-linecap="round"/>
<ellipse cx="126" cy="210" rx="18" ry="10" fill="#ff8ab0" opacity="0.7"/><ellipse cx="274" cy="210" rx="18" ry="10" fill="#ff8ab0" opacity="0.7"/>
${[0, 1, 2].map((c) => [0, 1].map((r) => `<circle cx="${148 + c * 52}" cy="${288 + r * 44}" r="17" fill="${['#ffd84a', '#ff6b8a', '#6cd66c'][(c + r) % 3]}" stroke="#fff" stroke-width="4"/>`).join('')).join('')}`;
}

function logo() {
  const d = new Doc(560, 560);
  d.add(`<g transform="translate(100 10) scale(0.9)">${character(d)}</g>`);
  const size = Math.min(104, (104 * 500) / textBox('Toy Phone', 104).w);
  const words = textPath('Toy Phone', 280, 478, size);
  d.add(`<path d="${words}" fill="#2a6fd0" stroke="#ffffff" stroke-width="22" stroke-linejoin="round" paint-order="stroke" transform="translate(0 6)" opacity="0.35"/>`);
  d.add(`<path d="${words}" fill="${d.linU(['#ff7a59', '#ff4f8a'], 0, 420, 0, 520)}" stroke="#ffffff" stroke-width="16" stroke-linejoin="round" paint-order="stroke"/>`);
  d.add(`<path d="${starPath(60, 90, 26, 11)}" fill="#ffd84a" stroke="#ffd84a" stroke-width="4" stroke-linejoin="round"/><path d="${starPath(505, 300, 20, 8)}" fill="#6cd66c" stroke="#6cd66c" stroke-width="4" stroke-linejoin="round"/><path d="${heartPath(500, 90, 40)}" fill="#ff6b8a"/>`);
  return d;
}

// The character alone, for places too small for the name to be read.
function mark() {
  const d = new Doc(400, 400);
  d.add(character(d));
  return d;
}

function icon() {
  const d = new Doc(256, 256);
  d.add(`${rr(8, 8, 240, 240, 56)} fill="${d.lin(['#ffe27a', '#ffb84a'])}"/>`);
  d.add(`<g transform="translate(28 24) scale(0.5)">${character(d)}</g>`);
  return d;
}

// The splash's sky, stretched to any window's shape: a vertical gradient only, so it never looks stretched.
function splashSky() {
  const d = new Doc(820, 1640);
  d.add(`<rect width="820" height="1640" fill="${d.lin(['#7fd0ff', '#b8a4ff', '#ffb3d0'])}"/>`);
  return d;
}

// The bubbles and stars on the sky, kept to their own shape around the logo.
function splashDeco() {
  const d = new Doc(820, 1640);
  const bubbles = [[120, 200, 70], [700, 340, 90], [160, 1300, 110], [680, 1450, 80], [420, 820, 260], [90, 760, 40], [740, 980, 50]];
  d.add(bubbles.map(([x, y, r]) => `<circle cx="${x}" cy="${y}" r="${r}" fill="#ffffff" opacity="0.18"/>`).join(''));
  d.add([[200, 520], [620, 640], [300, 1120], [560, 1220]].map(([x, y], i) => `<path d="${starPath(x, y, 24, 10)}" fill="#ffffff" opacity="0.5" stroke="#ffffff" stroke-width="4" stroke-linejoin="round" transform="rotate(${i * 17} ${x} ${y})"/>`).join(''));
  return d;
}

export function draw() {
  const clock = new Doc(300, 110);
  clock.add(`${rr(0, 0, 300, 110, 55)} fill="${clock.lin([['#1a1040', 0, 0.32], ['#1a1040', 1, 0.22]])}"/>`);
  clock.add(`${rr(6, 4, 288, 40, 20)} fill="#ffffff" opacity="0.12"/>`);
  put('fundohorario', 'phone/fundohorario.svg', clock);
  // Rounded as the phone's display window, so that only the bezel shows in its corners.
  put('fundojogo', 'phone/fundojogo.svg', plate(640, 358, 22, '#ffffff'));
  const bar = new Doc(600, 56);
  bar.add(`${rr(0, 0, 600, 56, 28)} fill="${bar.lin(['#ffffff', '#ece8f8'])}" stroke="#d4cce8" stroke-width="3"/>`);
  bar.add(`${rr(20, 5, 560, 18, 9)} fill="#ffffff" opacity="0.8"/>`);
  put('title_bar', 'phone/title_bar.svg', bar);
  put('panel_card', 'phone/panel_card.svg', card(720, 960));
  put('panel_gate', 'phone/panel_gate.svg', card(720, 620));
  put('splash_bg', 'brand/splash_bg.svg', splashSky());
  put('splash_deco', 'brand/splash_deco.svg', splashDeco());
  put('logo', 'brand/logo.svg', logo());
  write('brand/mark.svg', mark());
  write('brand/icon.svg', icon());
}
