// Short scored phrases (instrument demos, flag motifs): several parts and drum grids, no arranging.
import { melody, melodyLength } from './notation.mjs';
import { KIT, GM } from './arrange.mjs';

const GRID_VELOCITY = { X: 110, x: 88, o: 64, '-': 40 };

// plan: { bpm, beats?, parts: [{ program, bank?, text, volume?, transpose?, legato?, velocity?, reverb?, at? }],
//         drums: [{ piece, grid, step }] }  -- a grid is one bar of hits ("x.o.") repeated to the end.
export function phrase(plan) {
  const beats = plan.beats ?? Math.max(...plan.parts.map((p) => (p.at ?? 0) + melodyLength(p.text)));
  const tracks = plan.parts.map((p) => ({
    program: typeof p.program === 'string' ? GM[p.program] : p.program, bank: p.bank ?? 0,
    volume: p.volume ?? 100, reverb: p.reverb ?? 40, chorus: p.chorus ?? 0,
    notes: melody(p.text, p.at ?? 0, p.transpose ?? 0).map(([b, d, k]) => [b, d * (p.legato ?? 0.9), k, p.velocity ?? 96]),
  }));
  for (const t of tracks) if (t.program === undefined) throw new Error('unknown instrument in phrase');
  const drums = [];
  for (const { piece, grid, step = 0.5, from = 0, until = beats } of plan.drums ?? []) {
    if (!(piece in KIT)) throw new Error(`unknown drum ${piece}`);
    const hits = grid.replace(/\s/g, '');
    for (let i = 0; from + i * step < until - 1e-9; i++) {
      const c = hits[i % hits.length];
      if (GRID_VELOCITY[c]) drums.push([from + i * step, step, KIT[piece], GRID_VELOCITY[c]]);
    }
  }
  if (drums.length) tracks.push({ drums: true, program: plan.kit ?? 0, volume: plan.drumVolume ?? 100, reverb: 30, notes: drums });
  return { bpm: plan.bpm, beats, tail: plan.tail ?? 1.2, tracks };
}
