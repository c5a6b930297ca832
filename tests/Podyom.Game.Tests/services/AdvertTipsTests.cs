namespace Podyom.Game.Tests;

/// <summary>The tips of the advert cards: the shipped file loads, a broken one is named, and the tips tell the truth.</summary>
public sealed class AdvertTipsTests
{
    private static readonly Catalogue _shipped = Catalogue.LoadDefault();
    private static readonly IReadOnlyList<string> _tips = AdTips.LoadDefault();

    [Theory]
    [InlineData("[]", null, "holds no tips")]
    [InlineData("[\"Совет\", \"  \"]", 1, "is blank")]
    [InlineData("[\"Совет\", null]", 1, "is blank")]
    [InlineData("{\"tips\": []}", null, "is not valid here")]
    public void A_broken_tips_file_stops_the_start_naming_the_file_and_the_tip(string json, int? entry, string problem)
    {
        using var folder = new CatalogueFolder();
        folder.Write(AdTips.FileName, json);

        var e = Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path));

        Assert.Equal(AdTips.FileName, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.StartsWith(problem, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tip_too_long_for_a_card_or_a_missing_file_is_named_too()
    {
        using var folder = new CatalogueFolder();
        folder.Write(AdTips.FileName, $"[\"Совет\", \"{new string('а', AdTips.MaxLength + 1)}\"]");
        Assert.Equal(1, Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path)).Entry);

        folder.Delete(AdTips.FileName);
        Assert.Equal(AdTips.FileName, Assert.Throws<CatalogueException>(() => AdTips.Load(folder.Path)).File);
    }

    /// <summary>What a tip says about the shipped catalogues, checked against them; a catalogue change that makes a tip lie fails here.</summary>
    public static TheoryData<string> Claims() => [.. _claims.Keys];

    [Theory]
    [MemberData(nameof(Claims))]
    public void Every_tip_about_the_catalogues_holds(string tipFragment)
    {
        Assert.Contains(_tips, t => t.Contains(tipFragment, StringComparison.Ordinal));
        Assert.True(_claims[tipFragment](_shipped), $"the tip \"{tipFragment}\" no longer holds");
    }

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
        ["Навык «Бережливость»"] = c => c.prerk[8].name == "Бережливость",
        ["Навык «Знакомство с охраной»"] = c => c.prerk[9].name == "Знакомство с охраной",
    };

    private static Main.Action Job(Catalogue c, string name) => c.action.Single(a => a.name == name);

    private static int Doc(Catalogue c, string name) => c.ach.FindIndex(d => d.name == name) is var i and >= 0 ? i : throw new KeyNotFoundException(name);

    private static int Item(Catalogue c, string name) => c.item.FindIndex(d => d.name == name) is var i and >= 0 ? i : throw new KeyNotFoundException(name);

    private static Podyom.Game.Food Meal(Catalogue c, string name) => c.food.Single(f => f.name == name);

    private static ActionEvent Service(Catalogue c, string name) => c.actionEvent.Single(s => s.name == name);

    private static bool Feeds(Catalogue c, string food, params string[] diseases) =>
        diseases.All(d => Meal(c, food).diseaseId.Contains(c.disease.FindIndex(x => x.name == d)));

    /// <summary>Whether a document's chain of required documents reaches document <paramref name="root"/>.</summary>
    private static bool LeadsTo(Catalogue c, Main.Achivment doc, int root)
    {
        for (var steps = 0; steps < c.ach.Count && doc.previousIdNeed != CatalogueCheck.None; steps++)
        {
            if (doc.previousIdNeed == root) return true;
            doc = c.ach[doc.previousIdNeed];
        }
        return false;
    }
}
