namespace Vornik.Workbench;

/// <summary>From the map's node to the list, every group of both contracts won, and the ranking with their funds.</summary>
internal sealed class ContractsWalkthrough : ContractLegs
{
    /// <summary>The rewards of all four groups.</summary>
    private const float AllRewards = 450 + 350 + 500 + 300 + 400 + 550 + 350 + 250;

    protected override void Play()
    {
        OpenContracts();
        Shot("list");
        Play(ColdStorage, "frost", PlayFrost);
        Play(ColdStorage, "current", PlayCurrent);
        Play(FuelDepot, "blaze", PlayBlaze);
        Play(FuelDepot, "loose-ends", PlayLooseEnds);
        ExpectRanked(AllRewards);
        Shot("ranking");
    }

    private void Play(string contract, string group, Action leg)
    {
        PlayContract(contract, group);
        SkipOpening();
        Expect($"\"{group}\" is the group in play", Find.All<MissionGroupObjectivesBehaviour>() is [{ systemName: var played }]
            && played == group);
        leg();
        CloseWin(contract, group);
    }
}
