namespace Vornik.Workbench;

/// <summary>The legs of the fight in the core: the opening, the terminals, the hits and the overloads.</summary>
internal abstract class CoreWalkthrough : StageWalkthrough
{
    /// <summary>A place far from every terminal and out of the head's reach, where the marker shows.</summary>
    protected static readonly Vector3 SafePlace = new(18.75f, 0, 13);

    /// <summary>Where to wait for the search to turn away before running to a terminal, out of the machine's sight.</summary>
    private static readonly Vector3[] Approaches = [new(15, 0, 3.5f), new(7, 0, 7), new(30.5f, 0, 7)];

    protected override string FirstScene => "13";

    protected static VornikAvatarBoss Boss => Find.Required<VornikAvatarBoss>();

    /// <summary>Bottom, left and right, as the player meets them from the spawn point.</summary>
    protected static TriangleCannonPoint[] Terminals => [.. Find.All<TriangleCannonPoint>().OrderBy(Order)];

    protected override void Furnish(GameUser profile) =>
        profile.leves[0].stages.Single(stage => stage.id == 13).status = NodeStageSegmentStatus.AVAILABLE;

    /// <summary>Reads the machine's presentation through, and arrives in the core.</summary>
    protected void WatchTheIntroduction()
    {
        var film = Find.Required<MobieElementsFinalPresentation>().Require<Animator>();
        for (int line = 1; ; line++)
        {
            WaitUntil("a line is spoken, or the core opens", () => IsDialogueOpen || World.Scene.Name == "13", 30);
            if (!IsDialogueOpen) break;
            Expect("the presentation comes to an end", line < 8);
            Wait(1);
            Shot($"intro-{line}");
            ReadDialogue();
            if (line == 3)
            {
                WaitUntil("the machine fires on its guard", () => film.GetBool("phaseV"), 10);
                Wait(1.2f);
                Shot("volley");
            }
        }

        WaitForScene("13");
    }

    /// <summary>Closes the summary and sits through the film to the first free click.</summary>
    protected void WatchTheOpening()
    {
        CloseSummary();
        WaitUntil("the agent speaks", () => IsDialogueOpen, 10);
        for (int line = 1; IsDialogueOpen; line++)
        {
            Expect("the agent's lines come to an end", line < 5);
            Wait(1);
            Shot($"opening-hero-{line}");
            if (CanPress("NextButton")) Press("NextButton");
            Wait(0.5f);
        }

        WaitUntil("the machine speaks", () => IsDialogueOpen, 20);
        Wait(1);
        Shot("opening-boss");
        ReadDialogue();
        WaitForControl();
        Expect("the view is the player's again", Camera.Current == Camera.Main);
    }

    /// <summary>Powers the three terminals, and waits for the shot to land.</summary>
    protected void PowerTheCannon(int round)
    {
        foreach (var (index, terminal) in Terminals.Index())
        {
            WalkTo(Approaches[index].X, Approaches[index].Z);
            WaitUntilTheSearchLooksAway(terminal.Position);
            WalkOnto(terminal);
            WaitUntil("the terminal is powered", () => terminal.powerStatus || Boss.damageCount == round, 10);
            if (round == 1 && index == 1) Shot("powered");
        }

        WaitUntil("the cannon hits the machine", () => Boss.damageCount == round, 10);
        WaitUntil("the damage is shown", () => Camera.Current?.Owner.Parent?.Name == VornikAvatarBoss.FilmCameraName, 2);
        Wait(1);
        Shot($"hit-{round}");
    }

    /// <summary>Listens to the machine, and keeps clear of the terminals until they have spent their charge.</summary>
    protected void SitOutTheOverload(int round)
    {
        float health = Boss.health;
        ReadDialogue();
        if (round == 1) ReadDialogue();
        WaitUntil("the touch is back", () => Find.Required<TouchEventManager>().eventListenerEnable, 5);
        WalkTo(SafePlace.X, SafePlace.Z);
        if (round == 1) Shot("overload-warning");
        WaitUntil("the terminals are electrified", () => Terminals.All(terminal => terminal.onOverLoad), 10);
        Wait(0.4f);
        Shot($"overload-{round}");
        WaitUntil("the machine has lost its health", () => Boss.health < health, 10);
        Expect("the player lives", !Player.IsDoomed);
    }

    /// <summary>While the machine searches, waits until its head is turned away from that point.</summary>
    protected void WaitUntilTheSearchLooksAway(Vector3 point)
    {
        if (Boss.damageCount >= 2 || Boss.Position.FlatDistanceTo(point) > Boss.sightRange + 1) return;
        WaitUntil("the search looks away", () =>
        {
            var head = Boss.Owner.Child(VornikAvatarBoss.HeadPath);
            var toPoint = (point - head.Position).Flat().Normalized();
            return head.Forward.Flat().Normalized().AngleTo(toPoint) > 45;
        }, 12);
    }

    protected void WalkOnto(TriangleCannonPoint terminal) => Click(terminal.Position);

    private static int Order(TriangleCannonPoint terminal) =>
        terminal.Position.Z < 5 ? 0 : terminal.Position.X < 18.75f ? 1 : 2;
}
