namespace Vornik.Engine.Animation;

/// <summary>
/// Writes a graph's clips to one object tree. A cross-fade starts from the pose that the tree has at that moment,
/// so it can be interrupted at any time without a jump.
/// </summary>
internal sealed class PoseMixer(Channel[] channels, SceneObject root)
{
    private readonly Slot[] slots = [.. channels.Select(channel => new Slot { Target = channel.Bind(root) })];

    public void BeginFade()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            slot.From = slot.Target is null ? null : channels[i].Read(slot.Target) ?? slot.Written;
        }
    }

    /// <summary>Poses the tree; <paramref name="amount"/> is how far the fade has come, or none after it.</summary>
    public void Write(AnimatorState state, float time, float? amount)
    {
        var tracks = state.Clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            ref var slot = ref slots[state.Slots[i]];
            if (slot.Target is null)
                continue;
            var value = tracks[i].Sample(time);
            if (amount is { } part && slot.From is { } from)
                value = tracks[i].Channel.Blend(from, value, part);
            slot.Written = value;
            tracks[i].Channel.Write(slot.Target, value);
        }
    }

    private struct Slot
    {
        public object? Target;
        public Vector4? From;
        public Vector4? Written;
    }
}
