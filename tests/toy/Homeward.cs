namespace ToyPhone.Toy.Tests;

/// <summary>From wherever a run stands, the way home a child would take: close the settings, then call keys.</summary>
static class Homeward
{
    // A game's call key leads to the games menu, whose call key leads home: two steps at most,
    // and a gate or settings panel to close first.
    const int MostSteps = 4;

    public static void Go(ToyRun run)
    {
        run.Wait(1);
        for (var step = 0; step < MostSteps && run.World.Find(ToyRun.HomeMenu) == null; step++)
        {
            if (run.Find("configuracoes/btvoltar") != null)
                run.Tap("configuracoes/btvoltar");
            else if (run.World.Find("conta") != null)
                run.Tap("conta/2");
            else
                run.Tap("ligar");
            run.Wait(1);
        }
    }
}
