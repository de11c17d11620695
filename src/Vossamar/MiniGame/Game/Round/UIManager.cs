using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Aquarium.Features;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Boxes;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// The arena's round controller and heads-up display: the home screen with its energy and crystals,
/// one energy per round, the 75-second timer, the leaderboard with its crowns, the kill counter,
/// the death with its revive offer, the win when the timer runs out, the end of the round and the
/// way back to the aquarium.
/// </summary>
public class UIManager : SingletonCorvier<UIManager>
{
    public const float RoundSeconds = 75f;
    /// <summary>Real seconds between the player's death and the revive offer.</summary>
    public const float DeathDelaySeconds = 2.5f;
    /// <summary>Real seconds the revive offer stays open.</summary>
    public const float ReviveSeconds = 2.5f;
    /// <summary>Seconds left on the offer when the no-thanks button appears.</summary>
    public const float NoThanksAt = 1.25f;
    /// <summary>Real seconds between the timer running out and the win.</summary>
    public const float WinDelaySeconds = 3.25f;
    public const float EnergyCheckSeconds = 0.1f;
    public const string AquariumScene = "fishGame";

    public GameObject? transitionPopup;
    public Canvas? mainCanvas;
    public Camera? cameraUI;
    public Text? timeText;
    public Text? KilledText;
    public GameObject? winUI;
    public GameObject? loseUI;
    public GameObject? homeUI;
    public MatchingPanel? matchingPanel;
    public LeaderboardItem[] leaderboardItems = Array.Empty<LeaderboardItem>();
    public Image? circle;
    public Button? noTksBtn;
    public Button? noAdsBtn;
    public ParticleEmitter? winCup;
    public Button? btnShowSetting;
    public Button? btnPause;
    public Button? btnShowShop;
    public GameObject? energyBarUI;
    public GameObject? diamondBarUI;
    public GameObject? popUpBuyEnergyGemUI;
    public Button? playBtn;
    public Button? adsGetEnergyBtn;
    public bool isWin;
    public bool endGame;
    /// <summary>Seconds left in the round.</summary>
    public float time = RoundSeconds;
    /// <summary>Best 1-based rank the player reached this round; -1 before the first leaderboard pass.</summary>
    public int playerHighestRank = -1;
    /// <summary>Combo banners, shown by the fish bodies.</summary>
    public List<GameObject> comboKill = new();
    public string pubStr = "";
    public TimerHandle? reviveCountdown;

    // The one way a round ends; once it has, nothing else may end it again or win it.
    private bool roundEnded;
    private bool reviveOfferOpen;
    private float reviveRemaining;
    private double reviveLastTick;
    // A revive video asked for while the offer was open, not yet closed or rewarded.
    private bool reviveVideoPending;
    // Which offer a video reward belongs to: a reward arriving after its offer closed pays nothing.
    private int reviveOfferTicket;
    private TimerHandle? deathDelay;
    private TimerHandle? winDelay;

    // Texts kept so the labels are rebuilt only when what they show changes.
    private Text? energyNum, energyTime, diamondNum, energyVideoNum, energyVideoLeft;
    private GameObject? energyTimerIcon;
    private int shownEnergy = int.MinValue, shownCrystals = int.MinValue, shownVideosLeft = int.MinValue;
    private int shownRemaining = int.MinValue, shownSecond = int.MinValue, shownKills = int.MinValue;
    // The round timer's texts, one per whole second of the round, made once.
    private string[] timerTexts = Array.Empty<string>();
    private FishIO?[] shownRowFish = Array.Empty<FishIO?>();
    private int[] shownRowPoints = Array.Empty<int>();
    private string[] shownRowNames = Array.Empty<string>();

    protected internal override void Start()
    {
        Arena.Topics.AddObserver(ArenaTopics.ON_PLAYER_DIE, OnPlayerDie);
        if (btnShowSetting.IsAlive()) btnShowSetting.OnClick.AddListener(ShowSetting);
        if (btnPause.IsAlive()) btnPause.OnClick.AddListener(ShowPause);
        if (btnShowShop.IsAlive()) btnShowShop.OnClick.AddListener(ShowShop);
        if (noTksBtn.IsAlive()) noTksBtn.OnClick.AddListener(OnRestart);
        if (noAdsBtn.IsAlive()) noAdsBtn.OnClick.AddListener(OnClickNoAdsBtn);

        if (noAdsBtn.IsAlive()) noAdsBtn.GameObject.SetActive(!AdsRemoved());
        if (winCup.IsAlive()) winCup.GameObject.SetActive(false);
        FindBarTexts();

        if (GameController.isRetry)
        {
            GameController.isRetry = false;
            // Only a round that really started leaves the home screen; without energy the player
            // stays home with the video button rather than on an empty arena.
            if (TryStartRound())
            {
                if (cameraUI.IsAlive()) cameraUI.GameObject.SetActive(false);
                if (mainCanvas.IsAlive()) mainCanvas.Enabled = true;
            }
        }
        ShowKilledInGame(0);
        InvokeRepeating(nameof(checkMiniGameEnergy), EnergyCheckSeconds, EnergyCheckSeconds);
        refreshGameUI();
    }

    protected internal override void OnDestroy()
    {
        Arena.Topics.RemoveObserver(ArenaTopics.ON_PLAYER_DIE, OnPlayerDie);
        CancelInvoke(nameof(checkMiniGameEnergy));
        StopReviveCountdown();
    }

    private static bool AdsRemoved()
    {
        var ads = Ads.Instance;
        return ads.IsAlive() ? ads.isRemoveAds : Prefs.GetInt(Ads.RemoveAdsKey, 0) == 1;
    }

    private void FindBarTexts()
    {
        energyNum = Child<Text>(energyBarUI, "numTxt");
        energyTimerIcon = energyBarUI.IsAlive() ? energyBarUI.Transform.Find("TimerIcon")?.GameObject : null;
        energyTime = Child<Text>(energyBarUI, "TimerIcon/Time");
        diamondNum = Child<Text>(diamondBarUI, "numTxt");
        var adsButton = adsGetEnergyBtn.IsAlive() ? adsGetEnergyBtn.GameObject : null;
        energyVideoNum = Child<Text>(adsButton, "EnergyIcon/energyGetNum");
        energyVideoLeft = Child<Text>(adsButton, "Ads/num");
    }

    private static T? Child<T>(GameObject? root, string path) where T : Component
    {
        if (!root.IsAlive()) return null;
        var t = root.Transform.Find(path);
        return t != null ? t.GameObject.GetComponent<T>() : null;
    }

    private static void SetText(GameObject? root, string path, string value)
    {
        var text = Child<Text>(root, path);
        if (text != null) text.Value = value;
    }

    private static GameController? Hub => Arena.Hub;

    // ---- labels ----

    public static string KillLabel() => Localization.Language switch
    {
        SystemLanguage.Korean => "사망:",
        SystemLanguage.Japanese => "殺された:",
        _ => "Killed:",
    };

    public static string TimeLabel() => Localization.Language switch
    {
        SystemLanguage.Korean => "시간",
        SystemLanguage.Japanese => "時間",
        _ => "Time",
    };

    /// <summary>The kill counter: the label of the system language, then the number.</summary>
    public void ShowKilledInGame(int kills)
    {
        if (!KilledText.IsAlive() || kills == shownKills) return;
        shownKills = kills;
        pubStr = KillLabel() + kills.ToString(CultureInfo.InvariantCulture);
        KilledText.Value = pubStr;
    }

    /// <summary>The round timer's text for <paramref name="secondsLeft"/>: minutes with a leading 0, seconds with two digits.</summary>
    public static string TimerText(float secondsLeft)
    {
        int s = (int)secondsLeft;
        if (s < 0) s = 0;
        int m = s / 60, r = s % 60;
        return TimeLabel() + (r > 9
            ? string.Format(CultureInfo.InvariantCulture, " : 0{0} : {1}", m, r)
            : string.Format(CultureInfo.InvariantCulture, " : 0{0} : 0{1}", m, r));
    }

    /// <summary>"mm:ss" until the next energy point, for a regeneration period that began <paramref name="elapsedSeconds"/> ago.</summary>
    public static string EnergyCountdownText(double elapsedSeconds)
    {
        int remaining = RemainingEnergySeconds(elapsedSeconds);
        var span = TimeSpan.FromSeconds(remaining);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }

    public static int RemainingEnergySeconds(double elapsedSeconds)
    {
        int interval = Main.miniGameGetFreeEnergyInterval;
        if (interval <= 0) return 0;
        return interval - (int)Math.Floor(elapsedSeconds % interval);
    }

    // ---- the home screen ----

    /// <summary>The play button: starts a round when there is energy.</summary>
    public void OnStartPlay() => TryStartRound();

    /// <summary>Spends one energy and opens the matchmaking; false (and nothing changed) without energy.</summary>
    private bool TryStartRound()
    {
        if (Main.miniGameEnergy < Main.miniGameEnergyCost) return false;
        Main.miniGameEnergy -= Main.miniGameEnergyCost;
        time = RoundSeconds;
        if (matchingPanel.IsAlive()) matchingPanel.Init();
        if (homeUI.IsAlive()) homeUI.SetActive(false);
        if (cameraUI.IsAlive()) cameraUI.GameObject.SetActive(false);
        if (mainCanvas.IsAlive()) mainCanvas.Enabled = true;
        LogEvents.PlayMiniGamesBattles();
        refreshGameUI();
        return true;
    }

    /// <summary>Energy, crystals and the energy-video texts.</summary>
    public void refreshGameUI()
    {
        int energy = Main.miniGameEnergy;
        if (energyNum != null && energy != shownEnergy)
        {
            shownEnergy = energy;
            energyNum.Value = energy.ToString(CultureInfo.InvariantCulture) + "/" + Main.miniGameMaxFreeEnergy.ToString(CultureInfo.InvariantCulture);
        }
        int crystals = Main.crystals;
        if (diamondNum != null && crystals != shownCrystals)
        {
            shownCrystals = crystals;
            diamondNum.Value = crystals.ToString(CultureInfo.InvariantCulture);
        }
        if (adsGetEnergyBtn.IsAlive() && adsGetEnergyBtn.GameObject.ActiveSelf)
        {
            int left = Main.miniGameMaxFreeAdsNum - Main.miniGameEnergyWatchAdsNum;
            if (left != shownVideosLeft)
            {
                shownVideosLeft = left;
                if (energyVideoNum != null) energyVideoNum.Value = EnergyVideoAmountText();
                if (energyVideoLeft != null) energyVideoLeft.Value = string.Format(CultureInfo.InvariantCulture, "({0:G}/{1:G})", left, Main.miniGameMaxFreeAdsNum);
            }
        }
    }

    /// <summary>What one energy video gives, as the button shows it ("x15").</summary>
    public static string EnergyVideoAmountText() => "x" + EnergyPerVideo.ToString(CultureInfo.InvariantCulture);

    public static int EnergyPerVideo => Main.miniGameMaxFreeAdsNum > 0 ? Main.miniGameMaxFreeEnergy / Main.miniGameMaxFreeAdsNum : 0;

    /// <summary>Every 0.1 s: the countdown to the next energy point, and play or video button by the energy.</summary>
    public void checkMiniGameEnergy()
    {
        int energy = Main.miniGameEnergy;
        if (energy < Main.miniGameMaxFreeEnergy)
        {
            if (energyTimerIcon.IsAlive() && !energyTimerIcon.ActiveSelf) energyTimerIcon.SetActive(true);
            double elapsed = (Clock.Now - Main.miniGemeEnergyTimestamp).TotalSeconds;
            int remaining = RemainingEnergySeconds(elapsed);
            // The text is made only while the bar can be seen: in a round the home screen is away.
            if (energyTime != null && remaining != shownRemaining && energyTime.GameObject.ActiveInHierarchy)
            {
                shownRemaining = remaining;
                energyTime.Value = EnergyCountdownText(elapsed);
            }
        }
        else if (energyTimerIcon.IsAlive() && energyTimerIcon.ActiveSelf) energyTimerIcon.SetActive(false);

        bool empty = energy < Main.miniGameEnergyCost;
        if (adsGetEnergyBtn.IsAlive() && adsGetEnergyBtn.GameObject.ActiveSelf != empty)
        {
            adsGetEnergyBtn.GameObject.SetActive(empty);
            shownVideosLeft = int.MinValue;
        }
        if (playBtn.IsAlive() && playBtn.GameObject.ActiveSelf == empty) playBtn.GameObject.SetActive(!empty);
        refreshGameUI();
    }

    public void OnClickGetMoreEnergyByGemUI()
    {
        if (!popUpBuyEnergyGemUI.IsAlive()) return;
        popUpBuyEnergyGemUI.SetActive(true);
        SetText(popUpBuyEnergyGemUI, "energyNumTxt", "x" + Main.miniGameMaxFreeEnergy.ToString(CultureInfo.InvariantCulture));
        SetText(popUpBuyEnergyGemUI, "ButtonYes/gemNum", Main.miniGameGetEnergyByGemNum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Closes the buy-energy popup without buying.</summary>
    public void OnClickCloseEnergyByGemUI()
    {
        if (popUpBuyEnergyGemUI.IsAlive()) popUpBuyEnergyGemUI.SetActive(false);
    }

    public void OnClickMoreEnergyByGemBtn()
    {
        int price = Main.miniGameGetEnergyByGemNum;
        if (Main.crystals < price) return;
        Main.crystals -= price;
        Main.miniGameEnergy += Main.miniGameMaxFreeEnergy;
        LogEvents.PlayMiniGamesGemGetEnergy(price);
        PlayAquariumClip(collect: true, 1f);
        refreshGameUI();
        if (popUpBuyEnergyGemUI.IsAlive()) popUpBuyEnergyGemUI.SetActive(false);
    }

    public void OnClickGetMoreEnergyByAds()
    {
        if (Main.miniGameEnergy > 0) return;
        if (Main.miniGameEnergyWatchAdsNum >= Main.miniGameMaxFreeAdsNum) return;
        if (!Ads.CanShowRewarded(AdRewardSource.MiniGameEngeryGetAds)) return;
        Ads.ShowRewarded(OnEnergyVideoReward);
    }

    private void OnEnergyVideoReward()
    {
        LogEvents.AdShownRewarded(AdRewardSource.MiniGameEngeryGetAds);
        Main.miniGameEnergy = Math.Min(Main.miniGameEnergy + EnergyPerVideo, Main.miniGameMaxFreeEnergy);
        Main.miniGameEnergyWatchAdsNum += 1;
        if (this.IsAlive()) refreshGameUI();
    }

    public void OnClickNoAdsBtn()
    {
        var purchaser = Purchaser.Instance;
        if (purchaser.IsAlive()) purchaser.BuyConsumablePack(Purchaser.RemoveAdsIndex);
        PlayAquariumClip(collect: false, 0.2f);
        Log.Info("click no ads btn ");
    }

    /// <summary>The remove-ads completion of the mini-game's own store facade (no purchase flow calls it today).</summary>
    public void OnNoAdsDone(bool ok)
    {
        if (ok)
        {
            Hub?.RemoveAds();
            if (noAdsBtn.IsAlive()) noAdsBtn.GameObject.SetActive(false);
        }
        Log.Info("Remove ads " + (ok ? "done" : "not done"));
    }

    // Settings, pause and shop boxes belong to the later boxes; until they exist the buttons are not placed.
    public void ShowSetting() => Log.Info("Settings box not available");

    public void ShowPause() => Log.Info("Pause box not available");

    public void ShowShop() => Log.Info("Shop box not available");

    private static void PlayAquariumClip(bool collect, float volume)
    {
        var sound = SoundBase.Instance;
        if (!sound.IsAlive()) return;
        SoundBase.PlayOneShot(collect ? sound.collect : sound.click, volume);
    }

    // ---- the round ----

    protected internal override void Update()
    {
        var hub = Hub;
        if (hub == null || hub.gameState != GameState.PLAYING || endGame || time <= 0f) return;
        time -= Time.DeltaTime;
        int s = time > 0f ? (int)time : 0;
        if (timeText.IsAlive() && s != shownSecond)
        {
            shownSecond = s;
            if (timerTexts.Length == 0)
            {
                timerTexts = new string[(int)RoundSeconds + 1];
                for (int i = 0; i < timerTexts.Length; i++) timerTexts[i] = TimerText(i);
            }
            timeText.Value = s < timerTexts.Length ? timerTexts[s] : TimerText(time);
        }
        if (time > 0f) return;

        endGame = true;
        hub.gameState = GameState.NORMAL;
        if (hub.isWin) return;
        if (PlayerIsDown())
        {
            // Time ran out while the player lay dead or was being offered a revive: that is no win.
            EndRound();
            return;
        }
        if (winCup.IsAlive())
        {
            winCup.GameObject.SetActive(true);
            winCup.Play();
        }
        winDelay = Scheduler.After(WinDelaySeconds, WinStep, this, realTime: true);
    }

    /// <summary>Whether the player's fish is dead (or its death is being dealt with) right now.</summary>
    private bool PlayerIsDown()
    {
        if (reviveOfferOpen || (deathDelay != null && !deathDelay.IsCancelled)) return true;
        var player = EngineObject.FindObjectOfType<PlayerController>(includeInactive: true);
        return player.IsAlive() && player.IsDead;
    }

    /// <summary>The round is won by surviving the timer.</summary>
    private void WinStep()
    {
        if (roundEnded) return;
        roundEnded = true;
        var hub = Hub;
        if (hub.IsAlive()) hub.isWin = true;
        Arena.Topics.Notify(ArenaTopics.ON_END_GAME);
        EndGameBox.Setup()?.Show();
        DataManager.LevelPlayer += 1;
        HideAllFish();
        StopReviveCountdown();
    }

    /// <summary>Ends the round as a loss, once: the end box, the round state back to normal, the fish hidden.</summary>
    private void EndRound()
    {
        if (roundEnded) return;
        roundEnded = true;
        endGame = true;
        deathDelay?.Cancel();
        CloseReviveOffer();
        EndGameBox.Setup()?.Show();
        var hub = Hub;
        if (hub.IsAlive()) hub.gameState = GameState.NORMAL;
        HideAllFish();
    }

    /// <summary>Whether the round has ended (won or lost); nothing ends it a second time.</summary>
    public bool RoundEnded => roundEnded;

    private static void HideAllFish()
    {
        var spawner = SpawnLevelController.Instance;
        if (!spawner.IsAlive()) return;
        var all = spawner.allFish;
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsAlive()) all[i].GameObject.SetActive(false);
    }

    /// <summary>After every per-frame update: the leaderboard rows, the crowns and the player's best rank.</summary>
    protected internal override void LateUpdate()
    {
        var hub = Hub;
        if (hub == null || hub.gameState != GameState.PLAYING) return;
        var spawner = SpawnLevelController.Instance;
        if (!spawner.IsAlive()) return;
        var all = spawner.allFish;
        EnsureRowCache();
        for (int i = 0; i < leaderboardItems.Length && i < all.Count; i++)
        {
            var fish = all[i];
            if (!fish.IsAlive()) continue;
            var row = leaderboardItems[i];
            if (row.IsAlive() && (shownRowFish[i] != fish || shownRowPoints[i] != fish.point || !ReferenceEquals(shownRowNames[i], fish.FishName)))
            {
                shownRowFish[i] = fish;
                shownRowPoints[i] = fish.point;
                shownRowNames[i] = fish.FishName;
                row.SetData(fish.FishName, fish.point.ToString(CultureInfo.InvariantCulture), false);
            }
            if (fish.point > 0 && fish.crowns.IsAlive()) fish.crowns.SetActiveCrown(i);
            if (fish is PlayerController && (playerHighestRank == -1 || i < playerHighestRank))
                playerHighestRank = i + 1;
        }
    }

    private void EnsureRowCache()
    {
        int n = leaderboardItems.Length;
        if (shownRowFish.Length == n) return;
        shownRowFish = new FishIO?[n];
        shownRowPoints = new int[n];
        shownRowNames = new string[n];
    }

    // ---- death and revive ----

    public void OnPlayerDie(object? payload)
    {
        // A death after the timer ran out changes nothing: that round is already decided.
        if (endGame || roundEnded) return;
        isWin = false;
        AnalyticsManager.instance?.LogLevelFailEvent(DataManager.LevelPlayer.ToString(CultureInfo.InvariantCulture));
        deathDelay?.Cancel();
        deathDelay = Scheduler.After(DeathDelaySeconds, ReviveOfferStep, this, realTime: true);
    }

    private void ReviveOfferStep()
    {
        deathDelay = null;
        if (roundEnded || endGame) return;
        if (loseUI.IsAlive()) loseUI.SetActive(true);
        SetText(loseUI, "ButtonGemRevive/gem/num", Main.miniGameReviveGemCost.ToString(CultureInfo.InvariantCulture));
        if (circle.IsAlive()) circle.FillAmount = 1f;
        reviveRemaining = ReviveSeconds;

        var config = RemoteConfigControl.Current;
        if (config.Revive_Ads_Is_On > 0 && DataManager.LastTimeShowAdsRevive.AddSeconds(config.Revive_Ads_Cooldown) < Clock.Now)
        {
            reviveOfferOpen = true;
            reviveOfferTicket++;
            reviveVideoPending = false;
            if (noTksBtn.IsAlive()) noTksBtn.GameObject.SetActive(false);
            reviveLastTick = Time.RealtimeSinceStartupPrecise;
            StopReviveCountdown();
            reviveCountdown = Scheduler.Every(1f / 60f, CountdownTick, this, realTime: true);
            return;
        }
        if (loseUI.IsAlive()) loseUI.SetActive(false);
        EndRound();
    }

    /// <summary>
    /// The revive offer's clock, in real time whatever the time scale. While a revive video the
    /// player asked for is on screen, the offer does not end; it ends (if its time is up) once the
    /// video has closed without paying.
    /// </summary>
    private void CountdownTick()
    {
        if (!reviveOfferOpen) return;
        double now = Time.RealtimeSinceStartupPrecise;
        float step = (float)(now - reviveLastTick);
        reviveLastTick = now;
        if (reviveRemaining >= 0f)
        {
            reviveRemaining -= step;
            if (circle.IsAlive()) circle.FillAmount = Math.Max(0f, reviveRemaining / ReviveSeconds);
            if (reviveRemaining <= NoThanksAt && noTksBtn.IsAlive() && !noTksBtn.GameObject.ActiveSelf) noTksBtn.GameObject.SetActive(true);
        }
        if (reviveVideoPending)
        {
            if (Ads.isShowingAds) return;
            reviveVideoPending = false;
        }
        if (reviveRemaining < 0f) EndRound();
    }

    /// <summary>Seconds left on the open revive offer.</summary>
    public float ReviveRemaining => reviveRemaining;

    public bool ReviveOfferOpen => reviveOfferOpen;

    private void StopReviveCountdown()
    {
        reviveCountdown?.Cancel();
        reviveCountdown = null;
    }

    private void CloseReviveOffer()
    {
        StopReviveCountdown();
        reviveOfferOpen = false;
        reviveVideoPending = false;
        if (loseUI.IsAlive()) loseUI.SetActive(false);
        if (noTksBtn.IsAlive()) noTksBtn.GameObject.SetActive(false);
    }

    /// <summary>No thanks: the round ends as a loss at once.</summary>
    public void OnRestart()
    {
        if (noTksBtn.IsAlive()) noTksBtn.GameObject.SetActive(false);
        EndRound();
    }

    public void OnClickGemRevive()
    {
        if (!reviveOfferOpen || roundEnded) return;
        if (Main.crystals < Main.miniGameReviveGemCost) return;
        Main.crystals -= Main.miniGameReviveGemCost;
        Revive();
        PlayAquariumClip(collect: true, 1f);
        refreshGameUI();
    }

    public void OnClickRevive()
    {
        var config = RemoteConfigControl.Current;
        if (config.Revive_Ads_Is_On < 1 || !reviveOfferOpen || roundEnded) return;
        if (DataManager.LastTimeShowAdsRevive.AddSeconds(config.Revive_Ads_Cooldown) < Clock.Now
            && Ads.CanShowRewarded(AdRewardSource.Revive))
        {
            int ticket = reviveOfferTicket;
            Ads.ShowRewarded(() => OnReviveVideoReward(ticket));
            reviveVideoPending = Ads.isShowingAds;
        }
    }

    private void OnReviveVideoReward(int ticket)
    {
        // The offer this video was for has closed (declined, expired, or the round is over): no revive.
        if (!this.IsAlive() || roundEnded || !reviveOfferOpen || ticket != reviveOfferTicket) return;
        LogEvents.AdShownRewarded(AdRewardSource.Revive);
        Revive();
    }

    private void Revive()
    {
        CloseReviveOffer();
        Arena.Topics.Notify(ArenaTopics.ON_PLAYER_REVIVE);
        DataManager.LastTimeShowAdsRevive = Clock.Now;
    }

    // ---- leaving ----

    public void onClickBackToAqura()
    {
        Screen.AutorotateToPortrait = true;
        Screen.AutorotateToPortraitUpsideDown = true;
        Screen.AutorotateToLandscapeLeft = false;
        Screen.AutorotateToLandscapeRight = false;
        var music = SingletonCorvier<MusicManager>.Instance ?? Hub?.musicManager;
        if (music.IsAlive())
        {
            music.TurnSoundVolune(false);
            music.TurnMusicVolune(false);
        }
        var ads = Ads.Instance;
        if (ads.IsAlive()) ads.ShowBanner(true);
        Screen.SetOrientation(ScreenOrientation.Portrait);
        SceneManager.LoadScene(AquariumScene);
    }

    /// <summary>The end-screen interstitial rule by rounds played, bands tried in order.</summary>
    public bool CheckShowInterAds() => CheckShowInterAds(RemoteConfigControl.Current, DataManager.TimePlay, DataManager.LastTimeShowInterAds, Clock.Now);

    public static bool CheckShowInterAds(RemoteConfigControl c, int n, DateTime last, DateTime now)
    {
        if (Band(c.WinScreen_1_3_Active_level_x, c.WinScreen_1_3_to_Level, c.WinScreen_1_3_Cooldown, c.WinScreen_1_3_IsOn, n, last, now, out var a)) return a;
        if (Band(c.WinScreen_4_12_Active_level_x, c.WinScreen_4_12_to_Level, c.WinScreen_4_12_Cooldown, c.WinScreen_4_12_IsOn, n, last, now, out a)) return a;
        if (Band(c.WinScreen_13_20_Active_level_x, c.WinScreen_13_20_to_Level, c.WinScreen_13_20_Cooldown, c.WinScreen_13_20_IsOn, n, last, now, out a)) return a;
        if (n >= c.WinScreen_21_Active_level_x) return last.AddSeconds(c.WinScreen_21_Cooldown) < now && c.WinScreen_21_IsOn > 0;
        return false;
    }

    private static bool Band(int from, int to, int cooldown, int isOn, int n, DateTime last, DateTime now, out bool answer)
    {
        answer = false;
        if (n < from || n > to || !(last.AddSeconds(cooldown) < now)) return false;
        answer = isOn > 0;
        return true;
    }
}
