/*
 * Plays the telephone screen key by key and checks its display text, key tones and ringing line.
 * The ringing is read from the SoundSource on the display object, while tones and other clips come
 * from Sounds, which empties as it is read.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Numbers;

namespace ToyPhone.Toy.Tests.Numbers;

public class TelephoneTests
{
    [Fact]
    public void Dialling_fills_42_characters_and_every_key_sounds_its_tone()
    {
        var run = ToyRun.Opened("bt8", "pt");
        // Even turns dial 0 with bt11 and odd turns 1 with bt1, giving 0101 and so on. The 43rd
        // tap finds the display full: it adds no character but still sounds its tone.
        for (var i = 0; i < 43; i++)
            run.Tap(i % 2 == 0 ? "bt11" : "bt1");
        var sounds = run.Sounds();
        Assert.Equal(42, run.Text(Telephone.DisplayText).Length);
        Assert.StartsWith("0101", run.Text(Telephone.DisplayText));
        Assert.Equal(43, sounds.Count(s => s.StartsWith(botoes_telefone.ToneClipPrefix, StringComparison.Ordinal)));
        Assert.Equal("abc/Resources/cell10", sounds[0]);
        Assert.Equal("abc/Resources/cell0", sounds[1]);
        // Rows holds the same characters broken into lines, so without the breaks it must equal
        // the display text.
        Assert.Equal(run.Text(Telephone.Rows).Replace("\n", "", StringComparison.Ordinal),
            run.Text(Telephone.DisplayText));
    }

    [Fact]
    public void Calling_rings_until_a_key_stops_it_and_clear_empties_the_display()
    {
        var run = ToyRun.Opened("bt8", "pt");
        var line = run.Object(Telephone.DisplayText).Get<SoundSource>()!;
        run.Tap("bt12");
        Assert.Equal("#", run.Text(Telephone.DisplayText));
        run.Tap("voltar");
        Assert.True(line.IsPlaying);
        Assert.Contains(botoes_telefone.CallingClip, run.Sounds());
        run.Tap("bt5");
        Assert.False(line.IsPlaying);
        Assert.Equal("#5", run.Text(Telephone.DisplayText));

        // Ringing can end in three ways: a dialled key, which also adds its character, the clear
        // key here, and leaving the screen below.
        run.Tap("voltar");
        run.Sounds();
        run.Tap("avancar");
        Assert.False(line.IsPlaying);
        Assert.Equal("", run.Text(Telephone.DisplayText));
        Assert.Equal([botoes_telefone.ClearClip], run.Sounds());

        run.Tap("voltar");
        run.Tap("ligar");
        Assert.False(line.IsPlaying);
        Assert.Null(run.World.Find(botoes_telefone.DisplayInstance));
        Assert.NotNull(run.World.Find("botoesmenu(Clone)"));
        Assert.Empty(run.World.Thrown);
    }
}
