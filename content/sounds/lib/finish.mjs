// Turns a raw buffer into a finished clip: trimmed, faded, levelled, limited, as 16-bit WAV.
import { SR, dbGain, thrice, middleThird } from './dsp.mjs';

// Loudness of the loud part, in dBFS RMS, by level class; speech sits at about -18.
export const LEVELS = { fx: -16, soft: -22, music: -20, loop: -22 };
const CEILING_DB = -1.5;
const WINDOW_S = 0.05;
const LOUD_PART_DB = 20;          // windows within this of the loudest count as the loud part
const SILENCE = dbGain(-54);      // below this a sample counts as silence when trimming
const LEAD_S = 0.002;             // kept before the first audible sample
const FADE_IN_S = 0.003;
const FADE_OUT_S = 0.025;
const TUNE_FADE_S = 0.4;
const LIMIT_ATTACK_S = 0.002;
const LIMIT_RELEASE_S = 0.08;

export function loudPartDb(buf) {
  const w = Math.round(WINDOW_S * SR), powers = [];
  for (let o = 0; o + w <= buf.length || (o === 0 && buf.length); o += w) {
    let s = 0; const end = Math.min(buf.length, o + w);
    for (let i = o; i < end; i++) s += buf[i] * buf[i];
    powers.push(s / (end - o));
    if (end === buf.length) break;
  }
  const max = Math.max(...powers), floor = max * dbGain(-LOUD_PART_DB) ** 2;
  const loud = powers.filter((p) => p >= floor);
  return 10 * Math.log10(loud.reduce((a, b) => a + b, 0) / loud.length || 1e-12);
}

export const peakOf = (buf) => buf.reduce((m, v) => Math.max(m, Math.abs(v)), 0);

function trim(buf) {
  let a = 0, b = buf.length - 1;
  while (a < buf.length && Math.abs(buf[a]) < SILENCE) a++;
  while (b > a && Math.abs(buf[b]) < SILENCE) b--;
  if (a >= b) throw new Error('silent sound');
  a = Math.max(0, a - Math.round(LEAD_S * SR));
  return buf.slice(a, Math.min(buf.length, b + 1 + Math.round(0.01 * SR)));
}

function removeDc(buf) {
  // One-pole high-pass at about 15 Hz.
  const r = 1 - (2 * Math.PI * 15) / SR;
  let x1 = 0, y1 = 0;
  for (let i = 0; i < buf.length; i++) { const y = buf[i] - x1 + r * y1; x1 = buf[i]; y1 = y; buf[i] = y; }
  return buf;
}

function fade(buf, inS, outS) {
  const a = Math.round(inS * SR), b = Math.round(outS * SR);
  for (let i = 0; i < a && i < buf.length; i++) buf[i] *= i / a;
  for (let i = 0; i < b && i < buf.length; i++) buf[buf.length - 1 - i] *= i / b;
  return buf;
}

// Look-ahead peak limiter: the gain falls ahead of a peak and recovers slowly after it.
function limit(buf, ceiling) {
  const n = buf.length, look = Math.round(LIMIT_ATTACK_S * SR), need = new Float32Array(n);
  for (let i = 0; i < n; i++) { const a = Math.abs(buf[i]); need[i] = a > ceiling ? ceiling / a : 1; }
  const gain = new Float32Array(n);
  const rel = 1 - Math.exp(-1 / (LIMIT_RELEASE_S * SR));
  // Minimum of the needed gain over the look-ahead window (plain scan over a short window).
  let g = 1;
  for (let i = 0; i < n; i++) {
    let m = 1;
    for (let j = i; j < Math.min(n, i + look); j++) if (need[j] < m) m = need[j];
    g = m < g ? m : g + (m - g) * rel;
    gain[i] = g;
  }
  for (let i = 0; i < n; i++) buf[i] *= gain[i];
  return buf;
}

// loop: the clip repeats, so it is neither trimmed nor faded, and what has memory (the DC filter, the limiter)
// runs over it as it is heard, its end flowing into its start.
// maxSeconds: a longer clip is cut there with a gentle fade (ring-outs of tunes).
export function finish(raw, { level = 'fx', loop = false, maxSeconds = Infinity } = {}) {
  if (loop) return middleThird(toLevel(removeDc(thrice(raw)), level));
  let buf = trim(removeDc(Float32Array.from(raw)));
  const cut = Math.round(maxSeconds * SR);
  if (buf.length > cut) buf = fade(buf.slice(0, cut), 0, TUNE_FADE_S);
  return toLevel(fade(buf, FADE_IN_S, FADE_OUT_S), level);
}

function toLevel(buf, level) {
  const target = LEVELS[level];
  if (target === undefined) throw new Error(`unknown level ${level}`);
  const g = dbGain(target - loudPartDb(buf));
  for (let i = 0; i < buf.length; i++) buf[i] *= g;
  const ceiling = dbGain(CEILING_DB);
  if (peakOf(buf) > ceiling) limit(buf, ceiling * 0.98);
  const p = peakOf(buf);
  if (p > ceiling) for (let i = 0; i < buf.length; i++) buf[i] *= ceiling / p;
  return buf;
}

export function wav(buf) {
  const data = Buffer.alloc(44 + buf.length * 2);
  data.write('RIFF', 0); data.writeUInt32LE(36 + buf.length * 2, 4); data.write('WAVE', 8);
  data.write('fmt ', 12); data.writeUInt32LE(16, 16); data.writeUInt16LE(1, 20); data.writeUInt16LE(1, 22);
  data.writeUInt32LE(SR, 24); data.writeUInt32LE(SR * 2, 28); data.writeUInt16LE(2, 32); data.writeUInt16LE(16, 34);
  data.write('data', 36); data.writeUInt32LE(buf.length * 2, 40);
  for (let i = 0; i < buf.length; i++) data.writeInt16LE(Math.round(Math.max(-1, Math.min(1, buf[i])) * 32767), 44 + i * 2);
  return data;
}
