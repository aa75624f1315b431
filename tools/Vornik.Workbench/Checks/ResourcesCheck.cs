namespace Vornik.Workbench;

/// <summary>Every resource can be made, and no scene asks for one that is not there.</summary>
internal sealed class ResourcesCheck : Check
{
    public override IEnumerable<string> InGame(World world) =>
        from path in world.Resources.Paths
        let error = Errors.Of(() => world.Resources.Require<object>(path))
        where error is not null
        select $"The resource \"{path}\" cannot be made: {error}";

    public override IEnumerable<string> AfterPlay(World world) =>
        world.Resources.Missing.Select(path => $"The resource \"{path}\" is missing.");
}
