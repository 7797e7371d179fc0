// Each instrument of the catalogue plays a short cheerful phrase in its own timbre.
import { renderScore } from '../lib/gm.mjs';
import { phrase } from '../lib/phrase.mjs';
import { partials, mix, osc, decay, noise, filter, scale, shape } from '../lib/dsp.mjs';

const PHRASE_MAX_S = 4.2;

// A struck gong: many inharmonic partials, the high ones dying first, over a noisy shimmer that swells.
function gong(ctx) {
  const s = 4.5, f0 = 110;
  const ratios = [1, 1.47, 2.09, 2.56, 3.1, 3.98, 4.6, 5.8, 7.1, 8.4, 10.3, 12.9, 15.6, 19.2, 23.5, 27.7];
  const body = partials(s, f0, ratios.map((r, k) => [r, 1 / (1 + k * 0.35), 2.4 / (1 + k * 0.3)]), 0.006);
  const beat = scale(osc(s, f0 * 1.47 * 1.004), (t) => 0.3 * Math.exp(-t / 1.8));
  const shimmer = shape(filter(noise(s, ctx.rand), 'bandpass', 2800, 1.2), [[0, 0.05], [0.4, 0.25], [1.5, 0.12], [s, 0]]);
  const mallet = decay(filter(noise(0.1, ctx.rand), 'lowpass', 1200), 0.025);
  return mix([[body, 0, 0.8], [beat], [shimmer, 0, 0.5], [mallet, 0, 0.5]]);
}

const PHRASES = [
  // 1 xylophone: a skipping run up and a bounce back
  { bpm: 160, parts: [{ program: 'xylophone', text: 'C5e E5e G5e C6e E6e C6e G5e C6e [C5E5G5C6]h' }] },
  // 2 acoustic guitar: a bright strum, G to C to D to G
  { bpm: 120, parts: [{ program: 'steelGuitar', legato: 1.4, text: '[G3B3D4G4B4]e [G3B3D4G4B4]e Re [G3B3D4G4B4]e [C4E4G4C5]e Re [D4F#4A4D5]e Re [G3B3D4G4B4]h' }] },
  // 3 drum kit: a groove and a fill into a crash
  { bpm: 120, beats: 6, parts: [], drums: [
    { piece: 'kick', grid: 'x...x.x.' + 'x.......', step: 0.25, until: 4 }, { piece: 'snare', grid: '....x.......x...', step: 0.25, until: 4 },
    { piece: 'closedHat', grid: 'oooooooo', step: 0.5, until: 4 }, { piece: 'highTom', grid: 'xx', step: 0.25, from: 4, until: 4.5 },
    { piece: 'midTom', grid: 'xx', step: 0.25, from: 4.5, until: 5 }, { piece: 'lowTom', grid: 'xx', step: 0.25, from: 5, until: 5.5 },
    { piece: 'crash', grid: 'X', step: 1, from: 5.5, until: 6 }, { piece: 'kick', grid: 'X', step: 1, from: 5.5, until: 6 }] },
  // 4 tambourine: shakes and hits
  { bpm: 130, beats: 6, parts: [], drums: [{ piece: 'tambourine', grid: 'x.o.xoxox.o.x.X.', step: 0.25 }] },
  // 5 harmonica: a country-blues lick
  { bpm: 110, parts: [{ program: 'harmonica', text: 'C5e E5e G5q A5e G5e E5e D5e C5q [C5E5]h' }] },
  // 6 triangle: bright strokes and a roll
  { bpm: 120, beats: 6, parts: [], drums: [{ piece: 'triangle', grid: 'x...x...x.o.', step: 0.25, until: 3 },
    { piece: 'muteTriangle', grid: 'oo', step: 0.125, from: 3, until: 4 }, { piece: 'triangle', grid: 'X', step: 2, from: 4, until: 6 }] },
  // 7 saxophone: a jazzy swing phrase
  { bpm: 132, parts: [{ program: 'altoSax', text: 'G4e A4e C5e D5e Eb5e E5e G5q E5e G5e A5q G5h' }] },
  // 8 bongos: high and low drums trading
  { bpm: 130, beats: 6, parts: [], drums: [{ piece: 'hiBongo', grid: 'x.o.x.oox.o.xxx.', step: 0.25 }, { piece: 'loBongo', grid: '..x...x...x.....', step: 0.25 }] },
  // 9 bagpipe: a jig over its drone
  { bpm: 110, parts: [{ program: 'bagpipe', text: 'A4e B4e C#5e D5q. E5e F#5e E5e D5e C#5q B4e A4h', volume: 100 },
    { program: 'bagpipe', text: 'A3w A3w', volume: 60 }] },
  // 10 accordion: a musette turn
  { bpm: 150, parts: [{ program: 'accordion', text: 'G4e C5e E5e G5e F5e E5e D5e E5e C5q [E4G4C5]q' },
    { program: 'accordion', text: 'C3q [E3G3]q C3q [E3G3]q G2q [D3F3]q C3h', volume: 70 }] },
  // 11 conga: a tumbao
  { bpm: 120, beats: 6, parts: [], drums: [{ piece: 'muteConga', grid: 'o.x.', step: 0.25 }, { piece: 'hiConga', grid: '......xx......x.', step: 0.25 },
    { piece: 'loConga', grid: '...........x...x', step: 0.25 }] },
  // 12 banjo: a quick roll
  { bpm: 120, parts: [{ program: 'banjo', text: 'G4s B4s D5s G5s D5s B4s G4s B4s C5s E5s G5s C6s G5s E5s C5s E5s D5s F#5s A5s D6s [G4B4D5G5]h' }] },
  null, // 13 gong: synthesised below
  // 14 drum: a big drum's beat and roll
  { bpm: 110, beats: 6, parts: [], drums: [{ piece: 'kick', grid: 'X...x...x.x.X...', step: 0.25, until: 4 }], kit: 48,
    extra: [{ program: 'taiko', text: 'C3q C3q C3e C3e C3q C3s C3s C3s C3s C3q C3h' }] },
  // 15 trombone: a slide-up "wah" and a happy tag
  { bpm: 110, parts: [{ program: 'trombone', text: 'F3e G3e A3e C4q. A3e C4e D4e F4h' }] },
  // 16 whistle: samba whistle calls
  { bpm: 120, beats: 5, parts: [], drums: [{ piece: 'shortWhistle', grid: 'x.x.x...x.x.x...', step: 0.25, until: 3 },
    { piece: 'longWhistle', grid: 'x', step: 2, from: 3, until: 5 }] },
  // 17 double bass: a walking line
  { bpm: 130, parts: [{ program: 'acousticBass', text: 'C2q E2q G2q A2q Bb2q A2q G2q E2q C2h' }] },
  // 18 electric guitar: a rock riff with power chords
  { bpm: 132, parts: [{ program: 'overdrive', volume: 90, text: '[E3B3E4]e [E3B3E4]e [G3D4G4]q [A3E4A4]e [A3E4A4]e [C4G4C5]e [B3F#4B4]e [E3B3E4]h' }] },
  // 19 piano: a sunny little tune with chords
  { bpm: 120, parts: [{ program: 'piano', text: 'E5e G5e C6q B5e G5e A5e B5e C6h' }, { program: 'piano', text: '[C3G3]q [E3G3C4]q [G2D3]q [G3B3]q [C3G3C4]h', volume: 80 }] },
  // 20 violin: a dancing phrase
  { bpm: 130, parts: [{ program: 'violin', text: 'D5e F#5e A5e D6e C#6e B5e A5e G5e F#5e E5e D5q', reverb: 60 }] },
];

export const sounds = Object.fromEntries(PHRASES.map((plan, i) => [`in${i + 1}a`, {
  level: 'fx', weight: 2, maxSeconds: PHRASE_MAX_S,
  make: plan ? () => renderScore(phrase({ ...plan, parts: [...plan.parts, ...(plan.extra ?? [])] })) : gong,
}]));
