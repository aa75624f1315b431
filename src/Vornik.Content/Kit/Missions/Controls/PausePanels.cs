/*
 * Builds the pause menu, the objectives overlay and the coin counter that hangs from the menu.
 * Most presses go straight to GameMenuOptions on the menu's canvas, but the exit button goes to
 * ExitQuestion, which leaves the stage after the player confirms. The resources button switches
 * the coin counter according to a flag that GameMenuOptions keeps. While the menu is up,
 * CheckpointOffer decides whether the checkpoint button can be pressed.
 */
namespace Vornik.Content.Kit;

/// <summary>The pause menu and the objectives overlay.</summary>
internal static class PausePanels
{
    public static SceneObject Menu()
    {
        var canvas = Sheets.Translated("GameMenu", PanelLayer.Menu);
        // At the side and lightly dimmed, so that the agent in the middle of the view stays in sight.
        var sheet = canvas.Sheet(472, dimming: 0.4f).At(Anchor.Left, 12 * Theme.Grid)
            .Crested(Icons.Pause, Theme.Teal, "{PANEL.Paused}");
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}", Icons.Play)
            .OnClick<GameMenuOptions>(options => options.continueGame());

        var views = sheet.Row("Views", 12).Sized(0, Theme.ButtonHeight);
        views.SecondaryButton("btn_mission", "{Mission.Name}", Icons.List).Grow()
            .OnClick<GameMenuOptions>(options => options.showMissionResume());
        views.SecondaryButton("btn_resources", "{GENERAL.Resources}", Icons.Coin).Grow()
            .OnClick<GameMenuOptions>(ToggleResources);

        // CheckpointOffer goes on the button's own object, because it looks there for the Button
        // that it enables or dims.
        sheet.SecondaryButton("btn_checkpoint", "{GENERAL.Load_last_checkpoint}", Icons.Flag)
            .OnClick<GameMenuOptions>(options => options.loadLastCheckpoint())
            .Owner.Add<CheckpointOffer>();

        var ways = sheet.Row("Ways", 12).Sized(0, Theme.ButtonHeight);
        ways.SecondaryButton("btn_restart", "{GENERAL.Reboot}", Icons.Restart).Grow()
            .OnClick<GameMenuOptions>(options => options.reoobotGame());
        ways.DangerButton("btn_exit", "{GENERAL.Exit}", Icons.Map).Grow()
            .OnClick<ExitQuestion>(question => question.Ask());

        // The negative offset puts the counter under the sheet: one button height, which is its
        // own height, plus two grid steps of gap.
        CoinCounter(sheet).At(Anchor.Bottom, 0, -Theme.ButtonHeight - 2 * Theme.Grid).Floating();
        return canvas.Owner.With(new GameMenu(), new GameMenuOptions());
    }

    public static SceneObject Objectives()
    {
        var canvas = Sheets.Translated("ObjectiveMenu", PanelLayer.Menu);
        var sheet = canvas.Sheet(560).Crested(Icons.List, Theme.Teal, "{GENERAL.Objectives}");
        sheet.Checklist("Objectives");
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}")
            .OnClick<ObjectiveMenu>(menu => menu.onContinueButtonPressed());
        return canvas.Owner.With(new ObjectiveMenu());
    }

    /// <summary>The coins that the player owns, shown by its <see cref="GameInformation"/>.</summary>
    public static UiRect CoinCounter(UiElement parent)
    {
        // GameInformation sits on the outer group and the entrance on the card inside, so hiding
        // the card need not switch off the component.
        var counter = parent.Group("GameInformation").Sized(280, Theme.ButtonHeight);
        var card = counter.Card("Panel").Shows(PanelMotion.FromTop);
        card.Heading("Count").Aligned(Anchor.Right).Inset(160, 0, Theme.Margin, 0);
        card.Icon("Icon", Icons.Coin, 28, Theme.Amber).At(Anchor.Left, 2 * Theme.Grid);
        card.Label("Name", "{GENERAL.Coins}").Inset(56, 0, 110, 0);
        counter.Owner.Add<GameInformation>();
        return counter;
    }

    /// <summary>
    /// The order matters: the flag is read after showSpecialResources, so the counter follows the
    /// state which that call leaves, and the count is updated before the counter is shown.
    /// </summary>
    private static void ToggleResources(GameMenuOptions options)
    {
        options.showSpecialResources();
        var coins = Find.Required<GameInformation>();
        coins.onUpdateInformation();
        if (options.showingSpecialResurces) coins.show();
        else coins.hide();
    }

    /// <summary>Dims its button when the menu opens in a stage that has no checkpoint.</summary>
    private sealed class CheckpointOffer : Component
    {
        /// <summary>
        /// Start fills this before the first Step reads it.
        /// </summary>
        private GameMenu menu = null!;
        private bool wasShowing;

        protected override void Start() => menu = Find.Required<GameMenu>();

        protected override void Step()
        {
            // Acts just on the frame in which the menu goes from hidden to showing. With isShowing
            // true and wasShowing false the checkpoint is looked up; on the next frame both are
            // true and nothing happens. Closing the menu resets wasShowing, so the next opening
            // looks again.
            if (menu.isShowing && !wasShowing) Require<Button>().Enabled = CheckpointFolder.BelongsToThisStage;
            wasShowing = menu.isShowing;
        }
    }
}
