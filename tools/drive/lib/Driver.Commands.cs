/*
 * Turns a script line into a call on the driver and a JSON answer. Run cuts off the first word and
 * picks the action by it; actions with nothing to report go through Then, which answers with an
 * empty object. A DriveException becomes an answer with an error key, while other exceptions reach
 * the caller.
 */
using System.Text.Json.Nodes;

namespace ToyPhone.Drive;

public sealed partial class Driver
{
    /// <summary>
    /// Cloned for each answer, since a JsonObject can be changed and can have only one parent.
    /// </summary>
    static readonly JsonObject Done = [];

    /// <summary>Runs one script line; null for a blank line or a comment, which get no answer.</summary>
    public JsonObject? Run(string line)
    {
        var text = line.Trim();
        if (text.Length == 0 || text.StartsWith('#'))
            return null;
        var space = text.IndexOf(' ');
        // For "tap-at 10 20" the command is tap-at and the rest "10 20"; case matters.
        var command = space < 0 ? text : text[..space];
        var rest = space < 0 ? "" : text[(space + 1)..].Trim();
        try
        {
            return command switch
            {
                "wait" => Then(() => Wait(Number(Need(rest, command), command))),
                "tap" => Then(() => Tap(Need(rest, command))),
                "press" => Then(() => Press(Need(rest, command))),
                "release" => Then(Release),
                "tap-at" => Then(() => TapAt(rest)),
                "home" => Then(Home),
                "dump" => Dump(Need(rest, command)),
                "sounds" => Sounds(),
                "settings" => SettingsJson(),
                "faults" => Faults(),
                "shot" => Then(() => Shot(Need(rest, command))),
                "monkey" => Then(() => Monkey(Count(rest, command))),
                "record" => Then(() => RecordOrStop(Need(rest, command))),
                "bench" => Bench(Count(rest, command)),
                _ => throw new DriveException($"unknown command {command}"),
            };
        }
        catch (DriveException e)
        {
            return new JsonObject { ["error"] = e.Message };
        }
    }

    void RecordOrStop(string rest)
    {
        if (rest == "stop")
            StopRecording();
        else
            Record(rest);
    }

    void TapAt(string rest)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
            throw new DriveException("tap-at takes X Y in window pixels");
        TapAt(Number(parts[0], "tap-at"), Number(parts[1], "tap-at"));
    }

    static JsonObject Then(Action action)
    {
        action();
        return (JsonObject)Done.DeepClone();
    }

    static string Need(string rest, string command) =>
        rest.Length > 0 ? rest : throw new DriveException($"{command} needs an argument");

    /// <summary>
    /// Empty text fails to parse too, so a missing count gets this same message; zero is accepted.
    /// </summary>
    static int Count(string rest, string command) =>
        int.TryParse(rest, out var n) && n >= 0 ? n : throw new DriveException($"{command} takes a whole number");
}
