namespace ToyPhone.Toy.Shell;

/// <summary>First items of activities that have not landed yet; each goes when its activity arrives.</summary>
static class FirstItemStubs
{
    public static void criarcomeco(this criar_objetos holder) => _ = holder;

    public static void criarcomeco2(this criar_objetos holder) => _ = holder;

    public static void criarcomeco5(this criar_objetos holder) => _ = holder;

    public static void criarcomeco6(this criar_objetos holder) => _ = holder;

    public static void criarcomeco7(this criar_objetos holder) => _ = holder;

    public static void criarcomeco9(this criar_objetos holder) => _ = holder;

    public static void criarcomeco10(this criar_objetos holder) => _ = holder;
}
