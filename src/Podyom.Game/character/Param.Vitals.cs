namespace Podyom.Game;

// The three change operations, the display refresh, stat raising and death.
public sealed partial class Param
{
    /// <summary>The boost drops losses only while it counts down, not while it waits for the first income.</summary>
    private bool BoostActive => main.immortalAds && main.immortalStart;

    /// <summary>Changes health; on the second difficulty health never changes. Reaching 0 is death.</summary>
    public void HpChange(float i)
    {
        if (main.dif != 0) return;
        if (hp + i >= hpMax)
        {
            hp = hpMax;
        }
        else
        {
            if (BoostActive) i = 0;
            if (hp + i <= 0)
            {
                hp = 0;
                Death();
            }
            else
            {
                hp += i;
            }
        }
        StatUpdate();
    }

    /// <summary>Changes satiety; losses grow for character 2 and shrink with skill 5; the boost drops them.</summary>
    public void FoodChange(float i)
    {
        var d = i;
        if (i <= 0)
        {
            if (main.characterId == 2) d = i * 1.5f;
            var thrift = main.prerk[5];
            if (thrift.level >= 1) d *= 1f - thrift.level * thrift.percent;
            if (BoostActive) d = 0;
        }
        food = Math.Clamp(food + d, 0, foodMax);
        StatUpdate();
    }

    /// <summary>Changes alertness; losses shrink with skill 0; the boost drops them.</summary>
    public void SleepChange(float i)
    {
        var d = i;
        if (i <= 0)
        {
            if (BoostActive) d = 0;
            var rest = main.prerk[0];
            if (rest.level >= 1) d *= 1f - rest.level * rest.percent;
        }
        sleep = Math.Clamp(sleep + d, 0, sleepMax);
        StatUpdate();
    }

    /// <summary>Redraws the rings, the value labels and the hunger and tiredness marks.</summary>
    public void StatUpdate()
    {
        hpMax = foodMax = sleepMax = 100;
        hpCirc.FillAmount = hp / 100f;
        foodCirc.FillAmount = food / foodMax;
        sleepCirc.FillAmount = sleep / sleepMax;
        hpText.Text = NumberTexts.OfMax((int)hp, hpMax);
        fdText.Text = NumberTexts.OfMax((int)food, foodMax);
        slText.Text = NumberTexts.OfMax((int)sleep, sleepMax);
        foodAttention.SetActive(food <= 0);
        sleepAttention.SetActive(sleep <= 0);
    }

    /// <summary>Spends a stat point on stat <paramref name="i"/>: 0 health, 1 intellect, 2 charism, 3 luck.</summary>
    public void ParamAdd(int i)
    {
        if (paramPoint <= 0)
        {
            // Nothing changes, but the press is answered: a button that does nothing silently reads as broken.
            main.SmallNotification(NoStatPoints);
            return;
        }
        if (i is < 0 or > 3)
        {
            StatUpdate();
            return;
        }
        ref var stat = ref Stat(i);
        if (stat >= 100)
        {
            main.SmallNotification("Больше нельзя прокачать этот параметр");
            StatUpdate();
            return;
        }
        stat++;
        paramPoint--;
        StatUpdate();
    }

    /// <summary>Health 0: the vitals are saved and the death notice shown. Nothing else changes.</summary>
    public void Death()
    {
        hp = 0;
        SaveGame();
        main.DeadNotification();
    }

    private ref int Stat(int i)
    {
        switch (i)
        {
            case 0: return ref health;
            case 1: return ref intellect;
            case 2: return ref charism;
            default: return ref luck;
        }
    }
}
