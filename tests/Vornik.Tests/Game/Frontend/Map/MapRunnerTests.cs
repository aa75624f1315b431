/*
 * Walks the avatar over the map's roads and checks where it stops, how it turns, what it stores
 * and which clicks it takes. A walk starts with a click on a node and is over when the avatar is
 * at rest, so the tests wait for that before they compare positions. The last two cover the
 * contracts node, which invites a player who is not connected and asks the service for one who is.
 */
namespace Vornik.Tests.Game.Frontend.Map;

public sealed class MapRunnerTests : MapTest
{
    private static bool IsInvited => Find.Named("MainHologramPanel") is not null;

    [Fact]
    public void AStoredPlaceThatNamesNoNodeIsTheFirstNode()
    {
        OpenMap(at: 99);

        Assert.Equal(Node(Landing).Position, Avatar.Position);
        // The replacement is also written to the profile, so the name that fits no node is gone
        // from it.
        Assert.Equal(Node(Landing).Name, ProfileFile.Load().currentMainMapLevelLocation);
    }

    [Fact]
    public void EveryRoadCanBeWalkedBothWaysAndEachArrivalIsStored()
    {
        // A closed node has no links, so FarRim is made available here; otherwise its roads could
        // not be walked.
        OpenMap(change: user => user.leves[FarRim] = new MapNode
        {
            id = FarRim,
            status = NodeStageSegmentStatus.AVAILABLE,
            events = [new MapEvent { status = MapEventStatus.FIRED }],
        });

        foreach (var segment in Map.currentMapInfo.segments)
        {
            // The order A, B, A first brings the avatar to one end of the road and then takes it
            // along the road both ways.
            foreach (var node in new[] { segment.nodeAId, segment.nodeBId, segment.nodeAId }.Select(Node))
            {
                Avatar.onClickOnNodeMap(node);
                RunUntil(() => Avatar.IsAtRest);
                Assert.True(Avatar.Position.DistanceTo(node.Position) < 0.05f, $"{Avatar.Position} is off {node}.");
                Assert.Equal(node.Name, ProfileFile.Load().currentMainMapLevelLocation);
                // An arrival can open the stage selector, which is closed before the next walk.
                Selector.onBack();
            }
        }
    }

    [Fact]
    public void AClickOnTheWayEndsTheStretchAndThenTurnsBack()
    {
        OpenMap();
        ClickNode(Special);
        // After half a second the avatar is still short of node 5. It finishes that stretch,
        // stands exactly on the node when it begins to turn, and only then heads for Outposts.
        RunSeconds(0.5f);
        ClickNode(Outposts);

        RunUntil(() => Avatar.mapRunnerMacroState == MapRunnerMacroState.IS_ROLLING);
        Assert.Equal(0, Avatar.Position.FlatDistanceTo(Node(5).Position), 0.001f);
        RunUntil(() => Selector.isShowing);
        Assert.Equal(Node(Outposts), Avatar.currentLevelNode);
    }

    [Theory]
    [InlineData(90, "turning-left")]
    [InlineData(-90, "turning-rigth")]
    public void ItTurnsTheShorterWay(float yaw, string parameter)
    {
        OpenMap();
        Avatar.Rotation = Rotations.Yaw(yaw);
        var animator = Avatar.Require<Animator>();
        ClickNode(Outposts);

        RunUntil(() => animator.GetBool(parameter), limit: 0.2f);
        // The turn has to be over before the run starts, and the avatar then faces its goal to
        // within one degree, height left aside.
        RunUntil(() => animator.GetBool("running"), limit: 0.2f);
        Assert.False(animator.GetBool(parameter));
        Assert.True(Avatar.Forward.AngleTo((Node(Outposts).Position - Avatar.Position).Flat()) < 1);
    }

    [Fact]
    public void TheMenuStopsAWalkAndNeitherItNorAPauseNorAClosedNodeTakesAClick()
    {
        OpenMap();
        ClickNode(FarRim);
        Map.IsPaused = true;
        ClickNode(Outposts);
        // Neither click left a goal: FarRim is closed, and the click on Outposts came during a
        // pause.
        Assert.Null(Avatar.nextGrapMapNode);

        Map.IsPaused = false;
        ClickNode(6);
        RunSeconds(0.4f);
        Press("btn_menu");
        // Two frames let the menu stop the walk before the position is taken for comparison.
        RunFrames(2);
        var halt = Avatar.Position;
        ClickNode(Outposts);
        RunSeconds(1);
        Assert.Equal(halt, Avatar.Position);

        Press("btn_continue");
        RunUntil(() => Avatar.IsAtRest);
        // The avatar ends on node 6, so the interrupted walk went on and the click made under the
        // menu was dropped.
        Assert.Equal(Node(6), Avatar.currentLevelNode);
    }

    [Fact]
    public void TheContractsNodeInvitesAPlayerWhoIsNotConnectedForAsLongAsTheAvatarIsOnIt()
    {
        OpenMap(at: 6);
        WalkTo(Contracts);
        Assert.True(IsInvited);

        Avatar.onClickOnNodeMap(Node(6));
        RunUntil(() => Avatar.IsAtRest);
        Assert.False(IsInvited);
        Assert.Empty(Network.Sent);
    }

    [Fact]
    public void AConnectedPlayerIsPicturedAndGetsTheMapBackWhenTheServiceIsSilent()
    {
        Network.Answer("/ContractsMenu", "");
        // The picture is 3 wide, a size by which the panel's texture can be told to be the one
        // from the profile.
        string picture = Convert.ToBase64String(Pictures.EncodePng(new Texture(3, 2)));
        OpenMap(at: 6, user => (user.fbConnected, user.fbPictureBase64) = (true, picture));
        Assert.Equal(3, Find.Required("PicturePanel").Require<Renderer>().Material.Texture!.Width);

        WalkTo(Contracts);
        Assert.False(IsInvited);
        Press("btn_close");

        Assert.Single(Network.Sent);
        // Walking away again shows that the map takes clicks once the panel is closed.
        WalkTo(6);
        Assert.Equal(Node(6), Avatar.currentLevelNode);
    }
}
