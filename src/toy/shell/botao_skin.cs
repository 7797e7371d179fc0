/*
 * Runs the row of keys beside the phone, each acting by its object's name: "skin1" to "skin6" pick
 * an animal and "btconfig" opens the settings. Each frame a key sets its highlight from the shared
 * PhoneChoice, refreshes the call key while the home menu exists, and takes its place in the row.
 * A press on a skin key stores the choice and then has trocar replace the phone.
 */
using System.Globalization;
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Settings;

namespace ToyPhone.Toy.Shell;

/// <summary>A skin key or the settings key beside the phone: highlights, keeps the call key, places itself.</summary>
public sealed class botao_skin : Behaviour
{
    const float RowY = -13.00012f;

    /// <summary>
    /// X of each key in the two layouts. From left to right the order is skin1, 2, 6, 4, 5, 3 and
    /// then btconfig, not the order of the numbers.
    /// </summary>
    static readonly Dictionary<string, (float Layout1, float Layout2)> Places = new()
    {
        ["skin1"] = (-487.3802f, -336.89f),
        ["skin2"] = (-325.23f, -224.9f),
        ["skin6"] = (-163.08f, -112.91f),
        ["skin4"] = (-0.91001f, -0.91006f),
        ["skin5"] = (161.26f, 111.09f),
        ["skin3"] = (323.41f, 223.08f),
        ["btconfig"] = (485.5599f, 335.07f),
    };

    /// <summary>How far apart the keys stand in the second layout, in the bar's units.</summary>
    public static float KeyPitch => Places["skin2"].Layout2 - Places["skin1"].Layout2;

    public SceneObject? config;
    /// <summary>
    /// Selects Layout1 at full scale, and res2 selects Layout2 at the resting scale. With both set
    /// res2 wins, being applied last; with neither, the key stays where it is.
    /// </summary>
    public bool res1;
    public bool res2;
    public float scala;

    PhoneChoice Choice => World.Shared<PhoneChoice>();

    public override void OnStart() => Get<Button>()?.OnClick(trocaskin);

    public override void OnFrame()
    {
        if (Name != "btconfig" && Get<Animator>() is { } animator)
        {
            // Skips the four letters of "skin", so "skin3" gives 3; names must have at least four
            // characters.
            var selected = int.TryParse(Name.AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
                && n == Choice.skin;
            // Clears the opposite trigger first, so one left from an earlier choice cannot compete
            // with the new one.
            animator.ResetTrigger(selected ? "normal" : "selecionado");
            animator.SetTrigger(selected ? "selecionado" : "normal");
        }
        if (Find("ligar") is { } call && Find(HomeMenu.Instance) != null)
            telasobjetos.ShowCallKey(World, call);
        if (!Places.TryGetValue(Name, out var place))
            return;
        if (res1)
            Place(1, place.Layout1);
        if (res2)
            Place(PhoneLayout.SkinKeyRest, place.Layout2);
    }

    void Place(float scale, float x)
    {
        scala = scale;
        Owner.LocalScale = new Vector3(scala, scala, scala);
        Owner.LocalPosition = new Vector3(x, RowY, 0);
    }

    public void trocaskin()
    {
        OneShot.Click(World);
        if (Name == "btconfig")
        {
            config?.SetActive(true);
            Find("fundoimg")?.Get<contacontrole>()?.contar();
            return;
        }
        Choice.ligar = Random.Range(0, 9);
        if (Name is "skin1" or "skin2" or "skin3" or "skin4" or "skin5" or "skin6")
            Choice.skin = Name[4] - '0';
        // Stops a ringing flash on the display, since the phone it belongs to is about to go.
        Find(Scene.Display)?.Get<Animator>()?.Restart("New State");
        trocar();
    }

    public void trocar()
    {
        // Must come before CreatePhone, while the name can still mean just the old phone.
        Destroy(Find(Scene.Phone));
        telasobjetos.NewBackground(World);
        telasobjetos.CreatePhone(World);
    }
}
