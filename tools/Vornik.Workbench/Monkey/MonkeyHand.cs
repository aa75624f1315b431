namespace Vornik.Workbench;

/// <summary>
/// The monkey's hand: it presses whatever button it sees, clicks and drags anywhere, turns the wheel and rests, all
/// drawn from its own seeded generator so that a seed gives the same play.
/// </summary>
internal sealed class MonkeyHand(int seed, HeadlessHost host)
{
    private const int FramesPerDrag = 6;

    private readonly RandomSource chance = new(seed);
    private readonly Queue<Action> planned = [];
    private int restingFrames;

    /// <summary>Feeds the host at most one step of a gesture for the coming frame.</summary>
    public void Act()
    {
        if (!host.Input.IsEmpty)
            return;
        if (planned.TryDequeue(out var next))
        {
            next();
            return;
        }

        if (restingFrames-- > 0)
            return;

        Plan();
        restingFrames = chance.Range(3, 40);
    }

    private void Plan()
    {
        float roll = chance.Value;
        if (roll < 0.4f && PressableButtons() is [_, ..] buttons)
            Click(chance.Pick(buttons).ScreenCenter);
        else if (roll < 0.75f)
            Click(AnyPixel());
        else if (roll < 0.85f)
            Drag(AnyPixel(), AnyPixel(), MouseButton.Left);
        else if (roll < 0.9f)
            Drag(AnyPixel(), AnyPixel(), MouseButton.Right);
        else if (roll < 0.93f)
            host.Input.Scroll(chance.Range(-3f, 3f));
        else
            restingFrames = chance.Range(30, 180);
    }

    private static List<Button> PressableButtons() => [.. Find.All<Button>().Where(button => button.IsPressable)];

    private Vector2 AnyPixel() => new(chance.Range(0, host.ScreenSize.X), chance.Range(0, host.ScreenSize.Y));

    private void Click(Vector2 pixel)
    {
        host.Input.MoveTo(pixel);
        host.Input.Press();
        host.Input.Release();
    }

    private void Drag(Vector2 from, Vector2 to, MouseButton button)
    {
        host.Input.MoveTo(from);
        host.Input.Press(button);
        for (int frame = 1; frame <= FramesPerDrag; frame++)
        {
            var at = Vector2.Lerp(from, to, (float)frame / FramesPerDrag);
            planned.Enqueue(() => host.Input.MoveTo(at));
        }

        planned.Enqueue(() => host.Input.Release(button));
    }
}
