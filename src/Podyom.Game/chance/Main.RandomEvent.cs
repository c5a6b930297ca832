namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>
    /// A random event of the catalogue: a gamble offered during work of the jobs that name it. The prize is money;
    /// the stake is <see cref="damage"/> health on the normal difficulty and a third of the prize in money on the
    /// hard one. The bin game settles it.
    /// </summary>
    public sealed class RandomEvent : ICatalogueEntry
    {
        /// <summary>The health change on a loss may take the character down to 1 at most; a bigger one is never offered.</summary>
        public const int LargestLoss = -99;

        public string name = "";
        public string discription = "";
        [KeptName]
        public string winNoty = "";
        [KeptName]
        public string loseNoty = "";
        public float chance;
        public int reward;
        public int damage;

        /// <summary>
        /// The job event this one is another telling of (99: a job's own event): a job's event is drawn from its own
        /// and its variants, so the same story does not come back every time.
        /// </summary>
        public int variantOf = CatalogueCheck.None;

        private string? _prizeLine, _moneyStakeLine, _healthStakeLine;

        /// <summary>The offer's prize line, made once: a step of work that offers the event allocates nothing.</summary>
        public string PrizeLine => _prizeLine ??= EventTexts.Prize(reward);

        /// <summary>The offer's stake line on the hard difficulty: a third of the prize in money.</summary>
        public string MoneyStakeLine => _moneyStakeLine ??= EventTexts.MoneyStake(reward);

        /// <summary>The offer's stake line on the normal difficulty: the loss of health.</summary>
        public string HealthStakeLine => _healthStakeLine ??= EventTexts.HealthStake(damage);

        public void Validate(CatalogueCheck check)
        {
            check.NotEmpty(nameof(name), name);
            check.NotEmpty(nameof(discription), discription);
            check.InRange(nameof(chance), chance, 0, 100);
            // The hard difficulty stakes a third of the prize, which must be a whole rouble at least.
            check.Amount(nameof(reward), reward, 3);
            check.InRange(nameof(damage), damage, LargestLoss, 0);
            var events = check.Catalogue.eventRandom;
            check.Reference(nameof(variantOf), variantOf, Catalogue.EventRandomFile, events.Count);
            if (variantOf == CatalogueCheck.None || (uint)variantOf >= (uint)events.Count) return;
            check.That(variantOf != check.Entry, nameof(variantOf), "an event cannot be a variant of itself");
            check.That(events[variantOf].variantOf == CatalogueCheck.None, nameof(variantOf), "names a variant, not a job's own event");
        }
    }
}
