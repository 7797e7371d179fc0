using ToyPhone.Platform;

namespace ToyPhone.Toy.Catalogues;

/// <summary>The fruits' photo thumbnails; opening or closing a photo removes the bites.</summary>
public sealed class frutas_som : ItemView
{
    /// <summary>The bites found at the last clearing.</summary>
    public List<SceneObject> gameObjects = [];

    protected override CatalogueKind Kind => Catalogues.Fruits;

    protected override bool ThumbnailsOnly => true;

    protected override void ClearBites()
    {
        gameObjects = World.FindAllWithTag(Fruit.BiteTag);
        foreach (var bite in gameObjects)
            Destroy(bite);
    }
}
