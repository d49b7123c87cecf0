namespace Forkful.Engine;

/// <summary>
/// The rewarded-video object as the game sees it: it listens once to the service's notification, from whatever
/// thread that comes, and raises its own on the main thread when the world next drains its queue.
/// </summary>
internal sealed class MainThreadRewardedVideo : IRewardedVideoAd
{
    private readonly IRewardedVideoAd _inner;
    private readonly MainThreadQueue _queue;
    private readonly Action _raise;

    public MainThreadRewardedVideo(IRewardedVideoAd inner, MainThreadQueue queue)
    {
        _inner = inner;
        _queue = queue;
        _raise = () => Rewarded?.Invoke();
        _inner.Rewarded += OnServiceRewarded;
    }

    // Added to and raised on the main thread only.
    public event Action? Rewarded;

    public bool IsLoaded => _inner.IsLoaded;

    /// <summary>How many handlers the game holds on the notification: a handler added again at each request leaks.</summary>
    internal int HandlerCount => Rewarded?.GetInvocationList().Length ?? 0;

    public void Load(string adUnitId) => _inner.Load(adUnitId);

    public void Show() => _inner.Show();

    private void OnServiceRewarded() => _queue.Post(_raise);
}
