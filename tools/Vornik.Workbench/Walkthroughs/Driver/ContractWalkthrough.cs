using System.Globalization;

namespace Vornik.Workbench;

/// <summary>A walkthrough with a connected profile, over real HTTP against the real service.</summary>
public abstract class ContractWalkthrough : StageWalkthrough, IDisposable
{
    protected const string PlayerName = "Vornik";

    /// <summary>More groups of objectives than any contract has, so that a search for one that is not there ends.</summary>
    private const int MostGroups = 10;

    private static readonly (string Name, float Funds)[] Rivals =
    [
        ("Marta Quill", 9400), ("Okonkwo", 5150), ("Ines del Río", 2800), ("", 1250), ("Old Halloran", 600),
        ("Tamsin", 150),
    ];

    /// <param name="isServiceApart">Runs the service in a process of its own, as a shared one is.</param>
    protected ContractWalkthrough(bool isServiceApart = false)
    {
        Service = new(isApart: isServiceApart);
        foreach (var (name, funds) in Rivals)
            Service.Post(new GameUser { deviceId = $"rival-{name}", name = name, funds = funds });
    }

    protected TemporaryService Service { get; }

    protected override string FirstScene => SceneNames.Map;

    public void Dispose()
    {
        Service.Dispose();
        GC.SuppressFinalize(this);
    }

    protected override void Equip(HeadlessHost host) => Service.Connect(host);

    protected override void Furnish(GameUser profile) =>
        (profile.fbConnected, profile.name, profile.deviceId) = (true, PlayerName, Host.Device.Id);

    /// <summary>Walks over the map to the contracts node, and through it.</summary>
    protected void OpenContracts()
    {
        EnterMap();
        WalkToNode(ContractsNode);
        WaitForContracts();
    }

    protected void WaitForContracts()
    {
        WaitForScene(SceneNames.Contracts);
        WaitUntil("the contracts are listed", () => Find.Named("LeftPanelContentList") is not null);
        Wait(0.5f);
    }

    /// <summary>Clicks a contract's row, and turns its pages to a group.</summary>
    protected void ChooseContract(string contract, string group)
    {
        var menu = Find.Required<ContractsMenu>();
        var row = Find.All<MissionListItem>().FirstOrDefault(each => each.missionInformation.missionId == contract);
        Expect($"the list holds \"{contract}\"", row is not null);
        Press(row!.Require<Button>());
        WaitUntil("its details show", () => menu.currentMission?.missionId == contract);
        Wait(0.5f);
        for (int presses = 0; menu.currentMissionObjectiveGroup?.name != group; presses++)
        {
            Expect($"the group \"{group}\" comes within {MostGroups} presses of NextGroup", presses < MostGroups);
            Press("NextGroup", seconds: 1);
        }

        Wait(0.5f);
    }

    /// <summary>Chooses and plays; this ends as the stage's opening begins.</summary>
    protected void PlayContract(string contract, string group)
    {
        ChooseContract(contract, group);
        Shot($"{contract}-{group}");
        Press("PlayButton");
        WaitForScene(contract);
    }

    /// <summary>Opens the ranking, and expects the player's own row, marked among others, to show these funds.</summary>
    protected void ExpectRanked(float funds)
    {
        Press("RankingButton");
        Wait(0.5f);
        var rows = Find.Required<RigthPanelContentGobalMachDetail>().viewPortContent.GetAllInTree<UserInfoItem>();
        Expect("the ranking holds the others too", rows.Count == Rivals.Length + 1);
        string amount = funds.ToString("0", CultureInfo.InvariantCulture);
        Expect($"the player's own row is marked and shows {amount}", rows.FindAll(row => row.selectImage.Active)
            is [{ user.name: PlayerName } own] && own.Owner.Child("InfoPanel/Funds").Require<Text>().Value == amount);
    }
}
