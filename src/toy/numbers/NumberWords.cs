/*
 * Builds one array of 101 words per language, where the index is the number itself, and looks
 * words up by language code and label. Most languages give Build their irregular low words, their
 * tens and a rule for joining the two; Chinese and Hindi fill their arrays without it. Of accepts
 * only labels that Parse accepts, so the index it uses stays within 0 to 100.
 */
namespace ToyPhone.Toy.Numbers;

/// <summary>The words of the numbers 0 to 100 in the twelve languages, as the numbers screen shows them.</summary>
public static class NumberWords
{
    /// <summary>
    /// All the builders run once, when the type is first used, so an exception in one of them makes
    /// every language unavailable. Each array must reach index 100, because Of does not check its
    /// length.
    /// </summary>
    static readonly Dictionary<string, string[]> Table = new()
    {
        ["pt"] = Portuguese(),
        ["en"] = English(),
        ["es"] = Spanish(),
        ["fr"] = French(),
        ["it"] = Italian(),
        ["de"] = German(),
        ["ru"] = Russian(),
        ["ar"] = Arabic(),
        ["in"] = Indonesian(),
        ["el"] = Greek(),
        ["hi"] = Hindi(),
        ["zh"] = Chinese(),
    };

    /// <summary>The word of a number label ("0" to "100") in a language, or none.</summary>
    public static string? Of(string code, string label) =>
        Table.TryGetValue(code, out var words) && Parse(label) is { } n ? words[n] : null;

    /// <summary>The number of a plain decimal label from 0 to 100: no sign, no leading zero, no space.</summary>
    public static int? Parse(string label)
    {
        // The order matters: the length test guards label[0], and at most three ASCII digits reach
        // int.Parse, so it can neither fail nor overflow. "0" passes, "" and "07" give null here,
        // and "101" is parsed but refused by the range test below.
        if (label.Length is 0 or > 3 || (label.Length > 1 && label[0] == '0') || !AllDigits(label))
            return null;
        var n = int.Parse(label, System.Globalization.CultureInfo.InvariantCulture);
        return n <= 100 ? n : null;
    }

    // Read every frame by the keypad: a loop, where LINQ over the string would box an enumerator.
    static bool AllDigits(string label)
    {
        // Only ASCII digits count, since int.Parse would throw on the digits of other scripts. An
        // empty label would return true, but Parse has refused it already.
        foreach (var c in label)
            if (!char.IsAsciiDigit(c))
                return false;
        return true;
    }

    /// <summary>Fills 0 to 100 from the words below 20, the tens, a rule for the rest and 100.</summary>
    static string[] Build(string[] below20, string[] tens, Func<int, int, string> compose, string hundred,
        Dictionary<int, string>? exceptions = null)
    {
        var words = new string[101];
        for (var n = 0; n < 20; n++)
            words[n] = below20[n];
        // The tens list starts at twenty, hence t - 2, and needs eight entries. For 42 the rule is
        // called as compose(4, 2); it never sees a unit of 0, as the round tens are set directly.
        for (var t = 2; t <= 9; t++)
        {
            words[t * 10] = tens[t - 2];
            for (var u = 1; u <= 9; u++)
                words[t * 10 + u] = compose(t, u);
        }
        words[100] = hundred;
        // Exceptions go in last so that they replace what the rule composed.
        foreach (var (n, word) in exceptions ?? [])
            words[n] = word;
        return words;
    }

    /// <summary>
    /// Nothing is trimmed: a space before a bar stays in the word, and position alone decides the
    /// number, so a missing entry shifts all those after it.
    /// </summary>
    static string[] Words(string text) => text.Split('|');

    static string[] Portuguese()
    {
        // This list starts at one, hence low[u - 1]: 21 becomes "Vinte e um".
        var low = Words("um|dois|três|quatro|cinco|seis|sete|oito|nove");
        var tens = Words("Vinte|Trinta|Quarenta|Cinquenta|Sessenta|Setenta|Oitenta|Noventa");
        return Build(Words("Zero|Um|Dois|Três|Quatro|Cinco |Seis|Sete|Oito|Nove|Dez|Onze|Doze|Treze|Quatorze|Quinze|Dezesseis|Dezessete|Dezoito|Dezenove"),
            tens, (t, u) => $"{tens[t - 2]} e {low[u - 1]}", "Cem");
    }

    static string[] English()
    {
        // This list starts at zero, so the unit indexes it directly and is lowered for the second
        // half: 21 becomes "Twenty-one".
        var below20 = Words("Zero|One|Two|Three|Four|Five|Six|Seven|Eight|Nine|Ten|Eleven|Twelve|Thirteen|Fourteen|Fifteen|Sixteen|Seventeen|Eighteen|Nineteen");
        var tens = Words("Twenty|Thirty|Forty|Fifty|Sixty|Seventy|Eighty|Ninety");
        // Twenty-one to ninety-nine are hyphenated.
        return Build(below20, tens, (t, u) => $"{tens[t - 2]}-{below20[u].ToLowerInvariant()}", "One hundred");
    }

    static string[] Spanish()
    {
        var low = Words("uno|dos|tres|cuatro|cinco|seis|siete|ocho|nueve");
        var tens = Words("Veinte|Treinta|Cuarenta|Cincuenta|Sesenta|Setenta|Ochenta|Noventa");
        // The twenties are single words that the "y" rule cannot make: 22 is twenties[1], while 32
        // is composed as "Treinta y dos".
        var twenties = Words("Veintiuno|Veintidós|Veintitrés|Veinticuatro|Veinticinco|Veintiséis|Veintisiete|Veintiocho|Veintinueve");
        return Build(Words("Cero|Uno|Dos|Tres|Cuatro|Cinco|Seis|Siete|Ocho|Nueve|Diez|Once|Doce|Trece|Catorce|Quince|Dieciséis|Diecisiete|Dieciocho|Diecinueve"),
            tens, (t, u) => t == 2 ? twenties[u - 1] : $"{tens[t - 2]} y {low[u - 1]}", "Cien", new()
            {
                [45] = "cuarenta y cinco",
                [55] = "cincuenta y cinco",
                [65] = "sesenta y cinco",
                [75] = "setenta y cinco",
            });
    }

    static string[] French()
    {
        var units = Words("un|deux|trois|quatre|cinq|six|sept|huit|neuf");
        // Seventy and ninety count on from sixty and eighty, so 75 takes teens[4],
        // "Soixante-quinze". The list ends at sixteen, which is why units above 6 go through "dix"
        // instead: 77 is "Soixante-dix-sept". Compounds of eighty are spelled out in the rule
        // because the tens entry ends in an "s" that they drop.
        var teens = Words("onze|douze|treize|quatorze|quinze|seize");
        var tens = Words("Vingt|Trente|Quarante|Cinquante|Soixante|Soixante-dix|Quatre-vingts|Quatre-vingt-dix");
        // The traditional spelling: a compound below a hundred is joined by hyphens, but "et" stands between
        // the tens and un or onze.
        string Compose(int t, int u) => t switch
        {
            <= 6 => u == 1 ? $"{tens[t - 2]} et un" : $"{tens[t - 2]}-{units[u - 1]}",
            7 => u == 1 ? "Soixante et onze" : u <= 6 ? $"Soixante-{teens[u - 1]}" : $"Soixante-dix-{units[u - 1]}",
            8 => $"Quatre-vingt-{units[u - 1]}",
            _ => u <= 6 ? $"Quatre-vingt-{teens[u - 1]}" : $"Quatre-vingt-dix-{units[u - 1]}",
        };
        return Build(Words("Zéro|Un|Deux|Trois|Quatre|Cinq|Six|Sept|Huit|Neuf|Dix|Onze|Douze|Treize|Quatorze|Quinze|Seize|Dix-sept|Dix-huit|Dix-neuf"),
            tens, Compose, "Cent");
    }

    static string[] Italian()
    {
        // Compounds need the accented "tré", as in "Ventitré", while 3 alone comes from the other
        // list without the accent.
        var units = Words("uno|due|tré|quattro|cinque|sei|sette|otto|nove");
        var tens = Words("Venti|Trenta|Quaranta|Cinquanta|Sessanta|Settanta|Ottanta|Novanta");
        // Before "uno" and "otto" the tens word drops its last vowel: Ventuno, Novantotto.
        string Compose(int t, int u) => (u is 1 or 8 ? tens[t - 2][..^1] : tens[t - 2]) + units[u - 1];
        return Build(Words("Zero|Uno|Due |Tre|Quattro |Cinque|Sei|Sette|Otto |Nove|Dieci |Undici|Dodici|Tredici |Quattordici|Quindici|Sedici|Diciassette|Diciotto|Diciannove"),
            tens, Compose, "Cento");
    }

    static string[] German()
    {
        var below20 = Words("Null|Eins|Zwei|Drei|Vier|Fünf|Sechs|Sieben|Acht|Neun|Zehn |Elf|Zwölf|Dreizehn|Vierzehn|Fünfzehn|Sechzehn|Siebzehn|Achtzehn|Neunzehn");
        var tens = Words("Zwanzig|Dreißig|Vierzig|Fünfzig|Sechzig|Siebzig|Achtzig|Neunzig");
        // The unit comes before the tens, and "Eins" loses its "s" there: 21 becomes
        // "Einundzwanzig".
        string Compose(int t, int u) => (u == 1 ? "Ein" : below20[u]) + "und" + tens[t - 2].ToLowerInvariant();
        return Build(below20, tens, Compose, "Einhundert");
    }

    static string[] Russian()
    {
        var below20 = Words("нуль|Один|два|три|четыре|пять|шесть|семь|восемь|девять|десять|Одиннадцать|Двенадцать|тринадцать|четырнадцать|Пятнадцать|шестнадцать|семнадцать|восемнадцать|Девятнадцать");
        var low = Words("один|два|три|четыре|пять|шесть|семь|восемь|девять");
        var tens = Words("Двадцать|тридцать|Сорок|Пятьдесят|Шестьдесят|Семьдесят|Восемьдесят|Девяносто");
        // The tens are in mixed case, so the first letter is raised here: 31 becomes "Тридцать
        // один". A round 30 bypasses this and keeps its small letter.
        string Compose(int t, int u) => $"{char.ToUpperInvariant(tens[t - 2][0])}{tens[t - 2][1..]} {low[u - 1]}";
        return Build(below20, tens, Compose, "Сто");
    }

    static string[] Arabic()
    {
        var units = Words("واحد|اثنان|ثلاثة|أربعة|خمسة|ستة|سبعة|ثمانية|تسعة");
        // Used for compounds only. The round tens come from the second list passed to Build, which
        // differs at 40, so a change to one does not reach the other.
        var tens = Words("عشرون|ثلاثون|أربعون|خمسون|ستون|سبعون|ثمانون|تسعون");
        return Build(Words("صفر|واحد|اثنين|ثلاثة|أربعة|خمسة|ستة|سبعة|ثمانية|تسعة|عشرة|أحد عشر|اثني عشر|ثلاثة عشر|أربعة عشر|خمسة عشر|ستة عشر|سبعة عشر|ثمانية عشر|تسعة عشر"),
            Words("عشرون|ثلاثون|أربعين|خمسون|ستون|سبعون|ثمانون|تسعون"), (t, u) => $"{units[u - 1]} و{tens[t - 2]}", "مائة", new()
            {
                [45] = "خمسة وأربعين",
                [64] = "أربع وستون",
                [83] = "ثلاث وثمانون",
                [99] = "تسع وتسعون",
            });
    }

    static string[] Indonesian()
    {
        var below10 = Words("Nol|Satu|Dua|Tiga|Empat|Lima|Enam|Tujuh|Delapan|Sembilan");
        var below20 = new string[20];
        for (var n = 0; n < 20; n++)
            below20[n] = n < 10 ? below10[n] : n == 10 ? "Sepuluh" : n == 11 ? "Sebelas" : $"{below10[n - 10]} belas";
        // Range takes a start and a count, so this covers 2 to 9, the eight tens Build expects.
        var tens = Enumerable.Range(2, 8).Select(t => $"{below10[t]} puluh").ToArray();
        string Compose(int t, int u) => $"{below10[t]} puluh {below10[u].ToLowerInvariant()}";
        return Build(below20, tens, Compose, "Seratus");
    }

    static string[] Greek()
    {
        var units = Words("ένα|δύο|τρία|τέσσερα|πέντε|έξι|επτά|οκτώ|εννέα");
        var tens = Words("Είκοσι|Τριάντα|Σαράντα|Πενήντα|Εξήντα|Εβδομήντα|Ογδόντα|Ενενήντα");
        // The exceptions differ from the rule in spelling or form: 27 would be composed with
        // "επτά" but is stored with "εφτά".
        return Build(Words("Μηδέν|Ενας|Δύο|Τρία|Τέσσερα|Πέντε|Εξι|Επτά|Οκτώ|Εννέα|Δέκα|Εντεκα|Δώδεκα|Δεκατρείς|Δεκατέσσερα|Δεκαπέντε|Δεκαέξι|Δεκαεπτά|Δεκαοχτώ|Δεκαεννέα"),
            tens, (t, u) => $"{tens[t - 2]} {units[u - 1]}", "Εκατό", new()
            {
                [26] = "Εικοσι εξι",
                [27] = "Είκοσι εφτά",
                [28] = "Είκοσι οχτώ",
                [37] = "Τριάντα εφτά",
                [44] = "Σαράντα τέσσερις",
                [53] = "Πενήντα τρία",
                [54] = "Πενήντα τέσσερα",
                [67] = "Εξήντα εφτά",
                [81] = "Ογδόντα μία",
                [89] = "Ογδόντα εννιά",
                [99] = "Ενενήντα εννιά",
            });
    }

    static string[] Chinese()
    {
        var digits = Words("零|一|二|三|四|五|六|七|八|九");
        var words = new string[101];
        // A ten has no leading digit in the teens, and a zero unit is left out: 10 is "十", 15 is
        // "十五", 40 is "四十" and 42 is "四十二".
        for (var n = 0; n < 100; n++)
            words[n] = n < 10 ? digits[n]
                : (n / 10 == 1 ? "" : digits[n / 10]) + "十" + (n % 10 == 0 ? "" : digits[n % 10]);
        words[100] = "一百";
        return words;
    }

    /// <summary>
    /// Each number has its own word, so all are listed in order: four rows of twenty, then 80 to
    /// 100. Adding or dropping one would shift every later number.
    /// </summary>
    static string[] Hindi() =>
    [
        .. Words("शून्य|एक|दो|तीन|चार|पाँच|छह|सात|आठ|नौ|दस|ग्यारह|बारह|तेरह|चौदह|पंद्रह|सोलह|सत्रह|अठारह|उन्नीस"),
        .. Words("बीस|इक्कीस|बाईस|तेईस|चौबीस|पच्चीस|छब्बीस|सत्ताईस|अट्ठाईस|उन्तीस|तीस|इकतीस|बत्तीस|तैंतीस|चौंतीस|पैंतीस|छत्तीस|सैंतीस|अड़तीस|उनतालीस"),
        .. Words("चालीस|इकतालीस|बयालीस|तैंतालीस|चवालीस|पैंतालीस|छियालीस|सैंतालीस|अड़तालीस|उनचास|पचास|इक्यावन|बावन|तिरपन|चौवन|पचपन|छप्पन|सत्तावन|अट्ठावन|उनसठ"),
        .. Words("साठ|इकसठ|बासठ|तिरसठ|चौंसठ|पैंसठ|छियासठ|सड़सठ|अड़सठ|उनहत्तर|सत्तर|इकहत्तर|बहत्तर|तिहत्तर|चौहत्तर|पचहत्तर|छिहत्तर|सतहत्तर|अठहत्तर|उनासी"),
        .. Words("अस्सी|इक्यासी|बयासी|तिरासी|चौरासी|पचासी|छियासी|सतासी|अठासी|नवासी|नब्बे|इक्यानबे|बयानवे|तिरानवे|चौरानवे|पंचानवे|छियानबे|सत्तानवे|अठानवे|निन्यानवे|सौ"),
    ];
}
