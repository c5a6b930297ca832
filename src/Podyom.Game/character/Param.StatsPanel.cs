using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// The stats panel: the four stats and the free stat points, written when the panel opens and after a point is spent.
public sealed partial class Param
{
    /// <summary>The value labels of health, intellect, charism and luck, and of the free points; set by the scene.</summary>
    internal Label[] statLabels = [];
    internal Label? pointsLabel;

    /// <summary>Writes the stats and the free points into the stats panel.</summary>
    public void StatsPanelUpdate()
    {
        for (var i = 0; i < statLabels.Length && i < 4; i++) statLabels[i].Text = Stat(i).ToString(CultureInfo.InvariantCulture);
        if (pointsLabel != null) pointsLabel.Text = "Очки параметров: " + paramPoint.ToString(CultureInfo.InvariantCulture);
    }
}
