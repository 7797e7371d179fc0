// Interface sounds: taps, blinks, pop-ins, the balloon's slides, ringtones and the background music.
import { osc, noise, decay, shape, filter, mix, partials, midiHz, scale } from '../lib/dsp.mjs';
import { renderScore } from '../lib/gm.mjs';
import { arrange, GM } from '../lib/arrange.mjs';
import { melodyLength } from '../lib/notation.mjs';

const fx = (make, extra = {}) => ({ level: 'fx', make, ...extra });

// A round "pop": a sine that drops in pitch, with a breath of filtered noise for the touch.
function pop(ctx, { from = 900, to = 380, seconds = 0.09, tau = 0.022 } = {}) {
  // The pitch falls fast at first and then levels off: with the defaults it starts at 900 Hz, is
  // near 571 Hz after 12 ms and settles towards 380 Hz.
  const body = decay(osc(seconds, (t) => to + (from - to) * Math.exp(-t / 0.012)), tau, 0.001);
  const tick = decay(filter(noise(0.02, ctx.rand), 'bandpass', 3000, 1.2), 0.004, 0.0005);
  return mix([[body, 0, 1], [tick, 0, 0.25]], seconds);
}

/**
 * Three layers share one pitch curve, so they glide and waver together; swapping a low and a high
 * pitch turns a rise into a fall.
 */
function slideWhistle(ctx, from, to, seconds) {
  const f = (t) => {
    // The easing starts and ends with no slope, so the slide leaves and reaches its end pitches
    // gently: a quarter of the way through the time, only about 16% of the glide is done.
    const x = Math.min(1, t / seconds), eased = x * x * (3 - 2 * x);
    // The glide moves by ratio, which the ear hears as even steps: halfway from 480 to 1700 Hz it
    // is at about 903 Hz, not 1090. The last factor adds a vibrato of 1.2% either way, six times a
    // second.
    return from * (to / from) ** eased * (1 + 0.012 * Math.sin(2 * Math.PI * 6 * t));
  };
  const tone = osc(seconds, f, { type: 'tri' });
  const pure = osc(seconds, f);
  const breath = filter(noise(seconds, ctx.rand), 'bandpass', (t) => f(t) * 2, 4);
  // A triangle wave's next harmonic is three times its pitch. At 480 Hz that is 1440 Hz and passes
  // the filter; at 1700 Hz it is 5100 Hz and is mostly cut, so high notes stay round.
  const out = mix([[filter(tone, 'lowpass', 2500), 0, 0.5], [pure, 0, 0.6], [breath, 0, 0.25]], seconds);
  // The envelope's times must stay in order, so a slide has to last longer than 0.16 s.
  return shape(out, [[0, 0], [0.04, 1], [seconds - 0.12, 0.9], [seconds, 0]]);
}

/**
 * The overtones are not whole multiples of the note, which gives the metallic ring, and the higher
 * ones fade sooner: with tau 0.12 they get 0.06, 0.036 and 0.024.
 */
const bell = (note, seconds = 0.5, tau = 0.12) =>
  partials(seconds, midiHz(note), [[1, 1, tau], [2.76, 0.35, tau * 0.5], [5.4, 0.15, tau * 0.3], [8.9, 0.06, tau * 0.2]]);

// Nine original ringtone tunes: [instrument, bpm, melody, chords, bass].
const RINGTONES = [
  [GM.marimba, 150, 'C5e E5e G5e C6e G5e E5e C5q D5e F5e A5e D6e C6q Rq C5e E5e G5e C6e B5e G5e A5e B5e C6h.', 'C | Dm C | C | G C'],
  [GM.glockenspiel, 132, 'G5e G5e E5q G5e G5e E5q A5e G5e F5e E5e D5h G5e G5e E5q A5e B5e C6q G5e E5e C5h.', 'C | C | F C | G | C | F G | C | C'],
  [GM.musicBox, 112, 'E5e F5e G5q E5q C6q B5e A5e G5q A5e G5e F5q D5q G5e F5e E5q C5h', 'C | Am | F | G | C | C'],
  [GM.xylophone, 160, 'C5s D5s E5e G5e E5e C5e G4e C5q Rq C5s D5s E5e G5e A5e G5e E5e G5q Rq D5s E5s F5e A5e G5e E5e D5e C5h.', 'C | C | C | C | G | C | C | C'],
  [GM.steelDrums, 126, 'G4e C5e E5e G5e Re E5e G5q F5e E5e D5e C5e D5q G4q G4e C5e E5e G5e Re A5e G5q F5e D5e B4e D5e C5h', 'C | G | C F | G C'],
  [GM.vibraphone, 108, 'A4e C5e E5e A5e G5q E5q F5e A5e C6e A5e G5h E5e G5e C6e B5e A5q F5q G5e F5e D5e B4e C5h', 'F | C | F | C | F | C | G | C'],
  [GM.kalimba, 138, 'D5e F#5e A5e D6e A5e F#5e A5q B5e A5e F#5e E5e D5q Rq D5e F#5e A5e D6e E6e D6e B5q A5e F#5e E5e F#5e D5h', 'D | D | G D | A D | D | D | G | A D'],
  [GM.celesta, 120, 'C6e G5e E5e G5e C6e D6e E6q D6e C6e B5e A5e G5q Rq F5e A5e C6e A5e G5e B5e D6q C6h. Rq', 'C | C | G | G | F | G | C | C'],
  [GM.harp, 144, 'F5e A5e C6e A5e F5e A5e C6q Bb5e G5e E5e G5e C6q Rq F5e A5e C6e F6e E6e C6e Bb5e G5e F5h.', 'F | F | C | C | F | F | C | F'],
];

// The background loop: sixteen bars in F, a music box over nylon-guitar arpeggios and a soft bass.
const LOOP_TUNE = {
  bpm: 92,
  lead: GM.musicBox,
  leadVolume: 92,
  melody: 'A4q C5q F5h G5q A5e G5e F5h D5q F5q Bb5q. A5e G5h. Rq ' +
    'C5q F5q A5h G5q F5e E5e D5h E5q G5q C6q. Bb5e A5h. Rq ' +
    'A5q G5q F5h Bb5q A5q G5h G5q F5q E5q G5q F5q C5q D5q E5q ' +
    'F5q A5q G5q. F5e E5q D5q E5q G5q A5h G5q F5e E5e F5q E5q D5q C5q',
  chords: 'F | Dm | Bb | C | F | Gm | C | F | Dm | Bb | C | Gm C | F | Bb C | F | C',
  pad: { program: GM.nylonGuitar, figure: 'arpeggio', volume: 70 },
  bass: { program: GM.acousticBass, line: 'root', volume: 72 },
  legato: 0.9,
};

/**
 * Together with the tail of 1.2 in ringtone this makes the 5.6 set as maxSeconds for these sounds,
 * so change the three together.
 */
const RINGTONE_SECONDS = 4.4;    // the tune itself; its ring-out follows

/**
 * The tempo comes from the tune's length, so short and long tunes fill about the same time: 16
 * beats give 16 * 60 / 4.4, rounded to 218 bpm.
 */
function ringtone([program, , tune, chords]) {
  return async () => renderScore(arrange({
    bpm: Math.round((melodyLength(tune) * 60) / RINGTONE_SECONDS), lead: program, melody: tune, chords,
    pad: { program: GM.strings, figure: 'sustain', volume: 45 },
    bass: { program: GM.pizzicato, line: 'root', volume: 70 }, tail: 1.2,
  }));
}

/**
 * The toque numbers follow the order of RINGTONES, so inserting a tune anywhere but at the end
 * renames the ones after it.
 */
export const sounds = {
  clique: fx((ctx) => pop(ctx)),
  clique2: fx((ctx) => mix([[pop(ctx, { from: 1100, to: 520 }), 0], [pop(ctx, { from: 800, to: 300 }), 0.07, 0.8]])),
  piscar: fx(() => mix([[bell(100, 0.4, 0.09), 0, 0.7], [bell(107, 0.4, 0.08), 0.06, 0.5], [bell(112, 0.35, 0.06), 0.12, 0.35]])),
  aparecerbt: fx((ctx) => {
    const bubble = (f0, f1, s) => decay(osc(s, (t) => f0 * (f1 / f0) ** Math.min(1, t / s)), s * 0.45, 0.002);
    const glint = scale(bell(96, 0.25, 0.05), 0.3);
    // The second bubble enters at 0.05 s, before the first ends at 0.09 s, and the glint starts
    // just as the first stops, so the three run together as one rising gesture.
    return mix([[bubble(260, 900, 0.09), 0], [bubble(420, 1300, 0.07), 0.05, 0.8], [glint, 0.09]]);
  }),
  subircor: fx((ctx) => slideWhistle(ctx, 480, 1700, 1.1)),
  descercor: fx((ctx) => slideWhistle(ctx, 1700, 460, 1.1)),
  ...Object.fromEntries(RINGTONES.map((r, i) => [`toque${i + 1}`, { level: 'fx', weight: 3, maxSeconds: 5.6, make: ringtone(r) }])),
  musicafundo: {
    level: 'loop', loop: true, weight: 12,
    // Three passes end to end, keeping the middle one: its start already holds the ring-out of its own end.
    make: () => renderScore(arrange(LOOP_TUNE), { repeat: 3, keep: [1, 2] }),
  },
};
