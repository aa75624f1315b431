namespace Vornik.Workbench;

/// <summary>The three ways to die in the core, each followed by a restart: the arms, the head and an overload.</summary>
internal sealed class BossLostWalkthrough : CoreWalkthrough
{
    /// <summary>On the ring where the head lands when it strikes to its right, which it does at a target west of it.</summary>
    private static readonly Vector3 UnderTheHead = new(16.4f, 0, 16.5f);

    protected override void Play()
    {
        WatchTheOpening();
        WalkTo(18.75f, 12);
        WaitUntil("the machine turns an arm on the player", () => Boss.turret1.status != WeaponTurretStatus.QUIET, 20);
        Shot("arm-turns");
        Die("the arms", VornikAvatarDeathMotive.WEAPON_DEAD);

        WatchTheOpening();
        PowerTheCannon(1);
        SitOutTheOverload(1);
        Click(UnderTheHead);
        WaitUntil("the head rears up to strike", () => Find.Named("strike-right") is not null, 20);
        Shot("strike-coming");
        Die("the head", VornikAvatarDeathMotive.INSTANT_DEAD);

        WatchTheOpening();
        PowerTheCannon(1);
        ReadDialogue();
        ReadDialogue();
        WaitUntil("the terminals warn of the overload", () => Terminals.All(terminal => terminal.isInOverLoadState), 5);
        Shot("overload-warning");
        Die("an overload", VornikAvatarDeathMotive.ELECTROCUTION_DEAD);
        WaitForSummary();
        Expect("the machine is whole again", Boss.damageCount == 0 && Boss.health == 100);
    }

    private void Die(string cause, VornikAvatarDeathMotive motive)
    {
        WaitUntil($"the player is killed by {cause}", () => Player.HasDied, 30);
        Expect($"the death by {cause} is of its own kind", Player.deadMotive == motive);
        WaitUntil("the lost panel offers a restart", () => CanPress("LostMenu/btn_restart"), 10);
        Expect("a dead player cannot go on", !CanPress("LostMenu/btn_continue"));
        Shot($"lost-{motive}");
        Reload("LostMenu/btn_restart");
    }
}
