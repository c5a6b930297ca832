/*
 * Buys doses with BuyMed, which takes the medicine's index as text, and lets time pass with
 * TimeUpdate. BuyMed tests money first, then whether the medicine is still in use, then whether
 * the disease is out and diagnosed. An accepted dose takes the price, lowers the level and puts
 * both medicine and disease in the treated state. Later advances give a course's further doses,
 * count its days down and finally free the medicine. The diseases treated here heal by almost
 * nothing themselves, so a visible drop in level is a dose.
 */
namespace Podyom.Game.Tests;

/// <summary>Taking a dose through its gates, courses of n days with n + 1 doses and their end, the labels of the panel.</summary>
public sealed class MedicineTests
{
    private const string NoMoney = "У вас нет на это денег";
    private const string TooSoon = "Ещё не прошло достаточно времени, чтобы пить это лекарство";
    private const string NoPrescription = "Не стоит пить лекарства без назначения врача!";

    private static Med Medicine(string name, int price, int days, int disease, int heal) =>
        new() { name = name, price = price, dayCountMax = days, diseaseHealId = disease, diseaseHeal = heal };

    /// <summary>Medicine 0 against flu (disease 2), medicine 1 against angina (3), which needs diagnosis; flu heals by nothing of its own.</summary>
    private static TestGame Pharmacy(int days = 3, float priceFactor = 1)
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[2].Steady(hpInfluence: -1, dayHeal: 0.001f);
            c.med = [Medicine("Противовирусное", 100, days, 2, 10), Medicine("Спрей для горла", 100, 0, 1, 10)];
            // Scales the price asked: 100 at 1.5 is charged and shown as 150.
            c.settings.MedModificator = priceFactor;
        });
        return game;
    }

    /// <summary>
    /// The first row fails all three gates and must name only money. The last two fail just the
    /// prescription gate, once because the flu is not out and once because it is out but
    /// undiagnosed.
    /// </summary>
    [Theory]
    // money, already taken, disease out, needs diagnosis → the message of the first gate that fails
    [InlineData(99, true, false, true, NoMoney)]
    [InlineData(100, true, false, true, TooSoon)]
    [InlineData(100, false, false, false, NoPrescription)]
    [InlineData(100, false, true, true, NoPrescription)]
    public void A_refused_dose_shows_the_first_failing_gate_and_changes_nothing(double money, bool taken, bool outbreak, bool needsDiagnosis, string message)
    {
        var game = Pharmacy();
        var flu = game.Main.disease[2];
        // Set before BreakOut, which derives diagnosed from it.
        flu.needToBeDiagnosed = needsDiagnosis;
        if (outbreak) game.BreakOut(2, 80);
        var medicine = game.Main.med[0];
        medicine.isUsed = taken;
        game.SetMoney(money);

        game.Main.BuyMed("0");

        Assert.Equal([message], game.SmallMessages());
        Assert.Equal(money, game.Money);
        Assert.Equal(outbreak ? 80f : 0f, flu.diseaseCount);
        Assert.Equal(taken, medicine.isUsed);
        Assert.False(flu.medicineActive);
    }

    [Fact]
    public void A_dose_costs_the_price_asked_lowers_the_disease_and_shows_its_level_and_name_on_the_panel()
    {
        var game = Pharmacy(days: 5, priceFactor: 1.5f);
        var flu = game.BreakOut(2, 80);
        var panel = game.Main.med[0].panelMark;
        Assert.Equal("150p", panel.Require("Price").Get<Engine.Label>().Text);
        Assert.Equal("Противовирусное 0д", panel.Require("Name").Get<Engine.Label>().Text);
        // One short of 150 but above the catalogue's 100, so the refusal shows that the gate uses
        // the scaled price.
        game.SetMoney(149);
        game.Main.BuyMed("0");
        Assert.Equal([NoMoney], game.SmallMessages());
        game.ClearNotifications();
        game.SetMoney(150);

        game.Main.BuyMed("0");

        Assert.Empty(game.SmallMessages());
        Assert.Equal(0, game.Money);
        Assert.Equal(70f, flu.diseaseCount);
        Assert.True(flu.medicineActive);
        // The bar shows the level as a share of 100, so 70 fills 0.7.
        Assert.Equal(0.7f, panel.Require("Fill").Get<Engine.Image>().FillAmount, 4);
        Assert.Equal("Лечит: грипп", panel.Require("Disease").Get<Engine.Label>().Text);
        Assert.Equal("Противовирусное 5д", panel.Require("Name").Get<Engine.Label>().Text);

        // Advances by just the minutes left of the day, so one midnight passes and the label drops
        // from 5 to 4.
        game.Main.TimeUpdate(1440 - game.Main.time); // the first midnight
        Assert.Equal("Противовирусное 4д", panel.Require("Name").Get<Engine.Label>().Text);
        Assert.Equal(0.7f, panel.Require("Fill").Get<Engine.Image>().FillAmount, 4); // only the next dose redraws it
    }

    [Fact]
    public void A_course_of_three_days_gives_four_doses_and_the_advance_after_its_last_midnight_ends_it_with_a_message()
    {
        var game = Pharmacy(days: 3);
        var flu = game.BreakOut(2, 100);
        // From 10:00, steps of 60 minutes land exactly on each midnight, which the checks for time
        // 0 and 60 rely on.
        game.Main.time = 600; // 10:00 on day 1
        game.SetMoney(1000);
        game.Main.BuyMed("0");
        // The first dose is the purchase itself; the loop adds the day of each later one.
        var doses = new List<int> { game.Main.day };
        var level = flu.diseaseCount;

        while (game.Main.day < 6)
        {
            // Refilled before each step so that hunger and tiredness don't disturb a run of
            // several days.
            game.Param.food = game.Param.sleep = 100;
            game.ClearNotifications();
            game.Main.TimeUpdate(60);
            // A dose takes 10 and the flu's own healing 0.001, so a drop of over 5 can only be a
            // dose.
            if (level - flu.diseaseCount > 5) doses.Add(game.Main.day);
            level = flu.diseaseCount;
            if (game.SmallMessages().Contains("Действие Противовирусное закончилось"))
            {
                Assert.Equal((4, 60), (game.Main.day, game.Main.time)); // the advance after the midnight that began day 4
                Assert.False(game.Main.med[0].isUsed);
                Assert.False(flu.medicineActive);
                game.Main.BuyMed("0");                                    // free again
                Assert.True(game.Main.med[0].isUsed);
                Assert.Equal(50, flu.diseaseCount, 0); // five doses of 10 from 100
                return;
            }
            Assert.True(flu.medicineActive);
            // Goes on only at the midnight that begins day 4. The fourth dose has been given by
            // then, though the course ends one advance later.
            if (game.Main.day < 4 || game.Main.time > 0) continue;
            Assert.Equal([1, 2, 3, 4], doses);
        }
        // Reached if day 6 comes without the end message, so the case cannot pass by running out
        // of days.
        Assert.Fail("the course never ended");
    }

    [Fact]
    public void Buying_during_a_course_is_refused_and_costs_nothing()
    {
        var game = Pharmacy();
        game.BreakOut(2, 90);
        game.SetMoney(500);
        game.Main.BuyMed("0");
        // Half an hour leaves the course running, so the second purchase fails on time, not on
        // money: 400 is still enough.
        game.Main.TimeUpdate(30);

        game.Main.BuyMed("0");

        Assert.Equal([TooSoon], game.SmallMessages());
        Assert.Equal(400, game.Money);
        Assert.Equal(80f, game.Main.disease[2].diseaseCount, 1);
    }

    [Fact]
    public void A_single_dose_is_freed_without_a_message_at_the_next_advance_and_its_disease_is_under_medicine_only_until_then()
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[1].Steady(dayHeal: 0.001f);
            // dayCountMax is left at 0, which makes this a single dose; its name label then
            // carries no day count.
            c.med = [new Med { name = "Уголь", price = 10, diseaseHealId = 1, diseaseHeal = 20 }];
        });
        var poisoning = game.BreakOut(1, 90);
        game.SetMoney(100);

        game.Main.BuyMed("0");
        Assert.True(poisoning.medicineActive);
        Assert.Equal("Уголь", game.Main.med[0].panelMark.Require("Name").Get<Engine.Label>().Text);

        game.Main.TimeUpdate(5);

        Assert.False(game.Main.med[0].isUsed);
        Assert.False(poisoning.medicineActive);
        Assert.Empty(game.SmallMessages());
        game.Main.BuyMed("0");
        // Two accepted doses of 20 take 90 to 50, which shows that the medicine could be bought
        // again.
        Assert.Equal(50f, poisoning.diseaseCount, 1);
    }

    [Fact]
    public void The_last_of_two_medicines_against_one_disease_decides_whether_it_is_under_medicine()
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[2].Steady(dayHeal: 0.001f);
            // Order is the point: each medicine sets the flag of its disease in turn, so the idle
            // tablet, coming second, overwrites what the running course set.
            c.med = [Medicine("Курс", 100, 3, 2, 10), Medicine("Таблетка", 100, 0, 2, 10)];
        });
        var flu = game.BreakOut(2, 90);
        game.SetMoney(1000);
        game.Main.BuyMed("0");

        game.Main.TimeUpdate(5); // the single dose, never taken, is not running and is last

        Assert.True(game.Main.med[0].isUsed);
        Assert.False(flu.medicineActive);
    }

    /// <summary>
    /// 999 is the last price without a gap, 1000 the first with one, and a million needs two.
    /// </summary>
    [Theory]
    [InlineData(999, "999p")]
    [InlineData(1000, "1 000p")]
    [InlineData(25000, "25 000p")]
    [InlineData(999999, "999 999p")]
    [InlineData(1000000, "1 000 000p")]
    public void The_price_label_groups_thousands_from_1000_on(int price, string label)
    {
        // Set in the catalogue before the game is built, so the label is read as first drawn,
        // without a purchase.
        var game = HealthGame.Start(c => c.med[0].price = price);

        Assert.Equal(label, game.Main.med[0].panelMark.Require("Price").Get<Engine.Label>().Text);
    }
}
