using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Tests.Missions;

public class ObjectiveTests : MissionTest
{
    [Theory]
    [InlineData(ON_KILL_OBJECTIVE_ANY, WEAPON_DEAD, "Objective completed: Remove the guard")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_AN_AXIDENT, FREEZ_DEAD, "Objective completed: Remove the guard, make it look")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_AN_AXIDENT, WEAPON_DEAD, "Objective failed: Remove the guard, make it look")]
    [InlineData(ON_KILL_OBJECTIVE_WITH_FIRE, EXPLOTION_DEAD, "Objective failed: Remove the guard, by fire")]
    public void AKillIsJudgedByItsMotive(ConditionToCompleteObjetive kind, VornikAvatarDeathMotive motive, string verdict)
    {
        OpenMission(Assassination(kind));
        Target.onDeadAnnounced(motive);

        RunSeconds(0.5f);
        Assert.Same(Objective("kill").cameraObjetive, Camera.Current);
        AwaitText(verdict);
        Press("NextButton");
        AwaitText(Objective("kill").failed ? "<b>Mission failed</b>" : "<b>Mission completed</b>");
        Assert.True(Stage.IsPaused);
    }

    [Fact]
    public void AnObjectiveThatIsNoKillIgnoresADeath()
    {
        OpenMission(Assassination(ON_TAKE_OBJECT));
        Target.onDeadAnnounced(WEAPON_DEAD);
        RunSeconds(0.5f);

        Assert.False(Objective("kill").IsDecided);
        Assert.Same(Camera.Main, Camera.Current);
    }

    [Fact]
    public void APieceTakenEarlyCountsOnceItsPredecessorIsDone()
    {
        OpenMission();
        Click("part");
        RunUntil(() => Objective("second").objectiveObject!.taken);
        RunSeconds(1);
        Assert.False(Objective("second").completed);

        Click("files");
        RunUntil(() => Objective("second").completed);
    }

    [Fact]
    public void AClonedTargetTakesOverTheOnePointerAndCamera()
    {
        OpenMission(Assassination(ON_KILL_OBJECTIVE_ANY));
        var old = Target.Owner;
        var restored = old.Clone(new Vector3(12, 0, 18), Quaternion.Identity);
        old.Active = false;
        Objective("kill").assignAsObjetive(restored);

        Assert.Single(restored.GetAllInTree<WaypointIndicator>(includeInactive: true));
        var camera = Assert.Single(restored.GetAllInTree<Camera>(includeInactive: true));
        Assert.Same(Objective("kill").cameraObjetive, camera);
        Assert.True(Vector3.Dot(camera.Forward, (restored.Position - camera.Position).Normalized()) > 0.98f);
    }
}
