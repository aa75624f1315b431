/*
 * Serves contract records, one by id or as a filtered list, along with the zip packages and
 * pictures whose addresses they contain. AddTo binds the routes; those with an id go through
 * FolderOf, which ends the call with not found for an unknown one. Record shapes a folder into the
 * reply for both the single record and the list. The origin is asked for on each call, so it need
 * not be known when the routes are added.
 */
using System.Globalization;

namespace Vornik.Service;

/// <summary>The records of the contracts, and the packages and pictures that they point to.</summary>
internal sealed class ContractRoutes(IReadOnlyList<ContractFolder> folders, Func<string> origin)
{
    /// <summary>
    /// The list is empty for a caller whose maxVersion is below this.
    /// </summary>
    private const int FormatVersion = 1;
    private const string Approved = "TRUE";

    public void AddTo(WebApplication app)
    {
        app.MapGet("/api/mission/{id}", call => call.Answer(Record(FolderOf(call), origin())));
        app.MapGet("/api/mission-list", List);
        app.MapGet("/packages/{id}.zip", call => call.SendFile(FolderOf(call).Package, "application/zip"));
        // The catch-all path lets a picture name contain a slash, as in "group/objective.jpg".
        app.MapGet(
            "/pictures/{id}/{**path}", call => call.SendFile(FolderOf(call).Picture(call.Route("path")), "image/jpeg"));
    }

    private static object Record(ContractFolder folder, string origin)
    {
        // Both are null for a scene without a listing. Its record then takes the id as name, an
        // empty description and an empty dictionary.
        var (name, description) = (folder.Listing?.Name, folder.Listing?.Description);
        return new
        {
            missionId = folder.Id,
            missionName = name?.En ?? folder.Id,
            missionDescription = description?.En ?? "",
            filePlubicId = folder.Id,
            filePublicUrl = $"{origin}/packages/{folder.Id}.zip",
            approved = Approved,
            missionPreviewFile = ContractFolder.Preview,
            filePreviewPublicUrl = AddressOf(ContractFolder.Preview),
            crc = folder.Crc,
            missionGroups = new
            {
                missionObjectiveGroups = folder.Groups.Select(Group),

                // A record has room for one title and one description, so their translations travel here.
                dictionary = new[] { name, description }.OfType<Wording>().Select(text => Entry(text.En, text)),
            },
        };

        // Groups and objectives are keyed by their object names in the scene, whereas the
        // mission's own texts are keyed by their English wording.
        object Group(ObjectiveGroup group) => new
        {
            name = group.Name,
            objectives = group.Objectives.Select(objective => new
            {
                name = objective.Name,
                imageUrl = AddressOf(ContractFolder.PictureOf(group.Name, objective.Name)),
                reward = objective.Reward,
                dictionary = new[] { Entry(objective.Name, objective.Text) },
            }),
            dictionary = new[] { Entry(group.Name, group.Text) },
        };

        // Must keep the shape of the pictures route in AddTo, or the records point nowhere.
        string AddressOf(string picture) => $"{origin}/pictures/{folder.Id}/{picture}";
    }

    private static object Entry(string key, Wording text) => new
    {
        key,
        translations = new[] { new { language = "en", value = text.En }, new { language = "es", value = text.Es } },
    };

    private Task List(HttpContext call)
    {
        var query = call.Request.Query;
        // A missing maxVersion fails to parse too, and is refused like a malformed one.
        if (!int.TryParse(query["maxVersion"], CultureInfo.InvariantCulture, out int maxVersion))
            throw new BadHttpRequestException("maxVersion must be a whole number.");

        // The comparison is exact: approved=TRUE with maxVersion=1 matches, while "true" or
        // maxVersion=0 gives an empty list and no error.
        bool matches = query["approved"] == Approved && maxVersion >= FormatVersion;
        // Scenes without a listing are left out here, though their record and package can still be
        // fetched by id.
        return call.Answer(folders.Where(folder => matches && folder.Listing is not null)
            .Select(folder => Record(folder, origin())));
    }

    /// <summary>
    /// Ids are compared exactly, case included.
    /// </summary>
    private ContractFolder FolderOf(HttpContext call) =>
        folders.FirstOrDefault(folder => folder.Id == call.Route("id")) ?? throw Exchange.NotFound();
}
