using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// What moves and sounds when something happens on the main screen: the figure at a step of work, the coins of an
// income, the badges of a level and of a purchase. None of it waits for anything: each command has done its work
// before its motion starts, and a motion only plays while it moves.
public sealed partial class Main
{
    /// <summary>The motions and their sounds; the scene builder sets them.</summary>
    public MotionEffects motion = null!;

    /// <summary>A step of work: it is counted, and the figure hops.</summary>
    private void WorkStepMoved()
    {
        CountWorkStep();
        motion.Hop.Hop();
    }

    /// <summary>
    /// Money has changed by <paramref name="amount"/>: an income is counted, its coins fly into the money label with
    /// their sound; money paid for something is a purchase, with its badge and sound. A bet lost in the bin game is
    /// no purchase.
    /// </summary>
    private void MoneyMoved(float amount)
    {
        CountEarning(amount);
        if (amount > 0)
        {
            motion.Coins.Launch();
            audioSource.Play();
        }
        else if (amount < 0 && !pick.panel.ActiveInHierarchy)
        {
            motion.Purchase.Show("Куплено!");
            Sound(motion.PurchaseSound);
        }
    }

    /// <summary>The player has reached a new level: its badge over the level label, and its sound.</summary>
    private void LevelUpMoved()
    {
        motion.LevelUp.Show(NumberTexts.Level(level) + "!");
        Sound(motion.LevelSound);
    }

    /// <summary>The chosen job has reached level <paramref name="jobLevel"/>: its badge over the work panel, and the level's sound.</summary>
    private void JobLevelMoved(int jobLevel)
    {
        motion.JobLevelUp.Show("Занятие: уровень " + jobLevel.ToString(CultureInfo.InvariantCulture) + "!");
        Sound(motion.LevelSound);
    }

    /// <summary>Plays a sound at the volume of the game's own sounds, so the sound switch and volume hold for it too.</summary>
    private void Sound(AudioSource source)
    {
        source.Volume = audioSource.Volume;
        source.Play();
    }
}
