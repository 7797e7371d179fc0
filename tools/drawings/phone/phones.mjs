// The six animal phones: case, ears, eyes (open and closed), nose and the chooser badge.
// Picture coordinates are y down; the case picture maps the phone's centre to (410, 820).
import { Doc, put, mix, light, dark, rr, rng, spotPath, blobPath, mirror, textPath } from './lib.mjs';

const CASE_W = 820;
const CASE_H = 1640;
const EAR = 240;
const EAR_PIVOT = [120, 210]; // the ear's base, placed on the case's top edge
const EYE = 120;
const NOSE_W = 170;
const NOSE_H = 120;
const ICON = 150;

// Case geometry in picture units (phone y up turned into picture y down).
const X = (x) => x + CASE_W / 2;
const Y = (y) => CASE_H / 2 - y;
/**
 * Worked through: X(-170) = -170 + 410 = 240 and Y(705) = 820 - 705 = 115, so the eyes sit at
 * (240, 115) and (580, 115). The dog's patch and the panda's eye patches are placed from these
 * points and follow when they move.
 */
const EYES = [[X(-170), Y(705)], [X(170), Y(705)]];
const NOSE = [X(0), Y(650)];

/**
 * Mixes 45% of the dark tint into the fill colour, so an edge keeps the hue of the shape it
 * surrounds.
 */
const outline = (c) => dark(c, 0.45);

/**
 * Adds two gradients to d and returns markup that refers to their ids, so the result must be added
 * to that same document. The eye is centred on (60, 60), half of EYE, and the badge relies on that
 * centre when it shrinks the eye.
 */
function eyeOpen(d, ink, iris = '#3a2414') {
  const sclera = d.rad([['#ffffff', 0], ['#ffffff', 0.6], ['#e4e6f0', 1]], 0.45, 0.35, 0.65);
  const pupil = d.rad([[light(iris, 0.25), 0], [iris, 0.55], ['#120a08', 1]], 0.4, 0.35, 0.7);
  return `<circle cx="60" cy="60" r="50" fill="${sclera}" stroke="${ink}" stroke-width="5"/>
<circle cx="62" cy="66" r="33" fill="${pupil}"/>
<circle cx="48" cy="50" r="12" fill="#fff"/>
<circle cx="76" cy="80" r="5.5" fill="#fff" opacity="0.9"/>`;
}

/**
 * Needs no document because it uses plain strokes without gradients. The lid's ends at y = 56 lie
 * near the middle of the 120-unit box, so it takes the place of the open eye drawn in the same
 * box.
 */
function eyeClosed(ink) {
  return `<path d="M20,56 Q60,98 100,56" fill="none" stroke="${ink}" stroke-width="10" stroke-linecap="round"/>
<path d="M24,60 L13,50 M96,60 L107,50" stroke="${ink}" stroke-width="7" stroke-linecap="round"/>`;
}

/**
 * Centred on x = 85, half of NOSE_W. y is where the two lip curves meet under the short stem, and
 * w is the reach to each side: y = 78 and w = 30 give a stem from 60 to 78 and corners at (55, 74)
 * and (115, 74).
 */
function mouth(ink, y = 70, w = 26) {
  return `<path d="M85,${y - 18} L85,${y}" stroke="${ink}" stroke-width="6" stroke-linecap="round"/>
<path d="M${85 - w},${y - 4} Q${85 - w / 2},${y + 12} 85,${y} Q${85 + w / 2},${y + 12} ${85 + w},${y - 4}" fill="none" stroke="${ink}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>`;
}

function gloss(cx, cy, rx, ry) {
  return `<ellipse cx="${cx}" cy="${cy}" rx="${rx}" ry="${ry}" fill="#fff" opacity="0.45"/>`;
}

/**
 * What an entry must provide: the name goes into resource keys and file names, and the methods
 * return markup that may use gradients registered on the document passed in. caseMarks is painted
 * under the plate and the display and is clipped to the case; caseOver is painted last, above
 * everything on the case. Both return an empty string when an animal has nothing there. lidInk is
 * optional. The order of the entries is the order of their rows in the table and of PHONE.animals.
 */
const ANIMALS = [
  {
    name: 'cachorro',
    skin: '#e2b07a',
    plate: '#fcecd6',
    ink: '#5a3418',
    // The ear is drawn for the left side, with its flap reaching outward to about x = 10. Side
    // also picks the colours, so the two ears differ in more than direction.
    ear(d, side) {
      // an upright ear whose tip folds over outward; the right ear's fold is the brown patch
      const c = side === 'l' ? '#8c5530' : '#d9a066';
      const flapC = side === 'l' ? '#6e4022' : '#8c5530';
      const fill = d.lin([light(c, 0.15), dark(c, 0.12)], 0, 0, 1, 1);
      const shape = blobPath([[90, 236], [52, 172], [40, 112], [64, 62], [130, 48], [182, 88], [192, 160], [170, 236]]);
      const inner = blobPath([[106, 214], [80, 162], [76, 118], [110, 96], [156, 106], [164, 160], [154, 214]]);
      const flap = `M56,74 C78,34 162,30 186,74 C164,102 92,138 22,152 C10,126 28,94 56,74Z`;
      const ear = `<g transform="rotate(-14 120 210)"><path d="${shape}" fill="${fill}" stroke="${outline(c)}" stroke-width="6"/>
<path d="${inner}" fill="${dark(c, 0.2)}" opacity="0.45"/>
<path d="${flap}" fill="${d.lin([light(flapC, 0.12), flapC], 0, 0, 1, 1)}" stroke="${outline(flapC)}" stroke-width="6" stroke-linejoin="round"/>
<path d="M74,68 C100,48 146,46 168,62" fill="none" stroke="#fff" stroke-opacity="0.35" stroke-width="6" stroke-linecap="round"/></g>`;
      // Mirroring in a box of EAR = 240 turns x into 240 - x. The pivot at x = 120 maps onto
      // itself, so both sides can be attached at the same EAR_PIVOT.
      return side === 'l' ? ear : mirror(EAR, ear);
    },
    // The patch is centred on (588, 119), just off the right eye. A wobble of 0.12 keeps its eight
    // points between 0.88 and 1.12 of the radii, so the horizontal radius of 92 varies from about
    // 81 to 103.
    caseMarks(d, rand) {
      const c = '#8c5530';
      return `<path d="${spotPath(EYES[1][0] + 8, EYES[1][1] + 4, 92, 82, rand, 8, 0.12)}" fill="${d.lin([light(c, 0.1), c])}"/>`;
    },
    caseOver() {
      return '';
    },
    // The tongue is added before the mouth, so the lip line at y = 78 covers its straight upper
    // edge.
    nose(d) {
      const n = d.rad([['#6b4a3a', 0], ['#2a1810', 1]], 0.4, 0.3, 0.7);
      return `<path d="M85,58 C60,58 46,44 48,30 C50,16 68,12 85,12 C102,12 120,16 122,30 C124,44 110,58 85,58Z" fill="${n}"/>
${gloss(72, 24, 12, 6)}
<path d="M70,78 Q85,106 100,78 Z" fill="#f27a8a" stroke="#c94d62" stroke-width="3"/>
${mouth('#5a3418', 78, 30)}`;
    },
  },
  {
    name: 'gato',
    skin: '#f59b3d',
    plate: '#ffe9cf',
    ink: '#6b3510',
    ear(d, side) {
      const c = '#f59b3d';
      const fill = d.lin([light(c, 0.1), dark(c, 0.1)]);
      const ear = `<path d="M36,236 C40,170 60,80 88,30 C96,16 110,16 118,30 C150,80 190,170 196,236 Z" fill="${fill}" stroke="${outline(c)}" stroke-width="6" stroke-linejoin="round"/>
<path d="M70,220 C76,170 88,110 102,72 C116,110 138,170 156,220 Z" fill="#ffb3bd"/>
<path d="M88,30 C96,16 110,16 118,30 L126,46 C112,40 96,40 80,46 Z" fill="${dark(c, 0.2)}"/>`;
      return side === 'l' ? ear : mirror(EAR, ear);
    },
    caseMarks(d) {
      const s = '#d8701f';
      const stripes = [];
      // forehead stripes
      for (const [x, h, w] of [[410, 70, 26], [355, 50, 20], [465, 50, 20]]) {
        // A quadratic curve reaches half way to its control point: h = 70 puts the control at 91
        // and the stripe's tip at 45.5. The shape starts on y = 0, above the case's edge, and the
        // case clip trims it.
        stripes.push(`<path d="M${x - w / 2},0 Q${x},${h * 1.3} ${x + w / 2},0 Z" fill="${s}"/>`);
      }
      // side stripes, poking out from under the key plate
      for (let y = 300; y < 1560; y += 130) {
        // The control point at x = 70 brings the tip to x = 35, short of the plate's left edge at
        // 50. With y running from 300 to 1470 this makes ten stripes a side.
        stripes.push(`<path d="M0,${y} Q70,${y + 22} 0,${y + 48} Z" fill="${s}"/>`);
        // The right side mirrors the left but sits 40 units lower, so the stripes alternate down
        // the case.
        stripes.push(`<path d="M820,${y + 40} Q750,${y + 62} 820,${y + 88} Z" fill="${s}"/>`);
      }
      return stripes.join('\n');
    },
    // The whiskers stop at y = 212, just above the bezel's top at 218. They are painted after the
    // bezel, so longer ones would run across the display.
    caseOver() {
      const w = '#7a4418';
      return `<g stroke="${w}" stroke-width="5" stroke-linecap="round" fill="none" opacity="0.8">
<path d="M330,176 Q260,170 200,182"/><path d="M330,192 Q266,196 214,212"/>
<path d="M490,176 Q560,170 620,182"/><path d="M490,192 Q554,196 606,212"/></g>`;
    },
    nose() {
      return `<path d="M85,52 C74,44 64,34 64,28 C64,20 74,18 85,18 C96,18 106,20 106,28 C106,34 96,44 85,52Z" fill="#ff8fa0" stroke="#d9546c" stroke-width="4" stroke-linejoin="round"/>
${gloss(78, 26, 8, 4)}
${mouth('#6b3510', 74, 26)}`;
    },
  },
  {
    name: 'girafa',
    skin: '#f7c63e',
    plate: '#fff4cc',
    ink: '#5e3512',
    // Horn and leaf-shaped ear share one picture. The horn stands at x = 134 to 166, on the inner
    // side of the pivot at 120, and the leaf points outward; mirroring keeps that arrangement on
    // the right.
    ear(d, side) {
      const c = '#f7c63e';
      const horn = d.lin(['#d9a53a', '#b27a2a'], 0, 0, 1, 0);
      const knob = d.rad([['#c98850', 0], ['#8b4f22', 1]], 0.4, 0.35, 0.6);
      const leaf = d.lin([light(c, 0.1), dark(c, 0.12)], 0, 0, 1, 1);
      const ear = `<path d="M134,236 L134,70 Q150,60 166,70 L166,236 Z" fill="${horn}" stroke="#8b5a22" stroke-width="5"/>
<circle cx="150" cy="52" r="30" fill="${knob}" stroke="#6b3a16" stroke-width="5"/>
${gloss(140, 42, 9, 6)}
<path d="M130,200 C96,196 40,178 14,140 C44,118 104,130 134,168 Z" fill="${leaf}" stroke="${outline(c)}" stroke-width="6" stroke-linejoin="round"/>
<path d="M118,184 C90,180 56,168 36,146 C62,138 100,148 122,170 Z" fill="#ffb3a6"/>`;
      return side === 'l' ? ear : mirror(EAR, ear);
    },
    caseMarks(d, rand) {
      // One gradient serves all the spots: its coordinates are relative to the shape being filled,
      // so each spot shows the full run from light to dark.
      const c = d.lin(['#c77a35', '#a85f25']);
      // Entries are [x, y, rx, ry]. The spots hug the edges and the forehead because the bezel and
      // the key plate cover the middle; the last two lie below the plate, which ends at y = 1576.
      const spots = [
        [60, 60, 44, 36], [410, 40, 48, 30], [760, 60, 44, 38], [48, 210, 34, 40], [778, 240, 36, 44],
        [20, 420, 44, 52], [800, 480, 44, 52], [22, 700, 40, 50], [798, 760, 42, 50], [24, 980, 44, 54],
        [796, 1040, 44, 50], [22, 1260, 42, 52], [800, 1320, 42, 50], [30, 1530, 46, 52], [790, 1560, 48, 50],
        [300, 1615, 52, 28], [540, 1615, 52, 28],
      ];
      // Each spot takes six numbers from rand, one per point. Inserting or removing an entry
      // therefore changes the outline of the spots after it, while those before it stay the same.
      return spots.map(([x, y, rx, ry]) => `<path d="${spotPath(x, y, rx, ry, rand, 6, 0.2)}" fill="${c}"/>`).join('\n');
    },
    caseOver() {
      return '';
    },
    nose(d) {
      const m = d.rad([['#fff3d6', 0], ['#f6dcaa', 1]], 0.5, 0.35, 0.7);
      return `<ellipse cx="85" cy="54" rx="80" ry="50" fill="${m}" stroke="#d9a74e" stroke-width="4"/>
<ellipse cx="44" cy="36" rx="7" ry="10" fill="#9a5a2a" transform="rotate(-35 44 36)"/>
<ellipse cx="126" cy="36" rx="7" ry="10" fill="#9a5a2a" transform="rotate(35 126 36)"/>
<path d="M40,72 Q85,104 130,72" fill="none" stroke="#5e3512" stroke-width="6" stroke-linecap="round"/>`;
    },
  },
  {
    name: 'hipopotamo',
    skin: '#ab9dc6',
    plate: '#ece5f6',
    ink: '#3e3156',
    // The ellipses are symmetric about x = 120, so mirroring moves just the off-centre highlight
    // of the gradient to the other side.
    ear(d, side) {
      const c = '#ab9dc6';
      const f = d.rad([[light(c, 0.15), 0], [dark(c, 0.1), 1]], 0.4, 0.35, 0.7);
      const ear = `<ellipse cx="120" cy="178" rx="54" ry="58" fill="${f}" stroke="${outline(c)}" stroke-width="6"/>
<ellipse cx="120" cy="184" rx="28" ry="34" fill="#f2a9c0"/>`;
      return side === 'l' ? ear : mirror(EAR, ear);
    },
    caseMarks() {
      return '';
    },
    caseOver() {
      const dots = [[96, 150], [120, 172], [82, 182], [724, 150], [700, 172], [738, 182]];
      return `<ellipse cx="110" cy="182" rx="46" ry="26" fill="#ff9fba" opacity="0.5"/><ellipse cx="710" cy="182" rx="46" ry="26" fill="#ff9fba" opacity="0.5"/>
${dots.map(([x, y]) => `<circle cx="${x}" cy="${y}" r="5" fill="#7d6c9e"/>`).join('')}`;
    },
    nose(d) {
      const s = d.rad([['#d9cff0', 0], ['#b3a4d2', 1]], 0.5, 0.3, 0.7);
      return `<ellipse cx="85" cy="56" rx="82" ry="52" fill="${s}" stroke="#6f5f92" stroke-width="5"/>
${gloss(60, 24, 22, 8)}
<ellipse cx="44" cy="34" rx="9" ry="12" fill="#5b4a80" transform="rotate(-40 44 34)"/>
<ellipse cx="126" cy="34" rx="9" ry="12" fill="#5b4a80" transform="rotate(40 126 34)"/>
<path d="M30,74 Q85,108 140,74" fill="none" stroke="#3e3156" stroke-width="6" stroke-linecap="round"/>`;
    },
  },
  {
    name: 'panda',
    skin: '#f8f8f6',
    plate: '#dff1ea',
    ink: '#2c2a33',
    lidInk: '#f4f4f4',
    // Side is ignored: both ears are the same picture, with the gloss on the same side.
    ear(d) {
      const f = d.rad([['#4a4752', 0], ['#1f1d24', 1]], 0.4, 0.3, 0.7);
      return `<circle cx="120" cy="166" r="68" fill="${f}"/>${gloss(100, 134, 18, 10)}`;
    },
    caseMarks() {
      return '';
    },
    // The eye patches belong here and not in caseMarks, so that they lie over the case's shine.
    // The tilt is taken about the eye itself, -28 degrees on the left and 28 on the right, which
    // makes the patches slope outward symmetrically.
    caseOver(d) {
      const f = d.rad([['#45424d', 0], ['#222027', 1]], 0.45, 0.4, 0.6);
      const [[lx, ly], [rx, ry]] = EYES;
      return `<ellipse cx="${lx - 6}" cy="${ly + 8}" rx="84" ry="66" fill="${f}" transform="rotate(-28 ${lx} ${ly})"/>
<ellipse cx="${rx + 6}" cy="${ry + 8}" rx="84" ry="66" fill="${f}" transform="rotate(28 ${rx} ${ry})"/>
<ellipse cx="100" cy="196" rx="40" ry="20" fill="#ffb6c8" opacity="0.6"/><ellipse cx="720" cy="196" rx="40" ry="20" fill="#ffb6c8" opacity="0.6"/>`;
    },
    nose(d) {
      const n = d.rad([['#55525d', 0], ['#1d1b22', 1]], 0.4, 0.3, 0.7);
      return `<path d="M85,56 C66,56 54,42 56,30 C58,20 70,16 85,16 C100,16 112,20 114,30 C116,42 104,56 85,56Z" fill="${n}"/>
${gloss(74, 26, 10, 5)}
${mouth('#2c2a33', 76, 26)}`;
    },
  },
  {
    name: 'porco',
    skin: '#f7a6b6',
    plate: '#ffe6ec',
    ink: '#7a2e44',
    ear(d, side) {
      const c = '#f7a6b6';
      const f = d.lin([light(c, 0.1), dark(c, 0.1)], 0, 0, 1, 1);
      const ear = `<path d="M56,236 C52,160 48,90 40,30 C90,48 160,110 190,236 Z" fill="${f}" stroke="${outline(c)}" stroke-width="6" stroke-linejoin="round"/>
<path d="M80,220 C78,170 74,120 70,84 C104,104 146,150 164,220 Z" fill="#f27f9a"/>
<path d="M40,30 C70,40 96,60 112,80 C90,84 66,80 52,72 Z" fill="${dark(c, 0.08)}"/>`;
      return side === 'l' ? ear : mirror(EAR, ear);
    },
    caseMarks() {
      return '';
    },
    caseOver() {
      return `<ellipse cx="104" cy="180" rx="48" ry="28" fill="#ff7f9c" opacity="0.45"/><ellipse cx="716" cy="180" rx="48" ry="28" fill="#ff7f9c" opacity="0.45"/>`;
    },
    nose(d) {
      const s = d.rad([['#ffc2cf', 0], ['#f28ea6', 1]], 0.5, 0.3, 0.7);
      return `<ellipse cx="85" cy="50" rx="66" ry="44" fill="${s}" stroke="#d0607c" stroke-width="5"/>
${gloss(64, 24, 18, 7)}
<ellipse cx="62" cy="52" rx="11" ry="17" fill="#a83c5a"/>
<ellipse cx="108" cy="52" rx="11" ry="17" fill="#a83c5a"/>`;
    },
  },
];

/**
 * Builds the case from back to front: clipped body with markings and shine, outline, key plate,
 * display, title recess, then the animal's overlay. Later additions cover earlier ones, so the
 * order of the calls is part of the drawing.
 */
function caseDoc(a) {
  const d = new Doc(CASE_W, CASE_H);
  // The seed depends on the length of the name: cachorro has 8 letters and gives 63352. Renaming
  // an animal to another length reshapes its random markings; names of equal length share a
  // sequence.
  const rand = rng(a.name.length * 7919);
  const body = d.rad([[light(a.skin, 0.22), 0], [a.skin, 0.55], [dark(a.skin, 0.12), 1]], 0.35, 0.2, 0.9);
  const plate = d.lin([light(a.plate, 0.3), a.plate, mix(a.plate, a.skin, 0.25)]);
  const bezel = d.lin(['#3b3552', '#231f33']);
  const win = d.lin(['#4d5f9c', '#2b356b']);
  const pill = d.lin([dark(a.skin, 0.35), dark(a.skin, 0.2)]);
  const shine = d.lin([['#fff', 0, 0.5], ['#fff', 1, 0]]);
  // rr returns a rect tag that is still open, so this one string serves three times: closed as it
  // is for the clip, then with a fill, then with a stroke. The inset of 4 is half the outline's
  // width of 8, so the stroke just reaches the picture's edge.
  const body0 = `${rr(4, 4, 812, 1632, 170)}`;
  // This group stays open across several additions and is closed after the shine. Markup added in
  // between must be balanced.
  d.add(`<g clip-path="${d.clip(`${body0}/>`)}">`);
  d.add(`${body0} fill="${body}"/>`);
  d.add(a.caseMarks(d, rand));
  d.add(`<ellipse cx="180" cy="90" rx="120" ry="50" fill="${shine}" transform="rotate(-12 180 90)"/>`);
  d.add('</g>');
  // Drawn outside the clipped group; inside it, the outer half of the stroke would be cut away.
  d.add(`${body0} fill="none" stroke="${outline(a.skin)}" stroke-width="8"/>`);
  // key plate, with a soft lip on top
  d.add(`${rr(50, 684, 720, 898, 64)} fill="${dark(a.skin, 0.2)}" opacity="0.35"/>`);
  // Sits 6 units above the darker copy of the same size, which leaves a thin lip showing below it.
  d.add(`${rr(50, 678, 720, 898, 64)} fill="${plate}" stroke="${dark(a.plate, 0.12)}" stroke-width="4"/>`);
  // display bezel, window and title recess
  d.add(`${rr(72, 222, 676, 388, 38)} fill="${dark(a.skin, 0.3)}" opacity="0.35"/>`);
  d.add(`${rr(76, 218, 668, 386, 34)} fill="${bezel}"/>`);
  // The window is 640 x 358 with a radius of 22, the size of the wallpapers and of the fundojogo
  // plate.
  d.add(`${rr(90, 232, 640, 358, 22)} fill="${win}"/>`);
  d.add(`${rr(110, 606, 600, 54, 27)} fill="${pill}"/>`);
  d.add(`<path d="M112,${612} h596" stroke="#000" stroke-opacity="0.18" stroke-width="6" stroke-linecap="round"/>`);
  d.add(a.caseOver(d));
  return d;
}

/**
 * Reuses the animal's own ear, marking, eye and nose methods at small scales. They get the badge's
 * document, so their gradients are defined again here under new ids.
 */
function badge(a) {
  const d = new Doc(ICON, ICON);
  const ring = d.lin([light(a.skin, 0.7), light(a.skin, 0.45)]);
  const head = d.rad([[light(a.skin, 0.25), 0], [a.skin, 0.7], [dark(a.skin, 0.1), 1]], 0.4, 0.3, 0.8);
  d.add(`<circle cx="75" cy="75" r="72" fill="${ring}" stroke="${dark(a.skin, 0.3)}" stroke-width="4"/>`);
  // ears: the same drawings as the phone's, small, standing on the head
  const ear = (side, x) => `<g transform="translate(${x} 56) scale(0.24) translate(${-EAR_PIVOT[0]} ${-EAR_PIVOT[1]})">${a.ear(d, side)}</g>`;
  // Added before the head, which covers the ears' bases. The positions 46 and 104 are 29 units to
  // either side of the centre at 75.
  d.add(ear('l', 46), ear('r', 104));
  const headShape = `<ellipse cx="75" cy="90" rx="46" ry="42"`;
  // The clipped group opened here is closed by the last tag of the markings added next, so the two
  // additions must stay together. The clip keeps the large case markings inside the head.
  d.add(`<g clip-path="${d.clip(`${headShape}/>`)}">${headShape} fill="${head}"/>`);
  // the case's face markings, scaled so that its eyes land on the badge's
  d.add(`<g transform="translate(75 84) scale(0.16) translate(-410 -115)">${a.caseMarks(d, rng(3))}${a.caseOver(d)}</g></g>`);
  d.add(`${headShape} fill="none" stroke="${dark(a.skin, 0.4)}" stroke-width="4"/>`);
  // Read from right to left: the eye's centre (60, 60) is moved to the origin, shrunk to 0.23,
  // about 28 units across, and set down at (x, 82).
  const eye = (x) => `<g transform="translate(${x} 82) scale(0.23) translate(-60 -60)">${eyeOpen(d, a.ink)}</g>`;
  d.add(eye(58), eye(92));
  d.add(`<g transform="translate(75 106) scale(0.36) translate(-85 -45)">${a.nose(d)}</g>`);
  return d;
}

/**
 * Registers seven drawings for each animal and then two shared ones. Nothing reaches the disk
 * here; put just queues documents and rows.
 */
export function drawPhones() {
  for (const a of ANIMALS) {
    const base = `phone/skin_${a.name}`;
    put(`skin_${a.name}_case`, `${base}_case.svg`, caseDoc(a));
    for (const side of ['l', 'r']) {
      const d = new Doc(EAR, EAR);
      // The document is passed in and then receives the markup, because the ear's gradients must
      // be defined in the same SVG that uses them.
      d.add(a.ear(d, side));
      put(`skin_${a.name}_ear_${side}`, `${base}_ear_${side}.svg`, d);
    }
    const open = new Doc(EYE, EYE);
    open.add(eyeOpen(open, a.ink));
    put(`skin_${a.name}_eye_open`, `${base}_eye_open.svg`, open);
    const closed = new Doc(EYE, EYE);
    // The panda's dark eye patches would hide a lid drawn in its dark ink, so its light lidInk
    // takes precedence where it is defined.
    closed.add(eyeClosed(a.lidInk ?? a.ink));
    put(`skin_${a.name}_eye_closed`, `${base}_eye_closed.svg`, closed);
    const nose = new Doc(NOSE_W, NOSE_H);
    nose.add(a.nose(nose));
    put(`skin_${a.name}_nose`, `${base}_nose.svg`, nose);
    put(`skin_${a.name}_icon`, `${base}_icon.svg`, badge(a));
  }
  drawZzz();
  drawNotes();
}

function drawZzz() {
  const d = new Doc(140, 140);
  const f = d.lin(['#9fd0ff', '#5a8ee8']);
  // Entries are [x, y, size, rotation]. textPath centres the letter's ink on (x, y), so rotating
  // about that point tilts the letter without shifting it.
  for (const [x, y, s, r] of [[40, 100, 56, -10], [86, 62, 42, 8], [118, 28, 30, -6]]) {
    d.add(`<path d="${textPath('Z', x, y, s)}" fill="${f}" stroke="#fff" stroke-width="4" paint-order="stroke" transform="rotate(${r} ${x} ${y})"/>`);
  }
  put('zzz', 'phone/zzz.svg', d);
}

/**
 * Returns markup for a note whose first head is centred on (x, y), with measures in hundredths of
 * s; the caller adds it to d, which holds the gradient. With double set, a second head sits 56
 * units right and 12 up, joined by a beam. The songs pictures in wallpapers.mjs use this function
 * too.
 */
export function noteShape(d, x, y, s, c, double = false) {
  const f = d.lin([light(c, 0.25), dark(c, 0.1)]);
  const k = s / 100;
  const head = (hx, hy) => `<ellipse cx="${hx}" cy="${hy}" rx="${22 * k}" ry="${16 * k}" transform="rotate(-22 ${hx} ${hy})" fill="${f}"/>`;
  if (!double) {
    // The vertical steps cancel out, -70 + 38 - 14 + 46 = 0, so the flag's outline comes back to
    // the head's height and closes as a stem 8 units wide.
    return `<g stroke="#fff" stroke-width="${3 * k}" paint-order="stroke">${head(x, y)}
<path d="M${x + 18 * k},${y - 6 * k} v${-70 * k} q${28 * k},${10 * k} ${32 * k},${38 * k} q${-10 * k},${-14 * k} ${-24 * k},${-14 * k} v${46 * k}Z" fill="${f}"/></g>`;
  }
  return `<g>${head(x, y)}${head(x + 56 * k, y - 12 * k)}
<path d="M${x + 16 * k},${y - 6 * k} v${-66 * k} l${56 * k},${-12 * k} v${66 * k} h${-8 * k} v${-44 * k} l${-40 * k},${9 * k} v${47 * k}Z" fill="${f}"/></g>`;
}

function drawNotes() {
  const d = new Doc(200, 200);
  d.add(noteShape(d, 50, 150, 120, '#ff5fa2'));
  d.add(noteShape(d, 108, 96, 110, '#6b7bff', true));
  d.add(noteShape(d, 150, 176, 70, '#ffb020'));
  d.add(`<path d="M30,40 l6,14 l14,6 l-14,6 l-6,14 l-6,-14 l-14,-6 l14,-6Z" fill="#ffd84a"/>`);
  d.add(`<path d="M176,30 l4,9 l9,4 l-9,4 l-4,9 l-4,-9 l-9,-4 l9,-4Z" fill="#7fe0c8"/>`);
  put('note_burst', 'phone/note_burst.svg', d);
}

export const PHONE = { X, Y, EYES, NOSE, EAR_PIVOT, CASE_W, CASE_H, EAR, EYE, NOSE_W, NOSE_H, animals: ANIMALS.map((a) => a.name) };
