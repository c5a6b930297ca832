/*
 * Builds a fixed scene tree in code: a full-canvas background, a grid of images, three columns of
 * labels and a block of buttons, added in that order under one root. Variety comes from the loop
 * index alone, so each call gives the same layout. The first label has a known name by which a
 * caller can find it.
 */
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// A crowded screen for the harness: 300 labels of about 26 characters (30 of them on buttons), 50 images (panels,
/// rings, bars and painted sprites) and 30 buttons, spread over the whole canvas.
/// </summary>
public static class BusyScene
{
    public const int Labels = 300;
    /// <summary>
    /// Counts the grid alone; the background and the button faces bring 31 more Image components.
    /// </summary>
    public const int Images = 50;
    public const int Buttons = 30;
    public const string CountdownPath = "Countdown";

    private static readonly string[] _sprites = ["char/0/body", "char/1/head", "hair/3", "season/2", "loc/4"];

    public static SceneObject Build()
    {
        var root = new SceneObject("Canvas");
        root.Rect.Set(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        root.Add<CommandGuard>();
        var background = root.AddChild("Background");
        background.Rect.StretchToParent();
        background.Add<Image>().Color = Rgba.FromBytes(30, 32, 38);

        for (var i = 0; i < Images; i++)
        {
            var obj = root.AddChild($"Image{i}");
            obj.Rect.Set(10 + i % 10 * 52, 10 + i / 10 * 52, 48, 48);
            var image = obj.Add<Image>();
            // At the last index, 49, red is 227 and blue 102, so the byte casts do not wrap; red
            // would from index 59.
            image.Color = Rgba.FromBytes((byte)(80 + i * 3), 120, (byte)(200 - i * 2));
            image.CornerRadius = i % 2 == 0 ? 8 : 0;
            if (i % 5 == 1) image.FillMethod = FillMethod.Radial;
            if (i % 5 == 2) image.FillMethod = FillMethod.Horizontal;
            // Indices 3, 8 and so on to 48 make i / 5 run from 0 to 9, so each of the five sprites
            // is used twice.
            if (i % 5 == 3) image.Sprite = new Sprite(_sprites[i / 5 % _sprites.Length], 48, 48);
            image.FillAmount = 0.3f + i % 7 * 0.1f;
        }

        // The captions inside the buttons make up the rest of the label count.
        var plain = Labels - Buttons;
        for (var i = 0; i < plain; i++)
        {
            var obj = root.AddChild(i == 0 ? CountdownPath : $"Label{i}");
            // Rows are 5.2 apart but 18 high, so neighbouring labels overlap; the last of the 90
            // rows ends at 756.8, above the buttons at 800.
            obj.Rect.Set(8 + i % 3 * 176, 276 + i / 3 * 5.2f, 172, 18);
            var label = obj.Add<Label>();
            label.Text = $"Строка {i:000}: мелкий текст";
            label.FontSize = 14;
            label.Color = Rgba.FromBytes(230, 226, 214);
        }

        for (var i = 0; i < Buttons; i++)
        {
            var obj = root.AddChild($"Button{i}");
            obj.Rect.Set(10 + i % 5 * 105, 800 + i / 5 * 26, 100, 24);
            var image = obj.Add<Image>();
            image.Color = Rgba.FromBytes(56, 142, 74);
            image.CornerRadius = 6;
            var button = obj.Add<Button>();
            button.AddListener(static () => { });
            // Indices divisible by 4 are disabled, 8 of the 30, so both button states are present.
            button.Interactable = i % 4 != 0;
            var text = obj.AddChild("Text");
            text.Rect.StretchToParent();
            var label = text.Add<Label>();
            label.Text = $"Кнопка №{i}";
            label.FontSize = 14;
            label.Align = TextAlign.Center;
            label.Color = Rgba.White;
        }
        return root;
    }
}
