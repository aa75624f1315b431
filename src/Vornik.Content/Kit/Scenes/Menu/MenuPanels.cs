namespace Vornik.Content.Kit;

/// <summary>The main menu's canvas: the title and its buttons, the languages, and the credits.</summary>
internal static class MenuPanels
{
    private const float ColumnWidth = 392;
    private const float Side = 10 * Theme.Grid;
    private const float TitleSize = 104;

    public static SceneObject Create()
    {
        var canvas = Sheets.Translated("MainMenu", PanelLayer.Menu);
        Menu(canvas);
        canvas.Owner.AddChild(LanguageBar.Create(canvas));
        canvas.Owner.AddChild(CreditsPanel.Create());
        return canvas.Owner.With(new MainMenuOptions());
    }

    private static void Menu(Canvas canvas)
    {
        var panel = canvas.Group(MainMenuOptions.MenuPanel).At(Anchor.Left, Side, 8).Sized(ColumnWidth, 0)
            .AsColumn(Theme.Grid * 1.5f).Fitted().Shows(PanelMotion.FromLeft);
        panel.OverUi();

        panel.Label("GameTitle", "VORNIK", TitleSize).Bolded().Aligned(Anchor.Left).Tinted(Theme.Text).Sized(0, 112);
        panel.Box("Rule", Theme.Teal, 2).Sized(0, 4).Glowing(Theme.Teal.WithAlpha(0.5f), 10);
        // The dock can drift in behind the end of the line, so it is edged to stay readable there.
        panel.Label("Tagline", "{MENU.Tagline}", Theme.BodySize).Tinted(Theme.Muted).Aligned(Anchor.Left).WithOutline();
        panel.Spacer(Theme.Grid * 2);

        var play = panel.PrimaryButton("btn_new_game", "{MENU.New_game}", Icons.Play)
            .OnClick<MainMenuOptions>(menu => menu.onNewOrContinueGame());
        var resume = panel.PrimaryButton("btn_continue", "{GENERAL.Continue}", Icons.Play)
            .OnClick<MainMenuOptions>(menu => menu.continueGame());

        panel.SecondaryButton("btn_credits", "{GENERAL.Credits}", Icons.Info)
            .OnClick<MainMenuOptions>(menu => menu.onCredits());
        panel.SecondaryButton(MainMenuOptions.ConnectButton, "{MENU.Connect}", Icons.Person)
            .OnClick<MainMenuOptions>(menu => menu.onFacebookConnect());

        var row = panel.Row("Row", Theme.Grid * 1.5f).Sized(0, Theme.ButtonHeight);
        // A new player has nothing to throw away, so the reset waits until there is progress.
        var reset = row.DangerButton("btn_reset", "{MENU.Reset}", Icons.Restart).Grow()
            .OnClick<ResetPanel>(each => each.Ask());
        panel.Owner.Add(new Watcher(HasPlayed, played =>
            (play.Owner.Active, resume.Owner.Active, reset.Owner.Active) = (!played, played, played)));
        row.SecondaryButton("btn_exit", "{MENU.Exit}", Icons.Close).Grow()
            .OnClick<MainMenuOptions>(menu => menu.onExit());
        canvas.Owner.AddChild(ResetPanel.Build());
    }

    // A profile that has been to the map is one to continue.
    private static bool HasPlayed() => Find.One<InitialOrchestrator>()?.currentUser.leves.Count > 0;
}
