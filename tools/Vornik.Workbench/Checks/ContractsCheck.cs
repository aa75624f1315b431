/*
 * Works out which pictures each listed built-in contract needs, one preview and one for each
 * objective, and reports those that its folder does not give.
 */
using Vornik.Service;

namespace Vornik.Workbench;

/// <summary>The service can read every contract, and has the pictures that its record names.</summary>
internal sealed class ContractsCheck : Check
{
    public override IEnumerable<string> InGame(World world) =>
        from folder in ContractFolder.BuiltIn
        where folder.Listing is not null
        from picture in PicturesOf(folder)
        where folder.Picture(picture) is null
        select $"The contract \"{folder.Id}\" lacks the picture {picture}: run contract-pictures.";

    /// <summary>
    /// The names come from ContractFolder.PictureOf, which contract-pictures also saves under, so
    /// the two agree only while both use it.
    /// </summary>
    private static IEnumerable<string> PicturesOf(ContractFolder folder) => folder.Groups
        .SelectMany(group => group.Objectives, (group, each) => ContractFolder.PictureOf(group.Name, each.Name))
        .Prepend(ContractFolder.Preview);
}
