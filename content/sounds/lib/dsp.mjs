// Building blocks for synthesised sounds: mono Float32Array buffers at one rate.

export const SR = 44100;
export const samples = (seconds) => Math.max(1, Math.round(seconds * SR));
export const midiHz = (note) => 440 * 2 ** ((note - 69) / 12);
export const dbGain = (db) => 10 ** (db / 20);

// Small fast PRNG so every render is the same, seeded per sound.
export function rng(seed) {
  let a = seed >>> 0;
  return () => {
    a = (a + 0x6d2b79f5) >>> 0;
    let t = a;
    t = Math.imul(t ^ (t >>> 15), t | 1);
    t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
    return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
  };
}

export function seedOf(text) {
  let h = 2166136261;
  for (const c of text) h = Math.imul(h ^ c.charCodeAt(0), 16777619);
  return h >>> 0;
}

const valueAt = (v, t) => (typeof v === 'function' ? v(t) : v);

// PolyBLEP smooths the jumps of saw and square waves so high notes do not alias.
function blep(p, dp) {
  if (p < dp) { const x = p / dp; return x + x - x * x - 1; }
  if (p > 1 - dp) { const x = (p - 1) / dp; return x * x + x + x + 1; }
  return 0;
}

// An oscillator; freq and amp may be numbers or functions of time in seconds.
export function osc(seconds, freq, { type = 'sine', amp = 1, phase = 0, duty = 0.5 } = {}) {
  const n = samples(seconds), out = new Float32Array(n);
  let p = phase;
  for (let i = 0; i < n; i++) {
    const t = i / SR, f = valueAt(freq, t), dp = Math.min(0.49, Math.abs(f) / SR);
    let v;
    switch (type) {
      case 'sine': v = Math.sin(2 * Math.PI * p); break;
      case 'tri': v = 1 - 4 * Math.abs(p - 0.5); break;
      case 'saw': v = 2 * p - 1 - blep(p, dp); break;
      case 'square': {
        v = p < duty ? 1 : -1;
        v += blep(p, dp);
        v -= blep((p + 1 - duty) % 1, dp);
        break;
      }
      default: throw new Error(`unknown wave ${type}`);
    }
    out[i] = v * valueAt(amp, t);
    p += f / SR;
    p -= Math.floor(p);
  }
  return out;
}

// Frequency modulation: a carrier whose phase is pushed by a modulator; good for bells and horns.
export function fm(seconds, carrier, { ratio = 1, index = 1, amp = 1, feedback = 0 } = {}) {
  const n = samples(seconds), out = new Float32Array(n);
  let pc = 0, pm = 0, last = 0;
  for (let i = 0; i < n; i++) {
    const t = i / SR, fc = valueAt(carrier, t);
    const mod = Math.sin(2 * Math.PI * pm + feedback * last) * valueAt(index, t);
    last = mod;
    out[i] = Math.sin(2 * Math.PI * pc + mod) * valueAt(amp, t);
    pc += fc / SR; pc -= Math.floor(pc);
    pm += (fc * valueAt(ratio, t)) / SR; pm -= Math.floor(pm);
  }
  return out;
}

export function noise(seconds, rand) {
  const n = samples(seconds), out = new Float32Array(n);
  for (let i = 0; i < n; i++) out[i] = rand() * 2 - 1;
  return out;
}

// Piecewise-linear envelope from [time, level] points, applied in place.
export function shape(buf, points) {
  let k = 0;
  for (let i = 0; i < buf.length; i++) {
    const t = i / SR;
    while (k < points.length - 2 && t >= points[k + 1][0]) k++;
    const [t0, v0] = points[k], [t1, v1] = points[Math.min(k + 1, points.length - 1)];
    const g = t <= t0 ? v0 : t >= t1 ? v1 : v0 + ((v1 - v0) * (t - t0)) / (t1 - t0);
    buf[i] *= g;
  }
  return buf;
}

const END_FADE_S = 0.006;

// A fast attack then an exponential fall with time constant tau; the last few ms fade to zero
// so that a cut-off tail does not click.
export function decay(buf, tau, attack = 0.003) {
  const fadeFrom = buf.length - Math.round(END_FADE_S * SR);
  for (let i = 0; i < buf.length; i++) {
    const t = i / SR, end = i > fadeFrom ? (buf.length - i) / (buf.length - fadeFrom) : 1;
    buf[i] *= (t < attack ? t / attack : 1) * Math.exp(-(t - Math.min(t, attack)) / tau) * end;
  }
  return buf;
}

// Biquad filter (RBJ cookbook); freq may follow time. Coefficients refresh every few samples.
export function filter(buf, type, freq, q = 0.707, gainDb = 0) {
  const out = new Float32Array(buf.length);
  let b0, b1, b2, a1, a2, x1 = 0, x2 = 0, y1 = 0, y2 = 0;
  const update = (t) => {
    const f = Math.min(SR * 0.45, Math.max(10, valueAt(freq, t)));
    const w = (2 * Math.PI * f) / SR, c = Math.cos(w), s = Math.sin(w), al = s / (2 * q);
    const A = 10 ** (gainDb / 40);
    let c0, c1, c2, d0, d1, d2;
    if (type === 'lowpass') { c0 = (1 - c) / 2; c1 = 1 - c; c2 = c0; d0 = 1 + al; d1 = -2 * c; d2 = 1 - al; }
    else if (type === 'highpass') { c0 = (1 + c) / 2; c1 = -(1 + c); c2 = c0; d0 = 1 + al; d1 = -2 * c; d2 = 1 - al; }
    else if (type === 'bandpass') { c0 = al; c1 = 0; c2 = -al; d0 = 1 + al; d1 = -2 * c; d2 = 1 - al; }
    else if (type === 'peak') { c0 = 1 + al * A; c1 = -2 * c; c2 = 1 - al * A; d0 = 1 + al / A; d1 = -2 * c; d2 = 1 - al / A; }
    else throw new Error(`unknown filter ${type}`);
    b0 = c0 / d0; b1 = c1 / d0; b2 = c2 / d0; a1 = d1 / d0; a2 = d2 / d0;
  };
  const step = typeof freq === 'function' ? 16 : Infinity;
  update(0);
  for (let i = 0; i < buf.length; i++) {
    if (i % step === 0 && i) update(i / SR);
    const x = buf[i], y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
    x2 = x1; x1 = x; y2 = y1; y1 = y;
    out[i] = y;
  }
  return out;
}

// Three copies end to end, and the middle one back: a loop run through filters between the two keeps the
// middle copy, whose start has already heard its own end, so the seam stays whole.
export function thrice(buf) {
  const out = new Float32Array(buf.length * 3);
  for (let c = 0; c < 3; c++) out.set(buf, c * buf.length);
  return out;
}
export const middleThird = (buf) => buf.slice(buf.length / 3, (2 * buf.length) / 3);

export function scale(buf, g) {
  for (let i = 0; i < buf.length; i++) buf[i] *= valueAt(g, i / SR);
  return buf;
}

export function multiply(a, b) {
  const n = Math.min(a.length, b.length), out = new Float32Array(n);
  for (let i = 0; i < n; i++) out[i] = a[i] * b[i];
  return out;
}

// Sums parts placed at their start times: [[buffer, startSeconds, gain], ...].
export function mix(parts, seconds) {
  let n = seconds ? samples(seconds) : 0;
  if (!seconds) for (const [b, at = 0] of parts) n = Math.max(n, Math.round(at * SR) + b.length);
  const out = new Float32Array(n);
  for (const [b, at = 0, g = 1] of parts) {
    const o = Math.round(at * SR);
    for (let i = 0; i < b.length && o + i < n; i++) out[o + i] += b[i] * g;
  }
  return out;
}

export function softClip(buf, drive = 1) {
  const k = Math.tanh(drive);
  for (let i = 0; i < buf.length; i++) buf[i] = Math.tanh(buf[i] * drive) / k;
  return buf;
}

// Sine partials with their own decays: [[ratio, gain, tau], ...]; a cheap struck or rung body.
export function partials(seconds, f0, list, attack = 0.002) {
  return mix(list.map(([r, g, tau]) => [decay(osc(seconds, f0 * r, { phase: r * 0.13 }), tau, attack), 0, g]), seconds);
}
