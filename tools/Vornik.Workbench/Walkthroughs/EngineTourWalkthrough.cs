/*
 * Follows one floor click through the engine-tour scene until the figure has fallen, then opens
 * and closes the report by its buttons. Each wait brings the world to a known moment on which the
 * next check or picture relies, so the order of the steps matters.
 */
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>A click sends a figure round a wall and over a tripwire; a button opens a report on it.</summary>
internal sealed class EngineTourWalkthrough : Walkthrough
{
    private static readonly Vector3 WallEnd = new(6.5f, 0, 4.75f);

    protected override string FirstScene => "engine-tour";

    protected override void Play()
    {
        var figure = Find.Required<TourWalker>();
        var model = figure.Owner.Child("model");
        var head = model.Child(Bone.Head.Path());
        Shot("start");

        Click(11, 2.5f);
        WaitUntil("the figure is level with the wall", () => figure.Position.X > WallEnd.X);
        // The clicked spot is at z 2.5, short of the wall's end at 4.75, so being beyond 4.75 as x
        // passes 6.5 means that the figure went round the end.
        Expect("it goes round the wall's end", figure.Position.Z > WallEnd.Z);
        WaitUntil("it comes out from behind the wall", () => figure.Position.X > WallEnd.X + 1);
        Expect("it is seen to walk", model.Require<Animator>().CurrentState.IsName("walking"));
        Shot("round-the-wall");

        WaitUntil("the figure trips", () => figure.HasFallen);
        Wait(0.2f);
        Shot("falling");
        // Height alone would also be met by a head that is still moving, so its speed must drop
        // below 0.05 too. The lower bound rejects a head that has sunk through the floor.
        WaitUntil("its head rests on the floor", () =>
            head.Position.Y is > 0 and < 0.3f && head.Require<RigidBody>().Velocity.Length() < 0.05f);
        Shot("fallen");

        Expect("the report is hidden", !Shows("Informe de misión"));
        Press("Report");
        WaitUntil("the report is open", () => CanPress("Close"));
        Expect("it is in Spanish, partly bold", Shows("<b>¡Más atención mañana!</b>"));
        Shot("report");

        Press("Close");
        WaitUntil("the report has gone", () => !Shows("Informe de misión"));
    }
}
