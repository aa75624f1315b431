namespace Vornik.Content.Kit;

/// <summary>The actors that the foundry's films share.</summary>
internal static class FoundryCast
{
    private static readonly AnimatorGraph BruteGraph = CharacterGraph.Build(_ => null, isBrute: true);

    /// <summary>The foreman's stand-in: his body on his heavy gait, under a name that is not his.</summary>
    public static SceneObject Foreman(string animation = "idle")
    {
        var actor = new SceneObject("brute");
        var model = actor.AddChild(CharacterModel.Create(Skin.Robot, BruteGraph)).Wearing(BruteBody.Mesh);
        model.LocalScale = new Vector3(CharacterGraph.BruteScale);
        model.Require<Animator>().InitialParameter = animation;
        return actor;
    }

    /// <summary>An agency trooper: the agent's suit, without the scarf that marks the agent.</summary>
    public static SceneObject Trooper(int number)
    {
        var trooper = Actors.Actor(Skin.Infiltrator, "running");
        trooper.Name = $"soldier{number}";
        return trooper;
    }
}
