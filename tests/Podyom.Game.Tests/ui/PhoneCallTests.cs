using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The phone rings with news of a job that has just opened (a possession bought, a document received, a job's level
/// reached), and only while the passport is owned.
/// </summary>
public sealed class PhoneCallTests
{
    // Shipped catalogue: possession 0 (the cart, 300p) opens job 1; the passport (document 0) opens job 3; the
    // insurance number (document 1) opens job 5, while job 10 needs it and job 5 at level 1 as well; job 2 at
    // level 1 opens job 6.
    private const int Passport = 0, Insurance = 1;

    private readonly TestGame _game = new TestGame().SkipIntro();

    private Main Main => _game.Main;

    private string PhoneText => Main.pNoty.Require(NoticesBuilder.PhoneTextName).Get<Label>().Text;

    private int Rings => Main.pNoty.Get<AudioSource>().PlayCount;

    private void Own(int document)
    {
        Main.ach[document].active = true;
        Main.ach[document].Inicialization();
    }

    /// <summary>Orders a document and lets the days of its making pass, one midnight at a time.</summary>
    private void Receive(int document)
    {
        _game.SetMoney(Main.ach[document].price);
        Main.AchivBuy(document.ToString(System.Globalization.CultureInfo.InvariantCulture));
        while (!Main.ach[document].active) Main.TimeUpdate(Main.MinutesPerDay);
    }

    [Fact]
    public void A_bought_possession_that_opens_a_job_rings_with_its_name_for_four_seconds()
    {
        Own(Passport);
        _game.SetMoney(300);

        Main.BuyItem("0");

        Assert.True(Main.pNoty.ActiveSelf);
        Assert.Equal("Вам звонят: есть работа — «Сбор металлолома».", PhoneText);
        Assert.Equal(1, Rings);
        _game.Host.Frames(40, 0.1f); // the routine's first frame does not count: 3.9 s
        Assert.True(Main.pNoty.ActiveSelf);
        _game.Host.Frames(2, 0.1f);
        Assert.False(Main.pNoty.ActiveSelf);
    }

    [Fact]
    public void Without_the_passport_the_job_opens_but_the_phone_stays_silent()
    {
        _game.SetMoney(300);

        Main.BuyItem("0");
        _game.Host.Frame(TestGame.FrameTime);

        Assert.True(Main.item[0].active);
        Assert.False(Main.pNoty.ActiveSelf);
        Assert.Equal(0, Rings);
    }

    [Fact]
    public void The_passport_itself_brings_the_phone_and_the_first_call()
    {
        Receive(Passport);

        Assert.True(Main.pNoty.ActiveSelf);
        Assert.Equal("Вам звонят: есть работа — «Раздача листовок».", PhoneText);
    }

    [Fact]
    public void A_document_calls_only_about_the_jobs_it_leaves_with_nothing_missing()
    {
        Own(Passport);

        Receive(Insurance);

        // The builder's job (10) needs the loader's first level too, so it is not named.
        Assert.Equal("Вам звонят: есть работа — «Грузчик на рынке».", PhoneText);
        Assert.Equal(1, Rings);
    }

    [Fact]
    public void A_job_reaching_the_level_another_needs_calls_about_that_one()
    {
        Own(Passport);
        Main.SetAction("2");
        Main.action[2].levelProgress = 99.99f;

        Main.DoAction(0);

        Assert.Equal(1, Main.action[2].level);
        Assert.Equal("Вам звонят: есть работа — «Уличные бои».", PhoneText);
    }

    [Fact]
    public void Nothing_newly_opened_rings_nothing()
    {
        Own(Passport);
        _game.SetMoney(150);

        Main.BuyItem("1"); // the razor opens no job

        Assert.False(Main.pNoty.ActiveSelf);
        Assert.Equal(0, Rings);
    }
}
