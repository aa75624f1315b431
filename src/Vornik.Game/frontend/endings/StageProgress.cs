namespace Vornik.Game.Frontend;

/// <summary>What winning a campaign stage changes in the profile, however the stage is decided.</summary>
public static class StageProgress
{
    private const int LastRound = 2;

    /// <summary>Changes the stage's profile in memory; the caller saves it and moves on.</summary>
    public static void RecordWin(Orchestrator stage)
    {
        var node = stage.currentMapInfo.nodes.First(each => each.id == stage.currentIdLevel);
        var won = node.stages.First(each => each.id == stage.currentIdStage);
        (stage.currentMapLevel, stage.currentMapStage) = (node, won);
        RecordWin(stage.currentUser, node, won);
    }

    /// <inheritdoc cref="RecordWin(Orchestrator)"/>
    public static void RecordWin(GameUser user, MapNode node, MapStage won)
    {
        int coins = (int)user.StageAmount(Constants.Coin);
        int? nextId = won.isLastStage ? null : NextStage(node, won)?.id;
        foreach (var ownNode in user.leves.Where(each => each.id == node.id))
        {
            if (won.isLastStage) ownNode.round = Math.Min(ownNode.round + 1, LastRound);
            foreach (var ownStage in ownNode.stages)
            {
                if (ownStage.id == won.id) ownStage.gears = Math.Max(ownStage.gears, coins);
                if (ownStage.id == nextId) ownStage.status = NodeStageSegmentStatus.AVAILABLE;
            }
        }

        user.mergeCurrentStageVariables();
        if (won.isLastStage) AwardPrize(user, $"LEVEL_COMPLETED_{node.id}");
    }

    /// <summary>
    /// Whether the profile's copy of a node shows a stage as won: the stage after it is open, or, for the node's last
    /// stage, the node has gone on to another round.
    /// </summary>
    public static bool IsWon(MapNode ownNode, int stageId) =>
        ownNode.stages.Find(each => each.id == stageId) is { } stage
        && (ownNode.round > 1 || (!stage.isLastStage && NextStage(ownNode, stage) is { status: NodeStageSegmentStatus.AVAILABLE }));

    /// <summary>The stage with the next id or, where the node's ids have a gap, the next that it lists.</summary>
    private static MapStage? NextStage(MapNode node, MapStage won) =>
        node.stages.Find(each => each.id == won.id + 1)
        ?? node.stages.ElementAtOrDefault(node.stages.IndexOf(won) + 1);

    private static void AwardPrize(GameUser user, string prize)
    {
        if (!user.completedLevelPrizes.Split(',').Contains(prize)) user.completedLevelPrizes += $",{prize}";
    }
}
