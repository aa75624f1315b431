namespace Vornik.Engine;

public sealed partial class World
{
    // Counted in three-hundredths of a second, in which a frame and a physics step are both whole.
    private const int FrameTicks = 5;
    private const int PhysicsStepTicks = 6;

    private int ticksOwedToPhysics;

    /// <summary>Advances the game by one frame of <see cref="Time.Delta"/>.</summary>
    public void RunFrame()
    {
        current = this;
        Frame++;
        Input.Advance(Host.Input);

        Scene.RunDueStarts();
        RunPhysicsIfDue();
        Ui.Step(Input);
        Scene.Run(StepKind.Frame);
        Scene.Routines.Resume(WaitKind.Frames);
        Scene.Navigator.MoveFollowers();
        Animator.AdvanceAll(Scene);
        Scene.Run(StepKind.Late);
        Scene.Routines.Resume(WaitKind.EndOfFrame);
        Scene.FinishDestruction();
        ChangeSceneIfAsked();
    }

    private void RunPhysicsIfDue()
    {
        ticksOwedToPhysics += FrameTicks;
        if (ticksOwedToPhysics < PhysicsStepTicks)
            return;

        ticksOwedToPhysics -= PhysicsStepTicks;
        Scene.Run(StepKind.Fixed);
        Scene.Physics.Step();
        Scene.Routines.Resume(WaitKind.FixedStep);
    }
}
