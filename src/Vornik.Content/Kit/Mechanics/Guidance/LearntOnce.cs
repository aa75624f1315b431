namespace Vornik.Content.Kit;

/// <summary>
/// Lets a guided click go once the player has done it since the program started: a stage that is played again, after
/// a loss or from the pause menu, does not hold the player a second time for what they already know. It stands before
/// the click on its object, so that it runs first.
/// </summary>
internal sealed class LearntOnce : Component
{
    private ForceClick click = null!;

    private string Lesson => $"{World.Scene.Name}/{Owner.Name}";

    protected override void Start()
    {
        click = Require<ForceClick>();
        if (!World.Shared<Learnt>().Lessons.Contains(Lesson))
            return;

        // Switched off before its own start, the click neither listens nor holds anything back.
        click.completed = true;
        click.Enabled = Enabled = false;
    }

    protected override void LateStep()
    {
        if (!click.completed)
            return;
        World.Shared<Learnt>().Lessons.Add(Lesson);
        Enabled = false;
    }
}
