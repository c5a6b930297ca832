using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// While the advert banner keeps its room at the foot of the canvas, everything the player uses lies above it, drawn
/// smaller by the main screen's measure, with a frame beside it and a placeholder in the room until the banner comes;
/// the ad-free switch gives everything its full size back.
/// </summary>
public sealed class BannerFitTests
{
    private const float W = SceneBuilder.CanvasWidth, H = SceneBuilder.CanvasHeight;
    private const float BannerTop = H - Main.BannerRoom;
    private const float Scale = BannerTop / H;
    private const float Side = W * (1 - Scale) / 2;
    private const float Eps = 0.01f;

    private readonly TestGame _game = new TestGame().SkipIntro();

    public BannerFitTests() => _game.ClearNotifications();

    private Main Main => _game.Main;

    /// <summary>Every list of every menu of the shipped catalogue: the menu and the list behind its tab.</summary>
    public static TheoryData<int, int> MenuLists()
    {
        var data = new TheoryData<int, int>();
        var main = new TestGame().Main;
        for (var k = 0; k < main.menu.Count; k++)
            for (var l = 0; l < main.menu[k].menuList.Length; l++) data.Add(k, l);
        return data;
    }

    [Theory]
    [MemberData(nameof(MenuLists))]
    public void With_the_banner_showing_a_list_ends_above_it_and_its_last_entry_scrolls_wholly_into_view(int menu, int list)
    {
        ((QuietAd)Main.bannerView!).Fill();
        var view = OpenList(menu, list);
        var viewport = CanvasPlace.Of(view.Owner);
        var menuBar = CanvasPlace.Of(_game.Scene.Require("Screen/MenuLayer/MenuBar"));

        Assert.True(viewport.Bottom <= BannerTop + Eps, $"the list ends at {viewport.Bottom}, under the banner from {BannerTop}");
        Assert.True(viewport.Bottom <= menuBar.Y + Eps, $"the list ends at {viewport.Bottom}, over the menu bar from {menuBar.Y}");
        Assert.True(viewport.X >= Side - Eps && viewport.Right <= W - Side + Eps, $"the list at {viewport} runs out of the fitted screen");

        view.ScrollTo(float.MaxValue);
        var last = view.Content.Children.LastOrDefault(e => e.ActiveSelf);
        if (last == null) return; // a list with nothing in it yet (no disease to cure) has only its viewport to check
        var box = CanvasPlace.Of(last);
        Assert.True(box.Y >= viewport.Y - Eps && box.Bottom <= viewport.Bottom + Eps,
            $"scrolled to its end, the last entry '{last.Name}' lies at {box}, outside the list at {viewport}");
        // A click at the middle of the entry's control reaches the entry (its control, or the lock over a locked
        // one): nothing from outside the list lies over it.
        if (last.Find("Button") is { ActiveSelf: true } control)
        {
            var face = CanvasPlace.Of(control);
            var hit = HitTester.TopButton(_game.Scene, face.X + face.Width / 2, face.Y + face.Height / 2, W, H);
            Assert.True(hit != null && Within(hit.Owner, last), $"a click on '{control.Path}' finds {hit?.Owner.Path ?? "nothing"}");
        }
    }

    [Fact]
    public void With_the_banner_room_kept_every_notice_the_bin_game_and_the_hints_lie_in_the_fitted_screen()
    {
        var cards = Main.Notices.Select(n => n.Card)
            .Concat([Main.pick.panel.Require("Card"), Main.tutorial1, Main.tutorial2, Main.tutorial4, Main.pNoty]);
        foreach (var card in cards)
        {
            var box = CanvasPlace.Of(card);
            Assert.True(box.Y >= -Eps && box.Bottom <= BannerTop + Eps && box.X >= Side - Eps && box.Right <= W - Side + Eps,
                $"{card.Path} lies at {box}, outside the screen fitted above the banner");
        }
        // A notice's shade dims exactly the fitted screen, which the frame's bars and the room then border.
        Near(new RectBox(Side, 0, W - 2 * Side, BannerTop), CanvasPlace.Of(Main.options));
    }

    [Fact]
    public void The_frame_fills_exactly_what_the_fitted_screen_leaves_free_and_the_screen_stays_put_when_the_banner_comes()
    {
        var frame = Main.bannerFrame;
        var topBar = CanvasPlace.Of(_game.Scene.Require("Screen/TopBar"));
        var menuBar = CanvasPlace.Of(_game.Scene.Require("Screen/MenuLayer/MenuBar"));
        Assert.True(frame.ActiveInHierarchy);
        // The main screen spans the canvas above the room, from one bar to the other.
        Near(new RectBox(Side, 0, W - 2 * Side, BannerTop), new RectBox(topBar.X, topBar.Y, topBar.Width, menuBar.Bottom - topBar.Y));
        Near(new RectBox(0, 0, Side, BannerTop), CanvasPlace.Of(frame.Require(BannerFrameBuilder.LeftName)));
        Near(new RectBox(W - Side, 0, Side, BannerTop), CanvasPlace.Of(frame.Require(BannerFrameBuilder.RightName)));
        Assert.Equal(new RectBox(0, BannerTop, W, Main.BannerRoom), CanvasPlace.Of(frame.Require(BannerFrameBuilder.RoomName)));
        // The seam over the line between the screens and the room, in the room's colour, after the room and the bars.
        var seam = frame.Require(BannerFrameBuilder.SeamName);
        Assert.Equal(new RectBox(0, BannerTop - BannerFrameBuilder.SeamReach, W, 2 * BannerFrameBuilder.SeamReach), CanvasPlace.Of(seam));
        Assert.Same(seam, frame.Children[^1]);
        // Over every layer of the game, so no notice's shade or card is drawn over the bars or the room.
        Assert.Same(frame, _game.Scene.Children[^1]);

        Assert.True(frame.Require(BannerFrameBuilder.RoomName).ActiveInHierarchy);

        ((QuietAd)Main.bannerView!).Fill();
        Assert.Equal(topBar, CanvasPlace.Of(_game.Scene.Require("Screen/TopBar")));
        Assert.Equal(menuBar, CanvasPlace.Of(_game.Scene.Require("Screen/MenuLayer/MenuBar")));
        Assert.True(frame.Require(BannerFrameBuilder.LeftName).ActiveInHierarchy);
        // The banner covers the room now; the placeholder is not drawn under it, and comes back with a new request.
        Assert.False(frame.Require(BannerFrameBuilder.RoomName).ActiveInHierarchy);
        Assert.True(seam.ActiveInHierarchy);
        Main.BannerRequest();
        Assert.True(frame.Require(BannerFrameBuilder.RoomName).ActiveInHierarchy);
    }

    [Fact]
    public void The_placeholder_holds_the_room_from_the_start_until_the_banner_takes_its_place()
    {
        var host = GameHost.Create(new GameHostOptions { Ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 1f, FillRate = 1f }) });
        host.Frames(3);
        var room = host.Main.bannerFrame.Require(BannerFrameBuilder.RoomName);
        var menuBar = CanvasPlace.Of(host.Scene.Require("Screen/MenuLayer/MenuBar"));

        Assert.True(room.ActiveInHierarchy);
        Assert.Null(host.Scene.Find(LocalAdClient.BannerObjectName));
        Assert.Equal(BannerTop, menuBar.Bottom, 3);

        host.Frames(90);
        var strip = host.Scene.Require(LocalAdClient.BannerObjectName);
        Assert.Equal(CanvasPlace.Of(room), CanvasPlace.Of(strip));
        Assert.False(room.ActiveSelf);
        var layers = host.Scene.Children.ToList();
        Assert.True(layers.IndexOf(strip) > layers.IndexOf(host.Main.bannerFrame), "the banner is drawn under its placeholder");
        Assert.Equal(menuBar, CanvasPlace.Of(host.Scene.Require("Screen/MenuLayer/MenuBar")));
    }

    [Fact]
    public void Switching_adverts_off_gives_the_open_menu_the_notices_and_the_bin_game_their_full_size()
    {
        var view = OpenList(Main.HousingMenu, 0);
        var designed = Main.Notices.ToDictionary(n => n.Card, n => n.Card.Rect.Resolve(new RectBox(0, 0, W, H)));

        Main.DeactivateAds();
        _game.FinishSlides();

        Assert.False(Main.bannerFrame.ActiveSelf);
        Assert.Equal(new RectBox(0, MenusBuilder.Top, W, MenusBuilder.Height), CanvasPlace.Of(Main.MainScrollMenu.Owner));
        Assert.Equal(MenusBuilder.Top + MenusBuilder.Height - 10, CanvasPlace.Of(view.Owner).Bottom);
        Assert.Equal(new RectBox(0, 110, W, H - 110), CanvasPlace.Of(Main.pick.panel));
        Assert.Equal(new RectBox(0, 0, W, H), CanvasPlace.Of(Main.options));
        foreach (var (card, box) in designed) Assert.Equal(box, CanvasPlace.Of(card));

        // Slides after the switch go from the foot of the full canvas to the full-size place.
        _game.CloseMenu();
        Main.MenuOpen(Main.FoodMenu);
        Assert.Equal(H, CanvasPlace.Of(Main.MainScrollMenu.Owner).Y);
        _game.FinishSlides();
        Assert.Equal(MenusBuilder.Top, CanvasPlace.Of(Main.MainScrollMenu.Owner).Y);
    }

    [Fact]
    public void In_the_ad_free_mode_the_game_starts_with_the_full_height_and_no_frame()
    {
        var game = new TestGame(start: false);
        game.Main.adsDeactivate = true;
        game.Host.Frames(2, TestGame.FrameTime);
        game.SkipIntro().OpenMenu(Main.JobsMenu);

        Assert.False(game.Main.bannerFrame.ActiveSelf);
        Assert.Equal(new RectBox(0, 860, W, 100), CanvasPlace.Of(game.Scene.Require("Screen/MenuLayer/MenuBar")));
        Assert.Equal(new RectBox(0, MenusBuilder.Top, W, MenusBuilder.Height), CanvasPlace.Of(game.Main.MainScrollMenu.Owner));
        Assert.Equal(new RectBox(0, 0, W, H), CanvasPlace.Of(game.Main.options));
    }

    /// <summary>Opens a menu and the list behind its tab, and waits until the menu stands still.</summary>
    private ScrollView OpenList(int menu, int list)
    {
        _game.OpenMenu(menu);
        var entry = Main.menu[menu];
        if (entry.button.Length > 0) Main.MenuListOpen(list);
        var view = entry.menuList[list].Get<ScrollView>();
        Assert.True(view.Owner.ActiveInHierarchy);
        return view;
    }

    private static bool Within(SceneObject? o, SceneObject ancestor)
    {
        for (; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>Two boxes alike to the hundredth of a unit, where the measure's arithmetic leaves float noise.</summary>
    private static void Near(RectBox expected, RectBox actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < Eps && MathF.Abs(expected.Y - actual.Y) < Eps
            && MathF.Abs(expected.Width - actual.Width) < Eps && MathF.Abs(expected.Height - actual.Height) < Eps,
            $"expected {expected}, found {actual}");
    }
}
