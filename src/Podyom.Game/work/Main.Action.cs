using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>
    /// A job of the catalogue: what one step pays and costs, when the job is done, what it needs, and how far the
    /// player has come in it. Each job has its own level 0–15; every level makes a step one minute longer and the
    /// pay 3 % higher. The record also draws its panel in the jobs list.
    /// </summary>
    public sealed class Action : ICatalogueEntry
    {
        public const int MaxLevel = 15;

        public string name = "";
        [KeptName]
        public string doText = "";
        [JsonIgnore] public SceneObject? ActionPanel;
        public int locationId;
        public int hourPrice;
        public int time;
        public int minTime;
        public int maxTime = 1440;
        [JsonIgnore] public float progress;
        public float progressCount = 1;
        [JsonIgnore] public float moneyReward;
        [KeptName]
        public bool twoPerMonth;
        [KeptName]
        [JsonIgnore] public int payment;
        public int eventId = CatalogueCheck.None;
        public int level;
        public float levelProgress;
        private bool _inicialized;
        public int actionId = CatalogueCheck.None;
        public int actionLevel;
        public bool battle;
        public byte presModCategory = 2;
        public float bodyInfluence;
        public float clothInfluence;
        public int clothIdNeed = CatalogueCheck.None;
        public int charactetBuffId;
        public int achNeedId = CatalogueCheck.None;
        public int itemNeedId = CatalogueCheck.None;
        [KeptName]
        public float difficult;
        public int[] debuffedId = [];
        public int diseaseIdAdd = CatalogueCheck.None;
        public float diseaseCount;
        public float hp;
        public int fd;
        public int sl;
        [KeptName]
        public int skillId;

        /// <summary>The view of the panel, made with it when the scene is built.</summary>
        internal JobPanel Panel { get; set; } = null!;

        /// <summary>Pay of one full cycle before the pay factor, with the income multiplier <paramref name="i"/>.</summary>
        public float Pricing(float i)
        {
            moneyReward = (1f + 0.03f * level) * progressCount * hourPrice * ((float)(time + level) / 60f) * i;
            return moneyReward;
        }

        /// <summary>
        /// Steps of work left until this job's next pay-out, the step that pays counted: a step adds one to
        /// <see cref="progress"/> while it is below <see cref="progressCount"/>, and pays once it has reached it.
        /// </summary>
        public int StepsToPayout()
        {
            var left = MathF.Ceiling(progressCount - progress);
            return left <= 1 ? 1 : left >= int.MaxValue ? int.MaxValue : (int)left;
        }

        /// <summary>
        /// The pay of one full cycle spread over the hours it takes: its steps (as <see cref="StepsToPayout"/> counts
        /// them from a fresh cycle) times a step's minutes, so that a long cycle's big pay and a short one's compare.
        /// </summary>
        public float PayPerHour(float cyclePay) => cyclePay * 60f / (MathF.Max(1f, MathF.Ceiling(progressCount)) * (time + level));

        /// <summary>Writes the panel's pay for a cycle and for an hour, on the card and on its lock.</summary>
        public void PriceUpdate(float returnPrice)
        {
            var view = Panel;
            var cycle = PriceTexts.JobPrice(returnPrice);
            var hour = PriceTexts.PerHour(PayPerHour(returnPrice));
            view.Price.Text = cycle;
            view.PerHour.Text = hour;
            view.LockedPrice.Text = cycle;
            view.LockedPerHour.Text = hour;
        }

        /// <summary>Refreshes the panel; the badges and the working hours are set only the first time.</summary>
        public void Inicialization()
        {
            var view = Panel;
            view.ActionName.Text = name;
            view.DayCount.Text = NumberTexts.Level(level);
            view.Time.Text = NumberTexts.Minutes(time + level);
            if (!_inicialized)
            {
                view.Dirty.SetActive(presModCategory == 1);
                view.Clear.SetActive(presModCategory == 0);
                view.TimeLimit.Text = minTime == 0 && maxTime == 1440
                    ? "Круглосуточно"
                    : "С " + IntToTime(minTime) + " до " + IntToTime(maxTime);
                ProgressUpdate();
            }
            _inicialized = true;
        }

        /// <summary>Writes the panel's level label and level bar.</summary>
        public void ProgressUpdate()
        {
            var view = Panel;
            view.DayCount.Text = NumberTexts.Level(level);
            view.Image.FillAmount = levelProgress <= 0 ? 0 : levelProgress / 100f;
        }

        /// <summary>The experience divisor of the current level: 3.33 × 1.39 per level.</summary>
        public float LevelFloat()
        {
            var divisor = 3.33f;
            for (var l = 0; l < level; l++) divisor *= 1.39f;
            return divisor;
        }

        /// <summary>Adds job experience; a full bar raises the level, up to 15, where the bar stays full.</summary>
        public void AddLevelProgress(float i)
        {
            levelProgress += i / LevelFloat();
            if (levelProgress >= 100)
            {
                if (level < MaxLevel)
                {
                    level++;
                    levelProgress = 0;
                }
                else
                {
                    levelProgress = 100;
                }
            }
            if (levelProgress < 100 && level >= MaxLevel) levelProgress = 100;
        }

        /// <summary>Minutes since midnight as hours and minutes, the clock's own rule.</summary>
        public string IntToTime(int i) => ClockTexts.IntToTime(i);

        public void Validate(CatalogueCheck check)
        {
            var c = check.Catalogue;
            check.NotEmpty(nameof(name), name);
            check.InRange(nameof(locationId), locationId, 0, Main.LocationCount - 1);
            check.Amount(nameof(hourPrice), hourPrice);
            check.InRange(nameof(time), time, 1, CatalogueCheck.LongestStep);
            check.InRange(nameof(minTime), minTime, 0, 1440);
            check.InRange(nameof(maxTime), maxTime, minTime, 1440);
            check.AtLeast(nameof(progressCount), progressCount, 1);
            check.Reference(nameof(eventId), eventId, Catalogue.EventRandomFile, c.eventRandom.Count);
            check.InRange(nameof(level), level, 0, MaxLevel);
            check.InRange(nameof(levelProgress), levelProgress, 0, 100);
            check.JobReference(nameof(actionId), actionId);
            check.That(actionId != check.Entry, nameof(actionId), "a job cannot require its own level");
            check.InRange(nameof(actionLevel), actionLevel, 0, MaxLevel);
            check.ClothReference(nameof(clothIdNeed), clothIdNeed);
            check.DocumentReference(nameof(achNeedId), achNeedId);
            check.ItemReference(nameof(itemNeedId), itemNeedId);
            check.DiseaseReference(nameof(diseaseIdAdd), diseaseIdAdd);
            check.AtLeast(nameof(diseaseCount), diseaseCount, 0);
            check.That(debuffedId != null, nameof(debuffedId), "must be an array (empty for none)");
        }
    }
}
