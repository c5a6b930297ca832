namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>Shows the death notice, its resurrect control pressable exactly when the coins reach the price.</summary>
    public void DeadNotification()
    {
        deadNoty.SetActive(true);
        FaithCoinUpdate();
    }
}
