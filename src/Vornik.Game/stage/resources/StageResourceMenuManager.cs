namespace Vornik.Game.Stage;

/// <summary>Tells the counters under it whether to add what was found in this stage to the stored amounts.</summary>
public class StageResourceMenuManager : Component
{
    [SceneData] public StageResourceMenuManagerType type;

    protected override void Start()
    {
        foreach (var counter in Owner.GetAllInTree<StageResourceMenu>()) counter.resourceType = type;
    }
}
