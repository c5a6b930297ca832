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
        main.lavLok = Ui.Picture(street, "LavLok", "loc/bench", 300, 300, 200, 90).Owner;

        Sky(street, main);
        main.ringLight = Ui.Picture(street, "RingLight", "loc/ringlight", 120, 0, 300, 200).Owner;
        Figure(street, main);

        var pers = Ui.Box(street, "PersButtons", 0, 0, Width, Height);
        main.persButtons = pers;
        var stats = Ui.Button(pers, "Stats", 12, 386, 120, 42, "Персонаж", Palette.CardDark, Ui.Note, Palette.Paper);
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
        dayNight.Fon = Ui.Picture(sky, "Fon", "sky/night", 0, 0, Width, 160).Owner;
        dayNight.Light = Layer(sky, "Light", Rgba.FromBytes(255, 214, 140));
        dayNight.NightDo = Layer(sky, "NightDo", Rgba.FromBytes(20, 24, 60));
        dayNight.NightPosle = Layer(sky, "NightPosle", Rgba.FromBytes(6, 8, 24));
        main.dayNight = dayNight;
    }

    private static Image Layer(SceneObject sky, string name, Rgba color)
    {
        var layer = Ui.Panel(sky, name, 0, 0, Width, Height, color.WithAlpha(0), 0);
        layer.Owner.Rect.StretchToParent();
        return layer;
    }

    private static void Figure(SceneObject street, Main main)
    {
        var figure = Ui.Box(street, "Figure", 170, 40, 200, 400);
        var character = figure.Add<Character>();
        character.body = Ui.Picture(figure, "Body", "char/0/body", 40, 110, 120, 290);
        var clothMask = Ui.Box(figure, "ClothMask", 30, 120, 140, 200);
        clothMask.Add<Mask>().Enabled = false;
        main.rectMask = clothMask;
        main.clothImage = Ui.Picture(clothMask, "Cloth", "cloth/0", 0, 0, 140, 200);
        main.clothDirty = Ui.Picture(clothMask, "ClothDirty", "dirt/cloth", 0, 0, 140, 200);
        main.clothDirty.Color = main.clothDirty.Color.WithAlpha(0);
        main.bodyDirty = Ui.Picture(figure, "BodyDirty", "dirt/body", 40, 110, 120, 290);
        main.bodyDirty.Color = main.bodyDirty.Color.WithAlpha(0);

        for (var c = 0; c < 3; c++)
        {
            var id = c.ToString(CultureInfo.InvariantCulture);
            var head = Ui.Box(figure, "Head" + id, 50, 0, 100, 120);
            Ui.Picture(head, "Face", "char/" + id + "/head", 0, 10, 100, 110);
            var dirt = Ui.Picture(head, "HeadDirty", "dirt/head", 0, 10, 100, 110);
            dirt.Color = dirt.Color.WithAlpha(0);
            var hair = Stages(head, "Hair", "hair/", 5, 0, 0, 100, 70);
            var beard = Stages(head, "Beard", "beard/", 4, 10, 70, 80, 50);
            head.SetActive(c == 0);
            character.character.Add(new Charac
            {
                name = id,
                body = new Sprite("char/" + id + "/body", 120, 290),
                head = head,
                headDirty = dirt,
                hair = hair,
                beard = beard,
            });
        }
        main.headDirty = character.character[0].headDirty;
        main.character = character;
        main.okBotton = new Sprite("icon/ok", 32, 32);
        main.notOkBotton = new Sprite("icon/not-ok", 32, 32);
    }

    private static SceneObject[] Stages(SceneObject head, string name, string sprite, int count, float x, float y, float w, float h)
    {
        var group = Ui.Box(head, name, 0, 0, 100, 120);
        var stages = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            stages[i] = Ui.Picture(group, i.ToString(CultureInfo.InvariantCulture), sprite + i, x, y, w, h).Owner;
            stages[i].SetActive(false);
        }
        return stages;
    }
}
