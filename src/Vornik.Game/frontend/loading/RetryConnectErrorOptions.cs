namespace Vornik.Game.Frontend;

/// <summary>Tries the scene change again that ended in the error scene.</summary>
public class RetryConnectErrorOptions : Component
{
    public void retryConnect()
    {
        string? stored = MemoryData.load<string>(GeneralLoadPanel.FailedSceneKey);
        Find.Required<GeneralLoadPanel>().showAndLoad(string.IsNullOrEmpty(stored) ? SceneNames.Map : stored);
    }
}
