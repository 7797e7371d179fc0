using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Snake;

/// <summary>The snake's keypad, playfield, body part and food.</summary>
public static class SnakeAssets
{
    public const string PartTemplate = "Prefabs/cobrinha_parte";
    public const string FoodTemplate = "Prefabs/comidacobrinha";
    public const string PartTag = "cobrinhaparte";

    // Parts and foods are made at scale 1.404, so their pictures are one grid pitch (0.702) at half a unit.
    const float CellAtScale = 0.5f;

    // The head is drawn a little wider than a cell, so that a child sees at once which end leads.
    const float HeadSize = 1.1f;

    /// <summary>The fruits a food can be; each food picks one.</summary>
    public static readonly string[] Fruits =
        ["jogos_cobrinha_maca", "jogos_cobrinha_banana", "jogos_cobrinha_morango", "jogos_cobrinha_uva", "jogos_cobrinha_laranja"];

    public static void Register(Catalog catalog)
    {
        var game = GameTable.ByName("cobrinha");
        catalog.Template(game.KeypadTemplate, panel => GameKeypad.Build<botoes_cobrinha>(panel, GameKeypad.Cross("jogos_cobrinha_bt5")));
        catalog.Template(game.PlayfieldTemplate, Build);
        catalog.Template(PartTemplate, part =>
        {
            part.Tag = PartTag;
            part.Add<Picture>(p =>
            {
                p.Show("jogos_cobrinha_corpo");
                p.Size = new(CellAtScale * 1.05f, CellAtScale * 1.05f);
                p.Order = 1;
            });
            part.Add<cobrinha_parte>();
        });
        catalog.Template(FoodTemplate, food =>
        {
            food.Add<Picture>(p =>
            {
                p.Size = new(CellAtScale * 0.9f, CellAtScale * 0.9f);
                p.Order = 0;
            });
            food.Add<CircleCollider>(c =>
            {
                c.Radius = CellAtScale * 0.3f;
                c.IsTrigger = true;
            });
            food.Add<comida_cobrinha>();
        });
    }

    static void Build(SceneObject root)
    {
        Playfield.Backdrop(root, "jogos_cobrinha_fundo");
        var head = Playfield.Sprite(root, "cobrinha_personagem", "jogos_cobrinha_cabeca",
            new Vector2(movimento_cobrinha.Columns[6], movimento_cobrinha.Rows[3]), new(HeadSize, HeadSize), 2);
        head.Add<CircleCollider>(c =>
        {
            c.Radius = 0.2f;
            c.IsTrigger = true;
        });
        head.Add<Body>(b => b.Kind = BodyKind.Kinematic);
        head.Add<movimento_cobrinha>();
    }
}
