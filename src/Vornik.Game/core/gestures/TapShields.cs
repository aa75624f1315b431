namespace Vornik.Game.Core;

/// <summary>The tagged rectangles of a panel, through which no tap reaches the scene.</summary>
public static class TapShields
{
    public static bool CoverPointer(string panelName) =>
        Find.Named(panelName) is { } panel && panel.GetAllInTree<UiRect>().Exists(rect =>
            rect.Owner.Tag == Orchestrator.OverUiTag && rect.IsShown
            && rect.AnchorsContain(World.Current.Input.Pointer));
}
