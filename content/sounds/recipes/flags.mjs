// Each country's own sound: a short original motif in the manner of its music.
import { renderScore } from '../lib/gm.mjs';
import { phrase } from '../lib/phrase.mjs';
import { osc, filter, shape, mix, noise, scale } from '../lib/dsp.mjs';

const MOTIF_MAX_S = 5;
const MANDOLIN = { program: 25, bank: 16 };

// A didgeridoo drone: a low buzzing reed whose mouth shape (formant) keeps moving.
function didgeridoo(ctx, seconds) {
  const buzz = osc(seconds, (t) => 73 * (1 + 0.01 * Math.sin(2 * Math.PI * 0.7 * t)), { type: 'saw' });
  const mouth = filter(buzz, 'bandpass', (t) => 500 + 350 * Math.sin(2 * Math.PI * 1.6 * t) ** 2, 3);
  const body = filter(buzz, 'lowpass', 300);
  const breath = scale(filter(noise(seconds, ctx.rand), 'bandpass', 700, 2), 0.05);
  return shape(mix([[body, 0, 0.6], [mouth, 0, 0.9], [breath]]), [[0, 0], [0.08, 1], [seconds - 0.3, 1], [seconds, 0]]);
}

const MOTIFS = {
  // 1 Brazil: samba, flute over cavaquinho-like strums, surdo, tamborim and agogo
  1: { bpm: 104, parts: [
    { program: 'flute', text: 'Re G5s A5s B5e A5s G5e E5s D5e. Re G5s A5s B5e D6s B5e A5s G5e. Rq' },
    { program: 'steelGuitar', volume: 70, legato: 0.5, text: '[G4B4D5]s Rs [G4B4D5]s [G4B4D5]s Rs [G4B4D5]s Rs [G4B4D5]s [E4G4C5]s Rs [E4G4C5]s [E4G4C5]s Rs [E4G4C5]s Rs [E4G4C5]s [D4F#4A4C5]s Rs [D4F#4A4C5]s [D4F#4A4C5]s Rs [D4F#4A4C5]s Rs [D4F#4A4C5]s [G4B4D5]h' }],
    drums: [{ piece: 'lowTom', grid: '....x.......X...', step: 0.25 }, { piece: 'hiAgogo', grid: 'x..x..x...x.x...', step: 0.25 },
      { piece: 'loAgogo', grid: '..x.....x.......', step: 0.25 }, { piece: 'tambourine', grid: 'oxooxoxo', step: 0.25 }, { piece: 'shortWhistle', grid: '..............x.', step: 0.25, until: 4 }] },
  // 2 Portugal: fado, a plucked treble guitar sighing in minor over a classical guitar
  2: { bpm: 84, parts: [
    { ...MANDOLIN, text: 'E5e F5e E5e D5e C5q. B4e A4e B4e C5e D5e E5h' },
    { program: 'nylonGuitar', volume: 80, text: 'A2e [C4E4]e E3e [C4E4]e D3e [F4A4]e A2e [F4A4]e E2e [B3E4G#4]e B2e [B3E4G#4]e A2h' }] },
  // 3 United States: bluegrass, banjo roll and a fiddle answer
  3: { bpm: 140, parts: [
    { program: 'banjo', text: 'G4s B4s D5s G5s B4s D5s G5s B4s C5s E5s G5s C6s E5s G5s C6s E5s D5s F#5s A5s D6s F#5s A5s D6s F#5s [G4B4D5G5]q Rq' },
    { program: 'fiddle', at: 4, volume: 85, text: 'B5e A5e G5q' }, { program: 'acousticBass', text: 'G2q D2q C2q G2q D2q A2q G2q Rq' }] },
  // 4 United Kingdom: a brass-band march with snare
  4: { bpm: 116, parts: [
    { program: 'trumpet', text: 'C5q. G4e C5e E5e G5q E5e C5e D5q. B4e G4e A4e B4e C5h' },
    { program: 'tuba', text: 'C3q G2q C3q G2q G2q D3q G2q C3q' }],
    drums: [{ piece: 'snare', grid: 'x.ooxoo.x.ooxo.o', step: 0.25 }, { piece: 'kick', grid: 'x...x...', step: 0.5 }] },
  // 5 Spain: flamenco, a Phrygian run on the guitar, rasgueado and castanets
  5: { bpm: 110, parts: [
    { program: 'nylonGuitar', text: 'E4s F4s G4s A4s G4s F4s E4e [E3B3E4G#4]e [E3B3E4G#4]s [E3B3E4G#4]s [F3A3C4F4]e [G3B3D4G4]e [F3A3C4F4]e [E3B3E4G#4]h' }],
    drums: [{ piece: 'castanets', grid: 'x.oox.o.x.oox.xx', step: 0.25, until: 4 }, { piece: 'clap', grid: '..x..x.x', step: 0.5, until: 4 }] },
  // 6 Mexico: mariachi, two trumpets in thirds over a guitar waltz
  6: { bpm: 168, beats: 12, parts: [
    { program: 'trumpet', text: 'G4q C5q E5q G5h E5q F5q. E5e D5q C5h. ' },
    { program: 'trumpet', volume: 80, text: 'E4q E4q C5q E5h C5q D5q. C5e B4q E4h.' },
    { program: 'nylonGuitar', volume: 70, text: 'C3q [E4G4]q [E4G4]q G2q [E4G4]q [E4G4]q G2q [F4G4B4]q [F4G4B4]q C3q [E4G4]q [E4G4]q' },
    { program: 'acousticBass', text: 'C2q Rh G2q Rh G2q Rh C2q Rh' }] },
  // 7 Argentina: tango, bandoneon and violin over a marked bass
  7: { bpm: 112, parts: [
    { program: 'tango', text: 'A4e. E5s E5e D5e C5e B4e C5e A4e F5q. E5e D#5e E5q. Rq' },
    { program: 'violin', volume: 70, text: 'Rw A5e G#5e A5e B5e C6q. Rq' },
    { program: 'pizzicato', volume: 100, text: 'A2e Re A2e Re A2e Re [A2E3]e Re E2e Re E2e Re [E2B2]e Re A2q' }] },
  // 8 France: musette waltz on the accordion
  8: { bpm: 170, beats: 12, parts: [
    { program: 'accordion', text: 'E5q G5q F5q E5q D5q C5q D5q G5q F5q E5h.' },
    { program: 'accordion', volume: 60, text: 'C3q [E4G4]q [E4G4]q G2q [D4F4B4]q [D4F4B4]q G2q [D4F4B4]q [D4F4B4]q C3q [E4G4]q [E4G4]q' }] },
  // 9 Italy: tarantella on the mandolin in quick triplets
  9: { bpm: 132, parts: [
    { ...MANDOLIN, text: 'E5x E5x E5x F5x E5x D5x E5x A4x A4x A4q G#4x A4x B4x C5x D5x E5x F5x E5x D5x C5x B4x [A4C5E5]q' },
    { program: 'nylonGuitar', volume: 70, text: 'A2x [C4E4]x [C4E4]x A2x [C4E4]x [C4E4]x E2x [B3E4]x [B3E4]x A2x [C4E4]x [C4E4]x D3x [F4A4]x [F4A4]x E2x [B3G#4]x [B3G#4]x A2q' }],
    drums: [{ piece: 'tambourine', grid: 'xoo', step: 1 / 3, until: 6 }] },
  // 10 Germany: an oom-pah polka, clarinet over tuba and brass
  10: { bpm: 132, parts: [
    { program: 'clarinet', text: 'C5e D5e E5e F5e G5q G5q A5e F5e A5e F5e G5h' },
    { program: 'tuba', text: 'C3q G2q C3q G2q F2q C3q C3q G2q' }, { program: 'brass', volume: 55, text: 'Re [E4G4]e Re [E4G4]e Re [E4G4]e Re [E4G4]e Re [F4A4]e Re [F4A4]e Re [E4G4]e Rq' }] },
  // 11 Indonesia: gamelan, interlocking metallophones in a five-note scale and a gong
  11: { bpm: 100, parts: [
    { program: 'celesta', text: 'C5e D5e F5e G5e A5e G5e F5e D5e C5e D5e F5e D5e C5h' },
    { program: 'glockenspiel', volume: 70, text: 'Re A5e Re C6e Re A5e Re G5e Re A5e Re G5e F5h' },
    { program: 'tubularBells', text: 'C3w Rq C3q' }] },
  // 12 Russia: balalaika-style tremolo dance that speeds up
  12: { bpm: 120, parts: [
    { ...MANDOLIN, text: 'A4q E5q A4q E5q D5e C5e B4e C5e A4q Re A4s B4s C5s D5s E5s F5s E5e E5e [A4C5E5]q' },
    { program: 'acousticBass', text: 'A2q E2q A2q E2q D2q E2q A2q E2q A2q' }] },
  // 13 Greece: bouzouki-like mandolin in a hijaz turn, rising and dancing
  13: { bpm: 126, parts: [
    { ...MANDOLIN, text: 'D5s Eb5s F#5s G5s A5e G5e F#5e Eb5e D5q A5e Bb5e A5e G5e F#5s G5s F#5s Eb5s D5h' },
    { program: 'nylonGuitar', volume: 70, text: 'D3e [F#3A3]e D3e [F#3A3]e D3e [F#3A3]e D3e [F#3A3]e G3e [Bb3D4]e D3e [F#3A3]e D3h' }] },
  // 14 Egypt: a reed flute in a maqam with plucked strings and hand drums
  14: { bpm: 104, parts: [
    { program: 'shakuhachi', text: 'D5e Eb5e F#5q G5e F#5e Eb5e D5e C5e Eb5e D5h.' },
    { program: 'sitar', volume: 60, text: 'D3q D3q D3e D3e D3q G3q D3q A2q D3q' }],
    drums: [{ piece: 'loConga', grid: 'X..o..o.x...o...', step: 0.25, until: 6 }, { piece: 'hiBongo', grid: '..o.o...o.oo..o.', step: 0.25, until: 6 }] },
  // 15 United Arab Emirates: plucked oud-like strings with handclaps and frame drum
  15: { bpm: 108, parts: [
    { program: 'nylonGuitar', text: 'G4e Ab4e B4e C5e D5q C5e B4e Ab4e G4e F4e Ab4e G4h' }],
    drums: [{ piece: 'clap', grid: 'x..x..x.x..x..x.', step: 0.25, until: 6 }, { piece: 'loConga', grid: 'x.....x.x.......', step: 0.25, until: 6 }] },
  // 16 India: sitar over a drone, with tabla-like hand drums
  16: { bpm: 96, parts: [
    { program: 'sitar', text: 'C5e D5e E5e F#5e G5q A5e G5e F#5e E5e D5e E5e C5h' },
    { program: 'sitar', volume: 45, text: '[C3G3]w [C3G3]w' }],
    drums: [{ piece: 'hiBongo', grid: 'x.ox..o.x.ox.oo.', step: 0.25, until: 6 }, { piece: 'loBongo', grid: 'x.......x...x...', step: 0.25, until: 6 }] },
  // 17 China: a zither and a bamboo flute in the five-note scale
  17: { bpm: 96, parts: [
    { program: 'dulcimer', text: 'E5e G5e A5e C6e A5e G5e E5e D5e C5e D5e E5e G5e E5h' },
    { program: 'flute', volume: 60, text: 'Rh E6q. D6e C6q A5q G5h' }] },
  // 18 Japan: koto in the miyako-bushi scale and a breathy shakuhachi
  18: { bpm: 84, parts: [
    { program: 'koto', text: 'E5e F5e A5e B5e C6q B5e A5e F5e E5e [E4B4E5]h' },
    { program: 'shakuhachi', volume: 70, text: 'Rh A4h. B4q E4h' }] },
  // 19 Canada: a fiddle reel over guitar and foot taps
  19: { bpm: 112, parts: [
    { program: 'fiddle', text: 'D5s E5s F#5s A5s B5s A5s F#5s A5s D6s A5s F#5s A5s B5s A5s F#5s E5s D5s E5s F#5s D5s E5s C#5s A4s C#5s D5h' },
    { program: 'steelGuitar', volume: 60, text: '[D3A3D4F#4]q [D3A3D4F#4]q [G3B3D4G4]q [A3C#4E4A4]q [D3A3D4F#4]h' }],
    drums: [{ piece: 'kick', grid: 'o.', step: 0.5, until: 6 }] },
  // 20 Australia: didgeridoo drone (synthesised) with clapsticks
  20: { bpm: 120, beats: 8, parts: [], drums: [{ piece: 'claves', grid: 'x.x.x.xxx.x.x.x.', step: 0.25 }], drone: 4.2 },
  // 21 South Africa: marimba and kalimba in a bright call and response
  21: { bpm: 116, parts: [
    { program: 'marimba', text: 'C5e E5e G5e E5e F5e A5e C6e A5e G5e B5e D6e B5e C6h' },
    { program: 'kalimba', volume: 70, text: 'G5q. E5e A5q. F5e B5q. G5e C6q' }, { program: 'fingerBass', text: 'C2h F2h G2h C2h' }],
    drums: [{ piece: 'shaker', grid: 'xoxo', step: 0.25, until: 6 }] },
  // 22 South Korea: a plucked zither in a lilting twelve-eight with a two-headed drum
  22: { bpm: 80, parts: [
    { program: 'koto', text: 'A4x C5x D5x E5q. G5x E5x D5x C5q. D5x E5x G5x A5q. [A4E5]q.' }],
    drums: [{ piece: 'lowTom', grid: 'x..o..x..o..', step: 1 / 3 }, { piece: 'stick', grid: '..x.x...x..x', step: 1 / 3 }] },
  // 23 Turkey: a double-reed shawm over a big drum
  23: { bpm: 112, parts: [
    { program: 'shanai', text: 'A4e Bb4e C#5e D5e E5q D5e C#5e Bb4e C#5e A4h.' },
    { program: 'sitar', volume: 50, text: 'A2h A2h D3q A2h.' }],
    drums: [{ piece: 'lowTom', grid: 'X..x..x.', step: 0.5, until: 6 }, { piece: 'stick', grid: '.x.x.xx.', step: 0.5, until: 6 }] },
  // 24 Netherlands: a barrel organ waltz
  24: { bpm: 168, beats: 12, parts: [
    { program: 'calliope', text: 'G5q E5q C5q G5q. A5e G5q F5q D5q B4q C5h.' },
    { program: 'reedOrgan', volume: 60, text: 'C3q [E4G4]q [E4G4]q C3q [E4G4]q [E4G4]q G2q [D4F4B4]q [D4F4B4]q C3q [E4G4]q [E4G4]q' }] },
  // 25 Sweden: a folk polska on the fiddle in minor three-four
  25: { bpm: 140, beats: 12, parts: [
    { program: 'fiddle', text: 'D5e. E5s F5q A5q G5e F5e E5q C#5q D5e. E5s F5e E5e D5q A4h.' },
    { program: 'viola', volume: 60, text: '[D4A4]h. [A3E4]h. [D4A4]h. [D4A4]h.' }] },
  // 26 Switzerland: alphorn call answered by a yodel and cowbells
  26: { bpm: 92, parts: [
    { program: 'horn', text: 'C4q G4q E4e G4e C5h.' },
    { program: 'clarinet', at: 4, volume: 80, text: 'G5e C6e G5e E5e C5q' }],
    drums: [{ piece: 'cowbell', grid: 'x...o.x.', step: 0.5, from: 4, until: 6 }] },
  // 27 Morocco: a gnawa bass riff with iron castanets and a reed
  27: { bpm: 108, parts: [
    { program: 'acousticBass', text: 'D2e D2e F2e D2e G2e F2e D2e C2e D2e D2e F2e D2e A2e G2e D2q' },
    { program: 'shanai', volume: 70, at: 2, text: 'D5e F5e G5e A5e C6e A5q G5e F5e D5q' }],
    drums: [{ piece: 'castanets', grid: 'x.ox.ox.', step: 0.25, until: 6 }, { piece: 'clap', grid: '..x...x.', step: 0.5, until: 6 }] },
  // 28 Kenya: benga, fast bright guitar picking over a bouncing bass
  28: { bpm: 136, parts: [
    { program: 'cleanGuitar', text: 'G5s E5s C5s E5s G5s E5s C5s E5s A5s F5s C5s F5s A5s F5s C5s F5s G5s D5s B4s D5s G5s D5s B4s D5s [C5E5G5]q' },
    { program: 'fingerBass', text: 'C2e G2e C3e G2e F2e C3e F2e C3e G2e D3e G2e D3e C2q' }],
    drums: [{ piece: 'closedHat', grid: 'oxox', step: 0.25, until: 6 }, { piece: 'kick', grid: 'x.x.', step: 0.5, until: 6 }] },
  // 29 Peru: pan pipes and a charango-like strum in a minor huayno
  29: { bpm: 120, parts: [
    { program: 'panFlute', text: 'A4e C5s D5s E5e E5e G5e E5e D5e C5e D5e C5e A4q' },
    { program: 24, bank: 8, volume: 70, text: '[A3C4E4]s [A3C4E4]s Re [A3C4E4]e [G3B3D4]e [C4E4G4]s [C4E4G4]s Re [C4E4G4]e [G3B3D4]e [A3C4E4]q' }],
    drums: [{ piece: 'lowTom', grid: 'x.xx', step: 0.5, until: 6 }] },
  // 30 Thailand: a bright wooden xylophone with a small cymbal's ching-chap
  30: { bpm: 100, parts: [
    { program: 'xylophone', text: 'C5s D5s E5s G5s A5e G5e E5s G5s E5s D5s C5e D5e E5s D5s C5s A4s C5q' },
    { program: 'dulcimer', volume: 60, text: 'C4q G4q A4q G4q C4q' }],
    drums: [{ piece: 'triangle', grid: 'o.x.', step: 0.5, until: 5 }, { piece: 'muteTriangle', grid: '.x', step: 0.5, until: 5 }] },
};

export const sounds = Object.fromEntries(Object.entries(MOTIFS).map(([n, plan]) => [`pa${n}a`, {
  level: 'fx', weight: 2, maxSeconds: MOTIF_MAX_S,
  make: async (ctx) => {
    const music = await renderScore(phrase(plan));
    return plan.drone ? mix([[music, 0, 1], [didgeridoo(ctx, plan.drone), 0, 0.5]]) : music;
  },
}]));
