using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The bin game that settles an accepted random event: three closed bins, one of which holds the prize. The first
/// bin the player opens decides: the right one pays the prize, a wrong one costs the stake (health on the normal
/// difficulty, money on the hard one). A hint, paid for with a rewarded video or free without adverts, takes one
/// wrong bin away before the choice. After the choice every lid may be lifted to see where the prize was.
/// </summary>
public sealed class PickLuck : Component
{
    /// <summary>The value of <see cref="winChest"/> once a bin has been chosen.</summary>
    public const int Chosen = 5;

    public const string Prompt = "Выбери бак!";
    public const string Hit = "Успех!";
    public const string Miss = "Мимо!";

    /// <summary>The card's note over the bins: all three in the game, one taken away by the video hint, one taken away at once without adverts.</summary>
    public const string ThreeBinsNote = "В одном баке — удача, в двух других — неприятности. Откройте один.";
    public const string RemovedNote = "Один неудачный бак убран. В одном из двух оставшихся — удача, в другом — неприятности.";
    public const string AdFreeRemovedNote = "Без рекламы один неудачный бак убран сразу. В одном из двух — удача, в другом — неприятности.";

    private const string MarkerText = "Text";
    private const string HealthUnit = "хп";

    /// <summary>The winning bin, 0 to 2, while the game waits for a choice; <see cref="Chosen"/> after it.</summary>
    public int winChest;

    private readonly int _chestCount = 3;

    public Main main = null!;
    public Param param = null!;
    public Label noty = null!;

    /// <summary>The note over the bins that says how many hold what.</summary>
    public Label note = null!;
    public SceneObject openB = null!;
    public SceneObject closeB = null!;
    public SceneObject panel = null!;
    public SceneObject rewBak = null!;
    public SceneObject[] bak = [];
    public SceneObject[] trash = [];
    public SceneObject[] win = [];
    public SceneObject[] lose = [];

    // The bins' places as built, taken at the first game: a removal moves the two left together, the next game puts all back.
    private float[] _binX = [];

    private float _hpE;
    private float _moneyR;
    private bool _clicker;

    /// <summary>Whether the game in progress is the money game of the hard difficulty.</summary>
    public bool IsMoneyGame => _clicker;

    /// <summary>Starts the health game: a wrong bin changes health by <paramref name="hp"/>, the right one pays <paramref name="money"/>.</summary>
    public void Hide(float hp, float money)
    {
        var w = DrawWinner();
        ShowAll(bak);
        for (var i = 0; i < _chestCount; i++)
        {
            win[i].SetActive(i == w);
            lose[i].SetActive(i != w);
            if (i != w) Write(lose[i], hp, HealthUnit);
        }
        Write(win[w], money);
        Begin(w, hp, money);
        if (main.adsDeactivate) Remove(AdFreeRemovedNote);
        else rewBak.SetActive(main.rewardButton.ActiveSelf || main.CheckAds());
        panel.SetActive(true);
        _clicker = false;
    }

    /// <summary>
    /// Starts the money game: every bin holds an amount, the right one the prize <paramref name="money"/>, the wrong
    /// ones the loss <paramref name="failMoney"/> (a negative amount).
    /// </summary>
    public void HideClicker(float failMoney, float money)
    {
        var w = DrawWinner();
        ShowAll(bak);
        ShowAll(win);
        for (var i = 0; i < _chestCount; i++)
        {
            Write(win[i], i == w ? money : failMoney);
            lose[i].SetActive(false);
        }
        Begin(w, failMoney, money);
        rewBak.SetActive(main.rewardButton.ActiveSelf);
        panel.SetActive(true);
        _clicker = true;
    }

    /// <summary>The player opens bin <paramref name="i"/>; only the first bin of a game pays or costs.</summary>
    public void Choice(int i)
    {
        if ((uint)i >= (uint)_chestCount)
            throw new ArgumentOutOfRangeException(nameof(i), i, $"The bin game has bins 0 to {_chestCount - 1}.");
        trash[i].SetActive(false);
        if (i == winChest)
        {
            main.MoneyAction(_moneyR);
            main.climb.AddEventWon();
            Say(Hit, Palette.Gain);
        }
        else if (winChest != Chosen)
        {
            if (_clicker) main.MoneyAction(_hpE);
            else param.HpChange(_hpE);
            Say(Miss, Palette.Loss);
        }
        rewBak.SetActive(false);
        openB.SetActive(true);
        closeB.SetActive(true);
        winChest = Chosen;
    }

    /// <summary>Lifts every lid.</summary>
    public void OpenAll()
    {
        for (var i = 0; i < trash.Length; i++) trash[i].SetActive(false);
    }

    /// <summary>The video hint: takes one wrong bin away, the one after the winner, or bin 0 when the winner is the last or the game is decided.</summary>
    public void OneRemove() => Remove(RemovedNote);

    /// <summary>
    /// Takes one wrong bin away and says so with <paramref name="said"/>. The two bins left close up between the
    /// three places, so no gap is left where the removed one stood.
    /// </summary>
    private void Remove(string said)
    {
        var removed = winChest switch
        {
            0 => 1,
            1 => 2,
            _ => 0,
        };
        bak[removed].SetActive(false);
        rewBak.SetActive(false);
        RememberBinPlaces();
        for (int i = 0, slot = 0; i < bak.Length; i++)
        {
            if (i == removed) continue;
            bak[i].Rect.X = (_binX[slot] + _binX[slot + 1]) / 2;
            slot++;
        }
        note.Text = said;
    }

    /// <summary>Hides the game.</summary>
    public void Close() => panel.SetActive(false);

    /// <summary>A real from 0 to 300, both ends included: up to 100 is bin 0, up to 200 bin 1, the rest bin 2.</summary>
    private int DrawWinner()
    {
        var r = main.Context.Random.Range(0f, _chestCount * 100f);
        if (r <= 100) return 0;
        return r <= 200 ? 1 : 2;
    }

    private void Begin(int w, float stake, float prize)
    {
        RememberBinPlaces();
        for (var i = 0; i < bak.Length; i++) bak[i].Rect.X = _binX[i];
        note.Text = ThreeBinsNote;
        winChest = w;
        _hpE = stake;
        _moneyR = prize;
        ShowAll(trash);
        openB.SetActive(false);
        closeB.SetActive(true);
        Say(Prompt, Palette.Ink);
    }

    private void RememberBinPlaces()
    {
        if (_binX.Length == bak.Length) return;
        _binX = new float[bak.Length];
        for (var i = 0; i < bak.Length; i++) _binX[i] = bak[i].Rect.X;
    }

    private void Say(string text, Rgba color)
    {
        noty.Text = text;
        noty.Color = color;
    }

    /// <summary>Writes a marker's amount; a gain reads green and a loss red.</summary>
    private static void Write(SceneObject marker, float amount, string unit = "")
    {
        var label = marker.Require(MarkerText).Get<Label>();
        label.Text = EventTexts.Marker(amount, unit);
        label.Color = amount < 0 ? Palette.Loss : Palette.Gain;
    }

    private static void ShowAll(SceneObject[] objects)
    {
        for (var i = 0; i < objects.Length; i++) objects[i].SetActive(true);
    }
}
