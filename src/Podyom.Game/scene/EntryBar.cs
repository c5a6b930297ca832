using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A progress bar whose fill is the entry panel's own child "Fill" (the rules find it by that name directly under
/// the panel), drawn over a dark track.
/// </summary>
internal static class EntryBar
{
    public static Image Add(SceneObject panel, float x, float y, float w, float h, Rgba fill)
    {
        Ui.Panel(panel, "FillTrack", x, y, w, h, Palette.AsphaltLight, h / 2);
        var bar = Ui.Panel(panel, "Fill", x, y, w, h, fill, h / 2);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        return bar;
    }
}
