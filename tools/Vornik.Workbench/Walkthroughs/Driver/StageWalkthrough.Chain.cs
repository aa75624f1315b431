namespace Vornik.Workbench;

// Following an event chain: its points, and the dialogues that come between them.
public abstract partial class StageWalkthrough
{
    protected static IndicatorPoint Point(int order) =>
        Find.Required(IndicatorPoint.NameOf(order)).Require<IndicatorPoint>();

    protected void Listen(string topic)
    {
        WaitUntil($"the dialogue \"{topic}\" opens", () => IsDialogueOpen);
        Wait(1);
        Shot(topic);
        ReadDialogue();
    }

    protected void WaitForPointer(int order)
    {
        WaitUntil($"point {order} is revealed", () => Point(order).pointActive);
        WaitForControl();
        Wait(0.6f);
    }

    /// <summary>Clicks a point once it is revealed, and reads the dialogue that its taking brings.</summary>
    protected void Reach(int order, string topic)
    {
        WaitForPointer(order);
        Shot($"point-{order}");
        Click(Point(order).Position);
        Listen(topic);
    }

    /// <summary>Clicks away from the pointer of a tutorial that takes clicks only there.</summary>
    protected void ExpectRefused(float x, float z)
    {
        var start = Player.Position;
        Click(x, z);
        Expect("a click off the pointer is refused", !Within(0.5f, () => Player.Position.DistanceTo(start) > 0.1f));
    }
}
