/*
 * Plays a script against one Driver and reports in JSON. Options are checked first, and a bad one
 * ends the run with code 2 before a driver exists. Lines then go to the driver in order, each
 * answer taking one line of standard output, while usage messages go to standard error. The exit
 * code is 1 if some answer held an error, else 0.
 */
using System.CommandLine;
using System.Text.Json;
using ToyPhone.Desktop;
using ToyPhone.Drive;

var seed = new Option<int>("--seed") { Description = "the run's random seed", DefaultValueFactory = _ => 1 };
var size = new Option<string>("--size") { Description = "window size in pixels", DefaultValueFactory = _ => "540x960" };
var fps = new Option<int>("--fps") { Description = "frames a second of the manual clock", DefaultValueFactory = _ => 60 };
var locale = new Option<string>("--locale") { Description = "the system language", DefaultValueFactory = _ => "pt-BR" };
var set = new Option<string[]>("--set") { Description = "a stored setting, key=value", AllowMultipleArgumentsPerToken = false };
var content = new Option<string?>("--content") { Description = "the baked content folder" };
var script = new Argument<FileInfo?>("SCRIPT") { Description = "commands, one a line; standard input when left out", Arity = ArgumentArity.ZeroOrOne };
var root = new RootCommand("Plays the toy from a script, one JSON answer a command") { seed, size, fps, locale, set, content, script };

var parsed = root.Parse(args);
// Comes before the error check, so help still shows when other arguments are wrong.
if (args.Any(static a => a is "--help" or "-h" or "-?" or "--version"))
    return parsed.Invoke();
if (parsed.Errors.Count > 0)
    return Usage(parsed.Errors[0].Message);
if (!HostOptions.TryParseSize(parsed.GetValue(size)!, out var pixels))
    return Usage("--size takes WIDTHxHEIGHT, such as 540x960");
if (parsed.GetValue(fps) is var rate && rate is <= 0 or > 1000)
    return Usage("--fps takes frames a second, such as 60");
var settings = new Dictionary<string, object>();
foreach (var pair in parsed.GetValue(set) ?? [])
{
    var eq = pair.IndexOf('=');
    // Rejects a missing equals sign (-1) and an empty key (0). Only the first sign splits, so
    // a=b=c stores b=c under a; a repeated key keeps its last value.
    if (eq <= 0)
        return Usage($"--set takes key=value, not {pair}");
    settings[pair[..eq]] = DriverOptions.SettingValue(pair[(eq + 1)..]);
}
var file = parsed.GetValue(script);
if (file is { Exists: false })
    return Usage($"no script at {file.FullName}");

using var driver = new Driver(new DriverOptions
{
    Seed = parsed.GetValue(seed),
    Width = pixels.Width,
    Height = pixels.Height,
    Fps = rate,
    Locale = parsed.GetValue(locale)!,
    Settings = settings,
    ContentFolder = parsed.GetValue(content),
    Heard = true,
});
using var input = file == null ? Console.In : file.OpenText();
var stdout = Console.Out;
var failed = false;
while (input.ReadLine() is { } line)
{
    if (driver.Run(line) is not { } answer)
        continue;
    // An error doesn't stop the script; it is only remembered for the exit code.
    failed |= answer.ContainsKey("error");
    stdout.WriteLine(answer.ToJsonString(new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    // Lets a program that drives this through a pipe read each answer before sending its next
    // command.
    stdout.Flush();
}
return failed ? 1 : 0;

static int Usage(string message)
{
    Console.Error.WriteLine($"drive: {message} (see drive --help)");
    return 2;
}
