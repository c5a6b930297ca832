using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// A late game on the shipped catalogue, the largest a save gets: every job levelled, every possession, home, garment
/// and document owned (one garment worn), every skill at its top level, every disease under way.
/// </summary>
internal static class LateGame
{
    /// <summary>Starts <paramref name="host"/> and plays it to that state at once.</summary>
    public static void Make(GameHost host)
    {
        host.Frames(3);
        var m = host.Main;
        m.DifChange(0);
        m.CharacterChoice(0);
        m.StartTutorial(0);
        m.money = Main.MoneyOffset + 987_654_321.5;
        m.day = 3_650;
        m.level = 99;
        m.levelProgress = 0.123_456f;
        m.playTime = 987_654.3f;
        m.activeActionId = m.action.Count - 1;
        for (var i = 0; i < m.action.Count; i++) (m.action[i].level, m.action[i].levelProgress) = (Math.Min(Main.Action.MaxLevel, 5 + i), 0.333_333f * i);
        foreach (var entry in m.item) entry.active = true;
        foreach (var entry in m.house) entry.active = true;
        foreach (var doc in m.ach) (doc.active, doc.buyStart, doc.timeToBuy) = (true, true, 1234);
        foreach (var skill in m.prerk) skill.level = 5;
        for (var i = 0; i < m.cloth.Count; i++) (m.cloth[i].active, m.cloth[i].buying, m.cloth[i].strength) = (i == m.activeClothID, true, MathF.Min(100, 9.876_54f * (i + 1)));
        for (var i = 0; i < m.disease.Count; i++)
        {
            var d = m.disease[i];
            (d.diseaseActive, d.diagnosed, d.hospitalActive, d.medicineActive, d.diseaseCount) = (true, true, true, true, 1.234_567f * (i + 1));
        }
    }
}
