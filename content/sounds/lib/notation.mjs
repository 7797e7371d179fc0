// A small text notation for tunes and chords, so that scores read like sheet music.
//   melody: "C5q D5e E5e. F#4h Rq" -- pitch (octave sticks), length w h q e s (x = triplet eighth), "." dots it.
//   chords: "C | G7 | Am F | C" -- bars split by "|", chords in a bar share it evenly.

const STEPS = { c: 0, d: 2, e: 4, f: 5, g: 7, a: 9, b: 11 };
const LENGTHS = { w: 4, h: 2, q: 1, e: 0.5, s: 0.25, x: 1 / 3 };

// Returns [[beat, beats, key], ...] starting at beat `at`. "[C4E4G4]q" sounds the notes together.
export function melody(text, at = 0, transpose = 0) {
  const out = [];
  let beat = at, octave = 4;
  const pitch = (name, acc, oct) => {
    if (oct) octave = Number(oct);
    return 12 * (octave + 1) + STEPS[name.toLowerCase()] + (acc === '#' ? 1 : acc === 'b' ? -1 : 0) + transpose;
  };
  for (const token of text.trim().split(/\s+/)) {
    const group = /^\[([^\]]+)\]([whqesx])(\.?)$/.exec(token);
    if (group) {
      const beats = LENGTHS[group[2]] * (group[3] ? 1.5 : 1);
      for (const m of group[1].matchAll(/([a-gA-G])([#b]?)(\d?)/g)) out.push([beat, beats, pitch(m[1], m[2], m[3])]);
      beat += beats;
      continue;
    }
    const m = /^([a-gA-GrR])([#b]?)(\d?)([whqesx])(\.?)(~?)$/.exec(token);
    if (!m) throw new Error(`bad note ${token}`);
    const [, name, acc, oct, len, dot, tie] = m;
    const beats = LENGTHS[len] * (dot ? 1.5 : 1);
    if (name.toLowerCase() !== 'r') {
      const key = pitch(name, acc, oct);
      const prev = out[out.length - 1];
      if (prev && prev.tie && prev[2] === key) { prev[1] += beats; prev.tie = tie === '~'; }
      else { const n = [beat, beats, key]; n.tie = tie === '~'; out.push(n); }
    }
    beat += beats;
  }
  return out;
}

export const melodyLength = (text) => text.trim().split(/\s+/).reduce((s, t) => {
  const m = /([whqesx])(\.?)~?$/.exec(t); if (!m) throw new Error(`bad note ${t}`); return s + LENGTHS[m[1]] * (m[2] ? 1.5 : 1);
}, 0);

const QUALITIES = {
  '': [0, 4, 7], m: [0, 3, 7], 7: [0, 4, 7, 10], m7: [0, 3, 7, 10], maj7: [0, 4, 7, 11],
  6: [0, 4, 7, 9], dim: [0, 3, 6], sus4: [0, 5, 7], sus2: [0, 2, 7], add9: [0, 4, 7, 14], 9: [0, 4, 7, 10, 14],
};

export function chord(symbol) {
  const m = /^([A-G])([#b]?)(.*?)(?:\/([A-G][#b]?))?$/.exec(symbol);
  if (!m || !(m[3] in QUALITIES)) throw new Error(`bad chord ${symbol}`);
  const root = (STEPS[m[1].toLowerCase()] + (m[2] === '#' ? 1 : m[2] === 'b' ? -1 : 0) + 12) % 12;
  const bass = m[4] ? (STEPS[m[4][0].toLowerCase()] + (m[4][1] === '#' ? 1 : m[4][1] === 'b' ? -1 : 0) + 12) % 12 : root;
  return { root, bass, intervals: QUALITIES[m[3]] };
}

// Returns [[beat, beats, chord], ...] for a chord chart with `perBar` beats in each bar.
export function chart(text, perBar, at = 0) {
  const out = [];
  text.split('|').map((b) => b.trim()).filter(Boolean).forEach((bar, i) => {
    const names = bar.split(/\s+/), each = perBar / names.length;
    names.forEach((name, j) => out.push([at + i * perBar + j * each, each, chord(name)]));
  });
  return out;
}

// Voices a chord inside the octave around a centre key (close position).
export function voicing({ root, intervals }, centre = 60) {
  const low = centre - 6;
  return intervals.map((iv) => low + ((((root + iv) % 12) - low) % 12 + 12) % 12).sort((a, b) => a - b);
}
