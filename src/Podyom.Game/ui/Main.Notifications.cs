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

    /// <summary>Where the small slots stand; made with the scene.</summary>
    internal SmallNoticeDeck? smallNotices;

    /// <summary>Puts the message into the first free small slot; with all three showing it is dropped.</summary>
    public void SmallNotification(string i)
    {
        if (!noti1.ActiveSelf) ShowSlot(0, noti1, noti1Text, i);
        else if (!noti2.ActiveSelf) ShowSlot(1, noti2, noti2Text, i);
        else if (!noti3.ActiveSelf) ShowSlot(2, noti3, noti3Text, i);
    }

    private void ShowSlot(int index, SceneObject slot, Label text, string message)
    {
        text.Text = message;
        slot.SetActive(true);
        smallNotices?.Shown(index);
        PlaceSlots();
    }

    /// <summary>
    /// Stands the small slots in their place: one deck under the vitals, or under the foot of an open card that
    /// reaches there (<see cref="SmallNoticeDeck"/>). It runs every frame, so the deck follows whatever opens or
    /// closes, and at once when a message comes or a menu opens.
    /// </summary>
    public void PlaceSlots() => smallNotices?.Place();

    /// <summary>The small slots' step of each frame: what comes from now on came later, and the deck stands where it must.</summary>
    private void SmallNoticesTick()
    {
        smallNotices?.NextFrame();
        PlaceSlots();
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
