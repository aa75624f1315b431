namespace Vornik.Workbench;

/// <summary>
/// In Spanish: heading straight for the terminal rings the alarm. The restart begins the chain again, and is won by
/// the other way, in uniform and over the balcony.
/// </summary>
internal sealed class Stage2LostWalkthrough : StationWalkthrough
{
    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Play()
    {
        SkipOpening();
        FollowTheAgency();
        TakeTheFittersPlace();
        Click(Point(Terminal).Position);
        WaitUntil("the alarm rings", () => HasAlarmRung);
        Expect("the alarm has decided the stage", Stage.lastEvenWasEmmited && Player.health > 0);
        Wait(0.3f);
        Shot("alarm");
        WaitUntil("the lost panel shows", () => CanPress("LostMenu/btn_restart"));
        Expect("a dead player cannot continue", CanPress("LostMenu/btn_continue") == !Player.IsDoomed);
        Shot("lost");

        Reload("LostMenu/btn_restart");
        SkipOpening();
        Expect("the actor has made way for the player", Player.model.Active);
        FollowTheAgency();
        TakeTheFittersPlace();
        CrossTheYard();
        TakeTheBalcony();
        Hack();
        Leave();
    }

    private void TakeTheBalcony()
    {
        // A soldier may be telling the fitter off by now; his words are read before the click.
        Wait(1);
        if (IsDialogueOpen) ReadDialogue();
        Click("uniform");
        WaitUntil("the player is in uniform", () =>
        {
            if (IsDialogueOpen) ReadDialogue();
            return Commands.costume.range == ZONE_RANGE.MILITARY_I;
        });
        WaitUntilPlayerStands();
        Shot("mess");
        WalkTo(38.5f, 35.8f);
        Shot("balcony");
        WalkTo(29, 35.8f);
        WalkTo(25, 33);
    }
}
