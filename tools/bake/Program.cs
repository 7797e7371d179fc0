using ToyPhone.Bake;

try
{
    var options = BakeOptions.Parse(args);
    return new Baker(options, Console.Out).Run();
}
catch (BakeException e)
{
    Console.Error.WriteLine($"bake: error: {e.Message}");
    return 1;
}
