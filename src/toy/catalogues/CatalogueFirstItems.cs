using ToyPhone.Toy.Catalogues;
using Kinds = ToyPhone.Toy.Catalogues.Catalogues;

namespace ToyPhone.Toy.Shell;

/// <summary>The screen content holder's first items of the flags and the four picture catalogues.</summary>
public static class CatalogueFirstItems
{
    /// <summary>Flag 1.</summary>
    public static void criarcomeco5(this criar_objetos holder) => Flags.BuildFirst(holder);

    /// <summary>Animal 1 in its detail view.</summary>
    public static void criarcomeco6(this criar_objetos holder) => DetailContainer.BuildFirst(holder, Kinds.Animals);

    /// <summary>Vehicle 1 in its detail view; the home menu has already made the background.</summary>
    public static void criarcomeco7(this criar_objetos holder) => DetailContainer.BuildFirst(holder, Kinds.Vehicles);

    /// <summary>Instrument 1 in its detail view.</summary>
    public static void criarcomeco9(this criar_objetos holder) => DetailContainer.BuildFirst(holder, Kinds.Instruments);

    /// <summary>Fruit 1 in its detail view; its big photo will say "fru1".</summary>
    public static void criarcomeco10(this criar_objetos holder)
    {
        DetailContainer.BuildFirst(holder, Kinds.Fruits);
        holder.World.Shared<FruitName>().somtxt = "fru1";
    }
}
