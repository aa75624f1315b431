/*
 * Breaks the data folder in many ways and checks that the player gets the right message and can
 * still play. Cases pairs places with kinds of damage and asks Told for the expected message. The
 * test then brings the game to the place, breaks the folder, takes the step that uses it, gathers
 * the texts through Shown and ends in PlayOn. The damage has to come after the set-up, or the
 * stage opening and the first checkpoint save would meet it too.
 */
using Vornik.Workbench;

namespace Vornik.Tests.Game.Core;

/// <summary>Every place that reads or writes the data folder, against every way in which the folder goes wrong.</summary>
public sealed class BrokenDataTests : StageTest
{
    private const string NotSaved = "Your progress could not be saved";
    private const string Unreadable = "No se pudo leer tu partida: comienza una nueva";
    private const string CheckpointNotSaved = "The checkpoint could not be saved";
    private const string CheckpointSaved = "Saved data";
    private const string CheckpointUnreadable = "No se pudo cargar el punto de control: empiezas de nuevo";

    // Damage that leaves the profile whole leaves its language too.
    private const string CheckpointUnreadableInEnglish = "The checkpoint could not be loaded: starting afresh";

    private const string Yard = """
        - { use: checkpoint, name: gate, at: [8, 2], facing: 90 }
        - { use: objective-piece, name: plans, at: [5, 8] }
        - use: objective-group
          children: [{ use: objective, name: steal, at: [5, 8], with: { kind: ON_TAKE_OBJECT, reward: 250 } }]
        """;

    /// <summary>
    /// Membership in this list is what Told receives as isDamaged. ReadOnly and Full are joined on
    /// in Cases and count as not damaged, since they leave what is already written readable.
    /// </summary>
    private static readonly BrokenData[] FileDamage =
    [
        BrokenData.Cut, BrokenData.Empty, BrokenData.OtherShape, BrokenData.WrongTypes, BrokenData.NullLists,
        BrokenData.Folder, BrokenData.Huge,
    ];

    public BrokenDataTests()
    {
        DefineStage(Yard, kind: "objectives", name: "3");
        // Winning stage 3 leads to scene 4, so an empty one has to exist for PlayOn to arrive in.
        World.Scenes["4"] = _ => [];
    }

    /// <summary>Where the folder is used, how it is broken, and what the player is told; null for nothing.</summary>
    public static TheoryData<string, BrokenData, string?> Cases()
    {
        var cases = new TheoryData<string, BrokenData, string?>();
        // Six places times nine kinds of damage make 54 cases, and the FarOff case below makes 55.
        foreach (var place in new[] { "menu", "map", "stage start", "stage win", "checkpoint save", "checkpoint restore" })
        {
            foreach (var how in new[] { BrokenData.ReadOnly, BrokenData.Full }.Concat(FileDamage))
                cases.Add(place, how, Told(place, FileDamage.Contains(how)));
        }

        cases.Add("checkpoint restore", BrokenData.FarOff, CheckpointUnreadableInEnglish);

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APlayerIsToldAndPlaysOn(string place, BrokenData how, string? message)
    {
        if (place is "stage win" or "checkpoint save" or "checkpoint restore") OpenStage3();
        // The save must be finished and play running again before the damage, so that opening
        // scene 3 a second time finds a checkpoint to restore.
        if (place is "checkpoint restore")
        {
            SaveAtGate();
            RunUntil(() => !Stage.IsPaused);
        }

        DataBreaker.Break(Host.Files, how);

        switch (place)
        {
            case "menu":
                World.OpenScene(SceneNames.MainMenu);
                break;
            case "map":
                World.OpenScene(SceneNames.Map);
                break;
            case "stage start" or "checkpoint restore":
                World.OpenScene("3");
                break;
            case "stage win":
                Click("plans");
                RunUntil(() => Find.Required<MissionObjectivesBehaviour>().completed);
                Press("NextButton");
                break;
            case "checkpoint save":
                SaveAtGate();
                break;
        }

        // A null message means that neither profile message shows within 4 seconds. Shown runs its
        // whole span in both branches, so PlayOn starts 4 or 8 seconds after the step.
        if (message is null) Assert.DoesNotContain(Shown(seconds: 4), text => text is NotSaved or Unreadable);
        else Assert.Contains(message, Shown(seconds: 8));
        PlayOn(place);
    }

    /// <summary>
    /// The arms are tried from the top, so the checkpoint places are settled before the general
    /// last arm. A stage win on a Full folder is not damaged and falls through to NotSaved; a stage
    /// win over a Cut file gives null; the menu over an Empty file gives Unreadable.
    /// </summary>
    private static string? Told(string place, bool isDamaged) => (place, isDamaged) switch
    {
        ("checkpoint save", _) => isDamaged ? CheckpointSaved : CheckpointNotSaved,
        ("checkpoint restore", _) => isDamaged ? CheckpointUnreadable : null,

        // The stage's own profile, read whole at its start, is what its win writes over a damaged file.
        ("stage win", true) or ("stage start", false) => null,
        _ => isDamaged ? Unreadable : NotSaved,
    };

    private void PlayOn(string place)
    {
        switch (place)
        {
            case "menu":
                Assert.Equal(Host.Device.Id, Find.Required<InitialOrchestrator>().currentUser.deviceId);
                break;
            case "map":
                var progress = Find.Required<MainOrchestrator>().currentUser.leves;
                Assert.Contains(progress, node => node.status == NodeStageSegmentStatus.AVAILABLE);
                break;
            case "stage win":
                CloseSummary();
                RunUntil(() => Scene.Name == "4");
                break;
            // Serves stage start, checkpoint save and checkpoint restore, which all end inside
            // stage 3.
            default:
                // A stage that has begun afresh waits in its opening.
                if (Find.Required<ContractsMissionResume>().HoldsPause) PassOpening();
                RunUntil(() => !Stage.IsPaused);
                Assert.True(Player.health > 0);
                break;
        }
    }

    private void OpenStage3()
    {
        World.OpenScene("3");
        PassOpening();
    }

    private void SaveAtGate()
    {
        var gate = Find.Required("gate").Require<Checkpoint>();
        Click(gate.Position + Vector3.UnitX);
        RunUntil(() => gate.isTaken);
    }

    /// <summary>The texts that show within a while.</summary>
    private HashSet<string> Shown(float seconds)
    {
        // Texts are read before each frame runs, so one that is on screen at the call counts, and
        // one that vanishes again stays in the set.
        HashSet<string> seen = [];
        for (int frame = 0; frame < Time.FramesIn(seconds); frame++)
        {
            seen.UnionWith(Find.All<Text>().Select(text => text.Value));
            World.RunFrame();
        }

        return seen;
    }
}
