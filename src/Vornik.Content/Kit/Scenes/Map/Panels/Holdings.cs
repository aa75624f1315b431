/*
 * Fills a sheet with one row for funds and one for each StageResourceType, and shows it on demand.
 * The constructor lays out the rows and remembers how to read each amount; Start, when the user
 * can be found, writes the numbers once, so later changes do not reach the labels.
 */
using System.Globalization;

namespace Vornik.Content.Kit;

/// <summary>Lists what the player has gathered, on a sheet that shows while the map's menu asks for it.</summary>
internal sealed class Holdings : Component
{
    private readonly List<(Text Label, Func<GameUser, float> Amount)> rows = [];
    private MapMainMenu menu = null!;

    public Holdings(UiRect sheet)
    {
        AddRow(sheet, "{GENERAL.Funds}", user => user.funds).Icon("Icon", Icons.Funds, 28, Theme.Teal);
        foreach (var type in Enum.GetValues<StageResourceType>())
        {
            // The doubled braces come out as single ones, leaving a translation key such as
            // "{MAP.Resource_x}" for a type whose value name is x.
            AddRow(sheet, $"{{MAP.Resource_{type.ValueName()}}}", user => user.GlobalAmount(type.ValueName()))
                .Picture("Icon", Snapshot.Of(Collectibles.Model(type), new(80, 80)));
        }
    }

    protected override void Start()
    {
        menu = Find.Required<MapMainMenu>();
        var user = Find.Required<MainOrchestrator>().currentUser;
        // Whole numbers without separators, whatever the system's culture: 1234.6 reads "1235".
        foreach (var (label, amount) in rows) label.Value = amount(user).ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The menu's flag is passed on at each step, so this object must also carry the Animator that
    /// has the "show" parameter.
    /// </summary>
    protected override void Step() => Require<Animator>().SetBool("show", menu.showingSpecialResurces);

    /// <returns>The place for its icon.</returns>
    private UiRect AddRow(UiRect sheet, string name, Func<GameUser, float> amount)
    {
        var row = sheet.Tile("Holding").Sized(0, Theme.ButtonHeight).AsRow(12, Theme.Grid);
        var emblem = row.Group("Emblem").Sized(40, 40);
        row.Label("Name", name).Aligned(Anchor.Left).Grow();
        rows.Add((row.Heading("Amount").Aligned(Anchor.Right).Sized(120, 0), amount));
        row.Spacer(1);
        return emblem;
    }
}
