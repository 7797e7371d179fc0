/*
 * Tests the sum that stands between the home menu and the settings, and what can still be touched
 * around it. OpenGate stops at the gate, while OpenSettings goes on through the right answer and
 * is also the way in for other settings tests. Answer key 1 holds the sum and key 2 a wrong
 * answer, and the tests rely on that. Covered puts the gate or the settings over a screen that is
 * already open.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Settings;

namespace ToyPhone.Toy.Tests.Settings;

public class ParentGateTests
{
    /// <summary>
    /// The seed fixes the run's random choices, so a case repeats the same sum. The gate is checked
    /// here so that a failure to open shows before the test's own steps.
    /// </summary>
    static ToyRun OpenGate(int seed = 1)
    {
        var run = new ToyRun(seed: seed).Home();
        run.Tap("btconfig");
        Assert.True(run.Object("conta").ActiveInHierarchy);
        return run;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_gate_asks_a_small_sum_with_three_distinct_answers(int seed)
    {
        var run = OpenGate(seed);
        var gate = run.Object("fundoimg").Get<contacontrole>()!;
        Assert.InRange(gate.numero1, 1, 5);
        Assert.InRange(gate.numero2, 1, 4);
        Assert.Equal(gate.numero1 + gate.numero2, gate.resposta1n);
        // The names are sorted, so the check doesn't depend on the order of the keys under the
        // card.
        var names = run.Object("conta").Children.Where(c => c.Get<botaoconta>() != null).Select(c => c.Name).Order();
        Assert.Equal(["1", "2", "3"], names);
        // The sum is checked at once, but the three answers and the key's label only after the
        // world has run a little.
        run.Wait(0.2f);
        var shown = new[] { gate.resposta1n, gate.resposta2n, gate.resposta3n };
        Assert.Equal(3, shown.Distinct().Count());
        Assert.Equal(gate.resposta1n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            run.Object("conta").Find("1")!.Child(0).Get<TextLabel>()!.Text);
    }

    [Fact]
    public void A_parent_who_keeps_missing_the_sum_leaves_only_the_latest_lines_in_the_log()
    {
        var run = OpenGate();
        var gate = run.Object("fundoimg").Get<contacontrole>()!;
        var conta = run.Object("conta");
        // Each opening of the gate adds three lines, so these rounds write well past the limit:
        // with a limit of 300, 150 rounds would write 450 lines.
        for (var round = 0; round < DebugLog.Kept / 3 + 50; round++)
        {
            run.TapAt(conta.Find("2")!.WorldPosition);
            Assert.False(conta.ActiveSelf);
            run.Tap("btconfig");
        }
        var lines = run.World.Log.Lines.Select(l => l.Text).ToList();
        // The log must have dropped old lines: it may end up to three short of its limit but not
        // over it.
        Assert.InRange(lines.Count, DebugLog.Kept - 3, DebugLog.Kept);
        // The numbers in the gate's list, without its first entry, must be the last three lines,
        // which shows that the oldest lines were dropped and not the newest.
        Assert.Equal(gate.list.Skip(1).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), lines[^3..]);
    }

    [Fact]
    public void While_the_gate_is_shown_a_touch_beside_it_reaches_the_home_menu_whose_guard_ignores_it()
    {
        var run = OpenGate();
        run.Sounds();
        run.Tap("bt12");
        run.Tap("avancar");
        // Sons/piscar is let through, so any other sound would mean that a menu key had acted. The
        // menu must also still be there.
        Assert.DoesNotContain(run.Sounds(), s => s != "Sons/piscar");
        Assert.NotNull(run.World.Find("botoesmenu(Clone)"));
    }

    [Fact]
    public void While_the_gate_is_shown_the_skin_keys_and_the_card_take_no_touch()
    {
        var run = OpenGate();
        var skin = run.World.Shared<ToyPhone.Toy.Shell.PhoneChoice>().skin;
        // HitTest names the object that would take a touch at that point. For keys beside the card
        // it must be "acima" and not the key itself.
        foreach (var key in new[] { "skin1", "skin4", "btconfig" })
            Assert.Equal("acima", run.World.Input.HitTest(run.Object(key).WorldPosition)?.Name);
        Assert.Equal("cartao", run.World.Input.HitTest(run.Object("num1").WorldPosition)?.Name);
        run.TapAt(run.Object("skin4").WorldPosition);
        // Compared with the skin read before the tap, so the test holds whichever skin the run
        // starts with. The touch must not close the gate either.
        Assert.Equal(skin, run.World.Shared<ToyPhone.Toy.Shell.PhoneChoice>().skin);
        Assert.True(run.Object("conta").ActiveInHierarchy);
    }

    // The gate's card leaves the lower keys free; the settings card only the bottom row.
    static ToyRun Covered(ToyRun run, bool bySettings)
    {
        run.Tap("btconfig");
        if (bySettings)
        {
            // Key 1 is the right answer and turns the gate into the settings.
            run.Tap("1");
            run.Wait(0.5f);
            Assert.NotNull(run.World.Find("configuracoes"));
        }
        // Drops the sounds of opening the card, so that callers hear only the key they tap next.
        run.Sounds();
        return run;
    }

    /// <summary>
    /// Unlike the home menu, the fruits screen does not ignore touches while a card is open: any
    /// key the card leaves free must still play a fruit.
    /// </summary>
    [Theory]
    [InlineData(false, "bt11")]
    [InlineData(false, "avancar")]
    [InlineData(true, "voltar")]
    public void The_fruits_keys_still_act_beside_the_gate_and_the_settings(bool bySettings, string key)
    {
        var run = new ToyRun().Home();
        run.Tap("bt10");
        run.Wait(1);
        Covered(run, bySettings).Tap(key);
        Assert.Contains(run.Sounds(), s => s.StartsWith("abc/Resources/fru", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "avancar", "space(Clone)")]
    [InlineData(true, "avancar", "space(Clone)")]
    public void The_game_switcher_still_acts_beside_the_gate_and_the_settings(bool bySettings, string key,
        string game)
    {
        var run = new ToyRun().Home();
        run.Tap("bt12");
        run.Tap("bt9");
        run.Wait(0.2f);
        Covered(run, bySettings).Tap(key);
        run.Wait(0.2f);
        Assert.NotNull(run.World.Find(game));
        Assert.Empty(run.World.Thrown);
    }

    [Fact]
    public void A_wrong_answer_only_closes_the_gate_and_the_right_one_opens_the_settings()
    {
        var run = OpenGate();
        run.Sounds();
        run.Tap("2");
        // A closed gate is switched off, not removed, and Find returns null for it.
        Assert.Null(run.World.Find("conta"));
        Assert.Null(run.World.Find("configuracoes"));
        Assert.DoesNotContain(run.Sounds(), s => s != "Sons/piscar");

        run.Tap("btconfig");
        run.Sounds();
        run.Tap("1");
        Assert.Null(run.World.Find("conta"));
        Assert.NotNull(run.World.Find("configuracoes"));
        Assert.Equal(["Sons/clique"], run.Sounds().Where(s => s != "Sons/piscar"));
    }

    /// <summary>
    /// Takes no seed, since key 1 holds the right answer whatever the sum. The wait lets the panel
    /// settle before the caller touches it.
    /// </summary>
    public static ToyRun OpenSettings(string lingua = "pt")
    {
        var run = new ToyRun(lingua).Home();
        run.Tap("btconfig");
        run.Tap("1");
        run.Wait(0.5f);
        return run;
    }
}
