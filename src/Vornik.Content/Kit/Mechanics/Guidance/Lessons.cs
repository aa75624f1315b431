namespace Vornik.Content.Kit;

/// <summary>Cards that teach a control while play goes on. Their texts are "LESSON." + topic + "_title" and "_body".</summary>
public static class Lessons
{
    private const float CardWidth = 58 * Theme.Grid;
    private const float CardHeight = 16 * Theme.Grid;
    private const float TextInset = 10 * Theme.Grid;

    /// <summary>From the top of the screen to just below the life and disguise bars.</summary>
    private const float BelowVitals = Theme.Margin + 80 + Theme.Grid;

    /// <summary>Shows its card while the player stands in the area and is free to act.</summary>
    /// <param name="ahead">
    /// It shows also from the click that sends the player into a danger zone that would see through what he wears,
    /// wherever he is, so that he has the whole way there to think again.
    /// </param>
    [Template("lesson")]
    public static SceneObject InArea(string topic, float length = 4, float width = 4, bool ahead = false)
    {
        var area = new SceneObject("lesson");
        area.AddChild(Card(topic, Icons.Info, () =>
            Find.One<PlayerVornikAvatarStateManager>() is { disableEventsListener: false } player
            && ((area.ToLocal(player.Position) is var at && Math.Abs(at.X) < length / 2 && Math.Abs(at.Z) < width / 2)
                || (ahead && IsHeadingIntoDanger(player)))));
        return area;
    }

    private static bool IsHeadingIntoDanger(PlayerVornikAvatarStateManager player)
    {
        if (player.Get<PathFollower>() is not { RemainingDistance: > 0 } walk || player.costume is not { } costume)
            return false;
        return DangerZones.Bars(walk.Destination, costume.range);
    }

    /// <summary>
    /// Shows its card under the disguise bar while carrying a body or knocking a guard out has emptied it: the
    /// moment the bar first moves, beside it. Once it has been read, it is learnt for as long as the program runs.
    /// </summary>
    [Template("cover-lesson")]
    public static SceneObject WhileExposed(string topic)
    {
        var lesson = new SceneObject("cover-lesson");
        lesson.AddChild(Card(topic, Icons.Mask, () =>
            Find.One<PlayerVornikAvatarStateManager>() is { costume.inSuspicionActivity: true }, underVitals: true,
            learntAs: $"cover/{topic}"));
        return lesson;
    }

    /// <param name="learntAs">
    /// When set, a card that has shown long enough to be read and is no longer due is learnt under this name, and
    /// shows no more while the program runs.
    /// </param>
    internal static SceneObject Card(
        string topic, Texture icon, Func<bool> isDue, bool underVitals = false, string? learntAs = null)
    {
        var canvas = Sheets.Translated("lesson-card", PanelLayer.Controls);
        var card = canvas.Card("Panel").Blocking(false).Bordered(Theme.Teal.WithAlpha(0.5f))
            .At(underVitals ? Anchor.TopLeft : Anchor.BottomLeft, Theme.Margin, underVitals ? BelowVitals : Theme.Margin)
            .Sized(CardWidth, CardHeight).Shows(PanelMotion.FromLeft);
        card.Badge("Badge", icon, Theme.Teal, 48).At(Anchor.Left, 2 * Theme.Grid);
        card.Label("Title", $"{{LESSON.{topic}_title}}").Bolded().Tinted(Theme.Teal).Inset(TextInset, 10, 16, 90);
        card.Label("Body", $"{{LESSON.{topic}_body}}", 18).Inset(TextInset, 38, 16, 10);

        return canvas.Owner.With(new LessonCard(card.Require<Animator>(), isDue, underVitals, learntAs));
    }

    /// <summary>
    /// Shows its card while it is due and the stage runs. Cards take turns: one that comes due waits until any other
    /// has gone, so that the player reads one at a time. A card under the bars tells of what has just happened, and
    /// one in the lower corner gives way to it while it is due.
    /// </summary>
    private sealed class LessonCard(Animator animator, Func<bool> isDue, bool underVitals, string? learntAs)
        : Component
    {
        /// <summary>How long a card that is learnt once must have shown for it to have been read.</summary>
        private const float ReadingSeconds = 3;

        private float shownFor;

        private bool IsDue { get; set; }

        private bool IsUnderVitals => underVitals;

        private bool InView => animator.GetBool("show") || !animator.CurrentState.IsName("Hide");

        protected override void LateStep()
        {
            bool running = Find.One<Orchestrator>() is { IsPaused: false, lastEvenWasEmmited: false };
            bool due = running && isDue();
            if (learntAs is { } name)
            {
                var learnt = World.Shared<Learnt>().Lessons;
                if (animator.GetBool("show")) shownFor += Time.Delta;
                if (running && !due && shownFor >= ReadingSeconds) learnt.Add(name);
                due &= !learnt.Contains(name);
            }

            IsDue = due;
            if (!underVitals && Others().Any(other => other is { IsUnderVitals: true, IsDue: true })) due = false;

            if (!due) animator.SetBool("show", false);
            else if (!animator.GetBool("show") && !Others().Any(other => other.InView)) animator.SetBool("show", true);
        }

        private IEnumerable<LessonCard> Others() => Find.All<LessonCard>().Where(other => other != this);
    }
}
