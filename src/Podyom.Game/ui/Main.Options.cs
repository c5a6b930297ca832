using Podyom.Engine;

namespace Podyom.Game;

// The new game asked for from the options: a whole game is lost by it, so the options ask first. The death notice
// starts one without asking (its only way on).
public sealed partial class Main
{
    /// <summary>The question «start a new game?» over the options.</summary>
    public SceneObject newGameConfirm = null!;

    /// <summary>The options' «Новая игра»: asks whether to start a new game.</summary>
    public void AskNewGame() => newGameConfirm.SetActive(true);

    /// <summary>«Да»: the question closes and a new game starts.</summary>
    public void NewGameYes()
    {
        newGameConfirm.SetActive(false);
        NewGame();
    }

    /// <summary>«Нет» (or Esc): the question closes and the options stay as they were.</summary>
    public void NewGameNo() => newGameConfirm.SetActive(false);
}
