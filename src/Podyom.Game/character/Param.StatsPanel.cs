using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// The stats panel: the four stats and the free stat points, written when the panel opens and after a point is spent.
public sealed partial class Param
{
    /// <summary>The value labels of health, intellect, charism and luck, and of the free points; set by the scene.</summary>
    internal Label[] statLabels = [];
    internal Label? pointsLabel;

    /// <summary>The faces of the four «+» buttons; set by the scene.</summary>
    internal Image[] statAddFaces = [];

    /// <summary>The answer to a «+» pressed with no stat points.</summary>
    public const string NoStatPoints = "Нет свободных очков параметров";

    /// <summary>
    /// Writes the stats and the free points into the stats panel, and shows the «+» buttons raised in green while
    /// there are points to spend, flat and grey while there are none (a press then says so).
    /// </summary>
    /// <summary>Shows or hides what only stat points act on: the free points and the four «+» buttons.</summary>
    internal void ShowStatPointControls(bool shown)
    {
        pointsLabel?.Owner.SetActive(shown);
        for (var i = 0; i < statAddFaces.Length; i++) statAddFaces[i].Owner.SetActive(shown);
    }

    public void StatsPanelUpdate()
    {
        for (var i = 0; i < statLabels.Length && i < 4; i++) statLabels[i].Text = Stat(i).ToString(CultureInfo.InvariantCulture);
        if (pointsLabel != null) pointsLabel.Text = "Очки параметров: " + paramPoint.ToString(CultureInfo.InvariantCulture);
        var spendable = paramPoint > 0;
        for (var i = 0; i < statAddFaces.Length; i++)
        {
            statAddFaces[i].Color = spendable ? Palette.Gain : Palette.Concrete;
            statAddFaces[i].Shadow = spendable;
        }
    }
}
