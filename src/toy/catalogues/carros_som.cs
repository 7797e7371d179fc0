namespace ToyPhone.Toy.Catalogues;

/// <summary>The vehicles' detail view.</summary>
public sealed class carros_som : ItemView
{
    protected override CatalogueKind Kind => Catalogues.Vehicles;
}
