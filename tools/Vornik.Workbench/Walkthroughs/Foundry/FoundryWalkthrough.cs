using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>The legs of the way through the foundry.</summary>
internal abstract class FoundryWalkthrough : StageWalkthrough
{
    /// <summary>Where the gallery's wall stands between the player and the whole of the pit.</summary>
    protected static readonly Vector3 Hideout = new(19.5f, 0, 12.6f);

    /// <summary>A railing's gap, from which the foreman's jig is within the laser's reach.</summary>
    protected static readonly Vector3 Loophole = new(25, 0, 15.3f);

    /// <summary>Just past the hall's gate.</summary>
    protected static readonly Vector3 Gate = new(7, 0, 12.8f);

    /// <summary>His fist, or his eye when the fist misses.</summary>
    protected static readonly VornikAvatarDeathMotive[] ByTheForeman =
        [VornikAvatarDeathMotive.WEAPON_DEAD, VornikAvatarDeathMotive.ELECTROCUTION_DEAD];

    protected override string FirstScene => "4";

    protected static MiniBossVornikAvatarStateManager Foreman =>
        Find.Required("foreman").Require<MiniBossVornikAvatarStateManager>();

    protected static MissionObjectivesBehaviour Goal(string name) =>
        Find.Required($"FOUNDRY.{name}").Require<MissionObjectivesBehaviour>();

    /// <summary>The two guided clicks: the stand, and then the laser's button in the bar.</summary>
    protected void TakeLaser()
    {
        WaitUntil("the film has sent the agent to the laser", () => Player.Position.FlatDistanceTo(new(9.6f, 0, 9.2f)) < 1);
        WaitUntil("the stand is pointed at", () => Find.Required("take-laser").Require<ForceClick>().active);
        Wait(0.5f);
        Shot("stand");
        Click("laser-stand");
        WaitUntil("the laser is taken", () => SlotOf(WeaponKind.LaserGun) > 0);
        WaitUntil("the bar is pointed at", () => Find.Required("choose-laser").Require<ForceClick>().active);
        Wait(0.5f);
        Shot("choose-laser");
        Press($"W{SlotOf(WeaponKind.LaserGun)}");
        WaitForControl();
        Expect("the laser is in hand", Player.currentWeapon?.GetType().Name == nameof(WeaponKind.LaserGun));
    }

    /// <summary>Crosses the hall's gate, which saves the stage, while the smelter has his back to it.</summary>
    protected void EnterHall()
    {
        WaitUntilSettlesAt("smelter", 4.2f, 22.4f, 90);
        CrossCheckpoint("hall-gate", Gate);
    }

    /// <summary>Each smelter is shot from the gate while he tends his fire, with his back to it.</summary>
    protected void ClearHall()
    {
        ShootFromGate("smelter", 4.2f, 22.4f);
        Shot("hall");
        ShootFromGate("pourer", 10.4f, 24.2f);
    }

    /// <summary>Into the gallery, which saves the stage, and to the spare cells for the laser.</summary>
    protected void EnterGallery()
    {
        WalkTo(12, 14);
        CrossCheckpoint("gallery-gate", new(15.4f, 0, 14));
        Use("laser-cells");
        Shot("gallery");
        WalkTo(Hideout.X, Hideout.Z);
    }

    /// <summary>Four hits from the railing, each followed by a dash behind the wall before the foreman answers.</summary>
    protected void BringDownForeman()
    {
        var foreman = Foreman;
        for (int hit = 1; !foreman.miniBossIsDead; hit++)
        {
            Expect("four hits are enough", hit <= 4);
            WaitUntil("the foreman is at work at his jig", () => IsAtJig(foreman), 90);
            WalkTo(Loophole.X, Loophole.Z);
            FireLaser("foreman");
            if (hit == 1) Shot("hit");
            Click(Hideout);
            WaitUntil("the player is behind the wall", () => Player.Position.FlatDistanceTo(Hideout) < 0.6f);
            if (hit == 1)
            {
                WaitUntil("the eye answers", () => foreman.eyeLaser.Require<LineRenderer>().Enabled || foreman.miniBossIsDead);
                Shot("eye");
            }

            WaitUntil("the eye is out", () => !foreman.eyeLaser.Require<LineRenderer>().Enabled || foreman.miniBossIsDead);
        }

        WaitUntil("the laser brought him down", () => Goal("Foreman").completed, 10);
        Shot("foreman-down");
        ReadDialogue();
    }

    /// <summary>He stands still only while he works at his jig, and a beam that is fired at a walker misses.</summary>
    private static bool IsAtJig(MiniBossVornikAvatarStateManager foreman) =>
        foreman.currentState == foreman.stateWorking && foreman.currentWaypointTarget?.Name == "stop-1";

    /// <summary>Back through the hall and into the pit, to the jig.</summary>
    protected void TakePiece()
    {
        WalkTo(12, 24);
        WalkTo(20, 23.4f);
        Shot("pit");
        Use("piece");
        Shot("piece");
        ReadDialogue();
        Expect("the piece is taken", Goal("Piece").completed);
    }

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

    private void ShootFromGate(string smelter, float x, float z)
    {
        if (Agent(smelter).Position.FlatDistanceTo(new(x, 0, z)) > 0.6f)
        {
            WalkTo(Gate.X, 9.6f);
            WaitUntilSettlesAt(smelter, x, z, 90);
            WalkTo(Gate.X, Gate.Z);
        }

        FireLaser(smelter);
        WaitUntil($"the {smelter} is down", () => Agent(smelter).HasDied);
    }

    /// <summary>Clicks the target until the laser has fired at it, since it fires only once it has cooled.</summary>
    protected void FireLaser(string target)
    {
        if (Player.currentWeapon?.GetType().Name != nameof(WeaponKind.LaserGun))
            Draw(WeaponKind.LaserGun);
        int rounds = Player.getCurrentAmount();
        for (int click = 1; ; click++)
        {
            Click(target);
            if (Within(1.2f, () => Player.getCurrentAmount() < rounds))
                return;
            Expect($"the laser fires at {target}", click < 4);
        }
    }

    private void CrossCheckpoint(string name, Vector3 past)
    {
        WalkTo(past.X, past.Z);
        WaitUntil($"the stage is saved at {name}", () => Find.Required(name).Require<Checkpoint>().isTaken);
        WaitUntilPlayerStands();
    }
}
