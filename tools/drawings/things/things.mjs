// Word pictures and catalogue animals the emoji pack lacks or draws unclearly.
import { ring } from './lib.mjs';

/**
 * Shared colours have to stay hex strings, because the shading helpers parse them to mix in white
 * and black.
 */
const INK = '#2e2a33';
const SKIN = '#b9774f';
const NOSE = '#3a2a2a';

/**
 * Three hairs fanning out from a cheek, with side -1 for left and 1 for right. Roots are spread by
 * only 0.4 of the tips' spread: from y 258, the first runs from 254 to 248. The result is an
 * array, which svg flattens when it is passed as a direct child.
 */
const whiskers = (c, x, y, side) =>
  [-10, 4, 18].map((dy) => c.line(x, y + dy * 0.4, x + side * 70, y + dy, '#5a4a40', 3, { o: 0.6 }));

/**
 * Coordinates are laid out for a 512 by 512 canvas. Within a drawing the order of children is the
 * depth: roots of ears, legs and horns are often left rough because a later shape covers them.
 */
export const things = {
  // The feather fringe is ten scallops, each 30 wide, from x 150 to 450. Their control points
  // alternate between y 352 and 362 to look uneven, and the body drawn next covers the fringe's
  // straight top. If the step or count changes, the closing point at 450 has to follow.
  rhea: (c) =>
    c.svg(
      c.shadow(280, 480, 130),
      c.stroke('M255 330 L240 400 L250 470', '#c9a26a', 14),
      c.stroke('M315 330 L330 400 L322 470', '#b08a54', 14),
      c.stroke('M250 470 l-30 6 M250 470 l-6 12 M322 470 l30 6 M322 470 l6 12', '#c9a26a', 9),
      // shaggy grey body with a drooping fringe of feathers
      c.path(
        'M150 290 ' + Array.from({ length: 10 }, (_, i) => `Q${165 + i * 30} ${352 + (i % 2) * 10} ${180 + i * 30} ${318 + Math.sin((i / 9) * Math.PI) * 8}`).join(' ') + ' L450 290Z',
        '#8f8375',
      ),
      c.path('M130 255 C130 175 240 150 340 168 C440 186 480 250 455 300 C430 348 330 352 250 342 C170 332 130 305 130 255Z', '#a89b8b'),
      c.path('M230 210 C300 195 400 210 440 280 C400 300 330 310 270 300 C230 290 210 240 230 210Z', '#c2b6a7'),
      c.stroke('M270 250 Q340 262 410 280 M260 275 Q330 288 400 300', '#9a8e80', 5, { o: 0.7 }),
      // long neck with the dark collar at its base
      c.stroke('M175 225 C150 170 132 120 142 72', '#8a7d6e', 40),
      c.circle(144, 66, 30, '#8a7d6e'),
      c.path('M122 60 L76 74 L122 80Z', '#d6c0a0'),
      c.eye(144, 58, 8),
      c.hl(260, 190, 60, 16, -8, 0.3),
    ),

  // The stripes are taller than the abdomen and are trimmed by a clip path that repeats the
  // abdomen's outline, so both copies must change together. The clip sits on a group because on a
  // rotated stripe it would turn with it. That group is opened and closed by separate strings, so
  // whatever stands between them gets clipped.
  wasp: (c) =>
    c.svg(
      c.ellipse(225, 160, 100, 42, '#e6f6ff', { flat: true, o: 0.85, t: 'rotate(-35 225 160)', s: '#8fc4e6', sw: 4 }),
      c.ellipse(325, 150, 95, 40, '#e6f6ff', { flat: true, o: 0.85, t: 'rotate(25 325 150)', s: '#8fc4e6', sw: 4 }),
      c.path('M300 260 C380 230 470 280 490 330 C470 380 380 400 320 330Z', '#ffd21f'),
      `<clipPath id="abd"><path d="M300 260 C380 230 470 280 490 330 C470 380 380 400 320 330Z"/></clipPath>`,
      `<g clip-path="url(#abd)">`,
      [350, 400, 450].map((x) => c.rect(x, 200, 26, 220, 0, INK, { flat: true, t: `rotate(15 ${x} 300)` })),
      `</g>`,
      c.poly('486,320 510,335 486,342', INK),
      c.ellipse(265, 285, 52, 44, INK),
      [[240, 325, 200, 395], [265, 330, 250, 405], [290, 325, 310, 395]].map(([a, b, x, y]) => c.line(a, b, x, y, INK, 7)),
      c.circle(170, 285, 68, '#ffd21f'),
      c.ellipse(135, 275, 20, 26, INK),
      c.ellipse(190, 270, 20, 26, INK),
      c.circle(130, 266, 7, '#ffffff', { flat: true }),
      c.circle(185, 261, 7, '#ffffff', { flat: true }),
      c.smile(165, 315, 18),
      c.stroke('M150 225 C140 180 110 170 95 175', INK, 6),
      c.stroke('M185 222 C190 175 220 160 235 165', INK, 6),
      c.circle(95, 175, 9, INK),
      c.circle(235, 165, 9, INK),
    ),

  // The back legs are darker, shorter and set inwards for depth. The top is drawn over the leg
  // ends, and its front edge starts at 248, two units above the top's lower side at 250, so no
  // seam opens between them.
  table: (c) =>
    c.svg(
      c.shadow(256, 460, 220),
      c.rect(95, 250, 28, 210, 10, '#8a4f26'),
      c.rect(389, 250, 28, 210, 10, '#8a4f26'),
      c.rect(150, 230, 24, 180, 10, '#6e3d1c'),
      c.rect(338, 230, 24, 180, 10, '#6e3d1c'),
      c.path('M110 180 L402 180 L470 250 L42 250Z', '#d08a4a'),
      c.rect(42, 248, 428, 30, 10, '#a8632f'),
      c.hl(250, 205, 120, 10, 0, 0.35),
    ),

  // The bottle uses the horizontal gradient, light on the left and dark on the right, to look
  // rounded. Bottle, label and cross share the centre x 190, and both bars of the cross are
  // centred on y 320. The spoon is drawn upright and then tilted as a group, which keeps bowl and
  // handle aligned on x 391.
  syrup_bottle: (c) =>
    c.svg(
      c.shadow(240, 470, 200),
      c.rect(100, 160, 180, 300, 40, '#c06a1a', { dir: 'h' }),
      c.rect(140, 110, 100, 60, 14, '#c06a1a'),
      c.rect(128, 60, 124, 62, 14, '#ffffff'),
      [145, 170, 195, 220].map((x) => c.line(x, 70, x, 112, '#d9dee3', 5)),
      c.rect(120, 250, 140, 140, 16, '#ffffff'),
      c.rect(176, 275, 28, 90, 6, '#e8283f', { flat: true }),
      c.rect(145, 306, 90, 28, 6, '#e8283f', { flat: true }),
      c.hl(125, 210, 10, 40, 0, 0.45),
      // spoon with syrup
      c.g(
        'rotate(-30 390 330)',
        c.rect(380, 330, 22, 170, 11, '#c9d3dc'),
        c.ellipse(391, 290, 56, 40, '#d9e1e8'),
        c.ellipse(391, 290, 42, 28, '#ff6aa2'),
        c.hl(378, 280, 14, 6, 0, 0.6),
      ),
    ),

  // The gold is sandwiched between the lid and the box. The heap runs down to 250 while the box
  // starts at 240, so the coins at y 235 and 240 look half sunk in the chest. A sparkle has tips
  // 20 from its centre and curve controls only 3 away on each axis, which pulls its sides into a
  // thin four-pointed star.
  treasure: (c) =>
    c.svg(
      c.shadow(256, 470, 220),
      // open lid behind
      c.path('M80 200 Q256 70 432 200 L432 230 L80 230Z', '#8a4f26'),
      c.path('M90 200 Q256 90 422 200Z', '#6e3d1c', { o: 0.7 }),
      // gold heap
      c.path('M90 250 Q120 170 180 185 Q220 140 270 170 Q330 140 360 190 Q410 175 425 250Z', '#ffcf3a'),
      [[150, 215], [200, 190], [250, 205], [300, 185], [350, 215], [390, 235], [120, 240], [270, 235]].map(([x, y]) =>
        c.ellipse(x, y, 24, 12, '#ffd84d', { s: '#d99a10', sw: 3 }),
      ),
      c.poly('220,160 240,140 260,160 240,185', '#ff3d6e'),
      c.poly('320,175 338,158 356,175 338,196', '#3ddcff'),
      c.circle(175, 178, 14, '#5fd35b'),
      // chest box
      c.rect(70, 240, 372, 210, 20, '#a8632f'),
      [130, 370].map((x) => c.rect(x, 240, 26, 210, 4, '#ffcf3a')),
      c.rect(70, 240, 372, 26, 8, '#ffcf3a'),
      c.rect(226, 270, 60, 70, 12, '#ffcf3a'),
      c.circle(256, 298, 10, INK),
      c.rect(251, 300, 10, 22, 4, INK, { flat: true }),
      c.hl(110, 330, 10, 50, 0, 0.3),
      // sparkles
      [[120, 120], [400, 110], [300, 90]].map(([x, y]) =>
        c.path(`M${x} ${y - 20} Q${x + 3} ${y - 3} ${x + 20} ${y} Q${x + 3} ${y + 3} ${x} ${y + 20} Q${x - 3} ${y + 3} ${x - 20} ${y} Q${x - 3} ${y - 3} ${x} ${y - 20}Z`, '#fff6b0', { flat: true }),
      ),
    ),

  // The ears come before the head so that it hides their inner ends. The hat ends at y 200 and the
  // red band, from 185 to 219, covers that edge together with the top of the hair, so the band has
  // to follow both.
  elf: (c) =>
    c.svg(
      c.path('M120 470 Q130 360 256 350 Q382 360 392 470Z', '#2f9e4f'),
      c.path('M210 352 L256 420 L302 352Z', '#f5d77a'),
      c.rect(120, 440, 272, 30, 10, '#7a4424'),
      c.rect(236, 440, 40, 30, 6, '#ffcf3a'),
      // pointed ears
      c.path('M160 240 L70 170 L150 290Z', '#f2c09a'),
      c.path('M352 240 L442 170 L362 290Z', '#f2c09a'),
      c.circle(256, 260, 110, '#f6cda6'),
      c.path('M150 220 Q160 170 256 165 Q352 170 362 220 Q300 200 256 215 Q212 200 150 220Z', '#b8642a'),
      // hat
      c.path('M140 200 Q170 110 256 90 Q330 40 420 70 Q350 80 360 200Z', '#2f9e4f'),
      c.rect(130, 185, 252, 34, 16, '#e8283f'),
      c.circle(425, 72, 22, '#ffcf3a'),
      c.eye(215, 260, 13),
      c.eye(297, 260, 13),
      c.ellipse(190, 300, 20, 12, '#ff8fa0', { o: 0.55 }),
      c.ellipse(322, 300, 20, 12, '#ff8fa0', { o: 0.55 }),
      c.ellipse(256, 290, 12, 10, '#eaa982'),
      c.smile(256, 318, 36),
    ),

  // The picture already ends at the window's straight edges; the clip adds the corners rounded by
  // 6. The snow cap shares its peak, 190, 220, with the mountain's outline, so moving one means
  // moving the other.
  photo_frame: (c) =>
    c.svg(
      c.shadow(256, 470, 170),
      c.rect(60, 80, 392, 352, 26, '#d9973f'),
      c.rect(90, 110, 332, 292, 10, '#a86a2a'),
      `<clipPath id="pic"><rect x="100" y="120" width="312" height="272" rx="6"/></clipPath>`,
      `<g clip-path="url(#pic)">`,
      c.rect(100, 120, 312, 272, 0, '#8fd4ff'),
      c.circle(340, 180, 30, '#ffd23a'),
      c.path('M100 330 L190 220 L260 300 L310 250 L412 340 L412 392 L100 392Z', '#5aa9e0'),
      c.path('M165 250 L190 220 L215 250 L200 244 L190 254 L178 244Z', '#ffffff', { flat: true }),
      c.path('M100 350 Q250 310 412 350 L412 392 L100 392Z', '#5fc45a'),
      `</g>`,
      c.hl(120, 95, 60, 6, 0, 0.4),
    ),

  clock: (c) => {
    // ring starts at the top and steps 30 degrees, so i = 0, 3, 6 and 9 are the quarter hours and
    // get the large dot: i = 0 sits at 256, 152 and i = 3 at 384, 280. The centre has to match the
    // face's, and radius 128 plus a dot of 12 stays inside the face's 150.
    const ticks = ring(256, 280, 128, 12).map(([x, y], i) => c.circle(x, y, i % 3 ? 7 : 12, INK, { flat: true }));
    // Feet and bells go before the red case, which covers their inner ends. The ticks lie between
    // face and hands, and the centre cap comes after both hands to hide where they meet.
    return c.svg(
      c.shadow(256, 470, 170),
      c.line(150, 400, 110, 460, '#c0313f', 18),
      c.line(362, 400, 402, 460, '#c0313f', 18),
      c.ellipse(140, 120, 62, 52, '#ffcf3a', { t: 'rotate(-35 140 120)' }),
      c.ellipse(372, 120, 62, 52, '#ffcf3a', { t: 'rotate(35 372 120)' }),
      c.line(256, 110, 256, 90, '#c0313f', 16),
      c.circle(256, 280, 180, '#e8283f'),
      c.circle(256, 280, 150, '#fffaf0'),
      ticks,
      c.line(256, 280, 195, 225, INK, 14),
      c.line(256, 280, 340, 200, INK, 10),
      c.circle(256, 280, 14, '#ffcf3a'),
      c.hl(190, 190, 50, 24, -35, 0.5),
    );
  },

  snowflake: (c) => {
    // One arm, drawn pointing straight up and then turned about the canvas centre. The barbs meet
    // the stem at x 256, so they stay attached at whatever angle is passed.
    const arm = (a) =>
      c.g(
        `rotate(${a} 256 256)`,
        c.line(256, 256, 256, 50, '#5fb8ff', 22),
        c.stroke('M206 110 L256 150 L306 110', '#5fb8ff', 18),
        c.stroke('M221 70 L256 96 L291 70', '#5fb8ff', 16),
        c.circle(256, 48, 16, '#bfe6ff'),
      );
    // With its default start at the top, ring puts the six corners at the same 60-degree steps as
    // the arms, so each corner lies on a stem. The hexagon and the disc come last to cover the
    // crowded stroke ends in the middle.
    return c.svg(
      [0, 60, 120, 180, 240, 300].map(arm),
      c.poly(ring(256, 256, 56, 6).map((p) => p.join(',')).join(' '), '#8fd0ff'),
      c.circle(256, 256, 26, '#e8f6ff'),
    );
  },

  // The spines are worked out first as polygon point strings: a tip on an outer ellipse and two
  // base points on an inner one, both centred on 280, 330.
  hedgehog: (c) => {
    const spikes = [];
    for (let i = 0; i <= 14; i++) {
      // The angle falls from 189 degrees, just below the left horizontal, over the back to about
      // 15 degrees on the right. Dividing by 14.5 rather than 14 makes the last step stop slightly
      // short of the full sweep.
      const a = Math.PI * (1.05 - i / 14.5);
      const x = 280 + 200 * Math.cos(a);
      // The sine is subtracted because SVG y grows downwards; this puts the fan above the centre.
      // For i = 0 the sine is negative, so that tip lies below it, at about 82, 357.
      const y = 330 - 170 * Math.sin(a);
      // The base points stand 0.12 radians to either side of the tip. A base spans 0.24 while
      // neighbouring spines are about 0.217 apart, so the bases overlap a little and leave no
      // gaps.
      const x2 = 280 + 150 * Math.cos(a + 0.12);
      const y2 = 330 - 120 * Math.sin(a + 0.12);
      const x3 = 280 + 150 * Math.cos(a - 0.12);
      const y3 = 330 - 120 * Math.sin(a - 0.12);
      // Commas within a point and spaces between points, as the polygon's points attribute
      // expects. Whole units are fine enough at this size.
      spikes.push(`${x.toFixed(0)},${y.toFixed(0)} ${x2.toFixed(0)},${y2.toFixed(0)} ${x3.toFixed(0)},${y3.toFixed(0)}`);
    }
    // The body comes after the spines and covers their bases, so just the tips stick out. The face
    // then covers the front of the body, and the nose and eye go on top of it.
    return c.svg(
      c.shadow(260, 440, 200),
      spikes.map((p) => c.poly(p, '#6b4226')),
      c.path('M110 340 Q110 180 280 170 Q450 180 450 340 Q450 420 280 420 Q110 420 110 340Z', '#7f5330'),
      c.path('M180 230 L150 240 L170 210Z M240 200 L215 190 L240 180Z M320 200 L300 180 L330 186Z M380 240 L370 210 L395 225Z', '#4f2f18', { flat: true }),
      c.path('M150 260 Q120 300 70 340 Q40 360 60 380 Q120 410 200 400 Q230 330 150 260Z', '#f0cfa0'),
      c.circle(55, 365, 16, NOSE),
      c.eye(135, 325, 11),
      c.ellipse(170, 365, 16, 10, '#ff8fa0', { o: 0.5 }),
      c.ellipse(175, 268, 18, 14, '#e0b682'),
      c.ellipse(190, 425, 28, 14, '#d9a66f'),
      c.ellipse(350, 425, 28, 14, '#d9a66f'),
    );
  },

  // The outer legs are darker and drawn before the coat, so its ragged hem hangs over them, while
  // the inner pair comes after it and looks nearer. The tail is a path with fill none and a stroke
  // from the s option; paint lets none through because it doesn't start with a hash.
  yak: (c) =>
    c.svg(
      c.shadow(260, 470, 210),
      c.rect(160, 360, 36, 100, 14, '#3b2a20'),
      c.rect(360, 360, 36, 100, 14, '#3b2a20'),
      c.path('M110 230 Q130 150 270 150 Q420 150 450 230 L460 380 L430 360 L410 390 L380 360 L350 392 L320 362 L290 392 L260 362 L230 392 L200 362 L170 392 L140 362 L115 385Z', '#5a3d2b'),
      c.rect(220, 360, 36, 100, 14, '#4a3224'),
      c.rect(300, 360, 36, 100, 14, '#4a3224'),
      c.path('M448 230 Q490 260 480 340 L470 330', 'none', { s: '#3b2a20', sw: 16 }),
      // head, low and to the front
      c.stroke('M90 205 C40 190 40 140 70 120', '#f4ecd8', 20),
      c.stroke('M190 205 C240 190 240 140 210 120', '#f4ecd8', 20),
      c.path('M80 210 Q140 160 200 210 L210 300 Q200 360 140 360 Q80 360 70 300Z', '#4a3224'),
      c.path('M85 220 Q140 190 195 220 Q175 245 140 240 Q105 245 85 220Z', '#3b2a20'),
      c.ellipse(140, 325, 48, 32, '#8a6a55'),
      c.ellipse(122, 325, 8, 6, NOSE),
      c.ellipse(158, 325, 8, 6, NOSE),
      c.eye(108, 265, 10),
      c.eye(172, 265, 10),
      c.ellipse(62, 235, 26, 12, '#4a3224', { t: 'rotate(20 62 235)' }),
      c.ellipse(218, 235, 26, 12, '#4a3224', { t: 'rotate(-20 218 235)' }),
      c.hl(300, 185, 90, 16, 0, 0.18),
    ),

  // The legs start inside the belly and are covered by it, in two browns to tell near from far.
  // Muzzle and nose sit left of the head's centre and the right eye is smaller, 7 against 9, which
  // turns the face to the left.
  deer: (c) =>
    c.svg(
      c.shadow(270, 480, 150),
      c.line(200, 320, 195, 470, '#a86a3a', 14),
      c.line(230, 320, 240, 468, '#b8793f', 14),
      c.line(340, 320, 330, 470, '#a86a3a', 14),
      c.line(370, 310, 385, 468, '#b8793f', 14),
      c.ellipse(290, 280, 120, 62, '#c8864a'),
      c.ellipse(300, 310, 85, 26, '#f2dcc0'),
      [[260, 250], [300, 240], [340, 252], [280, 272], [320, 270]].map(([x, y]) => c.circle(x, y, 8, '#fff3e0', { flat: true })),
      c.path('M400 250 Q430 230 420 265Z', '#f8efe0'),
      c.path('M170 270 Q150 200 160 150 L210 150 Q215 210 230 250Z', '#c8864a'),
      // small antlers
      c.stroke('M160 95 L145 40 M150 62 L125 50', '#8a5a30', 9),
      c.stroke('M195 95 L210 40 M205 62 L232 50', '#8a5a30', 9),
      c.ellipse(130, 110, 28, 14, '#b8793f', { t: 'rotate(-25 130 110)' }),
      c.ellipse(228, 110, 28, 14, '#b8793f', { t: 'rotate(25 228 110)' }),
      c.ellipse(178, 140, 45, 50, '#c8864a'),
      c.ellipse(160, 175, 30, 22, '#e0b07e'),
      c.ellipse(145, 168, 11, 8, NOSE),
      c.eye(165, 125, 9),
      c.eye(200, 127, 7),
    ),

  // The branch is drawn first and the legs end on it, within its stroke of 18, so a change to the
  // curve can leave the bird floating. The tail goes behind the body, the wing over both body and
  // breast.
  finch: (c) =>
    c.svg(
      c.stroke('M40 420 C180 400 340 410 480 380', '#7a4a2a', 18),
      c.path('M420 392 q20 -30 50 -30 q-10 30 -50 30Z', '#5fc45a'),
      c.line(230, 360, 220, 410, '#d98a5a', 6),
      c.line(280, 360, 285, 408, '#d98a5a', 6),
      c.path('M330 280 L470 250 L460 300 L340 330Z', '#6b4a34'),
      c.ellipse(250, 270, 140, 115, '#8a6448'),
      c.ellipse(220, 305, 100, 80, '#ff8a2a'),
      c.path('M250 220 Q330 210 380 280 Q330 320 260 300 Q230 260 250 220Z', '#6b4a34'),
      c.stroke('M280 250 Q320 250 350 275 M275 275 Q315 280 340 292', '#4f3424', 5, { o: 0.6 }),
      c.circle(170, 190, 72, '#8a6448'),
      c.path('M118 210 Q150 260 210 250 Q190 210 118 210Z', '#ff8a2a'),
      c.path('M102 180 L60 195 L104 205Z', '#3a3030'),
      c.eye(150, 175, 12),
      c.hl(190, 150, 24, 12, -20, 0.3),
    ),

  // The eye helper draws a nearly black pupil that would vanish against the dark head, hence the
  // white disc beneath it. In the feet, an absolute move returns to the ankle before each toe,
  // since a relative line shifts the current point.
  crow: (c) =>
    c.svg(
      c.shadow(260, 470, 150),
      c.stroke('M230 380 L220 460 M220 460 l-24 6 M220 460 l6 10 M220 460 l22 4', '#3a3a40', 9),
      c.stroke('M290 380 L300 460 M300 460 l-22 4 M300 460 l6 10 M300 460 l24 6', '#3a3a40', 9),
      c.path('M330 300 L490 360 L470 390 L320 360Z', '#1f2230'),
      c.ellipse(270, 300, 120, 95, '#2a2e40'),
      c.path('M250 240 Q350 230 420 330 Q340 360 270 330 Q240 290 250 240Z', '#1b1e2c'),
      c.stroke('M290 270 Q350 280 390 320', '#4a5578', 6, { o: 0.7 }),
      c.circle(190, 190, 78, '#2a2e40'),
      c.path('M125 170 L40 205 L128 218Z', '#5b5f66'),
      c.line(50, 205, 128, 200, '#3f434a', 3),
      c.circle(175, 170, 18, '#ffffff'),
      c.eye(172, 170, 10),
      c.hl(210, 150, 30, 14, -20, 0.25),
      c.hl(250, 260, 50, 14, -20, 0.18),
    ),

  // The ribs are painted from the outside in, with a lighter orange towards the middle, so that
  // overlap and shading draw the grooves. The pairs are mirrored about x 256, at 116 and 56 to
  // either side. The stalk comes after them because its base reaches below the top of the middle
  // rib.
  pumpkin: (c) =>
    c.svg(
      c.shadow(256, 460, 200),
      c.ellipse(140, 300, 100, 140, '#f07d12'),
      c.ellipse(372, 300, 100, 140, '#f07d12'),
      c.ellipse(200, 300, 95, 150, '#fb9226'),
      c.ellipse(312, 300, 95, 150, '#fb9226'),
      c.ellipse(256, 300, 80, 155, '#ff9f33'),
      c.path('M240 160 Q236 110 260 80 L285 92 Q265 120 272 160Z', '#5a8a2a'),
      c.path('M270 120 Q330 80 370 110 Q320 140 275 130Z', '#5fc45a'),
      c.hl(230, 220, 16, 50, 0, 0.35),
    ),

  // Paths get the linear shade by default; round asks for the radial one, so the fruit is lit like
  // a ball. The leaf and its vein come after it to overlap its upper edge.
  lemon: (c) =>
    c.svg(
      c.shadow(256, 430, 170),
      c.path('M60 270 Q70 250 95 240 Q150 150 256 150 Q362 150 417 240 Q442 250 452 270 Q442 290 417 300 Q362 390 256 390 Q150 390 95 300 Q70 290 60 270Z', '#ffd91f', { round: true }),
      c.path('M250 150 Q260 80 330 60 Q360 120 262 152Z', '#4cbc48'),
      c.stroke('M262 150 Q290 110 325 70', '#2f8f3c', 4),
      c.hl(190, 210, 60, 22, -15, 0.5),
      [[170, 280], [220, 320], [300, 300], [340, 250]].map(([x, y]) => c.circle(x, y, 3, '#e0b10a', { flat: true })),
    ),

  // The numeral is an outline, not text, so it needs no font. Eyes, cheeks and mouth are centred
  // on x 266, the middle of the stem between 210 and 320. The smile's width of 24 is a half width:
  // it runs from 242 to 290.
  digit_one: (c) =>
    c.svg(
      c.shadow(256, 470, 150),
      c.path('M210 80 Q230 60 260 60 L300 60 Q320 60 320 80 L320 390 L380 390 Q400 390 400 410 L400 440 Q400 460 380 460 L140 460 Q120 460 120 440 L120 410 Q120 390 140 390 L210 390 L210 170 L160 200 Q140 212 132 192 L122 168 Q116 150 134 140Z', '#2f9bff'),
      c.hl(290, 200, 10, 80, 0, 0.4),
      c.eye(240, 230, 14),
      c.eye(292, 230, 14),
      c.ellipse(226, 270, 14, 9, '#ff8fa0', { o: 0.7 }),
      c.ellipse(306, 270, 14, 9, '#ff8fa0', { o: 0.7 }),
      c.smile(266, 272, 24, '#1a3a70', 7),
    ),

  // The back hair is drawn after the neck and top but before ears and face, so it frames the head
  // without covering it. The fringe follows the face, with the fine strands last.
  child: (c) =>
    c.svg(
      // top
      c.path('M110 500 Q110 380 256 372 Q402 380 402 500Z', '#ffb23a'),
      c.rect(226, 330, 60, 60, 20, SKIN),
      c.path('M206 376 Q256 420 306 376', 'none', { s: '#a5653f', sw: 1 }),
      // bead necklace over the top
      Array.from({ length: 11 }, (_, i) => {
        // The beads run from 18 to 162 degrees, leaving the ends of the necklace open at the sides
        // of the neck.
        const a = Math.PI * (0.1 + (0.8 * i) / 10);
        const x = 256 + 70 * Math.cos(a);
        // Adding the sine makes the arc hang downwards: the middle bead, i = 5, lies lowest at
        // 256, 430, while the first sits at about 323, 395.
        const y = 380 + 50 * Math.sin(a);
        return c.circle(x, y, 9, ['#e8283f', '#ffffff', '#222222', '#ffcf3a'][i % 4]);
      }),
      // straight black hair: back part, face, fringe
      c.path('M138 200 Q138 88 256 88 Q374 88 374 200 L374 340 Q374 352 360 352 L152 352 Q138 352 138 340Z', '#1d1a1f'),
      c.ellipse(150, 250, 20, 28, '#a86a44'),
      c.ellipse(362, 250, 20, 28, '#a86a44'),
      c.ellipse(256, 240, 110, 118, SKIN),
      c.path('M144 215 Q146 108 256 106 Q366 108 368 215 L368 206 Q256 196 144 206Z', '#1d1a1f'),
      c.path('M150 200 Q150 112 256 110 Q362 112 362 200 Q256 192 150 200Z', '#2a262c'),
      [180, 210, 240, 270, 300, 330].map((x) => c.line(x, 140, x + 2, 196, '#3a3640', 3, { o: 0.5 })),
      c.eye(215, 250, 12),
      c.eye(297, 250, 12),
      c.ellipse(190, 290, 20, 11, '#e07a6a', { o: 0.35 }),
      c.ellipse(322, 290, 20, 11, '#e07a6a', { o: 0.35 }),
      c.path('M226 300 Q256 336 286 300Z', '#7a2e24', { flat: true }),
      c.path('M234 303 Q256 312 278 303 L276 308 Q256 316 236 308Z', '#ffffff', { flat: true }),
    ),

  turkey: (c) => {
    // Nine tail feathers, each built upright from three ellipses and then turned about 256, 300, a
    // point that the body later covers.
    const fan = Array.from({ length: 9 }, (_, i) => {
      // The direction runs from -150 to -30 degrees, where -90 is straight up. Adding 90 below
      // turns it into a rotation of the upright feather, from -60 to 60, with i = 4 left unturned.
      const a = -150 + i * 15;
      // Transforms apply from right to left: the feather is turned first, then shrunk to 0.88
      // about the same pivot. At full size an outer tip would lie at 256 - 300 * sin 60 = -4, off
      // the canvas; shrunk, it stays at about 27.
      return c.g(
        `translate(256 300) scale(0.88) translate(-256 -300) rotate(${a + 90} 256 300)`,
        c.ellipse(256, 150, 42, 150, '#8a4f26'),
        c.ellipse(256, 60, 34, 50, '#d9973f'),
        c.ellipse(256, 40, 24, 26, '#f4ecd8'),
      );
    });
    return c.svg(
      fan,
      c.line(230, 400, 220, 470, '#e8a03a', 10),
      c.line(282, 400, 292, 470, '#e8a03a', 10),
      c.ellipse(256, 330, 105, 100, '#6b3b1e'),
      c.ellipse(256, 345, 60, 70, '#8a5a30'),
      c.stroke('M180 320 Q200 370 230 380 M332 320 Q312 370 282 380', '#4f2a14', 6, { o: 0.6 }),
      c.ellipse(256, 205, 40, 55, '#5fb0e0'),
      c.circle(256, 180, 44, '#8fd0f0'),
      c.poly('240,190 272,190 256,215', '#ffb020'),
      c.path('M262 205 Q280 240 262 262 Q248 240 256 205Z', '#e8283f'),
      c.eye(236, 170, 9),
      c.eye(276, 170, 9),
    );
  },

  jaguar: (c) => {
    // An open ring with a dot of half its radius. flat is needed on the ring because circles are
    // round by default, and the radial shade would try to parse none as a hex colour.
    const spot = (x, y, r = 16) =>
      c.circle(x, y, r, 'none', { flat: true, s: '#3a2418', sw: 6 }) + c.circle(x, y, r * 0.5, '#c97a1c', { flat: true });
    // The body's spots come before the head, which partly covers the one at 256, 300. The head's
    // own spots come after it but before the muzzle, so the muzzle stays plain.
    return c.svg(
      c.shadow(256, 470, 170),
      c.stroke('M350 430 C450 430 470 340 430 300', '#f0a83a', 26),
      c.ellipse(256, 370, 120, 110, '#f4ae3c'),
      c.ellipse(256, 400, 60, 70, '#fff1d8'),
      [[180, 330], [330, 330], [200, 400], [320, 410], [256, 300]].map(([x, y]) => spot(x, y, 14)),
      c.ellipse(200, 458, 36, 20, '#f4ae3c'),
      c.ellipse(312, 458, 36, 20, '#f4ae3c'),
      c.circle(160, 110, 34, '#f4ae3c'),
      c.circle(352, 110, 34, '#f4ae3c'),
      c.circle(160, 110, 18, '#3a2418'),
      c.circle(352, 110, 18, '#3a2418'),
      c.ellipse(256, 190, 130, 115, '#f4ae3c'),
      [[170, 150], [340, 150], [256, 110], [200, 120], [312, 120], [150, 210], [362, 210]].map(([x, y]) => spot(x, y, 11)),
      c.ellipse(256, 245, 66, 50, '#fff1d8'),
      c.eye(212, 185, 15),
      c.eye(300, 185, 15),
      c.path('M236 225 L276 225 L256 248Z', '#8a3a2a'),
      c.stroke('M256 248 L256 262 M232 268 Q256 280 256 262 Q256 280 280 268', '#3a2418', 5),
      whiskers(c, 225, 258, -1),
      whiskers(c, 287, 258, 1),
    );
  },

  // The banana lies over the arms and belly, and the hands over the banana, which makes it look
  // held; keep that order. The brows are an open path with fill none, drawn by the s and sw
  // options.
  chimpanzee: (c) =>
    c.svg(
      c.shadow(256, 480, 170),
      c.ellipse(256, 380, 120, 100, '#4a3024'),
      c.ellipse(256, 395, 70, 65, '#9a7a60'),
      // arms holding a banana
      c.ellipse(150, 380, 34, 80, '#4a3024', { t: 'rotate(25 150 380)' }),
      c.ellipse(362, 380, 34, 80, '#4a3024', { t: 'rotate(-25 362 380)' }),
      c.path('M220 360 Q260 300 330 300 Q360 320 330 340 Q280 340 250 380Z', '#ffd83a'),
      c.path('M325 300 l14 -6 l2 10Z', '#6b5a2a'),
      c.circle(235, 370, 24, '#d9b08c'),
      c.circle(290, 360, 24, '#d9b08c'),
      c.circle(128, 200, 44, '#4a3024'),
      c.circle(384, 200, 44, '#4a3024'),
      c.circle(128, 200, 26, '#d9b08c'),
      c.circle(384, 200, 26, '#d9b08c'),
      c.circle(256, 190, 120, '#4a3024'),
      c.path('M256 130 Q200 100 170 150 Q140 200 180 250 Q200 300 256 300 Q312 300 332 250 Q372 200 342 150 Q312 100 256 130Z', '#e0b894'),
      c.eye(215, 180, 14),
      c.eye(297, 180, 14),
      c.ellipse(256, 245, 60, 40, '#edc9a5'),
      c.ellipse(244, 228, 6, 5, NOSE),
      c.ellipse(268, 228, 6, 5, NOSE),
      c.smile(256, 255, 34, '#5a2c1e', 6),
      c.path('M200 150 Q215 140 232 150 M280 150 Q297 140 312 150', 'none', { s: '#8a6040', sw: 6 }),
    ),

  // Outer and inner ear tilt by the same 10 degrees, each about its own centre, so they stay
  // parallel; changing one angle means changing both. The head covers the ear roots. The teeth
  // come before the mouth line, which then crosses their upper part.
  rabbit: (c) =>
    c.svg(
      c.shadow(256, 480, 150),
      c.ellipse(200, 120, 34, 110, '#f2f0f4', { t: 'rotate(-10 200 120)' }),
      c.ellipse(312, 120, 34, 110, '#f2f0f4', { t: 'rotate(10 312 120)' }),
      c.ellipse(200, 125, 16, 80, '#ffb3c6', { t: 'rotate(-10 200 125)' }),
      c.ellipse(312, 125, 16, 80, '#ffb3c6', { t: 'rotate(10 312 125)' }),
      c.ellipse(256, 390, 120, 100, '#e9e6ee'),
      c.ellipse(256, 410, 70, 65, '#ffffff'),
      c.ellipse(190, 470, 40, 18, '#e9e6ee'),
      c.ellipse(322, 470, 40, 18, '#e9e6ee'),
      c.circle(256, 260, 100, '#f2f0f4'),
      c.eye(218, 250, 14),
      c.eye(294, 250, 14),
      c.ellipse(196, 290, 20, 12, '#ffb3c6', { o: 0.7 }),
      c.ellipse(316, 290, 20, 12, '#ffb3c6', { o: 0.7 }),
      c.path('M244 280 L268 280 L256 294Z', '#ff7a9a'),
      c.rect(246, 305, 20, 20, 4, '#ffffff', { s: '#c9c4d0', sw: 2 }),
      c.stroke('M256 294 L256 304 M238 308 Q256 314 274 308', '#8a7a8a', 4),
      whiskers(c, 220, 298, -1),
      whiskers(c, 292, 298, 1),
    ),

  // Unlike the rabbit's, these ears come after the head so that they hang over its sides. The
  // collar is also drawn after the head, whose lower edge at 325 lies inside the collar's band
  // from 318 to 336, and the tag follows to hang in front.
  puppy: (c) =>
    c.svg(
      c.shadow(256, 480, 160),
      c.ellipse(256, 385, 115, 100, '#e3a15a'),
      c.ellipse(256, 400, 60, 70, '#fff4e4'),
      c.ellipse(196, 470, 38, 18, '#fff4e4'),
      c.ellipse(316, 470, 38, 18, '#fff4e4'),
      c.stroke('M360 420 Q420 410 420 350', '#e3a15a', 24),
      c.circle(256, 210, 115, '#e3a15a'),
      c.ellipse(150, 215, 45, 85, '#8a4f26', { t: 'rotate(20 150 215)' }),
      c.ellipse(362, 215, 45, 85, '#8a4f26', { t: 'rotate(-20 362 215)' }),
      c.ellipse(300, 190, 40, 45, '#fff4e4', { o: 0.0 }),
      c.ellipse(290, 180, 36, 32, '#8a4f26', { o: 0.5 }),
      c.ellipse(256, 265, 70, 52, '#fff4e4'),
      c.eye(214, 200, 14),
      c.eye(298, 200, 14),
      c.ellipse(256, 240, 24, 17, NOSE),
      c.hl(250, 234, 8, 4, 0, 0.6),
      c.stroke('M256 256 L256 272 M228 276 Q256 294 256 272 Q256 294 284 276', '#3a2a2a', 5),
      c.path('M244 285 Q256 325 268 285Z', '#ff6a8a'),
      c.rect(176, 318, 160, 18, 9, '#e8283f'),
      c.circle(256, 345, 14, '#ffcf3a'),
    ),

  // The car game's horn: a steering wheel whose big round middle is the button a child presses to beep,
  // with the beep sounding out of it on both sides.
  car_horn: (c) => {
    // Two sound arcs for each side, mirrored by the sign of side. On the right, i = 0 runs from
    // 452, 176 through control 484, 256 to 452, 336; i = 1 is longer, farther out and thinner, 20
    // against 26. The inner arc starts clear of the rim, which ends at x 427.
    const waves = [-1, 1].map((side) => [0, 1].map((i) =>
      c.stroke(`M${256 + side * (196 + i * 40)} ${176 - i * 34} Q${256 + side * (228 + i * 46)} 256 ${256 + side * (196 + i * 40)} ${336 + i * 34}`,
        '#1e6fd9', 26 - i * 6)));
    // The rim is an unfilled circle whose stroke of 46 covers radii 125 to 171. The spokes are
    // long enough to end under that band's width, and the red button comes after them to hide
    // where they cross.
    return c.svg(
      waves,
      `<circle cx="256" cy="256" r="148" fill="none" stroke="#353a45" stroke-width="46"/>`,
      `<circle cx="256" cy="248" r="148" fill="none" stroke="#6b7382" stroke-width="10" opacity="0.6"/>`,
      c.rect(118, 236, 276, 44, 20, '#353a45'),
      c.rect(234, 256, 44, 150, 20, '#353a45'),
      c.circle(256, 256, 92, '#ff3b3b', { s: '#a81818', sw: 10 }),
      c.hl(226, 220, 38, 20, -20, 0.55),
    );
  },

};
