using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The character figure on the street, back to front: the body of the drawn character with its dirt, the worn
/// garment with its dirt inside the clipping mask, and one head per character (face, head dirt, hair stages 0–4,
/// beard stages 0–3), of which only the drawn character's is shown.
/// </summary>
internal static class FigureBuilder
{
    public const float Width = 200, Height = 400;

    /// <summary>
    /// The area the clipping mask keeps, in the figure's coordinates: the body from the shoulders down to the shins.
    /// Garments are drawn from its top left corner at their pictures' own sizes; with the mask on (garment 5, the long
    /// coat, whose picture reaches the ground) the hem is cut off above the shoes.
    /// </summary>
    public const float MaskX = 25, MaskY = 112, MaskWidth = 150, MaskHeight = 240;

    private const float HeadWidth = 100, HeadHeight = 120;

    public static void Build(SceneObject street, Main main, float x, float y)
    {
        var figure = Ui.Box(street, "Figure", x, y, Width, Height);
        var character = figure.Add<Character>();
        character.body = Ui.Picture(figure, "Body", "char/0/body", 40, 110, 120, 290);
        main.bodyDirty = Overlay(character.body.Owner, "BodyDirty", "dirt/body");

        main.rectMask = Ui.Box(figure, "ClothMask", MaskX, MaskY, MaskWidth, MaskHeight);
        main.rectMask.Add<Mask>().Enabled = false;
        // Garment 0 is what a first run wears; start-up puts on the saved garment.
        var worn = main.cloth[0].clothImage;
        main.clothImage = Ui.Picture(main.rectMask, "Cloth", worn.Name, 0, 0, worn.Width, worn.Height);
        main.clothDirty = Overlay(main.clothImage.Owner, "ClothDirty", "dirt/cloth");

        for (var c = 0; c < 3; c++)
        {
            var id = c.ToString(CultureInfo.InvariantCulture);
            var head = Ui.Box(figure, "Head" + id, 50, 0, HeadWidth, HeadHeight);
            Ui.Picture(head, "Face", "char/" + id + "/head", 0, 10, 100, 110);
            var dirt = Ui.Picture(head, "HeadDirty", "dirt/head", 0, 10, 100, 110);
            dirt.Color = dirt.Color.WithAlpha(0);
            // Hair reaches past the head's sides and down to the shoulders; the beard from the nose to the chest.
            var hair = Stages(head, "Hair", "hair/", 5, -10, 0, 120, 130, Palette.HairTint[c]);
            var beard = Stages(head, "Beard", "beard/", 4, 5, 66, 90, 74, Palette.HairTint[c]);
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
    }

    /// <summary>A dirt picture over the whole of <paramref name="parent"/>, clear until the look is drawn.</summary>
    private static Image Overlay(SceneObject parent, string name, string sprite)
    {
        var overlay = Ui.Stretched(parent, name).Add<Image>();
        overlay.Sprite = new Sprite(sprite, parent.Rect.Width, parent.Rect.Height);
        overlay.Color = overlay.Color.WithAlpha(0);
        return overlay;
    }

    private static SceneObject[] Stages(SceneObject head, string name, string sprite, int count, float x, float y, float w, float h, Rgba tint)
    {
        var group = Ui.Box(head, name, 0, 0, HeadWidth, HeadHeight);
        var stages = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            var picture = Ui.Picture(group, i.ToString(CultureInfo.InvariantCulture), sprite + i, x, y, w, h);
            picture.Color = tint;
            stages[i] = picture.Owner;
            stages[i].SetActive(false);
        }
        return stages;
    }
}
