namespace Vornik.Content.Kit;

/// <summary>A take point that is taken with a key.</summary>
internal sealed class KeyPoint : ErrandPoint
{
    [SceneData]
    public Key Key { get; set; } = null!;

    protected override bool IsDone => Key.takenFixed;

    [Template("key-point")]
    public static SceneObject Place(int order) =>
        new SceneObject("key-point").With(new KeyPoint { orderPosition = order });
}
