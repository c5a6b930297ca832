using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A progress bar whose fill is a child of the entry panel itself (the rules find it by its name, directly under the
/// panel), drawn over a dark track named after it.
/// </summary>
internal static class EntryBar
{
    public static Image Add(SceneObject panel, float x, float y, float w, float h, Rgba fill, string name)
    {
        Ui.Panel(panel, name + "Track", x, y, w, h, Palette.AsphaltLight, h / 2);
        var bar = Ui.Panel(panel, name, x, y, w, h, fill, h / 2);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        return bar;
    }
}
