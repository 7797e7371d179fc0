using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Class-wide fields of one catalogue's detail behaviour: its clip bases and saved thumbnail pictures.</summary>
public sealed class DetailShared
{
    public string sompais = "";
    public string somfala = "";
    public Sprite? spriteinicio1;
    public Sprite? spriteinicio2;
}

/// <summary>The class-wide fields of every catalogue, one set each for the whole run.</summary>
public sealed class CatalogueFields
{
    readonly Dictionary<string, DetailShared> byCatalogue = [];

    public DetailShared Of(CatalogueKind kind)
    {
        if (!byCatalogue.TryGetValue(kind.Id, out var f))
            byCatalogue[kind.Id] = f = new DetailShared();
        return f;
    }
}

/// <summary>Fills a new detail container with an item, as both the grid and the first-item builder do.</summary>
public static class DetailContainer
{
    public const string ItemName = "cachorro";

    /// <summary>The big item, its animation controller, the clip bases and the two thumbnails of item n.</summary>
    public static void Fill(World world, SceneObject container, CatalogueKind kind, string n, float itemScale)
    {
        var item = world.Create("Prefabs/" + kind.ItemTemplate(n));
        if (item != null)
        {
            item.SetParent(container);
            item.LocalScale = new Vector3(itemScale, itemScale, itemScale);
            item.Name = ItemName;
        }
        var animator = container.Get<Animator>() ?? container.Add<Animator>();
        animator.Controller = world.Resources.Controller(kind.Controller);
        var fields = world.Shared<CatalogueFields>().Of(kind);
        fields.sompais = kind.ClipPrefix + n;
        if (kind.HasOwnSound)
            fields.somfala = kind.ClipPrefix + n + "a";
        ShowThumbnail(container, 1, kind.PicturePrefix + n + "_1");
        ShowThumbnail(container, 2, kind.PicturePrefix + n + "_2");
    }

    /// <summary>The sprite of the first child of the container's child at this index.</summary>
    public static void ShowThumbnail(SceneObject container, int child, string sprite)
    {
        if (container.Children.Count > child && container.Child(child).Children.Count > 0)
            container.Child(child).Child(0).Get<Picture>()?.Show(sprite);
    }

    /// <summary>The first item's path for a kind, placed on the display, stored as the main content.</summary>
    public static SceneObject? BuildFirst(criar_objetos holder, CatalogueKind kind)
    {
        var world = holder.World;
        var container = Scene.CreateOnDisplay(world, kind.ContainerTemplate, Vector3.Zero, Vector3.One);
        holder.letraobj = container;
        if (container != null)
            Fill(world, container, kind, "1", 1);
        return container;
    }
}
