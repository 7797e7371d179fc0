using ToyPhone.Drive;

namespace ToyPhone.Toy.Tests.Whole;

/// <summary>From wherever a run stands, the way home a child would take: close the settings, then call keys.</summary>
static class Homeward
{
    // A game's call key leads to the games menu, whose call key leads home: two steps at most,
    // and a gate or settings panel to close first.
    const int MostSteps = 4;

    public static void Go(Driver driver)
    {
        driver.Wait(1);
        for (var step = 0; step < MostSteps && driver.World.Find(Driver.HomeObject) == null; step++)
        {
            if (driver.Find("configuracoes/btvoltar") != null)
                driver.Tap("configuracoes/btvoltar");
            else if (driver.World.Find("conta") != null)
                driver.Tap("conta/2");
            else
                driver.Tap("ligar");
            driver.Wait(1);
        }
    }
}
