namespace Vornik.Content.Kit;

/// <summary>
/// A summary row's look: its mark in the colour of the look, and under the status, whose words come in the pure colour
/// of that status, a chip on which that colour reads.
/// </summary>
internal sealed class ObjectiveRow : Component
{
    // Pure blue is dark, and reads only on a light ground; pure red and green read on a dark one.
    private static readonly Color PaleBlue = Color.Hex(0xDCE7FF);
    private static readonly Color DeepGreen = Color.Hex(0x0B2A1A);
    private static readonly Color DeepRed = Color.Hex(0x1C070B);

    public static Image Create(UiElement parent)
    {
        const float chipWidth = 136, chipHeight = 26;
        // Room for a title of two lines, and for four rows in the summary without scrolling.
        var row = parent.Tile("ObjectiveItem").Sized(0, 90);
        row.Badge("Mark", Icons.Target, Theme.Amber, 48).At(Anchor.Left, 2 * Theme.Grid);

        var info = row.Group("InfoPanel").Inset(80, 6, 2 * Theme.Grid, Theme.Grid);
        info.Group("TitleImage").Inset(0, 0, 0, chipHeight + 4).Label("Title", size: 18);
        info.Box("Chip", PaleBlue, Panels.Round).At(Anchor.BottomLeft).Sized(chipWidth, chipHeight);
        info.Label("StatusObjetive", size: Theme.SmallSize).Centered()
            .At(Anchor.BottomLeft).Sized(chipWidth, chipHeight);
        info.Icon("FundsMark", Icons.Funds, 22, Theme.Teal).At(Anchor.BottomRight, 0, 2);
        info.Label("Reward").Tinted(Theme.Amber).Aligned(Anchor.Right)
            .At(Anchor.BottomRight, 30).Sized(120, chipHeight);
        row.Owner.With(new Translator(), new MissionResumeObjectiveListItem(), new ObjectiveRow());
        return row;
    }

    protected override void Start()
    {
        var item = Require<MissionResumeObjectiveListItem>();
        var (icon, color, chip) = item.Outcome switch
        {
            MissionOutcome.Won => (Icons.Check, Theme.Teal, DeepGreen),
            MissionOutcome.Lost => (Icons.Close, Theme.Red, DeepRed),
            _ => (Icons.Target, Theme.Amber, PaleBlue),
        };
        Part("Mark").Bordered(color, 2).Glowing(color.WithAlpha(0.3f), Theme.Grid);
        (Part("Mark/Icon").Texture, Part("Mark/Icon").Color) = (icon, color);
        Part("InfoPanel/Chip").Bordered(color.WithAlpha(0.6f), 1).Color = chip;

        // A stage that is decided by its conditions pays nothing for its marks, and says nothing of funds.
        Owner.Child("InfoPanel/FundsMark").Active = Owner.Child("InfoPanel/Reward").Active = item.Reward > 0;
    }

    private Image Part(string path) => Owner.Child(path).Require<Image>();
}
