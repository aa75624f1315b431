using Vornik.Content.Kit;
using static Vornik.Game.Agents.VornikAvatarDeathMotive;

namespace Vornik.Workbench;

/// <summary>The ways through each objective group of the two contracts, from the opening to the summary of the win.</summary>
public abstract class ContractLegs : ContractWalkthrough
{
    public const string ColdStorage = "cold-storage", FuelDepot = "fuel-depot";

    protected static MissionObjectivesBehaviour Goal(string name) =>
        Find.Required(name).Require<MissionObjectivesBehaviour>();

    /// <summary>The hoist on the porter, then the cryo bath under the chemist: both from the corridor.</summary>
    protected void PlayFrost()
    {
        ThrowSwitch("hoist");
        Shot("hoist-armed");
        SeeDeath("porter", "crush-porter", SHOCK_DEAD);
        ThrowSwitch("cryo-bath");
        SeeDeath("chemist", "freeze-chemist", FREEZ_DEAD);
    }

    /// <summary>The coils, which catch the engineer on his round, and the cannon for the director's back.</summary>
    protected void PlayCurrent()
    {
        ThrowSwitch("coils");
        SeeDeath("engineer", "fry-engineer", ELECTROCUTION_DEAD);
        TakeCannon();
        WalkTo(16.6f, 4.2f);
        Fire(WeaponKind.Cannon, "director");
        Shot("director-shot");
        SeeDeath("director", "shoot-director", WEAPON_DEAD);
    }

    /// <summary>The burners while the smuggler reads them, then the tanks behind the yard guard's back.</summary>
    protected void PlayBlaze()
    {
        WalkTo(15, 8.4f);
        WaitForWork("smuggler", stop: 1);
        ThrowSwitch("flare-stack");
        SeeDeath("smuggler", "burn-smuggler", FIRE_DEAD);
        WalkTo(14.5f, 8.4f);
        WaitUntilSettlesAt("yard-guard", 19.5f, 3);
        WalkTo(21, 5.6f);
        ThrowSwitch("fuel-tanks");
        Shot("tanks-armed");
        SeeDeath("quartermaster", "blow-quartermaster", EXPLOTION_DEAD);
    }

    /// <summary>The cold line behind the clerk's back, then the coils that wait for the broker's next look at them.</summary>
    protected void PlayLooseEnds()
    {
        WalkTo(15, 8.4f);
        ThrowSwitch("cold-line");
        SeeDeath("clerk", "chill-clerk", FREEZ_DEAD);
        WaitUntilSettlesAt("broker", 9.6f, 2);
        ThrowSwitch("coils");
        Shot("coils-armed");
        SeeDeath("broker", "remove-broker", ELECTROCUTION_DEAD);
    }

    /// <summary>Sees the summary of a win, and closes it, which leads back to the contracts.</summary>
    protected void CloseWin(string contract, string group)
    {
        WaitForSummary();
        Shot($"{contract}-{group}-won");
        Expect("every objective is completed", Find.All<MissionObjectivesBehaviour>().All(goal => goal.completed));
        Expect("the player is unhurt", Player.health > 0);
        CloseSummary();
        WaitForContracts();
    }

    protected void TakeCannon()
    {
        Use("cannon-stand");
        Expect("the player holds the cannon", SlotOf(WeaponKind.Cannon) > 0);
    }

    /// <summary>Waits for a victim's death, reads the verdict, and expects the cause and the verdict to be these.</summary>
    protected void SeeDeath(string victim, string goal, VornikAvatarDeathMotive motive, bool counts = true)
    {
        var agent = Agent(victim);
        WaitUntil($"the {victim} dies", () => agent.IsDoomed, Round);
        Wait(0.6f);
        Shot(goal);
        ReadDialogue();
        var objective = Goal(goal);
        Expect($"the {victim} died of {motive}", agent.deadMotive == motive);
        Expect(counts ? $"\"{goal}\" is completed" : $"\"{goal}\" has failed",
            counts ? objective.completed : objective.failed);
    }
}
