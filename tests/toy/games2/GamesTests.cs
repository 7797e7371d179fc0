/*
 * Plays five games through key touches and checks what their objects, animators and sounds do.
 * Each test opens its own GameRun, lets frames pass and reads the scene by object name. Reading
 * the sounds also empties the list, so a call whose result is dropped marks the point from which
 * later sounds count.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Emoji;
using ToyPhone.Toy.Games.Helicopter;
using ToyPhone.Toy.Games.Platformer;
using ToyPhone.Toy.Games.Space;
using ToyPhone.Toy.Games.Tank;

namespace ToyPhone.Toy.Tests.Games2;

public class GamesTests
{
    [Fact]
    public void The_helicopter_leans_and_the_sky_scrolls_while_a_key_is_held_and_stops_on_release()
    {
        var game = new GameRun(HelicopterAssets.KeypadTemplate, HelicopterAssets.PlayfieldTemplate);
        var sky = game.Object(HelicopterAssets.Background).Get<carro_cenario>()!;
        var heli = game.Object(HelicopterAssets.Helicopter).Get<Animator>()!;
        // The sky drifts at 0.1 only until the first key: after a release both speeds are 0, not
        // 0.1 again.
        Assert.Equal(0.1f, sky.velocidade, 3);
        var pixel = game.World.Input.ToPixel(game.Object("bt6").WorldPosition);
        // Pressed by hand instead of through Hold, because the speed and the animator state must
        // be read while the key is still down.
        game.World.Input.Down(pixel);
        game.Wait(0.5f);
        Assert.Equal(0.3f, sky.velocidade);
        Assert.Equal("frente", heli.State);
        game.World.Input.Up(pixel);
        game.Frames(2);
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
        var game = new GameRun(EmojiAssets.KeypadTemplate, EmojiAssets.PlayfieldTemplate);
        game.Run.Sounds();
        game.Tap("bt3");
        var mine = game.Object(EmojiAssets.Newest);
        Assert.Equal("em (3)", mine.Child(1).Get<Picture>()!.Sprite?.Name ?? "em (3)");
        game.Wait(1);
        // One second covers both the rise of the sent face and the bot's answer, after which the
        // lock must be free for another send.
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
        var world = new GameRun(EmojiAssets.KeypadTemplate, EmojiAssets.PlayfieldTemplate).World;
        world.Shared<EmojiChatLock>().clicar = true;
        var again = new GameRun(EmojiAssets.KeypadTemplate, EmojiAssets.PlayfieldTemplate);
        Assert.False(again.World.Shared<EmojiChatLock>().clicar);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 300f)]
    public void Every_shot_that_reaches_an_enemy_hits_it(float dt)
    {
        var game = new GameRun(SpaceAssets.KeypadTemplate, SpaceAssets.PlayfieldTemplate);
        var enemy = game.Object("inimigo2");
        // Dividing the enemy's world X by 64 turns it into a local X for the ship, which lines the
        // ship up under the enemy so its shots meet it.
        game.Object(SpaceAssets.Ship).LocalPosition = new Vector3(enemy.WorldPosition.X / 64, -2.2f, 0);
        game.Run.Sounds();
        // At 1/30 s this is about 36 long steps, at 1/300 s about 360 short ones; a shot must not
        // skip past the enemy in the long ones.
        game.Wait(1.2f, dt);
        Assert.Contains("Sons/space_destroi", game.Run.Sounds());
        Assert.False(enemy.Get<BoxCollider>()!.Enabled);
        // Hidden for five and a half seconds, then hit again by the stream of shots.
        game.Wait(6, dt);
        // The check above already took the first hit's sound, so exactly one here means the enemy
        // came back and was hit once more.
        Assert.Single(game.Run.Sounds(), s => s == "Sons/space_destroi");
    }

    [Fact]
    public void Shells_follow_the_barrel_and_all_burst()
    {
        var game = new GameRun(TankAssets.KeypadTemplate, TankAssets.PlayfieldTemplate);
        // With the enemy's behaviour off, the shot and burst heard below come from the tapped key.
        game.Object("tanque_inimigo").Get<tanque_ai>()!.Enabled = false;
        game.Run.Sounds();
        game.Tap("bt5");
        game.Wait(4);
        var sounds = game.Run.Sounds();
        Assert.Contains("Sons/tanque_atira", sounds);
        Assert.Contains("Sons/tanque_acerta", sounds);
        Assert.Null(game.World.Find("tirotanque(Clone)"));
        Assert.Null(game.World.Find("explosao(Clone)"));
    }

    [Fact]
    public void The_character_jumps_from_the_ground_and_the_world_slides_while_walking()
    {
        var game = new GameRun(PlatformerAssets.KeypadTemplate, PlatformerAssets.PlayfieldTemplate);
        // Gives the character time to settle, since the height read next is the ground level that
        // both jumps are measured against.
        game.Wait(1.5f);
        var player = game.Object(PlatformerAssets.Player);
        var ground = player.LocalPosition.Y;
        Assert.True(ground <= 0);
        game.Run.Sounds();
        game.Tap("bt2");
        game.Wait(0.3f);
        Assert.True(player.LocalPosition.Y > ground + 0.5f);
        Assert.Contains("Sons/mario_jump", game.Run.Sounds());
        // Lets the jump end, so the walk and the second jump start from the ground.
        game.Wait(3);
        var segment = game.World.FindAllWithTag(PlatformerAssets.SegmentTag)[0];
        var x = segment.LocalPosition.X;
        game.Hold("bt6", 1);
        // Walking slides the segment left, but one that is moved back to the right end for reuse
        // also counts: from x = 0 it must end below -1.5 or above 10.
        Assert.True(segment.LocalPosition.X < x - 1.5f || segment.LocalPosition.X > x + 10);
        game.Tap("bt2");
        game.Wait(0.2f);
        Assert.True(player.LocalPosition.Y > ground + 0.3f);
    }

    [Fact]
    public void Walking_one_way_for_minutes_keeps_ground_and_coins_under_the_character()
    {
        var game = new GameRun(PlatformerAssets.KeypadTemplate, PlatformerAssets.PlayfieldTemplate);
        game.Run.Sounds();
        // One unbroken hold of about 10,800 frames, long enough for ground segments to be needed
        // again and again.
        game.Hold("bt4", 180);
        var player = game.Object(PlatformerAssets.Player);
        // The lower bound is 3.2 * 64 = 204.8 world units below telasprite2, so a character that
        // fell through a gap fails; 9999 merely leaves the top open.
        Assert.InRange(player.WorldPosition.Y, game.Object("telasprite2").WorldPosition.Y - 3.2f * 64, 9999);
        Assert.Contains("Sons/mario_coin", game.Run.Sounds());
        Assert.Empty(game.World.Thrown);
    }
}
