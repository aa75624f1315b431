namespace Vornik.Content.Kit;

/// <summary>The buttons that take and leave a body, in one place above the instinct button.</summary>
internal static class BodyPanel
{
    private const float AboveInstinct = 19 * Theme.Grid;
    private const float Width = 21 * Theme.Grid;

    public static SceneObject Create()
    {
        var canvas = Panels.Canvas(nameof(RagDollOptions), PanelLayer.Controls);
        var panel = canvas.Group("Panel").Shows(PanelMotion.FromRight);
        Place(panel.PrimaryButton(RagDollOptions.TakeButton, "{GENERAL.Drag}", Icons.Hand))
            .OnClick<RagDollOptions>(options => options.onTake());
        Place(panel.SecondaryButton(RagDollOptions.LeaveButton, "{GENERAL.Drop}", Icons.Person))
            .OnClick<RagDollOptions>(options => options.onLeave());
        return canvas.Owner.With(new RagDollOptions());
    }

    private static Button Place(Button button)
    {
        // Each has its own, since a translator passes over what is switched off.
        button.Owner.Add<Translator>();
        return Entrance.For(button, PanelMotion.FromRight).Inactive()
            .At(Anchor.BottomRight, Theme.Margin, AboveInstinct).Sized(Width, Theme.ButtonHeight);
    }
}
