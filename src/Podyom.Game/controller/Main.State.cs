using Podyom.Engine;

namespace Podyom.Game;

// The controller's game state. Fields whose start is the scene's are set from scene.json when the controller is
// created (ApplySceneSettings); the others start with the values written here.
public sealed partial class Main
{
    /// <summary>Locations of the street view; 8 is the fight ring.</summary>
    public const int LocationCount = 9;

    /// <summary>The location of the fight ring: ring light and a fixed night sky.</summary>
    public const int RingLocation = 8;

    // Clock and calendar.
    public int time;
    public int day;
    public int dayCount;
    public int month;
    public int yearTimeID;
    public string[] dayName = new string[7];
    public Sprite?[] season = new Sprite?[4];
    public byte locationId;
    public bool isSleep;

    // Money and progress.
    public double money;
    public int faithCoin;
    public int level;
    public float levelProgress;
    public int perkPoint;
    public float playTime;

    // Current choices and game mode.
    public int activeActionId = CatalogueCheck.None;

    /// <summary>The catalogue's hourly pay of the chosen job, 0 with none: the stage of the climb the advert tips follow.</summary>
    public int ChosenJobHourPay => activeActionId >= 0 && activeActionId < action.Count ? action[activeActionId].hourPrice : 0;
    public int activeClothID;
    public int activeEventId = CatalogueCheck.None;
    public int characterId;
    public int characterProgress;
    public int dif;
    public bool tutorial;
    public bool[] notyTutorial = new bool[8];

    // Appearance.
    public float clear;
    public float hairStyle;
    public float beardStyle;

    // Rate modifiers and catalogue-wide settings.
    public float actionMod = 1;
    public float buffMod = 1;
    public float diseaseMod = 0.6f;
    public float clothMod = 0.65f;
    public float clearMod = 0.65f;
    public float hairMod = 1;
    public float beardMod = 1;
    public float foodModificator;
    public float MedModificator;
    public float HealModificator;
    public float eventActionChance;

    // Real-time timers, in seconds, and their flags.
    public float everySUpdate = 1;
    public float rewardBonusTimer;
    public float rewardTimer = 10;
    public float rewardTimerCount = 30;
    public bool rewardShow;
    public float adsTimer = 50;
    public float adsTimerCount = 50;
    public bool adsStart = true;
    public bool immortalAds;
    public bool immortalStart;
    public float immortalTimer = 10;
    public bool isCook;

    // Advertising, services and interface flags.
    public bool adsDeactivate;
    [KeptName]
    public bool bannerOn = true;
    public int interstitialStart;
    public bool ad_Second;
    public bool rewardBoool;
    public IInterstitialAd? interstitial, interstitial1, interstitial2, interstitial3, interstitial4, interstitial5;
    public IRewardedAd? rewardVideo, rewardVideo1, rewardVideo2, rewardVideo3, rewardVideo4;
    public IBannerAd? bannerView;
    public bool gpsSuccess;
    public bool sound = true;
    private bool _fastFood;
    public bool menuClosing;
    public byte menuOpenId = CatalogueCheck.None;
    public byte menuActive = CatalogueCheck.None;
    public bool hideActionBool = true;

    // Catalogue lists, owned for the whole run; their order is fixed and records refer to each other by index.
    public List<Action> action = [];
    public List<Item> item = [];
    public List<Food> food = [];
    public List<Disease> disease = [];
    public List<Med> med = [];
    public List<Treatment> treat = [];
    public List<Houses> house = [];
    public List<ActionEvent> actionEvent = [];
    public List<Cloth> cloth = [];
    public List<Achivment> ach = [];
    public List<RandomEvent> eventRandom = [];
    public List<Perks> prerk = [];
    public List<MenuClass> menu = [];

    /// <summary>Whether the developer switch for instant, unpaid cooked meals is on.</summary>
    public bool FastFood => _fastFood;

    /// <summary>Takes the catalogue lists and the scene's starting values.</summary>
    private void ApplySceneSettings(Catalogue catalogue)
    {
        action = catalogue.action;
        item = catalogue.item;
        food = catalogue.food;
        disease = catalogue.disease;
        med = catalogue.med;
        treat = catalogue.treat;
        house = catalogue.house;
        actionEvent = catalogue.actionEvent;
        cloth = catalogue.cloth;
        ach = catalogue.ach;
        eventRandom = catalogue.eventRandom;
        prerk = catalogue.prerk;
        menu = catalogue.menu;

        var s = catalogue.settings;
        time = s.time;
        day = s.day;
        dayCount = s.dayCount;
        month = s.month == 0 ? DateTime.Now.Month : s.month;
        yearTimeID = s.yearTimeID >= 0 ? s.yearTimeID : SeasonOfMonth(month);
        dayName = (string[])s.dayName.Clone();
        for (var i = 0; i < season.Length; i++)
            season[i] = i < s.season.Length && s.season[i].Length > 0 ? new Sprite(s.season[i], 64, 64) : null;
        money = s.money + MoneyOffset;
        faithCoin = s.faithCoin + CoinOffset;
        level = s.level;
        levelProgress = s.levelProgress;
        perkPoint = s.perkPoint;
        activeActionId = s.activeActionId;
        activeClothID = s.activeClothID;
        activeEventId = s.activeEventId;
        characterId = s.characterId;
        characterProgress = s.characterProgress;
        dif = s.dif;
        tutorial = s.tutorial;
        notyTutorial = (bool[])s.notyTutorial.Clone();
        clear = s.clear;
        hairStyle = s.hairStyle;
        beardStyle = s.beardStyle;
        foodModificator = s.foodModificator;
        MedModificator = s.MedModificator;
        HealModificator = s.HealModificator;
        eventActionChance = s.eventActionChance;
        immortalAds = s.immortalAds;
        immortalStart = s.immortalStart;
        immortalTimer = s.immortalTimer;
        menuClosing = s.menuClosing;
        menuOpenId = s.menuOpenId;
        menuActive = s.menuActive;
    }
}
