// Writes the catalogues' own drawings into drawings/catalogues/: the page keys,
// the vehicles' scenery (each tiles sideways without a seam), the train line and the fruit bite.
import { writeFile } from '../files.mjs';

/**
 * The view box equals the pixel size, so one unit in a body is one pixel.
 */
const svg = (w, h, body) => `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${w} ${h}" width="${w}" height="${h}">${body}</svg>\n`;
/**
 * Runs from colour a at the top to b at the bottom. Ids need to be unique only within one drawing,
 * which is why 'k' and 's' recur.
 */
const grad = (id, a, b) => `<linearGradient id="${id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="${a}"/><stop offset="1" stop-color="${b}"/></linearGradient>`;

/**
 * Each key becomes a file name that table.mjs also spells out, so rename both together. The two
 * page keys mirror each other about x = 110: the back arrow spans 48 to 96, the other 124 to 172.
 * To tile sideways, scenery must either repeat in a step that divides the 1000 width or stay clear
 * of both edges. Road dashes step by 200 from 40, so the one after 840 would fall at 1040, which
 * is 40 in the next tile. The sea's crest is eight waves of 125, and the hills rise and fall
 * twice, in periods of 500, starting and ending at height 300. Clouds and sun don't repeat, so
 * they keep inside the edges.
 */
const drawings = {
  cat_page_back: svg(220, 150, `<defs>${grad('k', '#7fd8ff', '#2e9bd6')}</defs>
<rect x="6" y="6" width="208" height="138" rx="34" fill="url(#k)" stroke="#fff" stroke-width="8"/>
<rect x="108" y="40" width="64" height="76" rx="10" fill="#fff" opacity="0.55"/><rect x="120" y="30" width="64" height="76" rx="10" fill="#fff" opacity="0.85"/>
<path d="M96 46 L48 75 L96 104 Z" fill="#fff"/>`),

  cat_page_on: svg(220, 150, `<defs>${grad('k', '#7fd8ff', '#2e9bd6')}</defs>
<rect x="6" y="6" width="208" height="138" rx="34" fill="url(#k)" stroke="#fff" stroke-width="8"/>
<rect x="48" y="40" width="64" height="76" rx="10" fill="#fff" opacity="0.55"/><rect x="36" y="30" width="64" height="76" rx="10" fill="#fff" opacity="0.85"/>
<path d="M124 46 L172 75 L124 104 Z" fill="#fff"/>`),

  // Ground: sky, far hills, grass and a road; every shape repeats exactly at the right edge.
  cat_cenario_chao: svg(1000, 560, `<defs>${grad('s', '#8fd3ff', '#e6f7ff')}${grad('g', '#9ad66b', '#5fae3e')}</defs>
<rect width="1000" height="560" fill="url(#s)"/>
<path d="M0 300 Q125 220 250 300 T500 300 T750 300 T1000 300 V380 H0 Z" fill="#b7e39a"/>
<g fill="#fff" opacity="0.9"><ellipse cx="180" cy="90" rx="70" ry="26"/><ellipse cx="230" cy="74" rx="46" ry="30"/><ellipse cx="690" cy="130" rx="80" ry="24"/></g>
<rect y="360" width="1000" height="200" fill="url(#g)"/>
<rect y="430" width="1000" height="100" fill="#6d7480"/><rect y="430" width="1000" height="8" fill="#4d535c"/>
<g fill="#fff">${[0, 1, 2, 3, 4].map(i => `<rect x="${i * 200 + 40}" y="476" width="110" height="10" rx="5"/>`).join('')}</g>
<g fill="#3f8f2f">${[0, 1, 2, 3].map(i => `<circle cx="${i * 250 + 90}" cy="355" r="34"/><rect x="${i * 250 + 84}" y="360" width="12" height="40" fill="#8a5a2b"/>`).join('')}</g>`),

  cat_cenario_ceu: svg(1000, 560, `<defs>${grad('s', '#5fb8ff', '#d8f0ff')}</defs>
<rect width="1000" height="560" fill="url(#s)"/>
<g fill="#fff">${[[120, 110, 1], [480, 220, 1.4], [820, 90, 1.1], [300, 420, 1.2], [700, 400, 0.9]].map(([x, y, k]) =>
    `<g transform="translate(${x} ${y}) scale(${k})"><ellipse rx="90" ry="30"/><ellipse cx="-36" cy="-18" rx="44" ry="32"/><ellipse cx="30" cy="-26" rx="52" ry="38"/></g>`).join('')}</g>
<circle cx="900" cy="70" r="44" fill="#ffe066" opacity="0.9"/>`),

  cat_cenario_mar: svg(1000, 560, `<defs>${grad('s', '#8fd3ff', '#eaf8ff')}${grad('w', '#3fb6e8', '#14679e')}</defs>
<rect width="1000" height="560" fill="url(#s)"/>
<g fill="#fff" opacity="0.9"><ellipse cx="260" cy="100" rx="80" ry="24"/><ellipse cx="760" cy="80" rx="60" ry="20"/></g>
<rect y="300" width="1000" height="260" fill="url(#w)"/>
<path d="M0 300 q62 -26 125 0 t125 0 t125 0 t125 0 t125 0 t125 0 t125 0 t125 0 V320 H0 Z" fill="#7fd6f7"/>
<g fill="none" stroke="#bfeeff" stroke-width="6" stroke-linecap="round">${[0, 1, 2, 3].map(i => `<path d="M${i * 250 + 30} 400 q30 -14 60 0"/><path d="M${i * 250 + 150} 470 q30 -14 60 0"/>`).join('')}</g>`),

  cat_linhatrem: svg(1000, 80, `<rect y="50" width="1000" height="30" fill="#a07a52"/>
<g fill="#7a4f2a">${Array.from({ length: 10 }, (_, i) => `<rect x="${i * 100 + 20}" y="30" width="60" height="40" rx="6"/>`).join('')}</g>
<rect y="22" width="1000" height="10" fill="#9aa3ad"/><rect y="44" width="1000" height="10" fill="#9aa3ad"/>`),
};

/**
 * Writes each drawing below the given content folder and returns how many there are, which
 * make.mjs prints. The scenery's proportions match the sizes in table.mjs, 1000 by 560 against
 * 10x5.6 and the train line's 1000 by 80 against 10x0.8, so a changed canvas needs its table row
 * changed too.
 */
export function writeDrawings(content) {
  for (const [name, text] of Object.entries(drawings)) writeFile(content, `drawings/catalogues/${name}.svg`, text);
  return Object.keys(drawings).length;
}
