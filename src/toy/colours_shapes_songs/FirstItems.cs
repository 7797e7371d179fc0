using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;
using ToyPhone.Toy.Shell;

// In the toy's root namespace, so that the shell's openings see these builders beside its own.
namespace ToyPhone.Toy;

/// <summary>The first items of the shapes and the colours, built by the screen content holder.</summary>
public static class FirstItems
{
    /// <summary>Shape 1, the square, on the display, without a sound.</summary>
    public static void criarcomeco3(this criar_objetos holder) =>
        holder.letraobj = Shapes.CreateItem(holder.World, 1);

    /// <summary>The blue colour item, painted by a routine on the holder, without a sound.</summary>
    public static void criarcomeco4(this criar_objetos holder)
    {
        var item = Colours.CreateItem(holder.World, "");
        holder.StartRoutine(trocarcor1(holder.World));
        if (item?.Get<cor_som>() is { } behaviour)
            behaviour.som = Colours.Rows[0].Name;
        holder.letraobj = item;
    }

    /// <summary>Blue's palette routine.</summary>
    static IEnumerator<float> trocarcor1(World world) => Colours.trocarcor(world, Colours.Rows[0]);
}
