namespace Vornik.Game.Core;

/// <summary>Makes its stage one that is decided by objectives instead of by the map's conditions.</summary>
public class MapStageMeta : Component
{
    [SceneData] public bool isContractsMap;
    [SceneData] public bool isCampaignMap;

    /// <summary>A contract's own stage, and not a campaign stage that shows status and rewards like one.</summary>
    public bool IsContractOnly => isContractsMap && !isCampaignMap;
}
