namespace Vornik.Content.Kit;

/// <summary>The machine's head as it speaks in dialogues: masked, and after the mask has fallen.</summary>
internal static class CoreBossPortraits
{
    public static Texture Of(bool masked, int size)
    {
        var head = new SceneObject("portrait").With(new MeshRenderer(CoreBossBody.Head));
        if (masked) head.AddChild("mask").Add(new MeshRenderer(CoreBossBody.Mask));
        return Snapshot.Of(head, new(size, size) { Focus = new(0, 0.1f, 0.2f), Span = 1.7f, Yaw = 20, Pitch = 8 });
    }
}
