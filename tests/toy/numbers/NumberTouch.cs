using ToyPhone.Drive;
using ToyPhone.Toy.Alphabet;

namespace ToyPhone.Toy.Tests.Numbers;

static class NumberTouch
{
    /// <summary>Opens the numbers from the home menu and touches a number from 0 to 100: 0 is the one before 1.</summary>
    public static void Show(Driver driver, int number)
    {
        driver.Home();
        driver.Tap("bt2");
        driver.Wait(1);
        for (var page = 0; page < (Math.Max(number, 1) - 1) / 10; page++)
            driver.Tap("bt12");
        driver.Tap(Keypad.LetterKeys[(Math.Max(number, 1) - 1) % 10]);
        if (number == 0)
        {
            driver.Wait(0.5);
            driver.Tap("voltar");
        }
        driver.Wait(0.5);
    }
}
