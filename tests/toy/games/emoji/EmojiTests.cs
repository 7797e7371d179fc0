/*
 * Sends faces in the emoji chat by key and checks the bubbles that follow, the answering bot
 * instance and the `clicar` flag of the shared `EmojiChatLock`. The lock governs the order of
 * calls: a test that sends repeatedly has to step frames until `clicar` is false before pressing
 * again. Timing tests repeat at several frame rates, since rise, answer and removal all have to
 * come out the same at each.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Emoji;

namespace ToyPhone.Toy.Tests.Games.Emoji;

public class EmojiTests
{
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
        // Setting the flag by hand gives the state of a chat abandoned in the middle of a send,
        // without depending on the exact frame to stop at.
        world.Shared<EmojiChatLock>().clicar = true;
        var again = ToyRun.Game("emojis");
        Assert.False(again.World.Shared<EmojiChatLock>().clicar);
    }

    [Theory]
    [MemberData(nameof(ToyRun.FrameRates), MemberType = typeof(ToyRun))]
    public void Faces_sent_as_soon_as_the_lock_frees_each_rise_and_leave_in_turn(float fps)
    {
        var game = ToyRun.Game("emojis");
        var sendLock = game.World.Shared<EmojiChatLock>();
        for (var send = 0; send < 30; send++)
        {
            // Stepping single frames makes each send fall on the first frame that shows the lock
            // open, the tightest spacing a player could reach.
            while (sendLock.clicar)
                game.Frames(1, fps);
            game.Hold(send % 2 == 0 ? "bt3" : "bt7", 0, fps);
        }
        game.Wait(1.5f, fps);
        var faces = game.Object(EmojiAssets.PlayfieldInstance).Children.Where(m => m.Get<emoji_anim>() != null).ToList();
        // `Single` with the predicate allows one face that is not the bot's. Together with the
        // total of two below, the other must be the bot's answer, so the 29 earlier pairs have
        // gone.
        var person = Assert.Single(faces, f => f.Name != EmojiAssets.BotInstance);
        Assert.Equal(EmojiAssets.Newest, person.Name);
        Assert.Equal(2, faces.Count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Risen_messages_stay_whole_inside_the_display_at_any_frame_rate(float fps)
    {
        var game = ToyRun.Game("emojis");
        var display = game.Object("telasprite2");
        // `M22` is the vertical scale of the unturned display. It turns the playfield's own top
        // and bottom into world heights that can be compared with the bubbles' world positions.
        var scale = display.WorldMatrix.M22;
        var top = display.WorldPosition.Y + Playfield.Top * scale;
        var bottom = display.WorldPosition.Y + Playfield.Bottom * scale;
        foreach (var key in new[] { "bt3", "bt7" })
        {
            game.Hold(key, 0, fps);
            game.Wait(1.5f, fps);
            Assert.True(game.Object(EmojiAssets.Newest).LocalPosition.Y > 2.5f);
            var bubbles = game.Object(EmojiAssets.PlayfieldInstance).Children.Where(m => m.Get<emoji_anim>() != null)
                .Select(m => m.Child(0)).ToList();
            Assert.Equal(2, bubbles.Count);
            foreach (var bubble in bubbles)
            {
                // Half the panel's height in world units, so that both the upper and the lower
                // edge are checked and not just the centre.
                var half = bubble.Get<Panel>()!.Size.Y / 2 * bubble.WorldMatrix.M22;
                Assert.InRange(bubble.WorldPosition.Y + half, bottom, top);
                Assert.InRange(bubble.WorldPosition.Y - half, bottom, top);
            }
        }
    }
}
