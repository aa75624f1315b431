namespace Vornik.Game.Stage;

/// <summary>How every scrolling list is filled.</summary>
public static class ListRows
{
    /// <summary>Makes the rows hang from the top left, and the content as tall as they are.</summary>
    public static StackLayout AsList(this StackLayout layout)
    {
        (layout.ChildAlignment, layout.FitsContent) = (Anchor.TopLeft, true);
        return layout;
    }

    public static SceneObject AddRow(this StackLayout layout, SceneObject template)
    {
        var row = template.Clone(layout.Owner);
        row.Active = true;
        return row;
    }
}
