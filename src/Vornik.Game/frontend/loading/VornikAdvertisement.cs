namespace Vornik.Game.Frontend;

/// <summary>The last step of every scene change. It shows nothing and goes on at once.</summary>
public class VornikAdvertisement : Component
{
    public string? sceneToLoad;
    public bool hideAd;
    public Action? callbackOnAdsEnds;

    public void showAdvertisement(string nextScene, bool hideAd)
    {
        (sceneToLoad, this.hideAd) = (nextScene, hideAd);
        Log.Info($"Loading 2.... {nextScene}");
        World.LoadScene(nextScene);
    }

    public void showAdvertisement(Action callback, bool hideAd)
    {
        (callbackOnAdsEnds, this.hideAd) = (callback, hideAd);
        callback();
    }
}
