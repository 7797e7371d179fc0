namespace ToyPhone.Toy.Numbers;

/// <summary>A key of the numbers panel.</summary>
public sealed class botoes_numeros
{
    public const string Instance = "botoesnumeros(Clone)";
}
