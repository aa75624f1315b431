namespace Vornik.Game.Frontend;

/// <summary>Says that the next stages are still to come, and leads to the world map or to the contracts.</summary>
public class ComingSoonPanel : OnwardPanel
{
    private GameUser currentUser = null!;

    public override void onShowWinMenu()
    {
        currentUser = ProfileFile.Load();
        IsOpen = true;
    }

    public void onContracts()
    {
        var contracts = Find.Required<HologramAdvertising>();
        IsOpen = false;
        if (currentUser.fbConnected) contracts.openContracts();
        else contracts.onSelect();
        After(Wait.Until(() => !contracts.IsBusy), () => IsOpen = true);
    }

    protected override void Start() => onShowWinMenu();
}
