using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The numbers that drift away from the money label when money changes, taken in turn from pools of labels made
/// once at start, so a change of money creates no scene object. A slot is reused when its turn comes round again,
/// even while its label is still moving: the label simply starts over with the new text.
/// </summary>
public sealed class TextMoveScript : Component
{
    public const string MoveState = "TextMoveDown";
    public const int PlusCount = 15;
    public const int MinusCount = 3;
    public const int ExpCount = 15;

    /// <summary>Texts kept per pool before the kept ones are dropped; a working day repeats the same few amounts.</summary>
    private const int KeptTexts = 256;

    private readonly Dictionary<float, string> _coinTexts = [];
    private readonly Dictionary<int, string> _expTexts = [];

    public SceneObject plusTemplate = null!, minusTemplate = null!, expTemplate = null!;
    public SceneObject location = null!, epxLocation = null!;
    public SceneObject[] plusText = [], minusText = [], expTextObj = [];
    public Label[] moneyPlusText = [], moneyMinusText = [], expText = [];
    public Animator[] animatorsPlus = [], animatorsMinus = [], animatorsExp = [];
    public byte plusCount, minusCount, expCount;

    /// <summary>Makes the pools from the templates; run once, before the first number is shown.</summary>
    public void CreatePools()
    {
        (plusText, moneyPlusText, animatorsPlus) = Pool(plusTemplate, location, PlusCount);
        (minusText, moneyMinusText, animatorsMinus) = Pool(minusTemplate, location, MinusCount);
        (expTextObj, expText, animatorsExp) = Pool(expTemplate, epxLocation, ExpCount);
    }

    /// <summary>Floats a signed money change: "+12.50p" for income, "-12.50p" for spending, nothing for 0.</summary>
    public void StartCoin(float i)
    {
        if (i > 0) Launch(plusText, moneyPlusText, animatorsPlus, ref plusCount, CoinText(i));
        else if (i < 0) Launch(minusText, moneyMinusText, animatorsMinus, ref minusCount, CoinText(i));
    }

    /// <summary>Floats an experience gain, rounded to a whole number (halves to the even one), followed by "exp".</summary>
    public void StartExp(float i) => Launch(expTextObj, expText, animatorsExp, ref expCount, ExpText(i));

    /// <summary>
    /// The text of a money change: its sign, the amount with two decimals, then "p". From a thousand on the digits
    /// are grouped by thousands exactly as the money label groups them, so "+1 000 000.00p" reads at a glance.
    /// </summary>
    public string CoinText(float i)
    {
        if (_coinTexts.TryGetValue(i, out var text)) return text;
        text = i < 0 ? "-" + PriceTexts.Money(-(double)i) : "+" + PriceTexts.Money(i);
        return Keep(_coinTexts, i, text);
    }

    /// <summary>The text of an experience gain: the whole number nearest to it, then "exp".</summary>
    public string ExpText(float i)
    {
        // Through an integer, so a small loss rounds to "0exp", not to the "-0" a negative zero would print.
        var whole = (int)Math.Clamp(MathF.Round(i, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
        if (_expTexts.TryGetValue(whole, out var text)) return text;
        return Keep(_expTexts, whole, whole.ToString(CultureInfo.InvariantCulture) + "exp");
    }

    private static string Keep<TKey>(Dictionary<TKey, string> kept, TKey key, string text) where TKey : notnull
    {
        if (kept.Count >= KeptTexts) kept.Clear();
        kept.Add(key, text);
        return text;
    }

    private static void Launch(SceneObject[] objects, Label[] labels, Animator[] animators, ref byte next, string text)
    {
        if (objects.Length == 0) return;
        labels[next].Text = text;
        objects[next].SetActive(true);
        animators[next].Play(MoveState);
        next = (byte)((next + 1) % objects.Length);
    }

    private static (SceneObject[], Label[], Animator[]) Pool(SceneObject template, SceneObject parent, int count)
    {
        var objects = new SceneObject[count];
        var labels = new Label[count];
        var animators = new Animator[count];
        for (var i = 0; i < count; i++)
        {
            var copy = template.Clone(parent);
            copy.SetActive(false);
            objects[i] = copy;
            labels[i] = copy.Get<Label>();
            animators[i] = copy.Get<Animator>();
            // A clone shares its template's states, so each copy gets a state of its own with its own end event.
            var shared = animators[i].FindState(MoveState)
                ?? throw new InvalidOperationException($"The floating-number template '{template.Path}' has no state '{MoveState}'.");
            animators[i].AddState(new Tween(MoveState, shared.Property, shared.Duration)
            {
                From = shared.From,
                To = shared.To,
                WholeUnits = shared.WholeUnits,
                OnEnd = copy.Get<MoveTextEvent>().AnimationEndEvent,
            });
        }
        return (objects, labels, animators);
    }
}
