/*
 * Checks two things about the advert tips: how a tips file is loaded and refused, and whether what
 * the shipped tips say agrees with the shipped catalogue. The loading tests write their own JSON
 * into a CatalogueFolder and read it back through AdTips.Load, so they do not depend on the
 * shipped wording. The content tests read the shipped data; the claims table pairs a fragment of a
 * tip with a predicate over the catalogue, and a theory runs once per key. The helpers at the end
 * find records by name, because catalogue entries refer to documents, items and diseases by their
 * position in a list.
 */
namespace Podyom.Game.Tests;

/// <summary>The tips of the advert cards: the shipped file loads, a broken one is named, and the tips tell the truth.</summary>
public sealed class AdvertTipsTests
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each case, and the cases can
    /// then share one load. The tests here only read it; one that changed it would affect the
    /// others.
    /// </summary>
    private static readonly Catalogue _shipped = Catalogue.LoadDefault();
    /// <summary>
    /// Taken from All rather than ForJobPay, so a claim is looked for whatever pay its tip is meant
    /// for.
    /// </summary>
    private static readonly IReadOnlyList<string> _tips = AdTips.LoadDefault().All;

    /// <summary>
    /// Each row gives the JSON, the zero-based index of the faulty tip, the faulty field and the
    /// start of the problem text. The index is null when the fault belongs to the file as a whole.
    /// In the last three rows each tip is valid alone but the stages leave a hole: one tip up to
    /// 300 and one from 1000 leave 301–999 uncovered.
    /// </summary>
    [Theory]
    [InlineData("[]", null, null, "holds no tips")]
    [InlineData("[{\"text\": \"Совет\"}, {\"text\": \"  \"}]", 1, "text", "is blank")]
    [InlineData("[{\"text\": \"Совет\"}, null]", 1, "text", "is blank")]
    [InlineData("[\"Совет без этапа\"]", 0, null, "is not valid here")]
    [InlineData("{\"tips\": []}", null, null, "is not valid here")]
    [InlineData("[{\"text\": \"Совет\", \"minJobPay\": -1}]", 0, "minJobPay", "is -1, must be an hourly pay")]
    [InlineData("[{\"text\": \"Совет\", \"maxJobPay\": 100000001}]", 0, "maxJobPay", "is 100000001, must be an hourly pay")]
    [InlineData("[{\"text\": \"Совет\"}, {\"text\": \"Совет\", \"minJobPay\": 500, \"maxJobPay\": 100}]", 1, "maxJobPay", "is 100, below minJobPay 500")]
    [InlineData("[{\"text\": \"Совет\", \"minJobPay\": \"много\"}]", 0, "minJobPay", "is not valid here")]
    [InlineData("[{\"text\": \"Ранний\", \"maxJobPay\": 300}, {\"text\": \"Поздний\", \"minJobPay\": 1000}]", null, null, "has no tip for a job paying 301–999 an hour")]
    [InlineData("[{\"text\": \"Поздний\", \"minJobPay\": 1000}]", null, null, "has no tip for a job paying 0–999 an hour")]
    [InlineData("[{\"text\": \"Ранний\", \"maxJobPay\": 300}]", null, null, "has no tip for a job paying 301 and up an hour")]
    public void A_broken_tips_file_stops_the_start_naming_the_file_the_tip_and_the_field(string json, int? entry, string? field, string problem)
    {
        using var folder = new CatalogueFolder();
        folder.Write(AdTips.FileName, json);

        // Assert.Throws accepts exactly this type, so a raw JSON or file exception escaping from
        // Load fails the case.
        var e = Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path));

        Assert.Equal(AdTips.FileName, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Equal(field, e.Field);
        // Only the beginning is compared, so the message may go on with further detail, such as
        // the allowed range, without breaking the rows.
        Assert.StartsWith(problem, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tip_too_long_for_a_card_or_a_missing_file_is_named_too()
    {
        using var folder = new CatalogueFolder();
        // The second tip is one character over the limit and the first is good, so the error must
        // name entry 1. Doubled braces are literal ones in an interpolated string.
        folder.Write(AdTips.FileName, $"[{{\"text\": \"Совет\"}}, {{\"text\": \"{new string('а', AdTips.MaxLength + 1)}\"}}]");
        Assert.Equal(1, Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path)).Entry);

        // The same folder held the file a moment ago, so what is tested from here on is its
        // absence alone.
        folder.Delete(AdTips.FileName);
        Assert.Equal(AdTips.FileName, Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path)).File);
    }

    /// <summary>A tip's stage takes both its ends; a pay below 0 counts as no job, a pay above every stage as the last.</summary>
    [Theory]
    [InlineData(-5, "Ранний,Всегда")]
    [InlineData(0, "Ранний,Всегда")]
    [InlineData(100, "Ранний,Всегда")]
    [InlineData(101, "Средний,Всегда")]
    [InlineData(999, "Средний,Всегда")]
    [InlineData(1000, "Поздний,Всегда")]
    [InlineData(int.MaxValue, "Поздний,Всегда")]
    public void The_tips_for_a_pay_are_those_whose_stage_holds_it_in_the_files_order(int pay, string expected)
    {
        using var folder = new CatalogueFolder();
        // The three bounded stages meet without a gap, 0–100, 101–999 and 1000 upwards, so the
        // file loads. The tip with no bounds belongs to every stage and stands last, which is why
        // it ends each expected list.
        folder.Write(AdTips.FileName, """
            [{"text": "Ранний", "maxJobPay": 100}, {"text": "Средний", "minJobPay": 101, "maxJobPay": 999},
             {"text": "Поздний", "minJobPay": 1000}, {"text": "Всегда"}]
            """);
        var tips = AdTips.Load(folder.Path);

        // Joining the texts checks their order as well as which tips are present.
        Assert.Equal(expected, string.Join(",", tips.ForJobPay(pay)));
        // Compares references, not contents: two calls with one pay must return the same object,
        // so building a fresh list on each call would fail.
        Assert.Same(tips.ForJobPay(pay), tips.ForJobPay(pay));
    }

    /// <summary>
    /// The shipped tips at three stages: bottles (40 an hour), the canteen cook (600), the financial director (3 200).
    /// The cart and the courier stay with the first steps; the late stage gets its own tips.
    /// </summary>
    [Theory]
    [InlineData("Сбор бутылок", "С тележкой можно собирать металлолом", "Степень MBA")]
    [InlineData("Сбор бутылок", "Паспорт — первый документ", "С дипломом колледжа и ноутбуком")]
    [InlineData("Повар в столовой", "С дипломом колледжа и ноутбуком", "С тележкой можно собирать металлолом")]
    [InlineData("Повар в столовой", "Права и автомобиль", "С паспортом и мобильным телефоном берут в курьеры")]
    [InlineData("Финансовый директор", "Степень MBA", "С тележкой можно собирать металлолом")]
    [InlineData("Финансовый директор", "акции — после облигаций", "С паспортом и мобильным телефоном берут в курьеры")]
    [InlineData("Финансовый директор", "Видео за бонус", "Сон на лавочке")]
    public void The_shipped_tips_follow_the_stage_of_the_chosen_job(string job, string shown, string notShown)
    {
        // The stage follows from the job's hourly pay in the catalogue, so changing that pay can
        // move a job to another stage and fail its rows.
        var tips = AdTips.LoadDefault().ForJobPay(Job(_shipped, job).hourPrice);

        Assert.Contains(tips, t => t.Contains(shown, StringComparison.Ordinal));
        Assert.DoesNotContain(tips, t => t.Contains(notShown, StringComparison.Ordinal));
    }

    /// <summary>What a tip says about the shipped catalogues, checked against them; a catalogue change that makes a tip lie fails here.</summary>
    public static TheoryData<string> Claims() => [.. _claims.Keys];

    /// <summary>
    /// A case carries only the key, and the body fetches the predicate from the table, so each
    /// claim is reported under its own text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Claims))]
    public void Every_tip_about_the_catalogues_holds(string tipFragment)
    {
        // Checked first, so rewording a tip without updating its key fails here instead of leaving
        // a claim about a text nobody sees.
        Assert.Contains(_tips, t => t.Contains(tipFragment, StringComparison.Ordinal));
        Assert.True(_claims[tipFragment](_shipped), $"the tip \"{tipFragment}\" no longer holds");
    }

    /// <summary>
    /// Keys must match a part of a tip exactly, case included. A new tip is checked only once it
    /// has an entry here. Some entries read fixed positions, such as disease 4 or prerk 8, so
    /// reordering those lists fails them even if the names remain. Waiting times are compared in
    /// minutes: a week is 7 * 1440 = 10080.
    /// </summary>
    private static readonly Dictionary<string, Func<Catalogue, bool>> _claims = new()
    {
        ["Бутылки можно собирать в любом виде"] = c => Job(c, "Сбор бутылок").presModCategory is not (0 or 1),
        ["Попрошайке выгодна неопрятность"] = c => Job(c, "Попрошайничество").presModCategory == 1,
        ["с ним берут раздавать листовки"] = c => Job(c, "Раздача листовок").achNeedId == Doc(c, "Паспорт"),
        ["только после него делаются остальные бумаги"] = c =>
            c.ach.All(d => d == c.ach[Doc(c, "Паспорт")] || LeadsTo(c, d, Doc(c, "Паспорт"))),
        ["паспорт ждать неделю, права — две недели"] = c =>
            c.ach[Doc(c, "Паспорт")].timeToBuyCurrent == 7 * 1440 && c.ach[Doc(c, "Водительские права")].timeToBuyCurrent == 14 * 1440,
        ["Медицинская книжка открывает работу мойщиком посуды"] = c =>
            Job(c, "Мойщик посуды").achNeedId == Doc(c, "Медицинская книжка")
            && new[] { "Лицензия охранника", "Курсы повара", "Водительские права" }
                .All(d => c.ach[Doc(c, d)].previousIdNeed == Doc(c, "Медицинская книжка")),
        ["СНИЛС нужен"] = c =>
            new[] { "Грузчик на рынке", "Разнорабочий на стройке" }.All(j => Job(c, j).achNeedId == Doc(c, "СНИЛС")),
        ["С тележкой можно собирать металлолом"] = c =>
            Job(c, "Сбор металлолома").itemNeedId == Item(c, "Тележка")
            && Job(c, "Сбор металлолома").hourPrice > Job(c, "Сбор бутылок").hourPrice,
        ["С паспортом и мобильным телефоном берут в курьеры"] = c =>
            Job(c, "Курьер").achNeedId == Doc(c, "Паспорт") && Job(c, "Курьер").itemNeedId == Item(c, "Мобильный телефон")
            && Job(c, "Велокурьер").itemNeedId == Item(c, "Велосипед"),
        ["В своём жилье спать можно бесплатно"] = c =>
            c.food.Where(f => f.houseIdNeed != CatalogueCheck.None).All(f => f.modifier == 0 && f.hpInfluence > 0 && f.sleepInfluence > 0),
        ["Умыться у колонки можно даром"] = c =>
            Service(c, "Умыться у колонки").price == 0
            && Service(c, "Помыться с мылом").itemNeedId == Item(c, "Мыло и полотенце")
            && Service(c, "Помыться с мылом").clearInfluence > Service(c, "Умыться у колонки").clearInfluence,
        ["Сон на лавочке грозит простудой, вшами и даже пневмонией"] = c =>
            Feeds(c, "Поспать на лавочке", "Простуда", "Вши", "Пневмония") && c.house[0].name == "Койка в ночлежке"
            && c.house.All(h => h.price >= c.house[0].price),
        ["Объедки из мусорки утоляют голод даром"] = c =>
            Feeds(c, "Объедки из мусорки", "Отравление", "Кишечная инфекция") && Meal(c, "Объедки из мусорки").modifier == 0,
        ["Голод отнимает здоровье и ведёт к истощению, гастриту и авитаминозу"] = c =>
            c.disease[4].name == "Истощение" && c.disease[5].name == "Гастрит" && c.disease[6].name == "Авитаминоз",
        ["С электроплиткой можно готовить дома"] = c =>
            c.food.Where(f => f.isCoock).All(f => f.itemNeedId == Item(c, "Электроплитка") && f.hpInfluence > 0)
            && c.food.Where(f => f.isCoock).Min(f => f.foodInfluence) > Meal(c, "Батон и кефир").foodInfluence,
        ["Банковский вклад, облигации и акции приносят доход каждый день"] = c =>
            new[] { "Банковский вклад", "Облигации", "Акции" }.All(d => c.ach[Doc(c, d)].giveMoney),
        ["С дипломом колледжа и ноутбуком берут офисным работником"] = c =>
            Job(c, "Офисный работник").achNeedId == Doc(c, "Диплом колледжа") && Job(c, "Офисный работник").itemNeedId == Item(c, "Ноутбук"),
        ["Права и автомобиль открывают работу таксистом"] = c =>
            Job(c, "Таксист").achNeedId == Doc(c, "Водительские права") && Job(c, "Таксист").itemNeedId == Item(c, "Автомобиль"),
        ["Курсы бухгалтера после диплома колледжа открывают работу бухгалтером"] = c =>
            c.ach[Doc(c, "Курсы бухгалтера")].previousIdNeed == Doc(c, "Диплом колледжа") && Job(c, "Бухгалтер").achNeedId == Doc(c, "Курсы бухгалтера"),
        ["После курсов бухгалтера делается аттестат главного бухгалтера: с ним и ноутбуком берут главным бухгалтером"] = c =>
            c.ach[Doc(c, "Аттестат главного бухгалтера")].previousIdNeed == Doc(c, "Курсы бухгалтера")
            && Job(c, "Главный бухгалтер").achNeedId == Doc(c, "Аттестат главного бухгалтера")
            && Job(c, "Главный бухгалтер").itemNeedId == Item(c, "Ноутбук"),
        ["Степень MBA делается после аттестата главного бухгалтера и открывает должность финансового директора"] = c =>
            c.ach[Doc(c, "Степень MBA")].previousIdNeed == Doc(c, "Аттестат главного бухгалтера")
            && Job(c, "Финансовый директор").achNeedId == Doc(c, "Степень MBA"),
        ["Облигации покупаются после вклада, акции — после облигаций"] = c =>
            c.ach[Doc(c, "Облигации")].previousIdNeed == Doc(c, "Банковский вклад") && c.ach[Doc(c, "Акции")].previousIdNeed == Doc(c, "Облигации"),
        ["Навык «Бережливость»"] = c => c.prerk[8].name == "Бережливость",
        ["Навык «Знакомство с охраной»"] = c => c.prerk[9].name == "Знакомство с охраной",
    };

    /// <summary>
    /// Single throws when no job or more than one has the name, so a renamed job shows up as an
    /// exception rather than a false claim.
    /// </summary>
    private static Main.Action Job(Catalogue c, string name) => c.action.Single(a => a.name == name);

    /// <summary>
    /// Returns the position in c.ach, the number that achNeedId and previousIdNeed hold. FindIndex
    /// gives -1 for an unknown name; throwing keeps that -1 from being compared as if it were a
    /// real document.
    /// </summary>
    private static int Doc(Catalogue c, string name) => c.ach.FindIndex(d => d.name == name) is var i and >= 0 ? i : throw new KeyNotFoundException(name);

    /// <summary>
    /// Works as Doc does, for the positions in c.item that itemNeedId refers to.
    /// </summary>
    private static int Item(Catalogue c, string name) => c.item.FindIndex(d => d.name == name) is var i and >= 0 ? i : throw new KeyNotFoundException(name);

    private static Podyom.Game.Food Meal(Catalogue c, string name) => c.food.Single(f => f.name == name);

    private static ActionEvent Service(Catalogue c, string name) => c.actionEvent.Single(s => s.name == name);

    /// <summary>
    /// A disease's position in c.disease is its id. Each named disease must be among the meal's
    /// ids, and the meal may carry others too. Sleeping on the bench is also looked up as a meal.
    /// </summary>
    private static bool Feeds(Catalogue c, string food, params string[] diseases) =>
        diseases.All(d => Meal(c, food).diseaseId.Contains(c.disease.FindIndex(x => x.name == d)));

    /// <summary>Whether a document's chain of required documents reaches document <paramref name="root"/>.</summary>
    private static bool LeadsTo(Catalogue c, Main.Achivment doc, int root)
    {
        // A chain without a loop has fewer links than there are documents, so the step limit only
        // matters when requirements form a circle: with three documents, two of them needing each
        // other, the walk stops after three steps.
        for (var steps = 0; steps < c.ach.Count && doc.previousIdNeed != CatalogueCheck.None; steps++)
        {
            // Tested before moving on, so a direct requirement is found on the first step. The
            // root's own requirements do not lead back to it, which is why the passport claim
            // exempts the passport itself.
            if (doc.previousIdNeed == root) return true;
            doc = c.ach[doc.previousIdNeed];
        }
        // Reached when the chain ends at a document that requires nothing, or when the step limit
        // runs out.
        return false;
    }
}
