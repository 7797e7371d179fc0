using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The current language and the two rules that turn a recording's base name into a path.</summary>
public static class Lang
{
    public const string Key = "lingua";

    /// <summary>The twelve language codes, in the settings panel's order.</summary>
    public static readonly string[] Codes = ["pt", "en", "es", "fr", "it", "de", "in", "ru", "el", "ar", "hi", "zh"];

    /// <summary>The code stored under "lingua", read afresh at every use.</summary>
    public static string Code(World world) => world.Settings.GetText(Key);

    /// <summary>"abc/Resources/" + name, with "_" + code for every language but Portuguese.</summary>
    public static string Suffixed(World world, string name)
    {
        var code = Code(world);
        return code == "pt" ? $"abc/Resources/{name}" : $"abc/Resources/{name}_{code}";
    }

    /// <summary>"abc/Resources/" + name for Portuguese, else "abc/" + code + "/" + name.</summary>
    public static string Foldered(World world, string name)
    {
        var code = Code(world);
        return code == "pt" ? $"abc/Resources/{name}" : $"abc/{code}/{name}";
    }
}
