/*
 * Follows a body from the player's hands into the evidence box, and checks the count, the victim's
 * final state and that no guard reacts to it later. The lid's animator flag tells when the box is
 * at work: it has to open and shut again before the results are read.
 */
namespace Vornik.Tests.Game.Stage;

public class EvidenceBoxTests : MechanicsTest
{
    private const string Box = "- { use: evidence-box, at: [9, 6], facing: 180 }";

    private static bool IsLidOpen => Find.Required("evidence-box").Require<Animator>().GetBool("open");

    /// <summary>
    /// A living victim dies by the box and gets its motive, while one already dead keeps the motive
    /// it had.
    /// </summary>
    [Theory]
    [InlineData(true, VornikAvatarDeathMotive.MAN_TRASHED)]
    [InlineData(false, VornikAvatarDeathMotive.WEAPON_DEAD)]
    public void ABoxedBodyIsCountedAndNeverSeenAgain(bool isAlive, VornikAvatarDeathMotive motive)
    {
        OpenStage($"{Box}\n{Victim}\n- {{ use: guard, name: witness, at: [20, 20] }}");
        var victim = TakeVictim();
        if (!isAlive) victim.onDeadAnnounced(motive);

        Click("evidence-box");
        RunUntil(() => IsLidOpen);
        RunUntil(() => !IsLidOpen);
        Assert.True(Walk(2, 2));
        var witness = Agent("witness");
        // Stands the guard 1.5 behind the body's last position, looking straight at it.
        witness.Position = victim.Position - witness.Forward * 1.5f;
        RunSeconds(35);

        Assert.Equal("1", Stage.currentUser.getStageValue(EvidenceBoxPoint.Counter, GameUser.DefaultContext));
        Assert.Equal((motive, 0, true), (victim.deadMotive, victim.health, victim.isTrashedAvatar));
        Assert.False(victim.Exists || victim.Has<KnokedTag>());
        Assert.Empty(Find.Required("trahsPoint").Children);
        Assert.Equal(GuardPriority.None, witness.Require<EnemyVornikAvatarStateManager>().currentPriority);
    }

    [Fact]
    public void WithoutABodyAClickOnlyWalksToTheBox()
    {
        OpenStage(Box);
        Click("evidence-box");
        RunSeconds(4);

        Assert.True(Player.Position.FlatDistanceTo(new(9, 0, 6)) < 1.5f);
        Assert.False(IsLidOpen);
    }
}
