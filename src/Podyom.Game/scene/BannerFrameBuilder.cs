using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// What stands around the screens while they make room for the advert banner: a bar at each side of the fitted
/// screens in the colour of the top and menu bars, and in the room at the foot a card in the banner's own place that
/// says what the room is for, so the room never shows as an empty strip before the banner arrives (or while the
/// network has none to give). It lies over every layer of the game, so a notice's shade dims the screens and leaves
/// the frame as it is, and under the banner itself, which is put into the scene later and covers the card.
/// Nothing in it takes a press.
/// </summary>
internal static class BannerFrameBuilder
{
    public const string LayerName = "BannerFrame", LeftName = "Left", RightName = "Right", RoomName = "Room", SeamName = "Seam";

    /// <summary>How far the seam reaches to each side of the line where the screens end and the room begins, in units.</summary>
    public const float SeamReach = 1;

    public static SceneObject Build(SceneObject root)
    {
        var frame = Ui.Stretched(root, LayerName);
        Ui.Panel(frame, LeftName, 0, 0, 0, 0, Palette.CardDark, 0);
        Ui.Panel(frame, RightName, 0, 0, 0, 0, Palette.CardDark, 0);
        var room = Ui.Panel(frame, RoomName, 0, SceneBuilder.CanvasHeight - Main.BannerRoom, SceneBuilder.CanvasWidth, Main.BannerRoom, Palette.Asphalt, 0).Owner;
        Ui.Text(room, Ui.TitleName, 12, 6, 200, 24, "Реклама", Ui.Note, TextAlign.TopLeft, Palette.Lamp);
        Ui.Text(room, Ui.TextName, 24, 34, SceneBuilder.CanvasWidth - 48, Main.BannerRoom - 48,
            "Здесь показывается реклама.\nОтключить её можно в настройках: «Без рекламы».",
            Ui.Note, TextAlign.Center, Palette.Concrete, wrap: true);
        // The line where the screens end falls between two pixel rows at most window sizes, but on a row's middle at
        // some (the first window of a 1080-pixel screen: 829.5 pixels). That row would be shared by the screens' foot
        // and the room, and what the menu bar's shadows and the banner's title leave in it would depend on how the
        // graphics card breaks the tie; a menu sliding past it could then not be shown from its picture. An opaque
        // strip in the room's colour, a unit to each side of the line, paints such a row whole: the room starts a unit
        // higher, over the menu bar's empty bottom margin.
        Ui.Panel(frame, SeamName, 0, 0, 0, 0, Palette.Asphalt, 0);
        frame.SetActive(false);
        return frame;
    }

    /// <summary>
    /// Shows the frame for a room of <paramref name="room"/> units (none: hidden), its side bars as wide as the
    /// screens leave free, and the placeholder while the banner has not come (once it has, the banner covers the
    /// room, and a placeholder drawn under it would only cost frames).
    /// </summary>
    public static void Fit(SceneObject frame, float room, bool bannerShown)
    {
        frame.SetActive(room > 0);
        if (room <= 0) return;
        frame.Require(RoomName).SetActive(!bannerShown);
        var top = SceneBuilder.CanvasHeight - room;
        var side = SceneBuilder.CanvasWidth * (1 - ScreenFit.ScaleFor(room)) / 2;
        frame.Require(LeftName).Rect.Set(0, 0, side, top);
        frame.Require(RightName).Rect.Set(SceneBuilder.CanvasWidth - side, 0, side, top);
        frame.Require(RoomName).Rect.Set(0, top, SceneBuilder.CanvasWidth, room);
        frame.Require(SeamName).Rect.Set(0, top - SeamReach, SceneBuilder.CanvasWidth, 2 * SeamReach);
    }
}
