/*
 * Plays a terminal's overload and hack in the opened hall, moving the player by hand and running
 * frames until a flag on the terminal changes. Each test fetches a terminal, starts a state with
 * lauchOverLoad or by standing the player on it, and reads the outcome from the terminal, the
 * player or the PlayerController.
 */
namespace Vornik.Tests.Game.Enemies;

public sealed class TerminalOverloadTests : BossTest
{
    public TerminalOverloadTests() => OpenHall();

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void TheElectricPhaseKillsOnlyWithinThreeOfALamp(float away, bool dies)
    {
        var terminal = Terminal(2);
        var lamp = terminal.kioskInicator.Position;
        // The offset is along x only, so away is the whole ground distance to the lamp: 2.9 dies
        // and 3.1 lives.
        Put(Player, lamp.X - away, lamp.Z);

        terminal.lauchOverLoad();
        RunUntil(() => terminal.onOverLoad, limit: 3.7f);
        RunFrames(2);
        Assert.True(terminal.Owner.Child("electric/arcs").Active);
        RunUntil(() => !terminal.isInOverLoadState, limit: 2.1f);
        // Running on past the end shows that the player at 3.1 is not killed late either.
        RunSeconds(3);

        Assert.Equal(dies, Player.HasDied);
        if (dies) Assert.Equal(VornikAvatarDeathMotive.ELECTROCUTION_DEAD, Player.deadMotive);
    }

    [Fact]
    public void ATerminalEnteredDuringItsElectricPhaseStartsNoHack()
    {
        var terminal = Terminal(0);
        terminal.lauchOverLoad();
        RunUntil(() => terminal.onOverLoad, limit: 3.7f);
        Put(Player, terminal.Position.X, terminal.Position.Z);
        RunFrames(3);

        Assert.False(terminal.isCoding);
    }

    [Fact]
    public void AHackOutlastsTheVisitAndAPoweredTerminalGivesTheTapsBackAtOnce()
    {
        var terminal = Terminal(0);
        var taps = Find.Required<PlayerController>();
        Put(Player, terminal.Position.X, terminal.Position.Z);
        RunFrames(3);
        Assert.True(taps.isDisableClickListener);
        // The player leaves mid-hack, yet powerStatus must still come on within 4.5 seconds.
        Put(Player, 2, 2);
        RunUntil(() => terminal.powerStatus, limit: 4.5f);
        Assert.False(taps.isDisableClickListener);

        Put(Player, terminal.Position.X, terminal.Position.Z);
        RunFrames(3);
        Assert.False(taps.isDisableClickListener || terminal.isCoding);
    }
}
