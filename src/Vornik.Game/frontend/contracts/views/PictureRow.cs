namespace Vornik.Game.Frontend;

/// <summary>A row with texts under "InfoPanel", and under "ImagePanel" a picture that is downloaded.</summary>
public abstract class PictureRow : Component
{
    [SceneData] public SceneObject? popupImage;

    protected Image Picture => Owner.Child("ImagePanel/Image").Require<Image>();

    /// <summary>Shows a picture in the popup's first image that keeps its shape.</summary>
    public static void Enlarge(Texture? picture, SceneObject? popupImage)
    {
        if (picture is null || popupImage is null) return;
        popupImage.Active = true;
        popupImage.GetAllInTree<Image>().First(image => image.Fit != ImageFit.Stretch).Texture = picture;
    }

    /// <param name="longestSide">The most pixels a side that the picture is kept at.</param>
    public IEnumerator<Wait> DownloadImage(string MediaUrl, int longestSide = Pictures.LongestSide)
    {
        Log.Info(MediaUrl);
        var download = Http.GetPicture(MediaUrl, longestSide);
        yield return download.End;
        if (download.Error is { } error) Log.Info(error);
        else Picture.Texture = download.Picture;
    }

    public void showDetailImage() => Enlarge(Picture.Texture, popupImage);

    protected void Write(string label, string text) => Label(label).Value = text;

    protected Text Label(string label) => Owner.Child("InfoPanel").Child(label).Require<Text>();
}
