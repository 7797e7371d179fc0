// One landmark for each capital, standing on a simple sky and ground.
const GROUND_Y = 420;
const STONE = '#f1e3c4';
const WHITE = '#f7f7f4';
const GOLD = '#f2b531';
/**
 * Besides being the default fill of arches, this dark tone draws the clock hands in pa4 and pa19
 * and the crosses in pa29, so changing it alters several drawings.
 */
const SHADE = '#3a3240';
/**
 * Used for the backdrop's water band, for the separate strips in pa1 and pa15, and as the ground
 * colour in pa2, where the ground and the band merge into one sheet.
 */
const WATER = '#4fb3e8';

/**
 * Builds the layers that go behind a landmark and returns them as an array, which callers pass
 * first to c.svg because later shapes paint over earlier ones. The trailing default object lets
 * backdrop(c) work with no options.
 */
function backdrop(c, { ground = '#7fcf5a', sky = ['#8fd3ff', '#e4f6ff'], water = false, sun = true } = {}) {
  // The three puffs are laid out around a local origin and scaled before being moved, so x and y
  // stay in canvas units. The first cloud, at x 50 and scale 0.9, spans roughly x 14 to 135.
  const cloud = (x, y, s) =>
    c.g(`translate(${x} ${y}) scale(${s})`, c.ellipse(0, 0, 40, 22, '#ffffff', { flat: true }), c.ellipse(30, -10, 34, 26, '#ffffff', { flat: true }), c.ellipse(60, 2, 34, 20, '#ffffff', { flat: true }));
  // Back to front: sky, sun, clouds, ground, water. The ground fills the last 92 units from 420 to
  // 512. Water starts 20 units lower, at 440, so a strip of ground stays visible as a bank.
  // Switched-off parts become empty strings, which add no markup.
  return [
    c.rect(0, 0, 512, 512, 0, c.grad(sky[0], sky[1]), { flat: true }),
    sun ? c.circle(430, 80, 36, '#ffe066', { flat: true, o: 0.9 }) : '',
    cloud(50, 90, 0.9),
    cloud(300, 150, 0.7),
    c.rect(0, GROUND_Y, 512, 92, 0, ground),
    water ? c.rect(0, GROUND_Y + 20, 512, 72, 0, WATER) + c.stroke(`M20 ${GROUND_Y + 50} h80 M180 ${GROUND_Y + 62} h90 M360 ${GROUND_Y + 48} h100`, '#bfe9ff', 5) : '',
  ];
}

// Arched openings: n arches of width w, with tops at y, down to y+h.
const arches = (c, x0, y, n, w, gap, h, col = SHADE) =>
  Array.from({ length: n }, (_, i) => {
    // The gap is the clear space between openings, so the pitch is w + gap. With x0 232, w 20 and
    // gap 8, the openings start at 232 and 260.
    const x = x0 + i * (w + gap);
    // Half the width makes the top an exact semicircle, with straight sides starting at y + r.
    // Keep h larger than w / 2, or the sides would end above the point where the arc begins.
    const r = w / 2;
    // Runs up the left side, over the top and down the right; the sweep flag of 1 makes the arc
    // bulge upwards. Z closes the flat foot at y + h.
    return c.path(`M${x} ${y + h} L${x} ${y + r} A${r} ${r} 0 0 1 ${x + w} ${y + r} L${x + w} ${y + h}Z`, col, { flat: true });
  });

/**
 * x0 and x1 are the outer edges of the whole row: the first column starts at x0 and the last ends
 * at x1. For 70 to 442 with six columns of width 30, the pitch is 342 / 5 = 68.4 and the last
 * starts at 412. n must be at least 2, because the spacing divides by n - 1.
 */
const columns = (c, x0, x1, y, h, n, w, col = WHITE) =>
  Array.from({ length: n }, (_, i) => c.rect(x0 + ((x1 - x0 - w) * i) / (n - 1), y, w, h, 3, col, { dir: 'h' }));

/**
 * Fills a grid row by row. dx and dy are distances between window origins, not gaps as in arches,
 * so they must include the window size. In a six-wide grid from 60, 320 with steps 24 and 40,
 * index 7 is column 1 of row 1, at 84, 360. A single column can pass dx as 0.
 */
const windows = (c, x0, y0, nx, ny, w, h, dx, dy, col = '#5a6d8a') =>
  Array.from({ length: nx * ny }, (_, i) => c.rect(x0 + (i % nx) * dx, y0 + Math.floor(i / nx) * dy, w, h, 3, col, { flat: true }));

/**
 * y is the flat base and the shape rises from it: the tip is 1.9 r above and the gold spike ends
 * at 2.4 r. With y 232 and r 34 that is about 167 and 150. The brackets around the band test
 * matter, since + binds tighter than the conditional; without them the cupola itself would be lost
 * from the result. Leaving out band gives a plain cupola.
 */
const onion = (c, x, y, r, col, band) =>
  c.path(`M${x} ${y - r * 1.9} C${x + r * 0.3} ${y - r * 1.3} ${x + r * 1.15} ${y - r} ${x + r} ${y} L${x - r} ${y} C${x - r * 1.15} ${y - r} ${x - r * 0.3} ${y - r * 1.3} ${x} ${y - r * 1.9}Z`, col) +
  (band ? c.stroke(`M${x - r * 0.9} ${y - r * 0.5} Q${x} ${y - r * 0.1} ${x + r * 0.9} ${y - r * 0.5} M${x - r * 0.6} ${y - r * 1.1} Q${x} ${y - r * 0.8} ${x + r * 0.6} ${y - r * 1.1}`, band, r * 0.2) : '') +
  c.line(x, y - r * 1.9, x, y - r * 2.4, GOLD, 4);

/**
 * y is the base of a half circle, and the finial reaches half a radius above its top: for y 250
 * and r 90 the top is at 160 and the ball at 115. The Math.max floors keep the finial visible on
 * small domes; at r 14 the stem would otherwise be 1.68 wide instead of 3.
 */
const dome = (c, x, y, r, col, tip = GOLD) =>
  c.path(`M${x - r} ${y} A${r} ${r} 0 0 1 ${x + r} ${y}Z`, col) + c.line(x, y - r, x, y - r - r * 0.5, tip, Math.max(3, r * 0.12)) + c.circle(x, y - r - r * 0.5, Math.max(3, r * 0.1), tip);

/**
 * Draws one wide, flat cross per row, each spanning the full width from x0 to x1, with all rows
 * gathered into a single path.
 */
const lattice = (c, x0, y0, x1, y1, col, step = 18) => {
  const lines = [];
  // The test looks only at the top of a row, so the last cross can run past y1 by almost a step.
  // In tower, rows begin at 60 and step by 22, so the last one starts at 412 and ends at 434; the
  // clip there trims it to the outline.
  for (let y = y0; y < y1; y += step) lines.push(`M${x0} ${y} L${x1} ${y + step} M${x1} ${y} L${x0} ${y + step}`);
  return c.stroke(lines.join(' '), col, 3.5, { o: 0.4 });
};

/**
 * Pass either legCol for a single colour or bands for stripes. The returned array must stay whole
 * and in order, because it holds the clip definition and the opening and closing group tags as
 * separate entries. The silhouette runs from y 40 to 420, and the curve between the legs peaks at
 * y 370.
 */
const tower = (c, { legCol, bands }) => {
  // Eiffel-like profile; bands gives alternating colours from the top down for a painted tower.
  const outline = 'M250 40 L262 40 L270 120 L300 230 L350 340 L410 420 L340 420 Q256 320 172 420 L102 420 L162 340 L212 230 L242 120Z';
  // The id is fixed and is looked up by name, so one drawing should hold only one tower. Both
  // users share the same outline.
  const clip = `<clipPath id="tw"><path d="${outline}"/></clipPath>`;
  // Full-width strips or one full-width block; the clip gives them their shape. Seven bands are
  // each 380 / 7, about 54.3 units high, and the extra unit makes neighbours overlap so that no
  // hairline of sky shows between them.
  const fill = bands
    ? bands.map((col, i) => c.rect(0, 40 + i * (380 / bands.length), 512, 380 / bands.length + 1, 0, col, { flat: true })).join('')
    : c.rect(0, 40, 512, 380, 0, legCol);
  // The lattice sits inside the clipped group, while the three platforms come after it closes, so
  // they may stick out past the legs. Bands need at least three entries, as only the lowest
  // platform has a fallback colour, for lists shorter than five.
  return [
    clip,
    `<g clip-path="url(#tw)">`,
    fill,
    lattice(c, 100, 60, 412, 420, '#000000', 22),
    `</g>`,
    c.rect(196, 226, 120, 16, 4, bands ? bands[2] : legCol),
    c.rect(150, 330, 212, 18, 4, bands ? bands[4] ?? bands[0] : legCol),
    c.rect(232, 118, 48, 12, 4, bands ? bands[1] : legCol),
  ];
};

/**
 * Each entry takes the drawing helper c and returns one finished picture on a 512 by 512 canvas,
 * centred near x 256. Argument order is paint order, and the arguments mix single strings with
 * arrays that c.svg receives unjoined. Most coordinates are literals tied to a ground line at 420,
 * so changing GROUND_Y moves the backdrop but leaves the buildings where they are.
 */
export const capitals = {
  pa1: (c) => {
    // White concrete on a pale sky needs a soft edge line to stand out.
    const edge = { s: '#aab8c6', sw: 3 };
    // The water strip straddles the ground line, from 396 to 430. Window columns are 26 wide
    // inside 42-wide towers, leaving 8 on each side; 13 rows at pitch 21 end at y 337, above the
    // tower foot at 350.
    return c.svg(
      backdrop(c, { sky: ['#5fbcf5', '#d2efff'] }),
      c.rect(0, 396, 512, 34, 0, WATER),
      c.rect(20, 340, 472, 52, 6, '#f4f5f6', edge),
      c.rect(206, 60, 42, 290, 4, '#f4f5f6', { dir: 'h', ...edge }),
      c.rect(264, 60, 42, 290, 4, '#f4f5f6', { dir: 'h', ...edge }),
      c.rect(246, 170, 20, 36, 0, '#dfe3e8', edge),
      windows(c, 214, 78, 1, 13, 26, 7, 0, 21, '#7aa6c8'),
      windows(c, 272, 78, 1, 13, 26, 7, 0, 21, '#7aa6c8'),
      c.path('M50 342 A76 58 0 0 1 190 342Z', '#f4f5f6', edge),
      c.path('M318 286 Q396 376 474 286 Q474 274 462 276 Q396 300 330 276 Q318 274 318 286Z', '#f4f5f6', edge),
      c.rect(382, 318, 28, 26, 2, '#e5e7ea', edge),
    );
  },

  // With the ground set to WATER, everything below 420 is water. The corner turrets share one
  // template: a box from 30 above the given y, with a dome of the same half-width, 14, on its
  // upper edge.
  pa2: (c) =>
    c.svg(
      backdrop(c, { water: true, ground: WATER }),
      c.rect(120, 300, 272, 130, 8, STONE),
      [130, 175, 220, 265, 310, 355].map((x) => c.rect(x, 288, 26, 18, 3, STONE)),
      c.rect(192, 90, 128, 220, 6, STONE, { dir: 'h' }),
      [196, 226, 256, 286].map((x) => c.rect(x, 76, 22, 20, 3, STONE)),
      c.rect(216, 50, 80, 40, 4, STONE),
      [218, 246, 274].map((x) => c.rect(x, 40, 18, 14, 3, STONE)),
      [[130, 300], [382, 300], [192, 95], [320, 95]].map(([x, y]) => c.rect(x - 14, y - 30, 28, 34, 6, STONE) + dome(c, x, y - 30, 14, STONE, '#c9b58a')),
      arches(c, 232, 130, 2, 20, 8, 40),
      arches(c, 226, 200, 2, 26, 8, 44),
      c.rect(238, 270, 36, 30, 4, '#a8c8e0'),
      arches(c, 150, 330, 5, 30, 18, 50),
      c.rect(110, 420, 292, 10, 0, '#cbb892'),
    ),

  // The two window blocks mirror each other about x 256: the left one spans 60 to 194 and the
  // right one 318 to 452, leaving the centre free for the portico.
  pa3: (c) =>
    c.svg(
      backdrop(c),
      c.rect(40, 300, 432, 110, 6, WHITE),
      windows(c, 60, 320, 6, 2, 14, 24, 24, 40, '#9ab0c8'),
      windows(c, 318, 320, 6, 2, 14, 24, 24, 40, '#9ab0c8'),
      c.rect(196, 270, 120, 140, 4, WHITE),
      c.poly('186,272 256,230 326,272', WHITE),
      columns(c, 204, 300, 278, 120, 6, 12, '#ffffff'),
      c.rect(200, 196, 112, 60, 4, WHITE),
      columns(c, 206, 300, 200, 52, 8, 8, '#ffffff'),
      c.rect(190, 186, 132, 14, 4, '#e8e8e4'),
      c.path('M196 188 Q196 100 256 96 Q316 100 316 188Z', WHITE, { round: true }),
      c.rect(240, 70, 32, 34, 6, WHITE),
      c.circle(256, 62, 12, '#a8b4bd'),
      c.rect(40, 404, 432, 16, 0, '#d9dad6'),
    ),

  // The clock is a ring made by a smaller pale circle over a larger one, with the hands drawn
  // last. They share the centre 256, 200, so move the circles and hands together.
  pa4: (c) =>
    c.svg(
      backdrop(c, { water: true }),
      c.rect(60, 300, 150, 120, 4, '#e3c27e'),
      c.rect(300, 300, 150, 120, 4, '#e3c27e'),
      windows(c, 72, 320, 5, 2, 16, 36, 28, 50, '#6d5c4a'),
      windows(c, 312, 320, 5, 2, 16, 36, 28, 50, '#6d5c4a'),
      c.rect(206, 150, 100, 270, 4, '#e8c77e', { dir: 'h' }),
      windows(c, 220, 270, 4, 3, 10, 34, 20, 48, '#8a6d44'),
      c.rect(196, 130, 120, 30, 4, '#e8c77e'),
      c.circle(256, 200, 40, '#f0d48a'),
      c.circle(256, 200, 32, '#fffdf0'),
      c.line(256, 200, 256, 176, SHADE, 5),
      c.line(256, 200, 274, 200, SHADE, 5),
      c.rect(212, 100, 88, 32, 4, '#e8c77e'),
      arches(c, 222, 104, 3, 16, 10, 26, '#6d5c4a'),
      c.poly('206,102 256,30 306,102', '#4a5a6a'),
      c.line(256, 30, 256, 12, '#d0a040', 5),
    ),

  // The pilasters must follow the arches. The openings span 146 to 204, 224 to 282 and 302 to 360,
  // and the pilaster at 202 to 224 fills the first gap and trims 2 units off its neighbour. The
  // arches end at 406, exactly where the plinth begins.
  pa5: (c) =>
    c.svg(
      backdrop(c),
      c.rect(30, 200, 452, 220, 6, STONE),
      c.rect(20, 186, 472, 24, 4, '#e6d3ac'),
      c.rect(36, 406, 440, 14, 0, '#e0cda4'),
      c.poly('160,188 256,120 352,188', STONE),
      c.poly('186,182 256,134 326,182', '#e6d3ac'),
      c.path('M240 150 Q256 136 272 150 L268 178 L244 178Z', '#c9a24a'),
      arches(c, 146, 240, 3, 58, 20, 166),
      c.rect(60, 300, 48, 106, 3, SHADE, { flat: true }),
      c.rect(404, 300, 48, 106, 3, SHADE, { flat: true }),
      [36, 114, 206, 284, 362, 458].map((x) => c.rect(x - 4, 212, 22, 194, 4, '#fbf3e0', { dir: 'h' })),
      [60, 404].map((x) => c.rect(x - 6, 288, 60, 12, 3, '#e0cda4')),
    ),

  // The gold rings are drawn after the shaft and are 52 wide against its 40, so they overhang by 6
  // on each side.
  pa6: (c) =>
    c.svg(
      backdrop(c),
      c.rect(150, 380, 212, 40, 4, '#d9d3c6'),
      c.rect(180, 330, 152, 56, 6, '#ece6d8'),
      [180, 312].map((x) => c.circle(x + 10, 330, 16, '#c9a24a')),
      c.rect(236, 130, 40, 210, 6, '#f2ead8', { dir: 'h' }),
      [170, 220, 270, 310].map((y) => c.rect(230, y, 52, 10, 4, GOLD)),
      c.rect(226, 120, 60, 16, 4, '#e6dcc6'),
      // the golden winged figure
      c.path('M256 60 L230 30 Q210 60 236 90Z M256 60 L282 30 Q302 60 276 90Z', GOLD),
      c.path('M246 70 L266 70 L262 120 L250 120Z', GOLD),
      c.circle(256, 60, 10, GOLD),
      c.line(266, 70, 286, 48, GOLD, 5),
      c.circle(288, 44, 7, '#ffdc60'),
    ),

  // The last path repeats the right half of the outline in very faint black to suggest a shaded
  // side. It has to stay last to tint the spire, shaft and windows alike, and must be redrawn if
  // the outline changes.
  pa7: (c) =>
    c.svg(
      backdrop(c, { ground: '#8a9aa6' }),
      c.stroke('M0 470 Q256 440 512 470', '#ffffff', 6),
      c.rect(170, 400, 172, 20, 4, '#cfd6dc'),
      c.path('M222 410 L236 90 L276 90 L290 410Z', WHITE, { dir: 'h' }),
      c.poly('236,90 256,40 276,90', WHITE),
      c.rect(250, 110, 12, 16, 3, '#5a6d8a', { flat: true }),
      c.rect(250, 360, 12, 30, 3, '#5a6d8a', { flat: true }),
      c.path('M256 40 L276 90 L290 410 L256 410Z', '#000000', { flat: true, o: 0.06 }),
    ),

  // The mast is drawn outside tower, since the tower's clip ends at y 40 and would cut it away.
  pa8: (c) =>
    c.svg(
      backdrop(c),
      tower(c, { legCol: '#8a6a4a' }),
      c.line(256, 40, 256, 20, '#8a6a4a', 5),
    ),

  // All three arch tiers use the same start, width and gap, which keeps the openings aligned
  // vertically. The two ledges fall in the spaces between tiers, at 282 and 350.
  pa9: (c) =>
    c.svg(
      backdrop(c),
      c.path('M40 420 L40 200 Q256 150 472 200 L472 260 Q440 250 430 290 L430 420Z', '#e1b57a'),
      c.path('M40 200 Q256 150 472 200 L472 216 Q256 168 40 216Z', '#f0cf98'),
      arches(c, 56, 226, 9, 28, 16, 40, '#8a5a34'),
      arches(c, 56, 292, 9, 28, 16, 44, '#8a5a34'),
      arches(c, 56, 360, 9, 28, 16, 60, '#6e4426'),
      c.rect(40, 282, 390, 8, 0, '#c9955a'),
      c.rect(40, 350, 390, 8, 0, '#c9955a'),
    ),

  // The four horse shapes are subpaths of one path, 32 units apart, all standing on y 150, the top
  // edge of the block beneath them.
  pa10: (c) =>
    c.svg(
      backdrop(c),
      c.rect(60, 180, 392, 50, 4, '#e6cf9a'),
      c.rect(50, 226, 412, 14, 4, '#d9bf86'),
      c.rect(60, 240, 392, 180, 0, SHADE, { flat: true, o: 0 }),
      columns(c, 70, 442, 240, 180, 6, 30, '#eed8a6'),
      c.rect(190, 150, 132, 34, 4, '#e6cf9a'),
      // chariot and horses on top
      c.path('M200 150 L200 110 Q215 100 222 116 L226 150Z M232 150 L232 104 Q247 94 254 110 L258 150Z M264 150 L264 104 Q279 94 286 110 L290 150Z M296 150 L296 110 Q311 100 318 116 L322 150Z', '#4f8a6e'),
      c.path('M246 100 L240 70 L262 66 L268 100Z', '#4f8a6e'),
      c.line(256, 70, 262, 40, '#4f8a6e', 5),
    ),

  // The paler inner flame follows the outer one so that it shows on top. Both end at y 118, the
  // rim of the bowl, and the bowl in turn hides the top of the shaft.
  pa11: (c) =>
    c.svg(
      backdrop(c),
      c.path('M90 420 L170 340 L342 340 L422 420Z', '#f2f0ea'),
      c.path('M150 340 Q256 300 362 340Z', '#e0ddd4'),
      c.path('M238 330 L246 130 L266 130 L274 330Z', WHITE, { dir: 'h' }),
      c.path('M206 140 L306 140 L286 118 L226 118Z', '#e0ddd4'),
      c.path('M256 40 C290 70 270 90 280 118 L232 118 C242 90 222 70 256 40Z', '#ffb020'),
      c.path('M256 62 C270 80 262 96 266 118 L246 118 C250 96 242 80 256 62Z', '#ffe066'),
    ),

  // Cupolas come after the towers and have their bases 2 units below the tower tops, 232 against
  // 230, so no sky shows at the joint. Side pairs mirror about 256: 145 with 367, and 198 with
  // 314.
  pa12: (c) =>
    c.svg(
      backdrop(c),
      c.rect(70, 300, 372, 120, 6, '#c8553d'),
      arches(c, 90, 340, 7, 22, 26, 50, '#f4e4c4'),
      c.rect(226, 130, 60, 180, 4, '#d9694a', { dir: 'h' }),
      c.poly('226,132 256,40 286,132', '#4f9a5a'),
      c.line(256, 40, 256, 20, GOLD, 5),
      c.rect(120, 230, 50, 80, 4, '#e07a4a'),
      c.rect(342, 230, 50, 80, 4, '#e07a4a'),
      c.rect(178, 250, 40, 60, 4, '#d9694a'),
      c.rect(294, 250, 40, 60, 4, '#d9694a'),
      onion(c, 145, 232, 34, '#2fa05a', '#ffe066'),
      onion(c, 367, 232, 34, '#3b7de0', '#ffffff'),
      onion(c, 198, 252, 26, '#ffb020', '#e8283f'),
      onion(c, 314, 252, 26, '#e8283f', '#4fd36a'),
      onion(c, 256, 150, 20, GOLD),
    ),

  // The columns run from 230 to 362, overlapping the step at 360 by 2. The beam is painted
  // afterwards and covers their top 4 units.
  pa13: (c) =>
    c.svg(
      backdrop(c, { ground: '#c9a86a' }),
      c.path('M0 420 Q120 380 256 390 Q392 380 512 420Z', '#b89560'),
      c.rect(60, 360, 392, 18, 2, '#eee4cc'),
      c.rect(50, 376, 412, 18, 2, '#e6d9bc'),
      columns(c, 76, 436, 230, 132, 8, 22, '#f4ecd8'),
      c.rect(66, 210, 380, 24, 2, '#eee4cc'),
      c.poly('60,212 256,150 452,212', '#f4ecd8'),
      c.poly('96,204 256,162 416,204', '#e6d9bc'),
    ),

  // Each pyramid is a full triangle with a darker one over its right side, sharing the apex and
  // right corner. The right-hand pyramid is drawn first so that the larger one overlaps it.
  pa14: (c) =>
    c.svg(
      backdrop(c, { ground: '#f0cf7a', sky: ['#7fd0ff', '#fff2d8'] }),
      c.poly('300,420 400,230 500,420', '#e8b45a'),
      c.poly('400,230 500,420 440,420', '#c9913a'),
      c.poly('20,420 190,130 360,420', '#f2c06a'),
      c.poly('190,130 360,420 270,420', '#cf9440'),
      c.poly('130,420 210,290 290,420', '#eab25a', { o: 0 }),
    ),

  // The main dome's base, 256 plus or minus 90, matches the drum below it, which runs from 166 to
  // 346. Change the radius and the drum width together. The smaller domes are painted after both.
  pa15: (c) =>
    c.svg(
      backdrop(c, { ground: '#f2e2c0' }),
      c.rect(60, 420, 392, 30, 4, WATER),
      [70, 442].map((x) => c.rect(x - 9, 130, 18, 290, 4, WHITE, { dir: 'h' }) + c.rect(x - 13, 180, 26, 10, 3, '#e8e4da') + c.poly(`${x - 9},130 ${x},96 ${x + 9},130`, GOLD)),
      c.rect(90, 300, 332, 120, 4, WHITE),
      arches(c, 110, 340, 8, 24, 14, 80, '#c9d6e0'),
      dome(c, 256, 250, 90, WHITE),
      c.rect(166, 250, 180, 52, 4, WHITE),
      dome(c, 140, 300, 34, WHITE),
      dome(c, 372, 300, 34, WHITE),
      dome(c, 196, 250, 24, WHITE),
      dome(c, 316, 250, 24, WHITE),
    ),

  // The opening is part of the outline, not a dark shape on top, so the backdrop shows through it.
  // The arc radius of 50 is half the gap between 206 and 306; its sweep flag is 0 because it is
  // traced from right to left.
  pa16: (c) =>
    c.svg(
      backdrop(c),
      c.stroke('M30 450 L480 450', '#e8ddc8', 20),
      c.path('M146 420 L146 140 L366 140 L366 420 L306 420 L306 270 A50 50 0 0 0 206 270 L206 420Z', '#e0b58a', { dir: 'h' }),
      c.rect(136, 120, 240, 30, 4, '#d9a878'),
      c.rect(160, 170, 192, 24, 3, '#c99a6c'),
      c.rect(176, 96, 160, 26, 4, '#e0b58a'),
      c.path('M206 96 Q256 60 306 96Z', '#d9a878'),
      c.rect(146, 380, 220, 6, 0, '#c99a6c'),
    ),

  // Built from the bottom up: each higher wall is painted over the roof below it, so reordering
  // the tiers would let lower roofs cut across the walls.
  pa17: (c) =>
    c.svg(
      backdrop(c),
      c.rect(80, 380, 352, 40, 4, '#ffffff'),
      c.rect(110, 350, 292, 32, 4, '#f4f4f0'),
      c.rect(150, 280, 212, 74, 4, '#c8323a'),
      columns(c, 160, 344, 284, 66, 7, 8, '#e84a4a'),
      c.path('M120 290 Q256 240 392 290 L350 260 Q256 230 162 260Z', '#2f5fb0'),
      c.rect(180, 220, 152, 44, 4, '#c8323a'),
      c.path('M150 232 Q256 184 362 232 L322 200 Q256 176 190 200Z', '#2f5fb0'),
      c.rect(206, 160, 100, 44, 4, '#c8323a'),
      c.path('M176 172 Q256 70 336 172Z', '#2f5fb0'),
      c.circle(256, 110, 14, GOLD),
      c.line(256, 96, 256, 80, GOLD, 6),
    ),

  // An odd number of alternating bands gives the top and the feet the same colour. The white
  // cabins follow tower so that they paint over its platforms.
  pa18: (c) =>
    c.svg(
      backdrop(c),
      tower(c, { bands: ['#f0542e', '#ffffff', '#f0542e', '#ffffff', '#f0542e', '#ffffff', '#f0542e'] }),
      c.rect(206, 230, 100, 30, 6, '#ffffff'),
      c.rect(232, 130, 48, 20, 6, '#ffffff'),
      c.line(256, 40, 256, 14, '#f0542e', 6),
    ),

  // The doorway is a single arch, so its gap of 0 has no effect. The corner pinnacles are centred
  // on the tower's edges, 206 and 306.
  pa19: (c) =>
    c.svg(
      backdrop(c),
      c.rect(40, 300, 432, 120, 4, '#e6d2a8'),
      c.poly('40,302 120,260 200,302', '#5fae94'),
      c.poly('312,302 392,260 472,302', '#5fae94'),
      windows(c, 60, 320, 6, 2, 12, 32, 26, 46, '#7a6a52'),
      windows(c, 316, 320, 6, 2, 12, 32, 26, 46, '#7a6a52'),
      c.rect(206, 120, 100, 300, 4, '#ecd9ae', { dir: 'h' }),
      arches(c, 226, 350, 1, 60, 0, 70, '#7a6a52'),
      windows(c, 224, 220, 3, 2, 14, 40, 24, 56, '#7a6a52'),
      c.circle(256, 160, 26, '#fffdf0'),
      c.line(256, 160, 256, 144, SHADE, 4),
      c.line(256, 160, 268, 166, SHADE, 4),
      c.poly('206,122 256,30 306,122', '#5fae94'),
      [206, 306].map((x) => c.poly(`${x - 10},124 ${x},92 ${x + 10},124`, '#5fae94')),
      c.line(256, 30, 256, 14, SHADE, 4),
    ),

  // One path draws all four legs, which meet at 256, 70 where the mast begins. The flag hangs from
  // x 258, just inside the mast's 8-unit width.
  pa20: (c) =>
    c.svg(
      backdrop(c),
      c.path('M0 420 Q256 300 512 420Z', '#6cc450'),
      c.rect(110, 380, 292, 40, 4, '#f2efe6'),
      columns(c, 130, 380, 386, 34, 12, 8, '#d9d4c6'),
      c.stroke('M150 390 L256 70 L362 390 M200 390 L256 70 L312 390', '#c9d3dc', 10),
      c.line(256, 70, 256, 30, '#c9d3dc', 8),
      c.path('M258 34 L330 40 L330 84 L258 78Z', '#203f9a'),
      c.path('M258 34 L292 37 L292 57 L258 54Z', '#e8283f', { o: 0.6 }),
      [[305, 66], [318, 50], [300, 48]].map(([x, y]) => c.circle(x, y, 4, '#ffffff', { flat: true })),
    ),

  // Each tower is placed by the centre of its foot, and every part is offset from that point. The
  // dome sits on the cornice at y - 120, so the height lives in several offsets that must change
  // together.
  pa21: (c) =>
    c.svg(
      backdrop(c),
      c.rect(0, 380, 512, 40, 0, '#5fb84a'),
      c.path('M40 320 L472 320 L472 380 L40 380Z', '#e6cb94'),
      c.path('M40 322 L472 322 L452 300 L60 300Z', '#c8623a'),
      c.path('M170 320 Q256 260 342 320Z', '#e6cb94'),
      columns(c, 186, 326, 300, 80, 8, 8, '#f4e4c0'),
      windows(c, 56, 336, 4, 1, 14, 26, 26, 0, '#7a6a52'),
      windows(c, 360, 336, 4, 1, 14, 26, 26, 0, '#7a6a52'),
      [[130, 300], [382, 300]].map(([x, y]) =>
        c.rect(x - 26, y - 110, 52, 110, 4, '#e6cb94') + c.rect(x - 30, y - 120, 60, 14, 3, '#d9b87e') + dome(c, x, y - 120, 26, '#d97a3a', GOLD) + windows(c, x - 14, y - 96, 2, 2, 10, 26, 18, 44, '#7a6a52'),
      ),
    ),

  // The trees precede the shaft so that it rises in front of them, and the pod covers the shaft's
  // top from 170 to 176.
  pa22: (c) =>
    c.svg(
      backdrop(c),
      c.path('M0 420 Q140 300 256 300 Q380 300 512 420Z', '#4f9a42'),
      [[100, 380], [160, 350], [360, 350], [420, 380], [220, 330], [300, 330]].map(([x, y]) => c.circle(x, y, 26, '#3f8a36')),
      c.path('M236 320 L246 170 L266 170 L276 320Z', WHITE, { dir: 'h' }),
      c.rect(206, 140, 100, 36, 14, '#e8ecf0'),
      c.rect(214, 120, 84, 24, 10, '#f7f7f4'),
      c.rect(210, 152, 92, 10, 4, '#5a8ac8'),
      c.line(256, 120, 256, 30, '#d9dde2', 10),
      c.line(256, 30, 256, 14, '#e8283f', 6),
    ),

  // The columns start at 244, right under the beam, and end at 362, 2 units into the upper step,
  // which leaves no seam at either end.
  pa23: (c) =>
    c.svg(
      backdrop(c),
      c.rect(30, 380, 452, 40, 3, '#e6dcc6'),
      c.rect(50, 360, 412, 24, 3, '#eee5d2'),
      c.rect(60, 210, 392, 34, 4, '#f0e8d6'),
      c.rect(70, 200, 372, 14, 4, '#e6dcc6'),
      columns(c, 72, 424, 244, 118, 10, 16, '#f7f0e0'),
      c.rect(60, 244, 392, 0.1, 0, '#000'),
    ),

  pa24: (c) => {
    // x is the left edge and h the wall height without the gable, which rises about 60 units more.
    // Widths inside are fractions of w, so a house can be resized without moving its parts by
    // hand.
    const house = (x, w, h, col, gable) => {
      // Walls grow upwards from the ground line at 420; a height of 250 puts the eaves at 170.
      const top = 420 - h;
      // Only 'step' is tested, so any other value gives the curved gable. Both shapes start and
      // end on the eaves line, so they join the wall without a gap.
      const roof = gable === 'step'
        ? `M${x} ${top} L${x} ${top - 20} L${x + w * 0.2} ${top - 20} L${x + w * 0.2} ${top - 40} L${x + w * 0.4} ${top - 40} L${x + w * 0.4} ${top - 60} L${x + w * 0.6} ${top - 60} L${x + w * 0.6} ${top - 40} L${x + w * 0.8} ${top - 40} L${x + w * 0.8} ${top - 20} L${x + w} ${top - 20} L${x + w} ${top}Z`
        : `M${x} ${top} Q${x + w * 0.1} ${top - 30} ${x + w * 0.3} ${top - 36} L${x + w * 0.3} ${top - 56} Q${x + w * 0.5} ${top - 70} ${x + w * 0.7} ${top - 56} L${x + w * 0.7} ${top - 36} Q${x + w * 0.9} ${top - 30} ${x + w} ${top}Z`;
      // Window rows depend on height: 250 gives floor(190 / 50) = 3 and 290 gives 4. Subtracting
      // 60 keeps the lowest row clear of the door, which starts at 380. The two columns leave
      // equal margins of 0.14 w.
      return (
        c.rect(x, top, w, h, 0, col) +
        c.path(roof, col) +
        windows(c, x + w * 0.14, top + 20, 2, Math.floor((h - 60) / 50), w * 0.26, 32, w * 0.46, 50, '#ffffff') +
        c.rect(x + w * 0.35, 380, w * 0.3, 40, 4, '#5a3a22') +
        c.circle(x + w / 2, top - 26, 6, '#ffffff')
      );
    };
    // The left edges step by 90, the same as the width, so the walls touch without overlapping.
    return c.svg(
      backdrop(c, { water: true, ground: '#b8a890' }),
      house(30, 90, 250, '#c8553d', 'step'),
      house(120, 90, 290, '#3f6a8a', 'bell'),
      house(210, 90, 230, '#e8b45a', 'step'),
      house(300, 90, 280, '#6e4a3a', 'bell'),
      house(390, 90, 240, '#4f8a5a', 'step'),
    );
  },

  // The tower follows the wing because the wing runs on behind it from x 300 to 340. Each crown is
  // one path drawn around its own centre, 16 units wide.
  pa25: (c) =>
    c.svg(
      backdrop(c, { water: true }),
      c.rect(40, 290, 300, 130, 4, '#b8503a'),
      windows(c, 60, 310, 8, 2, 16, 30, 34, 50, '#f4e4c4'),
      c.rect(300, 110, 100, 310, 4, '#c45a40', { dir: 'h' }),
      windows(c, 318, 150, 3, 4, 14, 30, 26, 60, '#f4e4c4'),
      c.rect(292, 100, 116, 20, 4, '#d9d3c6'),
      c.rect(320, 70, 60, 32, 4, '#4f9a80'),
      c.poly('320,72 350,40 380,72', '#4f9a80'),
      c.line(350, 40, 350, 20, GOLD, 5),
      [[332, 22], [350, 12], [368, 22]].map(([x, y]) => c.path(`M${x - 8} ${y + 6} L${x - 8} ${y - 4} L${x - 4} ${y} L${x} ${y - 6} L${x + 4} ${y} L${x + 8} ${y - 4} L${x + 8} ${y + 6}Z`, GOLD)),
      c.rect(30, 410, 380, 12, 0, '#8a6a4a'),
    ),

  // Twelve dots are placed every 30 degrees at radius 42, inside the 50-unit dial. Angle 0 is at
  // 298, 220, and because y grows downwards, 90 is at the bottom, 256, 262.
  pa26: (c) =>
    c.svg(
      backdrop(c, { ground: '#b8a890' }),
      c.rect(30, 290, 140, 130, 0, '#e8d6b0'),
      c.rect(342, 290, 140, 130, 0, '#e8d6b0'),
      c.poly('20,292 100,240 180,292', '#b8503a'),
      c.poly('332,292 412,240 492,292', '#b8503a'),
      windows(c, 50, 320, 3, 2, 18, 26, 40, 46, '#6d5c4a'),
      windows(c, 362, 320, 3, 2, 18, 26, 40, 46, '#6d5c4a'),
      c.rect(186, 140, 140, 280, 0, '#d9c4a0', { dir: 'h' }),
      arches(c, 216, 330, 1, 80, 0, 90, '#5a4a3a'),
      c.circle(256, 220, 50, '#2f4f9a'),
      c.circle(256, 220, 40, GOLD, { flat: true, o: 0.25 }),
      [0, 30, 60, 90, 120, 150, 180, 210, 240, 270, 300, 330].map((a) => c.circle(256 + 42 * Math.cos((a * Math.PI) / 180), 220 + 42 * Math.sin((a * Math.PI) / 180), 3.5, GOLD, { flat: true })),
      c.line(256, 220, 256, 188, GOLD, 6),
      c.line(256, 220, 280, 230, GOLD, 6),
      c.poly('176,142 256,50 336,142', '#8a3a2a'),
      c.rect(244, 70, 24, 30, 3, '#d9c4a0'),
      c.poly('240,72 256,40 272,72', '#8a3a2a'),
    ),

  // The two sets of posts interleave, with the short ones in the gaps between tall ones. Their
  // heights differ, but 380 + 40 and 395 + 25 both end on the ground line.
  pa27: (c) =>
    c.svg(
      backdrop(c, { ground: '#e6cf9a' }),
      c.rect(176, 90, 160, 330, 4, '#c8834a', { dir: 'h' }),
      arches(c, 200, 130, 2, 40, 32, 80, '#9a5a30'),
      c.path('M196 240 L316 240 L316 300 L196 300Z', '#b06f3c', { o: 0.8 }),
      arches(c, 216, 250, 3, 20, 20, 40, '#7a4424'),
      arches(c, 226, 320, 2, 24, 36, 70, '#9a5a30'),
      [186, 218, 250, 282, 314].map((x) => c.rect(x, 78, 14, 16, 2, '#c8834a')),
      [40, 80, 120, 372, 412, 452].map((x) => c.rect(x, 380, 18, 40, 4, '#f2ead8')),
      [60, 100, 392, 432].map((x) => c.rect(x, 395, 14, 25, 4, '#f2ead8')),
    ),

  // The eleven window rows end at 406, so the base, drawn last from 400, hides the bottom 6 units
  // of the lowest row.
  pa28: (c) =>
    c.svg(
      backdrop(c),
      c.path('M30 420 L90 300 Q150 280 210 300 L270 420Z', '#c87a4a'),
      c.path('M90 300 Q150 280 210 300 L190 310 Q150 296 110 310Z', '#e8a070'),
      c.rect(272, 130, 110, 290, 10, '#d9a070', { dir: 'h' }),
      windows(c, 284, 150, 5, 11, 12, 16, 18, 24, '#5a6d8a'),
      c.path('M250 130 L404 130 L380 100 L274 100Z', '#a8603a'),
      c.path('M274 100 L380 100 Q360 76 327 74 Q294 76 274 100Z', '#c87a4a'),
      c.rect(318, 50, 18, 26, 3, '#a8603a'),
      c.rect(270, 400, 120, 20, 4, '#e6cf9a'),
    ),

  // Both towers come from one template laid out around a centre x, 110 and its mirror 402. Arch
  // pairs are centred by starting at half their total width to the left: two 20s and a gap of 12
  // make 52, hence x - 26.
  pa29: (c) =>
    c.svg(
      backdrop(c, { ground: '#c9c0b0' }),
      c.rect(150, 230, 212, 190, 2, '#f2d88a'),
      c.poly('150,232 256,180 362,232', '#f2d88a'),
      c.rect(220, 280, 72, 140, 4, '#e6c474'),
      arches(c, 232, 300, 1, 48, 0, 120, '#6e4a2a'),
      c.circle(256, 232, 16, '#fff6d8'),
      [[110, 120], [402, 120]].map(([x]) =>
        c.rect(x - 44, 150, 88, 270, 2, '#f2d88a', { dir: 'h' }) +
        arches(c, x - 26, 180, 2, 20, 12, 40, '#6e4a2a') +
        c.rect(x - 50, 240, 100, 12, 3, '#e6c474') +
        c.rect(x - 36, 110, 72, 42, 4, '#f2d88a') +
        arches(c, x - 22, 116, 2, 16, 12, 30, '#6e4a2a') +
        c.path(`M${x - 36} 112 Q${x - 30} 70 ${x} 64 Q${x + 30} 70 ${x + 36} 112Z`, '#8a5a3a') +
        c.line(x, 64, x, 40, SHADE, 4) + c.line(x - 10, 50, x + 10, 50, SHADE, 4),
      ),
    ),

  // The terraces overlap by 4 units so no gap opens between them. Each lower band on the bell
  // starts 4 further right and is 8 narrower, which keeps it centred on 256: 190 with width 132,
  // then 194 with 124.
  pa30: (c) =>
    c.svg(
      backdrop(c),
      c.rect(90, 390, 332, 30, 4, '#f2ead8'),
      c.rect(130, 360, 252, 34, 4, '#e8dcc0'),
      c.rect(160, 330, 192, 34, 4, '#f2ead8'),
      c.path('M180 332 Q176 240 256 200 Q336 240 332 332Z', '#f2b531', { round: true }),
      [300, 318].map((y, i) => c.rect(190 + i * 4, y, 132 - i * 8, 8, 3, '#d98f1a')),
      c.path('M226 206 L240 150 L272 150 L286 206Z', '#f2b531'),
      [160, 175].map((y) => c.rect(236, y, 40, 6, 2, '#d98f1a')),
      c.path('M240 150 L256 30 L272 150Z', '#ffc94a', { dir: 'h' }),
      c.circle(256, 100, 6, '#fff2a8'),
      c.circle(256, 30, 5, '#fff2a8'),
      c.hl(216, 270, 10, 40, 10, 0.5),
    ),
};
