/*
 * Loses the stage in two ways and restarts it from the lost panel after each. The first loss is
 * the player's own death; the second needs the legs up to isolation, because the cannon and the
 * open cage come from them. The last restart checks that the counts of rescued and dead are back
 * at zero and that the player gets control again.
 */
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>Loses the cell block by heading straight for each marker, and then by a blast beside a prisoner.</summary>
internal sealed class Stage3LostWalkthrough : CellBlockWalkthrough
{
    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Play()
    {
        SkipOpening();
        FollowMarkersBlindly();
        StartAgain();

        PassIntake();
        EmptyYardCage();
        CrossBridge();
        RaidArmoury();
        EnterIsolation();
        OpenCageAndFire();
        StartAgain();
        Expect("the stage starts afresh", Rescued == 0 && Find.Required<PrisonerDeadCounter>().prisonerDeadCounter == 0);
        ReadDialogue();
        WaitForControl();
    }

    private void FollowMarkersBlindly()
    {
        WaitUntil("the briefing opens", () => IsDialogueOpen);
        Wait(1);
        Shot("briefing");
        // The condition does the playing: each check reads an open dialogue, clicks the current
        // marker and waits for the player to stop, until he is doomed.
        WaitUntil("the player is shot", () =>
        {
            if (IsDialogueOpen) ReadDialogue();
            if (Find.One<StagePointer>() is { } marker && !Player.IsDoomed)
            {
                Click(marker.Position);
                WaitUntilPlayerStands();
            }

            return Player.IsDoomed;
        });
    }

    private void OpenCageAndFire()
    {
        StandOnPlate("isolation-cage");
        WaitUntil("an engineer is coming out", () => Cage("isolation").prisonPlatform.prisoner is not null);
        Wait(0.2f);
        WalkTo(37.2f, 27);
        WaitUntil("the engineer is out", () => Find.One<Prisoner>() is { isFree: true });
        Fire(WeaponKind.Cannon, "deputy");
        WaitUntil("the engineer is dead", () => Find.Required<PrisonerDeadCounter>().prisonerDeadCounter == 1);
        Wait(0.3f);
        Shot("blast");
        // The player must still be alive here, or his own death could explain the defeat.
        Expect("that alone has lost the stage", Stage.lastEvenWasEmmited && !Player.IsDoomed);
    }

    private void StartAgain()
    {
        // The reloaded stage is a different scene object, so comparing objects shows the reload
        // where a scene name could not.
        var lost = World.Scene;
        WaitUntil("the lost panel shows", () => CanPress("LostMenu/btn_restart"));
        Shot("lost");
        Press("LostMenu/btn_restart");
        WaitUntil("the stage is loaded again", () => World.Scene != lost);
        SkipOpening();
    }
}
