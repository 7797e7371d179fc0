// Synthesised animal calls. Real recordings come first where the table has them; these stand in
// where they are missing and voice the animals that have none.
import { SR, osc, noise, decay, shape, filter, mix, softClip, multiply } from '../lib/dsp.mjs';

const fx = (make) => ({ level: 'fx', make });

// A throat: a buzzing source at pitch f0(t) through formant resonances [[freq or fn, q, gain], ...].
function throat(ctx, seconds, f0, formants, { breath = 0.1, type = 'saw', env } = {}) {
  const src = mix([[osc(seconds, f0, { type }), 0, 1], [noise(seconds, ctx.rand), 0, breath]], seconds);
  const out = mix(formants.map(([f, q, g]) => [filter(src, 'bandpass', f, q), 0, g]), seconds);
  return env ? shape(out, env) : out;
}

const lerp = (points) => (t) => {
  let k = 0;
  while (k < points.length - 2 && t >= points[k + 1][0]) k++;
  const [t0, v0] = points[k], [t1, v1] = points[k + 1] ?? points[k];
  return t <= t0 ? v0 : t >= t1 ? v1 : v0 + ((v1 - v0) * (t - t0)) / (t1 - t0);
};

const gate = (s, a = 0.02, r = 0.06) => [[0, 0], [a, 1], [s - r, 0.8], [s, 0]];

function bark(ctx, hi, lo, s = 0.22) {
  return throat(ctx, s, lerp([[0, hi], [s, lo]]), [[lerp([[0, 1100], [s, 700]]), 2, 1], [2400, 3, 0.4]], { breath: 0.5, env: [[0, 0], [0.01, 1], [0.08, 0.7], [s, 0]] });
}

export const sounds = {
  // 1 dog: woof woof
  anim1a: fx((ctx) => mix([[bark(ctx, 520, 300), 0], [bark(ctx, 560, 320), 0.33]])),
  // 2 cat: a rising-falling meow, "ee" opening to "ow"
  anim2a: fx((ctx) => throat(ctx, 0.8, lerp([[0, 520], [0.3, 720], [0.8, 430]]), [[lerp([[0, 2200], [0.5, 900]]), 4, 1], [lerp([[0, 3200], [0.8, 1400]]), 5, 0.5]], { env: gate(0.8, 0.05, 0.2) })),
  // 3 mouse: three little squeaks
  anim3a: fx(() => mix([0, 0.16, 0.34].map((t, i) => [shape(osc(0.1, (x) => 3600 + 900 * Math.sin(Math.PI * x / 0.1) + i * 200), gate(0.1, 0.01, 0.03)), t]))),
  // 4 cow: a long moo, closed "mm" opening to "oo"
  anim4a: fx((ctx) => throat(ctx, 1.6, lerp([[0, 105], [0.4, 128], [1.6, 96]]), [[lerp([[0, 300], [0.5, 650], [1.6, 450]]), 3, 1], [lerp([[0, 700], [0.6, 1100]]), 4, 0.5]], { breath: 0.05, env: gate(1.6, 0.15, 0.4) })),
  // 5 horse: a whinny that trembles and falls
  anim5a: fx((ctx) => throat(ctx, 1.4, (t) => lerp([[0, 700], [0.3, 1000], [1.4, 420]])(t) * (1 + 0.06 * Math.sin(2 * Math.PI * 11 * t)), [[1200, 3, 1], [2600, 4, 0.5]], { breath: 0.2, env: gate(1.4, 0.04, 0.4) })),
  // 6 macaw: two harsh squawks
  anim6a: fx((ctx) => {
    const squawk = (s) => softClip(throat(ctx, s, (t) => 620 + 150 * Math.sin(Math.PI * t / s) + 60 * Math.sin(2 * Math.PI * 90 * t), [[1800, 2, 1], [2900, 3, 0.7]], { breath: 0.6, env: gate(s, 0.015, 0.08) }), 3);
    return mix([[squawk(0.32), 0], [squawk(0.26), 0.45, 0.85]]);
  }),
  // 7 sheep: a bleating baa
  anim7a: fx((ctx) => throat(ctx, 1.0, (t) => lerp([[0, 330], [1, 290]])(t) * (1 + 0.05 * Math.sin(2 * Math.PI * 7 * t)), [[800, 3, 1], [1250, 4, 0.7], [2600, 5, 0.3]], { env: [[0, 0], [0.03, 1], [0.7, 0.7], [1, 0]].map(([t, v]) => [t, v]) })
    .map((v, i) => v * (0.75 + 0.25 * Math.sin(2 * Math.PI * 7 * i / SR)))),
  // 8 frog: ribbit, ribbit
  anim8a: fx((ctx) => {
    const croak = (s) => multiply(throat(ctx, s, 380, [[700, 2, 1], [1500, 3, 0.4]], { breath: 0.2, env: gate(s, 0.01, 0.03) }), osc(s, 45).map((v) => Math.max(0, v)));
    return mix([[croak(0.12), 0], [croak(0.16), 0.14], [croak(0.12), 0.55], [croak(0.16), 0.69]]);
  }),
  // 9 pig: oink oink
  anim9a: fx((ctx) => {
    const oink = () => softClip(throat(ctx, 0.25, lerp([[0, 230], [0.25, 170]]), [[650, 3, 1], [1100, 4, 0.8]], { breath: 0.7, env: gate(0.25, 0.02, 0.08) }), 2.5);
    return mix([[oink(), 0], [oink(), 0.35]]);
  }),
  // 10 hen: cluck cluck bagawk
  anim10a: fx((ctx) => {
    const cluck = (f, s) => throat(ctx, s, lerp([[0, f], [s, f * 0.7]]), [[1000, 3, 1], [2200, 4, 0.5]], { breath: 0.4, env: gate(s, 0.005, 0.04) });
    return mix([[cluck(700, 0.08), 0], [cluck(720, 0.08), 0.2], [cluck(680, 0.08), 0.38], [cluck(900, 0.35), 0.55]]);
  }),
  // 11 duck: quack quack
  anim11a: fx((ctx) => {
    const quack = () => softClip(throat(ctx, 0.22, lerp([[0, 300], [0.22, 240]]), [[lerp([[0, 1500], [0.22, 900]]), 4, 1], [2500, 5, 0.4]], { breath: 0.3, env: gate(0.22, 0.01, 0.07) }), 3);
    return mix([[quack(), 0], [quack(), 0.3]]);
  }),
  // 12 rooster: cock-a-doodle-doo
  anim12a: fx((ctx) => {
    const part = (f, s) => throat(ctx, s, (t) => lerp(f)(t) * (1 + 0.02 * Math.sin(2 * Math.PI * 20 * t)), [[1300, 3, 1], [2600, 4, 0.6]], { breath: 0.15, env: gate(s, 0.02, 0.05) });
    return mix([[part([[0, 520], [0.12, 560]], 0.12), 0], [part([[0, 700], [0.1, 680]], 0.1), 0.16], [part([[0, 640], [0.14, 700]], 0.14), 0.3], [part([[0, 820], [0.5, 780], [0.9, 560]], 0.9), 0.48]]);
  }),
  // 13 lion: a rumbling roar
  anim13a: fx((ctx) => softClip(throat(ctx, 1.8, (t) => lerp([[0, 90], [0.5, 160], [1.8, 80]])(t) * (1 + 0.15 * Math.sin(2 * Math.PI * 28 * t)), [[lerp([[0, 300], [0.5, 700], [1.8, 350]]), 1.5, 1], [1400, 3, 0.4]], { breath: 0.8, env: gate(1.8, 0.15, 0.6) }), 2)),
  // 14 gorilla: hoots and a chest beat
  anim14a: fx((ctx) => {
    const hoot = (t0) => [throat(ctx, 0.22, 260, [[500, 3, 1]], { type: 'tri', env: gate(0.22, 0.04, 0.08) }), t0, 0.7];
    const thump = (t0) => [decay(filter(noise(0.12, ctx.rand), 'bandpass', 170, 2), 0.04, 0.002), t0, 3];
    return mix([hoot(0), hoot(0.3), hoot(0.55), ...[0.9, 1.02, 1.14, 1.26, 1.38, 1.5, 1.62, 1.74].map(thump)]);
  }),
  // 15 leopard: a rasping sawing growl
  anim15a: fx((ctx) => mix([0, 0.45, 0.85, 1.2, 1.5].map((t, i) => [softClip(throat(ctx, 0.3, lerp([[0, 110], [0.3, 80]]), [[400, 1.5, 1], [900, 2, 0.5]], { breath: 1, env: gate(0.3, 0.03, 0.12) }), 2), t, 1 - i * 0.08]))),
  // 16 wolf: a long howl
  anim16a: fx((ctx) => throat(ctx, 2.6, (t) => lerp([[0, 380], [0.5, 700], [2.0, 650], [2.6, 450]])(t) * (1 + 0.01 * Math.sin(2 * Math.PI * 5 * t)), [[lerp([[0, 700], [0.5, 1000]]), 2, 1]], { type: 'tri', breath: 0.08, env: gate(2.6, 0.25, 0.6) })),
  // 17 elephant: a brassy trumpet
  anim17a: fx((ctx) => softClip(throat(ctx, 1.3, (t) => lerp([[0, 380], [0.2, 600], [1.3, 520]])(t) * (1 + 0.03 * Math.sin(2 * Math.PI * 13 * t)), [[1200, 1.5, 1], [2500, 2, 0.8]], { breath: 0.3, env: gate(1.3, 0.05, 0.35) }), 4)),
  // 18 cricket: chirps in threes
  anim18a: fx(() => {
    const chirp = () => multiply(osc(0.12, 4600), osc(0.12, 28, { phase: 0.75 }).map((v) => Math.max(0, v)));
    return mix([0, 0.35, 0.7, 1.05].map((t) => [chirp(), t]));
  }),
  // 19 seal: honking arks
  anim19a: fx((ctx) => mix([0, 0.32, 0.64].map((t) => [softClip(throat(ctx, 0.2, lerp([[0, 420], [0.2, 360]]), [[900, 3, 1], [1800, 4, 0.5]], { breath: 0.3, env: gate(0.2, 0.01, 0.07) }), 2.5), t]))),
  // 20 snake: a long hiss
  anim20a: fx((ctx) => shape(filter(filter(noise(1.6, ctx.rand), 'highpass', 3500), 'peak', 6000, 1, 6), [[0, 0.3], [0.3, 1], [1.2, 0.9], [1.6, 0]])),
};

