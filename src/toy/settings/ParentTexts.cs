/*
 * Holds the texts that the gate and the settings panel show. A text array goes whole to a
 * textotitulo through Texts, so an entry's place is what ties it to its language, and the arrays
 * must keep the same twelve places. Languages pairs codes with names instead, and BuildSettings
 * makes one key from each pair.
 */
namespace ToyPhone.Toy.Settings;

/// <summary>The parents' fixed texts, in the order pt, en, es, fr, it, de, in, ru, el, ar, hi, zh.</summary>
static class ParentTexts
{
    public static readonly string[] AskAGrownUp =
        ["Peça a um adulto", "Ask a grown-up", "Pide ayuda a un adulto", "Demande à un adulte", "Chiedi a un adulto",
         "Frag einen Erwachsenen", "Minta bantuan orang dewasa", "Попроси взрослого", "Ρώτα έναν μεγάλο",
         "اطلب من شخص بالغ", "किसी बड़े से पूछो", "请找大人帮忙"];

    /// <summary>
    /// "Musik" stands twice, for de and for in; dropping the repeat would shift the later languages
    /// by one place.
    /// </summary>
    public static readonly string[] Music =
        ["Música", "Music", "Música", "Musique", "Musica", "Musik", "Musik", "Музыка", "Μουσική", "الموسيقى", "संगीत", "音乐"];

    /// <summary>
    /// Titles both the Portuguese and the Spanish letter-name panel, as VariantPanel uses it for
    /// either.
    /// </summary>
    public static readonly string[] LetterNames =
        ["Nomes das letras", "Letter names", "Nombres de las letras", "Noms des lettres", "Nomi delle lettere",
         "Buchstabennamen", "Nama huruf", "Названия букв", "Ονόματα γραμμάτων", "أسماء الحروف", "अक्षरों के नाम", "字母名称"];

    public static readonly string[] Rate =
        ["Avaliar", "Rate", "Valorar", "Noter", "Valuta", "Bewerten", "Beri nilai", "Оценить", "Αξιολόγηση", "قيّم", "रेटिंग दें", "评分"];

    public static readonly string[] Privacy =
        ["Privacidade", "Privacy", "Privacidad", "Confidentialité", "Privacy", "Datenschutz", "Privasi",
         "Конфиденци\u00adальность", "Απόρρητο", "الخصوصية", "गोपनीयता", "隐私"];

    public static readonly string[] Terms =
        ["Termos", "Terms", "Términos", "Conditions", "Termini", "Bedingungen", "Ketentuan", "Условия", "Όροι", "الشروط", "शर्तें", "条款"];

    public static readonly string[] Back =
        ["Voltar", "Back", "Volver", "Retour", "Indietro", "Zurück", "Kembali", "Назад", "Πίσω", "رجوع", "वापस", "返回"];

    /// <summary>Each language named in its own script, by code.</summary>
    public static readonly (string Code, string Name)[] Languages =
    [
        ("pt", "Português"), ("en", "English"), ("es", "Español"), ("fr", "Français"), ("it", "Italiano"),
        ("de", "Deutsch"), ("in", "Bahasa Indonesia"), ("ru", "Русский"), ("el", "Ελληνικά"), ("ar", "العربية"),
        ("hi", "हिन्दी"), ("zh", "中文"),
    ];
}
