// The ten songs: traditional nursery tunes, scored in songs/*.json and arranged here.
import fs from 'node:fs';
import { renderScore } from '../lib/gm.mjs';
import { arrange, GM } from '../lib/arrange.mjs';
import { melodyLength, chart } from '../lib/notation.mjs';

/**
 * The trailing slash matters: it makes each file name resolve inside the folder, whatever
 * directory the program is started from.
 */
const SONG_DIR = new URL('../songs/', import.meta.url);

const program = (name) => {
  if (!(name in GM)) throw new Error(`unknown instrument ${name}`);
  return GM[name];
};

// Scores name their instruments; the arranger wants General MIDI program numbers.
export function loadSong(file) {
  const song = JSON.parse(fs.readFileSync(new URL(file, SONG_DIR), 'utf8'));
  const bars = chart(song.chords, song.meter).reduce((s, [, d]) => s + d, 0);
  // The comparison is exact, so a melody even half a beat short of its chords is refused before
  // anything is arranged.
  if (melodyLength(song.melody) !== bars) throw new Error(`${file}: melody lasts ${melodyLength(song.melody)} beats, chords ${bars}`);
  return {
    ...song,
    passes: song.passes.map((p) => ({ ...p, lead: program(p.lead) })),
    lead: program(song.passes[0].lead),
    pad: song.pad && { ...song.pad, program: program(song.pad.program) },
    bass: song.bass && { ...song.bass, program: program(song.bass.program) },
    canon: song.canon && { ...song.canon, program: program(song.canon.program) },
  };
}

/**
 * Sorting fixes the numbering, since position becomes the music number. It compares text, so
 * 10.json would come before 2.json, and a file added early in the order renames those after it.
 */
export const songFiles = () => fs.readdirSync(SONG_DIR).filter((f) => f.endsWith('.json')).sort();

export const sounds = Object.fromEntries(songFiles().map((file, i) => [`music${i + 1}`, {
  level: 'music', weight: 10, maxSeconds: 60,
  make: () => renderScore(arrange(loadSong(file))),
}]));
