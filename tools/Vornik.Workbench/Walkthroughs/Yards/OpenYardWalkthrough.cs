namespace Vornik.Workbench;

/// <summary>A generic tutorial takes clicks anywhere, and keeps the camera on its points.</summary>
internal sealed class OpenYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "open-yard";

    protected override void Play()
    {
        SkipOpening();
        Listen("opening");
        WaitForPointer(0);
        WalkTo(3, 4); // far from the pointer
        Reach(0, "first");
        Reach(1, "second");
        Expect("the camera is still the chain's", !Find.Required<BaseCamaraManager>().becomeNormalAgainAfterAutomaticPosition);
    }
}
