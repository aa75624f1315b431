using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>A player's card: name, funds and picture.</summary>
public class UserInfoItem : PictureRow
{
    // Any player may give the name and the picture: the name is shown as it is, and the picture at the card's size.
    private const int PictureSide = 160;

    [SceneData] public SceneObject selectImage = null!;
    public GameUser user = new();

    public void enableSelectionImage() => After(Wait.EndOfFrame, () => selectImage.Active = true);

    /// <param name="useLocalInfo">Takes the picture that is stored in the profile instead of downloading it.</param>
    public void loadInformation(GameUser user, bool useLocalInfo)
    {
        this.user = user;
        string name = string.IsNullOrWhiteSpace(user.name)
            ? Find.Required<Translator>().translateSimpleText("{CONTRACTS.Unnamed}")
            : user.name;
        var shown = Label("TitleImage/UserName");
        (shown.Plain, shown.Bold, shown.Value) = (true, true, name);
        Write("Funds", user.funds.ToString("0.##", CultureInfo.InvariantCulture));
        if (useLocalInfo) Picture.Texture = Pictures.FromBase64(user.fbPictureBase64)?.ScaledToFit(PictureSide);
        else Run(DownloadImage(user.fbPictureUrl, PictureSide));
    }

    // At creation: a row that is added late in a frame is marked before it starts.
    protected override void Create() => selectImage.Active = false;
}
