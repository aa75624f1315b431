namespace Vornik.Workbench;

/// <summary>A third tutorial holds clicks to its pointer up to point 3, and then lets them go.</summary>
internal sealed class ThirdYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "third-yard";

    protected override void Play()
    {
        SkipOpening();
        Listen("opening");
        WaitForPointer(0);
        ExpectRefused(3, 5);
        Reach(0, "first");
        Reach(1, "second");
        Reach(2, "third");
        Press("InstinctBtn");
        WaitForPointer(3);
        ExpectRefused(12, 5);
        Reach(3, "fourth");

        WaitForPointer(4);
        WalkTo(9, 5); // free again, far from the pointer
        Reach(4, "fifth");
    }
}
