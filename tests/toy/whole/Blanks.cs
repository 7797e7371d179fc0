using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Whole;

/// <summary>The recordings the alphabet's blank keys ask for, in every language a run may switch to.</summary>
static class Blanks
{
    public static HashSet<string> Of(World world, ISettingsStore settings)
    {
        var lingua = settings.GetText(Lang.Key);
        var blanks = new HashSet<string>();
        foreach (var code in Lang.Codes)
        {
            settings.SetText(Lang.Key, code);
            blanks.Add(Recordings.Letter(world, ""));
        }
        settings.SetText(Lang.Key, lingua);
        return blanks;
    }
}
