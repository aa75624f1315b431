namespace Vornik.Tests.Game.Stage;

public sealed class LessonTests : StageTest
{
    private static IEnumerable<Animator> Cards =>
        Find.All<Canvas>().Where(canvas => canvas.Name == "lesson-card").Select(canvas => canvas.Owner.Child("Panel").Require<Animator>());

    private static int CardsInCorner => Cards.Count(card => card.GetBool("show") || !card.CurrentState.IsName("Hide"));

    // Walking from one lesson's area into the next, the first card faded out over the second one fading in.
    [Fact]
    public void TwoLessonsSideBySideTakeTheCornerInTurn()
    {
        OpenStage(
            """
            - { use: lesson, at: [6, 2], with: { topic: move, length: 4, width: 4 } }
            - { use: lesson, at: [10, 2], with: { topic: sight, length: 4, width: 4 } }
            """);
        var shown = new HashSet<Animator>();

        Click(14, 2);
        RunUntil(() =>
        {
            Assert.True(CardsInCorner <= 1, "two lesson cards show at once");
            shown.UnionWith(Cards.Where(card => card.GetBool("show")));
            return Player.Position.X > 13.5f;
        });
        Assert.Equal(2, shown.Count);
    }

    // The card under the bars and the one in the lower corner were read at once, one beside the other.
    [Fact]
    public void ACardUnderTheBarsTakesTheScreenFromOneInTheOtherCorner()
    {
        OpenStage(
            """
            - { use: lesson, at: [2, 2], with: { topic: move } }
            - { use: cover-lesson, with: { topic: cover } }
            """);
        RunSeconds(1);
        var lower = Cards.Single(card => card.GetBool("show"));
        var underBars = Cards.Single(card => card != lower);
        var costume = Find.Required<PlayerVornikAvatarStateManager>().costume;
        costume.inSuspicionActivity = true;
        RunUntil(() =>
        {
            Assert.True(CardsInCorner <= 1, "two lesson cards show at once");
            return underBars.GetBool("show");
        });
        Assert.False(lower.GetBool("show"));

        costume.inSuspicionActivity = false;
        RunUntil(() =>
        {
            Assert.True(CardsInCorner <= 1, "two lesson cards show at once");
            return lower.GetBool("show");
        });
    }

    // The card on the disguise bar came back at every knock-out, and again each time the stage was played.
    [Fact]
    public void TheCardOnTheDisguiseBarShowsOnlyTheFirstTimeTheBarMoves()
    {
        OpenStage("- { use: cover-lesson, with: { topic: cover } }");
        var costume = Find.Required<PlayerVornikAvatarStateManager>().costume;
        bool ShowsWhileExposed(float seconds = 4)
        {
            costume.inSuspicionActivity = true;
            RunSeconds(seconds);
            bool shows = Assert.Single(Cards).GetBool("show");
            costume.inSuspicionActivity = false;
            RunSeconds(0.5f);
            return shows;
        }

        // A glimpse too short to read does not count.
        Assert.Equal([true, true, false], [ShowsWhileExposed(seconds: 0.5f), ShowsWhileExposed(), ShowsWhileExposed()]);
        OpenStage("- { use: cover-lesson, with: { topic: cover } }");
        costume = Find.Required<PlayerVornikAvatarStateManager>().costume;
        Assert.False(ShowsWhileExposed());
    }

    // A stage played again asks for its guided clicks again, but a card that has been read is not shown again.
    [Fact]
    public void AGuidedClicksCardIsShownUntilItHasBeenRead()
    {
        const string Place = """
            - { use: evidence-box, name: mark-me, at: [6, 6] }
            - { use: guided-click, with: { wait: 0.5, lesson: ambush }, ForceClick: { target: mark-me } }
            """;
        OpenStage(Place);
        RunSeconds(4);
        Assert.True(Assert.Single(Cards).GetBool("show"));
        Click("mark-me");
        RunUntil(() => Find.Required<ForceClick>().completed);

        OpenStage(Place);
        RunSeconds(4);
        Assert.True(Find.Required<ForceClick>().pointerCloned is { IsActiveInScene: true });
        Assert.False(Assert.Single(Cards).GetBool("show"));
    }

    // A button's card stayed up for as long as its step took to complete after the press.
    [Fact]
    public void AButtonsCardGoesAsTheButtonIsPressed()
    {
        OpenStage("- { use: guided-click, with: { wait: 3, lesson: instinct }, ForceClick: { target: InstinctBtn } }");
        RunSeconds(1);
        var card = Assert.Single(Cards);
        Assert.True(card.GetBool("show"));

        Press("InstinctBtn");
        RunSeconds(0.2f);
        Assert.False(card.GetBool("show"));
    }

    // "...then click him from behind to knock him..." was all that a card said of the first patrol.
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EveryLessonHasRoomForItsWords(string language)
    {
        const string family = "LESSON.", title = "_title";
        var topics = DataDictionary.Of(language).values.Select(entry => entry.key)
            .Where(key => key.StartsWith(family, StringComparison.Ordinal) && key.EndsWith(title, StringComparison.Ordinal))
            .Select(key => key[family.Length..^title.Length]).ToList();
        var profile = ProfileFile.Load();
        profile.language = language;
        ProfileFile.Save(profile);
        // Far from the player, so that none of them is due.
        OpenStage(string.Join('\n', topics.Select(topic => $"- {{ use: lesson, at: [20, 20], with: {{ topic: {topic} }} }}")));

        var translator = Stage.Require<Translator>();
        var texts = Cards.SelectMany(card => card.Owner.GetAllInTree<Text>(includeInactive: true)).ToList();
        foreach (var text in texts) text.Value = translator.translateSimpleText(text.Value);
        Assert.True(topics.Count > 20 && texts.Count == 2 * topics.Count);
        Assert.Empty(World.Ui.FindCutTexts().Where(texts.Contains).Select(text => text.Value));
    }

    // The hand hung at one height over everything, well above a box.
    [Theory]
    [InlineData("- { use: evidence-box, name: mark-me, at: [6, 6] }")]
    [InlineData("- { use: guard, name: mark-me, at: [6, 6], facing: 180 }")]
    public void TheHandRestsJustAboveWhatItPointsAt(string target)
    {
        OpenStage(target + "\n- { use: guided-click, ForceClick: { target: mark-me } }");
        RunUntil(() => Find.Required<ForceClick>().pointerCloned is { IsActiveInScene: true });
        RunFrames(2);

        var badge = Find.Required<ForceClick>().pointerCloned!.Child("badge").Require<WaypointIndicator>();
        float top = Find.Required("mark-me").GetAll<Collider>().Where(each => !each.IgnoresRays).Max(each => each.Bounds.Max.Y);
        Assert.InRange(badge.Owner.Position.Y + badge.Lift - top, 0, 0.5f);
    }
}
