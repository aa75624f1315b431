/*
 * Builds a column of tiles at the top left, one for each requested resource type and, if asked,
 * one for funds above them. Each resource tile carries a StageResourceMenu told its type, and the
 * canvas carries the manager told the mode. The funds tile works differently: its private
 * component polls the current user and writes the label itself.
 */
using System.Globalization;

namespace Vornik.Content.Kit;

/// <summary>The labels that count what the player has collected.</summary>
public static class ResourceCounters
{
    private const float BelowTheBars = 15 * Theme.Grid;

    /// <summary>
    /// Starts and ends at -6 degrees, so the 3 s loop has no jump. The path "Icon" must match the
    /// picture's name in the tile.
    /// </summary>
    private static readonly AnimatorGraph Rocking = AnimatorGraph.Empty.Loop("Rock", Clip.Empty.Float<Image>(
        "Icon", (icon, degrees) => icon.Angle = degrees, (0, -6), (1.5f, 6, Ease.Smooth), (3, -6, Ease.Smooth)));

    /// <summary>A column of counters under the player's bars, headed on the map by the funds that wins bring.</summary>
    [Template("resource-counters")]
    public static SceneObject Counters(
        StageResourceType[] types,
        StageResourceMenuManagerType mode = StageResourceMenuManagerType.STAGE,
        bool funds = false)
    {
        var canvas = Panels.Canvas("resource-counters", PanelLayer.Controls);
        // Only the stage mode leaves room for the bars; another mode starts at the margin.
        float top = mode == StageResourceMenuManagerType.STAGE ? BelowTheBars : Theme.Margin;
        var column = canvas.Column("Counters").At(Anchor.TopLeft, Theme.Margin, top).Sized(112, 0).Fitted();
        if (funds)
        {
            var tile = Tile(column, "FundsCounter");
            tile.Icon("Icon", Icons.Funds, 28, Theme.Teal).Sized(36, 36);
            tile.Owner.Add(new FundsCounter { Label = tile.Label("Funds", "0").Bolded().Aligned(Anchor.Left).Grow() });
        }

        foreach (var type in types)
        {
            var tile = Tile(column, type.ValueName() + "Counter");
            tile.Picture("Icon", Snapshot.Of(Collectibles.Model(type), new(96, 96))).Sized(36, 36);
            // The label's name comes from the type, and "x 0" is its text until something sets
            // another.
            tile.Label(type.LabelName(), "x 0").Bolded().Aligned(Anchor.Left).Grow();
            tile.Owner.With(new StageResourceMenu { type = type }, new Animator(Rocking));
        }
        return canvas.Owner.With(new StageResourceMenuManager { type = mode });
    }

    private static Image Tile(UiRect column, string name) =>
        column.Box(name, Theme.Ink.WithAlpha(0.9f), Theme.ControlRadius).Bordered(Theme.Line).Sized(0, 48)
            .AsRow(Theme.Grid, 6);

    /// <summary>Shows the profile's funds, into which a won stage pays its reward.</summary>
    private sealed class FundsCounter : Component
    {
        /// <summary>
        /// Null until the first value is written, so that funds of 0 also count as a change.
        /// </summary>
        private float? shown;

        public required Text Label { get; init; }

        protected override void Step()
        {
            // Without a MainOrchestrator the pattern fails and the label keeps its last text. An
            // unchanged value returns here too, so the text is not rebuilt at each step.
            if (Find.One<MainOrchestrator>()?.currentUser.funds is not { } funds || funds == shown) return;
            shown = funds;
            // Written as a whole number without separators, the same under any system language.
            Label.Value = funds.ToString("0", CultureInfo.InvariantCulture);
        }
    }
}
