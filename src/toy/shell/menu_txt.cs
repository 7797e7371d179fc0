/*
 * Writes the title of the open panel into the label on its own object, anew each frame. Nothing
 * tells it that the screen changed: it looks up the panels of Rows by name in the scene, and
 * Lang.Code picks the column through Order. Rows are tested from top to bottom and a later hit
 * overwrites an earlier one, with the home menu tested last. When none is found, the label keeps
 * the text it had.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The title bar: names the open screen in the current language, in capitals.</summary>
public sealed class menu_txt : Behaviour
{
    /// <summary>
    /// A code's index here is the column read in each row of Rows, so a new language goes into both
    /// at the same place: "in" is 5, and the numbers row then gives "Angka". A row with too few
    /// titles would throw for the last codes.
    /// </summary>
    static readonly string[] Order = ["pt", "en", "es", "fr", "it", "in", "de", "el", "ar", "ru", "hi", "zh"];

    // One row per panel, in the order tested; the texts in the order of the language codes above.
    // The Chinese flags title is whole, first character and all: "一些国家的国旗"; the games title is in
    // simplified characters, "小游戏", and the Arabic instruments title carries its madda, "آلات", as both are spoken.
    static readonly (string Panel, string[] Titles)[] Rows =
    [
        ("botoesalfabeto(Clone)", ["ALFABETO", "Alphabet", "ALFABETO", "Alphabet", "ALFABETO", "Alfabet", "Alphabet", "Αλφάβητο", "الأبجدية", "Алфавит", "वर्णमाला", "字母"]),
        ("botoesnumeros(Clone)", ["Números", "Numbers", "Números", "Nombres", "Numeri", "Angka", "Zahlen", "Αριθμοί", "أعداد", "Числа", "संख्या", "数字"]),
        ("botoesformas(Clone)", ["Formas Geométricas", "Geometric Shapes", "Formas geométricas", "Formes géométriques", "Forme geometriche", "Bentuk geometris", "Geometrische Formen", "Γεωμετρικά σχήματα", "الأشكال الهندسية", "Геометрические фигуры", "ज्यामितीय आकार", "几何形状"]),
        ("botoescores(Clone)", ["Cores", "Colors", "Colores", "Couleurs", "Colori", "warna", "Farben", "Χρώματα", "الألوان", "Цвета", "रंग", "颜色"]),
        ("botoesbandeiras(Clone)", ["Bandeiras", "Flags", "Banderas", "Drapeaux", "Bandiere", "Bendera", "Flaggen", "Σημαίες", "أعلام بعض الدول", "Флаги", "कुछ देशों के झंडे", "一些国家的国旗"]),
        ("botoesanimais(Clone)", ["Animais", "Animals", "animales", "Animaux", "Animali", "Hewan", "Tiere", "Ζώα", "الحيوانات", "Животные", "जानवर", "动物"]),
        ("botoescarros(Clone)", ["Meios de Transporte", "Means of transport", "Medios de transporte", "Moyens de transport", "Mezzi di trasporto", "Sarana transportasi", "Transport", "Μέσα μεταφοράς", "وسائل النقل", "Транспортные средства", "परिवहन के साधन", "运输方式"]),
        ("botoestelefone(Clone)", ["Telefone", "Telephone", "Teléfono", "Téléphone", "Telefono", "Telepon", "Telefon", "Τηλέφωνο", "هاتف", "телефон", "दूरभाष", "电话"]),
        ("botoesinstrumentos(Clone)", ["Instrumentos Musicais", "Musical instruments", "Instrumentos musicales", "Instruments de musique", "Strumenti musicali", "Alat-alat musik", "Musikinstrumente", "Μουσικά όργανα", "آلات موسيقية", "Музыкальные инструменты", "संगीत वाद्ययंत्र", "乐器"]),
        ("botoesfrutas(Clone)", ["Frutas", "Fruits", "Frutas", "Fruits", "Frutta", "Buah-buahan", "Früchte", "φρούτα", "الفاكهة", "Фрукты", "फल", "水果"]),
        ("botoesmusicas(Clone)", ["Músicas", "Songs", "Canciones", "Musique", "Musica", "Musik", "Musik", "Μουσική", "موسيقى", "Музыка", "संगीत", "歌曲"]),
        ("botoesjogos(Clone)", ["Minijogos", "Mini games", "Minijuegos", "Mini-jeux", "Minigiochi", "Permainan mini", "Minispiele", "μίνι παιχνίδια", "ألعاب مصغرة", "Мини-игры", "छोटे खेल", "小游戏"]),
    ];

    public override void OnFrame()
    {
        if (Get<TextLabel>() is not { } label)
            return;
        var code = Lang.Code(World);
        var column = Array.IndexOf(Order, code);
        foreach (var (panel, titles) in Rows)
        {
            // No break follows a hit, so with two panels present the lower row decides the title.
            if (Find(panel) == null)
                continue;
            // A code missing from Order gives -1; the label then keeps its text and is only
            // capitalised.
            if (column >= 0)
                label.Text = titles[column];
            label.Text = TextCase.Upper(label.Text);
        }
        // Comes after the loop so that it wins over a panel still in the scene.
        if (Find(HomeMenu.Instance) != null)
            label.Text = TextCase.Upper("Menu");
    }
}
