/*
 * Builds one fixed tree of scene objects, laid out in canvas units, and hands its root to the
 * caller. Build places the pieces from top to bottom, leaving the masked figure, the scroll list
 * and the rings to helpers of their own. Those rest on thin wrappers over SceneParts that return
 * the scene object made, so that a piece can be nested or given further components. The only
 * behaviour wired here is the press listener, whose count lives in the tree that Build made, not
 * in the class.
 */
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// The developers' test scene (--test-scene): a little of everything the window draws — Cyrillic labels, wrapped
/// text on a card, rings, bars, the figure parts over a backdrop, a scroll list and two buttons, one of which counts
/// its presses in the status label. The window tests read it through the paths below.
/// </summary>
public static class TestScene
{
    /// <summary>
    /// These paths are object names joined by slashes, starting below the root "Canvas". They
    /// repeat the names given in Build, so renaming or moving an object there means changing its
    /// path here too.
    /// </summary>
    public const string CyrillicPath = "Glyphs/Cyrillic";
    public const string QuestionPath = "Glyphs/Question";
    public const string StatusPath = "Status";
    public const string PressPath = "Main/Work/DoButton";
    public const string DisabledPath = "Main/Work/Disabled";
    public const string ListPath = "List";

    /// <summary>The glyph check: letters and signs the font must have, and as many question marks to compare against.</summary>
    public const string GlyphSample = "ЖЩЮЯЁ«»№…₽";

    public static readonly Rgba GlyphInk = Rgba.FromBytes(255, 170, 60);
    public static readonly Rgba StatusInk = Game.Palette.Paper;
    /// <summary>
    /// The status label takes this ink at the first press and keeps it, so a press shows in the
    /// colour as well as in the text.
    /// </summary>
    public static readonly Rgba PressedInk = Rgba.FromBytes(86, 196, 96);

    private static readonly Rgba _card = Game.Palette.Paper;
    private static readonly Rgba _ink = Game.Palette.Ink;
    private static readonly Rgba _track = Rgba.FromBytes(88, 92, 102);
    private static readonly Rgba _panel = Game.Palette.Asphalt;

    public static SceneObject Build()
    {
        var root = new SceneObject("Canvas");
        root.Rect.Set(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        root.Add<CommandGuard>();
        Panelled(root, "Background", 0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight, Rgba.FromBytes(30, 32, 38));

        var title = Text(root, "Title", 20, 20, 500, 44, "Подъём — проверка окна", 28, StatusInk, TextAlign.Center);
        // The title pops in once, so scale animations are seen too.
        title.Add<Animator>().AddState(new Tween("PopIn", TweenProperty.Scale, 0.5f) { From = (0.6f, 0), To = (1f, 0) });
        title.Get<Animator>().Play("PopIn");
        var glyphs = root.AddChild("Glyphs");
        glyphs.Rect.Set(20, 76, 500, 40);
        Text(glyphs, "Cyrillic", 0, 0, 240, 40, GlyphSample, 26, GlyphInk, TextAlign.Center);
        // Same box size, font size and ink as the sample, so only the glyph shapes can differ; the
        // sample's 10 characters give 10 question marks.
        Text(glyphs, "Question", 260, 0, 240, 40, new string('?', GlyphSample.Length), 26, GlyphInk, TextAlign.Center);

        var card = Panelled(root, "Card", 20, 128, 500, 150, _card, 16);
        card.Get<Image>().Shadow = true;
        // Child positions count from the parent's corner: 464 is 500 less 18 on both sides, and
        // 122 is 150 less 14 above and below.
        var body = Text(card, "Text", 18, 14, 464, 122,
            "Съешь же ещё этих мягких французских булок, да выпей чаю. Длинный текст переносится по словам и держится внутри карточки.",
            20, _ink, TextAlign.TopLeft);
        // The Text helper makes labels without wrapping, so it has to be turned on afterwards.
        body.Get<Label>().Wrap = true;

        // The share and its caption are passed separately and nothing ties them: 0.7 goes with
        // "70", so change both together.
        Ring(root, "Health", 40, 300, 0.7f, Rgba.FromBytes(86, 196, 96), "70");
        Ring(root, "Food", 200, 300, 0.35f, Game.Palette.Loss, "35");
        var level = Panelled(root, "Level", 496, 300, 24, 120, _track, 6);
        // The fill is as large as its track, and the amount decides how much of it shows: 0.45 of
        // 120 is 54 units.
        var levelFill = Panelled(level, "Fill", 0, 0, 24, 120, Game.Palette.Sky, 6);
        levelFill.Get<Image>().FillMethod = FillMethod.Vertical;
        levelFill.Get<Image>().FillAmount = 0.45f;
        var season = Panelled(root, "Season", 370, 310, 100, 100, Rgba.White);
        season.Get<Image>().Sprite = new Sprite("season/0", 100, 100);

        var bar = Panelled(root, "Bar", 40, 450, 460, 22, _track, 11);
        var fill = Panelled(bar, "Fill", 0, 0, 460, 22, Rgba.FromBytes(255, 170, 60), 11);
        fill.Get<Image>().FillMethod = FillMethod.Horizontal;
        fill.Get<Image>().FillAmount = 0.62f;

        Figure(root);
        List(root);

        var main = root.AddChild("Main");
        // Main and Work both cover the whole canvas from 0, 0, so the buttons' positions inside
        // them are canvas positions as well.
        main.Rect.Set(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        var work = main.AddChild("Work");
        work.Rect.Set(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        var press = TextButton(work, "DoButton", 30, 816, 230, 70, "Нажми меня", Rgba.FromBytes(56, 142, 74));
        var disabled = TextButton(work, "Disabled", 280, 816, 230, 70, "Недоступно", Rgba.FromBytes(176, 96, 48));
        disabled.Get<Button>().Interactable = false;

        var status = Text(root, "Status", 20, 900, 500, 44, "Кнопку ещё не нажимали", 22, StatusInk, TextAlign.Center);
        var sound = press.Add<AudioSource>();
        sound.Clip = "coins";
        // Captured by the listener below, so the count lasts as long as the button does, and each
        // tree built starts again from zero.
        var presses = 0;
        press.Get<Button>().AddListener(() =>
        {
            presses++;
            var label = status.Get<Label>();
            label.Text = "Нажатий: " + presses;
            label.Color = PressedInk;
            sound.Play();
        });
        return root;
    }

    /// <summary>
    /// The head, hair and beard share one rectangle, and the body and dirt another, so the layers
    /// line up; move them together. The head ends at 70 + 86 = 156, overlapping the body, which
    /// starts at 150, by 6 units.
    /// </summary>
    private static void Figure(SceneObject root)
    {
        var view = Panelled(root, "Figure", 20, 494, 250, 306, Rgba.White, 14);
        view.Add<Mask>();
        view.Get<Image>().Sprite = new Sprite("loc/0", 250, 306);
        Sprite(view, "Body", "char/0/body", 75, 150, 100, 150);
        Sprite(view, "Head", "char/0/head", 85, 70, 80, 86);
        Sprite(view, "Hair", "hair/2", 85, 70, 80, 86);
        Sprite(view, "Beard", "beard/2", 85, 70, 80, 86);
        Sprite(view, "Dirt", "dirt/body", 75, 150, 100, 150);
    }

    private static void List(SceneObject root)
    {
        var list = Panelled(root, "List", 290, 494, 230, 306, _panel, 14);
        list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        // Each row takes 52 units, 44 of height and 8 of gap, with 8 more for the margin: 1048 in
        // all. The last row starts at 8 + 19 * 52 = 996 and ends at 1040, leaving 8 below it. The
        // 20 here must match the loop's.
        content.Rect.Set(0, 0, 230, 20 * 52 + 8);
        for (var i = 0; i < 20; i++)
        {
            var row = Panelled(content, $"Row{i}", 8, 8 + i * 52, 214, 44, i % 2 == 0 ? _track : Rgba.FromBytes(70, 74, 84), 8);
            // Names count from 0 and captions from 1: Row0 reads "№ 1" and Row19 "№ 20".
            Text(row, "Text", 12, 0, 190, 44, $"Пункт списка № {i + 1}", 18, StatusInk, TextAlign.Left);
        }
    }

    /// <summary>
    /// The fill and the caption are children of the track, so x and y place the whole ring; the
    /// amount is a fraction of the full circle, from 0 to 1.
    /// </summary>
    private static void Ring(SceneObject root, string name, float x, float y, float amount, Rgba color, string value)
    {
        var track = Panelled(root, name, x, y, 120, 120, _track);
        track.Get<Image>().FillMethod = FillMethod.Radial;
        var fill = Panelled(track, "Fill", 0, 0, 120, 120, color);
        fill.Get<Image>().FillMethod = FillMethod.Radial;
        fill.Get<Image>().FillAmount = amount;
        Text(track, "Value", 0, 0, 120, 120, value, 28, StatusInk, TextAlign.Center);
    }

    /// <summary>
    /// Returns the button's scene object, not the button, so Build can add a sound to it or fetch
    /// the button to disable it.
    /// </summary>
    private static SceneObject TextButton(SceneObject parent, string name, float x, float y, float w, float h, string text, Rgba color) =>
        SceneParts.CaptionedButton(parent, name, x, y, w, h, text, color, 22, Rgba.White, inset: 0).Button.Owner;

    private static SceneObject Panelled(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 0) =>
        SceneParts.Panel(parent, name, x, y, w, h, color, radius).Owner;

    private static void Sprite(SceneObject parent, string name, string sprite, float x, float y, float w, float h) =>
        SceneParts.Picture(parent, name, sprite, x, y, w, h);

    private static SceneObject Text(SceneObject parent, string name, float x, float y, float w, float h, string text, float size, Rgba color, TextAlign align) =>
        SceneParts.Text(parent, name, x, y, w, h, text, size, align, color, wrap: false).Owner;
}
