// Soft backdrops that a photo of a thing stands in front of: the middle stays calm and
// open, the detail sits at the edges and far away.
const W = 1024;
/**
 * Many literals below, such as a right edge at 1024 or a floor ending at 640, are drawn for this W
 * by H area.
 */
const H = 640;

const sky = (c, top = '#8fd3ff', bottom = '#e8f7ff') => c.rect(0, 0, W, H, 0, c.grad(top, bottom), { flat: true });
/**
 * x, y is the centre of the left puff, so at scale 1 a cloud reaches from x - 60 to x + 150.
 * Opacity sits on the group, not on the ellipses, so their overlaps don't show as denser patches.
 */
const cloud = (c, x, y, s = 1, col = '#ffffff', o = 0.9) =>
  c.g(
    `translate(${x} ${y}) scale(${s})`,
    c.op(o, c.ellipse(0, 0, 60, 30, col, { flat: true }), c.ellipse(45, -18, 50, 38, col, { flat: true }), c.ellipse(95, 0, 55, 30, col, { flat: true })),
  );
/**
 * One full sine wave around height y, closed down to the bottom edge, so it hides whatever was
 * drawn earlier below its crest. SVG y grows downwards: y 380, amp 25 and phase 0.5 start at 380 +
 * 25 * sin 0.5 = 392.0.
 */
const hill = (c, y, amp, col, phase = 0) => {
  let d = `M0 ${H} L0 ${y}`;
  // 1024 / 64 = 16, so the last sample lands exactly on the right edge; a step that doesn't divide
  // W would leave a slanted cut there.
  for (let x = 0; x <= W; x += 64) d += ` L${x} ${(y + amp * Math.sin((x / W) * Math.PI * 2 + phase)).toFixed(1)}`;
  return c.path(`${d} L${W} ${H}Z`, col);
};
/**
 * The trunk ends 40 * s below y: the farm's tree at y 380 with scale 1.1 stands at 424.
 */
const tree = (c, x, y, s, leaf = '#4caf50', trunk = '#8a5a30') =>
  c.g(`translate(${x} ${y}) scale(${s})`, c.rect(-10, -20, 20, 60, 6, trunk), c.circle(0, -60, 50, leaf), c.circle(-35, -35, 34, leaf), c.circle(35, -35, 34, leaf));
/**
 * The tiers go bottom to top so that each new one laps over the last. scene_snow puts its caps on
 * the tips at -110 and -140, so moving these points means moving the caps too.
 */
const pine = (c, x, y, s, col = '#2f8a4a') =>
  c.g(`translate(${x} ${y}) scale(${s})`, c.rect(-8, -10, 16, 30, 4, '#7a4a2a'), c.poly('-50,0 0,-70 50,0', col), c.poly('-40,-40 0,-110 40,-40', col), c.poly('-30,-80 0,-140 30,-80', col));
const sun = (c, x, y, r = 50) => c.circle(x, y, r * 1.6, '#fff3b0', { flat: true, o: 0.45 }) + c.circle(x, y, r, '#ffe066', { flat: true });

/**
 * Shapes are arguments of c.svg, so their gradients are registered before svg collects the defs.
 * Children paint in order, back to front, and a mapped array of strings may stand among them
 * because svg flattens one level.
 */
export const scenes = {
  scene_farm: (c) =>
    c.svg(
      sky(c),
      sun(c, 880, 100),
      cloud(c, 120, 110),
      cloud(c, 560, 70, 0.8),
      hill(c, 380, 25, '#9bd771', 0.5),
      // red barn, far left
      c.g('translate(70 250)', c.rect(0, 50, 170, 120, 4, '#d9443a'), c.poly('-12,56 85,0 182,56', '#a8302a'), c.rect(58, 100, 54, 70, 4, '#ffffff'), c.rect(64, 106, 42, 64, 2, '#b8382f'), c.stroke('M64 106 L106 170 M106 106 L64 170', '#ffffff', 5)),
      tree(c, 930, 380, 1.1),
      // fence
      c.rect(0, 430, W, 10, 3, '#e8c28a'),
      c.rect(0, 460, W, 10, 3, '#e8c28a'),
      Array.from({ length: 17 }, (_, i) => c.rect(10 + i * 62, 410, 14, 80, 4, '#d9a866')),
      hill(c, 500, 10, '#7fcf5a', 2),
      [[150, 560], [400, 590], [700, 570], [900, 600]].map(([x, y]) => c.circle(x, y, 7, '#ffffff', { flat: true }) + c.circle(x, y, 3, '#ffd23a', { flat: true })),
    ),

  scene_savannah: (c) =>
    c.svg(
      sky(c, '#ffd38a', '#fff1d2'),
      sun(c, 512, 260, 80),
      hill(c, 380, 12, '#e8c074', 1),
      // flat-topped acacias
      [[130, 370, 1], [880, 380, 1.2]].map(([x, y, s]) =>
        c.g(`translate(${x} ${y}) scale(${s})`, c.stroke('M0 30 L0 -40 L-30 -80 M0 -40 L30 -85', '#6b4226', 10), c.ellipse(0, -95, 110, 26, '#7a9a3a'), c.ellipse(-40, -85, 60, 18, '#6b8a30')),
      ),
      hill(c, 470, 10, '#d9a852', 3),
      [[60, 560], [300, 600], [760, 580], [960, 610]].map(([x, y]) => c.stroke(`M${x} ${y} l-8 -30 M${x} ${y} l0 -36 M${x} ${y} l8 -30`, '#b8873a', 4)),
    ),

  // The dashes at y 510 to 520 lie midway between the road's edges at 450 and 580. The ninth runs
  // from 980 to 1050 and is cut by the canvas edge, so the road seems to go on.
  scene_road: (c) =>
    c.svg(
      sky(c),
      cloud(c, 150, 100),
      cloud(c, 700, 80, 0.9),
      sun(c, 900, 110, 44),
      hill(c, 360, 20, '#9bd771', 1),
      [[90, 360], [220, 350], [830, 355], [960, 365]].map(([x, y]) => tree(c, x, y, 0.7, '#5bb85a')),
      c.rect(0, 420, W, 220, 0, '#7fcf5a'),
      c.rect(0, 450, W, 130, 0, '#6a6f78'),
      c.rect(0, 450, W, 8, 0, '#ffffff', { flat: true }),
      c.rect(0, 572, W, 8, 0, '#ffffff', { flat: true }),
      Array.from({ length: 9 }, (_, i) => c.rect(20 + i * 120, 510, 70, 10, 5, '#ffd23a', { flat: true })),
    ),

  // Curtains and light beam run down to 520, 20 past the top of the floor, which is drawn later
  // and hides their ends. The right curtain is the left one mirrored by x to 1024 - x, so edit
  // them as a pair.
  scene_stage: (c) =>
    c.svg(
      c.rect(0, 0, W, H, 0, c.grad('#3a2a5a', '#6a3a7a'), { flat: true }),
      // curtains
      c.path('M0 0 L180 0 Q140 300 200 520 L0 520Z', '#d9283f', { dir: 'h' }),
      c.path('M1024 0 L844 0 Q884 300 824 520 L1024 520Z', '#d9283f', { dir: 'h' }),
      c.path('M0 0 L1024 0 L1024 70 Q512 120 0 70Z', '#b81f35'),
      Array.from({ length: 10 }, (_, i) => c.circle(60 + i * 100, 80 + 18 * Math.sin((i / 9) * Math.PI), 14, '#ffcf3a')),
      // spotlight
      c.path('M512 0 L320 520 L704 520Z', '#fff6c8', { flat: true, o: 0.18 }),
      c.rect(0, 500, W, 140, 0, '#b0703a'),
      c.ellipse(512, 540, 260, 40, '#fff6c8', { flat: true, o: 0.3 }),
      Array.from({ length: 8 }, (_, i) => c.line(i * 140, 520, i * 140 - 40, 640, '#8a5028', 3, { o: 0.5 })),
    ),

  // The apples repeat their tree's translate and scale, so they stay on the crown at both sizes.
  scene_orchard: (c) =>
    c.svg(
      sky(c),
      sun(c, 120, 100, 46),
      cloud(c, 600, 90),
      hill(c, 370, 18, '#a6dc7a', 2),
      [[100, 420, 1.5], [280, 380, 1], [760, 380, 1], [930, 420, 1.5]].map(([x, y, s]) =>
        tree(c, x, y, s, '#4caf50') +
        c.g(`translate(${x} ${y}) scale(${s})`, [[-30, -60], [10, -80], [30, -40], [-10, -30], [-40, -30]].map(([a, b]) => c.circle(a, b, 9, '#e8283f'))),
      ),
      hill(c, 480, 8, '#7fcf5a', 1),
      [[420, 560], [620, 590], [220, 600]].map(([x, y]) => c.circle(x, y, 10, '#e8283f') + c.line(x, y - 10, x + 3, y - 18, '#6b4226', 3)),
    ),

  // The water ends at 520 and the sand's crest dips to 514 at most, so no strip of sky shows
  // between them. Keep y + amp of that hill under 520.
  scene_sea: (c) =>
    c.svg(
      sky(c, '#7fd0ff', '#e4f7ff'),
      sun(c, 850, 110, 50),
      cloud(c, 140, 110),
      c.rect(0, 320, W, 200, 0, '#3aa6e0'),
      [360, 400, 450].map((y, i) => c.stroke(`M${40 + i * 60} ${y} q30 -12 60 0 M${520 + i * 40} ${y + 10} q30 -12 60 0`, '#bfe9ff', 5)),
      // small sailboat far away
      c.g('translate(760 300)', c.path('M0 20 L80 20 L66 36 L14 36Z', '#ffffff'), c.poly('40,18 40,-50 78,18', '#ff6a5a'), c.line(40, 18, 40, -55, '#6a6f78', 3)),
      hill(c, 500, 14, '#f6dfa4', 1),
      [[150, 580], [880, 570]].map(([x, y]) => c.path(`M${x} ${y} l14 -10 l14 10 l-6 14 l-16 0Z`, '#ff9a7a')),
    ),

  scene_sky: (c) =>
    c.svg(
      sky(c, '#6cc4ff', '#dff3ff'),
      sun(c, 880, 110, 56),
      cloud(c, 80, 120, 1.2),
      cloud(c, 620, 200, 0.9),
      cloud(c, 260, 420, 1.1),
      cloud(c, 820, 480, 1.3),
      cloud(c, 40, 560, 0.9),
      [[420, 100], [470, 120], [520, 95]].map(([x, y]) => c.stroke(`M${x - 14} ${y} q7 -8 14 0 q7 -8 14 0`, '#5a6d8a', 3)),
    ),

  // The index varies the back row without randomness: i = 5 gives y 400 and scale 1.9. The two
  // front pines end at 510, where the nearer hill, drawn after them, buries their feet.
  scene_forest: (c) =>
    c.svg(
      sky(c, '#a6e0ff', '#effaf0'),
      sun(c, 520, 90, 40),
      hill(c, 360, 20, '#7fc06a', 0),
      [50, 150, 250, 780, 880, 980].map((x, i) => pine(c, x, 380 + (i % 2) * 20, 1.5 + (i % 3) * 0.2, '#3f9a5a')),
      [120, 900].map((x) => pine(c, x, 470, 2, '#2f7a45')),
      hill(c, 480, 10, '#6cb856', 2),
      [[340, 560], [700, 580]].map(([x, y]) => c.rect(x - 5, y - 16, 10, 20, 4, '#f4ecd8') + c.path(`M${x - 22} ${y - 14} Q${x} ${y - 40} ${x + 22} ${y - 14}Z`, '#e8283f') + c.circle(x - 6, y - 22, 3, '#ffffff', { flat: true })),
    ),

  // The flakes are scattered by remainders, so repeated runs give the same picture: i = 8 lands at
  // 1096 % 1024 = 72 and 712 % 420 = 292, with radius 8.
  scene_snow: (c) =>
    c.svg(
      sky(c, '#a8c8f0', '#eef4ff'),
      cloud(c, 140, 90, 1, '#ffffff', 0.7),
      hill(c, 300, 60, '#dfe9f6', 3.5),
      [[80, 420], [940, 420]].map(([x, y]) => pine(c, x, y, 1.4, '#3f8a6a') + c.g(`translate(${x} ${y}) scale(1.4)`, c.poly('-22,-110 0,-140 22,-110', '#ffffff'), c.poly('-30,-70 0,-110 30,-70', '#ffffff', { o: 0.8 }))),
      hill(c, 440, 14, '#f6f9ff', 1),
      Array.from({ length: 40 }, (_, i) => c.circle((i * 137) % W, (i * 89) % 420, 4 + (i % 3) * 2, '#ffffff', { flat: true, o: 0.85 })),
    ),

  // The factor f of -1 mirrors the right palm. Fronds and side leaves are translated first and
  // then rotated, so they turn about their own root; angles of 150 and 190 point the right-hand
  // leaves inwards.
  scene_jungle: (c) =>
    c.svg(
      sky(c, '#9fe0c0', '#e8fff0'),
      // far canopy of round crowns along the horizon
      Array.from({ length: 12 }, (_, i) => c.circle(i * 92 + 20, 330 + (i % 3) * 14, 70 + (i % 2) * 20, i % 2 ? '#3f9a55' : '#4fae5f')),
      hill(c, 380, 20, '#5fb86a', 1),
      // palms at both sides
      [[150, 430, 1], [880, 430, -1]].map(([x, y, f]) =>
        c.g(
          `translate(${x} ${y}) scale(${f} 1)`,
          c.stroke('M0 0 Q-20 -120 20 -240', '#8a6a40', 22),
          [-150, -110, -60, -20, 20].map((a) => c.g(`translate(20 -240) rotate(${a})`, c.path('M0 0 Q70 -40 150 10 Q70 0 0 0Z', '#2f9a4a'))),
        ),
      ),
      // big leaves at the sides
      [[0, 200, 30], [0, 420, -10], [1024, 220, 150], [1024, 440, 190]].map(([x, y, a]) =>
        c.g(`translate(${x} ${y}) rotate(${a})`, c.path('M0 0 Q120 -80 260 0 Q120 70 0 0Z', '#2f9a4a'), c.stroke('M0 0 L250 0', '#1f7a3a', 5)),
      ),
      c.stroke('M300 0 Q280 120 320 220', '#4a8a3a', 8),
      c.stroke('M720 0 Q750 90 700 170', '#4a8a3a', 8),
      [[322, 220], [700, 172]].map(([x, y]) => c.ellipse(x, y, 16, 10, '#4fae4a')),
      hill(c, 500, 12, '#4caf50', 2),
      [[90, 560], [260, 600], [780, 590], [950, 560]].map(([x, y]) => c.circle(x, y, 18, '#ff5a8a') + c.circle(x, y, 7, '#ffd23a', { flat: true })),
    ),
};

/**
 * Width first: render spreads this into the Canvas constructor, whose default of 512 by 512 would
 * crop the scenes.
 */
export const SCENE_SIZE = [W, H];
