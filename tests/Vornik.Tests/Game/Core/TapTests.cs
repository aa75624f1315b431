/*
 * Records what the stage does with clicks: the class is itself the gesture listener and notes each
 * delivered tap in taps, and each verdict of ClickLanded in ripples.
 */
namespace Vornik.Tests.Game.Core;

public sealed class TapTests : StageTest, IGesture
{
    private readonly List<(string Target, Vector3 Point)> taps = [];
    private readonly List<bool> ripples = [];

    public TapTests()
    {
        OpenStage("- { use: crate, name: box, at: [8, 8] }\n- { use: guard, name: sentry, at: [20, 20] }");
        // Without the player's own listener a tap does not set the player moving.
        Stage.removeListener(Find.Required<PlayerVornikAvatarStateManager>());
        Stage.addGestureListener(this);
        Stage.ClickLanded += (_, isAccepted) => ripples.Add(isAccepted);
    }

    [Fact]
    public void ATapGoesThroughScenerySelectsAgentsAndIsDroppedOverTheVoidOrInAPause()
    {
        Click(8, 8.2f);
        Click("sentry");
        Click(-1, 5);
        Stage.Pause();
        Click(5, 5);

        // Four clicks give two taps and three ripples: of the last two clicks, one raises
        // ClickLanded with false and the other does not raise it.
        Assert.Equal(["ground", "sentry"], taps.Select(tap => tap.Target));
        Assert.InRange(taps[0].Point.DistanceTo(new Vector3(8, 0, 8.2f)), 0, 0.02f);
        Assert.Equal([true, true, false], ripples);
    }

    [Fact]
    public void ATutorialAcceptsOnlyTapsNextToItsPointer()
    {
        Stage.acceptOnlyClickInOnePointer = true;
        Click(5, 5);
        // Without a pointer the first click is refused. With one at x = 5, a click 0.6 away is
        // refused and one 0.4 away accepted, although the pointer is disabled and floats at height
        // 1.
        Scene.Add(new SceneObject { Position = new Vector3(5, 1, 5) }.With(new StagePointer { Enabled = false }));
        Click(5.6f, 5);
        Click(5.4f, 5);

        Assert.Equal([false, false, true], ripples);
        Assert.Single(taps);
    }

    void IGesture.onClick(Vector3 targetPoint) => taps.Add(("ground", targetPoint));

    void IGesture.onClick(SceneObject targetObject, Vector3 point) => taps.Add((targetObject.Name, point));
}
