/*
 * Browses one contract in Spanish, then plays another and loses it by killing the porter with the
 * wrong weapon. It checks the defeat options, restarts from them, and wins with the same legs that
 * the ordinary win uses.
 */
using Vornik.Content.Kit;
using static Vornik.Game.Agents.VornikAvatarDeathMotive;

namespace Vornik.Workbench;

/// <summary>In Spanish: the porter shot instead of crushed fails the contract; its restart is won the right way.</summary>
internal sealed class ContractsLostWalkthrough : ContractLegs
{
    protected override void Furnish(GameUser profile)
    {
        base.Furnish(profile);
        // Set after the base has furnished the profile, so Spanish stands whatever that wrote.
        profile.language = "es";
    }

    protected override void Play()
    {
        OpenContracts();
        ChooseContract(FuelDepot, "loose-ends");
        Expect("the contract speaks Spanish", Shows("Cabos sueltos") && Shows("Depósito de combustible"));
        Shot("in-spanish");
        PlayContract(ColdStorage, "frost");
        SkipOpening();

        TakeCannon();
        WalkTo(10.8f, 4);
        Fire(WeaponKind.Cannon, "porter");
        // The death must fail the objective here: the motive is WEAPON_DEAD, where PlayFrost
        // expects SHOCK_DEAD.
        SeeDeath("porter", "crush-porter", WEAPON_DEAD, counts: false);
        WaitForSummary();
        Shot("lost");
        // Neither flag is set, so one failed objective was enough to end the stage.
        Expect("the chemist's objective is still open", Goal("freeze-chemist") is { completed: false, failed: false });
        Expect("the stage is lost", Stage.lastEvenWasEmmited && Player.health > 0);
        CloseSummary();
        WaitUntil("the defeat options show", () => CanPress("LostContractsOptions/btn_restart"));
        Shot("defeat-options");
        Expect("there is no checkpoint to go back to", !CanPress("LostContractsOptions/btn_continue"));

        Reload("LostContractsOptions/btn_restart");
        SkipOpening();
        Expect("the porter is back at his post", Agent("porter").health > 0);
        PlayFrost();
        CloseWin(ColdStorage, "frost");
    }
}
