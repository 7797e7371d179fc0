// Vehicles the emoji pack lacks, seen from the side so the wheels read at once.
const INK = '#2e2a33';
/**
 * Shared by the wheels, the excavator's tracks and the quad bike's tread blocks, so a new shade
 * here changes all three.
 */
const TYRE = '#34303a';

/**
 * Three discs on one centre, joined into one string. The largest must come first, since SVG paints
 * later shapes over earlier ones. A radius of 70 gives a hub of 38.5 and a cap of 14.
 */
const wheel = (c, x, y, r, hub = '#d9dee3') =>
  c.circle(x, y, r, TYRE) + c.circle(x, y, r * 0.55, hub) + c.circle(x, y, r * 0.2, '#8d98a2');

/**
 * Each entry takes the drawing helper c and returns what c.svg builds, so nothing is drawn until
 * an entry is called. Arguments run from back to front: moving one changes what hides what.
 */
export const vehicles = {
  // The group's opening and closing tags are plain strings among the shapes, so both must stay, in
  // place, for the markup to nest. The shadow lies inside and shrinks too: its centre (230, 450)
  // lands near (229.6, 434). The top left corner of the bucket's teeth drops a little from tooth
  // to tooth, at y 305, 307.2 and 309.4.
  excavator: (c) =>
    c.svg(
      `<g transform="translate(18 20) scale(0.92)">`,
      c.shadow(230, 450, 210),
      // tracks
      c.rect(50, 370, 330, 80, 40, TYRE),
      [95, 160, 225, 290, 340].map((x) => c.circle(x, 410, 24, '#8d98a2')),
      c.rect(120, 330, 200, 40, 10, '#5b5f66'),
      // cab and body
      c.rect(80, 240, 260, 100, 18, '#ffbf1f'),
      c.path('M100 240 L100 140 Q100 120 120 120 L210 120 Q230 120 236 140 L260 240Z', '#ffbf1f'),
      c.path('M118 230 L118 150 Q118 138 130 138 L200 138 Q214 138 218 150 L238 230Z', '#9fdcff'),
      c.hl(150, 170, 14, 30, 15, 0.6),
      c.rect(290, 200, 30, 44, 6, '#5b5f66'),
      // boom, stick and bucket
      c.stroke('M300 280 L400 130 L470 240', '#ffa81f', 44),
      c.circle(400, 130, 16, '#5b5f66'),
      c.path('M440 250 L500 235 L505 300 Q470 330 420 305Z', '#5b5f66'),
      [440, 462, 484].map((x) => c.poly(`${x},${305 + (x - 440) * 0.1} ${x + 14},${300} ${x + 8},${328}`, '#3f434a')),
      c.rect(100, 300, 220, 14, 6, INK, { flat: true, o: 0.25 }),
      `</g>`,
    ),

  quad_bike: (c) => {
    // Sixteen tread blocks turned about the hub in steps of 22.5 degrees, which closes the full
    // 360. A block starts 6 outside the tyre and is 14 deep, so its inner 8 lie under the wheel
    // painted afterwards. With y 370 and r 70, the top block spans 294 to 308 and the tyre starts
    // at 300. The join keeps commas out of the markup, as the result is added to a string.
    const knobbly = (x, y, r) =>
      Array.from({ length: 16 }, (_, i) => c.rect(x - 9, y - r - 6, 18, 14, 4, TYRE, { t: `rotate(${i * 22.5} ${x} ${y})` })).join('') +
      wheel(c, x, y, r, '#ffd23a');
    return c.svg(
      c.shadow(256, 450, 220),
      knobbly(125, 370, 70),
      knobbly(390, 370, 70),
      // fenders over the wheels, body and seat between
      c.stroke('M40 345 Q50 270 125 265 Q195 268 210 330', '#2f9e4f', 30),
      c.stroke('M305 330 Q320 268 390 265 Q465 270 475 345', '#2f9e4f', 30),
      c.path('M180 300 L340 300 L330 350 L190 350Z', '#5b5f66'),
      c.path('M170 270 Q256 250 350 270 L340 310 L180 310Z', '#3fb54f'),
      c.path('M230 262 Q290 236 370 250 L365 272 Q300 268 235 282Z', INK),
      c.line(175, 275, 150, 190, '#5b5f66', 14),
      c.line(115, 185, 190, 185, INK, 16),
      c.circle(60, 290, 16, '#fff59a'),
      c.rect(390, 220, 70, 14, 5, '#5b5f66'),
      c.hl(100, 272, 30, 6, -10, 0.45),
      c.hl(400, 272, 30, 6, 10, 0.45),
    );
  },

  // The wheels come after the deck and stem to cover their ends: the stem's foot at (140, 393) is
  // about 34.5 from the front hub, inside the radius of 38.
  kick_scooter: (c) =>
    c.svg(
      c.shadow(256, 440, 200),
      c.rect(110, 380, 290, 26, 13, '#2f9bff'),
      c.line(140, 393, 110, 180, '#8d98a2', 18),
      c.line(60, 165, 165, 165, INK, 18),
      c.line(55, 165, 80, 165, '#ff5a8a', 22),
      c.line(145, 165, 170, 165, '#ff5a8a', 22),
      c.line(398, 395, 420, 385, '#8d98a2', 12),
      wheel(c, 110, 410, 38, '#ff5a8a'),
      wheel(c, 410, 410, 38, '#ff5a8a'),
      c.hl(250, 385, 110, 4, 0, 0.5),
    ),

  // Only the board tilts, by 8 degrees with its right end up; the shadow stays outside the group
  // and so lies level. The far wheels are shifted 26 right and 6 up and are 4 smaller than the
  // near ones, which gives the depth.
  skateboard: (c) =>
    c.svg(
      c.shadow(256, 420, 220),
      c.g(
        'rotate(-8 256 300)',
        // far wheels first, partly hidden behind the near ones
        [150, 362].map((x) => c.circle(x + 26, 358, 30, '#3fa84a')),
        c.rect(120, 318, 70, 22, 6, '#9aa6b1'),
        c.rect(332, 318, 70, 22, 6, '#9aa6b1'),
        c.path('M40 230 Q60 280 110 285 L402 285 Q452 280 472 230 Q480 222 486 232 Q470 322 405 325 L107 325 Q42 322 26 232 Q32 222 40 230Z', '#ff6a3d'),
        c.path('M60 250 Q80 278 112 280 L400 280 Q432 278 452 250', 'none', { s: '#ffd23a', sw: 10 }),
        [150, 362].map((x) => c.circle(x, 364, 34, '#5fd35b') + c.circle(x, 364, 12, '#e9f9e6')),
        c.hl(200, 295, 90, 5, 0, 0.45),
      ),
    ),

  // Flames and fins come first so that the hull and nozzle hide their inner edges. The curves
  // reach only halfway to their control points: the outer flame ends at y 455, not 520, and the
  // inner one at 430. The red nose repeats the hull's apex at (256, 30), so move both together.
  rocket: (c) =>
    c.svg(
      c.path('M220 390 Q256 520 292 390Z', '#ffb020'),
      c.path('M235 390 Q256 470 277 390Z', '#fff1a8'),
      c.path('M200 300 L130 400 L140 420 L206 390Z', '#e8283f'),
      c.path('M312 300 L382 400 L372 420 L306 390Z', '#e8283f'),
      c.path('M256 30 C330 100 330 250 312 400 L200 400 C182 250 182 100 256 30Z', '#f4f6f8', { dir: 'h' }),
      c.path('M256 30 C290 62 306 100 312 130 L200 130 C206 100 222 62 256 30Z', '#e8283f'),
      c.circle(256, 220, 44, '#5b6b7a'),
      c.circle(256, 220, 32, '#6fd0ff'),
      c.hl(244, 206, 12, 8, -30, 0.7),
      c.rect(240, 300, 32, 110, 12, '#e8283f'),
      c.rect(210, 395, 92, 22, 8, '#8d98a2'),
    ),

  // The wheels follow the body because no arches are cut into it; they simply cover its lower
  // edge.
  racing_car: (c) =>
    c.svg(
      c.shadow(256, 420, 230),
      c.rect(30, 230, 50, 90, 8, INK),
      c.rect(20, 222, 80, 18, 6, '#e8283f'),
      c.path('M60 330 Q60 280 110 275 L200 265 Q230 215 290 215 Q320 215 330 260 L440 290 Q490 300 490 340 L480 360 L70 360Z', '#e8283f'),
      c.path('M230 262 Q250 228 290 228 Q310 230 316 262Z', '#6fd0ff'),
      c.circle(280, 246, 20, '#ffd23a'),
      c.rect(120, 300, 320, 16, 8, '#ffffff', { flat: true }),
      c.circle(200, 320, 22, '#ffffff'),
      c.rect(440, 330, 60, 20, 6, INK),
      wheel(c, 140, 360, 58, '#ffd23a'),
      wheel(c, 400, 360, 58, '#ffd23a'),
      c.hl(300, 282, 90, 6, 6, 0.45),
    ),

  // The sailor is painted after the sail, so the arm shows in front of it. The hand ends at (300,
  // 245), where the dark boom passes at about y 239; their widths overlap, so moving either one
  // can break the grip.
  windsurfer: (c) =>
    c.svg(
      // a rounded patch of waves, so the picture sits on any backdrop
      c.path('M40 440 Q40 418 80 420 Q120 404 160 420 T240 420 T320 420 T400 420 Q440 410 470 424 Q500 440 480 470 Q256 500 50 470 Q30 456 40 440Z', '#36a9e0'),
      c.stroke('M90 450 q25 -10 50 0 M220 460 q25 -10 50 0 M350 452 q25 -10 50 0', '#bfe9ff', 6),
      c.path('M80 420 Q256 400 450 410 Q470 420 440 432 L100 436 Q70 432 80 420Z', '#ffffff'),
      c.line(250, 420, 250, 40, '#5b5f66', 10),
      c.path('M256 45 C370 110 400 250 380 400 L256 410Z', '#ff5a3c'),
      c.path('M256 45 C330 90 360 160 370 230 L256 230Z', '#ffd23a'),
      c.path('M256 300 L378 300 L376 340 L256 340Z', '#2f9bff'),
      c.line(250, 230, 360, 250, INK, 8),
      // sailor
      c.circle(190, 200, 30, '#f2b58a'),
      c.path('M160 195 Q165 160 195 165 Q225 168 222 198 Q200 180 160 195Z', '#3a2a22'),
      c.rect(165, 232, 52, 90, 20, '#ffcf4a'),
      c.line(210, 255, 300, 245, '#f2b58a', 14),
      c.line(180, 320, 160, 410, '#2f6fd0', 20),
      c.line(205, 320, 230, 410, '#2f6fd0', 20),
      c.eye(200, 196, 4),
    ),
};
