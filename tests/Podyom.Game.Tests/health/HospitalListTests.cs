/*
 * Reads the hospital list from its panels: label text, which panels are active, and where they
 * stand. Most cases replace the catalogue's treatments with ones from Cure and Healing before the
 * game starts, so treat[0] and treat[1] are known. BreakOut changes only the disease, so the list
 * has to be refreshed by OpenMenu or MedCheck before its panels are read; a treatment bought with
 * Healing refreshes it by itself.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The hospital list as the player reads it: what each cure ends, and the note that stands while no cure is listed.</summary>
public sealed class HospitalListTests
{
    private static Treatment Cure(string name, params int[] diseases) =>
        new() { name = name, price = 100, isDiseaseHeal = true, diseaseId = diseases };

    /// <summary>
    /// Carries a disease id although it cures nothing, so a case can show that isDiseaseHeal, not
    /// the id list, makes a cure.
    /// </summary>
    private static Treatment Healing(int firstDisease = 0) =>
        new() { name = "Перевязка", price = 100, isHealing = true, healCount = 10, discription = "Перевяжут.", diseaseId = [firstDisease] };

    private static string DiseasesLine(Treatment t) => t.panelMark.Require(TreatmentPanel.Names.Diseases).Get<Label>().Text;

    [Theory]
    [InlineData(new[] { "Ангина" }, "Болезнь: ангина")]
    [InlineData(new[] { "Бронхит", "Простуда" }, "Болезни: бронхит, простуда")]
    [InlineData(new[] { "Кишечная инфекция", "Отравление", "Кишечная инфекция" }, "Болезни: кишечная инфекция, отравление")]
    [InlineData(new[] { "ОРВИ", "Грипп" }, "Болезни: ОРВИ, грипп")]
    public void A_cure_names_the_diseases_it_ends_as_the_catalogue_calls_them(string[] names, string line)
    {
        // Diseases 10, 11, … renamed, so the line cannot come from anywhere but the disease catalogue.
        var ids = names.Select((_, k) => 10 + Array.IndexOf(names, names[k])).ToArray();
        // A repeated name takes the index of its first use, so the third row gives ids 10, 11, 10
        // and the line must name disease 10 once.
        var game = HealthGame.Start(c =>
        {
            for (var k = 0; k < names.Length; k++) c.disease[ids[k]].name = names[k];
            c.treat = [Cure("Лечение", ids), Healing()];
        });

        Assert.Equal(line, DiseasesLine(game.Main.treat[0]));
        Assert.Equal("", DiseasesLine(game.Main.treat[1]));
    }

    [Fact]
    public void Every_shipped_cure_names_each_of_its_diseases()
    {
        var game = HealthGame.Start();
        foreach (var cure in game.Main.treat.Where(t => t.isDiseaseHeal))
        {
            var line = DiseasesLine(cure);
            // The first letter is left out of the search because the line may write it small:
            // «Ангина» appears as «ангина».
            foreach (var id in cure.diseaseId)
                Assert.Contains(game.Main.disease[id].name[1..], line, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_note_stands_while_no_cure_is_listed_or_a_disease_out_is_cured_elsewhere_and_the_list_starts_under_it()
    {
        var game = HealthGame.Start(c => c.treat = [Cure("Лечение гриппа", 2), Healing(firstDisease: 0)]);
        var main = game.Main;
        var (cure, healing) = (main.treat[0].panelMark, main.treat[1].panelMark);
        var note = main.hospitalNote;
        // Nothing is out yet: the cure stays hidden, while the plain healing is listed under the
        // note.
        Assert.Equal((true, false, true), (note.ActiveSelf, cure.ActiveSelf, healing.ActiveSelf));
        Assert.Equal(note.Rect.Y + note.Rect.Height + ListLayout.Gap, healing.Rect.Y);

        // A disease that only a plain healing lists first is no cure: the note stays.
        game.BreakOut(0);
        game.OpenMenu(Main.HealthMenu);
        Assert.Equal((true, false), (note.ActiveSelf, cure.ActiveSelf));
        Assert.StartsWith("Простуда лечат в аптеке: «", note.Get<Label>().Text, StringComparison.Ordinal);

        // A cure listed and nothing out that is cured elsewhere: the note goes.
        main.disease[0].diseaseCount = 0;
        // With its level at 0 this ends the cold at once, without an advance. Left out, it would
        // keep the note standing.
        main.disease[0].ActiveCheck();
        game.BreakOut(2);
        main.MedCheck();
        Assert.Equal((false, true), (note.ActiveSelf, cure.ActiveSelf));
        // With the note gone the list moves up to the top, one gap down.
        Assert.Equal(ListLayout.Gap, cure.Rect.Y);

        // Exactly the price of the cure, which then ends the flu and hides its own panel.
        game.SetMoney(100);
        main.Healing("0");
        Assert.Equal((true, false), (note.ActiveSelf, cure.ActiveSelf));
        Assert.Equal(note.Rect.Y + note.Rect.Height + ListLayout.Gap, healing.Rect.Y);
    }

    [Fact]
    public void A_cures_diseases_and_its_harms_each_have_their_own_lines_on_its_panel()
    {
        var game = HealthGame.Start(c => c.treat = [Cure("Лечение бронхита", 8, 0)]);
        var panel = game.Main.treat[0].panelMark;
        var parts = new[] { "Name", TreatmentPanel.Names.Diseases, "Discription" }.Select(n => panel.Require(n).Rect).ToArray();
        // Parts are taken from top to bottom; each must end no lower than the next one starts.
        for (var k = 1; k < parts.Length; k++) Assert.True(parts[k - 1].Y + parts[k - 1].Height <= parts[k].Y, $"line {k} overlaps the one above");
        var last = parts[^1];
        Assert.True(last.Y + last.Height <= panel.Rect.Height, "the harms run off the panel");
    }
}
