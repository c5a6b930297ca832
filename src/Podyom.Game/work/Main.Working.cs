namespace Podyom.Game;

// Working: choosing a job, a step of work with its pay factor, the work panel, the street location of the chosen
// job, the locks and prices of the jobs list.
public sealed partial class Main
{
    /// <summary>The argument of the work control that opens the jobs list instead of working.</summary>
    public const int OpenJobsList = 99;

    /// <summary>The extra pay of a character's favoured job, shown on its panel and paid alike.</summary>
    public const float FavouredJobFactor = 1.5f;

    /// <summary>Chooses job <paramref name="k"/> (decimal text; no number means job 0).</summary>
    public void SetAction(string k)
    {
        var i = CommandArgument.ToIndex(k);
        var job = action[i];
        ChangeLocation(job.locationId);
        activeActionId = i;
        actionNameText.Text = job.name;
        MenuClose();
        if (tutorial2.ActiveSelf)
        {
            tutorial2.SetActive(false);
            tutorial4.SetActive(true);
        }
        ActionProgressUpdate(i);
    }

    /// <summary>
    /// The first tutorial hint asks for the jobs list: once the list is open, from the work panel or from the menu
    /// bar, the hint that asks to choose a job takes its place, so no hint asks for what was already done.
    /// </summary>
    internal void TutorialJobsListOpened()
    {
        if (!tutorial1.ActiveSelf) return;
        tutorial1.SetActive(false);
        tutorial2.SetActive(true);
    }

    /// <summary>The work control: 99 opens the jobs list, anything else works one step on the chosen job.</summary>
    public void DoAction(int k)
    {
        if (k == OpenJobsList)
        {
            MenuOpen(0);
            TutorialJobsListOpened();
            return;
        }
        if (activeActionId == CatalogueCheck.None) return;
        ActionRasch(activeActionId);
        if (tutorial4.ActiveSelf)
        {
            tutorial4.SetActive(false);
            tutorial = true;
            SaveGame();
        }
    }

    private bool Immortal => immortalAds || immortalStart;

    /// <summary>One step of work on job <paramref name="i"/>.</summary>
    public void ActionRasch(int i)
    {
        var job = action[i];
        ClimbWorkStep(job);
        WorkStepMoved();
        if (job.progress < job.progressCount) job.progress += 1;
        if (job.progress >= job.progressCount)
        {
            MoneyAction(CyclePay(i));
            job.payment = 0;
            job.progress = 0;
        }
        job.ProgressUpdate();

        if (Context.Random.Range(0f, 100f) <= eventActionChance) RandomEventStart(job.eventId);

        ClothUpdate(job.clothInfluence);
        clear = Math.Clamp(clear - job.bodyInfluence, 0, 100);

        TimeUpdate(job.time + job.level);

        if (!Immortal) DiseaseAction(job.diseaseIdAdd, job.diseaseCount);

        param.HpChange(job.hp / 1440f);
        param.FoodChange(job.fd * job.time / 1440);
        param.SleepChange(job.sl * job.time / 1440);

        var levelBefore = job.level;
        job.AddLevelProgress(prerk[6].GainFactor);
        if (job.level != levelBefore)
        {
            ActiveActionPriceUpdate(i);
            if (levelBefore == 0) TutorialNoty(7);
            else if (!Immortal) SmallNotification(LevelUpText(job.name));
            JobLevelReached(job.level);
            CallAboutJobsOpenedByLevel(i, levelBefore);
        }

        LevelProgressAdd((job.level * 0.03f + 1f) * 0.15f);
        ActionProgressUpdate(i);
    }

    /// <summary>The pay factor of job <paramref name="k"/> now: look, hours, hunger, tiredness, weekday, difficulty.</summary>
    public float ActionRewardClear(int k)
    {
        var job = action[k];
        return LookFactor(job, WearsWorkClothes(job)) * HoursFactor(job) * HungerFactor * TirednessFactor * WeekendFactor
            * DifficultyFactor;
    }

    /// <summary>
    /// The parts of job <paramref name="k"/>'s pay factor now, in a fixed order: hunger, tiredness, working hours, the
    /// weekend, looks, work clothes, difficulty. They multiply back to <see cref="ActionRewardClear"/>; the work clothes'
    /// part is what they add to the look (1 without them, and where the look alone earns nothing).
    /// </summary>
    public PayFactorPart[] PayFactorParts(int k)
    {
        var job = action[k];
        var look = LookFactor(job, WearsWorkClothes(job));
        var withoutClothes = LookFactor(job, false);
        var clothesApart = WearsWorkClothes(job) && withoutClothes > 0;
        return
        [
            new(PayFactorKind.Hunger, HungerFactor),
            new(PayFactorKind.Tiredness, TirednessFactor),
            new(PayFactorKind.Hours, HoursFactor(job)),
            new(PayFactorKind.Weekend, WeekendFactor),
            new(PayFactorKind.Looks, clothesApart ? withoutClothes : look),
            new(PayFactorKind.Clothes, clothesApart ? look / withoutClothes : 1f),
            new(PayFactorKind.Difficulty, DifficultyFactor),
        ];
    }

    // Hair and beard have no upper bound, so a neat job's term can fall below zero; work never costs money.
    private float LookFactor(Action job, bool workClothes) => MathF.Max(0f, LookTerm(job, clear, hairStyle, beardStyle, workClothes));

    private bool WearsWorkClothes(Action job) => job.clothIdNeed != CatalogueCheck.None && job.clothIdNeed == activeClothID;

    private float HoursFactor(Action job) => time < job.minTime || time > job.maxTime ? 0.25f : 1f;

    private float HungerFactor => param.food <= 0 ? 0.5f : 1f;

    private float TirednessFactor => param.sleep <= 0 ? 0.25f : 1f;

    private float WeekendFactor => dayCount is 5 or 6 ? 2f : 1f;

    private float DifficultyFactor => dif != 0 ? 0.5f : 1f;

    /// <summary>
    /// The money a pay-out of job <paramref name="i"/> adds now: the pay factor times the cycle's pay. The pay-out
    /// itself and the work panel's pay both read it, so the panel shows exactly what the next pay-out brings.
    /// </summary>
    public float CyclePay(int i) => ActionRewardClear(i) * action[i].moneyReward;

    /// <summary>
    /// The part of the pay factor that the look sets, for cleanliness <paramref name="c"/>, hair growth
    /// <paramref name="h"/> and beard growth <paramref name="b"/>: neat work pays for a clean, trimmed, shaven look
    /// (and more in strong work clothes), dirty work for the opposite (and more in worn-out work clothes).
    /// <paramref name="workClothes"/> says whether the job's work clothes are worn.
    /// </summary>
    private float LookTerm(Action job, float c, float h, float b, bool workClothes)
    {
        switch (job.presModCategory)
        {
            case 0:
                return workClothes
                    ? (5f * ClothStrength(activeClothID) + c + (100f - b) + (100f - h)) / 800f + 0.5f
                    : (c + 100f + (100f - b) + (100f - h)) / 800f + 0.5f;
            case 1:
                return workClothes
                    ? 1f - (c + (4f * ClothStrength(activeClothID) - 400f) + (100f - b) + (100f - h)) / 800f
                    : 1f - (c + (100f - b) + (100f - h)) / 800f;
            default:
                return 1f;
        }
    }

    /// <summary>
    /// The share of the chosen job's pay that one part of the look may cost before its meter warns: 1/16, half of
    /// what a part costs at the far end of its meter.
    /// </summary>
    public const float LookWarningLoss = 1f / 16f;

    // Float noise of the look term: a part exactly at the warning's edge does not flicker into the warning.
    private const float LookTermNoise = 1e-6f;

    /// <summary>
    /// Whether <paramref name="part"/> of the look now costs the chosen job more than <see cref="LookWarningLoss"/>
    /// of its pay: the look term with that part at the better end of its meter (0 or 100) against the term as it
    /// is. False with no job chosen, and for work where looks do not count.
    /// </summary>
    public bool LookHurtsPay(LookPart part)
    {
        if (activeActionId == CatalogueCheck.None) return false;
        var job = action[activeActionId];
        var now = LookTerm(job, clear, hairStyle, beardStyle, WearsWorkClothes(job));
        var best = MathF.Max(LookTermWith(job, part, 0f), LookTermWith(job, part, 100f));
        return best - now > LookWarningLoss + LookTermNoise;
    }

    private float LookTermWith(Action job, LookPart part, float value) => part switch
    {
        LookPart.Clear => LookTerm(job, value, hairStyle, beardStyle, WearsWorkClothes(job)),
        LookPart.Hair => LookTerm(job, clear, value, beardStyle, WearsWorkClothes(job)),
        _ => LookTerm(job, clear, hairStyle, value, WearsWorkClothes(job)),
    };

    /// <summary>
    /// Refreshes the work panel for job <paramref name="i"/>: the cycle's pay, the pay factor, the steps to the
    /// next pay-out and the bar that fills towards it; and the look's meters, whose warnings depend on the job.
    /// </summary>
    public void ActionProgressUpdate(int i)
    {
        if (activeActionId == CatalogueCheck.None) return;
        var f = ActionRewardClear(i);
        WritePay(CyclePay(i));
        var percent = (int)MathF.Round(f * 100f, MidpointRounding.ToEven);
        actionCountText.Text = NumberTexts.Percent(percent);
        actionFill.FillAmount = percent > 100 ? 1 : f;
        WritePayoutSteps(action[i].StepsToPayout());
        LookMetersUpdate();
    }

    /// <summary>The close control: closes an open menu, otherwise drops the chosen job.</summary>
    public void RemoveAction()
    {
        if (menuActive != CatalogueCheck.None)
        {
            MenuClose();
            return;
        }
        DropJob();
    }

    /// <summary>No job is chosen: the home street, and the work panel says so.</summary>
    private void DropJob()
    {
        ChangeLocation(0);
        activeActionId = CatalogueCheck.None;
        actionNameText.Text = "Не выбрано";
        actionDoText.Text = "Выбрать";
        actionTimeText.Text = "0p";
        _shownPay = float.NaN;
        actionCountText.Text = "0%";
        // Empty, as the «0%» beside it says; a full bar there read as a full pay factor.
        actionFill.FillAmount = 0;
        WritePayoutSteps(0);
        LookMetersUpdate();
    }

    /// <summary>Shows street location <paramref name="i"/>; 0 is the home street, 8 the fight ring.</summary>
    public void ChangeLocation(int i)
    {
        locationId = (byte)i;
        if (i == 0)
        {
            locBack.SetActive(false);
            lavLok.SetActive(true);
            persButtons.SetActive(true);
            ShowOnlyLocation(0);
            ringLight.SetActive(false);
        }
        else if (i == RingLocation)
        {
            locBack.SetActive(true);
            lavLok.SetActive(false);
            persButtons.SetActive(false);
            ShowOnlyLocation(RingLocation);
            ringLight.SetActive(true);
        }
        else
        {
            persButtons.SetActive(false);
            locBack.SetActive(true);
            lavLok.SetActive(false);
            ringLight.SetActive(false);
            ShowOnlyLocation(i);
        }
        TimeUpdate(0);
    }

    private void ShowOnlyLocation(int i)
    {
        for (var j = 0; j < locations.Length; j++) locations[j].SetActive(j == i);
    }

    /// <summary>Shows the lock overlay of every job whose possession, document or earlier job level is missing.</summary>
    public void ActionHideCheck()
    {
        for (var i = 0; i < action.Count; i++)
        {
            var job = action[i];
            var available = JobOpen(job);
            job.Panel.Hidden.SetActive(!available);
            // The overlay covers the choose button on screen; a locked button also refuses presses from the keyboard.
            job.Panel.Button.Interactable = available;
        }
    }

    /// <summary>Whether the job can be chosen: its possession, its document and its earlier job's level are all there.</summary>
    private bool JobOpen(Action job) =>
        (job.itemNeedId == CatalogueCheck.None || ItemCheck(job.itemNeedId))
        && (job.achNeedId == CatalogueCheck.None || DocumentOwned(job.achNeedId))
        && (job.actionId == CatalogueCheck.None || action[job.actionId].level >= job.actionLevel);

    /// <summary>Recomputes and shows the price of every job with the current income multipliers.</summary>
    public void ActionPriceUpdate()
    {
        for (var i = 0; i < action.Count; i++) RefreshJobPrice(i);
    }

    /// <summary>The same for job <paramref name="i"/> alone, plus the work panel's pay.</summary>
    public void ActiveActionPriceUpdate(int i)
    {
        if (i == CatalogueCheck.None) return;
        RefreshJobPrice(i);
        WritePay(CyclePay(i));
    }

    /// <summary>Always true: every job may be worked once chosen.</summary>
    [KeptName]
    public bool ActionCheck(int i) => true;

    /// <summary>Does nothing.</summary>
    [KeptName]
    public void ActionNotification(int i)
    {
    }

    private void RefreshJobPrice(int i)
    {
        actionMod = rewardBonusTimer > 0 ? 2 : 1;
        var job = action[i];
        var multiplier = actionMod * buffMod;
        // The favoured job is paid what its panel promises, not only shown it.
        if (job.charactetBuffId == characterId + 100) multiplier *= FavouredJobFactor;
        job.PriceUpdate(job.Pricing(multiplier));
        job.Inicialization();
    }

    // The pay last written to the work panel: a step whose pay did not change writes nothing.
    private float _shownPay = float.NaN;

    private void WritePay(float pay)
    {
        if (pay == _shownPay) return;
        _shownPay = pay;
        actionTimeText.Text = PriceTexts.Pay(pay);
    }
}
