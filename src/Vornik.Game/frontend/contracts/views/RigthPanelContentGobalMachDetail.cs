/*
 * Requests the global ranking at start and builds a row per player from the reply. Start hides the
 * container and passes the reply to Fill, together with the device id from the profile. Fill
 * switches the loading panel off, then either shows a connection error or adds the rows in order
 * of funds. The rows' texts arrive only at the end of the frame, so Fill works with rows that are
 * not yet filled.
 */
namespace Vornik.Game.Frontend;

/// <summary>The ranking of all players by funds, with the player's own row marked and in view.</summary>
public class RigthPanelContentGobalMachDetail : Component
{
    /// <summary>Tells a player whose game lost its key what became of the row.</summary>
    public const string RowHeld = "{CONTRACTS.Row_held}";

    [SceneData] public SceneObject rigthPanelContentGobalMachDetailContainer = null!;
    [SceneData] public SceneObject loadingPanel = null!;
    [SceneData] public SceneObject viewPortContent = null!;
    [SceneData] public SceneObject userItem = null!;
    [SceneData] public Translator translator = null!;
    [SceneData] public ScrollView scrollRect = null!;

    public SceneObject addUserToList(GameUser user, StackLayout layoutGroup)
    {
        Log.Info("addUserToList");
        var row = layoutGroup.AddRow(userItem);
        Run(loadInformationUserInfo(row.Require<UserInfoItem>(), user));
        return row;
    }

    public IEnumerator<Wait> loadInformationUserInfo(UserInfoItem userListItem, GameUser user)
    {
        yield return Wait.EndOfFrame;
        userListItem.loadInformation(user, useLocalInfo: false);
    }

    public void SnapTo(UiRect target) => scrollRect.ScrollTo(target);

    protected override void Start()
    {
        string device = ProfileFile.Load().deviceId;
        rigthPanelContentGobalMachDetailContainer.Active = false;
        Run(new WebClient(Constants.webServiceUrl).getGlobalPositioning(reply => Fill(reply, device)));
    }

    private void Fill(string reply, string ownDevice)
    {
        loadingPanel.Active = false;
        var menu = Find.Required<ContractsMenu>();
        // A reply that yields no result ends here with an error; an empty result goes on and gives
        // a list without rows.
        if (Json.TryRead<GlobalUserPositionServerResult>(reply)?.result is not { } players)
        {
            menu.ShowError(ContractsMenu.ConnectionFailed);
            return;
        }

        menu.onClickGlobalBtn();
        var layoutGroup = viewPortContent.Require<StackLayout>().AsList();
        SceneObject? ownRow = null;
        foreach (var player in players.Order(new GameUserComparer()))
        {
            Log.Info($"gamergamergamer {player.name} found {player.funds}");
            var row = addUserToList(player, layoutGroup);
            // Rows are matched by device id, not by name; if several match, the last one in rank
            // order is kept.
            if (player.deviceId == ownDevice) ownRow = row;
        }

        // A player who is not in the reply has no row, so nothing is scrolled to or marked.
        if (ownRow is not null)
        {
            SnapTo(ownRow.Require<UiRect>());
            ownRow.Require<UserInfoItem>().enableSelectionImage();
        }

        translator.refreshTranslations();
        if (DeviceKey.IsRowHeld) menu.ShowError(RowHeld);
    }

    /// <summary>The highest funds first.</summary>
    public class GameUserComparer : IComparer<GameUser>
    {
        /// <summary>
        /// Passing y before x reverses the order: for funds of 50 and 20 it compares 20 with 50,
        /// gets a negative number and puts 50 first. Null counts as the lowest value and comes
        /// last.
        /// </summary>
        public int Compare(GameUser? x, GameUser? y) => Nullable.Compare(y?.funds, x?.funds);
    }
}
