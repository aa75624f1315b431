namespace Vornik.Game.Frontend;

/// <summary>The counter of the coins that the player owns.</summary>
public class GameInformation : AnimatedPanel
{
    public void show() => IsOpen = true;

    public void hide() => IsOpen = false;

    public void onUpdateInformation()
    {
        var user = Find.One<MainOrchestrator>()?.currentUser ?? Find.One<Orchestrator>()?.currentUser;
        if (user is not null) Owner.GetInTree<Text>()?.Value = $" x {user.getGlobalValue(Constants.Coin)}";
    }
}
