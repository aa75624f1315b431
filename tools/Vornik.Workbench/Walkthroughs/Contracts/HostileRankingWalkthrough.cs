using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>
/// The ranking as strangers fill it, to the most rows that it answers: rows that name huge pictures, addresses that
/// are no web addresses, and markup. It shows each picture small, names as they are written, and the player's own row
/// marked.
/// </summary>
internal sealed class HostileRankingWalkthrough : ContractWalkthrough
{
    /// <summary>With the six rivals and the player, the hundred rows that the ranking holds at most.</summary>
    private const int Strangers = 93;
    private const string Markup = "<color=red>EVIL</color>\n<b>x";

    private readonly string largestLink;

    public HostileRankingWalkthrough()
        : this(isServiceApart: false)
    {
    }

    /// <param name="isServiceApart">As the benchmark measures it: the strangers' service is never the game's own.</param>
    public HostileRankingWalkthrough(bool isServiceApart)
        : base(isServiceApart)
    {
        // A picture of few bytes and too many pixels, and one of the most pixels that a picture may have.
        string hugeLink = Upload(BlankPng.Of(Pictures.LongestSide, Pictures.LongestSide));
        largestLink = Upload(BlankPng.Of(1024, 1024, Gradient));
        string[] links = [hugeLink, largestLink, "file:///dev/zero", "data:image/png;base64,AAAA"];
        for (int index = 0; index < Strangers; index++)
        {
            var posted = Service.PostFrom(index, new GameUser
            {
                deviceId = $"stranger-{index}", name = Markup, funds = 10_000 + index,
                fbPictureUrl = links[index % links.Length],
            });
            if (posted != System.Net.HttpStatusCode.OK)
                throw new WorkbenchException($"The service took no row of stranger {index}: {posted}.");
        }
    }

    // The menu posts the player's own profile as it opens.
    protected override string FirstScene => VornikGame.FirstScene;

    protected override void Play()
    {
        WaitForMenu();
        LeaveMenuBy("btn_continue");
        OpenContracts();
        Press("RankingButton");
        var list = Find.Required<RigthPanelContentGobalMachDetail>().viewPortContent;
        WaitUntil("the ranking is listed", () => list.GetAllInTree<UserInfoItem>().Exists(row => row.user.name != ""));
        var rows = list.GetAllInTree<UserInfoItem>();
        var largest = rows.FindAll(row => row.user.fbPictureUrl == largestLink);
        WaitUntil("the largest pictures arrive", () => largest.TrueForAll(row => Picture(row) is not null), 60);
        Wait(0.5f);
        Shot("ranking");

        Expect("the ranking holds the strangers, the rivals and the player", rows.Count == Strangers + 7);
        Expect("every picture is at its card's size", rows.TrueForAll(row =>
            Picture(row) is null or { Width: <= 160, Height: <= 160 }));
        Expect("only the pictures that may be shown are", rows.TrueForAll(row =>
            Picture(row) is null == (row.user.fbPictureUrl != largestLink)));
        Expect("names show as they are written", rows.TrueForAll(row =>
            row.Owner.Child("InfoPanel/TitleImage/UserName").Require<Text>() is { Plain: true }));
        Expect("the player's own row is marked", rows.FindAll(row => row.selectImage.Active) is
            [{ user.name: PlayerName }]);

        // Up the list to the strangers' pictures.
        Drag(new(1040, 600), new(1040, 150));
        Wait(0.5f);
        Shot("pictures");
    }

    private static Texture? Picture(UserInfoItem row) => row.Owner.Child("ImagePanel/Image").Require<Image>().Texture;

    /// <summary>Red across and green down a square picture, half blue, opaque.</summary>
    private static void Gradient(int y, Span<byte> row)
    {
        int width = row.Length / Texture.BytesPerPixel;
        for (int x = 0; x < width; x++)
        {
            var pixel = row.Slice(x * Texture.BytesPerPixel, Texture.BytesPerPixel);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)(x * 256 / width), (byte)(y * 256 / width), 128, 255);
        }
    }

    private string Upload(byte[] png)
    {
        using var form = new MultipartFormDataContent
        {
            { new ByteArrayContent(png), "file", "picture.png" },
        };
        var reply = Service.Post(
            Constants.webServiceUploadImageUser, form.Headers.ContentType!.ToString(), form.ReadAsByteArrayAsync().Result);
        using var envelope = System.Text.Json.JsonDocument.Parse(reply.Body);
        return envelope.RootElement.GetProperty("result").GetProperty("url").GetString()!;
    }
}
