/*
 * Handles a press on the songs panel: "ligar" leaves through Return, "bt10" and "bt12" do nothing,
 * and any other key, arrows included, goes to StartSong. StartSong reads the song number from the
 * pressed key's own label, so the arrows need no position counter. Relabel keeps them stepping by
 * rewriting their labels around the song just chosen.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The songs panel: ten song keys, two quiet keys, the arrows that step through the songs and the call key.</summary>
public sealed class botoes_musicas : PanelKey
{
    /// <summary>The number of the song this key chose last.</summary>
    public string num = "1";

    /// <summary>The panel's "avancar" key: its label shows the next song's number.</summary>
    public SceneObject? avancarbt;

    /// <summary>The panel's "voltar" key: its label shows the previous song's number.</summary>
    public SceneObject? voltarbt;

    protected override void OnKeyStart()
    {
        num = "1";
        Relabel(1);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                Return();
                break;
            case "bt10" or "bt12":
                break;
            default:
                StartSong();
                break;
        }
    }

    void StartSong()
    {
        // The song plays from the picture's sound source, so the previous song goes with its
        // picture.
        Destroy(Find(Songs.PictureInstance));
        var picture = World.Create(Songs.PictureTemplate);
        if (picture != null)
        {
            picture.SetParent(Find(Scene.Phone));
            picture.LocalPosition = Songs.PicturePosition;
            picture.LocalScale = Vector3.One;
            picture.Get<Picture>()?.Show(Songs.Pictures[Random.Range(1, 5) - 1]);
        }
        Find(Scene.Phone)?.Get<Animator>()?.Play(Songs.Dances[Random.Range(1, 3) - 1]);
        // A label that is missing or not in Numbers gives -1 + 1 = 0; num and the arrow labels
        // then stay as they were and the song in num plays.
        var k = Array.IndexOf(Songs.Numbers, Keys.Label(Owner)?.Text) + 1;
        if (k > 0)
        {
            num = Songs.Numbers[k - 1];
            Relabel(k);
        }
        if (Songs.BackgroundMusic(World) is { } music)
            music.Volume = 0;
        if (picture?.Get<SoundSource>() is { } song)
        {
            song.Clip = Resources.Clip(Songs.Clip(num));
            song.Play();
        }
    }

    void Relabel(int number)
    {
        // Step wraps round the ten: after song 10 this label reads "1", and at song 1 the one
        // below reads "10".
        if (Keys.Label(avancarbt) is { } next)
            next.Text = Songs.Numbers[Songs.Step(number, 1) - 1];
        if (Keys.Label(voltarbt) is { } previous)
            previous.Text = Songs.Numbers[Songs.Step(number, -1) - 1];
    }

    void Return()
    {
        OneShot.Click(World);
        if (Find(Scene.Display)?.Get<ClipMask>() is { } mask)
            mask.Enabled = true;
        if (Scene.Holder(World) is { } holder)
        {
            Destroy(holder.animacaoobj);
            Destroy(holder.letraobj);
        }
        Scene.CreateUnderCanvas(World, HomeMenu.Template);
        Find(Scene.Phone)?.Get<Animator>()?.Play(Songs.IdleState);
        Destroy(Find(Songs.PictureInstance));
        if (Songs.BackgroundMusic(World) is { } music)
            music.Volume = 1;
        Songs.PhoneLayer(World)?.SetActive(false);
        // SongsIdlePicture sits on the display, outside the panel, and destroys itself once it
        // sees the panel going.
        Destroy(Find(Songs.PanelInstance));
    }
}
