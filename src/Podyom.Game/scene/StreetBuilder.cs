using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The street: location backdrops, the sky layers, the ring light, the character figure and its buttons.</summary>
internal static class StreetBuilder
{
    private const float Width = 540, Height = 440;

    public static void Build(SceneObject screen, Main main, Param param)
    {
        var street = Ui.Box(screen, "Street", 0, 200, Width, Height);
        street.Add<Mask>();

        main.locBack = Ui.Picture(street, "LocBack", "loc/back", 0, 0, Width, Height).Owner;
        var locations = Ui.Box(street, "Locations", 0, 0, Width, Height);
        main.locations = new SceneObject[Main.LocationCount];
        for (var i = 0; i < Main.LocationCount; i++)
            main.locations[i] = Ui.Picture(locations, i.ToString(CultureInfo.InvariantCulture), "loc/" + i, 0, 0, Width, Height).Owner;
        main.lavLok = Ui.Picture(street, "LavLok", "loc/bench", 340, 318, 180, 86).Owner;

        Sky(street, main);
        main.ringLight = Ui.Picture(street, "RingLight", "loc/ringlight", 120, 0, 300, 200).Owner;
        FigureBuilder.Build(street, main, 170, 40);

        var pers = Ui.Box(street, "PersButtons", 0, 0, Width, Height);
        main.persButtons = pers;
        var stats = Ui.Button(pers, "Stats", 12, 384, 132, 44, "Персонаж", Palette.CardDark, Ui.Note, Palette.Paper);
        stats.Owner.Get<Image>().Shadow = true;
        stats.AddListener(() =>
        {
            main.paramMenu.SetActive(true);
            param.StatsPanelUpdate();
        });
    }

    private static void Sky(SceneObject street, Main main)
    {
        var sky = Ui.Box(street, "Sky", 0, 0, Width, Height);
        var dayNight = sky.Add<DayNight>();
        dayNight.Light = Layer(sky, "Light", Rgba.FromBytes(255, 214, 140));
        dayNight.NightDo = Layer(sky, "NightDo", Rgba.FromBytes(20, 24, 60));
        dayNight.NightPosle = Layer(sky, "NightPosle", Rgba.FromBytes(16, 22, 54));
        // The stars come after the darkening layers, so the night's darkness does not put them out.
        dayNight.Fon = Ui.Picture(sky, "Fon", "sky/night", 0, 0, Width, 160).Owner;
        main.dayNight = dayNight;
    }

    private static Image Layer(SceneObject sky, string name, Rgba color)
    {
        var layer = Ui.Panel(sky, name, 0, 0, Width, Height, color.WithAlpha(0), 0);
        layer.Owner.Rect.StretchToParent();
        return layer;
    }
}
