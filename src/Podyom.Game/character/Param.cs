using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The character's three vitals (health, satiety, alertness, each 0–100, drawn as rings with value labels) and four
/// stats. It sits on the controller object beside <see cref="Main"/> and reads the difficulty, the character, the
/// skills and the immortality boost there. Every change of a vital goes through one of the three change operations.
/// </summary>
public sealed partial class Param : Component
{
    public Image hpCirc = null!, foodCirc = null!, sleepCirc = null!;
    public SceneObject hpAttention = null!, foodAttention = null!, sleepAttention = null!;
    public Label hpText = null!, fdText = null!, slText = null!;
    public float hp = 100;
    public int hpMax = 100;
    public float food = 100;
    public int foodMax = 100;
    public float sleep = 100;
    public int sleepMax = 100;
    public int paramPoint;
    public int health, intellect, charism, luck;
    public Save sv = new();

    /// <summary>The controller on the same object.</summary>
    public Main main => Owner.Get<Main>();

    /// <summary>The creation step: the vitals of the saved game, if there is one.</summary>
    public void Boot() => LoadGame();

    /// <summary>The first-frame step: draws the vitals; a character saved dead is dead again.</summary>
    public void Launch()
    {
        StatUpdate();
        if (hp <= 0) Death();
    }

    /// <summary>The pause hook: the vitals are saved whether the game goes to the background or returns.</summary>
    public void OnPause(bool pause) => SaveGame();

    /// <summary>Takes the stat points and stats that the scene gives.</summary>
    internal void ApplySceneSettings(SceneSettings s)
    {
        paramPoint = s.paramPoint;
        health = s.health;
        intellect = s.intellect;
        charism = s.charism;
        luck = s.luck;
    }

    /// <summary>Full vitals and first stats, as a new game or a first run begins.</summary>
    public void NewGame()
    {
        hp = food = sleep = 100;
        hpMax = foodMax = sleepMax = 100;
        health = intellect = charism = luck = 1;
        StatUpdate();
    }
}
