namespace ToyPhone.Toy.Catalogues;

/// <summary>A key of the fruits grid: one page, no overlay guard.</summary>
public sealed class botoes_frutas : CatalogueGrid
{
    protected override CatalogueKind Kind => Catalogues.Fruits;
}
