using System.Runtime.InteropServices;

namespace Vornik.Engine.Ui;

/// <summary>A world's interface: lays its canvases out, lists what is shown, and hands the pointer to it.</summary>
public sealed partial class UiSystem
{
    private readonly List<(Canvas Canvas, Projection Projection)> canvases = [];
    private readonly List<UiRect> shown = [];

    /// <summary>The rectangles on the screen at the last refresh, from the bottom one to the top one.</summary>
    public ReadOnlySpan<UiRect> Shown => CollectionsMarshal.AsSpan(shown);

    internal static Vector2 ScreenSize => Vector2.Max(World.Current.Host.ScreenSize, Vector2.One);

    internal int Pass { get; private set; }

    /// <summary>
    /// Lays everything out now; this also happens by itself once a frame and before drawing. Hidden and inactive parts
    /// of active canvases are measured only when asked for.
    /// </summary>
    public void Refresh(bool includeHidden = false)
    {
        Pass++;
        shown.Clear();
        canvases.Clear();
        foreach (var canvas in Find.All<Canvas>())
        {
            if ((canvas.Enabled ? canvas.Project() : null) is { } projection)
                Enlist(canvas, projection);
        }

        foreach (var (canvas, projection) in canvases)
            Visit(canvas.Rect, projection, includeHidden);
    }

    /// <summary>Every text that does not fit its rectangle, whether or not its panel is open.</summary>
    public List<Text> FindCutTexts()
    {
        Refresh(includeHidden: true);
        var texts = new List<Text>();
        foreach (var (canvas, _) in canvases)
            texts.AddRange(canvas.Owner.GetAllInTree<Text>(includeInactive: true));
        return [.. texts.Distinct().Where(text => text.Rect.Projection.Scale > 0 && text.Overflows)];
    }

    private void Enlist(Canvas canvas, Projection projection)
    {
        int index = canvases.Count;
        while (index > 0 && Depth(canvases[index - 1].Canvas).CompareTo(Depth(canvas)) > 0)
            index--;
        canvases.Insert(index, (canvas, projection));

        static (float, int) Depth(Canvas canvas) => (-canvas.Distance, canvas.SortOrder);
    }

    private void Visit(UiRect rect, Projection projection, bool includeHidden)
    {
        if (rect.Get<UiGroup>() is { Enabled: true } group)
            projection = group.Apply(projection);
        rect.Reach = projection.ToScreen(rect.Area).Within(projection.Clip);
        if (rect.Get<Button>() is { } button)
            projection = button.Apply(projection);
        rect.Projection = projection;

        bool visible = projection.Opacity > 0 && rect.Owner.IsActiveInScene;
        if (!visible && !includeHidden)
            return;
        if (visible && rect.ScreenArea.Touches(projection.Clip))
        {
            rect.ShownInPass = Pass;
            shown.Add(rect);
        }

        if (rect.ClipsChildren)
            projection = projection with { Clip = rect.ScreenArea.Within(projection.Clip) };
        rect.Get<ScrollView>()?.Constrain();
        var stack = rect.Get<StackLayout>();
        stack?.Arrange(rect.Area);
        VisitChildren(rect.Owner, rect.Area, stack is not null, projection, includeHidden);
    }

    private void VisitChildren(SceneObject parent, Area area, bool stacked, Projection projection, bool includeHidden)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!(child.Active || includeHidden) || child.Get<Canvas>() is not null)
                continue;
            if (child.Get<UiRect>() is not { } rect)
            {
                VisitChildren(child, area, stacked: false, projection, includeHidden);
                continue;
            }

            if (!stacked || rect.IgnoresLayout)
                rect.Area = rect.PlaceIn(area);
            Visit(rect, projection, includeHidden);
        }
    }
}
