namespace Podyom.Game;

// Random events and the lottery. A step of work may offer the job's event: its text, the prize and the stake. The
// player declines (the notice's back control) or accepts, and accepting starts the bin game that settles it. The
// lottery is one free draw whose odds grow with luck.
public sealed partial class Main
{
    /// <summary>The lottery's jackpot and the one number of the draw that wins it.</summary>
    public const int LotteryPrize = 10_000_000;

    public const int LotteryWinningNumber = 666;

    /// <summary>The draw's range at luck 1; luck L divides it, so luck 100 wins a hundred times as often.</summary>
    public const int LotteryRange = 100_000;

    /// <summary>The bin game that settles an accepted event.</summary>
    public PickLuck pick = null!;

    /// <summary>
    /// Offers event <paramref name="i"/>: nothing while the immortality boost counts down, nor when the character
    /// could not bear the stake (health above the loss on the normal difficulty, money above a third of the prize
    /// on the hard one). A job without an event (99) offers none.
    /// </summary>
    public void RandomEventStart(int i)
    {
        if (immortalAds && immortalStart) return;
        // A job's event index is checked with the catalogue; 99 is a job without one, and its step goes on.
        if ((uint)i >= (uint)eventRandom.Count) return;
        i = DrawVariant(i);
        var e = eventRandom[i];
        var hard = dif != 0;
        if (hard ? MoneyCount() <= e.reward / 3 : param.hp <= -e.damage) return;
        eventNotyText.Text = e.discription;
        eventNotySuccText.Text = e.PrizeLine;
        eventNotyFailText.Text = hard ? e.MoneyStakeLine : e.HealthStakeLine;
        activeEventId = i;
        eventNoty.SetActive(true);
    }

    /// <summary>Job event <paramref name="i"/> or one of its variants, each as likely; no draw for an event without variants.</summary>
    private int DrawVariant(int i)
    {
        var variants = 0;
        for (var k = 0; k < eventRandom.Count; k++)
        {
            if (eventRandom[k].variantOf == i) variants++;
        }
        if (variants == 0) return i;
        var pick = Context.Random.Range(0, variants + 1);
        if (pick == 0) return i;
        for (var k = 0; k < eventRandom.Count; k++)
        {
            if (eventRandom[k].variantOf == i && --pick == 0) return k;
        }
        return i;
    }

    /// <summary>The offer's accept control: the bin game for the offered event, for money on the hard difficulty.</summary>
    public void RandomEventCheck()
    {
        // Only an offer on show can be accepted; without one the control just closes the notice.
        if ((uint)activeEventId < (uint)eventRandom.Count)
        {
            var e = eventRandom[activeEventId];
            climb.AddEventTaken();
            if (dif == 1) pick.HideClicker(-(e.reward / 3), e.reward);
            else pick.Hide(e.damage, e.reward);
        }
        eventNoty.SetActive(false);
    }

    /// <summary>One free lottery draw: one chance in 100 000 / luck of the jackpot.</summary>
    public void Lottery()
    {
        var luck = param.luck;
        var draw = luck > 0 ? Context.Random.Range(0, LotteryRange / luck) : 0;
        if (draw == LotteryWinningNumber)
        {
            MoneyAction(LotteryPrize);
            SmallNotification("Вы выиграли в лотерею 10 000 000! Поздравляем!");
        }
        else
        {
            SmallNotification("Вам не повезло");
        }
    }
}
