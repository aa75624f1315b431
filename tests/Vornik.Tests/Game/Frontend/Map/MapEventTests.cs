/*
 * Checks how the world map links and colours its nodes, and how it announces a newly opened one or
 * runs its tutorial. Each test prepares the stored profile through OpenMap and reads the nodes
 * once the map has run for a second. Announcement and tutorial both pause the map, so the tests
 * press through them before they expect it to run.
 */
using Vornik.Workbench;

namespace Vornik.Tests.Game.Frontend.Map;

public sealed class MapEventTests : MapTest
{
    [Fact]
    public void OnlyAvailableNodesAreLinkedAndAClosedOneGlowsRed()
    {
        OpenMap();

        Assert.Equal([Landing, 7], Node(Outposts).adjacents.Select(node => node.idGraphNode));
        Assert.Empty(Node(FarRim).adjacents);
        Assert.DoesNotContain(Node(FarRim), Node(8).adjacents);
        Assert.Null(Find.One<UnlockedLevel>());
        // The colours are listed by id from 0 to 4, so the red one is that of the closed FarRim.
        Assert.Equal(
            [new(0, 1, 0), new(1.03f, 0, 0, 0), new(0, 1, 1), Color.Clear, new(0.5f, 0.5f, 0.5f)],
            Enumerable.Range(0, 5).Select(id => Node(id).color));
        Assert.True(Node(FarRim).Require<Animator>().GetBool("on-red"));
    }

    [Fact]
    public void ACompletedCampaignOpensTheNextNodeAndAnnouncesItOnce()
    {
        // CompleteCampaign only records the wins in the profile; opening the node is left to the
        // map as it loads.
        OpenMap(change: CompleteCampaign);
        Assert.True(Map.IsPaused);
        Assert.Equal([Node(8)], Node(FarRim).adjacents);
        Assert.True(ProfileFile.Load().leves[FarRim].IsAvailable);

        Press("btn_continue");
        RunUntil(() => Find.One<UnlockedLevel>() is null);
        Assert.False(Map.IsPaused);

        OpenMap();
        Assert.Null(Find.One<UnlockedLevel>());
        Assert.True(Node(FarRim).IsAvailable);
    }

    [Fact]
    public void TheTutorialHoldsTheMapEvenPastAnAnnouncementAndThenPointsAtTheFirstLevel()
    {
        // OpenMap marks this event as fired before it applies the change, so setting it back here
        // makes the tutorial due along with the announcement.
        OpenMap(change: user =>
        {
            CompleteCampaign(user);
            user.leves[Outposts].events[0].status = MapEventStatus.UNFIRED;
        });
        Press("btn_continue");
        RunUntil(() => Find.One<UnlockedLevel>() is null);
        Assert.True(Map.IsPaused);

        foreach (var _ in Map.currentMapInfo.nodes[Outposts].events[0].instructive!.instructions) Press("NextButton");
        RunUntil(() => !Map.IsPaused);
        Assert.Equal(Node(Outposts).Position, Find.Required<MainMapPointer>().Position);

        var rig = Find.Required<MapCamaraManager>();
        RunSeconds(2);
        Assert.True(rig.Position.FlatDistanceTo(Node(Outposts).Position) < 0.3f);
        Assert.Equal(BaseCamaraManager.CameraStatus.NORMAL, rig.cameraStatus);
    }

    [Fact]
    public void ASegmentWithoutANodeObjectLinksNothingAndIsReported()
    {
        OpenMap();
        var check = new MapSegmentsCheck();
        Assert.Empty(check.AtStart(World));

        Node(Special).Owner.DestroyNow();
        Assert.Empty(Node(8).adjacents);
        // The links are made anew from the segments: node 8 gets 7 and 6, and the segment to the
        // destroyed node is passed over.
        Map.refreshMapInfo(false, Map.currentMapInfo);

        Assert.Equal([7, 6], Node(8).adjacents.Select(node => node.idGraphNode));
        Assert.Contains("map-node (3)", Assert.Single(check.AtStart(World)));
    }
}
