using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The home menu's template: twelve picture keys, the call key and the two wallpaper keys.</summary>
static class HomeMenuTemplate
{
    public static void Register(Catalog catalog) => catalog.Template(HomeMenu.Template, Build);

    public static void Build(SceneObject panel)
    {
        panel.Add<SoundSource>();
        for (var n = 1; n <= 12; n++)
            Keys.Add<botoes_menu>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize,
                n == 1 ? "botoes#3" : $"menu_bt{n}");
        Keys.BottomRow<botoes_menu>(panel);
    }
}
