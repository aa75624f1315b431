using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>The legs of the way through the foundry.</summary>
internal abstract partial class FoundryWalkthrough : StageWalkthrough
{
    /// <summary>Just past the hall's gate.</summary>
    protected static readonly Vector3 Gate = new(7, 0, 12.8f);

    protected override string FirstScene => "4";

    protected static MissionObjectivesBehaviour Goal(string name) =>
        Find.Required($"FOUNDRY.{name}").Require<MissionObjectivesBehaviour>();

    /// <summary>The two guided clicks: the stand, and then the laser's button in the bar; once learnt, two plain ones.</summary>
    protected void TakeLaser()
    {
        WaitUntil("the film has sent the agent to the laser", () => Player.Position.FlatDistanceTo(new(9.6f, 0, 9.2f)) < 1);
        AwaitGuidance("take-laser", "the stand is pointed at", "stand");
        Click("laser-stand");
        WaitUntil("the laser is taken", () => SlotOf(WeaponKind.LaserGun) > 0);
        AwaitGuidance("choose-laser", "the bar is pointed at", "choose-laser");
        Press($"W{SlotOf(WeaponKind.LaserGun)}");
        WaitForControl();
        Expect("the laser is in hand", Player.currentWeapon?.GetType().Name == nameof(WeaponKind.LaserGun));
    }

    /// <summary>Waits for a guided click to point at its target, or for control when it was learnt earlier in the run.</summary>
    private void AwaitGuidance(string name, string pointedAt, string moment)
    {
        var guided = Find.Required(name).Require<ForceClick>();
        if (guided.completed)
        {
            WaitForControl();
            return;
        }

        WaitUntil(pointedAt, () => guided.active);
        Wait(0.5f);
        Shot(moment);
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

    private void CrossCheckpoint(string name, Vector3 past)
    {
        WalkTo(past.X, past.Z);
        WaitUntil($"the stage is saved at {name}", () => Find.Required(name).Require<Checkpoint>().isTaken);
        WaitUntilPlayerStands();
    }
}
