// The instruments catalogue: one instrument a picture, centred on a 512 square.
import { dark, light, ring } from './lib.mjs';

/**
 * These colours are shared by several drawings and exported at the end, so changing one alters
 * every SVG that uses it and the written files must be made again.
 */
const WOOD = '#c8803f';
const DARK_WOOD = '#7a4424';
const GOLD = '#f2b531';
const SILVER = '#c9d3dc';
const INK = '#2e2a33';

// A bowed or plucked body with an upper bout, a waist and a lower bout, centred on 0,0.
export function bodyPath(up, waist, low, top, bottom) {
  // The waist sits 10 above the middle, and up, waist and low are half-widths because the second
  // half of the path mirrors the first. For the violin, top -120 and bottom 180 give mid 20, the
  // upper bout is widest at -120 + 140 * 0.45 = -57 and the lower at 20 + 160 * 0.55 = 108. The
  // offsets of 10 to 25 in the curves are fixed and do not shrink with the body, so draw a small
  // body large and scale it, or the curves fold over each other.
  const mid = (top + bottom) / 2 - 10;
  return (
    `M0 ${top} C${up * 0.7} ${top} ${up} ${top + 15} ${up} ${top + (mid - top) * 0.45} ` +
    `C${up} ${mid - 25} ${waist} ${mid - 20} ${waist} ${mid} ` +
    `C${waist} ${mid + 25} ${low} ${mid + 25} ${low} ${mid + (bottom - mid) * 0.55} ` +
    `C${low} ${bottom - 10} ${low * 0.6} ${bottom} 0 ${bottom} ` +
    `C${-low * 0.6} ${bottom} ${-low} ${bottom - 10} ${-low} ${mid + (bottom - mid) * 0.55} ` +
    `C${-low} ${mid + 25} ${-waist} ${mid + 25} ${-waist} ${mid} ` +
    `C${-waist} ${mid - 20} ${-up} ${mid - 25} ${-up} ${top + (mid - top) * 0.45} ` +
    `C${-up} ${top + 15} ${-up * 0.7} ${top} 0 ${top}Z`
  );
}

/**
 * x,y is the middle of the hole, and s scales its height and line width together: 1.3 gives 72.8
 * high and 6.5 thick. A flip of -1 mirrors it left to right, so a pair is drawn with opposite
 * flips at equal distances from the strings.
 */
const fHole = (c, x, y, s, flip = 1) =>
  c.stroke(
    `M${x + 6 * flip * s} ${y - 28 * s} C${x - 10 * flip * s} ${y - 15 * s} ${x + 10 * flip * s} ${y + 15 * s} ${x - 6 * flip * s} ${y + 28 * s}`,
    '#3a1e10',
    5 * s,
  );

/**
 * The origin is the centre of the head, and scaling works from there, so x,y stays on the head
 * while the stem grows upwards. At y 120 with s 1.1 the stem reaches 120 - 52 * 1.1 = 62.8, which
 * is the room to leave above a note.
 */
const note = (c, x, y, s = 1, col = '#7b5cff') =>
  c.g(
    `translate(${x} ${y}) scale(${s})`,
    c.ellipse(0, 0, 14, 10, col, { t: 'rotate(-20)' }),
    c.rect(9, -52, 6, 52, 3, col, { flat: true }),
    c.path('M12 -52 Q30 -44 28 -26 Q24 -38 12 -38Z', col, { flat: true }),
  );

/**
 * Each key becomes the name of an SVG file, and each function returns the finished markup from
 * c.svg. Parts are painted in argument order, so a later part covers an earlier one and reordering
 * arguments changes the picture. Lists of parts may be passed as arrays, even nested ones. Adding
 * or removing a key also means changing the count in the test.
 */
export const instruments = {
  xylophone: (c) => {
    const cols = ['#ff4d4d', '#ff9a2e', '#ffd23a', '#5fd35b', '#36b6ff', '#5a6dff', '#b65cff'];
    const bars = cols.map((col, i) => {
      const x = 92 + i * 48;
      // Bars get shorter by 20 each but stay centred on y 300: the first runs from 175 to 425, the
      // seventh from 235 to 365. With a step of 48 and a width of 40, a gap of 8 shows the rails
      // between them.
      const h = 250 - i * 20;
      const y = 300 - h / 2;
      return (
        c.rect(x, y, 40, h, 12, col) +
        c.hl(x + 12, y + h * 0.3, 5, h * 0.2) +
        c.circle(x + 20, y + 18, 5, '#f4f4f4') +
        c.circle(x + 20, y + h - 18, 5, '#f4f4f4')
      );
    });
    // Rails and legs come before the bars so that the bars lie on top, and the mallets come last
    // so that they cross in front of everything.
    return c.svg(
      c.shadow(256, 445, 190),
      c.poly('70,195 440,245 440,265 70,225', DARK_WOOD),
      c.poly('70,375 440,355 440,375 70,405', DARK_WOOD),
      c.rect(60, 380, 22, 60, 8, DARK_WOOD),
      c.rect(425, 360, 22, 75, 8, DARK_WOOD),
      bars,
      c.line(170, 150, 300, 70, '#d9a066', 12),
      c.circle(300, 70, 24, '#ff5a8a'),
      c.line(370, 160, 250, 60, '#d9a066', 12),
      c.circle(250, 60, 24, '#3fb6ff'),
    );
  },

  // The guitar is drawn upright around 0,0, then turned by 28 degrees and moved, so all
  // coordinates inside the group are those of the upright instrument. The body covers the lower
  // end of the neck, and the strings follow the hole and bridge so that they cross both, ending at
  // y 138, halfway down the bridge. The ring around the hole needs two arcs, because an SVG arc
  // whose start and end are the same point draws nothing.
  acoustic_guitar: (c) =>
    c.svg(
      c.g(
        'translate(256 270) rotate(28)',
        c.rect(-22, -250, 44, 220, 10, '#6b3b1e'),
        c.path('M-30 -300 L30 -300 L26 -240 L-26 -240Z', '#4d2a16'),
        [-1, 1].map((s) => [0, 1, 2].map((i) => c.circle(s * 36, -290 + i * 18, 7, '#e0e6ea'))),
        [-1, 1].map((s) => c.line(-22, -225 + s * 0, 22, -225, '#e8e0d0', 3)),
        [0, 1, 2, 3, 4].map((i) => c.line(-22, -200 + i * 38, 22, -200 + i * 38, '#d8c9a8', 3)),
        c.path(bodyPath(95, 72, 125, -70, 215), '#e9a24a'),
        c.circle(0, 40, 40, '#3b2214', { flat: true }),
        c.path(
          'M-40 40 A40 40 0 0 1 40 40 A40 40 0 0 1 -40 40Z',
          'none',
          { flat: true, s: '#8a4f22', sw: 8 },
        ),
        c.rect(-45, 128, 90, 20, 8, '#5a2f15'),
        [-15, -9, -3, 3, 9, 15].map((x) => c.line(x, -250, x, 138, '#f3f3f3', 2)),
        c.hl(-55, -20, 14, 35, 10),
      ),
    ),

  // As with the acoustic guitar, the whole instrument is upright in its own coordinates and tilted
  // by the group. The strings must follow the body, the white plate and the dark bars, or these
  // would hide them; they end at y 118, inside the bridge that spans 110 to 124.
  electric_guitar: (c) =>
    c.svg(
      c.g(
        'translate(250 280) rotate(30)',
        c.rect(-20, -270, 40, 240, 8, '#d79a55'),
        c.path('M-24 -330 C-30 -300 -26 -285 -20 -268 L20 -268 L34 -320 C30 -336 -14 -340 -24 -330Z', '#f4f4f4'),
        [0, 1, 2].map((i) => c.circle(-32, -320 + i * 18, 7, '#bfc7cf')),
        [0, 1, 2].map((i) => c.circle(34, -312 + i * 18, 7, '#bfc7cf')),
        [0, 1, 2, 3, 4, 5].map((i) => c.line(-20, -240 + i * 36, 20, -240 + i * 36, '#eee', 3)),
        c.path(
          'M-50 -60 C-70 -110 -110 -100 -110 -50 C-110 -10 -80 10 -95 50 C-125 120 -90 190 0 190 C90 190 125 120 95 50 C80 10 110 -20 100 -80 C95 -110 60 -100 50 -60 C30 -40 -30 -40 -50 -60Z',
          '#e8283f',
        ),
        c.path('M-30 -40 C-60 -20 -70 60 -40 120 L20 130 C50 60 40 -20 30 -40Z', '#ffffff'),
        c.rect(-32, 0, 64, 22, 6, INK),
        c.rect(-32, 50, 64, 22, 6, INK),
        c.rect(-36, 110, 72, 14, 5, '#9aa3ab'),
        [0, 1, 2].map((i) => c.circle(62, 80 + i * 32, 11, '#f2c94c')),
        [-12, -7, -2, 3, 8, 13].map((x) => c.line(x, -270, x, 118, '#dfe5ea', 2)),
        c.hl(-70, -30, 12, 34, 15),
      ),
    ),

  // The bass drum is painted after the toms, snare and floor tom because its circle, from x 138 to
  // 374, overlaps them and has to stand in front. Each cymbal is rotated about its own centre, so
  // if one moves, the centre in its rotate must move too, or the tilt will also shift it.
  drum_kit: (c) =>
    c.svg(
      c.shadow(256, 460, 210),
      // cymbals on stands
      c.line(90, 170, 90, 450, '#8d98a2', 8),
      c.line(422, 150, 422, 450, '#8d98a2', 8),
      c.ellipse(90, 165, 72, 16, GOLD, { t: 'rotate(-10 90 165)' }),
      c.ellipse(422, 145, 78, 17, GOLD, { t: 'rotate(12 422 145)' }),
      // toms
      c.rect(150, 165, 95, 80, 14, '#1f7ae0'),
      c.ellipse(197, 165, 48, 14, '#f5f1e6'),
      c.rect(268, 155, 105, 85, 14, '#1f7ae0'),
      c.ellipse(320, 155, 53, 15, '#f5f1e6'),
      // snare and floor tom
      c.rect(55, 300, 100, 70, 12, '#1f7ae0'),
      c.ellipse(105, 300, 50, 14, '#f5f1e6'),
      c.line(75, 370, 65, 450, '#8d98a2', 7),
      c.line(135, 370, 145, 450, '#8d98a2', 7),
      c.rect(365, 290, 105, 120, 14, '#1f7ae0'),
      c.ellipse(417, 290, 53, 15, '#f5f1e6'),
      c.line(380, 410, 375, 452, '#8d98a2', 7),
      c.line(455, 410, 460, 452, '#8d98a2', 7),
      // bass drum facing us
      c.circle(256, 340, 118, '#1f7ae0'),
      c.circle(256, 340, 98, '#fff7e6'),
      c.circle(256, 340, 46, '#ffcd3c'),
      c.ellipse(256, 340, 118, 118, 'none', { flat: true, s: '#d0d7de', sw: 10 }),
      c.hl(215, 290, 26, 14, -30),
      // sticks
      c.line(160, 110, 260, 195, '#e2b07a', 10),
      c.line(350, 110, 250, 195, '#e2b07a', 10),
    ),

  tambourine: (c) => {
    const jingles = ring(256, 256, 170, 8, -67.5).map(([x, y]) => {
      // The angle is worked back from the point's position, and the extra 90 degrees lays the long
      // side of the block along the rim. A point directly right of the centre has angle 0, so its
      // block is turned by 90 and its 60 long side stands upright.
      const a = (Math.atan2(y - 256, x - 256) * 180) / Math.PI + 90;
      return c.g(
        `translate(${x} ${y}) rotate(${a})`,
        c.rect(-30, -18, 60, 36, 10, '#9b3b2a'),
        c.ellipse(-10, 0, 16, 14, '#e9edf1'),
        c.ellipse(10, 0, 16, 14, '#cfd7de'),
      );
    });
    return c.svg(
      c.circle(256, 256, 195, '#e0483b'),
      c.circle(256, 256, 150, '#fbf1d9'),
      c.hl(200, 190, 60, 30, -35, 0.5),
      c.circle(256, 256, 60, '#ffcf4a', { o: 0.55 }),
      jingles,
    );
  },

  // Only the instrument is inside the tilted group; the shadow stays level and the notes upright.
  // The ten holes start at 68 and step by 39, so the last ends at 68 + 351 + 26 = 445, inside the
  // body's right edge at 462.
  harmonica: (c) =>
    c.svg(
      c.shadow(256, 380, 200),
      c.g(
        'rotate(-12 256 256)',
        c.rect(50, 190, 412, 130, 26, '#1a8ad8'),
        c.rect(40, 180, 432, 50, 22, SILVER),
        c.rect(40, 290, 432, 50, 22, SILVER),
        Array.from({ length: 10 }, (_, i) => c.rect(68 + i * 39, 240, 26, 36, 7, '#0d2f52', { flat: true })),
        c.hl(150, 195, 90, 8),
        c.hl(150, 305, 90, 7),
        c.circle(70, 205, 6, '#9aa6b1'),
        c.circle(442, 205, 6, '#9aa6b1'),
        c.circle(70, 315, 6, '#9aa6b1'),
        c.circle(442, 315, 6, '#9aa6b1'),
      ),
      note(c, 390, 120, 1.1, '#ff5a8a'),
      note(c, 120, 125, 0.8, '#7b5cff'),
    ),

  // The bar is one open path stroked twice, wide and dark, then narrow and light, to look round.
  // Both strokes must keep the same points or the highlight leaves the bar. The path starts at
  // 222,150 and ends at 206,178, which leaves the gap in the left side, and its corner at 256,95
  // is where the cord ends.
  triangle: (c) =>
    c.svg(
      c.stroke('M256 40 L256 95', '#e64848', 7),
      c.circle(256, 36, 14, 'none', { flat: true, s: '#e64848', sw: 7 }),
      c.stroke('M222 150 L256 95 L440 410 L72 410 L206 178', '#8e9ca8', 24),
      c.stroke('M222 150 L256 95 L440 410 L72 410 L206 178', '#dfe7ee', 6, { o: 0.9 }),
      c.line(330, 190, 480, 70, '#7f8d99', 14),
      c.circle(480, 70, 14, '#e64848'),
      c.stroke('M330 262 q18 -12 36 0', '#ffb020', 7),
      c.stroke('M338 292 q26 -16 52 0', '#ffb020', 7),
    ),

  bongos: (c) => {
    // x is the middle, w the half-width at the head and h the height; the sides taper to 0.72 of w
    // at the foot. The hoops follow that taper: at 0.7 of the height the half-width is 1 - 0.28 *
    // 0.7 = 0.804 of w, so the lower hoop at 0.82 just overlaps the sides. Drum 150, 100, 240
    // spans x 50 to 250 at the top and ends at y 440.
    const drum = (x, w, h) =>
      c.path(`M${x - w} 200 L${x + w} 200 L${x + w * 0.72} ${200 + h} L${x - w * 0.72} ${200 + h}Z`, '#c06a2b') +
      c.rect(x - w * 0.93, 245, w * 1.86, 14, 6, '#f2c14e') +
      c.rect(x - w * 0.82, 200 + h * 0.7, w * 1.64, 12, 6, '#f2c14e') +
      c.ellipse(x, 200, w, w * 0.32, '#f6e8c8', { s: '#8f8f8f', sw: 8 }) +
      c.hl(x - w * 0.3, 192, w * 0.35, w * 0.08);
    // The joining block comes first so that both drums cover its ends.
    return c.svg(
      c.shadow(256, 445, 200),
      c.rect(220, 250, 72, 50, 10, '#7a4424'),
      drum(150, 100, 240),
      drum(370, 85, 230),
    );
  },

  // The bag outline appears twice, once as the clip shape and once as the red fill, and both
  // copies must be edited together or the stripes will spill over or stop short of the edge. The
  // opening and closing g tags are separate arguments, so the stripes have to stay between them.
  // The drones come before the bag, which hides their lower ends, while the blowpipe and chanter
  // are laid over it.
  bagpipe: (c) =>
    c.svg(
      `<clipPath id="bag"><path d="M120 250 C110 170 220 150 300 190 C390 230 420 330 360 390 C290 450 170 430 130 360 C115 330 122 290 120 250Z"/></clipPath>`,
      // drones
      c.line(210, 200, 140, 40, '#2f2a2a', 18),
      c.line(260, 205, 240, 30, '#2f2a2a', 18),
      c.line(310, 215, 340, 55, '#2f2a2a', 18),
      [[140, 40], [240, 30], [340, 55]].map(([x, y]) => c.rect(x - 16, y - 16, 32, 24, 8, '#f4ecd8')),
      c.path('M120 250 C110 170 220 150 300 190 C390 230 420 330 360 390 C290 450 170 430 130 360 C115 330 122 290 120 250Z', '#d6283a'),
      `<g clip-path="url(#bag)" opacity="0.55">`,
      [150, 210, 270, 330, 390].map((x) => c.rect(x, 150, 24, 320, 0, '#1d3f8a', { flat: true })),
      [200, 260, 320, 380].map((y) => c.rect(100, y, 340, 24, 0, '#1d6b3a', { flat: true, o: 0.7 })),
      [170, 290].map((x) => c.rect(x, 150, 5, 320, 0, '#ffd94a', { flat: true })),
      `</g>`,
      c.hl(200, 230, 50, 22, -20, 0.3),
      // blowpipe and chanter
      c.line(150, 250, 60, 190, '#2f2a2a', 14),
      c.line(330, 390, 400, 490, '#2f2a2a', 20),
      [0, 1, 2].map((i) => c.circle(350 + i * 14, 420 + i * 20, 4, '#f4ecd8')),
      c.rect(385, 470, 34, 30, 8, '#f4ecd8', { t: 'rotate(-35 402 485)' }),
    ),

  // The cords run down to y 160, slightly past the disc's edge at about 155 there, and the disc is
  // painted over their ends so that it seems to hang from them. The beater comes last to lie in
  // front.
  gong: (c) =>
    c.svg(
      c.shadow(256, 478, 200),
      c.rect(70, 110, 28, 370, 10, '#b23a2a'),
      c.rect(414, 110, 28, 370, 10, '#b23a2a'),
      c.path('M40 95 Q256 60 472 95 L472 125 Q256 95 40 125Z', '#b23a2a'),
      c.line(200, 110, 220, 160, '#5a3a22', 5),
      c.line(312, 110, 292, 160, '#5a3a22', 5),
      c.circle(256, 290, 140, '#e8a62b'),
      c.circle(256, 290, 110, 'none', { flat: true, s: '#c98a1c', sw: 6 }),
      c.circle(256, 290, 50, '#f7cd52'),
      c.hl(205, 230, 40, 20, -35, 0.45),
      c.line(430, 470, 380, 350, '#8a5a30', 12),
      c.circle(378, 345, 24, '#f5f1e6'),
    ),

  // The body closes with an arc of radius 120 from 330,270 to 230,190. The large-arc flag makes it
  // go the long way round, forming the chamber centred near 217,309; with the flag at 0 only a
  // shallow curve would remain. The cord ring is painted first so that the body covers part of it.
  whistle: (c) =>
    c.svg(
      c.stroke('M150 215 C70 170 80 80 150 70 C210 62 240 100 250 140', '#e64848', 12),
      c.circle(150, 215, 22, 'none', { flat: true, s: '#8d99a5', sw: 10 }),
      c.path('M230 190 L440 190 Q462 190 462 212 L462 252 Q462 270 440 270 L330 270 A120 120 0 1 1 230 190Z', SILVER, { s: '#7d8a96', sw: 6 }),
      c.rect(262, 176, 62, 22, 8, INK, { flat: true }),
      c.rect(420, 196, 40, 68, 12, '#2f3a45'),
      c.circle(230, 300, 28, '#ffcf4a'),
      c.hl(170, 255, 46, 22, -30, 0.6),
      c.stroke('M470 150 l22 -26', '#ffb020', 9),
      c.stroke('M484 190 l26 -4', '#ffb020', 9),
      c.stroke('M440 130 l6 -30', '#ffb020', 9),
    ),

  // Only the body is scaled, so its numbers differ from the page: the lower half-width of 180
  // becomes 135, and it spans y 187.5 to 442.5. Everything else uses page coordinates and must be
  // matched to those results. The body hides the lower neck, so a second dark bar is laid over it
  // as the fingerboard. The strings spread from 9 to 13.5 either side of the middle.
  double_bass: (c) =>
    c.svg(
      c.shadow(256, 490, 120),
      c.line(256, 440, 256, 488, '#6a6f74', 8),
      c.rect(240, 30, 32, 250, 10, INK),
      c.path('M256 20 C232 20 228 40 236 54 C246 70 270 64 272 48 C274 32 264 16 256 20Z', '#a65a24'),
      c.circle(252, 36, 10, '#7a3e16', { flat: true }),
      [0, 1].map((i) => c.line(226, 70 + i * 22, 286, 70 + i * 22, '#c9d0d6', 6)),
      c.g('translate(256 330) scale(0.75)', c.path(bodyPath(150, 110, 180, -190, 150), '#c4642a')),
      c.hl(190, 260, 18, 50, 10, 0.3),
      c.rect(240, 200, 32, 130, 10, INK),
      fHole(c, 205, 360, 1.3, 1),
      fHole(c, 307, 360, 1.3, -1),
      c.rect(228, 372, 56, 12, 4, '#e7c48a'),
      c.path('M236 412 L276 412 L270 445 L242 445Z', INK),
      [-9, -3, 3, 9].map((x) => c.line(256 + x, 40, 256 + x * 1.5, 420, '#eceae4', 2)),
    ),

  piano: (c) => {
    const whites = Array.from({ length: 14 }, (_, i) => c.rect(76 + i * 25.7, 300, 24, 80, 4, '#ffffff', { flat: true }));
    // The indices left out, 2, 6, 9 and 13, are the white keys E and B, which have no black key
    // above them, so the row is two octaves from C. Each black key starts 17 into its white key
    // and is 16 wide, which puts it across the joint with the next. They must be painted after the
    // whites.
    const blacks = [0, 1, 3, 4, 5, 7, 8, 10, 11, 12].map((i) =>
      c.rect(76 + i * 25.7 + 17, 300, 16, 48, 3, INK, { flat: true }),
    );
    return c.svg(
      c.shadow(256, 470, 220),
      c.rect(50, 80, 412, 250, 24, '#3a2f3f'),
      c.rect(80, 110, 352, 140, 14, '#4a3e50'),
      c.hl(150, 140, 60, 10, 0, 0.18),
      c.rect(190, 200, 132, 70, 6, '#fbf6ea'),
      [215, 228, 241].map((y) => c.line(200, y, 312, y, '#c9bfae', 2)),
      c.circle(225, 250, 7, INK, { flat: true }),
      c.circle(270, 242, 7, INK, { flat: true }),
      c.rect(40, 280, 432, 110, 16, '#3a2f3f'),
      c.rect(70, 298, 372, 86, 4, '#d6d9df', { flat: true }),
      whites,
      blacks,
      c.rect(40, 380, 432, 24, 8, '#2e2533'),
      c.rect(70, 400, 30, 70, 8, '#2e2533'),
      c.rect(412, 400, 30, 70, 8, '#2e2533'),
      c.rect(236, 450, 40, 14, 5, GOLD),
    );
  },

  accordion: (c) => {
    // The nine folds fill x 170 to 350 without gaps, in alternating reds. The two end blocks are
    // painted later and cover 10 of the folds on each side, so a change in fold count or width has
    // to keep both ends tucked under them.
    const folds = Array.from({ length: 9 }, (_, i) => {
      const x = 170 + i * 20;
      return c.rect(x, 150, 20, 250, 4, i % 2 ? '#c9314b' : '#f25a6e', { dir: 'h' });
    });
    // The twelve buttons are numbered row by row, three to a row: index 7 gives column 1 and row
    // 2, so x 398 and y 295.
    return c.svg(
      c.shadow(256, 450, 210),
      folds,
      Array.from({ length: 9 }, (_, i) => c.line(170 + i * 20, 150, 170 + i * 20, 400, '#8a1e33', 3)),
      c.rect(60, 120, 120, 310, 22, '#e0283a'),
      c.rect(80, 140, 64, 270, 8, '#ffffff'),
      Array.from({ length: 7 }, (_, i) => c.rect(80, 176 + i * 34, 40, 18, 4, INK, { flat: true })),
      Array.from({ length: 8 }, (_, i) => c.line(80, 173 + i * 34, 144, 173 + i * 34, '#c7ccd3', 2)),
      c.rect(340, 120, 112, 310, 22, '#e0283a'),
      Array.from({ length: 12 }, (_, i) => c.circle(372 + (i % 3) * 26, 175 + Math.floor(i / 3) * 60, 10, '#f4f0e6')),
      c.hl(100, 145, 14, 60, 0, 0.3),
      c.rect(356, 380, 80, 22, 8, GOLD),
    );
  },

  // The flute is laid out level along y 256 and turned about the middle of the canvas, so parts
  // are moved along it by x alone. The notes are outside the group and stay upright. The keys are
  // 35 apart, with a wider step of 55 between the two sets of three.
  flute: (c) =>
    c.svg(
      c.g(
        'rotate(-30 256 256)',
        c.rect(20, 236, 472, 40, 20, SILVER),
        c.rect(20, 236, 472, 14, 7, '#ffffff', { flat: true, o: 0.55 }),
        c.ellipse(80, 256, 20, 12, '#8894a0'),
        c.ellipse(80, 256, 9, 6, INK, { flat: true }),
        [190, 225, 260, 315, 350, 385].map((x) => c.circle(x, 256, 14, '#f6f6f4', { s: '#9aa6b1', sw: 3 })),
        [130, 440].map((x) => c.rect(x, 232, 10, 48, 4, '#9aa6b1')),
      ),
      note(c, 130, 160, 1.2, '#ff5a8a'),
      note(c, 380, 420, 1, '#36b6ff'),
    ),

  // The tube is a single stroke 46 wide, so its shape is changed through the centre line. The keys
  // move 2 left at each step, from 255 to 247, to follow the tube's lean. The ellipses come after
  // the bell and hide its flat top edge, which runs from x 320 to 460.
  saxophone: (c) =>
    c.svg(
      c.path('M140 70 L200 52 L206 70 L146 90Z', INK),
      c.stroke('M200 62 C250 48 272 80 262 120 L248 360 C240 440 300 470 345 440 C375 420 378 380 380 330', c.f(GOLD, 'h'), 46),
      c.path('M340 330 L420 330 C430 290 440 250 460 230 L320 230 C340 260 345 300 340 330Z', c.f(GOLD, 'h'), { flat: true }),
      c.ellipse(390, 232, 72, 20, '#8a5a14'),
      c.ellipse(390, 230, 60, 12, '#5a3a0a', { flat: true }),
      [150, 200, 250, 300, 350].map((y, i) => c.circle(255 - i * 2, y, 13, '#fff6dc', { s: '#c48a1a', sw: 3 })),
      c.stroke('M266 130 L238 360', '#fff1bf', 6, { o: 0.6 }),
      c.hl(330, 300, 10, 30, 15, 0.5),
    ),

  // The valve casings reach from y 205 to 325, across both long tubes, and are painted after them
  // so that the tubes seem to pass behind. The bell's straight right edge, from y 150 to 350, is
  // covered by an ellipse of the same height.
  trumpet: (c) =>
    c.svg(
      c.line(90, 300, 400, 300, '#e9ad2c', 26),
      c.stroke('M160 300 C150 370 330 370 330 300', '#d99d22', 22),
      c.line(140, 240, 380, 240, '#e9ad2c', 22),
      c.path('M380 215 C420 210 450 170 475 150 L475 350 C450 330 420 300 380 300 Z', c.f(GOLD, 'h'), { flat: true }),
      c.ellipse(475, 250, 18, 100, '#b07a12'),
      c.ellipse(478, 250, 8, 88, '#7a5308', { flat: true }),
      [220, 262, 304].map((x) =>
        c.rect(x - 15, 205, 30, 120, 10, GOLD) + c.rect(x - 9, 170, 18, 36, 6, GOLD) + c.ellipse(x, 168, 18, 8, '#fff1c2'),
      ),
      c.path('M40 280 L95 290 L95 310 L40 320 Z', '#d9d9d9'),
      c.ellipse(40, 300, 10, 22, '#a8a8a8'),
      c.line(140, 240, 140, 300, '#e9ad2c', 18),
      c.hl(300, 292, 80, 4, 0, 0.6),
    ),

  // The violin and the bow have separate groups turned in opposite directions, with the bow last
  // so that it lies across the strings. Inside the violin, each string's x grows by 1.3 on the way
  // down, from 7 to 9.1 for the outer ones, and ends at y 130, within the tailpiece.
  violin: (c) =>
    c.svg(
      c.g(
        'translate(256 270) rotate(-28)',
        c.rect(-16, -240, 32, 220, 10, INK),
        c.path('M0 -290 C-24 -290 -28 -270 -20 -256 C-10 -240 14 -246 16 -262 C18 -278 8 -292 0 -290Z', '#a65a24'),
        c.rect(-12, -262, 24, 40, 6, '#7a3e16'),
        [0, 1].map((i) => c.line(-26, -250 + i * 18, 26, -250 + i * 18, '#3a2214', 8)),
        c.path(bodyPath(95, 60, 115, -120, 180), '#d1702c'),
        c.hl(-50, -60, 14, 40, 10, 0.3),
        c.rect(-16, -100, 32, 140, 10, INK),
        fHole(c, -42, 60, 1, 1),
        fHole(c, 42, 60, 1, -1),
        c.rect(-30, 70, 60, 10, 3, '#e7c48a'),
        c.path('M-22 120 L22 120 L16 170 L-16 170Z', INK),
        c.ellipse(40, 170, 30, 14, '#3a2214'),
        [-7, -2.5, 2.5, 7].map((x) => c.line(x, -240, x * 1.3, 130, '#eceae4', 1.5)),
      ),
      c.g('rotate(30 256 256)', c.line(40, 330, 480, 330, '#7a3e16', 10), c.line(60, 342, 460, 342, '#f5efe0', 5), c.rect(40, 320, 36, 30, 6, INK)),
    ),

  maracas: (c) => {
    // The origin is the centre of the head, so t places the head and swings the handle around it.
    // The handle starts at y 60, inside the head that reaches 100, and is painted first to hide
    // the joint. Outer dots sit lower than inner ones: x -50 gives y -35, while x -15 gives -45.5.
    const maraca = (t, col, band) =>
      c.g(
        t,
        c.rect(-16, 60, 32, 170, 14, '#d99a55'),
        c.ellipse(0, 0, 85, 100, col),
        c.path('M-82 -10 Q0 20 82 -10 L80 20 Q0 50 -80 20Z', band, { flat: true }),
        [-50, -15, 20, 55].map((x) => c.circle(x, -50 + Math.abs(x) * 0.3, 8, '#ffffff', { flat: true })),
        c.hl(-35, -55, 22, 34, -25, 0.45),
      );
    return c.svg(
      maraca('translate(180 200) rotate(-22)', '#ff5a3c', '#ffd23a'),
      maraca('translate(335 210) rotate(22)', '#33b5ff', '#5fd35b'),
    );
  },

  harp: (c) =>
    c.svg(
      c.shadow(256, 480, 170),
      Array.from({ length: 11 }, (_, i) => {
        const x = 140 + i * 22;
        const topY = 110 + Math.sin(i / 2) * 15 + i * 3;
        // The lower end rises by 24 a string while the upper end drifts slowly down, so the first
        // string runs from 110 to 420 and the eleventh from about 126 to 180. A thirteenth would
        // have its top below its bottom. Red falls on indices 0, 4 and 8, blue on 2, 6 and 10.
        const botY = 420 - i * 24;
        return c.line(x, topY, x, botY, i % 4 === 0 ? '#e33d3d' : i % 4 === 2 ? '#3b7de0' : '#f4f1ea', 4);
      }),
      c.path('M130 60 L155 60 L430 180 L430 200 L130 460 Z', 'none', { flat: true }),
      c.stroke('M115 80 C170 60 220 140 300 130 C360 122 400 80 440 100', c.f(GOLD), 28),
      c.line(124, 70, 124, 470, GOLD, 30),
      c.line(140, 440, 430, 190, '#c48a1a', 30),
      c.line(430, 110, 430, 200, GOLD, 22),
      c.rect(100, 460, 70, 24, 10, '#c48a1a'),
      c.circle(124, 65, 20, GOLD),
      c.hl(118, 250, 5, 120, 0, 0.5),
    ),
  // A pair of congas: tall, narrow barrels of wooden staves standing on the floor, a taller one behind,
  // each with a hide head held by a metal rim and a ring of tuning lugs.
  conga: (c) => {
    // x is the middle, top the height of the head and w its half-width. The bulge is a control
    // point that the curve does not reach: with w 74 it is 85.84, but the side swells to only
    // about 81 before narrowing to 53.28 at the foot.
    const drum = (x, top, h, w, wood) => {
      const bulge = w * 1.16;
      const foot = w * 0.72;
      const bottom = top + h;
      const body = `M${x - w} ${top} C${x - bulge} ${top + h * 0.3} ${x - bulge} ${top + h * 0.55} ${x - foot} ${bottom} ` +
        `L${x + foot} ${bottom} C${x + bulge} ${top + h * 0.55} ${x + bulge} ${top + h * 0.3} ${x + w} ${top}Z`;
      // Each k is a fraction of the half-width, applied at the head, the belly and the foot, so
      // the lines bend with the sides and negative values mirror positive ones. The line colour is
      // derived from wood and follows any new shade.
      const staves = [-0.62, -0.22, 0.22, 0.62].map((k) =>
        c.stroke(`M${x + k * w} ${top + 10} Q${x + k * bulge * 1.02} ${top + h * 0.45} ${x + k * foot} ${bottom - 6}`, dark(wood, 0.22), 4, { o: 0.7 }));
      const lugs = [-0.78, -0.3, 0.3, 0.78].map((k) =>
        c.rect(x + k * w - 7, top + 8, 14, 52, 6, SILVER, { s: '#8a949e', sw: 3 }) + c.circle(x + k * w, top + 62, 7, '#8a949e'));
      // The lists are joined with an empty string because adding an array to a string would put
      // commas between its parts. The rim comes after the lugs to cover their upper ends, and the
      // head sits 3 higher and is smaller, so the rim shows around it.
      return (
        c.path(body, wood, { dir: 'h' }) +
        staves.join('') +
        c.rect(x - foot - 6, bottom - 22, (foot + 6) * 2, 22, 8, '#3b2a22') +
        c.hl(x - w * 0.5, top + h * 0.4, w * 0.13, h * 0.3, 4, 0.3) +
        lugs.join('') +
        c.ellipse(x, top, w + 10, 22, '#9aa4ae', { flat: true }) +
        c.ellipse(x, top - 3, w, 17, '#f3e4c2', { s: '#c9d3dc', sw: 8 }) +
        c.hl(x - w * 0.3, top - 7, w * 0.3, 5, 0, 0.5)
      );
    };
    // The taller drum is painted first so that the nearer one overlaps it. Top plus height gives
    // 466 and 468, so both feet stand at almost the same level on the shadow; change the two
    // values together.
    return c.svg(
      c.shadow(256, 470, 200),
      drum(320, 70, 396, 74, '#c0502a'),
      drum(190, 126, 342, 68, '#d9772f'),
    );
  },
};

// Long, low instruments, drawn on a wide canvas so that they fill a wide key.
export const WIDE = [512, 300];
/**
 * Size belongs to a group, so wide drawings need an object of their own. They are still written to
 * the same folder as the square ones, and a key must not repeat one from there.
 */
export const wideInstruments = {
  // A trombone seen from the side, its bell forward on the right and its long slide running out past it,
  // ending in the round bend; the braces between the tubes show that the slide moves.
  trombone: (c) => {
    // Three strokes on one line make a round tube: a dark edge, the gold and a thin highlight. The
    // default 20 gives widths 28, 20 and 6, so the visible edge is 4 on each side.
    const tube = (d, w = 20) => c.stroke(d, '#b0780f', w + 8) + c.stroke(d, GOLD, w) + c.stroke(d, '#ffe9a0', w * 0.3, { o: 0.7 });
    // The narrow end spans y 96 to 124, exactly the 28 of a tube with its edge, centred on the
    // tube's y 110. The mouth spans 26 to 194, matching the ellipse of radius 84, so these numbers
    // must change together.
    const bell = 'M300 96 C360 92 400 70 438 26 L452 26 L452 194 L438 194 C400 150 360 128 300 124Z';
    // The slide follows the bell so that it passes in front of the lower rim, and it starts at
    // 150,196, where the bell's tube ends. The braces come after both tubes because they reach
    // across them.
    return c.svg(
      // bell section: from the bell back over the shoulder to the tuning bow, then down to the slide
      tube('M300 110 L96 110 C30 110 30 196 96 196 L150 196'),
      c.path(bell, GOLD, { s: '#b0780f', sw: 6 }),
      c.ellipse(452, 110, 24, 84, '#d99a1e', { s: '#b0780f', sw: 6 }),
      c.ellipse(456, 110, 13, 64, '#a86e0c', { flat: true }),
      c.hl(384, 84, 38, 8, -30, 0.45),
      // the slide: two long tubes joined by the bend at the front
      tube('M150 196 L478 196 C508 196 508 250 478 250 L120 250'),
      c.rect(96, 238, 30, 24, 8, SILVER, { s: '#8a949e', sw: 3 }),
      c.path('M96 240 L70 232 L70 268 L96 260Z', SILVER, { s: '#8a949e', sw: 3 }),
      // braces: bell to slide, the hand grip, and the far slide brace
      c.rect(176, 110, 14, 86, 6, GOLD, { s: '#b0780f', sw: 4 }),
      c.rect(226, 196, 16, 54, 6, GOLD, { s: '#b0780f', sw: 4 }),
      c.rect(420, 196, 14, 54, 6, GOLD, { s: '#b0780f', sw: 4 }),
      c.circle(492, 250, 8, '#8a949e'),
    );
  },
};

/**
 * dark and light are passed on from lib.mjs, so a module that draws in the same style can take the
 * helpers and colours from here.
 */
export { note, WOOD, DARK_WOOD, GOLD, SILVER, INK, dark, light };
