using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

// Messages to the player: three small slots, one big slot, the phone notice, the tutorial hints shown once each,
// and the attention texts behind the warning marks of the vitals.
public sealed partial class Main
{
    /// <summary>How long a phone notice stays up, in seconds of frame time.</summary>
    public const float PhoneNoticeSeconds = 4f;

    private static readonly string[][] _tutorialHints =
    [
        ["Покупайте жильё, чтобы полноценно спать и бесплатно восстанавливать здоровье! Чем лучше жильё, тем больше здоровья оно восстанавливает!"],
        ["В этом меню можно поправить своё здоровье за деньги, а также вылечить появившиеся болезни!"],
        [
            "Чтобы питаться в фастфуде, вам достаточно прийти в рабочие часы, а ваше тело и одежда должны быть чистыми. На начальных этапах это достаточно тяжело. Не спешите.",
            "Вкусная еда, помимо сытости, восстанавливает здоровье, но имеет предел сытости. Старайтесь как можно скорее её открыть или питайтесь в фастфуде.",
        ],
        [
            "Чтобы заниматься некоторыми видами деятельности, вам нужны документы. Документы недоступны сразу после покупки: их делают определённое время.",
            "Новое жильё позволяет вам спать в более комфортных условиях и бесплатно восстанавливать здоровье!",
        ],
        // The looks and the clothes each come in two messages, where the second goes on from the first: what does
        // not matter at the start, then «это» («Но») from begging on. The slots fill from the top, so that order
        // is the order they read in.
        [
            "На начальных этапах у вас нет необходимости следить за своим внешним видом, так как первые виды деятельности от этого не зависят.",
            "Начиная с попрошайничества, это начинает иметь значение. Чем лучше вы соответствуете типу деятельности, тем больше будете получать.",
        ],
        [
            "На начальном этапе ваша одежда и её чистота никак не влияют на ваш заработок.",
            "Но начиная с попрошайничества, это начинает иметь значение. Чем лучше вы соответствуете типу деятельности, тем больше будете получать.",
        ],
        [],
        ["Вы получили первый уровень занятия! С каждым уровнем время занятия увеличивается на одну минуту, а прибыль растёт!"],
    ];

    private static readonly string[] _attentionTexts =
    [
        "У вас есть невылеченные болезни!",
        "Вы голодаете. -10хп/д.\nЭффективность -50%",
        "Вы устали.\nЭффективность -75%",
        "",
    ];

    /// <summary>Puts the message into the first free small slot; with all three showing it is dropped.</summary>
    public void SmallNotification(string i)
    {
        PlaceSlots();
        if (!noti1.ActiveSelf)
        {
            noti1Text.Text = i;
            noti1.SetActive(true);
        }
        else if (!noti2.ActiveSelf)
        {
            noti2Text.Text = i;
            noti2.SetActive(true);
        }
        else if (!noti3.ActiveSelf)
        {
            noti3Text.Text = i;
            noti3.SetActive(true);
        }
    }

    /// <summary>
    /// Stands the column of small slots where it hides nothing it speaks of: with a menu out, under the menu's title
    /// bar and its tabs, over the top of its list, so the title and the close button stay in sight; otherwise at the
    /// top of the street, under the vitals as the screen shows them. The slots keep their order and spacing, so
    /// closing one moves none of the others.
    /// </summary>
    public void PlaceSlots()
    {
        var street = persButtons.Parent!; // the character's buttons stand on the street
        var top = menuActive < menu.Count && menu[menuActive].menuList.Length > 0
            ? MenusBuilder.Top + menu[menuActive].menuList[0].Rect.Y
            // The street's top on the canvas, in the notices' own units: the banner's fit draws the notices and the
            // street smaller by one factor from the canvas's top.
            : HitTester.PlacementOf(street, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box.Y / noti1.Parent!.Scale;
        top += NoticesBuilder.SlotGap;
        const float step = NoticesBuilder.SlotHeight + NoticesBuilder.SlotGap;
        noti1.Rect.Y = top;
        noti2.Rect.Y = top + step;
        noti3.Rect.Y = top + 2 * step;
    }

    /// <summary>Shows the message in the big slot, replacing what it showed.</summary>
    public void BigNotification(string i)
    {
        noti4Text.Text = i;
        noti4.SetActive(true);
    }

    /// <summary>A message on the character's phone for four seconds; only with the passport (document 0) owned.</summary>
    public void PhoneNotyfication(string i)
    {
        if (!DocumentOwned(0)) return;
        Context.Routines.Start(PhoneCor(i));
    }

    /// <summary>The phone notice's routine: show the text with its sound, wait four seconds, hide the notice.</summary>
    public IEnumerator PhoneCor(string i)
    {
        pNoty.Require(NoticesBuilder.PhoneTextName).Get<Label>().Text = i;
        pNoty.SetActive(true);
        pNoty.Get<AudioSource>().Play();
        yield return Wait.Seconds(PhoneNoticeSeconds);
        pNoty.SetActive(false);
    }

    /// <summary>Shows tutorial hint <paramref name="i"/> (0–7) the first time it is asked for; hint 6 has no text.</summary>
    public void TutorialNoty(int i)
    {
        if (i is < 0 or > 7 || i >= notyTutorial.Length) return;
        if (notyTutorial[i]) return;
        var messages = _tutorialHints[i];
        if (messages.Length == 0) return;
        for (var m = 0; m < messages.Length; m++) SmallNotification(messages[m]);
        notyTutorial[i] = true;
    }

    /// <summary>The text behind warning mark <paramref name="i"/> (0–3) as a small notification.</summary>
    public void AttentionNoty(int i)
    {
        if (i is < 0 or > 3) return;
        SmallNotification(_attentionTexts[i]);
    }
}
