namespace Forkful.Engine;

/// <summary>A banner made by <see cref="IAdService.CreateBanner"/>.</summary>
public interface IBannerAd
{
    /// <summary>Asks for an ad with a new, empty request.</summary>
    void Load();

    /// <summary>Shows the banner (once an ad has loaded).</summary>
    void Show();
}
