namespace Vornik.Game.Stage;

/// <summary>Something that an objective asks the player to pick up.</summary>
public class MissionObjetivePice : Component
{
    [SceneData] public bool taken;
    [SceneData] public MissionObjectivesBehaviour? missionObjective;

    public void setTaken()
    {
        taken = true;
        Owner.Active = false;
    }

    public bool isTaken() => taken;

    public Vector3 getPickPoint() => Owner.Child("PickPoint").Position;
}
