// Vehicle sounds: horns, engines, sirens, bells, rotors, whistles, all synthesised.
import { SR, osc, noise, decay, shape, filter, mix, partials, scale, softClip, samples, multiply, thrice, middleThird } from '../lib/dsp.mjs';

const fx = (make) => ({ level: 'fx', make });
const loop = (make) => ({ level: 'fx', loop: true, make });

// A horn: a few reedy square tones together, shaped as honks [[start, length], ...].
function horn(freqs, honks, brightness = 1800) {
  const end = Math.max(...honks.map(([a, l]) => a + l)) + 0.05;
  const tone = mix(freqs.map((f) => [osc(end, f * 1.0, { type: 'square', duty: 0.35 }), 0, 1 / freqs.length]), end);
  const env = new Float32Array(tone.length);
  for (const [a, l] of honks) {
    for (let i = Math.round(a * SR); i < Math.min(env.length, Math.round((a + l) * SR)); i++) {
      const t = i / SR - a; env[i] = Math.min(1, t / 0.015, (l - t) / 0.03);
    }
  }
  return softClip(filter(filter(multiply(tone, env), 'lowpass', brightness, 0.9), 'peak', 900, 1.5, 6), 1.6);
}

// An engine: one puff per firing at the rate rate(t), through a muffler of resonances.
function engine(ctx, seconds, rate, { rough = 0.3, ...sound } = {}) {
  const n = samples(seconds), pulses = new Float32Array(n);
  let p = 0;
  for (let i = 0; i < n; i++) {
    p += rate(i / SR) / SR;
    if (p >= 1) { p -= 1; pulses[i] = 1 - rough * ctx.rand(); }
  }
  return muffle(pulses, noise(seconds, ctx.rand), rate, sound);
}

// An engine held at a steady beat for a game to loop: its firings and hiss repeat every `seconds` and go
// through the muffler three times over, keeping the middle round, whose start already rings with its own end.
function engineLoop(ctx, seconds, firings, { rough = 0.3, ...sound } = {}) {
  const n = samples(seconds), pulses = new Float32Array(n);
  for (let k = 0; k < firings; k++) pulses[Math.round((k * n) / firings)] = 1 - rough * ctx.rand();
  return middleThird(muffle(thrice(pulses), thrice(noise(seconds, ctx.rand)), (firings * SR) / n, sound));
}

function muffle(pulses, hiss, rate, { formants = [120, 380, 900], buzz = 0.4, bright = 2500 }) {
  const seconds = pulses.length / SR;
  const puff = mix(formants.map((f, k) => [filter(pulses, 'bandpass', f, 3), 0, 1 / (k + 1)]), seconds);
  const body = filter(osc(seconds, rate, { type: 'saw' }), 'lowpass', bright);
  return softClip(mix([[puff, 0, 6], [body, 0, buzz], [scale(filter(hiss, 'lowpass', 1200), 0.05)]], seconds), 2);
}

const siren = (seconds, f, type = 'square') => filter(osc(seconds, f, { type, duty: 0.5 }), 'lowpass', 3500);

function bell(f0, seconds, strikes, tau = 0.5) {
  const ring = () => partials(seconds, f0, [[1, 1, tau], [2.0, 0.5, tau * 0.6], [2.82, 0.45, tau * 0.5], [4.1, 0.3, tau * 0.3], [5.4, 0.2, tau * 0.2]]);
  return mix(strikes.map((t) => [ring(), t, 1]));
}

const ramp = (a, b, s) => (t) => a + (b - a) * Math.min(1, t / s);

export const sounds = {
  // 1 car: a friendly double beep
  ca1a: fx(() => horn([420, 525], [[0, 0.16], [0.24, 0.32]])),
  // 2 bus: a deep horn, then the hiss of the air doors
  ca2a: fx((ctx) => mix([[horn([233, 294], [[0, 0.55]], 1400), 0], [shape(filter(noise(0.7, ctx.rand), 'highpass', 2500), [[0, 0], [0.03, 0.5], [0.7, 0]]), 0.7]])),
  // 3 motorcycle: starts, revs up twice
  ca3a: fx((ctx) => shape(engine(ctx, 2.6, (t) => 28 + 60 * Math.max(0, Math.sin(Math.PI * Math.min(1, t / 1.1))) + 75 * Math.max(0, Math.sin(Math.PI * Math.max(0, (t - 1.2) / 1.3))), { rough: 0.4 }),
    [[0, 0.4], [0.2, 1], [2.3, 1], [2.6, 0]])),
  // 4 bicycle: ring-ring on the handlebar bell
  ca4a: fx(() => mix([[bell(2300, 0.9, [0, 0.12, 0.24, 0.36], 0.35), 0], [bell(2300, 0.9, [0.62, 0.74], 0.35), 0]])),
  // 5 police car: a rising and falling wail
  ca5a: fx(() => shape(siren(2.6, (t) => 750 + 550 * Math.sin(2 * Math.PI * (t / 1.3) - Math.PI / 2) * 0.5 + 275, 'tri'), [[0, 0], [0.05, 1], [2.5, 1], [2.6, 0]])),
  // 6 ambulance: two tones, high and low
  ca6a: fx(() => shape(siren(2.8, (t) => ((t % 1.4) < 0.7 ? 960 : 770)), [[0, 0], [0.03, 1], [2.7, 1], [2.8, 0]])),
  // 7 fire engine: a siren winding up and a clanging bell
  ca7a: fx(() => mix([[shape(siren(2.8, (t) => 400 + 700 * Math.min(1, t / 1.2) - (t > 2 ? (t - 2) * 500 : 0), 'saw'), [[0, 0], [0.2, 1], [2.6, 1], [2.8, 0]]), 0, 0.6],
    [bell(1400, 1.2, [0, 0.3, 0.6, 0.9, 1.2, 1.5], 0.2), 0, 0.5]])),
  // 8 aeroplane: jet engine whine and roar flying past
  ca8a: fx((ctx) => {
    const s = 3.2, near = (t) => Math.exp(-(((t - 1.5) / 0.8) ** 2));
    const roar = filter(noise(s, ctx.rand), 'bandpass', (t) => 600 + 1400 * near(t), 0.8);
    const whine = osc(s, (t) => 2400 - 500 * Math.tanh((t - 1.5) * 2), { amp: 0.15 });
    return scale(mix([[roar, 0, 1], [whine]]), (t) => 0.15 + 0.85 * near(t));
  }),
  // 9 helicopter: the rotor chopping the air
  ca9a: fx((ctx) => {
    const s = 2.8, chop = new Float32Array(samples(s));
    for (let i = 0; i < chop.length; i++) { const ph = ((i / SR) * 13) % 1; chop[i] = Math.exp(-ph * 9); }
    const air = multiply(filter(noise(s, ctx.rand), 'lowpass', 900), chop);
    const thump = multiply(osc(s, 55), chop);
    const turbine = osc(s, 1800, { amp: 0.015 });
    return shape(mix([[air, 0, 1.3], [thump, 0, 0.7], [turbine]]), [[0, 0], [0.15, 1], [2.6, 1], [2.8, 0]]);
  }),
  // 10 train: chuff-chuff and a steam whistle
  ca10a: fx((ctx) => {
    const s = 2.6, chuffs = [];
    for (let k = 0; k < 9; k++) chuffs.push([decay(filter(noise(0.25, ctx.rand), 'bandpass', 700, 0.8), 0.06), k * 0.22, k % 2 ? 0.5 : 0.8]);
    const whistleTone = (t) => mix([[osc(t, 587), 0, 0.5], [osc(t, 740), 0, 0.4], [osc(t, 880), 0, 0.35], [filter(noise(t, ctx.rand), 'bandpass', 740, 4), 0, 0.3]], t);
    const toot = (len) => shape(whistleTone(len), [[0, 0], [0.06, 1], [len - 0.1, 1], [len, 0]]);
    return mix([[mix(chuffs, s), 0, 0.7], [toot(0.35), 0.3, 0.8], [toot(0.9), 0.8, 0.8]]);
  }),
  // 11 ship: a long low foghorn blast
  ca11a: fx((ctx) => mix([[horn([110, 111.5, 165], [[0, 2.2]], 700), 0, 1], [scale(filter(noise(2.3, ctx.rand), 'lowpass', 300), 0.05), 0]])),
  // 12 lorry: an air horn over a diesel idle
  ca12a: fx((ctx) => mix([[engine(ctx, 2.2, () => 22, { formants: [90, 250, 600], buzz: 0.3 }), 0, 0.5], [horn([196, 247, 294], [[0.3, 0.3], [0.75, 0.8]], 2200), 0, 1]])),
  // 13 tractor: a slow putt-putt
  ca13a: fx((ctx) => shape(engine(ctx, 2.5, (t) => 9 + 2 * Math.sin(t * 2), { formants: [80, 220, 500], rough: 0.5, buzz: 0.2, bright: 800 }), [[0, 0], [0.05, 1], [2.3, 1], [2.5, 0]])),
  // 14 taxi: two quick bright beeps
  ca14a: fx(() => horn([520, 640], [[0, 0.1], [0.16, 0.1], [0.36, 0.3]], 2400)),
  // 15 racing car: a high engine screaming past
  ca15a: fx((ctx) => {
    const s = 2.4, pass = (t) => 1 + 0.35 * Math.tanh((1.0 - t) * 3);
    return scale(engine(ctx, s, (t) => (110 + 60 * Math.min(1, t / 0.8)) * pass(t), { formants: [300, 900, 2200], buzz: 0.6, bright: 5000 }),
      (t) => Math.min(1, 0.3 + t / 0.3) * (0.25 + 0.75 * Math.exp(-(((t - 1.0) / 0.6) ** 2))));
  }),
  // 16 kick scooter: wheels rolling, then a little bell
  ca16a: fx((ctx) => {
    const roll = multiply(filter(noise(1.6, ctx.rand), 'lowpass', 500), osc(1.6, 6, { type: 'tri' }).map((v) => 0.7 + 0.3 * v));
    return mix([[shape(roll, [[0, 0.35], [0.2, 0.6], [1.4, 0.6], [1.6, 0]]), 0], [bell(3100, 0.8, [0, 0.15], 0.25), 1.2, 0.7]]);
  }),
  // 17 skateboard: rolling over the joints of the pavement, and a clack
  ca17a: fx((ctx) => {
    const s = 2, roll = filter(noise(s, ctx.rand), 'lowpass', 700);
    const joints = [0.3, 0.8, 1.3].map((t) => [decay(filter(noise(0.08, ctx.rand), 'bandpass', 1500, 1.5), 0.015), t, 1.5]);
    const clack = [decay(filter(noise(0.1, ctx.rand), 'bandpass', 2200, 2), 0.02), 1.7, 2.5];
    return mix([[shape(roll, [[0, 0], [0.15, 0.7], [1.6, 0.7], [1.7, 0]]), 0], ...joints, clack], s);
  }),
  // 18 rocket: a rumbling roar that swells at lift-off
  ca18a: fx((ctx) => {
    const s = 3, rumble = filter(noise(s, ctx.rand), 'lowpass', (t) => 200 + 900 * Math.min(1, t / 1.5));
    const crackle = filter(noise(s, ctx.rand).map((v) => (Math.abs(v) > 0.97 ? v : 0)), 'highpass', 1500);
    return shape(softClip(mix([[rumble, 0, 2], [crackle, 0, 1]]), 1.5), [[0, 0.25], [1.2, 1], [2.6, 1], [3, 0]]);
  }),
  // 19 excavator: diesel, hydraulics whining and the reversing beeper
  ca19a: fx((ctx) => {
    const s = 2.6, diesel = engine(ctx, s, () => 18, { formants: [90, 260, 700], buzz: 0.25 });
    const hydraulic = osc(s, (t) => 300 + 180 * Math.min(1, t / 2), { type: 'tri', amp: 0.12 });
    const beeps = [0.2, 0.8, 1.4, 2.0].map((t) => [shape(osc(0.35, 1050), [[0, 0], [0.01, 1], [0.33, 1], [0.35, 0]]), t, 0.35]);
    return mix([[diesel, 0, 0.5], [hydraulic], ...beeps], s);
  }),
  // 20 quad bike: a buzzy small engine revving
  ca20a: fx((ctx) => shape(engine(ctx, 2.4, (t) => 40 + 70 * Math.max(0, Math.sin(Math.PI * t / 1.6)) ** 2, { formants: [200, 600, 1500], buzz: 0.6, bright: 4000 }),
    [[0, 0], [0.05, 1], [2.2, 1], [2.4, 0]])),
  // The games' engines, which play for as long as a key is held. The tank: the tractor's putt-putt, quick
  // enough that no tenth of a second goes without a firing.
  tanque_motor: loop((ctx) => engineLoop(ctx, 2.5, 30, { formants: [80, 220, 500], rough: 0.3, buzz: 0.2, bright: 800 })),
  // The side-scrolling car: the quad bike's buzzy small engine at a steady run.
  carro_motor: loop((ctx) => engineLoop(ctx, 2.4, 144, { formants: [200, 600, 1500], buzz: 0.6, bright: 4000 })),
};
