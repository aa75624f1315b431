namespace Vornik.Engine.Scenes;

public abstract partial class Component
{
    private bool isCreated;

    internal bool HasStarted { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether searches find it, which is while its object is active in a scene.</summary>
    internal bool IsIndexed { get; private set; }

    /// <summary>Its place among the components of its object.</summary>
    internal int Order { get; set; }

    /// <summary>The creation step: once, as soon as the object is active in a scene, enabled or not.</summary>
    protected virtual void Create()
    {
    }

    /// <summary>The start step: once, before the first step in which the component is enabled.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedStep()
    {
    }

    protected virtual void Step()
    {
    }

    protected virtual void LateStep()
    {
    }

    /// <summary><see cref="IsRunning"/> became true.</summary>
    protected virtual void Activated()
    {
    }

    /// <summary><see cref="IsRunning"/> became false, also by destruction or the end of the scene.</summary>
    protected virtual void Deactivated()
    {
    }

    /// <summary>The step that a type must override to be worth calling.</summary>
    internal static string MethodOf(StepKind kind) =>
        kind switch { StepKind.Fixed => nameof(FixedStep), StepKind.Late => nameof(LateStep), _ => nameof(Step) };

    /// <summary>Takes one step. An error ends that step alone.</summary>
    internal void Take(StepKind kind)
    {
        try
        {
            switch (kind)
            {
                case StepKind.Create: Create(); break;
                case StepKind.Start: HasStarted = true; Start(); break;
                case StepKind.Fixed: FixedStep(); break;
                case StepKind.Frame: Step(); break;
                case StepKind.Late: LateStep(); break;
                case StepKind.Activated: Activated(); break;
                case StepKind.Deactivated: Deactivated(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    internal void SetIndexed(bool isIndexed)
    {
        if (IsIndexed == isIndexed)
            return;

        IsIndexed = isIndexed;
        Scene.Index.Set(this, isIndexed);
        if (!isIndexed)
            StopRoutines();
    }

    /// <summary>Tells the component what became of it, once the indexes are up to date.</summary>
    internal void Settle()
    {
        if (IsIndexed && !isCreated)
        {
            isCreated = true;
            Take(StepKind.Create);
        }

        RefreshRunning();
    }

    internal void RemoveNow()
    {
        SetIndexed(false);
        RefreshRunning();
        IsDestroyed = true;
        Owner.Forget(this);
    }

    private void RefreshRunning()
    {
        if (IsRunning == (Enabled && IsIndexed && isCreated))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            Scene.StartSoon(this);
        Take(IsRunning ? StepKind.Activated : StepKind.Deactivated);
    }
}
