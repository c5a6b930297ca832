using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The street: location backdrops, the sky layers, the ring light, the character figure and its buttons.</summary>
internal static class StreetBuilder
{
    private const float Width = 540, Height = 440;

    /// <summary>The character menu's button at the foot of the street, and the column of buttons it slides out.</summary>
    public const string ToggleName = "Toggle", ColumnName = "Menu";

    public static void Build(SceneObject screen, Main main, Param param)
    {
        var street = Ui.Box(screen, "Street", 0, 200, Width, Height);
        street.Add<Mask>();

        main.locBack = Ui.Picture(street, "LocBack", "loc/back", 0, 0, Width, Height).Owner;
        var locations = Ui.Box(street, "Locations", 0, 0, Width, Height);
        main.locations = new SceneObject[Main.LocationCount];
        // The street opens as the home location shows it, so the start does not paint and draw every backdrop.
        for (var i = 0; i < Main.LocationCount; i++)
        {
            main.locations[i] = Ui.Picture(locations, i.ToString(CultureInfo.InvariantCulture), "loc/" + i, 0, 0, Width, Height).Owner;
            main.locations[i].SetActive(i == 0);
        }
        main.locBack.SetActive(false);
        main.lavLok = Ui.Picture(street, "LavLok", "loc/bench", 340, 318, 180, 86).Owner;

        Sky(street, main);
        main.ringLight = Ui.Picture(street, "RingLight", "loc/ringlight", 120, 0, 300, 200).Owner;
        main.ringLight.SetActive(false);
        FigureBuilder.Build(street, main, 170, 40);

        CharacterMenu(street, main, param);
    }

    private const float PersMenuX = 12, PersMenuY = 152, PersMenuWidth = 150, PersButtonHeight = 48, PersButtonGap = 10;

    /// <summary>
    /// The character menu: its button at the foot of the street, and above it a column of buttons that slides out
    /// from the left edge when the button is pressed and back when it is pressed again.
    /// </summary>
    private static void CharacterMenu(SceneObject street, Main main, Param param)
    {
        var pers = Ui.Box(street, "PersButtons", 0, 0, Width, Height);
        main.persButtons = pers;
        var hiddenX = -PersMenuWidth - PersMenuX;
        var column = Ui.Box(pers, ColumnName, hiddenX, PersMenuY, PersMenuWidth, 4 * (PersButtonHeight + PersButtonGap));
        var script = column.Add<PersAnimationScript>();
        var slide = column.Add<Animator>();
        slide.AddState(new Tween(PersAnimationScript.OpenState, TweenProperty.Position, Main.SlideSeconds) { From = (hiddenX, PersMenuY), To = (PersMenuX, PersMenuY), WholeUnits = true, OnEnd = script.OpenEnd });
        slide.AddState(new Tween(PersAnimationScript.CloseState, TweenProperty.Position, Main.SlideSeconds) { From = (PersMenuX, PersMenuY), To = (hiddenX, PersMenuY), WholeUnits = true, OnEnd = script.CloseEnd });

        var stats = PersButton(column, "Stats", 0, "Параметры");
        stats.AddListener(() =>
        {
            main.paramMenu.SetActive(true);
            param.StatsPanelUpdate();
        });
        SceneCommands.Bind(PersButton(column, "Look", 1, "Облик"), main.MenuOpen, Main.AppearanceMenu.ToString(CultureInfo.InvariantCulture));
        SceneCommands.Bind(PersButton(column, "Skills", 2, "Навыки"), main.MenuOpen, Main.SkillsMenu.ToString(CultureInfo.InvariantCulture));
        SceneCommands.Bind(PersButton(column, "Climb", 3, "Статистика"), main.ClimbOpen);
        script.buttons = [stats.Owner, column.Require("Look"), column.Require("Skills"), column.Require("Climb")];
        for (var i = 0; i < script.buttons.Length; i++) script.buttons[i].SetActive(false);

        var toggle = Ui.Button(pers, ToggleName, PersMenuX, 384, 132, 44, "Персонаж", Palette.CardDark, Ui.Note, Palette.Paper);
        toggle.Owner.Get<Image>().Shadow = true;
        SceneCommands.Bind(toggle, script.PersMenuOpen);
    }

    private static Button PersButton(SceneObject column, string name, int row, string caption)
    {
        var button = Ui.Button(column, name, 0, row * (PersButtonHeight + PersButtonGap), PersMenuWidth, PersButtonHeight, caption, Palette.CardDark, Ui.Note, Palette.Paper);
        return button;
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
