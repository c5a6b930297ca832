using System.Text.Json;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>
/// What must hold of a running game after any press, frame or pause, whatever came before: the state is one the
/// rules could reach, the stored records read back, and the player always has a way on. <see cref="Broken"/> names
/// the first rule that fails; the monkey checks it after every step, the save fuzzer after every load.
/// </summary>
public sealed class GameInvariants
{
    private static readonly JsonSerializerOptions _recordJson = new() { IncludeFields = true };

    private readonly GameHost _host;
    private readonly ButtonSet _buttons;
    private string? _checkedGame;
    private string? _checkedVitals;

    public GameInvariants(GameHost host, ButtonSet buttons)
    {
        _host = host;
        _buttons = buttons;
        // Texts already in the store were written before this game started (a fuzzed file may hold damaged ones,
        // which the load has kept aside); only what this game writes must read back.
        var store = host.Options.Store;
        _checkedGame = store.HasKey(Main.SaveKey) ? store.GetString(Main.SaveKey) : null;
        _checkedVitals = store.HasKey(Param.SaveKey) ? store.GetString(Param.SaveKey) : null;
    }

    /// <summary>The first rule the game breaks now, in words; null when all hold.</summary>
    public string? Broken() => Vitals() ?? Purse() ?? Clock() ?? Progress() ?? Clothes() ?? StoredRecords() ?? WayOn();

    private string? Vitals()
    {
        var p = _host.Param;
        return Within("hp", p.hp, p.hpMax) ?? Within("food", p.food, p.foodMax) ?? Within("sleep", p.sleep, p.sleepMax);
    }

    private string? Purse()
    {
        var m = _host.Main;
        if (!double.IsFinite(m.money) || m.money < Main.MoneyOffset) return $"money holds {m.money}, below its offset {Main.MoneyOffset} or no number";
        if (m.faithCoin < Main.CoinOffset) return $"faithCoin holds {m.faithCoin}, below its offset {Main.CoinOffset}";
        if (!double.IsFinite(m.moneyEarned) || m.moneyEarned < 0 || m.workSteps < 0) return $"the game's figures are {m.workSteps} steps and {m.moneyEarned} earned";
        return null;
    }

    private string? Clock()
    {
        var m = _host.Main;
        if (m.time is < 0 or > 1439) return $"time is {m.time}, outside 0–1439";
        if (m.day < 1) return $"day is {m.day}, below 1";
        if (m.dayCount is < 0 or > 6) return $"dayCount is {m.dayCount}, outside 0–6";
        return null;
    }

    private string? Progress()
    {
        var m = _host.Main;
        for (var i = 0; i < m.action.Count; i++)
        {
            var job = m.action[i];
            if (job.level is < 0 or > Main.Action.MaxLevel) return $"job {i} is at level {job.level}, outside 0–{Main.Action.MaxLevel}";
            if (Within($"job {i} levelProgress", job.levelProgress, 100) is { } bad) return bad;
        }
        if (m.level is < 0 or > Main.MaxPlayerLevel) return $"player level is {m.level}, outside 0–{Main.MaxPlayerLevel}";
        return Within("player levelProgress", m.levelProgress, 100);
    }

    private string? Clothes()
    {
        var m = _host.Main;
        var worn = -1;
        var lowest = -LargestWear(m);
        for (var i = 0; i < m.cloth.Count; i++)
        {
            var garment = m.cloth[i];
            // The rules let the worn garment step below 0 by one wear, shown as an empty bar, until its next wear or
            // redraw holds it at 0; it must never fall further.
            if (!float.IsFinite(garment.strength) || garment.strength < lowest || garment.strength > 100)
                return $"garment {i} strength is {garment.strength}, outside 0–100 (or one wear of {-lowest} below 0)";
            if (!garment.active) continue;
            if (worn >= 0) return $"garments {worn} and {i} are both worn";
            if (!garment.buying) return $"garment {i} is worn but not owned";
            worn = i;
        }
        if (worn < 0) return "no garment is worn";
        return worn == m.activeClothID ? null : $"garment {worn} is worn but activeClothID is {m.activeClothID}";
    }

    /// <summary>The most one wear can take from a garment: a day of time passing, or the roughest job or meal.</summary>
    private static float LargestWear(Main m)
    {
        var largest = 1440 * 0.012f * m.clothMod;
        foreach (var job in m.action) largest = Math.Max(largest, job.clothInfluence);
        foreach (var offer in m.food) largest = Math.Max(largest, offer.clothInfluence);
        return largest;
    }

    /// <summary>Both records parse as their types; a text is parsed only when the store holds a new one.</summary>
    private string? StoredRecords()
    {
        var store = _host.Options.Store;
        if (store.HasKey(Main.SaveKey))
        {
            var text = store.GetString(Main.SaveKey);
            if (!ReferenceEquals(text, _checkedGame))
            {
                if (Parse<Main.Save>(text) is { } problem) return $"the stored \"{Main.SaveKey}\" does not read back: {problem}";
                _checkedGame = text;
            }
        }
        if (store.HasKey(Param.SaveKey))
        {
            var text = store.GetString(Param.SaveKey);
            if (!ReferenceEquals(text, _checkedVitals))
            {
                if (Parse<Param.Save>(text) is { } problem) return $"the stored \"{Param.SaveKey}\" does not read back: {problem}";
                _checkedVitals = text;
            }
        }
        return null;
    }

    /// <summary>
    /// Some button that does something is pressable by a click: no notice or menu leaves the player without a way
    /// out. A notice's shade is a button too, but one that only swallows presses. An advert on top whose close opens
    /// by itself once it has run is a way on too, one that asks for waiting: <see cref="AdvertToWaitFor"/> then
    /// names its close, and the monkey bounds how long it waits.
    /// </summary>
    private string? WayOn()
    {
        AdvertToWaitFor = null;
        var root = _host.Scene;
        _buttons.Refresh();
        var all = _buttons.All;
        for (var i = 0; i < all.Count; i++)
            if (Acts(all[i]) && Reach.ByClick(root, all[i])) return null;
        AdvertToWaitFor = ClosingAdvert(root);
        return AdvertToWaitFor != null ? null : "no button can be reached by a click";
    }

    /// <summary>
    /// When the only way on is an advert's close that is not pressable yet, that close; null when a click has a way on
    /// now (or none at all). Set by <see cref="Broken"/>.
    /// </summary>
    public Button? AdvertToWaitFor { get; private set; }

    /// <summary>Whether pressing the button does anything: a shade has no listeners.</summary>
    public static bool Acts(Button button) => button.ListenerCount > 0;

    /// <summary>
    /// The close of a full-window advert that a click would meet were it pressable: shown, bound, uncovered at its
    /// middle, and waiting for the advert to run its time.
    /// </summary>
    private static Button? ClosingAdvert(SceneObject root)
    {
        var layers = root.Children;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Name != LocalAdClient.OverlayObjectName) continue;
            if (layers[i].Find(Button.CloseName)?.TryGet<Button>() is { Interactable: false } close && Acts(close)
                && HitTester.Reachable(root, close, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight))
                return close;
        }
        return null;
    }

    private static string? Parse<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, _recordJson) == null ? "it holds null" : null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }

    private static string? Within(string what, float value, float max) =>
        float.IsFinite(value) && value >= 0 && value <= max ? null : $"{what} is {value}, outside 0–{max}";
}
