namespace ToyPhone.Toy.Catalogues;

/// <summary>A key of the animals grid.</summary>
public sealed class botoes_animais : CatalogueGrid
{
    protected override CatalogueKind Kind => Catalogues.Animals;
}
