using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The health menu, in two tabs: the pharmacy (one panel per medicine, with the level and name of its disease after
/// a dose) and the hospital (one panel per service; a cure's panel shows only while its first disease is out).
/// </summary>
internal static class HealthMenuBuilder
{
    private const float MedHeight = 112;
    /// <summary>A plain healing's panel: its name and price over its text. A cure's is a line taller, for its diseases.</summary>
    private const float TreatmentHeight = 104, CureHeight = 128;

    public static void Fill(MenuClass entry, Main main)
    {
        var lists = MenusBuilder.TabbedLists(entry, main, "Аптека", "Больница");
        Medicines(lists[0], main);
        Treatments(lists[1], main);
    }

    private static void Medicines(ScrollView list, Main main)
    {
        for (var i = 0; i < main.med.Count; i++)
        {
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), MedHeight);
            var name = Ui.Text(panel, MedPanel.Names.Name, 14, 8, 330, 28, "", Ui.Body);
            var price = Ui.Text(panel, MedPanel.Names.Price, 350, 8, 156, 28, "", Ui.Body, TextAlign.Right, Palette.Gain);
            var disease = Ui.Text(panel, MedPanel.Names.Disease, 14, 44, 360, 24, "", Ui.Note);
            var fill = EntryBar.Add(panel, 14, 74, 360, 12, Palette.Loss, MedPanel.Names.Fill);
            var button = Ui.Button(panel, MedPanel.Names.Button, 390, 44, 116, 48, "Принять", Palette.Lamp, Ui.Body);
            var view = new MedPanel
            {
                Root = panel,
                Name = name,
                Price = price,
                Disease = disease,
                Fill = fill,
                Button = button,
                // Locked while there is no diagnosed outbreak of its disease, or while a dose still works.
                Lock = LockBuilder.AddToEntry(panel, MedPanel.Names.Lock, button, 40, MedHeight - 8),
            };
            main.med[i].panelMark = panel;
            main.med[i].Ok = view.Button;
            main.med[i].Panel = view;
        }
    }

    /// <summary>
    /// The hospital: the note on what it offers, shown while no cure is listed, then one panel per service. A cure
    /// names the diseases it ends under its name and lists their harms under that.
    /// </summary>
    private static void Treatments(ScrollView list, Main main)
    {
        main.hospitalNote = Ui.Text(list.Content, Ui.NoteName, 14, 16, 492, Main.HospitalIdleNoteHeight, Main.HospitalIdleNote,
            Ui.Body, TextAlign.TopLeft, Palette.AsphaltLight, wrap: true).Owner;
        for (var i = 0; i < main.treat.Count; i++)
        {
            var cure = main.treat[i].isDiseaseHeal;
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), cure ? CureHeight : TreatmentHeight);
            var text = cure ? 62f : 38f;
            var view = new TreatmentPanel
            {
                Root = panel,
                Name = Ui.Text(panel, TreatmentPanel.Names.Name, 14, 8, 330, 28, "", Ui.Body),
                Price = Ui.Text(panel, TreatmentPanel.Names.Price, 350, 8, 156, 28, "", Ui.Body, TextAlign.Right, Palette.Gain),
                Diseases = Ui.Text(panel, TreatmentPanel.Names.Diseases, 14, 38, 370, 22, "", Ui.Note, TextAlign.Left, Palette.Brick),
                Discription = Ui.Text(panel, TreatmentPanel.Names.Discription, 14, text, 360, panel.Rect.Height - text - 8, "", Ui.Note, TextAlign.TopLeft, wrap: true),
                Button = Ui.Button(panel, TreatmentPanel.Names.Button, 390, 44, 116, 48, "Оплатить", Palette.Lamp, Ui.Body),
            };
            main.treat[i].panelMark = panel;
            main.treat[i].Ok = view.Button;
            main.treat[i].Panel = view;
        }
    }
}
