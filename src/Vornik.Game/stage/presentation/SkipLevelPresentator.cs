/*
 * Hands a skip on to the group that Present registered last and withdraws the option at once,
 * although the fly-over ends later; with no group registered it does nothing.
 */
namespace Vornik.Game.Stage;

/// <summary>The option to cut the fly-over short.</summary>
public class SkipLevelPresentator : SkipOption
{
    private MissionGroupObjectivesBehaviour? missionGroupObjectivesBehaviour;

    public void setMissionGroupObjectivesBehaviour(MissionGroupObjectivesBehaviour group) =>
        missionGroupObjectivesBehaviour = group;

    public override void onSkipPresentation()
    {
        if (missionGroupObjectivesBehaviour is null) return;
        missionGroupObjectivesBehaviour.skipPresentation();
        desactiveOption();
    }
}
