namespace Vornik.Tests.Game.Frontend.Map;

/// <summary>A test on the real world map, for a player who has seen its tutorial.</summary>
public abstract class MapTest : StageTest
{
    protected const int Outposts = 0, FarRim = 1, Contracts = 2, Special = 3, Landing = 4;

    protected static MainOrchestrator Map => Find.Required<MainOrchestrator>();

    protected static MapRunner Avatar => Find.Required<MapRunner>();

    protected static StageSelectorMenu Selector => Find.Required<StageSelectorMenu>();

    protected static GrapMapNode Node(int id) => Find.Required(GrapMapNode.NameOf(id)).Require<GrapMapNode>();

    /// <summary>Opens the map with the avatar on a node, and runs it until it has come into view.</summary>
    protected void OpenMap(int at = Landing, Action<GameUser>? change = null)
    {
        var user = ProfileFile.Load();
        user.currentMainMapLevelLocation = GrapMapNode.NameOf(at);
        user.leves[Outposts].events[0].status = MapEventStatus.FIRED;
        change?.Invoke(user);
        ProfileFile.Save(user);
        World.OpenScene(SceneNames.Map);
        RunSeconds(1);
    }

    protected void ClickNode(int id) => Click(Node(id).Position);

    protected void WalkTo(int id)
    {
        ClickNode(id);
        RunUntil(() => Avatar.IsAtRest);
        RunSeconds(0.5f);
    }

    protected static void CompleteCampaign(GameUser user)
    {
        var outposts = MapInfo.LoadInitial().nodes[Outposts];
        foreach (var stage in outposts.stages) StageProgress.RecordWin(user, outposts, stage);
    }
}
