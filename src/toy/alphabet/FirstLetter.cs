using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

// In the toy's root namespace, so the home menu reaches it as it reaches every first item.
namespace ToyPhone.Toy;

/// <summary>The picture word of the alphabet's first item, kept by the run between openings.</summary>
public sealed class FirstLetterWord
{
    public string? nomefab;
}

/// <summary>The alphabet's first item: the first letter of the language in blue (green in Arabic) with its picture.</summary>
public static class FirstLetter
{
    static readonly Vector3 Position = new(-2.2f, -0.5f, 0);

    static readonly Dictionary<string, (string Letter, Colour Colour, string Word)> ByCode = new()
    {
        ["pt"] = ("A", Blue, "abelha"),
        ["en"] = ("A", Blue, "maca"),
        ["hi"] = ("A", Blue, "maca"),
        ["zh"] = ("A", Blue, "maca"),
        ["es"] = ("A", Blue, "abelha"),
        ["fr"] = ("A", Blue, "abelha"),
        ["it"] = ("A", Blue, "abelha"),
        ["in"] = ("A", Blue, "galinha"),
        ["de"] = ("A", Blue, "maca"),
        ["el"] = ("α", Blue, "vaca"),
        ["ar"] = ("ا", new Colour(0, 1, 0), "leao"),
        ["ru"] = ("а", Blue, "melancia"),
    };

    static Colour Blue => new(0, 0, 1);

    /// <summary>Builds the first letter, its picture and its neighbours on the next and previous keys.</summary>
    public static void criarcomeco(this criar_objetos holder)
    {
        var world = holder.World;
        var code = Lang.Code(world);
        var known = ByCode.TryGetValue(code, out var item);
        var letter = botoes_alfabeto.CreateBigLetter(world, Position, known ? item.Letter : "A", known ? item.Colour : Blue);
        holder.letraobj = letter;

        var kept = world.Shared<FirstLetterWord>();
        if (known)
            kept.nomefab = item.Word;
        // The neighbours of the first letter, with the letter fields that let the keys recognise them;
        // they stay until a letter is pressed.
        botoes_alfabeto.WriteNeighbours(world, botoes_alfabeto.FirstSlot(code));
        if (kept.nomefab != null)
            alfabeto_prefab.Create(world, kept.nomefab);
    }
}
