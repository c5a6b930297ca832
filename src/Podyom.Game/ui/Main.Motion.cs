using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// What moves and sounds when something happens on the main screen: the figure at a step of work, the coins of an
// income, the badges of a level, of a purchase and of an achievement. None of it waits for anything: each command has done its work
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

    /// <summary>
    /// An achievement has paid its coins for the first time: its badge, naming it and the coins. It has no sound of
    /// its own: it mostly comes with a level or a purchase, whose sound plays at the same moment.
    /// </summary>
    private void AchievementMoved(Achievement achievement) => motion.Achievement.Show(AchievementBadge(achievement));

    /// <summary>What an achievement's badge says: «Достижение «Обновка»: +5».</summary>
    public static string AchievementBadge(Achievement achievement) =>
        "Достижение «" + achievement.name + "»: +" + achievement.coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays a sound at the volume of the game's own sounds, so the sound switch and volume hold for it too.</summary>
    private void Sound(AudioSource source)
    {
        source.Volume = audioSource.Volume;
        source.Play();
    }
}
