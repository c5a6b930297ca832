/*
 * Tests the hospital: what a service costs, what it does, how it is described and when its panel
 * shows. Cure builds an entry that ends diseases and Healing one that restores health; each test
 * puts a few of them in the catalogue and buys through Main.Healing by list index. Panels follow a
 * check that runs on an outbreak, on a cure, or when MedCheck is called, so a test must cause one
 * of these after changing a disease before it reads what is shown.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Cures with and without diagnosis, plain healings, the panels that show, prices and descriptions.</summary>
public sealed class TreatmentTests
{
    /// <summary>
    /// The order of the ids matters: the first one decides the description and whether the panel
    /// shows, while a purchase ends every disease listed.
    /// </summary>
    private static Treatment Cure(string name, int price, params int[] diseases) =>
        new() { name = name, price = price, isDiseaseHeal = true, diseaseId = diseases };

    /// <summary>
    /// The list holds disease 0, but without isDiseaseHeal it does not tie the panel to that
    /// disease, so the entry stays visible.
    /// </summary>
    private static Treatment Healing(string name, int price, int health) =>
        new() { name = name, price = price, isHealing = true, healCount = health, discription = "Перевяжут.", diseaseId = [0] };

    private static Label Text(Treatment t, string child) => t.panelMark.Require(child).Get<Label>();

    [Fact]
    public void With_a_price_factor_of_2_a_service_of_500_shows_1000_needs_1000_and_costs_1000()
    {
        var game = HealthGame.Start(c =>
        {
            c.treat = [Healing("Перевязка", 500, 10)];
            c.settings.HealModificator = 2;
        });
        // Starting at half health leaves room for the 10 points to show in full.
        game.Param.hp = 50;
        Assert.Equal("1 000p", Text(game.Main.treat[0], "Price").Text);
        // 999 would pay the base price of 500 but not the doubled 1000, so the refusal proves that
        // the factor counts in the check as well as on the label.
        game.SetMoney(999);

        game.Main.Healing("0");
        Assert.Equal(["У вас нет на это денег"], game.SmallMessages());
        // A refusal must leave both money and health as they were.
        Assert.Equal((999d, 50f), (game.Money, game.Param.hp));

        game.ClearNotifications();
        game.SetMoney(1000);
        game.Main.Healing("0");
        Assert.Empty(game.SmallMessages());
        Assert.Equal((0d, 60f), (game.Money, game.Param.hp));
    }

    /// <summary>
    /// Only negative influences get a line, in the order health, satiety, alertness. The -10.5 is
    /// shown as -10, and the gain of 5 in the last row gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(-10.5f, -5f, 0f, "-10 к здоровью в день\n-5 сытости в день")]
    [InlineData(0f, -15f, -3f, "-15 сытости в день\n-3 бодрости в день")]
    [InlineData(-2f, 0f, -1f, "-2 к здоровью в день\n-1 бодрости в день")]
    [InlineData(0f, 0f, 5f, "")]
    public void A_cure_is_described_by_the_harms_of_its_first_disease(float health, float satiety, float immune, string text)
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[3].hpInfluence = health;
            c.disease[3].foodInfluence = satiety;
            c.disease[3].immuneInfluence = immune;
            // Disease 0 stands second in the cure's list, and its influences must not enter the
            // text.
            c.treat = [Cure("Лечение ангины", 1200, 3, 0), Healing("Перевязка", 100, 10)];
        });

        Assert.Equal(text, Text(game.Main.treat[0], "Discription").Text);
        // A plain healing shows the description from its own entry instead of one built from a
        // disease.
        Assert.Equal("Перевяжут.", Text(game.Main.treat[1], "Discription").Text);
        Assert.Equal("1 200p", Text(game.Main.treat[0], "Price").Text);
        Assert.Equal("Лечение ангины", Text(game.Main.treat[0], "Name").Text);
    }

    [Fact]
    public void A_cure_ends_every_disease_of_its_list_and_each_that_needs_no_diagnosis_says_so_out_or_not()
    {
        var game = HealthGame.Start(c => c.treat = [Cure("Лечение", 100, 1, 17, 2)]);
        game.SetMoney(100);
        game.BreakOut(1, 70);             // needs no diagnosis: diagnosed while out
        game.BreakOut(17, 90);            // needs diagnosis: never diagnosed
        // A level of 40 is set without an outbreak, so the flu is the listed disease that gets
        // cured while it is not out.
        game.Main.disease[2].diseaseCount = 40;
        game.Main.TimeUpdate(1);          // the check diagnoses flu, which is not out
        // The outbreaks and the check may have raised messages of their own, which would spoil the
        // exact list compared below.
        game.ClearNotifications();

        game.Main.Healing("0");

        // Disease 17 was never diagnosed, so its cure gives no message, though the loop below
        // finds it ended too. The achievement's credit comes last.
        Assert.Equal([game.Main.disease[1].healNotification, game.Main.disease[2].healNotification, game.Credit(AchievementIds.Cured)],
            game.SmallMessages());
        foreach (var i in new[] { 1, 17, 2 })
        {
            var d = game.Main.disease[i];
            Assert.Equal((false, false, 0f), (d.diseaseActive, d.diagnosed, d.diseaseCount));
        }
        Assert.Equal(0, game.Money);
    }

    [Fact]
    public void A_cure_shows_only_while_its_first_disease_is_out_and_a_plain_healing_always()
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[3].selfDestruct = 0;
            // The second cure has disease 3 too, but behind 8, so it must stay hidden when 3
            // breaks out.
            c.treat = [Cure("Лечение ангины", 100, 3), Cure("Лечение бронхита", 100, 8, 3), Healing("Перевязка", 100, 10)];
        });
        var cure = game.Main.treat[0].panelMark;
        var other = game.Main.treat[1].panelMark;
        var healing = game.Main.treat[2].panelMark;
        Assert.Equal((false, false, true), (cure.ActiveSelf, other.ActiveSelf, healing.ActiveSelf));
        Assert.False(game.Param.hpAttention.ActiveSelf);

        // Setting the level does not start the disease by itself; the next advance turns it into
        // an outbreak.
        game.Main.disease[3].diseaseCount = 100;
        game.Main.TimeUpdate(1); // the outbreak runs the panels' check

        Assert.Equal((true, false, true), (cure.ActiveSelf, other.ActiveSelf, healing.ActiveSelf));
        Assert.True(game.Param.hpAttention.ActiveSelf);

        game.SetMoney(100);
        game.Main.Healing("0");

        // No time passes between the purchase and this check, so the cure itself must refresh the
        // panels and the attention mark.
        Assert.Equal((false, false, true), (cure.ActiveSelf, other.ActiveSelf, healing.ActiveSelf));
        Assert.False(game.Param.hpAttention.ActiveSelf);
    }

    [Fact]
    public void A_cure_during_a_medicine_course_ends_the_disease_at_once_and_the_course_still_ends_with_its_message()
    {
        var game = HealthGame.Start(c =>
        {
            c.med = [new Med { name = "Противовирусное", price = 10, dayCountMax = 1, diseaseHealId = 2, diseaseHeal = 10 }];
            c.treat = [Cure("Лечение гриппа", 10, 2)];
        });
        var flu = game.BreakOut(2, 90);
        game.SetMoney(100);
        game.Main.BuyMed("0");

        game.Main.Healing("0");
        // The cure ends the disease but leaves the course alone, so for a while the flu is not out
        // and still counts as under medicine.
        Assert.Equal((false, true), (flu.diseaseActive, flu.medicineActive));

        game.ClearNotifications();
        // The first advance reaches the midnight of the one-day course, and the second is the one
        // after it, in which a course ends.
        game.Main.TimeUpdate(1440 - game.Main.time);
        game.Main.TimeUpdate(10);
        Assert.Contains("Действие Противовирусное закончилось", game.SmallMessages());
        Assert.False(flu.medicineActive);
    }

    [Fact]
    public void The_hospital_list_closes_up_around_the_cures_whose_disease_is_not_out()
    {
        var game = HealthGame.Start(c => c.treat =
            [Cure("Лечение простуды", 300, 0), Cure("Лечение гриппа", 400, 2), Healing("Перевязка", 200, 10)]);
        var main = game.Main;
        var (cold, flu, dressing) = (main.treat[0].panelMark, main.treat[1].panelMark, main.treat[2].panelMark);
        var top = Bottom(dressing.Parent!.Require("Note")); // the list's note on what the hospital does comes first

        // The two hidden cures take up no room, so the third entry starts right under the note.
        Assert.Equal((false, false, top), (cold.ActiveSelf, flu.ActiveSelf, dressing.Rect.Y));

        game.BreakOut(2);
        // The check is called directly, so the layout can be read without advancing time.
        main.MedCheck();
        Assert.Equal((false, true), (cold.ActiveSelf, flu.ActiveSelf));
        // With a cure listed the note steps aside, and the cure takes the top.
        Assert.Equal((ListLayout.Gap, Bottom(flu)), (flu.Rect.Y, dressing.Rect.Y));
        // The container's height follows its last shown entry, gap included.
        Assert.Equal(Bottom(dressing), dressing.Parent!.Rect.Height);
    }

    /// <summary>
    /// Gives the Y at which the next entry of the list must start, not the bare lower edge.
    /// </summary>
    private static float Bottom(SceneObject entry) => entry.Rect.Y + entry.Rect.Height + ListLayout.Gap;
}
