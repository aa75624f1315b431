/*
 * Builds small sheets that report a failed or refused connection and offer one button. Retry
 * carries its own RetryConnectErrorOptions, while the others leave the press to a component of the
 * type that their handler names, which the caller has to provide. Error is the general form, and
 * ContractsError fills in its name and handler. Each sheet gets its Entrance here, from the left
 * or as a pop.
 */
namespace Vornik.Content.Kit;

/// <summary>The panels that say why something could not be opened.</summary>
public static class ConnectionPanels
{
    private const float Width = 520;

    [Template("connection-error-panel")]
    public static SceneObject Retry()
    {
        var canvas = Sheets.Translated("ConnectionError", PanelLayer.Menu);
        var sheet = canvas.StillSheet(Width, dimming: 0).At(Anchor.Left, 10 * Theme.Grid)
            .Crested(Icons.Alert, Theme.Amber, "{GENERAL.Error_reconnect_title}");
        sheet.Remark("{GENERAL.Error_reconnect}");
        sheet.Spacer(Theme.Grid / 2);
        // Entrance.For gives back the same sheet, so the button is still added to it.
        Entrance.For(sheet, PanelMotion.FromLeft).PrimaryButton("btn_retry", "{PANEL.Retry}")
            .OnClick<RetryConnectErrorOptions>(options => options.retryConnect());
        return canvas.Owner.With(new RetryConnectErrorOptions());
    }

    /// <summary>Tells a player who is not connected why the contracts stay shut.</summary>
    public static SceneObject Invitation()
    {
        var canvas = Sheets.Translated("MainHologramPanel", PanelLayer.Popup);
        var sheet = canvas.StillSheet(Width).Crested(Icons.Lock, Theme.Amber, "{FACEBOOK.Connection_required}");
        sheet.Remark("{FACEBOOK.Connection_required_description}");
        Dismissed<HologramAdvertising>(sheet, contracts => contracts.onFacebookCloseConnect());
        return canvas.Owner;
    }

    /// <summary>
    /// HologramAdvertising is not added here; EndPanels.ComingSoon puts it on the root above this
    /// panel.
    /// </summary>
    public static SceneObject ContractsError() =>
        Error<HologramAdvertising>("MainHologramPanelConnectionError", contracts => contracts.onCloseModalError());

    /// <summary>Its first text takes the message.</summary>
    public static SceneObject Error<T>(string name, Action<T> close) where T : Component
    {
        var canvas = Sheets.Translated(name, PanelLayer.Popup);
        var sheet = canvas.StillSheet(Width).Crested(Icons.Alert, Theme.Red, "");
        // The title holds a whole message here, so it is set at body size.
        sheet.Owner.Child("Title").Require<Text>().Size = Theme.BodySize;
        Dismissed(sheet, close);
        return canvas.Owner;
    }

    /// <summary>
    /// Call this last: it adds the gap and the button after what the sheet already holds.
    /// </summary>
    private static void Dismissed<T>(UiRect sheet, Action<T> close) where T : Component
    {
        sheet.Spacer(Theme.Grid / 2);
        Entrance.For(sheet, PanelMotion.Pop).PrimaryButton("btn_close", "{GENERAL.Back}").OnClick(close);
    }
}
