using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The numbers that drift away from the money label when money changes, taken in turn from pools of labels made
/// once at start, so a change of money creates no scene object.
/// </summary>
public sealed class TextMoveScript : Component
{
    public const string MoveState = "TextMoveDown";
    public const int PlusCount = 15;
    public const int MinusCount = 3;
    public const int ExpCount = 15;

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
        if (i > 0)
        {
            Launch(plusText, moneyPlusText, animatorsPlus, ref plusCount, "+" + i.ToString("F2", CultureInfo.InvariantCulture) + "p");
        }
        else if (i < 0)
        {
            Launch(minusText, moneyMinusText, animatorsMinus, ref minusCount, i.ToString("F2", CultureInfo.InvariantCulture) + "p");
        }
    }

    /// <summary>Floats an experience gain, rounded to a whole number, followed by "exp".</summary>
    public void StartExp(float i) =>
        Launch(expTextObj, expText, animatorsExp, ref expCount,
            MathF.Round(i, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "exp");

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
                OnEnd = copy.Get<MoveTextEvent>().AnimationEndEvent,
            });
        }
        return (objects, labels, animators);
    }
}
