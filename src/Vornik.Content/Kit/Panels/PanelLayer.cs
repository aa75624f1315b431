namespace Vornik.Content.Kit;

/// <summary>What covers what, from the bottom up.</summary>
public enum PanelLayer
{
    Controls,
    Menu,
    Dialogue,
    Popup,
    Loading,
    Toast,
}
