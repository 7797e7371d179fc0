// The dial pad's tones: real DTMF pairs, laid out as on a phone keypad, and the calling tone.
import { osc, mix, shape } from '../lib/dsp.mjs';

const ROWS = [697, 770, 852, 941];
const COLUMNS = [1209, 1336, 1477];
const KEY_S = 0.22;
// Ringing as heard by the caller: 425 Hz, one second on, two off.
const RING_HZ = 425, RING_ON_S = 1, RING_OFF_S = 2, RINGS = 5;

// Keys in pad order, left to right and top to bottom: 1 2 3 / 4 5 6 / 7 8 9 / * 0 #.
export const PAD = ['1', '2', '3', '4', '5', '6', '7', '8', '9', '*', '0', '#'];

export function dtmf(index, seconds = KEY_S) {
  const row = ROWS[Math.floor(index / 3)], col = COLUMNS[index % 3];
  return shape(mix([[osc(seconds, row), 0, 0.5], [osc(seconds, col), 0, 0.5]], seconds), [[0, 0], [0.004, 1], [seconds - 0.01, 1], [seconds, 0]]);
}

function ringback() {
  const ring = shape(osc(RING_ON_S, RING_HZ), [[0, 0], [0.01, 1], [RING_ON_S - 0.02, 1], [RING_ON_S, 0]]);
  return mix(Array.from({ length: RINGS }, (_, k) => [ring, k * (RING_ON_S + RING_OFF_S)]));
}

export const sounds = {
  ...Object.fromEntries(PAD.map((_, i) => [`cell${i}`, { level: 'fx', make: () => dtmf(i) }])),
  chamando: { level: 'fx', make: ringback },
};
