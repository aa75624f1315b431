/*
 * Plays the boss fight inside an opened stage and checks what the lost menu, the alarm and the
 * final win panel make of it. Each test opens its own content, places the player or lets the
 * machine's fall run, and then steps the game until the expected state appears.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Enemies;

public sealed class BossStageTests : BossTest
{
    [Fact]
    public void ADeathByTheHeadDecidesTheCoreAsLost()
    {
        OpenStage(Hall, name: "13");
        RunSeconds(1.2f);
        var head = Boss.Owner.Child(VornikAvatarBoss.HeadPath);
        Put(Player, head.Position.X, head.Position.Z - 0.5f);

        RunUntil(() => Stage.lastEvenWasEmmited, limit: 2);
        Assert.True(Player.HasDied && !Boss.HasDied);
        RunUntil(() => Find.Required<LostMenu>().isShowing, limit: 2);
    }

    [Fact]
    public void AnEnemyInSightRingsTheMachinesAlarmAndDrawsItsFire()
    {
        // The player will stand at z 12, 8 units south of the machine at z 20, so a sight of 6
        // would not reach.
        OpenArmed(Hall.Replace("sight: 6", "sight: 14"));
        Put(Player, 18.75f, 12);

        RunUntil(() => Find.Required<AlarmManager>().alarms.Count > 0, limit: 8);
        RunUntil(() => Boss.turret1.status != WeaponTurretStatus.QUIET, limit: 8);
    }

    [Fact]
    public void TheFallenMachineOpensTheFinalPanelOnceItsFallIsOver()
    {
        Open(CoreFinale.Create(), EndPanels.FinalWin(), LoadingPanel.Create());
        var dying = Find.Required<BasicBossControllerDie>();
        RunSeconds(0.1f);
        Assert.Equal([true, false, false, false], dying.audios.Select(sound => sound.IsPlaying));

        // The count starts 0.1 seconds into the fall, after the first sound was checked.
        float opened = RunUntil(() => dying.isShowWinMenu, limit: 10);
        Assert.InRange(opened, 6, 7.5f);
        RunUntil(() => Find.Required<WinMenuFinal>().isShowing, limit: 1);
        RunSeconds(2);
        Assert.True(Find.Required<WinMenuFinal>().isShowing);
    }
}
