/*
 * Runs the loading component twice: with no answers scripted the scene stays and a connection
 * warning is logged, and with the package and the menu's queries answered the contracts scene
 * opens.
 */
using Vornik.Service;
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Contracts;

public sealed class LoadingsceneTests : MissionTest
{
    [Fact]
    public void ItGivesWayToThePackagesFirstSceneOrStaysWithAWarning()
    {
        Open(new SceneObject("loader").With(new Loadingscene()));
        RunSeconds(1);
        Assert.Equal("test", Scene.Name);
        Assert.Contains(Host.Log.Warnings, line => line.Contains("There is no connection", StringComparison.Ordinal));

        // The answers are registered before the second Open, so the run that starts there finds
        // them.
        var menu = ContractFolder.BuiltIn.Single(folder => folder.Id == SceneNames.Contracts);
        Network.Answer("/packages/ContractsMenu.zip", new HttpReply(200, menu.Package));
        Network.Answer("/api/mission-list?approved=TRUE&maxVersion=1", """{"result":[]}""");
        Network.Answer("/api/global-user-position-list", """{"result":[]}""");
        Open(new SceneObject("loader").With(new Loadingscene()));
        RunUntil(() => Scene.Name == SceneNames.Contracts, limit: 2);
    }
}
