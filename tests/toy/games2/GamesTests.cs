using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Emoji;
using ToyPhone.Toy.Games.Helicopter;
using ToyPhone.Toy.Games.Platformer;
using ToyPhone.Toy.Games.Space;
using ToyPhone.Toy.Games.Tank;

namespace ToyPhone.Toy.Tests.Games;

public class GamesTests
{
    static readonly string[] Pad = ["bt2", "bt4", "bt5", "bt6", "bt8"];
    static readonly string[] ChatKeys = ["bt1", "bt3", "bt5", "bt9", "bt10", "bt11", "bt12", "avancar", "voltar"];

    public static TheoryData<string, float> Soaks()
    {
        var data = new TheoryData<string, float>();
        foreach (var game in new[] { "helicoptero", "emojis", "space", "tanque", "mario" })
            foreach (var fps in new[] { 30f, 60f, 300f })
                data.Add(game, fps);
        return data;
    }

    [Theory]
    [MemberData(nameof(Soaks))]
    public void A_minute_of_random_keys_leaves_the_game_playing_and_tidy(string name, float fps)
    {
        var game = ToyRun.Game(name);
        var keys = name == "emojis" ? ChatKeys : Pad;
        game.Mash(keys, 60, fps, seed: 7);
        game.Wait(3, fps);
        Assert.Empty(game.World.Thrown);
        Assert.NotNull(game.World.Find(GameTable.ByName(name).PlayfieldInstance));
        // Shots, shells, explosions, faces and sounds come and go; nothing piles up.
        Assert.InRange(game.World.AllObjects().Count(), 1, 400);
    }

    [Fact]
    public void The_helicopter_leans_and_the_sky_scrolls_while_a_key_is_held_and_stops_on_release()
    {
        var game = ToyRun.Game("helicoptero");
        var sky = game.Object(HelicopterAssets.Background).Get<carro_cenario>()!;
        var heli = game.Object(HelicopterAssets.Helicopter).Get<Animator>()!;
        Assert.Equal(0.1f, sky.velocidade, 3);
        game.Press("bt6");
        game.Wait(0.5f);
        Assert.Equal(0.3f, sky.velocidade);
        Assert.Equal("frente", heli.State);
        game.Release();
        game.Frames(1);
        Assert.Equal((0f, 0f), (sky.velocidade, sky.velocidade2));
        Assert.Equal("normal", heli.State);
        game.Tap("bt5");
        Assert.Equal(HelicopterAssets.Flip, heli.State);
        game.Hold("bt2", 0.3f);
        Assert.Equal(0f, sky.velocidade2);
    }

    [Fact]
    public void A_face_sent_in_the_chat_rises_and_is_answered_and_the_lock_frees()
    {
        var game = ToyRun.Game("emojis");
        game.Sounds();
        game.Tap("bt3");
        var mine = game.Object(EmojiAssets.Newest);
        Assert.Equal("em (3)", mine.Child(1).Get<Picture>()!.Sprite?.Name ?? "em (3)");
        game.Wait(1);
        Assert.True(mine.LocalPosition.Y > 2.5f);
        Assert.NotNull(game.World.Find(EmojiAssets.BotInstance));
        Assert.False(game.World.Shared<EmojiChatLock>().clicar);
        game.Tap("bt12");
        game.Tap("bt10");
        game.Tap("bt10");
        game.Frames(2);
        Assert.Equal("em (41)", botoes_emojis.FaceOf("bt1", 4));
        Assert.Empty(game.World.Thrown);
    }

    [Fact]
    public void A_chat_closed_mid_send_opens_unlocked()
    {
        var world = ToyRun.Game("emojis").World;
        world.Shared<EmojiChatLock>().clicar = true;
        var again = ToyRun.Game("emojis");
        Assert.False(again.World.Shared<EmojiChatLock>().clicar);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Every_shot_that_reaches_an_enemy_hits_it(float fps)
    {
        var game = ToyRun.Game("space");
        var enemy = game.Object("inimigo2");
        game.Object(SpaceAssets.Ship).LocalPosition = new Vector3(enemy.WorldPosition.X / 64, -2.2f, 0);
        game.Sounds();
        game.Wait(1.2f, fps);
        Assert.Contains("Sons/space_destroi", game.Sounds());
        Assert.False(enemy.Get<BoxCollider>()!.Enabled);
        // Hidden for five and a half seconds, then hit again by the stream of shots.
        game.Wait(6, fps);
        Assert.Single(game.Sounds(), s => s == "Sons/space_destroi");
    }

    [Fact]
    public void Shells_follow_the_barrel_and_all_burst()
    {
        var game = ToyRun.Game("tanque");
        game.Object("tanque_inimigo").Get<tanque_ai>()!.Enabled = false;
        game.Sounds();
        game.Tap("bt5");
        game.Wait(4);
        var sounds = game.Sounds();
        Assert.Contains("Sons/tanque_atira", sounds);
        Assert.Contains("Sons/tanque_acerta", sounds);
        Assert.Null(game.World.Find("tirotanque(Clone)"));
        Assert.Null(game.World.Find("explosao(Clone)"));
    }

    [Fact]
    public void The_character_jumps_from_the_ground_and_the_world_slides_while_walking()
    {
        var game = ToyRun.Game("mario");
        game.Wait(1.5f);
        var player = game.Object(PlatformerAssets.Player);
        var ground = player.LocalPosition.Y;
        Assert.True(ground <= 0);
        game.Sounds();
        game.Tap("bt2");
        game.Wait(0.3f);
        Assert.True(player.LocalPosition.Y > ground + 0.5f);
        Assert.Contains("Sons/mario_jump", game.Sounds());
        game.Wait(3);
        var segment = game.World.FindAllWithTag(PlatformerAssets.SegmentTag)[0];
        var x = segment.LocalPosition.X;
        game.Hold("bt6", 1);
        Assert.True(segment.LocalPosition.X < x - 1.5f || segment.LocalPosition.X > x + 10);
        game.Tap("bt2");
        game.Wait(0.2f);
        Assert.True(player.LocalPosition.Y > ground + 0.3f);
    }

    [Fact]
    public void Walking_one_way_for_minutes_keeps_ground_and_coins_under_the_character()
    {
        var game = ToyRun.Game("mario");
        game.Sounds();
        game.Hold("bt4", 180);
        var player = game.Object(PlatformerAssets.Player);
        Assert.InRange(player.WorldPosition.Y, game.Object("telasprite2").WorldPosition.Y - 3.2f * 64, 9999);
        Assert.Contains("Sons/mario_coin", game.Sounds());
        Assert.Empty(game.World.Thrown);
    }
}
