/*
 * Covers the words the player reads, from translation tables to toasts. The label tests save a
 * profile with a language, open a panel that holds a Translator and read the labels after some
 * frames; the table tests ask DataDictionary directly. The toast tests send messages to the
 * FlashMessages of the open scene and follow the animator's "show" flag and the message text. The
 * constructor adds the game's content to the world before a test opens anything.
 */
using Vornik.Content;
using Vornik.Content.Kit;

namespace Vornik.Tests.Game.Core;

public sealed class TextTests : WorldTest
{
    public TextTests() => VornikGame.AddContent(World);

    /// <summary>
    /// The "de" row falls back to the English word and loses its stray braces. An unknown key is
    /// shown without its braces, and a reference broken by a line feed is left as written.
    /// </summary>
    [Theory]
    [InlineData("es", "{GENERAL.Round} 2, {GENERAL.Round} 3", "Ronda 2, Ronda 3")]
    [InlineData("de", "{{GENERAL.Round}{}", "Round")]
    [InlineData("en", "{No.such} {GENERAL.\nRound}", "No.such {GENERAL.\nRound}")]
    [InlineData("es", "{GENERAL.Back}", "Atrás")]
    [InlineData("en", "{GENERAL.Back}", "Back")]
    public void LabelsTakeTheProfilesLanguageAndAnItemOverridesTheTable(string language, string text, string shown)
    {
        ProfileFile.Save(new GameUser { language = language });
        var canvas = Panels.Canvas("panel", PanelLayer.Menu);
        var label = canvas.Label("label", text);
        // This item has a Spanish entry alone: under "es" it supplies "Atrás", and under "en" the
        // table's "Back" is used.
        var own = new TranslatorItem { dictionary = [new() { key = "GENERAL.Back" }] };
        own.dictionary[0].translations.Add(new() { language = "es", value = "Atrás" });
        Open(canvas.Owner.With(new Translator(), own));
        RunFrames();

        Assert.Equal(shown, label.Value);
    }

    // A run works from the texts as they stand: a change of language leaves what is translated in the old one, and
    // reaches a label only when it holds a reference again.
    [Fact]
    public void ALanguageChangeReachesOnlyLabelsGivenAReferenceSince()
    {
        ProfileFile.Save(new GameUser { language = "en" });
        var canvas = Panels.Canvas("panel", PanelLayer.Menu);
        var label = canvas.Label("label", "{GENERAL.Round}");
        var given = canvas.Label("given", "{GENERAL.Round}");
        var plain = canvas.Label("plain", "{GENERAL.Round}");
        Open(canvas.Owner.With(new Translator()));
        RunFrames();
        Assert.Equal("Round", label.Value);

        // Both texts change after the first translation, but just this one holds a reference
        // again, so it alone is translated under the new language.
        given.Value = "{GENERAL.Continue} 2";
        plain.Value = "12 x";
        ProfileFile.Save(new GameUser { language = "es" });
        // Even an explicit refresh leaves the first label in English: its reference has already
        // been replaced by the word "Round", so nothing is left to look up.
        canvas.Require<Translator>().refreshTranslations();
        RunFrames(3);
        Assert.Equal(("Round", "Continuar 2", "12 x"), (label.Value, given.Value, plain.Value));
    }

    // The messages that the code itself raises, those of a failed restore and of a lost connection among them.
    [Theory]
    [InlineData("en", "Saving data", "Failed to connect to server")]
    [InlineData("es", "Guardando datos", "Error conectando con el servidor")]
    public void EveryMessageOfTheCodeReadsAsTextInBothLanguages(string language, string saving, string failed)
    {
        var table = DataDictionary.Of(language);
        string[] named =
        [
            "GENERAL.Error_loading", "GENERAL.Internet_connection_error", "WELCOME.First_instruction_5",
            "GENERAL.Checkpoint_saved_data", "GENERAL.Suspection_alert", "GENERAL.Discoverded_alert",
            "GENERAL.Forbidden_zone_warning_message", "GENERAL.New_objectives_acquired", "GENERAL.Select_the_weapon",
            "GENERAL.Continue", "GENERAL.Round",
        ];

        // For a key it lacks, getValue returns the key itself, so a result equal to the key means
        // a missing text. A brace means a reference that was left unresolved.
        Assert.DoesNotContain(named, key => table.getValue(key) == key || table.getValue(key).Contains('{'));
        Assert.Equal(
            (saving, failed),
            (table.getValue("GENERAL.Checkpoint_saving_data"), table.getValue("GENERAL.Error_connecting")));
    }

    // The English table keeps the words that the game's panels and pages are known by.
    [Theory]
    [InlineData("Mission.Win", "Mission completed")]
    [InlineData("GENERAL.You_win", "Mission completed")]
    [InlineData("Mission.Lost", "Mission failed")]
    [InlineData("Mission.In_progress", "In progress")]
    [InlineData("OBJETIVES.Failed", "Failed")]
    [InlineData("OBJECTIVE.Completed", "Objective completed")]
    [InlineData("OBJECTIVE.ON_KILL_OBJECTIVE_ANY", "anyway")]
    [InlineData("OBJECTIVE.ON_KILL_OBJECTIVE_WITH_AN_AXIDENT", "make it look like an accident")]
    [InlineData("OBJECTIVE.ON_KILL_OBJECTIVE_WITH_SHOCK", "by winding")]
    [InlineData("OBJECTIVE.ON_KILL_OBJECTIVE_WITH_EXPLOTION", "by explosion")]
    [InlineData("GENERAL.Forbidden_zone_warning_message", "They've seen you in a restricted area")]
    [InlineData("INSTRUCTIVE.level_2_hack_terminal1", "Apparently it will be a long way")]
    public void TheEnglishTableKeepsTheGamesOwnWords(string key, string value) =>
        Assert.Equal(value, DataDictionary.Of("en").getValue(key));

    [Fact]
    public void ToastsShowOneAtATimeAndRepeatsAreHeldBackForFiveSeconds()
    {
        Open(ToastPanel.Create());
        var toasts = FlashMessages.getInstance()!;
        // All four are requested before the first frame. The repeats of "a" are dropped, and "b"
        // waits until the first toast has had its turn.
        foreach (string text in (string[])["a", "a", "b", "a"]) toasts.showMessage(FlashMessages.InfoIcon, text);
        List<string> shown = [];
        for (int frame = 0; frame < 6 * Time.FramesPerSecond; frame++)
        {
            // The flag is read before and after the frame, so that a toast counts once, when it
            // turns from hidden to shown.
            bool wasShown = toasts.animator.GetBool("show");
            // From frame 31 on, "a" is requested in each frame and refused until five seconds have
            // passed since it was first queued.
            if (frame > 30) toasts.showMessage(FlashMessages.InfoIcon, "a");
            RunFrames();
            if (!wasShown && toasts.animator.GetBool("show")) shown.Add($"{toasts.message.Value} {frame}");
        }

        // At 60 frames a second, "b" follows after 102 frames, or 1.7 s, and "a" may return at
        // frame 300, which is 5 s.
        Assert.Equal(["a 0", "b 102", "a 300"], shown);
    }

    [Fact]
    public void AFilmKeepsWarningsOutOfItsShotButStillShowsNews()
    {
        var camera = Films.Camera();
        camera.Active = true;
        Open(ToastPanel.Create(), camera);
        var toasts = FlashMessages.getInstance()!;
        var canvas = toasts.Require<Canvas>();

        toasts.showMessage(FlashMessages.WarningIcon, "seen");
        toasts.showMessage(FlashMessages.InfoIcon, "news");
        RunFrames();
        // The warning still takes its turn in the queue: "show" is set, and only the canvas is
        // switched off.
        Assert.True(toasts.animator.GetBool("show"));
        Assert.False(canvas.Enabled, "the warning is drawn over the film");

        // Just longer than the 1.7 s that one toast holds the panel, so the next message is up
        // when the checks run.
        RunSeconds(1.8f);
        Assert.Equal("news", toasts.message.Value);
        Assert.True(canvas.Enabled, "the news is hidden by the film");

        camera.Active = false;
        toasts.showMessage(FlashMessages.WarningIcon, "seen again");
        RunSeconds(1.8f);
        Assert.Equal("seen again", toasts.message.Value);
        Assert.True(canvas.Enabled, "the warning is hidden after the film");
    }

    [Fact]
    public void TheGameStartsWithAStampedProfileAndSaysSoIfItCannotBeSaved()
    {
        // The save at the start has to fail, yet the stamped profile must still be what Load
        // returns, with the device's region as its country.
        Host.Files.IsReadOnly = true;
        Host.Device = Host.Device with { Region = "Spain", Language = "Spanish" };
        Open(new SceneObject().With(new InitialOrchestrator()), ToastPanel.Create());
        RunFrames();

        Assert.Equal((Host.Device.Id, "Spain"), (ProfileFile.Load().deviceId, ProfileFile.Load().country));
        // The toast is in Spanish, which is both the device's language and the default of a new
        // profile.
        Assert.Equal("No se pudo guardar tu progreso", FlashMessages.getInstance()!.message.Value);
    }
}
