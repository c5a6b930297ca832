using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The one controller of the game. It sits on the scene's controller object beside <see cref="Param"/>, owns every
/// piece of game state and every catalogue list, and every command of the game is one of its operations. Its parts
/// live in the folders of the subsystems that own them; this file holds its lifecycle.
/// </summary>
public sealed partial class Main : Component
{
    private readonly Action<bool> _onStartAnswer;

    public Main(GameContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Context = context;
        ApplySceneSettings(context.Catalogue);
        ApplyAdUnits(context.Catalogue.settings);
        _onStartAnswer = StartAnswer;
    }

    /// <summary>The host's services: store, random source, platform clients, frame services.</summary>
    public GameContext Context { get; }

    /// <summary>The vitals component on the same object.</summary>
    public Param param => Owner.Get<Param>();

    /// <summary>The creation step: shows the loading screen and loads the saved game.</summary>
    public void Boot()
    {
        try
        {
            loadingScreen.SetActive(true);
            menuLoading.Rect.SetPosition(1600, 0);
            // A store that had to fall back on a backup says so once, as the game opens.
            if (Context.Store.RecoveryNotice is { } recovered) SmallNotification(recovered);
            LoadGame();
        }
        catch (Exception e)
        {
            loadingScreen.SetActive(false);
            menuLoading.Rect.SetPosition(0, 0);
            // A save that breaks a loading rule is expected input and needs no stack trace; anything else does.
            if (e is SaveLoadException) Context.Log.Error("Boot: the saved game stopped loading: " + e.Message);
            else Context.Log.Error("Boot failed", e);
            BigNotification("Ошибка! " + e.Message);
        }
    }

    /// <summary>The first-frame step: analytics, the connectivity check, then the advertising client and its units.</summary>
    public void Launch()
    {
        Context.Analytics.Initialize();
        serverNoty.SetActive(false);
        loadingScreen.SetActive(true);
        Context.Routines.Start(CheckInternetConnection(_onStartAnswer));
        SetUpAdverts();
    }

    /// <summary>The game starts once the check saw a connection, or at once in the ad-free mode.</summary>
    private void StartAnswer(bool connected)
    {
        if (connected || adsDeactivate) AfterStart();
        else serverNoty.SetActive(true);
    }

    /// <summary>The delayed start: wires and refreshes everything and requests the first adverts.</summary>
    public void AfterStart()
    {
        rewardTimer = rewardTimerCount;
        try
        {
            loadingScreen.SetActive(false);
            menuLoading.Rect.SetPosition(0, 0);
            SkyByTime();
            FaithCoinUpdate();
            character.ChangeCharacter(characterId);
            // Clearing the work panel also forgets the chosen job; the saved one is kept, so that the refresh below
            // chooses it again, location and pay included, instead of every start dropping it.
            var savedJob = activeActionId;
            RemoveAction();
            activeActionId = savedJob;
            InstanciateAll();
            ParamUpdate();
            ResumeInPlay();
            ClothChoice(activeClothID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            MounthUpdate();
            if (!tutorial)
            {
                tutorial1.SetActive(true);
                difNoty.SetActive(true);
            }
            interstitialStart = 0;
            BannerRequest();
            RequestInterstitial();
            RequestMoney();
            BeardAndHairCheck();
        }
        catch (Exception e)
        {
            Context.Log.Error("AfterStart failed", e);
            BigNotification("Ошибка! " + e.Message);
            Context.Analytics.Error(ErrorSeverity.Error, e.ToString());
        }
    }

    /// <summary>
    /// The per-frame step: the real-time timers in their fixed order. Each step belongs to the subsystem whose timer
    /// it counts.
    /// </summary>
    public void Tick()
    {
        var dt = Context.Clock.DeltaTime;
        HalfSecondRefreshTick(dt);
        DoubleIncomeTick(dt);
        RewardOfferTick(dt);
        ImmortalityTick(dt);
        InterstitialPauseTick(dt);
        playTime += dt;
        CookingTick(dt);
        NextGoalUpdate();
        SmallNoticesTick();
    }

    /// <summary>The pause hook: on the way to the background the game is saved and the store written to storage.</summary>
    public void OnPause(bool pause)
    {
        if (!pause) return;
        SaveGame();
        Context.Store.Save();
    }

    /// <summary>
    /// Waiting routine: an interstitial advert, a short pause, then a new game. The new game waits for an advert
    /// still on the screen to be closed, so that it begins where the player sees it.
    /// </summary>
    public IEnumerator NewGameWait()
    {
        ShowInterstitial();
        yield return Wait.Seconds(0.2f);
        while (InterstitialShowing) yield return null;
        NewGame();
    }
}
