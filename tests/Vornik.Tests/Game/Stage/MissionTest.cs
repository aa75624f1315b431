namespace Vornik.Tests.Game.Stage;

/// <summary>A test on a small stage with objectives, which reads the screen as a player does.</summary>
public abstract class MissionTest : StageTest
{
    /// <summary>Two pieces, of which the second waits for the first.</summary>
    protected const string TwoPieces = """
        - { use: objective-piece, name: files, at: [5, 2], with: { look: files } }
        - { use: objective-piece, name: part, at: [5, 6] }
        - use: objective-group
          name: Raid
          with: { en: The raid, es: El asalto }
          children:
            - { use: objective, name: first, at: [5, 2], with: { kind: ON_TAKE_OBJECT, en: Take the files } }
            - use: objective
              name: second
              at: [5, 6]
              with: { kind: ON_TAKE_OBJECT, reward: 250, en: Take the part }
              MissionObjectivesBehaviour: { predecessors: [first] }
        """;

    protected static VornikAvatar Target => Find.Required("target").Require<VornikAvatar>();

    /// <summary>A guard far from the player, and the objective "kill" on him.</summary>
    protected static string Assassination(ConditionToCompleteObjetive kind) => $$"""
        - { use: guard, name: target, at: [18, 18] }
        - use: objective-group
          children:
            - { use: objective, name: kill, at: [18, 18], with: { kind: {{kind}}, en: Remove the guard } }
        """;

    protected static MissionObjectivesBehaviour Objective(string name) =>
        Find.Required(name).Require<MissionObjectivesBehaviour>();

    protected static Button? Offered(string name) =>
        Find.All<Button>().FirstOrDefault(button => button.Name == name && button.IsPressable);

    protected static bool Shows(string words) => Find.All<Text>().Any(text =>
        text is { Enabled: true, Rect.IsShown: true } && text.Value.Contains(words, StringComparison.Ordinal));

    protected void OpenMission(string place = TwoPieces) => OpenStage(place, "objectives", "0");

    protected void AwaitText(string words) => RunUntil(() => Shows(words));

    /// <summary>Makes a scene of that name known, as a place to arrive at.</summary>
    protected void DefineEmpty(string name) => World.Scenes[name] = _ => [];

    /// <summary>Skips the loading panel's countdown, and expects the stage never to run behind the panel.</summary>
    protected void PassLoading(string expectedScene)
    {
        var (left, stage) = (Scene, Find.One<Orchestrator>());
        RunUntil(() =>
        {
            Assert.True(stage?.IsPaused ?? true);
            return Offered("btn_skip") is not null;
        });
        Press("btn_skip");
        RunUntil(() => Scene != left, limit: 0.2f);
        Assert.Equal(expectedScene, Scene.Name);
    }
}
