using System.Text;
using Vornik.Content;

namespace Vornik.Tests;

/// <summary>A test on a stage made of the real templates: a floor, the player, and what the test places.</summary>
public abstract class StageTest : WorldTest
{
    /// <summary>The floor reaches from the origin to this x and z.</summary>
    protected const int FloorSide = 24;

    protected StageTest()
    {
        VornikGame.AddContent(World);
        var profile = new GameUser { language = "en" };
        profile.updateProgress(MapInfo.LoadInitial().nodes);
        ProfileFile.Save(profile);
    }

    protected static Orchestrator Stage => Find.Required<Orchestrator>();

    protected static VornikAvatar Player => Find.Required<PlayerVornikAvatarStateManager>().Require<VornikAvatar>();

    /// <summary>Opens a stage, with the player at (2, 2), and goes through its opening until it runs.</summary>
    /// <param name="place">Placements, as a scene file lists them: <c>- { use: guard, at: [8, 2] }</c>.</param>
    /// <param name="kind">
    /// The option of the template "stage". Unless the test says otherwise, the stage is one that is never decided.
    /// </param>
    protected void OpenStage(string place = "", string? kind = null, string name = "12", string? plan = null)
    {
        DefineStage(place, kind, name, plan);
        World.OpenScene(name);
        PassOpening();
    }

    /// <summary>Makes the scene known, without opening it.</summary>
    protected void DefineStage(string place = "", string? kind = null, string name = "12", string? plan = null)
    {
        plan ??= string.Join('\n', Enumerable.Repeat(new string('.', FloorSide), FloorSide));
        bool hasObjectives = place.Contains("objective-group", StringComparison.Ordinal);
        bool hasSpawnPoint = place.Contains("use: spawn-point", StringComparison.Ordinal);
        string text = $$"""
            plan: |2
              {{plan.ReplaceLineEndings("\n  ")}}
            place:
            {{(hasSpawnPoint ? "" : "- { use: spawn-point, at: [2, 2] }")}}
            - { use: stage, with: { kind: {{kind ?? "conditions"}} } }
            {{(hasObjectives ? "" : "- { use: objective-group }")}}
            {{place}}
            """;
        World.Scenes[name] = SceneFile.Recipe(new ResourceFile($"{name}.yaml", () => Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>Waits out the opening and closes its summary.</summary>
    protected void PassOpening()
    {
        CloseSummary();
        RunUntil(() => !Stage.IsPaused);
    }

    protected void CloseSummary()
    {
        Press(button => button.Owner.GetInAncestors<ContractsMissionResume>() is not null);
        RunFrames();
    }

    /// <summary>Loads the scene again, as a return to the checkpoint does, and runs its first frame.</summary>
    protected void Reload()
    {
        World.OpenScene(Scene.Name);
        RunFrames();
    }

    /// <summary>Sets an agent down at a point, as if it had walked there.</summary>
    protected static void Put(Component agent, float x, float z)
    {
        var follower = agent.Require<PathFollower>();
        follower.Enabled = false;
        agent.Position = new(x, 0, z);
        follower.Enabled = true;
    }

    /// <summary>Runs for these seconds and answers the texts of the toasts that came up meanwhile, in order.</summary>
    protected List<string> ToastsWithin(float seconds)
    {
        var toasts = FlashMessages.getInstance()!;
        List<string> shown = [];
        for (int frame = 0; frame < Time.FramesIn(seconds); frame++)
        {
            bool wasShown = toasts.animator.GetBool("show");
            RunFrames();
            if (!wasShown && toasts.animator.GetBool("show"))
                shown.Add(toasts.message.Value);
        }

        return shown;
    }

    protected void ClickScreen(Vector2 pixel)
    {
        Host.Input.MoveTo(pixel);
        Host.Input.Press();
        Host.Input.Release();
        RunUntil(() => Host.Input.IsEmpty);
    }

    /// <summary>Clicks a point of the world, with the camera put over it.</summary>
    protected void Click(Vector3 point)
    {
        var rig = Find.Required<BaseCamaraManager>();
        // As a drag would, so that the camera does not set off after the player before the button is up.
        Find.One<PlayerController>()?.cameraFindingBreak();
        rig.moveManager(point - rig.Position);
        ClickScreen(Camera.Main!.ToScreen(point).AsVector2());
    }

    protected void Click(float x, float z) => Click(new Vector3(x, 0, z));

    /// <summary>Clicks the middle of the collider of the object with this name.</summary>
    protected void Click(string name) => Click(Find.Required(name).Require<Collider>().Bounds.Center);

    /// <summary>Waits until a button of this name can be pressed, and clicks it.</summary>
    protected void Press(string name) => Press(button => button.Name == name);

    protected void Press(Predicate<Button> isMeant)
    {
        RunUntil(() => Offered() is not null, limit: 90);
        ClickScreen(Offered()!.ScreenCenter);

        Button? Offered() => Find.All<Button>().FirstOrDefault(button => isMeant(button) && button.IsPressable);
    }
}
