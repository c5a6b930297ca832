using System.Globalization;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Balance;

/// <summary>
/// A headless game on the real scene, driven through the game's own commands, with the questions a bot asks before
/// a command (is the job open, what does a step pay now, would the shop let me in) answered by the same rules the
/// commands apply. Every command is counted as a click and followed by one frame of <see cref="SecondsPerCommand"/>:
/// a player who presses once every two seconds, so the game's own play-time clock is the time a person would spend.
/// </summary>
public sealed class Player
{
    /// <summary>Seconds of play one command takes: a step of work, a meal, a purchase.</summary>
    public const float SecondsPerCommand = 2f;

    private const float SetUpFrame = 1f / 60f;

    private readonly float _startPlayTime;

    public Player(Catalogue catalogue, int characterId, int seed)
    {
        Host = GameHost.Create(new GameHostOptions
        {
            Catalogue = catalogue,
            Random = new SeededRandom(seed),
            Ads = new OfflineAdClient(),
        });
        Host.Frames(3, SetUpFrame);
        Main.characterProgress = 2; // every character is open to the bots
        Main.DifChange(0);
        Main.CharacterChoice(characterId);
        Main.StartTutorial(0);
        Host.Frame(SetUpFrame);
        _startPlayTime = Main.playTime;
        Log = new RunLog(this);
    }

    public GameHost Host { get; }
    public Main Main => Host.Main;
    public Param Param => Host.Param;
    public RunLog Log { get; }

    /// <summary>Commands given so far (refused ones included).</summary>
    public int Clicks { get; private set; }

    /// <summary>Commands the game refused although the bot's own check let them through: a sign of a bot fault.</summary>
    public int Refused { get; private set; }

    public double Money => Main.MoneyCount();
    public int Day => Main.day;
    public int Time => Main.time;

    /// <summary>Seconds of play since the first command, by the game's own clock (waits for the stove included).</summary>
    public double PlaySeconds => Main.playTime - _startPlayTime;

    /// <summary>Minutes since the start of the game.</summary>
    public long Minutes => (long)(Main.day - 1) * Main.MinutesPerDay + Main.time;

    public bool Dead => Param.hp <= 0;
    public float Health => Param.hp;
    public float Satiety => Param.food;
    public float Alertness => Param.sleep;

    // ---- jobs ----

    /// <summary>The job's possession, document and earlier job level are there: the jobs list shows it unlocked.</summary>
    public bool JobOpen(int j) => Unlocks.JobOpen(Main, j);

    /// <summary>What one step of job <paramref name="j"/> earns on average now, per minute it takes.</summary>
    public float RateNow(int j)
    {
        var job = Main.action[j];
        return job.moneyReward / job.progressCount * Main.ActionRewardClear(j) / (job.time + job.level);
    }

    /// <summary>Whether the clock is within the job's hours.</summary>
    public bool InHours(int j)
    {
        var job = Main.action[j];
        return Time >= job.minTime && Time <= job.maxTime;
    }

    /// <summary>One step of work on job <paramref name="j"/>, choosing it first when another is chosen.</summary>
    public void Work(int j)
    {
        if (Main.activeActionId != j) Main.SetAction(j.ToString(CultureInfo.InvariantCulture));
        var job = Main.action[j];
        var minutes = job.time + job.level;
        // The pay of a step that completes the cycle, by the game's own factor, taken before the step's minutes pass;
        // whatever else the money does during the step (the investments at midnight) is counted apart.
        var pay = job.progress + 1 >= job.progressCount ? Main.ActionRewardClear(j) * job.moneyReward : 0;
        Main.DoAction(1);
        Tick();
        Log.Worked(this, j, minutes, pay);
    }

    // ---- random events ----

    /// <summary>An event offer is on show after a step of work.</summary>
    public bool EventOffered => Main.eventNoty.ActiveSelf;

    /// <summary>The event on offer; only while <see cref="EventOffered"/>.</summary>
    public Main.RandomEvent OfferedEvent => Main.eventRandom[Main.activeEventId];

    /// <summary>Declines the offer through its back control.</summary>
    public void DeclineEvent()
    {
        Main.BackButton(1);
        Tick();
        Log.EventOffered(taken: false);
    }

    /// <summary>Accepts the offer, opens bin <paramref name="bin"/> and closes the bin game: three commands.</summary>
    public void TakeEvent(int bin)
    {
        var (money, health) = (Money, Health);
        Main.RandomEventCheck();
        Tick();
        Main.pick.Choice(bin);
        Tick();
        var won = Main.pick.noty.Text == PickLuck.Hit;
        Main.pick.Close();
        Tick();
        Log.EventOffered(taken: true, won, Money - money, Health - health);
    }

    // ---- food and rest ----

    /// <summary>Whether <see cref="Main.BuyFood"/> would accept offer <paramref name="i"/> now.</summary>
    public bool FoodPasses(int i)
    {
        var offer = Main.food[i];
        if (offer.price > Money) return false;
        if (offer.itemNeedId != 99 && !Main.item[offer.itemNeedId].active) return false;
        if (offer.houseIdNeed != 99 && !Main.house[offer.houseIdNeed].active) return false;
        if (offer.achNeedId != 99 && !Main.ach[offer.achNeedId].active) return false;
        if (offer.foodInfluence > 59 && Satiety >= 50 && offer.hpInfluence > 0 && offer.sleepInfluence < 100) return false;
        if (offer.isCoock) return !Main.isCook;
        if (offer.timeMaxMin)
        {
            if (Time < Main.EstablishmentOpens || Time > Main.EstablishmentCloses) return false;
            if (Main.clear + WornStrength <= 70 && Main.prerk[9].level <= 0) return false;
        }
        if (offer.IsRest && offer.sleepInfluence >= 100 - Alertness + 15) return false;
        return true;
    }

    /// <summary>
    /// Buys offer <paramref name="i"/>. A cooked meal is waited for, a frame of one second at a time, until it is
    /// eaten: working on while it cooks would let many steps' hunger pass before the meal comes.
    /// </summary>
    public bool Eat(int i)
    {
        var offer = Main.food[i];
        var before = (Minutes, Money, Satiety, Alertness);
        Main.BuyFood(i.ToString(CultureInfo.InvariantCulture));
        Tick();
        for (var s = 0; s < 600 && offer.pressed; s++) Host.Frame(1f);
        var done = (Minutes, Money, Satiety, Alertness) != before;
        if (!done) Refused++;
        else Log.Spent(offer.price, SpendKind.Food);
        return done;
    }

    // ---- services, possessions, homes, clothes, documents, health, skills ----

    public bool ServicePasses(int s)
    {
        var service = Main.actionEvent[s];
        return Money >= service.price && (service.itemNeedId == 99 || Main.item[service.itemNeedId].active);
    }

    public bool Service(int s)
    {
        var price = Main.actionEvent[s].price;
        var before = Minutes;
        Main.DoActionEvent(s.ToString(CultureInfo.InvariantCulture));
        Tick();
        return Check(Minutes != before, price, SpendKind.Looks);
    }

    public bool BuyItem(int i) => Buy(Main.item[i].price, () => Main.BuyItem(Text(i)), () => Main.item[i].active, SpendKind.Things);

    public bool BuyHome(int h) => Buy(Main.house[h].price, () => Main.HouseBuy(Text(h)), () => Main.house[h].active, SpendKind.Homes);

    public bool BuyCloth(int c) => Buy(Main.cloth[c].price, () => Main.BuyCloth(Text(c)), () => Main.cloth[c].buying, SpendKind.Clothes);

    public bool OrderDocument(int d) =>
        Buy(Main.ach[d].price, () => Main.AchivBuy(Text(d)), () => Main.ach[d].buyStart || Main.ach[d].active,
            Main.ach[d].giveMoney ? SpendKind.Investments : SpendKind.Documents);

    public void PutOn(int c)
    {
        Main.ClothChoice(Text(c));
        Tick();
    }

    public bool TakeMedicine(int m)
    {
        var asked = Main.med[m].Price(Main.MedModificator);
        return Buy(asked, () => Main.BuyMed(Text(m)), () => Main.med[m].isUsed, SpendKind.Health);
    }

    public bool Treat(int t)
    {
        var asked = Main.treat[t].Price(Main.HealModificator);
        var before = Money;
        Main.Healing(Text(t));
        Tick();
        return Check(Money != before || asked == 0, asked, SpendKind.Health);
    }

    public bool BuySkill(int p)
    {
        var before = Main.prerk[p].level;
        Main.PerkBuy(Text(p));
        Tick();
        return Check(Main.prerk[p].level != before, 0, SpendKind.Things);
    }

    public float WornStrength => Main.cloth[Main.activeClothID].strength;

    /// <summary>Document <paramref name="d"/> is owned, or being made.</summary>
    public bool HasOrOrdered(int d) => Main.ach[d].active || Main.ach[d].buyStart;

    private bool Buy(int price, System.Action command, Func<bool> owned, SpendKind kind)
    {
        command();
        Tick();
        return Check(owned(), price, kind);
    }

    private bool Check(bool done, int price, SpendKind kind)
    {
        if (!done) Refused++;
        else if (price > 0) Log.Spent(price, kind);
        return done;
    }

    /// <summary>Writes every command with the clock and vitals to standard error (the --trace switch).</summary>
    public bool Trace { get; set; }

    private void Tick([System.Runtime.CompilerServices.CallerMemberName] string command = "")
    {
        if (Trace) Console.Error.WriteLine($"d{Day} {Main.IntToTime(Time),5} {command,-14} act={Main.activeActionId,2} hp={Health,5:F1} fd={Satiety,5:F1} sl={Alertness,5:F1} cl={Main.clear,5:F1} h={Main.hairStyle,5:F1} b={Main.beardStyle,5:F1} money={Money:F0}");
        Clicks++;
        Host.Frame(SecondsPerCommand);
        Log.Observe(this);
    }

    private static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);
}
