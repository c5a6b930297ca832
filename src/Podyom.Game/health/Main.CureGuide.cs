using System.Text;

namespace Podyom.Game;

// Where each disease is cured, as the player reads it: the line on a medicine's panel naming its disease, the
// hospital's note naming a disease that is out while no cure of the hospital's own leads with it, and the outbreak
// notice of a disease that only the hospital finds and cures.
public sealed partial class Main
{
    /// <summary>The hospital's note while nothing is out that it should point elsewhere for.</summary>
    public const string HospitalIdleNote = "Лечение болезни появится здесь, когда вы заболеете. Поправить здоровье можно всегда.";

    /// <summary>Appended to the outbreak notice of a disease that needs a diagnosis.</summary>
    public const string DiagnosisWhere = " Диагноз и лечение — в больнице: «Здоровье» → «Больница».";

    // The height of one line of the note's small text, and the characters that fit in one, for sizing the note.
    private const float NoteLineHeight = 21, NotePadding = 12;
    private const int NoteLineChars = 58;

    // Per disease: where it is cured when no hospital cure leads with it ("" when one does); made at start-up.
    private string[] _curedElsewhere = [];
    private readonly StringBuilder _hospitalNote = new();

    /// <summary>The line on medicine <paramref name="medicine"/>'s panel: «Лечит: отравление».</summary>
    internal string TreatsLine(Med medicine) => "Лечит: " + Treatment.InSentence(disease[medicine.diseaseHealId].name);

    /// <summary>
    /// Writes each medicine's disease line and each disease's outbreak notice, and where each disease that no hospital
    /// cure leads with is cured: the pharmacy's medicines against it, or the hospital when it needs a diagnosis.
    /// </summary>
    private void InstanciateCureGuide()
    {
        for (var i = 0; i < med.Count; i++) med[i].Panel.Disease.Text = TreatsLine(med[i]);
        _curedElsewhere = new string[disease.Count];
        for (var i = 0; i < disease.Count; i++)
        {
            var d = disease[i];
            d.OutbreakNotice = d.needToBeDiagnosed ? d.notification + DiagnosisWhere : d.notification;
            _curedElsewhere[i] = LedByACure(i) ? "" : WhereCured(i);
        }
    }

    private bool LedByACure(int diseaseIndex)
    {
        for (var t = 0; t < treat.Count; t++)
            if (treat[t].isDiseaseHeal && treat[t].diseaseId[0] == diseaseIndex) return true;
        return false;
    }

    /// <summary>«Отравление лечат в аптеке: «Активированный уголь».», or that it passes by itself when nothing cures it.</summary>
    private string WhereCured(int diseaseIndex)
    {
        var medicines = new List<string>();
        for (var m = 0; m < med.Count; m++)
            if (med[m].diseaseHealId == diseaseIndex) medicines.Add("«" + med[m].name + "»");
        var name = disease[diseaseIndex].name;
        return medicines.Count > 0
            ? name + " лечат в аптеке: " + string.Join(", ", medicines) + "."
            : name + ": лекарства нет, пройдёт само.";
    }

    /// <summary>
    /// Shows the hospital's note: where each disease out is cured that no listed cure leads with, else, while no cure
    /// is listed, that cures come with an illness. Sized to its lines; hidden when a cure is listed and nothing is
    /// cured elsewhere.
    /// </summary>
    private void WriteHospitalNote(bool cureListed)
    {
        _hospitalNote.Clear();
        var lines = 0;
        for (var i = 0; i < disease.Count; i++)
        {
            if (!disease[i].diseaseActive || _curedElsewhere[i].Length == 0) continue;
            if (_hospitalNote.Length > 0) _hospitalNote.Append('\n');
            _hospitalNote.Append(_curedElsewhere[i]);
            lines += 1 + _curedElsewhere[i].Length / NoteLineChars;
        }
        var label = hospitalNote.Get<Engine.Label>();
        if (_hospitalNote.Length > 0)
        {
            label.FontSize = Ui.Note;
            label.SetText(_hospitalNote.ToString());
            hospitalNote.Rect.Height = NotePadding + lines * NoteLineHeight;
        }
        else
        {
            label.FontSize = Ui.Body;
            label.Text = HospitalIdleNote;
            hospitalNote.Rect.Height = HospitalIdleNoteHeight;
        }
        hospitalNote.SetActive(_hospitalNote.Length > 0 || !cureListed);
    }

    /// <summary>The height of the note that cures come with an illness.</summary>
    public const float HospitalIdleNoteHeight = 60;
}
