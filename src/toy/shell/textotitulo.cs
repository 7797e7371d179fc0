using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>A fixed text in twelve languages, written into its label every frame.</summary>
public sealed class textotitulo : Behaviour
{
    public TextLabel? texto;
    public string pt = "", en = "", es = "", de = "", el = "", fr = "", hi = "", id = "", it = "", ar = "", ru = "", zh = "";

    /// <summary>Sets the twelve texts in the order pt, en, es, fr, it, de, in, ru, el, ar, hi, zh.</summary>
    public textotitulo Texts(params string[] t)
    {
        (pt, en, es, fr, it, de, id, ru, el, ar, hi, zh) = (t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9], t[10], t[11]);
        return this;
    }

    public override void OnStart() => texto = Get<TextLabel>();

    public override void OnFrame()
    {
        if (texto == null)
            return;
        texto.Text = Lang.Code(World) switch
        {
            "pt" => pt,
            "en" => en,
            "es" => es,
            "de" => de,
            "el" => el,
            "fr" => fr,
            "hi" => hi,
            "in" => id,
            "it" => it,
            "ar" => ar,
            "ru" => ru,
            "zh" => zh,
            _ => en,
        };
    }
}
