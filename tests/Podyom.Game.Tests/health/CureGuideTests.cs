using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Where a disease is cured, as the player finds it in the health menu while the disease is out.</summary>
public sealed class CureGuideTests
{
    private static string Text(SceneObject panel, string child) => panel.Require(child).Get<Label>().Text;

    private static string NoteText(Main main) => main.hospitalNote.ActiveSelf ? main.hospitalNote.Get<Label>().Text : "";

    /// <summary>
    /// Every shipped disease, out alone: the hospital lists a cure naming it, or its note names it and a medicine that
    /// the pharmacy lets the player take, whose panel names the disease too.
    /// </summary>
    [Fact]
    public void Every_shipped_disease_out_shows_the_player_a_cure_they_can_take()
    {
        var names = Catalogue.LoadDefault().disease.Select(d => d.name).ToArray();
        var missing = new List<string>();
        for (var i = 0; i < names.Length; i++)
        {
            var game = HealthGame.Start();
            var main = game.Main;
            game.BreakOut(i);
            main.MedCheck();
            main.ShowLocks();
            var word = names[i][1..]; // named at a sentence's start or inside one
            var cureListed = main.treat.Any(t => t.isDiseaseHeal && t.panelMark.ActiveSelf
                && Text(t.panelMark, TreatmentPanel.Names.Diseases).Contains(word, StringComparison.Ordinal));
            var medicineNamed = main.med.Any(m => m.diseaseHealId == i && !m.Panel.Lock.Shown
                && m.Panel.Disease.Text.Contains(word, StringComparison.Ordinal)
                && NoteText(main).Contains(names[i] + " лечат в аптеке: «" + m.name + "»", StringComparison.Ordinal));
            if (!cureListed && !medicineNamed) missing.Add(names[i]);
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Poisoning_gastritis_and_avitaminosis_out_together_each_get_their_medicine_in_the_hospital_note()
    {
        var game = HealthGame.Start();
        var main = game.Main;
        foreach (var i in new[] { 1, 5, 6 }) game.BreakOut(i);
        main.MedCheck();

        Assert.Equal(
            "Отравление лечат в аптеке: «Активированный уголь».\n" +
            "Гастрит лечат в аптеке: «Омепразол».\n" +
            "Авитаминоз лечат в аптеке: «Поливитамины».",
            NoteText(main));
        var note = main.hospitalNote.Rect;
        var first = main.treat.First(t => t.panelMark.ActiveSelf).panelMark.Rect;
        Assert.True(note.Y + note.Height + ListLayout.Gap <= first.Y + 0.01f, "the list starts under the note");

        // Cured, the note goes back to saying where cures come from.
        foreach (var i in new[] { 1, 5, 6 }) main.disease[i].diseaseCount = 0;
        foreach (var i in new[] { 1, 5, 6 }) main.disease[i].ActiveCheck();
        main.MedCheck();
        Assert.Equal(Main.HospitalIdleNote, NoteText(main));
    }

    [Theory]
    [InlineData(0, "Лечит: отравление")]
    [InlineData(1, "Лечит: простуда")]
    [InlineData(5, "Лечит: гастрит")]
    [InlineData(9, "Лечит: авитаминоз")]
    public void A_medicine_names_its_disease_before_any_dose(int medicine, string line)
    {
        var game = HealthGame.Start();
        Assert.Equal(line, Text(game.Main.med[medicine].panelMark, MedPanel.Names.Disease));
    }

    [Fact]
    public void A_disease_that_needs_a_diagnosis_says_at_its_outbreak_where_to_get_one()
    {
        var game = HealthGame.Start();
        var main = game.Main;
        var angina = main.disease[3];
        Assert.True(angina.needToBeDiagnosed);
        angina.diseaseCount = 100;
        main.DiseaseCheck(1);

        Assert.Contains(angina.notification + Main.DiagnosisWhere, game.SmallMessages());
        Assert.Contains("больнице", Main.DiagnosisWhere, StringComparison.Ordinal);
    }
}
