namespace Vornik.Workbench;

/// <summary>A first tutorial holds clicks to its pointer up to point 2; then the points that watch an agent.</summary>
internal sealed class TutorialYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "tutorial-yard";

    protected override void Play()
    {
        SkipOpening();
        Listen("opening");
        WaitForPointer(0);
        ExpectRefused(3, 7);
        Reach(0, "first");
        Reach(1, "without-pause");
        Reach(2, "last-guided");
        Press("InstinctBtn");

        WaitForPointer(3);
        WalkTo(8, 4); // free again, far from the pointer
        Click("sleeper");
        WaitUntil("the sleeper is in the player's hands", () => Commands.IsCarrying);
        Listen("body-taken");
        Expect("the body's point is taken", Point(3).taken);

        WaitForPointer(4);
        WalkTo(3.5f, 6.5f);
        Shot("dragging");
        Expect("a body carried by the command controller does not take the dragging point",
            !Within(2, () => Point(4).taken));
    }
}
