// Turns a tune (melody text + chord chart) into a General MIDI score: lead, accompaniment, bass, percussion.
import { melody as parseMelody, melodyLength, chart, voicing } from './notation.mjs';

/**
 * Zero-based program numbers. arrange() passes a tune's programs on untouched, so a tune gives the
 * number itself, while phrase() also looks up names here.
 */
export const GM = {
  piano: 0, brightPiano: 1, ePiano: 4, harpsichord: 6, celesta: 8, glockenspiel: 9, musicBox: 10, vibraphone: 11,
  marimba: 12, xylophone: 13, tubularBells: 14, dulcimer: 15, organ: 19, reedOrgan: 20, accordion: 21, harmonica: 22,
  tango: 23, nylonGuitar: 24, steelGuitar: 25, jazzGuitar: 26, cleanGuitar: 27, overdrive: 29, acousticBass: 32,
  fingerBass: 33, pickBass: 34, fretless: 35, slapBass: 36, violin: 40, viola: 41, cello: 42, contrabass: 43,
  tremolo: 44, pizzicato: 45, harp: 46, timpani: 47, strings: 48, slowStrings: 49, choir: 52, voiceOoh: 53,
  trumpet: 56, trombone: 57, tuba: 58, muted: 59, horn: 60, brass: 61, sopranoSax: 64, altoSax: 65, tenorSax: 66,
  oboe: 68, englishHorn: 69, bassoon: 70, clarinet: 71, piccolo: 72, flute: 73, recorder: 74, panFlute: 75,
  bottle: 76, shakuhachi: 77, whistle: 78, ocarina: 79, squareLead: 80, sawLead: 81, calliope: 82, warmPad: 89,
  polyPad: 90, choirPad: 91, sitar: 104, banjo: 105, shamisen: 106, koto: 107, kalimba: 108, bagpipe: 109,
  fiddle: 110, shanai: 111, tinkleBell: 112, agogo: 113, steelDrums: 114, woodblock: 115, taiko: 116, melodicTom: 117,
};

// Percussion keys of the General MIDI kit.
export const KIT = {
  kick: 36, stick: 37, snare: 38, clap: 39, closedHat: 42, pedalHat: 44, openHat: 46, lowTom: 45, midTom: 47,
  highTom: 50, crash: 49, ride: 51, tambourine: 54, splash: 55, cowbell: 56, hiBongo: 60, loBongo: 61,
  muteConga: 62, hiConga: 63, loConga: 64, hiTimbale: 65, loTimbale: 66, hiAgogo: 67, loAgogo: 68, cabasa: 69,
  maracas: 70, shortWhistle: 71, longWhistle: 72, shortGuiro: 73, longGuiro: 74, claves: 75, hiWood: 76,
  loWood: 77, muteCuica: 78, openCuica: 79, muteTriangle: 80, triangle: 81, shaker: 82, bells: 84, castanets: 85,
};

// Accompaniment figures: what the chord instrument plays within one chord's span.
const FIGURES = {
  // Each figure returns [beat, beats, key, velocity] rows. This one leaves the velocity out, and
  // arrange() fills in 60.
  sustain: (c, at, len) => voicing(c, 62).map((k) => [at, len, k]),
  // voicing() sorts its keys upwards, so each higher string starts 0.02 beat after the one below.
  // Strokes alternate strong and weak, counted from the start of the chord.
  strum: (c, at, len) => range(at, len, 1).flatMap((b, i) => voicing(c, 60).map((k, j) => [b + j * 0.02, 0.9, k, i % 2 ? 58 : 70])),
  offbeat: (c, at, len) => range(at + 0.5, len - 0.5, 1).flatMap((b) => voicing(c, 64).map((k) => [b, 0.4, k, 62])),
  // Leaves the first beat to the bass: a three-beat chord sounds on its second and third beats,
  // and a one-beat chord gives no notes.
  waltz: (c, at, len) => range(at + 1, len - 1, 1).flatMap((b) => voicing(c, 64).map((k) => [b, 0.7, k, 58])),
  arpeggio: (c, at, len) => {
    // Climbs the lowest three voiced notes, tops them with the middle one an octave up, then comes
    // back. C major is voiced 55, 60, 64 and plays 55, 60, 64, 72, 64, 60.
    const v = voicing(c, 60), seq = [v[0], v[1], v[2], v[1] + 12 > v[2] ? v[1] + 12 : v[2] + 5, v[2], v[1]];
    return range(at, len, 0.5).map((b, i) => [b, 0.9, seq[i % seq.length], i % 2 ? 52 : 64]);
  },
  block: (c, at, len) => range(at, len, 2).flatMap((b) => voicing(c, 60).map((k) => [b, 1.8, k, 64])),
};

const BASSLINES = {
  root: (c, at, len) => [[at, len * 0.95, 36 + c.bass, 80]],
  // The modulo folds the fifth into the octave from 36, so it may lie below the root: C gives 36
  // then 43, but G gives 43 then 38.
  rootFifth: (c, at, len) => range(at, len, 2).map((b, i) => [b, 1.8, 36 + (i % 2 ? (c.root + 7) % 12 : c.bass), 80]),
  // Chords of two beats or less stay on the bass note; longer ones alternate it with the fifth.
  beats: (c, at, len) => range(at, len, 1).map((b, i) => [b, 0.8, 36 + (i % 2 && len > 2 ? (c.root + 7) % 12 : c.bass), 78]),
  waltz: (c, at, len) => range(at, len, 3).map((b) => [b, 0.9, 36 + c.bass, 82]),
  // For 6/8 counted in eighths: root on one, fifth on four.
  dotted: (c, at, len) => range(at, len, 3).map((b, i) => [b, 2.7, 36 + (i % 2 ? (c.root + 7) % 12 : c.bass), 80]),
  // Here the fifth is not folded, so the line climbs and returns: C plays 36, 43, 48, 43.
  bounce: (c, at, len) => range(at, len, 1).map((b, i) => [b, 0.45, 36 + [c.bass, c.root + 7, c.root + 12, c.root + 7][i % 4] % 24, 80]),
};

/**
 * The end is excluded, and the small margin stops rounding in the repeated sum from adding an
 * extra step there. A zero or negative length gives an empty list.
 */
function range(at, len, step) {
  const out = [];
  for (let b = at; b < at + len - 1e-9; b += step) out.push(b);
  return out;
}

// Drum grooves, one bar each: [[beat, kit piece, velocity], ...].
export const GROOVES = {
  none: { bar: [] },
  soft: { bar: [[0, 'kick', 60], [1, 'stick', 40], [2, 'kick', 50], [3, 'stick', 40], ...range(0, 4, 0.5).map((b) => [b, 'shaker', 30])] },
  waltz: { bar: [[0, 'kick', 60], [1, 'closedHat', 35], [2, 'closedHat', 35]] },
  march: { bar: [[0, 'kick', 66], [1, 'snare', 42], [2, 'kick', 60], [3, 'snare', 42], [3.5, 'snare', 30]] },
  shaker: { bar: range(0, 4, 0.5).map((b, i) => [b, 'shaker', i % 2 ? 26 : 40]) },
  sixEight: { bar: [[0, 'kick', 58], [3, 'kick', 46], ...range(0, 6, 1).map((b, i) => [b, 'shaker', i % 3 ? 24 : 38])] },
  tambourine: { bar: [[1, 'tambourine', 45], [3, 'tambourine', 45], [0, 'kick', 55], [2, 'kick', 50]] },
};

// tune: { bpm, meter, melody, chords, lead, pad, bass, groove, passes, tail }
//   passes: [{ lead: program, transpose }, ...] plays the melody once per pass, each on its own instrument.
export function arrange(tune) {
  const meter = tune.meter ?? 4;
  const passes = tune.passes ?? [{}];
  const one = melodyLength(tune.melody);
  const pickup = tune.pickup ?? 0;
  const start = tune.intro ? tune.intro * meter : 0;
  const tracks = [];
  // Passes on the same instrument share one track, because renderScore() spends a channel on each
  // melodic track and has fifteen.
  const leadTracks = new Map();
  passes.forEach((p, i) => {
    const program = p.lead ?? tune.lead;
    if (!leadTracks.has(program)) {
      const t = { program, volume: tune.leadVolume ?? 110, reverb: 45, notes: [] };
      leadTracks.set(program, t); tracks.push(t);
    }
    const at = start + i * one;
    // A pass's own transpose moves only its melody and canon; the chords and bass follow
    // tune.transpose alone.
    const notes = parseMelody(tune.melody, at, (tune.transpose ?? 0) + (p.transpose ?? 0));
    leadTracks.get(program).notes.push(...notes.map(([b, d, k]) => [b, d * (tune.legato ?? 0.92), k, p.velocity ?? 96]));
    // A round: a second voice enters `canon.delay` beats later (until the end of the pass).
    if (p.canon && tune.canon) {
      const end = at + one;
      // The canon copies notes that are already transposed. With a 32-beat pass and a delay of 8,
      // a note at beat 24 would land on 32 and is dropped; one still sounding at 32 is shortened
      // to stop there.
      tracks.push({ program: tune.canon.program, volume: tune.canon.volume ?? 85, reverb: 50,
        notes: notes.map(([b, d, k]) => [b + tune.canon.delay, d * 0.92, k + (tune.canon.transpose ?? 0), 84])
          .filter(([b]) => b < end - 1e-9).map(([b, d, k, v]) => [b, Math.min(d, end - b), k, v]) });
    }
  });
  const total = start + passes.length * one;
  const chords = [];
  const barsText = tune.chords;
  // The intro is counted in bars and, without chords of its own, borrows that many from the start
  // of the chart.
  if (tune.intro) chords.push(...chart(tune.introChords ?? barsText.split('|').slice(0, tune.intro).join('|'), meter, 0));
  // The chart restarts with each pass, moved later by the pickup. Chords starting at or after the
  // end of the pass are dropped, so they don't sound over the next one.
  for (let i = 0; i < passes.length; i++) chords.push(...chart(barsText, meter, start + pickup + i * one).filter(([b]) => b < start + (i + 1) * one - 1e-9));
  // Adding 12 before the modulo keeps the pitch class from going negative for transposes down to
  // -12: C moved by -3 becomes 9.
  const tr = (c) => ({ ...c, root: (c.root + (tune.transpose ?? 0) + 12) % 12, bass: (c.bass + (tune.transpose ?? 0) + 12) % 12 });
  if (tune.pad) {
    const fig = FIGURES[tune.pad.figure ?? 'sustain'];
    tracks.push({ program: tune.pad.program, volume: tune.pad.volume ?? 70, reverb: 60, notes: chords.flatMap(([b, d, c]) => fig(tr(c), b, d)).map(([b, d, k, v = 60]) => [b, d, k, v]) });
  }
  if (tune.bass) {
    const line = BASSLINES[tune.bass.line ?? 'rootFifth'];
    tracks.push({ program: tune.bass.program, volume: tune.bass.volume ?? 90, reverb: 20, notes: chords.flatMap(([b, d, c]) => line(tr(c), b, d)).map(([b, d, k, v = 80]) => [b, d, k, v]) });
  }
  const groove = GROOVES[tune.groove ?? 'none'];
  if (groove.bar.length) {
    const notes = [];
    // Hits beyond the meter are skipped, so the march in three plays kick, snare, kick. Bars count
    // from beat 0, so the drums also play through the intro.
    for (let bar = 0; bar * meter < total - 1e-9; bar++) for (const [b, piece, v] of groove.bar) if (b < meter) notes.push([bar * meter + b, 0.25, KIT[piece], v]);
    tracks.push({ drums: true, volume: tune.drumVolume ?? 80, reverb: 30, notes });
  }
  // A closing chord lets the song end on the tonic instead of stopping dead.
  if (tune.ending) {
    // Only the first chord of the ending is used, held for one bar after the last pass.
    const c = tr(chart(tune.ending, meter)[0][2]);
    tracks.push({ program: tune.pad?.program ?? tune.lead, volume: 80, reverb: 60, notes: voicing(c, 64).map((k) => [total, meter, k, 70]) });
    if (tune.bass) tracks.push({ program: tune.bass.program, volume: 90, notes: [[total, meter, 36 + c.root, 80]] });
  }
  // With beats given, renderScore() takes the length from here rather than from the last note, so
  // closing rests count. The tail is in seconds, not beats.
  return { bpm: tune.bpm, beats: tune.ending ? total + meter : total, tail: tune.tail ?? 2, tracks };
}
