namespace ToyPhone.Toy.Shell;

/// <summary>Names of the home menu.</summary>
public static class HomeMenu
{
    public const string Template = "Prefabs/botoesmenu";
    public const string Instance = "botoesmenu(Clone)";
}
