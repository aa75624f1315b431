/*
 * Builds the sheets that close a stage or the campaign: two for a win, two for a defeat and one
 * for contracts that are still shut. Each makes a translated canvas, fills a crested sheet from
 * top to bottom and attaches the component of the same name as the canvas, which its buttons call.
 * What happens after a press is decided in those components, not here. ComingSoon differs in
 * returning a root with three canvases, as its way into the contracts needs the connection panels
 * beside it.
 */
namespace Vornik.Content.Kit;

/// <summary>The panels at the end of a stage and of the campaign.</summary>
public static class EndPanels
{
    /// <summary>
    /// Shared by the win, lost and coming-soon sheets; the final win and the defeat options set
    /// their own widths.
    /// </summary>
    private const float Width = 560;

    /// <summary>Stands low and dims nothing, so that the scene behind it is seen.</summary>
    [Template("final-win-panel")]
    public static SceneObject FinalWin()
    {
        var canvas = Sheets.Translated("WinMenuFinal", PanelLayer.Menu);
        var sheet = canvas.Sheet(600, dimming: 0.2f).At(Anchor.Bottom, 0, 3 * Theme.Grid)
            .Crested(AgencyEmblem.Glyph, Theme.Teal, "{PANEL.Final_title}");
        sheet.Remark("{PANEL.Final_remark}");
        sheet.Spacer(Theme.Grid / 2);
        var button = sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}")
            .OnClick<WinMenuFinal>(menu => menu.onContinue());
        // Button, image and text are all switched off while the object stays active, so the button
        // is neither seen nor pressed at first. All three have to be enabled to bring it back; the
        // button alone would work unseen.
        button.Enabled = button.Require<Image>().Enabled = button.Owner.Child("Text").Require<Text>().Enabled = false;
        return canvas.Owner.Sounding(Sounds.Win).With(new WinMenuFinal());
    }

    /// <summary>Comes with the way into the contracts; its scene adds a loading panel.</summary>
    [Template("coming-soon-panel")]
    public static SceneObject ComingSoon()
    {
        var canvas = Sheets.Translated("ComingSoonPanel", PanelLayer.Menu);
        var sheet = canvas.Sheet(Width, dimming: 0.35f).Crested(Icons.Lock, Theme.Amber, "{GENERAL.comming_soon}");
        sheet.Label("Resume", "{GENERAL.comming_soon_resume}").Centered();
        sheet.Remark("{GENERAL.comming_soon_contracts_meanwhile}");
        sheet.Spacer(Theme.Grid / 2);
        // The row fixes the height, and both buttons grow to share its width.
        var ways = sheet.Row("Ways", 12).Sized(0, Theme.ButtonHeight);
        ways.SecondaryButton("btn_contracts", "{PANEL.Contracts}", Icons.Target).Grow()
            .OnClick<ComingSoonPanel>(panel => panel.onContracts());
        ways.PrimaryButton("btn_continue", "{PANEL.To_the_map}", Icons.Map).Grow()
            .OnClick<ComingSoonPanel>(panel => panel.onContinue());

        // HologramAdvertising sits on the root because the close buttons of both connection panels
        // call it. ComingSoonPanel stays on its own canvas, which lies in the menu layer, below
        // the popup layer of the other two.
        var root = new SceneObject("coming-soon").With(new HologramAdvertising());
        root.AddChild(canvas.Owner.With(new ComingSoonPanel()));
        root.AddChild(ConnectionPanels.Invitation());
        root.AddChild(ConnectionPanels.ContractsError());
        return root;
    }

    internal static SceneObject Win()
    {
        var canvas = Sheets.Translated("WinMenu", PanelLayer.Menu);
        var sheet = canvas.Sheet(Width).Crested(Icons.Check, Theme.Teal, "{GENERAL.You_win}");
        sheet.Remark("{PANEL.Won_remark}");
        // Win and Lost both name their checklist "Resume"; keep the names alike if one is changed.
        sheet.Checklist("Resume");
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}").OnClick<WinMenu>(menu => menu.onContinue());
        return canvas.Owner.Sounding(Sounds.Win).With(new WinMenu());
    }

    internal static SceneObject Lost()
    {
        var canvas = Sheets.Translated("LostMenu", PanelLayer.Menu);
        var sheet = canvas.Sheet(Width).Crested(Icons.Close, Theme.Red, "{GENERAL.You_lost}");
        sheet.Remark("{PANEL.Lost_remark}");
        sheet.Checklist("Resume");
        sheet.PrimaryButton("btn_restart", "{GENERAL.Reboot}", Icons.Restart)
            .OnClick<LostMenu>(menu => menu.onRestart());
        // Both ways out go to LostMenu, and restarting comes first as the primary button.
        sheet.SecondaryButton("btn_continue", "{GENERAL.Continue}", Icons.Play)
            .OnClick<LostMenu>(menu => menu.onContinue());
        return canvas.Owner.Sounding(Sounds.Defeat).With(new LostMenu());
    }

    internal static SceneObject DefeatOptions()
    {
        var canvas = Sheets.Translated("LostContractsOptions", PanelLayer.Menu);
        var sheet = canvas.Sheet(472).Crested(Icons.Close, Theme.Red, "{Mission.Lost}");
        sheet.Remark("{PANEL.Lost_remark}");
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_restart", "{GENERAL.Reboot}", Icons.Restart)
            .OnClick<LostContractsOptions>(options => options.onRestart());
        // Kept in a variable because LostContractsOptions is given this button as btContinue and
        // so can change it. The other two buttons are known to it just by their presses.
        var resume = sheet.SecondaryButton("btn_continue", "{GENERAL.Load_last_checkpoint}", Icons.Flag)
            .OnClick<LostContractsOptions>(options => options.onContinue());
        // Goes straight to onExit, without the ExitQuestion that the pause menu asks first.
        sheet.DangerButton("btn_exit", "{GENERAL.Exit}", Icons.Map)
            .OnClick<LostContractsOptions>(options => options.onExit());
        return canvas.Owner.Sounding(Sounds.Defeat).With(new LostContractsOptions { btContinue = resume });
    }
}
