using Forkful.Engine;
using Forkful.Script;

namespace Forkful.Ads;

/// <summary>
/// The advertising service on the desktop. In the window, ads load after a short random delay, an interstitial
/// covers the window for a few seconds (every second one a video, whose close button works only after
/// <see cref="VideoCloseDelaySeconds"/>; a still one closes at once), and a rewarded video counts down and reports its reward from a timer
/// thread when it ends; closing either early pays nothing. In scripted runs ads load at once (unless switched
/// off) and a full-screen ad stays until the script finishes or closes it. While one is in view the host holds
/// the game. Malformed ids are logged once and their ads never load.
/// </summary>
internal sealed class AdSimulator : IAdService, IAdsControl, IDisposable
{
    /// <summary>How long an interstitial stays in the window when not closed.</summary>
    public const double InterstitialSeconds = 5;

    /// <summary>How long a video interstitial plays before its close button works.</summary>
    public const double VideoCloseDelaySeconds = 2;

    /// <summary>How long a rewarded video runs to its reward.</summary>
    public const double VideoSeconds = 6;

    /// <summary>The shortest load in the window.</summary>
    public const double MinLoadSeconds = 0.6;

    /// <summary>The longest load in the window.</summary>
    public const double MaxLoadSeconds = 2.5;

    private readonly Lock _gate = new();
    private readonly GameLog _log;
    private readonly bool _scripted;
    private readonly Random _random;
    private readonly HashSet<string> _warned = [];
    private readonly SimulatedRewardedVideo _video;
    private SimulatedBanner? _banner;
    private SimulatedInterstitial? _interstitial;
    private bool _initialised;
    private bool _appIdOk;
    private bool _ready = true;
    private double _now;
    private FullScreenAd _inView;
    private bool _inViewIsVideo;
    private double _inViewSince;
    private int _showNumber;
    private Timer? _videoTimer;
    private int _interstitialsShown;
    private int _videosShown;
    private int _rewardsEarned;
    private bool _disposed;

    /// <summary>A simulator that logs to <paramref name="log"/>; scripted ones run on simulated time, window ones on real time.</summary>
    public AdSimulator(GameLog log, bool scripted, int seed)
    {
        _log = log;
        _scripted = scripted;
        _random = new Random(seed);
        _video = new SimulatedRewardedVideo(this);
    }

    /// <inheritdoc />
    public IRewardedVideoAd RewardedVideo => _video;

    /// <summary>True while a full-screen ad is in view: the game is held and taps go to the ad.</summary>
    public bool HoldsGame
    {
        get
        {
            lock (_gate)
            {
                return _inView != FullScreenAd.None;
            }
        }
    }

    /// <summary>What is on the screen now.</summary>
    public AdScreen Screen
    {
        get
        {
            lock (_gate)
            {
                var banner = _banner is { Shown: true } && IsLoadedLocked(_banner, spendable: false);
                var length = _inView == FullScreenAd.Rewarded ? VideoSeconds : InterstitialSeconds;
                var ran = _now - _inViewSince;
                int? left = _inView switch
                {
                    FullScreenAd.None => null,
                    FullScreenAd.Interstitial when _scripted => null,
                    _ => Math.Max(1, (int)Math.Ceiling(length - ran)),
                };
                var closeIn = _inView == FullScreenAd.Interstitial && _inViewIsVideo ? Math.Max(0, VideoCloseDelaySeconds - ran) : 0;
                return new AdScreen(banner, _inView, left, _inView == FullScreenAd.None ? 0f : (float)Math.Clamp(ran / length, 0, 1))
                {
                    BannerStrip = banner || (_banner is { Shown: true } && _ready && _initialised && _appIdOk && _banner.UnitOk),
                    IsVideo = _inView == FullScreenAd.Rewarded || _inViewIsVideo,
                    CloseIn = (float)closeIn,
                };
            }
        }
    }

    /// <inheritdoc />
    public IReadOnlyDictionary<string, object?> State
    {
        get
        {
            lock (_gate)
            {
                return new Dictionary<string, object?>
                {
                    ["adsReady"] = _ready,
                    ["initialised"] = _initialised,
                    ["banner"] = _banner is { Shown: true } && IsLoadedLocked(_banner, spendable: false) ? "shown" : StateOf(_banner),
                    ["interstitial"] = StateOf(_interstitial),
                    ["rewarded"] = StateOf(_video),
                    ["inView"] = _inView switch
                    {
                        FullScreenAd.Interstitial => "interstitial",
                        FullScreenAd.Rewarded => "rewarded",
                        _ => null,
                    },
                    ["interstitialsShown"] = _interstitialsShown,
                    ["videosShown"] = _videosShown,
                    ["rewardsEarned"] = _rewardsEarned,
                };
            }
        }
    }

    // ---- The service ----

    /// <inheritdoc />
    public void Initialize(string appId)
    {
        lock (_gate)
        {
            _initialised = true;
            _appIdOk = AdIdForm.IsAppId(appId);
            if (!_appIdOk)
            {
                WarnOnce($"ads: the application id '{appId}' is not of the form {AdIdForm.AppIdForm}: the service shows no ads");
            }
        }
    }

    /// <inheritdoc />
    public IBannerAd CreateBanner(string adUnitId)
    {
        lock (_gate)
        {
            _banner = new SimulatedBanner(this);
            CheckUnit(_banner, adUnitId);
            return _banner;
        }
    }

    /// <inheritdoc />
    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        lock (_gate)
        {
            _interstitial = new SimulatedInterstitial(this);
            CheckUnit(_interstitial, adUnitId);
            return _interstitial;
        }
    }

    /// <summary>Starts loading an ad: at once in scripts, after a short random delay in the window.</summary>
    public void Load(SimulatedAd ad)
    {
        lock (_gate)
        {
            ad.ReadyAt = _now + (_scripted ? 0 : MinLoadSeconds + (_random.NextDouble() * (MaxLoadSeconds - MinLoadSeconds)));
            ad.Spent = false;
        }
    }

    /// <summary>Starts loading the rewarded video for an ad unit.</summary>
    public void Load(SimulatedRewardedVideo video, string adUnitId)
    {
        lock (_gate)
        {
            CheckUnit(video, adUnitId);
        }

        Load(video);
    }

    /// <summary>True when the ad has loaded and not been shown.</summary>
    public bool IsLoaded(SimulatedAd ad)
    {
        lock (_gate)
        {
            return IsLoadedLocked(ad, spendable: true);
        }
    }

    /// <summary>Shows the banner; it appears once loaded.</summary>
    public void ShowBanner(SimulatedBanner banner)
    {
        lock (_gate)
        {
            banner.Shown = true;
        }
    }

    /// <summary>Puts a loaded full-screen ad in view; nothing happens when it is not loaded or another one is in view.</summary>
    public void ShowFullScreen(SimulatedAd ad, FullScreenAd kind)
    {
        lock (_gate)
        {
            if (_disposed || _inView != FullScreenAd.None || !IsLoadedLocked(ad, spendable: true))
            {
                return;
            }

            ad.Spent = true;
            _inView = kind;
            _inViewSince = _now;
            _showNumber++;
            if (kind == FullScreenAd.Interstitial)
            {
                // Scripts close their ads when they like, so only the window alternates still and video ones.
                _interstitialsShown++;
                _inViewIsVideo = !_scripted && _interstitialsShown % 2 == 0;
                return;
            }

            _videosShown++;
            if (!_scripted)
            {
                // The window's video ends on a timer thread, as a real service's notification may arrive.
                _videoTimer = new Timer(OnVideoEnded, _showNumber, TimeSpan.FromSeconds(VideoSeconds), Timeout.InfiniteTimeSpan);
            }
        }
    }

    // ---- What the host and scripts do ----

    /// <summary>Lets the service's time run on by a frame; in the window an interstitial ends once its time is up.</summary>
    public void Advance(float seconds)
    {
        lock (_gate)
        {
            _now += Math.Max(0f, seconds);
            if (!_scripted && _inView == FullScreenAd.Interstitial && _now - _inViewSince >= InterstitialSeconds)
            {
                EndShowLocked(rewarded: false);
            }
        }
    }

    /// <inheritdoc />
    public void SetLoaded(bool loaded)
    {
        lock (_gate)
        {
            _ready = loaded;
        }
    }

    /// <inheritdoc />
    public bool Finish()
    {
        FullScreenAd ended;
        lock (_gate)
        {
            ended = _inView;
            if (ended != FullScreenAd.None)
            {
                EndShowLocked(rewarded: ended == FullScreenAd.Rewarded);
            }
        }

        if (ended == FullScreenAd.Rewarded)
        {
            _video.RaiseRewarded();
        }

        return ended != FullScreenAd.None;
    }

    /// <inheritdoc />
    public bool Close()
    {
        lock (_gate)
        {
            if (_inView == FullScreenAd.None || (_inView == FullScreenAd.Interstitial && _inViewIsVideo && _now - _inViewSince < VideoCloseDelaySeconds))
            {
                return false;
            }

            EndShowLocked(rewarded: false);
            return true;
        }
    }

    /// <summary>Stops the video timer; a video in view then never rewards.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _videoTimer?.Dispose();
            _videoTimer = null;
        }
    }

    // ---- Inside the lock ----

    private void OnVideoEnded(object? state)
    {
        lock (_gate)
        {
            // A video closed early, or already replaced by a later one, earns nothing.
            if (_disposed || _inView != FullScreenAd.Rewarded || _showNumber != (int)state!)
            {
                return;
            }

            EndShowLocked(rewarded: true);
        }

        _video.RaiseRewarded();
    }

    private void EndShowLocked(bool rewarded)
    {
        _inView = FullScreenAd.None;
        _inViewIsVideo = false;
        _videoTimer?.Dispose();
        _videoTimer = null;
        if (rewarded)
        {
            _rewardsEarned++;
        }
    }

    private bool IsLoadedLocked(SimulatedAd ad, bool spendable) =>
        _initialised && _appIdOk && _ready && ad.UnitOk && ad.ReadyAt is { } at && _now >= at && !(spendable && ad.Spent);

    private string StateOf(SimulatedAd? ad)
    {
        if (ad is null || ad.ReadyAt is null)
        {
            return "none";
        }

        if (!ad.UnitOk || (_initialised && !_appIdOk))
        {
            return "failed";
        }

        if (ad.Spent)
        {
            return "none";
        }

        return IsLoadedLocked(ad, spendable: true) ? "loaded" : "loading";
    }

    private void CheckUnit(SimulatedAd ad, string adUnitId)
    {
        ad.UnitOk = AdIdForm.IsUnitId(adUnitId);
        if (!ad.UnitOk)
        {
            WarnOnce($"ads: the {ad.Kind} ad unit id '{adUnitId}' is not of the form {AdIdForm.UnitIdForm}: no {ad.Kind} ads will load");
        }
    }

    private void WarnOnce(string message)
    {
        if (_warned.Add(message))
        {
            _log.Warn(message);
        }
    }
}
