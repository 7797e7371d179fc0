/*
 * Writes a content index into a temporary folder and checks that sprite, clip and prefab lookups
 * answer only for names they know, while the other names end up in Missing.
 */
namespace ToyPhone.Platform.Tests;

public class ResourcesTests
{
    [Fact]
    public void Only_paths_in_the_baked_index_load_so_a_stored_text_reaches_no_other_file()
    {
        var folder = Directory.CreateTempSubdirectory("toyphone-content").FullName;
        File.WriteAllText(Path.Combine(folder, "index.json"),
            """{"sprites":{"funp1":{"file":"img/funp1.png","w":640,"h":358}},"clips":{"Sons/clique":{"file":"snd/c.wav","seconds":0.1}},"fonts":{}}""");
        var index = ContentIndex.Load(folder);
        var world = new World(new RunOptions { Catalog = new Catalog(), Content = index });
        // Neither img/funp1.png nor snd/c.wav was created, so these two lookups succeed on the
        // index entry alone.
        Assert.NotNull(world.Resources.Sprite("funp1"));
        Assert.NotNull(world.Resources.Clip("Sons/clique"));
        Assert.Null(world.Resources.Clip("abc/Resources/m_numeros_../../../etc/passwd"));
        Assert.Null(world.Resources.Sprite("../index"));
        Assert.Null(world.Create("../Prefabs/som"));
        // The failed names are kept exactly as asked for and in the order of asking, with clips,
        // sprites and prefabs in one list.
        Assert.Equal(["abc/Resources/m_numeros_../../../etc/passwd", "../index", "../Prefabs/som"], world.Resources.Missing);
        Directory.Delete(folder, recursive: true);
    }
}
