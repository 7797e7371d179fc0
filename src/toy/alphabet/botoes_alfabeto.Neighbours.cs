using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>The neighbour letters that the next and previous keys show after a letter.</summary>
public sealed partial class botoes_alfabeto
{
    // Spanish and Italian alphabets differ from A to Z here: slot, next, previous (null keeps the Latin one).
    static readonly Dictionary<string, (int Slot, string? Next, string? Previous)[]> LatinReplacements = new()
    {
        ["es"] = [(14, "Ñ", null), (16, null, "Ñ")],
        ["it"] = [(9, "L", "H"), (12, "M", "I"), (23, "Z", "U"), (27, "A", "V"), (28, "A", "V")],
    };

    /// <summary>The slot of the letter that the first item shows: A, alpha, alef or the Cyrillic a.</summary>
    public static Slot FirstSlot(string code) => Slots.Number(code == "ar" ? 3 : 1);

    /// <summary>The slot of a Greek or Russian keypad letter, which the key keeps in its letter field.</summary>
    static int? SlotOfKeypadLetter(LetterGroup group, string letter)
    {
        if (group == Keypad.Greek && Array.IndexOf(Slots.GreekAlphabet, letter) is >= 0 and var g)
            return Slots.GreekSlot(g);
        if (group == Keypad.Russian && Array.IndexOf(Slots.RussianAlphabet, letter) is >= 0 and var r)
            return Slots.RussianSlot(r);
        return null;
    }

    /// <summary>Writes the slot's neighbours on "avancar", then on "voltar", in the current language.</summary>
    public static void WriteNeighbours(World world, Slot slot)
    {
        var code = Lang.Code(world);
        var (next, previous) = (slot.LatinNext, slot.LatinPrevious);
        foreach (var r in LatinReplacements.GetValueOrDefault(code, []))
            if (r.Slot == slot.Number)
                (next, previous) = (r.Next ?? next, r.Previous ?? previous);

        var own = code switch
        {
            "el" => (slot.Greek, Slots.GreekAlphabet, Slots.GreekSlot),
            "ru" => (slot.Russian, Slots.RussianAlphabet, Slots.RussianSlot),
            "ar" => (slot.Arabic, Slots.ArabicAlphabet, (Func<int, int>?)null),
            _ => ((string?)null, Array.Empty<string>(), (Func<int, int>?)null),
        };
        var (letter, alphabet, slotOf) = own;
        if (letter != null && Array.IndexOf(alphabet, letter) is >= 0 and var i)
        {
            var after = alphabet[(i + 1) % alphabet.Length];
            var before = alphabet[(i + alphabet.Length - 1) % alphabet.Length];
            // Arabic reads right to left: its next key steps back through the alphabet.
            (next, previous) = code == "ar" ? (before, after) : (after, before);
        }

        if (next != null)
            Write(world, "avancar", next, alphabet, slotOf);
        if (previous != null)
            Write(world, "voltar", previous, alphabet, slotOf);
    }

    static void Write(World world, string keyName, string text, string[] alphabet, Func<int, int>? slotOf)
    {
        // While the home menu still exists in the opening frame, its keys share these names.
        var key = world.Find(Instance)?.Find(keyName) ?? world.Find(keyName);
        if (Keys.Label(key) is not { } label)
            return;
        label.Text = text;
        // Greek and Russian keys remember the capital of each letter they show, to recognise it at a press.
        if (slotOf != null && key!.Get<botoes_alfabeto>() is { } keyBehaviour
            && Array.IndexOf(alphabet, text) is >= 0 and var index)
            keyBehaviour.letras[slotOf(index)] = TextCase.Upper(text);
    }
}
