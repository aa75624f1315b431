namespace Vornik.Engine.Animation;

/// <summary>One thing that clips can move: a part of an object's pose, or a property of a component.</summary>
internal sealed record Channel(string Path, ChannelKind Kind, AnimatedProperty? Property = null)
{
    /// <summary>The object or component that this channel writes to under <paramref name="root"/>.</summary>
    public object? Bind(SceneObject root)
    {
        var holder = Path.Length == 0 ? root : root.FindChild(Path);
        var target = holder is null || Property is null ? holder : Property.Bind(holder);
        if (target is null)
            Log.Error($"A clip of \"{root.Name}\" finds nothing to move at \"{Path}\".");
        return target;
    }

    /// <summary>The present value, for the channels that can be read back.</summary>
    public Vector4? Read(object target) => Kind switch
    {
        ChannelKind.Position => ((SceneObject)target).LocalPosition.AsVector4(),
        ChannelKind.Rotation => ((SceneObject)target).LocalRotation.AsVector4(),
        ChannelKind.Scale => ((SceneObject)target).LocalScale.AsVector4(),
        _ => null,
    };

    public void Write(object target, Vector4 value)
    {
        switch (Kind)
        {
            case ChannelKind.Position: ((SceneObject)target).LocalPosition = value.AsVector3(); break;
            case ChannelKind.Rotation: ((SceneObject)target).LocalRotation = value.AsQuaternion(); break;
            case ChannelKind.Scale: ((SceneObject)target).LocalScale = value.AsVector3(); break;
            case ChannelKind.Active: ((SceneObject)target).Active = value.X > 0; break;
            default: Property!.Write(target, value); break;
        }
    }

    /// <summary>A flag is on for as long as either side has it on, so that what fades out stays in view.</summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float amount) => Kind switch
    {
        ChannelKind.Rotation => Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        ChannelKind.Active => Vector4.Max(from, to),
        _ => Vector4.Lerp(from, to, amount),
    };
}
