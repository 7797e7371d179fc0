namespace ToyPhone.Toy.Catalogues;

/// <summary>A key of the instruments grid.</summary>
public sealed class botoes_instrumentos : CatalogueGrid
{
    protected override CatalogueKind Kind => Catalogues.Instruments;
}
