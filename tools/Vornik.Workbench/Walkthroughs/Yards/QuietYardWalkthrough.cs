namespace Vornik.Workbench;

/// <summary>A chain without points: its dialogue comes, and no pointer ever shows.</summary>
internal sealed class QuietYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "quiet-yard";

    protected override void Play()
    {
        SkipOpening();
        Listen("opening");
        WalkTo(8, 3);
        Shot("no-pointer");
        Expect("no pointer shows", Find.One<StagePointer>() is null);
        Expect("the point is never revealed, so standing on it takes nothing", !Within(2, () => Point(0).taken));
    }
}
