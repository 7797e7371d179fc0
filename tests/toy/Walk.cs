using System.Collections.Concurrent;
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>
/// One walk of the whole toy in every language, through real touches: every home key, every key of
/// each panel on every page, the items on the display, the games from the games menu and the settings.
/// The tests share it and read what it gathered.
/// </summary>
sealed class Walk
{
    public static readonly string[] Languages = ["pt", "en", "es", "fr", "it", "de", "in", "ru", "el", "ar", "hi", "zh"];

    // Pages are walked until the keys show the first page again, at most this many times.
    const int MostPages = 12;

    // A pause after each touch long enough for its sound, voice and first animation frames to start.
    const float AfterTouch = 0.25f;

    // Items on the display touched after each key; enough to reach every kind of item without
    // multiplying the walk by the number of items.
    const int ItemsPerKey = 4;

    const string HomeMenu = ToyRun.HomeMenu;
    const string GamesMenu = ToyRun.GamesMenuObject;

    static readonly Lazy<Walk> Shared = new(() => new Walk());

    public static Walk All => Shared.Value;

    Walk()
    {
        Parallel.ForEach(Languages, lingua => Runs[lingua] = new LanguageWalk(lingua).Result);
    }

    public ConcurrentDictionary<string, Result> Runs { get; } = new();

    public sealed class Result
    {
        public List<string> Missing { get; } = [];
        public List<string> Thrown { get; } = [];
        public HashSet<string> Texts { get; } = [];
        public HashSet<string> Touched { get; } = [];

        /// <summary>Places where the walk could not go on: a panel that did not open, a home not reached.</summary>
        public List<string> Stuck { get; } = [];
    }

    sealed class LanguageWalk
    {
        readonly ToyRun run;

        public LanguageWalk(string lingua)
        {
            run = new ToyRun(lingua);
            run.Home();
            for (var n = 1; n <= 12; n++)
                Screen($"bt{n}");
            Settings();
            // The alphabet's keys left blank on purpose ask for a letter with no name.
            var blank = ToyPhone.Toy.Alphabet.Recordings.Letter(World, "");
            Result.Missing.AddRange(World.Resources.Missing.Where(path => path != blank));
            Result.Thrown.AddRange(run.World.Thrown);
        }

        public Result Result { get; } = new();

        World World => run.World;


        void Screen(string homeKey)
        {
            Touch(World.Find(homeKey), homeKey);
            var panel = NewestPanel();
            if (panel == null || panel.Name == HomeMenu)
            {
                Result.Stuck.Add($"{homeKey} opened no panel");
                return;
            }
            if (panel.Name == GamesMenu)
                Games(panel);
            else
                Pages(panel, $"{homeKey} {panel.Name}");
            Touch(Key(NewestPanel(), "ligar"), $"{homeKey} ligar");
            BackHome(homeKey);
        }

        /// <summary>Every key of the panel on every page, each followed by a few items of the display.</summary>
        void Pages(SceneObject panel, string where)
        {
            var first = Faces(panel);
            for (var page = 0; page < MostPages && !panel.IsDestroyed; page++)
            {
                foreach (var key in Tappables(panel))
                {
                    if (key.Name is "ligar" or "avancar" or "voltar" || panel.IsDestroyed || !key.ActiveInHierarchy)
                        continue;
                    Touch(key, $"{where} p{page} {key.Name}");
                    Items(panel);
                }
                if (Key(panel, "avancar") is not { } next)
                    break;
                Touch(next, $"{where} avancar");
                if (Faces(panel) == first)
                    break;
            }
            // Games have no back key; every other panel steps back as well as on.
            if (Key(panel, "voltar") is { } back)
                Touch(back, $"{where} voltar");
        }

        void Items(SceneObject panel)
        {
            var display = World.Find(ToyPhone.Toy.Shell.Scene.Display);
            if (display == null)
                return;
            foreach (var item in Tappables(display).Take(ItemsPerKey))
                if (!panel.IsDestroyed)
                    Touch(item, $"item {item.Name}", required: false);
        }

        /// <summary>Each game from the games menu, its keys and items, then its call key back to the menu.</summary>
        void Games(SceneObject menu)
        {
            var names = Tappables(menu).Select(k => k.Name).Where(n => n != "ligar").ToList();
            foreach (var name in names)
            {
                var current = NewestPanel();
                if (current?.Name != GamesMenu)
                {
                    Result.Stuck.Add($"games menu gone before {name}");
                    return;
                }
                Touch(Key(current, name), $"games {name}");
                var game = NewestPanel();
                if (game == null || game.Name == GamesMenu)
                    continue;
                Pages(game, $"game {game.Name}");
                Touch(Key(NewestPanel(), "ligar"), $"game {game.Name} ligar");
                run.Wait(AfterTouch);
                if (NewestPanel()?.Name != GamesMenu)
                    Result.Stuck.Add($"{game.Name}: the call key did not lead to the games menu");
            }
        }

        void Settings()
        {
            Touch(World.Find("btconfig"), "btconfig");
            Touch(World.Find("conta")?.Find("1"), "gate answer");
            var panel = World.Find("configuracoes");
            if (panel == null)
            {
                Result.Stuck.Add("the settings did not open");
                return;
            }
            var lingua = World.Settings.GetText("lingua");
            // This language's own keys first: the letter-name variants show only in their language.
            var languageKeys = Tappables(panel).Where(k => ToyPhone.Toy.Shell.Lang.Codes.Contains(k.Name)).ToList();
            foreach (var key in Tappables(panel).Except(languageKeys))
                if (key.Name != "btvoltar")
                    Touch(key, $"settings {key.Name}");
            foreach (var key in languageKeys)
                Touch(key, $"settings {key.Name}");
            Touch(World.Find(lingua), $"settings {lingua}");
            Touch(World.Find("btvoltar"), "settings btvoltar");
        }

        void BackHome(string from)
        {
            for (var i = 0; i < 120 && World.Find(HomeMenu) == null; i++)
                run.Frames(1);
            if (World.Find(HomeMenu) == null)
                Result.Stuck.Add($"{from}: the call key did not lead home");
            run.Wait(AfterTouch);
        }

        /// <summary>The newest panel under the canvas (the home menu, a screen's keys or a game's).</summary>
        SceneObject? NewestPanel() =>
            World.Find(ToyPhone.Toy.Shell.Scene.Canvas)?.Children
                .Where(c => c.ActiveSelf && !c.IsDestroyed && !c.IsDestroyPending && c.Name.EndsWith("(Clone)", StringComparison.Ordinal))
                .MaxBy(c => c.Id);

        static SceneObject? Key(SceneObject? panel, string name) =>
            panel == null || panel.IsDestroyed ? null : Descendants(panel).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

        /// <summary>What the panel's keys show: their sprites and labels, to tell its pages apart.</summary>
        static string Faces(SceneObject panel) => string.Join("|", Descendants(panel)
            .Where(o => o.ActiveInHierarchy)
            .Select(o => $"{o.Get<Picture>()?.Sprite?.Name}/{o.Get<TextLabel>()?.Text}"));

        /// <summary>Active descendants that would take a touch at their own middle.</summary>
        IEnumerable<SceneObject> Tappables(SceneObject root) =>
            Descendants(root).Where(o => o.ActiveInHierarchy && Point(o) is { } p && World.Input.HitTest(p) == o).ToList();

        static Vector2? Point(SceneObject o)
        {
            foreach (var c in o.Components)
            {
                if (c is Widget { Enabled: true, Interactable: true })
                    return o.WorldPosition;
                if (c is Collider { Enabled: true } col)
                    return Vector2.Transform(col.Offset, o.WorldMatrix);
            }
            return null;
        }

        static IEnumerable<SceneObject> Descendants(SceneObject root)
        {
            foreach (var child in root.Children.ToList())
            {
                if (child.IsDestroyed)
                    continue;
                yield return child;
                foreach (var d in Descendants(child))
                    yield return d;
            }
        }

        /// <summary>A tap at the target's middle; an item may have gone or stopped taking touches since it was listed.</summary>
        void Touch(SceneObject? target, string what, bool required = true)
        {
            if (target == null || target.IsDestroyed || target.IsDestroyPending || !target.ActiveInHierarchy
                || Point(target) is not { } point)
            {
                if (required)
                    Result.Stuck.Add($"{what}: nothing to touch");
                return;
            }
            run.DownAt(point);
            run.Frames(1);
            run.Up();
            Result.Touched.Add(what);
            run.Wait(AfterTouch);
            ReadTexts();
        }

        void ReadTexts()
        {
            foreach (var o in World.AllObjects())
                if (o.ActiveInHierarchy && o.Get<TextLabel>() is { Enabled: true, Text.Length: > 0 } label)
                    Result.Texts.Add(label.Text);
        }
    }
}
