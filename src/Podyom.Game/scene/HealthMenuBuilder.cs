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
    private const float TreatmentHeight = 104;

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

    private static void Treatments(ScrollView list, Main main)
    {
        // Cures show only while their disease is out, so the list is often empty; the note under the cards says why.
        Ui.Text(list.Content, Ui.NoteName, 14, 16, 492, 60, "Лечение болезни появится здесь, когда вы заболеете. Поправить здоровье можно всегда.",
            Ui.Body, TextAlign.TopLeft, Palette.AsphaltLight, wrap: true);
        for (var i = 0; i < main.treat.Count; i++)
        {
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), TreatmentHeight);
            var view = new TreatmentPanel
            {
                Root = panel,
                Name = Ui.Text(panel, TreatmentPanel.Names.Name, 14, 8, 330, 28, "", Ui.Body),
                Price = Ui.Text(panel, TreatmentPanel.Names.Price, 350, 8, 156, 28, "", Ui.Body, TextAlign.Right, Palette.Gain),
                Discription = Ui.Text(panel, TreatmentPanel.Names.Discription, 14, 38, 360, 58, "", Ui.Note, TextAlign.TopLeft, wrap: true),
                Button = Ui.Button(panel, TreatmentPanel.Names.Button, 390, 44, 116, 48, "Оплатить", Palette.Lamp, Ui.Body),
            };
            main.treat[i].panelMark = panel;
            main.treat[i].Ok = view.Button;
            main.treat[i].Panel = view;
        }
    }
}
