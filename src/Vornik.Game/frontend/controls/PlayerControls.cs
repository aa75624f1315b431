namespace Vornik.Game.Frontend;

/// <summary>The corner buttons, the body panel and the weapon bar, which come and go together.</summary>
public static class PlayerControls
{
    public static void Show()
    {
        Find.One<GamePanelMain>()?.show();
        Find.One<RagDollOptions>()?.show();
        Find.One<WeaponMenu>()?.show();
    }

    public static void Hide()
    {
        Find.One<GamePanelMain>()?.hide();
        Find.One<RagDollOptions>()?.hide();
        Find.One<WeaponMenu>()?.hide();
    }
}
