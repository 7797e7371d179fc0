namespace ToyPhone.Toy.Alphabet;

/// <summary>One letter position of the longest alphabet: how it is recognised, its pictures and its neighbours.</summary>
public sealed record Slot(int Number, string? Latin, string? Arabic, string? Greek, string? Russian,
    string? LatinNext, string? LatinPrevious, IReadOnlyDictionary<string, string> Words);

/// <summary>The 33 slots that every alphabet's letters map onto, with the picture word of each language.</summary>
public static class Slots
{
    // Word columns, in this order; Hindi and Chinese share the English pictures.
    static readonly string[] Columns = ["pt", "en", "es", "fr", "it", "in", "de", "el", "ar", "ru"];

    // slot: Latin capital, Arabic letter, Greek letter, Russian letter, Latin next/previous, then the
    // words of the columns above ("-" where the slot gives that language no word).
    static readonly string[] Rows =
    [
        "A ت α а B/Z abelha maca abelha abelha abelha galinha maca vaca maca melancia",
        "B ب β б C/A bola abelha baleia bola banana bola bola sapo vaca borboleta",
        "C ا γ в D/B coracao gato coracao gato coracao lula violoncelo gato leao corvo",
        "D ح δ г E/C dinossauro dinossauro dinossauro dinossauro dinossauro ovelha golfinho arvore cavalo ganso",
        "E ج ε д F/D elefante elefante elefante elefante elefante sorvete elefante elefante cenoura dinossauro",
        "F ث ζ е G/E foca sapo morango morango morango quadro sapo zebra cobra unicornio",
        "G ذ η ё H/F gato girafa gato girafa gato elefante gorila sol milho ourico",
        "H د θ ж I/G helicoptero helicoptero helicoptero helicoptero hamburguer hamster cachorro ouro galinha girafa",
        "I خ ι з J/H indio ilha ilha ilha ilha peixe ourico hipopotamo ovelha coelho",
        "J ر κ и K/I jacare aguaviva girafa jaguar - girafa leopardo violao pena peru",
        "K ش λ й L/J kiwi canguru kiwi canguru - cavalo canguru leao sol yoga",
        "L س μ к M/K leao leao leao leao leao abelha leao maca tartaruga gato",
        "M ز ν л N/L macaco macaco macaco ovelha vaca mesa rato neve girafa raposa",
        "N ط ξ м O/M navio ninho laranja ninho ninho abacaxi rinoceronte duende aviao urso",
        "Ñ ض - н O/N - - ema - - - - - sapo rinoceronte",
        "O ص ο о P/N ovelha coruja ovelha laranja relogio xarope laranja guardachuva foguete burro",
        "P غ π п Q/O porco porco cachorro borboleta ovelha banana cavalo ovelha submarino galo",
        "Q ع ρ р R/P queijo rainha queijo quadriciclo quadriciclo rainha aguaviva roda uva peixe",
        "R ظ σ с S/Q relogio coelho relogio uva sapo rei foguete uva veado porco",
        "S ف τ т T/R sapo ovelha sapo macaco estrela vaca sol taxi elefante tigre",
        "T ل υ у U/S tartaruga tartaruga tartaruga tartaruga tartaruga ovo tigre submarino limao pato",
        "U ك φ ф V/T uva unicornio unicornio um unicornio camelo relogio lua cachorro flamingo",
        "V ق χ х W/U vaca vulcao vaca vaca raposa vulcao vulcao tartaruga macaco hamster",
        "W ه ψ ц X/V windsurf baleia windsurf windsurf - cenoura zangao peixe gato flor",
        "X ن ω ч Y/W xilofone xilofone xilofone xilofone - xilofone xilofone relogio abelha tartaruga",
        "Y م - ш Z/X yoga iate iate iate - yoga iate - banana macaco",
        "Z ي - щ A/Y zebra zebra raposa zebra zebra zebra zebra - abobora cachorro",
        "- و - ъ A/Y zebra zebra raposa zebra zebra zebra zebra - rinoceronte rato",
        "- - - ы - zebra zebra raposa zebra zebra zebra zebra - abobora relogio",
        "- - - ь - zebra zebra raposa zebra zebra zebra zebra - abobora veado",
        "- - - э - zebra zebra raposa zebra zebra zebra zebra - abobora escavadeira",
        "- - - ю - zebra zebra raposa zebra zebra zebra zebra - abobora passaro",
        "- - - я - zebra zebra raposa zebra zebra zebra zebra - abobora touro",
    ];

    /// <summary>The slots in slot order, 1 to 33.</summary>
    public static readonly Slot[] All = [.. Rows.Select(Parse)];

    /// <summary>The alphabets that the neighbour letters step through.</summary>
    public static readonly string[] GreekAlphabet = [.. "αβγδεζηθικλμνξοπρστυφχψω".Select(c => c.ToString())];

    public static readonly string[] RussianAlphabet = [.. "абвгдеёжзийклмнопрстуфхцчшщъыьэюя".Select(c => c.ToString())];

    public static readonly string[] ArabicAlphabet = [.. "ابتثجحخدذرزسشصضطظعغفقكلمنهوي".Select(c => c.ToString())];

    public static Slot Number(int number) => All[number - 1];

    /// <summary>The picture word of a slot for a language, or none where it gives that language none.</summary>
    public static string? WordFor(Slot slot, string code)
    {
        // Hindi and Chinese show the English pictures, but only on the slots that Latin letters reach.
        if (code is "hi" or "zh")
            return slot.Number <= 27 ? slot.Words.GetValueOrDefault("en") : null;
        return slot.Words.GetValueOrDefault(code);
    }

    /// <summary>Every picture word of the table, once each.</summary>
    public static IEnumerable<string> AllWords() => All.SelectMany(s => s.Words.Values).Distinct();

    /// <summary>The slot of a Greek letter in its alphabet: its fifteenth letter takes slot 16.</summary>
    public static int GreekSlot(int indexInAlphabet) => indexInAlphabet < 14 ? indexInAlphabet + 1 : indexInAlphabet + 2;

    /// <summary>The slot of a Russian letter: its place in the alphabet.</summary>
    public static int RussianSlot(int indexInAlphabet) => indexInAlphabet + 1;

    static Slot Parse(string row, int index)
    {
        var cells = row.Split(' ');
        string? Cell(int i) => cells[i] == "-" ? null : cells[i];
        var pair = cells[4] == "-" ? null : cells[4].Split('/');
        var words = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var c = 0; c < Columns.Length; c++)
            if (Cell(5 + c) is { } word)
                words[Columns[c]] = word;
        return new Slot(index + 1, Cell(0), Cell(1), Cell(2), Cell(3), pair?[0], pair?[1], words);
    }
}
