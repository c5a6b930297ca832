namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>Shows the death notice.</summary>
    public void DeadNotification() => deadNoty.SetActive(true);
}
