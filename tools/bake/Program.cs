/*
 * Bakes from the command-line arguments, turning a BakeException into error lines and exit code 1.
 */
using ToyPhone.Bake;

try
{
    var options = BakeOptions.Parse(args);
    return new Baker(options, Console.Out).Run();
}
catch (BakeException e)
{
    foreach (var line in e.Message.Split('\n'))
        Console.Error.WriteLine($"bake: error: {line}");
    return 1;
}
