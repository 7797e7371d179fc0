namespace ToyPhone.Toy.Shell;

/// <summary>First items of activities that have not landed yet; each goes when its activity arrives.</summary>
static class FirstItemStubs
{
    public static void criarcomeco(this criar_objetos holder) => _ = holder;

    public static void criarcomeco2(this criar_objetos holder) => _ = holder;
}
