using System.Text.Json;
using Podyom.Engine;

namespace Podyom.Game;

// Saving and loading the game state under the key "sv".
public sealed partial class Main
{
    public const string SaveKey = "sv";

    /// <summary>The last day a stored game may have reached: some two thousand years of play, far past any real one.</summary>
    public const int LastDay = 1_000_000;

    /// <summary>Difficulties 0 and 1; a stored one outside them is a load error.</summary>
    private const int DifficultyCount = 2;

    /// <summary>
    /// Fills the held record from the live state and stores its JSON under "sv", beside the list of paid achievements
    /// (<see cref="PaidAchievementsKey"/>), the climbs (<see cref="ClimbKey"/>) and the play in progress
    /// (<see cref="InPlayKey"/>), all in one write; the store is not
    /// flushed here.
    /// <c>perkActive</c> is not filled: it goes back out as the last loaded record held it.
    /// </summary>
    public void SaveGame()
    {
        var s = sv;
        s.money = money;
        s.time = time;
        s.day = day;
        s.level = level;
        s.levelProgress = levelProgress;
        s.perkPoint = perkPoint;
        s.dayCount = dayCount;
        s.activeCloth = activeClothID;
        s.activeActiion = activeActionId;
        s.hairStyle = hairStyle;
        s.BeardStyle = beardStyle;
        s.clear = clear;
        s.bobl = adsDeactivate;
        s.tutorial1 = tutorial;
        s.dif = dif;
        s.playTime = playTime;
        s.popkikotyat = faithCoin;
        s.characterId = characterId;
        s.characterProgress = characterProgress;

        s.aLevel = new int[action.Count];
        s.aLevelProgress = new float[action.Count];
        for (var i = 0; i < action.Count; i++)
        {
            s.aLevel[i] = action[i].level;
            s.aLevelProgress[i] = action[i].levelProgress;
        }
        s.itemActive = new bool[item.Count];
        for (var i = 0; i < item.Count; i++) s.itemActive[i] = item[i].active;
        s.docActive = new bool[ach.Count];
        s.docBuy = new bool[ach.Count];
        s.docTime = new int[ach.Count];
        for (var i = 0; i < ach.Count; i++)
        {
            s.docActive[i] = ach[i].active;
            s.docBuy[i] = ach[i].buyStart;
            s.docTime[i] = ach[i].timeToBuy;
        }
        s.houseActive = new bool[house.Count];
        for (var i = 0; i < house.Count; i++) s.houseActive[i] = house[i].active;
        s.perkLevel = new int[prerk.Count];
        for (var i = 0; i < prerk.Count; i++) s.perkLevel[i] = prerk[i].level;
        s.clothActive = new bool[cloth.Count];
        s.clothBuyng = new bool[cloth.Count];
        s.clothStrength = new float[cloth.Count];
        for (var i = 0; i < cloth.Count; i++)
        {
            s.clothActive[i] = cloth[i].active;
            s.clothBuyng[i] = cloth[i].buying;
            s.clothStrength[i] = cloth[i].strength;
        }
        s.diseaseActive = new bool[disease.Count];
        s.diagnosed = new bool[disease.Count];
        s.hospitalActive = new bool[disease.Count];
        s.medicineActive = new bool[disease.Count];
        s.diseaseCount = new float[disease.Count];
        for (var i = 0; i < disease.Count; i++)
        {
            var d = disease[i];
            s.diseaseActive[i] = d.diseaseActive;
            s.diagnosed[i] = d.diagnosed;
            s.hospitalActive[i] = d.hospitalActive;
            s.medicineActive[i] = d.medicineActive;
            s.diseaseCount[i] = d.diseaseCount;
        }
        s.notyTutorial = (bool[])notyTutorial.Clone();
        // A record never loaded has no older skill form; it is written as an empty array.
        s.perkActive ??= [];
        FillWinFigures(s);

        // The keys kept beside the record go to disk with it, in one write, whoever asks for the save.
        using (StoreBatch.Begin(Context.Store))
        {
            SavePaidAchievements();
            SaveClimbs();
            SaveInPlay();
            Context.Store.SetString(SaveKey, JsonSerializer.Serialize(s, SaveJson.Default.GameRecord));
        }
    }

    /// <summary>
    /// Restores the saved game, or sets up a first run when there is none: full vitals, first stats, every stored key
    /// deleted, and the difficulty choice shown. A stored record that breaks a loading rule stops the load where it
    /// breaks, with what came before applied; its text is first kept aside so the next save cannot destroy it, and
    /// the error goes on to <see cref="Boot"/>, which shows it.
    /// </summary>
    public void LoadGame()
    {
        var store = Context.Store;
        if (!store.HasKey(SaveKey))
        {
            var p = param;
            p.hp = p.food = p.sleep = 100;
            p.hpMax = p.foodMax = p.sleepMax = 100;
            p.health = p.intellect = p.charism = p.luck = 1;
            p.StatUpdate();
            store.DeleteAll();
            difNoty.SetActive(true);
            tutorial = true;
            ResetClimb();
            return;
        }
        LoadPaidAchievements();
        var text = store.GetString(SaveKey);
        var sceneWorn = activeClothID;
        _clothesRestored = false;
        try
        {
            sv = SaveRecordReader.Read(text);
            RestoreScalars(sv);
            RestoreLists(sv);
            RestoreWinFigures(sv);
        }
        catch
        {
            // A load that stopped before the clothes leaves the scene's clothes on: the saved choice of garment would
            // point at one the character may not own.
            if (!_clothesRestored) activeClothID = sceneWorn;
            // Whatever stopped the load, the text is kept before anything can overwrite it.
            var kept = store.KeepAside(SaveKey, text);
            Context.Log.Info(kept == null
                ? "The saved game could not be fully loaded and this store keeps no copies of it"
                : "The saved game could not be fully loaded; its text is kept as " + kept);
            throw;
        }
        finally
        {
            // The climbs and the play in progress sit beside the saved game, under keys of their own: they load
            // whatever became of it.
            LoadClimbs();
            LoadInPlay();
        }
    }

    /// <summary>Whether the load has reached and applied the clothes row, whose worn garment the scalars name.</summary>
    private bool _clothesRestored;

    /// <summary>Step 3 of the load: the scalars, in the order they are copied, each checked before it is applied.</summary>
    private void RestoreScalars(Save s)
    {
        money = SaveRecordReader.Finite(s.money, "money");
        time = SaveRecordReader.Within(s.time, 0, MinutesPerDay - 1, "time");
        // Days count from 1; the weekday and the calendar are drawn from it, and a day near the top of an int would
        // overflow at its roll-over.
        day = SaveRecordReader.Within(s.day, 1, LastDay, "day");
        level = SaveRecordReader.Within(s.level, 0, MaxPlayerLevel, "level");
        levelProgress = SaveRecordReader.Within(s.levelProgress, 0, 100, "levelProgress");
        perkPoint = SaveRecordReader.Within(s.perkPoint, 0, int.MaxValue, "perkPoint");
        dayCount = SaveRecordReader.Within(s.dayCount, 0, 6, "dayCount");
        activeClothID = SaveRecordReader.Index(s.activeCloth, cloth.Count, "activeCloth");
        activeActionId = s.activeActiion == CatalogueCheck.None ? s.activeActiion : SaveRecordReader.Index(s.activeActiion, action.Count, "activeActiion");
        clear = SaveRecordReader.Finite(s.clear, "clear");
        hairStyle = SaveRecordReader.Finite(s.hairStyle, "hairStyle");
        beardStyle = SaveRecordReader.Finite(s.BeardStyle, "BeardStyle");
        adsDeactivate = s.bobl;
        tutorial = s.tutorial1;
        faithCoin = s.popkikotyat;
        dif = SaveRecordReader.Index(s.dif, DifficultyCount, "dif");
        characterId = SaveRecordReader.Index(s.characterId, character.character.Count, "characterId");
        characterProgress = s.characterProgress;
        playTime = SaveRecordReader.Finite(s.playTime, "playTime");
    }

    /// <summary>
    /// The clothes row is checked whole before any of it is applied (so a stop inside it cannot leave two garments
    /// worn): with the saved entries over the scene's, exactly one garment is worn, it is owned, and it is the one the
    /// scalars name.
    /// </summary>
    private void CheckWornGarment(bool[] active, bool[] buying)
    {
        var worn = -1;
        var count = 0;
        for (var i = 0; i < cloth.Count; i++)
        {
            if (!(i < active.Length ? active[i] : cloth[i].active)) continue;
            count++;
            worn = i;
        }
        if (count != 1) throw SaveLoadException.NotOneWorn(count);
        if (worn != activeClothID) throw SaveLoadException.OutOfRange("activeCloth", activeClothID);
        if (!(worn < buying.Length ? buying[worn] : cloth[worn].buying)) throw SaveLoadException.WornNotOwned(worn);
    }

    /// <summary>Step 4 of the load: the arrays, row by row, each over its own saved length.</summary>
    private void RestoreLists(Save s)
    {
        if (s.notyTutorial != null)
        {
            SaveRecordReader.FitsList(s.notyTutorial.Length, notyTutorial.Length, "notyTutorial");
            for (var i = 0; i < s.notyTutorial.Length; i++) notyTutorial[i] = s.notyTutorial[i];
        }

        if (s.aLevel != null)
        {
            SaveRecordReader.FitsList(s.aLevel.Length, action.Count, "aLevel");
            var progress = SaveRecordReader.Companion(s.aLevelProgress, s.aLevel.Length, "aLevelProgress", "aLevel");
            // Checked whole before any job takes its values, as the clothes are.
            for (var i = 0; i < s.aLevel.Length; i++)
            {
                SaveRecordReader.Within(s.aLevel[i], 0, Action.MaxLevel, "aLevel");
                SaveRecordReader.Within(progress[i], 0, 100, "aLevelProgress");
            }
            for (var i = 0; i < s.aLevel.Length; i++) (action[i].level, action[i].levelProgress) = (s.aLevel[i], progress[i]);
        }

        var items = SaveRecordReader.Lead(s.itemActive, item.Count, "itemActive");
        for (var i = 0; i < items.Length; i++) item[i].active = items[i];

        var docs = SaveRecordReader.Lead(s.docActive, ach.Count, "docActive");
        var docBuy = SaveRecordReader.Companion(s.docBuy, docs.Length, "docBuy", "docActive");
        var docTime = SaveRecordReader.Companion(s.docTime, docs.Length, "docTime", "docActive");
        for (var i = 0; i < docs.Length; i++)
        {
            ach[i].active = docs[i];
            ach[i].buyStart = docBuy[i];
            ach[i].timeToBuy = docTime[i];
        }

        var homes = SaveRecordReader.Lead(s.houseActive, house.Count, "houseActive");
        for (var i = 0; i < homes.Length; i++) house[i].active = homes[i];

        if (s.perkActive != null)
        {
            for (var i = 0; i < s.perkActive.Length; i++)
            {
                if (!s.perkActive[i]) continue;
                if (i >= prerk.Count) throw SaveLoadException.TooLong("perkActive", i + 1, prerk.Count);
                prerk[i].level = 1;
            }
        }

        if (s.perkLevel != null)
        {
            SaveRecordReader.FitsList(s.perkLevel.Length, prerk.Count, "perkLevel");
            for (var i = 0; i < s.perkLevel.Length; i++) prerk[i].level = SaveRecordReader.Within(s.perkLevel[i], 0, Perks.MaxLevel, "perkLevel");
        }

        var clothes = SaveRecordReader.Lead(s.clothActive, cloth.Count, "clothActive");
        var buying = SaveRecordReader.Companion(s.clothBuyng, clothes.Length, "clothBuyng", "clothActive");
        var strength = SaveRecordReader.Companion(s.clothStrength, clothes.Length, "clothStrength", "clothActive");
        CheckWornGarment(clothes, buying);
        for (var i = 0; i < clothes.Length; i++) SaveRecordReader.Within(strength[i], float.MinValue, 100, "clothStrength");
        for (var i = 0; i < clothes.Length; i++)
        {
            cloth[i].active = clothes[i];
            cloth[i].buying = buying[i];
            // Wear may leave the worn garment a little below 0 until its bar is redrawn; it loads held at 0.
            cloth[i].strength = Math.Max(0, strength[i]);
        }
        _clothesRestored = true;

        var ill = SaveRecordReader.Lead(s.diseaseActive, disease.Count, "diseaseActive");
        var diagnosed = SaveRecordReader.Companion(s.diagnosed, ill.Length, "diagnosed", "diseaseActive");
        var hospital = SaveRecordReader.Companion(s.hospitalActive, ill.Length, "hospitalActive", "diseaseActive");
        var medicine = SaveRecordReader.Companion(s.medicineActive, ill.Length, "medicineActive", "diseaseActive");
        var counts = SaveRecordReader.Companion(s.diseaseCount, ill.Length, "diseaseCount", "diseaseActive");
        for (var i = 0; i < ill.Length; i++)
        {
            var d = disease[i];
            d.diseaseActive = ill[i];
            d.diagnosed = diagnosed[i];
            d.hospitalActive = hospital[i];
            d.medicineActive = medicine[i];
            d.diseaseCount = SaveRecordReader.Finite(counts[i], "diseaseCount");
        }
    }
}
