namespace Vornik.Game.Stage;

/// <summary>A key in a team's colour, which the player picks up and keyed doors ask for.</summary>
public class Key : Item
{
    private const int HighestNumber = 99_999_999;

    [SceneData] public Team team = Team.BLUE;

    /// <summary>The parts that glow in its colour.</summary>
    [SceneData] public SceneObject[] coloredParts = [];

    public StageResourceAnimationComponent? stageResourceAnimationComponent;
    public MissionObjectivesBehaviour? missionObjective;
    public List<SceneObject> slots = [];
    public int number;
    public bool resourceHasTaken;

    /// <summary>The name of the agent who took it.</summary>
    public string takeBy = "";

    public bool takenFixed;

    public override void onStart()
    {
        stageResourceAnimationComponent = Get<StageResourceAnimationComponent>();
        number = World.Random.Range(1, HighestNumber + 1);
        foreach (var part in coloredParts) part.Require<Renderer>().Emission = getTeamColor();
    }

    public override string getItemName() => $"key-{team}".ToLowerInvariant();

    public Color getTeamColor() => team.ToColor();

    public Vector3 getPickPoint() => Owner.Child("PickPoint").Position;

    public bool isTaken() => takenFixed;

    public SceneObject? findFreeSlot() => slots.Find(slot => slot.Children.Count == 0);

    public void takeKey(VornikAvatar avatar)
    {
        if (takenFixed || avatar.Get<VornikAvatarBundle>() is not { } bundle) return;
        takeBy = avatar.Name;
        resourceHasTaken = true;
        Vanish();
        Get<AudioSource>()?.Play();
        bundle.addKey(this);
    }

    public void resetResource()
    {
        if (resourceHasTaken) Vanish();
    }

    // The object itself stays active, or the next checkpoint would not find the key to save it.
    private void Vanish()
    {
        takenFixed = true;
        Owner.Child("model").Active = false;
        Get<Collider>()?.IgnoresRays = true;
    }
}
