namespace Vornik.Engine.Animation;

/// <summary>A property of a component, known by its setter: two clips with the same setter share a channel.</summary>
internal abstract record AnimatedProperty
{
    public abstract object? Bind(SceneObject holder);

    public abstract void Write(object target, Vector4 value);
}

internal sealed record AnimatedProperty<TComponent, TValue>(
    Action<TComponent, TValue> Set, Func<Vector4, TValue> Unpack) : AnimatedProperty where TComponent : Component
{
    public override object? Bind(SceneObject holder) => holder.Get<TComponent>();

    public override void Write(object target, Vector4 value) => Set((TComponent)target, Unpack(value));
}
