namespace Vornik.Workbench;

// How a play of the foundry ends.
internal abstract partial class FoundryWalkthrough
{
    /// <summary>Reads the outro's lines, taking its pictures, and waits for the summary of the win.</summary>
    protected void WatchOutro()
    {
        var outro = Find.Required<OutroMovieL4>();
        WaitUntil("the outro begins", () => outro.movieCamera.Owner.Active);
        Wait(1);
        Shot("outro-standoff");
        ReadDialogue();
        Wait(1);
        Shot("outro-answer");
        ReadDialogue();
        Wait(2.5f);
        Shot("outro-troopers");
        WaitForSummary();
        Shot("won");
        Expect("both objectives are completed", Goal("Foreman").completed && Goal("Piece").completed);
    }

    /// <summary>Waits to die, of one of the motives if any are given, and closes the summary of the defeat.</summary>
    protected void Die(params VornikAvatarDeathMotive[] motives)
    {
        WaitUntil("the player dies", () => Player.health <= 0, 90);
        Expect($"the player died of {string.Join(" or ", motives)}", motives.Length == 0 || motives.Contains(Player.deadMotive));
        WaitForSummary();
        Shot("lost");
        CloseSummary();
    }
}
