namespace Vornik.Game.Core;

/// <summary>The main menu's start-up: it stamps the profile with this device, saves it and posts it.</summary>
public class InitialOrchestrator : Component
{
    public GameUser currentUser = new();

    public IEnumerator<Wait> callWebService() => WebClient.PostProfile(currentUser);

    public void reloadTranslation()
    {
        foreach (var translator in Find.All<Translator>())
        {
            translator.refreshTranslations();
            translator.initializeTranslator();
        }
    }

    protected override void Create()
    {
        currentUser = ProfileFile.Load();
        currentUser.deviceId = World.Host.Device.Id;
        currentUser.country = World.Host.Device.Region;
        ProfileFile.Save(currentUser);
        Run(callWebService());
    }
}
