using System.Globalization;
using ToyPhone.Drive;

// A long monkey run: random touches and holds over several seeds, with the objects alive and the
// managed memory printed at each stretch, and the way home tried at the end of every seed.
// Usage: soak [TOUCHES_PER_SEED] [SEEDS] [LANGUAGES]   (defaults: 25000 touches, 4 seeds, pt,ar,hi,zh,ru,en)
// Seed n plays the n-th language of the comma-separated list, round and round.
const int Stretch = 5000;
var languages = (args.Length > 2 ? args[2] : "pt,ar,hi,zh,ru,en").Split(',');

var touches = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 25_000;
var seeds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 4;
var faults = 0;
for (var seed = 1; seed <= seeds; seed++)
{
    var lingua = languages[(seed - 1) % languages.Length];
    using var driver = new Driver(new DriverOptions
    {
        Seed = seed,
        Settings = new Dictionary<string, object> { ["lingua"] = lingua },
    });
    driver.Home();
    for (var done = 0; done < touches; done += Stretch)
    {
        driver.Monkey(Math.Min(Stretch, touches - done));
        GC.Collect();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {seed} {lingua} touches {Math.Min(done + Stretch, touches),6} objects {driver.World.AllObjects().Count(),5} managed {GC.GetTotalMemory(true) / 1e6,7:0.0} MB frames {driver.World.FrameCount}"));
    }
    var home = GoHome(driver);
    var missing = driver.World.Resources.Missing.Except(ToyPhone.Toy.Alphabet.Recordings.SilentByDesign(driver.World)).ToList();
    Console.WriteLine($"seed {seed} thrown {driver.World.Thrown.Count} missing [{string.Join(", ", missing)}] home {(home ? "reached" : "NOT reached")}");
    foreach (var thrown in driver.World.Thrown.Distinct().Take(5))
        Console.WriteLine($"  thrown: {thrown}");
    faults += driver.World.Thrown.Count + missing.Count + (home ? 0 : 1);
}
return faults == 0 ? 0 : 1;

// Closes the settings or the gate, then call keys: a game's leads to the games menu, whose leads home.
static bool GoHome(Driver driver)
{
    driver.Wait(1);
    for (var step = 0; step < 4 && driver.World.Find(Driver.HomeObject) == null; step++)
    {
        try
        {
            if (driver.Find("configuracoes/btvoltar") != null)
                driver.Tap("configuracoes/btvoltar");
            else if (driver.World.Find("conta") != null)
                driver.Tap("conta/2");
            else
                driver.Tap("ligar");
        }
        catch (DriveException e)
        {
            Console.WriteLine($"  home: {e.Message}");
            return false;
        }
        driver.Wait(1);
    }
    return driver.World.Find(Driver.HomeObject) != null;
}
