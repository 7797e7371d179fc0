// What each catalogue item is drawn from, and the scenes its two photos are set in.
// A thing is `noto:NAME` (an icon of the noto pack) or `svg:PATH` (a drawing of ours, below content/);
// a photograph is a `deb:` bitmap, which the bake sets into the drawing.
// Each item: [template, first picture, second picture or null, first scene, second scene].

const T = 'svg:drawings/things/';
const STAMPS = 'deb:tuxpaint-stamps-default/usr/share/tuxpaint/stamps/';

// Cut-out photographs of the thing itself, set in the first photo's scene where they are plainly the
// item and have the pixels to stand there sharply; the drawn photo stays behind each as the source to
// fall back on. The stamps' dog is a husky that reads as a wolf, their police car a tint mask, their
// truck a pickup, their seal a sea lion and their avocado a black stone; their hen is too small.
export const photographs = Object.fromEntries(Object.entries({
  anim3: 'animals/mammals/rodents/mouse', anim4: 'animals/mammals/bovines/cow',
  anim5: 'animals/mammals/equines/horse', anim7: 'animals/mammals/bovines/sheep', anim8: 'animals/amphibians/frog',
  anim9: 'animals/mammals/pig', anim11: 'animals/birds/duck', anim12: 'animals/birds/rooster',
  anim13: 'animals/mammals/cats/lion', anim14: 'animals/mammals/apes/gorilla', anim17: 'animals/mammals/elephant',
  car1: 'vehicles/auto/sedan', car2: 'vehicles/masstransit/green_korean_bus',
  car7: 'vehicles/emergency/firetruck', car15: 'vehicles/race/indycar',
  ins2: 'hobbies/music/string/guitar_classical', ins3: 'hobbies/music/percussion/drumkit',
  ins18: 'hobbies/music/string/guitar_electric', ins20: 'hobbies/music/string/violin',
  fru5: 'food/fruit/kiwi',
}).map(([item, stamp]) => [item, `${STAMPS}${stamp}.png`]));

// Long road vehicles whose photographs have the pixels to stand wider than a drawn thing.
export const widePhotographs = new Set(['car1', 'car2', 'car7', 'car15']);

export const animals = [
  ['cachorro', 'noto:dog', 'noto:dog-face', 'farm', 'forest'],
  ['gato', 'noto:cat', 'noto:cat-face', 'farm', 'orchard'],
  ['rato', 'noto:mouse', 'noto:mouse-face', 'farm', 'forest'],
  ['vaca', 'noto:cow', 'noto:cow-face', 'farm', 'orchard'],
  ['cavalo', 'noto:horse', 'noto:horse-face', 'farm', 'forest'],
  ['arara', 'noto:parrot', null, 'jungle', 'forest'],
  ['ovelha', 'noto:ewe', 'noto:ram', 'farm', 'snow'],
  ['sapo', 'noto:frog', null, 'forest', 'jungle'],
  ['porco', 'noto:pig', 'noto:pig-face', 'farm', 'orchard'],
  ['galinha', 'noto:chicken', null, 'farm', 'orchard'],
  ['pato', 'noto:duck', null, 'farm', 'sea'],
  ['galo', 'noto:rooster', null, 'farm', 'orchard'],
  ['leao', 'noto:lion', null, 'savannah', 'jungle'],
  ['gorila', 'noto:gorilla', null, 'jungle', 'forest'],
  ['leopardo', 'noto:leopard', null, 'savannah', 'jungle'],
  ['lobo', 'noto:wolf', null, 'forest', 'snow'],
  ['elefante', 'noto:elephant', null, 'savannah', 'jungle'],
  ['grilo', 'noto:cricket', null, 'forest', 'orchard'],
  ['foca', 'noto:seal', null, 'sea', 'snow'],
  ['cobra', 'noto:snake', null, 'jungle', 'savannah'],
];

export const vehicles = [
  ['carro1', 'noto:automobile', null, 'road', 'farm'],
  ['carro2', 'noto:bus', 'noto:oncoming-bus', 'road', 'snow'],
  ['carro3', 'noto:motorcycle', null, 'road', 'savannah'],
  ['carro4', 'noto:bicycle', null, 'road', 'orchard'],
  ['carro5', 'noto:police-car', 'noto:oncoming-police-car', 'road', 'snow'],
  ['carro6', 'noto:ambulance', null, 'road', 'forest'],
  ['carro7', 'noto:fire-engine', null, 'road', 'farm'],
  ['carro8', 'noto:airplane', 'noto:airplane-departure', 'sky', 'sky'],
  ['carro9', 'noto:helicopter', null, 'sky', 'sky'],
  ['carro10', 'noto:locomotive', 'noto:high-speed-train', 'farm', 'snow'],
  ['carro11', 'noto:passenger-ship', 'noto:ship', 'sea', 'sea'],
  ['carro12', 'noto:articulated-lorry', 'noto:delivery-truck', 'road', 'farm'],
  ['carro13', 'noto:tractor', null, 'farm', 'orchard'],
  ['carro14', 'noto:taxi', 'noto:oncoming-taxi', 'road', 'snow'],
  ['carro15', `${T}racing_car.svg`, 'noto:racing-car', 'road', 'savannah'],
  ['carro16', 'noto:kick-scooter', `${T}kick_scooter.svg`, 'road', 'orchard'],
  ['carro17', 'noto:skateboard', `${T}skateboard.svg`, 'road', 'forest'],
  ['carro18', 'noto:rocket', `${T}rocket.svg`, 'sky', 'snow'],
  ['carro19', `${T}excavator.svg`, null, 'farm', 'road'],
  ['carro20', `${T}quad_bike.svg`, null, 'forest', 'savannah'],
];

export const instruments = [
  ['xilofone', `${T}xylophone.svg`, null, 'stage', 'forest'],
  ['violao', `${T}acoustic_guitar.svg`, null, 'stage', 'savannah'],
  ['bateria', `${T}drum_kit.svg`, null, 'stage', 'jungle'],
  ['pandeiro', `${T}tambourine.svg`, null, 'stage', 'orchard'],
  ['gaita', `${T}harmonica.svg`, null, 'stage', 'farm'],
  ['triangulo', `${T}triangle.svg`, null, 'stage', 'snow'],
  ['saxofone', 'noto:saxophone', `${T}saxophone.svg`, 'stage', 'road'],
  ['bongos', `${T}bongos.svg`, null, 'stage', 'jungle'],
  ['gaitadefole', `${T}bagpipe.svg`, null, 'stage', 'forest'],
  ['acordeao', 'noto:accordion', `${T}accordion.svg`, 'stage', 'farm'],
  ['conga', `${T}conga.svg`, null, 'stage', 'jungle'],
  ['banjo', 'noto:banjo', null, 'stage', 'farm'],
  ['gongo', `${T}gong.svg`, null, 'stage', 'forest'],
  ['tambor', 'noto:drum', null, 'stage', 'savannah'],
  ['trombone', `${T}trombone.svg`, null, 'stage', 'road'],
  ['apito', `${T}whistle.svg`, null, 'stage', 'farm'],
  ['contrabaixo', `${T}double_bass.svg`, null, 'stage', 'forest'],
  ['guitarra', `${T}electric_guitar.svg`, null, 'stage', 'road'],
  ['piano', `${T}piano.svg`, 'noto:musical-keyboard', 'stage', 'snow'],
  ['violino', 'noto:violin', `${T}violin.svg`, 'stage', 'orchard'],
];

export const fruits = [
  ['maca', 'noto:red-apple', 'noto:green-apple', 'orchard', 'farm'],
  ['abacate', 'noto:avocado', null, 'orchard', 'jungle'],
  ['banana', 'noto:banana', null, 'jungle', 'orchard'],
  ['uva', 'noto:grapes', null, 'orchard', 'farm'],
  ['kiwi', 'noto:kiwi-fruit', null, 'orchard', 'forest'],
  ['limao', 'noto:lemon', `${T}lemon.svg`, 'orchard', 'farm'],
  ['laranja', 'noto:tangerine', null, 'orchard', 'savannah'],
  ['abacaxi', 'noto:pineapple', null, 'jungle', 'orchard'],
  ['mirtilo', 'noto:blueberries', null, 'forest', 'orchard'],
  ['pera', 'noto:pear', null, 'orchard', 'farm'],
  ['morango', 'noto:strawberry', null, 'farm', 'orchard'],
  ['melancia', 'noto:watermelon', null, 'farm', 'jungle'],
];
