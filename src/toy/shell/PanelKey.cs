using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>How a panel's keys sink when pressed.</summary>
public enum Dip
{
    None,

    /// <summary>Sinks by halves over four physics steps and snaps back on the fifth.</summary>
    Plain,

    /// <summary>As plain, but a key whose release mark is clear stays down while held.</summary>
    Held,
}

/// <summary>The page of each panel class, shared by all its keys for the whole run.</summary>
public sealed class PanelPages
{
    public readonly Dictionary<Type, int> Page = [];
}

/// <summary>
/// The frame every key panel shares: start values, the overlay guard, the press dip, the held-key dip,
/// the menu return and the page step. A panel's own class says only how it differs.
/// </summary>
public abstract class PanelKey : Behaviour
{
    const float DipDepth = 10;

    protected float animacao;
    protected float y_comeco;
    protected bool clique;
    protected bool voltar;

    /// <summary>Release mark of the held-key dip: set on release, cleared by keys that stay down.</summary>
    public bool voltaranim;

    protected virtual Dip Dip => Dip.Plain;

    protected virtual bool HasOverlayGuard => true;

    /// <summary>Written to the debug log at each snap back, where a panel asks for it.</summary>
    protected virtual string? SnapLogLine => null;

    /// <summary>The class-wide page of this panel's class.</summary>
    protected int pagina
    {
        get => World.Shared<PanelPages>().Page.GetValueOrDefault(GetType());
        set => World.Shared<PanelPages>().Page[GetType()] = value;
    }

    public sealed override void OnStart()
    {
        pagina = 1;
        animacao = Owner.LocalPosition.Y - DipDepth;
        y_comeco = Owner.LocalPosition.Y;
        OnKeyStart();
    }

    /// <summary>The panel's own start work, after the frame's start values.</summary>
    protected virtual void OnKeyStart()
    {
    }

    /// <summary>True while the parental gate or the settings panel is shown.</summary>
    public static bool OverlayShown(World world) => world.Find("conta") != null || world.Find("configuracoes") != null;

    public sealed override void OnPress()
    {
        if (HasOverlayGuard && OverlayShown(World))
            return;
        if (Dip != Dip.None)
        {
            Owner.LocalPosition = new Vector3(Owner.LocalPosition.X, y_comeco, 0);
            clique = true;
            voltar = false;
        }
        OnAcceptedPress();
    }

    /// <summary>The panel's own actions for an accepted press, by the key's name.</summary>
    protected abstract void OnAcceptedPress();

    public override void OnPhysicsStep()
    {
        if (!clique)
            return;
        var p = Owner.LocalPosition;
        if (p.Y >= animacao + 1)
        {
            if (!voltar)
                Owner.LocalPosition = new Vector3(p.X, p.Y + (animacao - p.Y) * 0.5f, 0);
            return;
        }
        if (Dip == Dip.Held && !voltaranim)
            return;
        voltar = true;
        Owner.LocalPosition = new Vector3(p.X, y_comeco, 0);
        if (SnapLogLine is { } line)
            Log(line);
    }

    public override void OnHold()
    {
        if (Dip == Dip.Held)
            OnKeyHeld();
    }

    /// <summary>Every frame while a held-dip key is held.</summary>
    protected virtual void OnKeyHeld()
    {
    }

    public override void OnRelease()
    {
        if (Dip != Dip.Held)
            return;
        // Only the released key: another key's first press still stays down until its own release.
        voltaranim = true;
        OnKeyReleased();
    }

    protected virtual void OnKeyReleased()
    {
    }

    /// <summary>The call key's return to the home menu: destroys the display's content, then the panel.</summary>
    protected void ReturnToMenu(string panelInstance, params string[] alsoDestroy)
    {
        OneShot.Click(World);
        if (Find(Scene.Display)?.Get<criar_objetos>() is { } holder)
        {
            Destroy(holder.animacaoobj);
            Destroy(holder.letraobj);
        }
        Scene.CreateUnderCanvas(World, HomeMenu.Template);
        foreach (var name in alsoDestroy)
            Destroy(Find(name));
        Destroy(Find(panelInstance));
    }

    /// <summary>The games' and the calculator's return: the games menu, and the display's content untouched.</summary>
    protected void ReturnToGamesMenu(params string[] destroy)
    {
        OneShot.Click(World);
        Scene.CreateUnderCanvas(World, Scene.GamesMenuTemplate);
        foreach (var name in destroy)
            Destroy(Find(name));
    }

    /// <summary>Page keys: one page back or on, the click, the page flip, then the wrap.</summary>
    protected void PageStep(int direction, int lastPage, string panelInstance)
    {
        pagina += direction;
        OneShot.Click(World);
        Find(panelInstance)?.Get<Animator>()?.Restart("trocapagina");
        WrapPage(lastPage);
    }

    protected void WrapPage(int lastPage)
    {
        if (pagina > lastPage)
            pagina = 1;
        if (pagina < 1)
            pagina = lastPage;
    }
}
