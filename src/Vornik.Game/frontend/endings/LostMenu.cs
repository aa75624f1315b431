namespace Vornik.Game.Frontend;

/// <summary>The lost panel of a stage that is decided by its map conditions.</summary>
public class LostMenu : DefeatPanel
{
    private const float CoverSeconds = 2;
    private const int FirstPrice = 3;

    private static bool PlayerLives => Find.One<PlayerVornikAvatarStateManager>() is { avatar.IsDoomed: false };

    public void onShowLostMenu()
    {
        ListObjectives(marksAsTheyStand: true);
        ShowDefeat();
    }

    /// <summary>Plays on where the stage stands, to be decided anew.</summary>
    public void onContinue()
    {
        Get<AudioSource>()?.Stop();
        orchestrator.Get<AudioSource>()?.Play();
        IsOpen = false;
        generalLoadPanel.showFor(CoverSeconds, startGame);
        foreach (var agent in Find.All<VornikAvatar>()) agent.onRestart();
        orchestrator.lastEvenWasEmmited = false;
    }

    public void onRestart() => LeaveFor(Scene.Name);

    public void onExit()
    {
    }

    public int calculateCoinAmount()
    {
        float spent = orchestrator.currentUser.StageAmount("SpentCoins");
        return spent == 0 ? FirstPrice : (int)MathF.Round(2 * spent);
    }

    // In every frame, since a shell or a trap can still kill the player behind the panel.
    protected override void Step()
    {
        if (IsOpen) Owner.Child("Panel/btn_continue").Active = PlayerLives;
    }
}
