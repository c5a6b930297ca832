using System.Globalization;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The screens a player of the shipped game meets, reached in the real scene headless, one after the other: each is
/// yielded with its name while it shows, the slides and pop-ins ended. Also walks what a screen shows.
/// </summary>
public static class GameScreens
{
    private const int SettleFrames = 90;

    /// <summary>
    /// The first run's start, the main screen at work, every menu and tab, every panel and notice the game opens from
    /// them, death and the win; with <paramref name="ads"/> (the window's own advert network, say) in place of adverts
    /// that never fill.
    /// </summary>
    public static IEnumerable<(string Screen, GameHost Host)> Each(Func<IAdClient>? ads = null)
    {
        var host = GameHost.Create(Options(11, ads));
        var m = host.Main;
        host.Start();
        yield return ("loading", host);
        host.Frames(SettleFrames);
        yield return ("difficulty", host);
        m.DifChange(0);
        host.Frames(SettleFrames);
        yield return ("characters", host);
        m.CharacterChoice(0);
        host.Frames(SettleFrames);
        yield return ("story", host);
        m.StartTutorial(1);
        host.Frames(SettleFrames);
        yield return ("tutorial", host);
        foreach (var hint in new[] { m.tutorial1, m.tutorial2, m.tutorial4 })
        {
            hint.SetActive(true);
            host.Frames(SettleFrames);
            yield return ("tutorial hint " + hint.Name, host);
            hint.SetActive(false);
        }

        m.SetAction("0");
        for (var i = 0; i < 12; i++)
        {
            host.Press(SceneBuilder.WorkButtonPath);
            if (m.eventNoty.ActiveSelf) m.BackButton(1);
            host.Frames(3);
        }
        Settle(host);
        yield return ("main screen at work", host);
        m.PayFactorOpen();
        host.Frames(SettleFrames);
        yield return ("pay factor reasons", host);
        Settle(host);

        for (var i = 0; i < m.menu.Count; i++)
        {
            m.MenuOpen(i);
            host.Frames(SettleFrames);
            var tabs = Math.Max(1, m.menu[i].button?.Length ?? 0);
            for (var t = 0; t < tabs; t++)
            {
                if (t > 0) m.MenuListOpen(t);
                host.Frames(SettleFrames);
                yield return (string.Create(CultureInfo.InvariantCulture, $"menu {i} «{m.menu[i].name}» tab {t}"), host);
            }
            m.MenuClose();
            Settle(host);
        }

        m.OptionsOpen();
        host.Frames(SettleFrames);
        yield return ("options", host);
        m.OpenInfo();
        host.Frames(SettleFrames);
        yield return ("info", host);
        Settle(host);
        m.AskNewGame();
        host.Frames(SettleFrames);
        yield return ("new game question", host);
        Settle(host);
        m.OpenAchivment();
        host.Frames(SettleFrames);
        yield return ("achievements", host);
        Settle(host);
        m.OpenTops();
        host.Frames(SettleFrames);
        yield return ("records", host);
        Settle(host);
        m.paramMenu.SetActive(true);
        host.Frames(SettleFrames);
        yield return ("stats", host);
        Settle(host);
        m.ClimbOpen();
        host.Frames(SettleFrames);
        yield return ("climb statistics", host);
        Settle(host);
        m.Lottery();
        m.AttentionNoty(0);
        host.Frames(SettleFrames);
        yield return ("lottery and a warning", host);
        Settle(host);
        m.AdsNotyStart(0);
        host.Frames(SettleFrames);
        yield return ("video offer", host);
        Settle(host);
        m.BigNotification("Вы простудились");
        m.SmallNotification("Вы слишком бодры для этого");
        // The phone rings only once the passport is owned; its notice is shown as its routine shows it.
        m.pNoty.Require("PhoneText").Get<Label>().Text = "Мама: позвони, как устроишься на работу.";
        m.pNoty.SetActive(true);
        host.Frames(30);
        yield return ("notices", host);
        m.pNoty.SetActive(false);
        Settle(host);

        m.RandomEventStart(m.action[0].eventId);
        host.Frames(SettleFrames);
        yield return ("chance offer", host);
        m.RandomEventCheck();
        host.Frames(SettleFrames);
        yield return ("bin game", host);

        m.param.hp = 0;
        m.param.Death();
        host.Frames(SettleFrames);
        yield return ("death", host);

        var winner = GameHost.Create(Options(12, ads));
        winner.Frames(2);
        var w = winner.Main;
        w.DifChange(0);
        w.CharacterChoice(0);
        w.StartTutorial(0);
        w.money = w.house[Main.HomeGoal].price + Main.MoneyOffset + 1;
        w.HouseBuy(Main.HomeGoal.ToString(CultureInfo.InvariantCulture));
        winner.Frames(SettleFrames);
        yield return ("win", winner);
    }

    /// <summary>The labels with text that <paramref name="root"/>'s tree shows, each with the scale its object is drawn at.</summary>
    public static IEnumerable<(Label Label, float Scale)> ShownLabels(SceneObject root)
    {
        var found = new List<(Label, float)>();
        Walk(root, 1, found);
        return found;
    }

    /// <summary>The object's names from under the root down, joined by "/".</summary>
    public static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o.Parent != null; o = o.Parent) names.Insert(0, o.Name);
        return string.Join("/", names);
    }

    /// <summary>The object's rectangle in canvas units as laid out before any scale: each rectangle resolved inside its parent's.</summary>
    public static RectBox LayoutBox(SceneObject obj)
    {
        var chain = new List<SceneObject>();
        for (var o = obj; o != null; o = o.Parent) chain.Insert(0, o);
        var box = new RectBox(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        foreach (var o in chain) box = o.Rect.Resolve(box);
        return box;
    }

    /// <summary>Presses Esc's control until none is left, and lets the slides end: back at the main screen.</summary>
    private static GameHostOptions Options(int seed, Func<IAdClient>? ads) => ads == null
        ? new GameHostOptions { Random = new SeededRandom(seed) }
        : new GameHostOptions { Random = new SeededRandom(seed), Ads = ads(), SpareNewPlayersInterstitials = true };

    private static void Settle(GameHost host)
    {
        for (var i = 0; i < 10 && host.EscapeButton() is { } back; i++)
        {
            back.Press();
            host.Frames(SettleFrames);
        }
        host.Frames(SettleFrames);
    }

    private static void Walk(SceneObject obj, float scale, List<(Label, float)> found)
    {
        if (!obj.ActiveSelf) return;
        scale *= obj.Scale;
        if (obj.TryGet<Label>() is { } label && label.Text.Trim().Length > 0) found.Add((label, scale));
        for (var i = 0; i < obj.Children.Count; i++) Walk(obj.Children[i], scale, found);
    }
}
