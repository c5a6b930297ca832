using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The main screen's motions, in a layer of their own over the screen: the figure's hop at work, the coins that fly
/// from the figure into the money label, the glint they light there, and the badges of a new level, a purchase
/// and of an achievement, with their sounds. Everything is made once and hidden; nothing here takes a press.
/// </summary>
internal static class EffectsBuilder
{
    public const string LayerName = "Effects";
    public const float CoinSize = 28;

    /// <summary>Where each coin of a group leaves the figure's hands and where it lands on the money, and how long it flies.</summary>
    private static readonly (float FromX, float FromY, float ToX, float ToY, float Seconds)[] _paths =
    [
        (236, 424, 26, 12, 0.55f),
        (262, 404, 44, 8, 0.65f),
        (248, 440, 62, 12, 0.75f),
    ];

    public static void Build(SceneObject root, Main main)
    {
        var screen = root.Require("Screen");
        var hop = screen.Require("Street/Figure").Add<WorkHop>();
        hop.Prepare();

        var layer = Ui.Stretched(screen, LayerName);
        var coins = Coins(layer);

        var levelUp = Badge(layer, "LevelUp", 132, 42, 210, 44, Palette.Lamp, Palette.Ink, "fx/star");
        var jobLevelUp = Badge(layer, "JobLevelUp", 170, 592, 260, 44, Palette.Lamp, Palette.Ink, "fx/star");
        var purchase = Badge(layer, "Purchase", 214, 6, 156, 40, Palette.Gain, Palette.Paper, "fx/bag");
        // Under the level's badge, from the faith coins at the left of the top bar, so the two can show together
        // (a level reached is an achievement too); it holds longer, for its name to be read.
        var achievement = Badge(layer, "Achievement", 12, 88, 516, 44, Palette.Paper, Palette.Ink, "icon/faith", PopEffect.ReadingHoldSeconds);

        main.motion = new MotionEffects
        {
            Hop = hop,
            Coins = coins,
            LevelUp = levelUp,
            JobLevelUp = jobLevelUp,
            Purchase = purchase,
            Achievement = achievement,
            LevelSound = Sound(layer, "LevelSound", "levelup"),
            PurchaseSound = Sound(layer, "PurchaseSound", "purchase"),
            WinSound = Sound(layer, "WinSound", "win"),
        };
    }

    private static CoinFlight Coins(SceneObject layer)
    {
        var flight = layer.Add<CoinFlight>();
        var count = CoinFlight.PerIncome * CoinFlight.Groups;
        flight.coins = new SceneObject[count];
        flight.flights = new Animator[count];
        for (var i = 0; i < count; i++)
        {
            var (fromX, fromY, toX, toY, seconds) = _paths[i % CoinFlight.PerIncome];
            var coin = Ui.Picture(layer, "Coin" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "fx/coin", fromX, fromY, CoinSize, CoinSize).Owner;
            var index = i;
            var animator = coin.Add<Animator>();
            animator.AddState(new Tween(CoinFlight.FlyState, TweenProperty.Position, seconds)
            {
                From = (fromX, fromY),
                To = (toX, toY),
                WholeUnits = true,
                OnEnd = () => flight.Landed(index),
            });
            coin.SetActive(false);
            flight.coins[i] = coin;
            flight.flights[i] = animator;
        }
        var glint = Ui.Picture(layer, "Glint", "fx/glint", 20, -6, 64, 64).Owner;
        flight.glint = glint.Add<Animator>();
        flight.glint.AddState(new Tween(CoinFlight.GlintState, TweenProperty.Alpha, 0.4f) { From = (1f, 0), To = (0f, 0), OnEnd = flight.GlintEnd });
        glint.SetActive(false);
        return flight;
    }

    /// <summary>A badge: a rounded card with an icon at its left and a caption beside it.</summary>
    private static PopEffect Badge(SceneObject layer, string name, float x, float y, float w, float h, Rgba color, Rgba textColor, string icon,
        float holdSeconds = PopEffect.HoldSeconds)
    {
        var card = Ui.Card(layer, name, x, y, w, h, color, h / 2).Owner;
        Ui.Picture(card, "Icon", icon, 8, (h - 28) / 2, 28, 28);
        var pop = card.Add<PopEffect>();
        pop.text = Ui.Text(card, "Text", 40, 0, w - 48, h, "", Ui.Body, TextAlign.Center, textColor);
        pop.Prepare(holdSeconds);
        return pop;
    }

    /// <summary>
    /// A sound on an empty object of its own that is always shown: the window hears a source from the first time it
    /// sees it shown, so a source on a hidden badge would lose its first play.
    /// </summary>
    private static AudioSource Sound(SceneObject layer, string name, string clip)
    {
        var source = layer.AddChild(name).Add<AudioSource>();
        source.Clip = clip;
        source.Volume = Main.SoundVolume;
        return source;
    }
}
