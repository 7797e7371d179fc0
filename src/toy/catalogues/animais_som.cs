namespace ToyPhone.Toy.Catalogues;

/// <summary>The animals' detail view.</summary>
public sealed class animais_som : ItemView
{
    protected override CatalogueKind Kind => Catalogues.Animals;
}
