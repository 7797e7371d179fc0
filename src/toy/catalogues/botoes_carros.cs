namespace ToyPhone.Toy.Catalogues;

/// <summary>A key of the vehicles grid.</summary>
public sealed class botoes_carros : CatalogueGrid
{
    protected override CatalogueKind Kind => Catalogues.Vehicles;
}
