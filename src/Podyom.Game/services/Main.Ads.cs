using Podyom.Engine;

namespace Podyom.Game;

// Adverts: the interstitial and rewarded-video units in tiers, loaded as a cascade from the highest tier, the
// interstitial offered when a menu opens at most once per pause, and the rewarded video that pays the
// double-income bonus and faith coins.
public sealed partial class Main
{
    public string IntAny = "", IntMiddle = "", IntH1 = "", IntH2 = "", IntH3 = "", IntH4 = "";
    public string bannerAdId = "";
    public string rewardAdId = "", rewardAdId1 = "", rewardAdId2 = "", rewardAdId3 = "", rewardAdId4 = "";

    private Action<IAd>? _interstitialClosed;
    private Action<IAd, AdReward>? _rewardEarned;
    private Action<IAd>? _rewardClosed;
    private Action<IAd, string>? _rewardFailed;
    private Action<IAd>? _bannerLoaded;

    /// <summary>An interstitial is on the screen: shown and not yet closed.</summary>
    public bool InterstitialShowing { get; private set; }

    /// <summary>How far the banner raises the main background, in canvas units.</summary>
    public const float BannerRoom = 150;

    /// <summary>The side bars and the banner's placeholder around the fitted screens, shown while the room is kept.</summary>
    public SceneObject bannerFrame = null!;

    private (SceneObject Layer, float X, float Y)[]? _fittedLayers;

    /// <summary>Faith coins a bonus video pays, and what it pays in the ad-free mode.</summary>
    private const int BonusCoins = 3, AdFreeBonusCoins = 6;

    private void ApplyAdUnits(SceneSettings s)
    {
        string Unit(int i) => i < s.adUnits.Length ? s.adUnits[i] : "";
        IntAny = Unit(0);
        IntMiddle = Unit(1);
        IntH1 = Unit(2);
        IntH2 = Unit(3);
        IntH3 = Unit(4);
        IntH4 = Unit(5);
        bannerAdId = Unit(6);
        rewardAdId = Unit(7);
        rewardAdId1 = Unit(8);
        rewardAdId2 = Unit(9);
        rewardAdId3 = Unit(10);
        rewardAdId4 = Unit(11);
    }

    /// <summary>The first-frame advert set-up: the client, six interstitial units, five rewarded videos loading.</summary>
    private void SetUpAdverts()
    {
        var ads = Context.Ads;
        ads.Initialize();
        interstitial = ads.CreateInterstitial(IntAny);
        interstitial1 = ads.CreateInterstitial(IntMiddle);
        interstitial2 = ads.CreateInterstitial(IntH1);
        interstitial3 = ads.CreateInterstitial(IntH2);
        interstitial4 = ads.CreateInterstitial(IntH3);
        interstitial5 = ads.CreateInterstitial(IntH4);
        rewardVideo = CreateAndLoadRewardedAd(rewardAdId);
        rewardVideo1 = CreateAndLoadRewardedAd(rewardAdId1);
        rewardVideo2 = CreateAndLoadRewardedAd(rewardAdId2);
        rewardVideo3 = CreateAndLoadRewardedAd(rewardAdId3);
        rewardVideo4 = CreateAndLoadRewardedAd(rewardAdId4);
        _interstitialClosed ??= InterstitialClose;
        interstitial.Closed += _interstitialClosed;
        interstitial1.Closed += _interstitialClosed;
        interstitial2.Closed += _interstitialClosed;
        interstitial3.Closed += _interstitialClosed;
        interstitial4.Closed += _interstitialClosed;
        interstitial5.Closed += _interstitialClosed;
    }

    /// <summary>Creates one rewarded video for a unit, wires its events and starts loading it.</summary>
    public IRewardedAd CreateAndLoadRewardedAd(string adUnitId)
    {
        _rewardEarned ??= MoneyReward;
        _rewardClosed ??= MoneyAdClosed;
        _rewardFailed ??= FailReklMoney;
        var video = Context.Ads.CreateRewarded(adUnitId);
        video.RewardEarned += _rewardEarned;
        video.FailedToLoad += _rewardFailed;
        video.Closed += _rewardClosed;
        video.Load();
        return video;
    }

    /// <summary>
    /// Requests rewarded videos from the top tier down; a lower tier only while the one above is not ready. A tier
    /// that is not ready gets a new loading video in place of the old one, which is let go rather than destroyed: the
    /// video just watched counts as not ready while its screen is still up, and its closed event must still arrive
    /// to withdraw the offer and restart its pause.
    /// </summary>
    public void RequestMoney()
    {
        if (!Loaded(rewardVideo4)) rewardVideo4 = CreateAndLoadRewardedAd(rewardAdId4);
        if (!Loaded(rewardVideo3) && !Loaded(rewardVideo4)) rewardVideo3 = CreateAndLoadRewardedAd(rewardAdId3);
        if (!Loaded(rewardVideo2) && !Loaded(rewardVideo3)) rewardVideo2 = CreateAndLoadRewardedAd(rewardAdId2);
        if (!Loaded(rewardVideo1) && !Loaded(rewardVideo2)) rewardVideo1 = CreateAndLoadRewardedAd(rewardAdId1);
        if (!Loaded(rewardVideo) && !Loaded(rewardVideo1)) rewardVideo = CreateAndLoadRewardedAd(rewardAdId);
    }

    private static bool Loaded(IAd? ad) => ad is { IsLoaded: true };

    /// <summary>The best ready rewarded video, highest tier first; null when none is ready.</summary>
    private IRewardedAd? BestRewarded()
    {
        if (Loaded(rewardVideo4)) return rewardVideo4;
        if (Loaded(rewardVideo3)) return rewardVideo3;
        if (Loaded(rewardVideo2)) return rewardVideo2;
        if (Loaded(rewardVideo1)) return rewardVideo1;
        return Loaded(rewardVideo) ? rewardVideo : null;
    }

    private bool AnyRewardedLoaded() => BestRewarded() != null;

    /// <summary>Shows the best ready rewarded video; <paramref name="reward"/> true pays the mini-game help instead of the bonus.</summary>
    public void ShowReward(bool reward)
    {
        rewardBoool = reward;
        BestRewarded()?.Show();
    }

    /// <summary>A video was watched to its end: the bonus time and faith coins (or the mini-game help).</summary>
    public void MoneyReward(IAd sender, AdReward reward)
    {
        if (rewardBoool)
        {
            Context.Analytics.Design("rew_finish", 1);
            RemoveLosingBin();
        }
        else
        {
            Context.Analytics.Design("rew_finish", 0);
            rewardBonusTimer += 120;
            rewardTimer = rewardTimerCount;
            ActionPriceUpdate();
            ActiveActionPriceUpdate(activeActionId);
            FaithCoin(); // a held value below the offset counts as no coins before the new ones are added
            faithCoin += adsDeactivate ? AdFreeBonusCoins : BonusCoins;
            climb.AddCoinsEarned(adsDeactivate ? AdFreeBonusCoins : BonusCoins);
            SmallNotification(adsDeactivate
                ? "Время бонуса увеличено на 120с. Добавлено шесть монет судьбы!"
                : "Время бонуса увеличено на 120с. Добавлено три монеты судьбы!");
            FaithCoinUpdate();
        }
        AdsNoty.SetActive(false);
        rewardButton.SetActive(false);
        RequestMoney();
    }

    /// <summary>A video was closed: the offer is withdrawn and its pause restarts.</summary>
    public void MoneyAdClosed(IAd sender)
    {
        AdsNotyBlack.SetActive(false);
        AdsNoty.SetActive(false);
        rewardButton.SetActive(false);
        rewardShow = false;
        rewardTimer = rewardTimerCount;
    }

    /// <summary>A video failed to load; it stays not loaded and is asked for again by the cascade.</summary>
    public void FailReklMoney(IAd sender, string error)
    {
    }

    /// <summary>Whether a rewarded video can be offered.</summary>
    public bool CheckAds()
    {
        if (AnyRewardedLoaded()) rewardShow = true;
        return rewardShow;
    }

    /// <summary>Shows the video offer for 0, hides it for anything else.</summary>
    public void AdsNotyStart(int i) => AdsNoty.SetActive(i == 0);

    /// <summary>Requests interstitials from the top tier down, unless requests are out already or adverts are off.</summary>
    public void RequestInterstitial()
    {
        if (adsDeactivate || interstitialStart != 0) return;
        if (!Loaded(interstitial5)) interstitial5?.Load();
        if (!Loaded(interstitial4) && !Loaded(interstitial5)) interstitial4?.Load();
        if (!Loaded(interstitial3) && !Loaded(interstitial4)) interstitial3?.Load();
        if (!Loaded(interstitial2) && !Loaded(interstitial3)) interstitial2?.Load();
        if (!Loaded(interstitial1) && !Loaded(interstitial2)) interstitial1?.Load();
        if (!Loaded(interstitial) && !Loaded(interstitial1)) interstitial?.Load();
        interstitialStart = 1;
    }

    /// <summary>Shows the best ready interstitial once the pause has run out; the lowest tier only at its second chance.</summary>
    public void ShowInterstitial()
    {
        if (adsDeactivate || !adsStart) return;
        var (best, tier) = BestInterstitial();
        if (best != null)
        {
            ad_Second = false;
            best.Show();
            InterstitialShowing = true;
            interstitialStart = 0;
            adsStart = false;
            adsTimer = adsTimerCount;
            Context.Analytics.Design("int_start", tier);
            return;
        }
        if (!Loaded(interstitial)) return;
        if (ad_Second)
        {
            interstitial!.Show();
            InterstitialShowing = true;
            ad_Second = false;
            adsStart = false;
            interstitialStart = 0;
            adsTimer = adsTimerCount;
            Context.Analytics.Design("int_start", 0);
            return;
        }
        ad_Second = true;
        adsStart = false;
        interstitialStart = 0;
        adsTimer = 25;
        RequestInterstitial();
    }

    private (IInterstitialAd? Ad, int Tier) BestInterstitial()
    {
        if (Loaded(interstitial5)) return (interstitial5, 5);
        if (Loaded(interstitial4)) return (interstitial4, 4);
        if (Loaded(interstitial3)) return (interstitial3, 3);
        if (Loaded(interstitial2)) return (interstitial2, 2);
        if (Loaded(interstitial1)) return (interstitial1, 1);
        return (null, 0);
    }

    /// <summary>An interstitial was closed: the next batch of requests, unless one is out.</summary>
    public void InterstitialClose(IAd sender)
    {
        InterstitialShowing = false;
        if (interstitialStart == 0) RequestInterstitial();
    }

    /// <summary>
    /// Creates the banner at the bottom of the screen. Unless adverts are off, it raises the main background by the
    /// banner's room, fits the screens above it and loads the banner; the room is kept from the request on, with
    /// the frame's placeholder card in it until the banner covers it, so nothing jumps when the banner arrives. A
    /// banner of an earlier start is destroyed first, so a reconnect never leaves two strips on the screen.
    /// </summary>
    public void BannerRequest()
    {
        _bannerLoaded ??= HandleOnAdLoaded;
        if (bannerView != null)
        {
            bannerView.Loaded -= _bannerLoaded;
            bannerView.Destroy();
        }
        bannerView = Context.Ads.CreateBanner(bannerAdId, BannerPosition.Bottom);
        bannerView.Loaded += _bannerLoaded;
        if (adsDeactivate) return;
        RaiseBackground(BannerRoom);
        bannerView.Load();
    }

    /// <summary>The banner has loaded: the background stays raised above it, and the screens fitted above it.</summary>
    public void HandleOnAdLoaded(IAd sender)
    {
        if (adsDeactivate) return;
        Background.Rect.Bottom = BannerRoom;
        FitScreens();
    }

    /// <summary>
    /// The ad-free switch of the options: banner and interstitials off for good, the background back at the foot of
    /// the screen. The analytics hear of it only the first time; the message and the save come every time.
    /// </summary>
    public void DeactivateAds()
    {
        if (!adsDeactivate) Context.Analytics.Design("AdDeactivate", 1);
        adsDeactivate = true;
        RaiseBackground(0);
        bannerView?.Destroy();
        SmallNotification("Реклама отключена! \nТеперь вы можете играть без интернета!");
        BackButton(2);
        SaveGame();
    }

    /// <summary>Sets the bottom offset of both background rectangles, keeping their left offset, and fits the screens to it.</summary>
    private void RaiseBackground(float bottom)
    {
        Background.Rect.Bottom = bottom;
        Background2.Rect.Left = Background.Rect.Left;
        Background2.Rect.Bottom = bottom;
        FitScreens();
    }

    /// <summary>
    /// The screens are laid out for the whole canvas, so a raised background alone would leave the work panel, the
    /// menu bar, the foot of every list and the lower notices under the banner. Every layer the player uses is
    /// drawn smaller by one measure (<see cref="ScreenFit"/>) to the height above the background's bottom offset,
    /// top and centre kept, so the main screen, the open menu over it, the bin game and every notice keep their
    /// places relative to each other and all of them end above the banner; the frame fills the sides and the room.
    /// An unraised background gives all of them their natural size back. The win panel sizes its card by the same
    /// measure when it opens.
    /// </summary>
    private void FitScreens()
    {
        var room = Background.Rect.Bottom;
        var scale = ScreenFit.ScaleFor(room);
        // The layers' own places, taken at the first fit, while every one of them still stands where it was built.
        _fittedLayers ??=
        [
            (Background, Background.Rect.X, Background.Rect.Y),
            (pick.panel, pick.panel.Rect.X, pick.panel.Rect.Y),
            (Background.Parent!.Require(NoticesBuilder.LayerName), 0, 0),
        ];
        foreach (var (layer, x, y) in _fittedLayers) ScreenFit.Apply(layer, x, y, scale);
        MenusBuilder.Fit(MainScrollMenu, scale);
        BannerFrameBuilder.Fit(bannerFrame, room, Loaded(bannerView));
    }

    /// <summary>The bin game's hint, paid for with a video: one losing bin disappears.</summary>
    private void RemoveLosingBin()
    {
        pick.OneRemove();
    }
}
