using ToyPhone.Toy.Alphabet;

namespace ToyPhone.Toy.Tests.Numbers;

static class NumberTouch
{
    /// <summary>Opens the numbers from the home menu and touches a number from 0 to 100: 0 is the one before 1.</summary>
    public static void Show(ToyRun run, int number)
    {
        run.Home();
        run.Tap("bt2");
        run.Wait(1);
        for (var page = 0; page < (Math.Max(number, 1) - 1) / 10; page++)
            run.Tap("bt12");
        run.Tap(Keypad.LetterKeys[(Math.Max(number, 1) - 1) % 10]);
        if (number == 0)
        {
            run.Wait(0.5f);
            run.Tap("voltar");
        }
        run.Wait(0.5f);
    }
}
