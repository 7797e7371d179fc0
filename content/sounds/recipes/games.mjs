// Game effects: short, bright and never harsh; each answers a touch or a hit at once.
import { osc, noise, decay, shape, filter, mix, partials, scale, softClip, midiHz } from '../lib/dsp.mjs';

const fx = (make, level = 'fx') => ({ level, make });
const ping = (note, seconds = 0.3, tau = 0.08, type = 'tri') => decay(osc(seconds, midiHz(note), { type }), tau, 0.002);
const sweep = (seconds, from, to, type = 'sine') => osc(seconds, (t) => from * (to / from) ** Math.min(1, t / seconds), { type });

// A soft explosion: a thump, a puff of noise that darkens as it fades.
function boom(ctx, seconds, { low = 60, bright = 2500, crunch = 1.5 } = {}) {
  const puff = decay(filter(noise(seconds, ctx.rand), 'lowpass', (t) => bright * Math.exp(-t / (seconds * 0.35)) + 150), seconds * 0.3, 0.004);
  const thump = decay(sweep(seconds * 0.6, low * 2, low), seconds * 0.18, 0.002);
  return softClip(mix([[puff, 0, 1], [thump, 0, 0.9]], seconds), crunch);
}

export const sounds = {
  // snake game: a light step on every move (it repeats often, so it stays quiet), and a gulp for fruit
  cobra_andando: fx((ctx) => mix([[decay(sweep(0.05, 420, 300), 0.012, 0.001), 0], [decay(filter(noise(0.03, ctx.rand), 'bandpass', 2000, 2), 0.006), 0, 0.2]]), 'soft'),
  cobra_comeufruta: fx(() => mix([[ping(76, 0.2, 0.05), 0], [ping(83, 0.3, 0.08), 0.07]])),
  // fruit bite: crunch, crunch
  comer: fx((ctx) => mix([0, 0.09, 0.17].map((t, i) => [decay(filter(noise(0.12, ctx.rand), 'bandpass', 1800 - i * 300, 1.1), 0.025, 0.002), t, 1 - i * 0.2]))),
  // emoji chat: a swoosh as the face flies off, a two-note chime as the answer lands
  emo2: fx((ctx) => mix([[shape(filter(noise(0.35, ctx.rand), 'bandpass', (t) => 600 * 6 ** (t / 0.35), 3), [[0, 0.2], [0.2, 1], [0.35, 0]]), 0, 1], [ping(84, 0.2, 0.05, 'sine'), 0.28, 0.5]])),
  emo1: fx(() => mix([[partials(0.5, midiHz(81), [[1, 1, 0.2], [2.76, 0.3, 0.08]]), 0], [partials(0.6, midiHz(88), [[1, 1, 0.25], [2.76, 0.3, 0.1]]), 0.1]])),
  // camera: the shutter's double click and a glint of the flash
  flash: fx((ctx) => {
    const click = (f) => decay(filter(noise(0.04, ctx.rand), 'bandpass', f, 2), 0.006, 0.0005);
    return mix([[click(3500), 0, 1], [click(2500), 0.06, 0.8], [scale(sweep(0.35, 3000, 6000), (t) => 0.12 * Math.exp(-t / 0.1)), 0.05]]);
  }),
  // platform game: a springy jump and a sparkling coin
  mario_jump: fx(() => decay(osc(0.3, (t) => (280 + 700 * Math.min(1, t / 0.16)) * (1 + 0.05 * Math.sin(2 * Math.PI * 22 * t)), { type: 'tri' }), 0.12, 0.003)),
  mario_coin: fx(() => mix([[ping(93, 0.2, 0.05), 0], [ping(97, 0.2, 0.05), 0.05], [ping(100, 0.45, 0.12), 0.1]])),
  // ball game: a round wooden bonk on every bounce
  pong: fx(() => partials(0.15, 520, [[1, 1, 0.04], [3.9, 0.25, 0.012]], 0.001)),
  // space game: a zappy laser and a puffy explosion
  space_tiro_laser: fx(() => decay(sweep(0.22, 1900, 280, 'saw').map((v, i) => v * 0.6), 0.08, 0.002)),
  space_destroi: fx((ctx) => boom(ctx, 0.8)),
  // tank game: the cannon's bang and the burst where it lands
  tanque_atira: fx((ctx) => boom(ctx, 0.5, { low: 70, bright: 4000, crunch: 2 })),
  tanque_acerta: fx((ctx) => mix([[boom(ctx, 0.9, { low: 45, bright: 1800, crunch: 2.5 }), 0], [boom(ctx, 0.5, { low: 55, bright: 1500 }), 0.12, 0.6]])),
  // block game: a sparkling run up when a row clears
  tetris_linha: fx(() => mix([72, 76, 79, 84, 88, 91].map((n, i) => [ping(n, 0.35, 0.1, 'sine'), i * 0.05, 0.8]))),
};
