using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Coins that fly from the figure's hands into the money label when money comes in, a few at a time, each on its
/// own path and pace so they arrive one after another; the last one lights a glint on the label. The coins are made
/// once at start and taken in turn, group by group, so income creates no scene object; a group whose turn comes
/// round while it still flies simply starts over.
/// </summary>
public sealed class CoinFlight : Component
{
    public const string FlyState = "Fly", GlintState = "Glint";

    /// <summary>Coins per income, and the groups of them kept.</summary>
    public const int PerIncome = 3, Groups = 3;

    public SceneObject[] coins = [];
    public Animator[] flights = [];
    public Animator glint = null!;
    private int _nextGroup;

    /// <summary>Sends the next group of coins on its way.</summary>
    public void Launch()
    {
        if (coins.Length < PerIncome) return;
        var first = _nextGroup * PerIncome;
        for (var i = first; i < first + PerIncome; i++)
        {
            coins[i].SetActive(true);
            flights[i].Play(FlyState);
        }
        _nextGroup = (_nextGroup + 1) % (coins.Length / PerIncome);
    }

    /// <summary>Whether any coin is in the air.</summary>
    public bool Flying
    {
        get
        {
            for (var i = 0; i < coins.Length; i++)
                if (coins[i].ActiveSelf) return true;
            return false;
        }
    }

    /// <summary>A coin has reached the label: it goes back, hidden, and the last of its group lights the glint.</summary>
    public void Landed(int coin)
    {
        coins[coin].SetActive(false);
        if (coin % PerIncome != PerIncome - 1) return;
        glint.Owner.SetActive(true);
        glint.Play(GlintState);
    }

    /// <summary>The glint has faded out.</summary>
    public void GlintEnd() => glint.Owner.SetActive(false);
}
