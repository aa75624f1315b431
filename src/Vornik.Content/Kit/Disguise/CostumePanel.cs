namespace Vornik.Content.Kit;

/// <summary>The sheet that names a source's clothes. A change of costume does not wait for it.</summary>
internal static class CostumePanel
{
    [Template("costume-options")]
    public static SceneObject Create()
    {
        var canvas = Sheets.Translated("CostumeSourceOptionsPanel", PanelLayer.Popup);
        var sheet = canvas.StillSheet(width: 560).Crested(Icons.Mask, Theme.Teal, "");
        sheet.PrimaryButton("CostumeSourceOptionAccept", "{GENERAL.Continue}", Icons.Check)
            .OnClick<CostumeSourceOptions>(options => options.onAccept());
        sheet.SecondaryButton("CostumeSourceOptionCancel", "{GENERAL.Cancel}", Icons.Close)
            .OnClick<CostumeSourceOptions>(options => options.onCancel());
        var title = sheet.Owner.Child("Title").Require<Text>();

        // Its text marks the clothes in bold by itself.
        title.Bold = false;
        return canvas.Owner.With(new CostumeSourceOptions { panel = sheet.Owner, textTitle = title });
    }
}
