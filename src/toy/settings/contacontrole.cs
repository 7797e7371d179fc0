/*
 * Runs a sum question whose right answer belongs to whichever button is named "1". contar draws
 * the numbers and deals the names "1" to "3" to the buttons; OnFrame then writes each button's
 * answer by its name. A pressed botaoconta reads its own name and calls certo or errado, so the
 * name alone decides both the text and the result.
 */
using System.Globalization;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

/// <summary>The parental gate's controller: a small sum and three shuffled answers.</summary>
public sealed class contacontrole : Behaviour
{
    public SceneObject? bt1, bt2, bt3;
    public TextLabel? num1, num2, resposta1, resposta2, resposta3;
    public SceneObject? conta;
    public SceneObject? config;
    public int numero1, numero2, resposta1n, resposta2n, resposta3n;
    public int Lenght = 4;
    public List<int> list = [];
    public int Rand;

    /// <summary>Draws a new question and deals its answers to the three buttons.</summary>
    public void contar()
    {
        numero1 = Random.Range(1, 6);
        numero2 = Random.Range(1, 5);
        resposta1n = numero1 + numero2;
        resposta2n = Random.Range(1, 10);
        resposta3n = Random.Range(1, 10);
        // Starts as zeros, which no draw may equal. Slot 0 stays unused and slots 1 to 3 are
        // filled, so Lenght must be at least 4.
        list = [.. new int[Lenght]];
        for (var i = 1; i <= 3; i++)
        {
            do
                Rand = Random.Range(1, 4);
            while (list.Contains(Rand));
            list[i] = Rand;
            Log(Rand.ToString(CultureInfo.InvariantCulture));
        }
        // With a list of 0, 2, 1, 3 and the sum 3 + 2, bt2 gets the name "1" and shows 5.
        if (bt1 != null)
            bt1.Name = Text(list[1]);
        if (bt2 != null)
            bt2.Name = Text(list[2]);
        if (bt3 != null)
            bt3.Name = Text(list[3]);
    }

    public void certo()
    {
        OneShot.Click(World);
        conta?.SetActive(false);
        config?.SetActive(true);
    }

    public void errado() => conta?.SetActive(false);

    public override void OnFrame()
    {
        // Wrong answers that clash are redrawn here, once per frame; a new clash waits for the
        // next frame.
        if (resposta2n == resposta1n || resposta2n == resposta3n)
            resposta2n = Random.Range(1, 10);
        if (resposta3n == resposta1n || resposta3n == resposta2n)
            resposta3n = Random.Range(1, 10);
        SetText(num1, numero1);
        SetText(num2, numero2);
        ShowAnswer(bt1, resposta1);
        ShowAnswer(bt2, resposta2);
        ShowAnswer(bt3, resposta3);
    }

    void ShowAnswer(SceneObject? button, TextLabel? label)
    {
        switch (button?.Name)
        {
            case "1": SetText(label, resposta1n); break;
            case "2": SetText(label, resposta2n); break;
            case "3": SetText(label, resposta3n); break;
        }
    }

    static void SetText(TextLabel? label, int value)
    {
        if (label != null)
            label.Text = Text(value);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
