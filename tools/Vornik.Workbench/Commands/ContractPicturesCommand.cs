/*
 * Renders the pictures that a contract's record shows, and writes them as JPG files into the
 * contract's folder in the source tree. Run opens one window for all contracts, and Photograph
 * gives each its own world, lets the stage settle, then saves the preview and a picture for each
 * objective. The file names come from ContractFolder, which ContractsCheck also uses to look for
 * them.
 */
using System.CommandLine;
using StbImageWriteSharp;
using Vornik.Desktop.Window;
using Vornik.Service;

namespace Vornik.Workbench;

/// <summary>Photographs each contract's stage for its record: the preview, and every objective.</summary>
internal sealed class ContractPicturesCommand : Command
{
    /// <summary>
    /// Relative to the working directory, hence the test at the start of Run.
    /// </summary>
    private const string Contracts = "src/Vornik.Content/contracts";
    private const string PreviewCamera = "preview";
    private const float SecondsToSettle = 0.5f;
    private const int Quality = 85;

    private static readonly Vector2 Size = new(960, 540);

    private readonly Argument<string[]> names = new("names") { Description = "Only these contracts." };

    public ContractPicturesCommand()
        : base("contract-pictures", "Makes the contracts' pictures anew. Run it from the repository's root.")
    {
        Add(names);
        SetAction(line => Run(line.GetValue(names) ?? []));
    }

    private static void Run(string[] asked)
    {
        if (!Directory.Exists(Contracts)) throw new WorkbenchException($"There is no folder {Contracts} here.");

        using var window = PictureOptions.OpenWindow(Size);
        // Only contracts with a listing can be picked, the same ones that ContractsCheck asks
        // pictures of.
        var listed = ContractFolder.BuiltIn.Where(folder => folder.Listing is not null).Select(folder => folder.Id);
        foreach (string contract in Discovery.Pick("contract", listed, asked)) Photograph(contract, window);
    }

    private static void Photograph(string contract, GameWindow window)
    {
        using var world = Sandbox.CreateWithContracts(new HeadlessHost { ScreenSize = Size });
        world.OpenScene(contract);
        Sandbox.Run(world, SecondsToSettle);

        string folder = Path.Join(Contracts, contract, ContractFolder.PicturesFolder);
        // The preview camera is looked for before the old folder is deleted, so a contract without
        // one keeps the pictures it has.
        var preview = world.Scene.Roots.FirstOrDefault(root => root.Name == PreviewCamera)
            ?? throw new WorkbenchException($"The contract \"{contract}\" has no camera \"{PreviewCamera}\".");
        // Clearing the folder removes the pictures of objectives that have since been renamed or
        // dropped.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Save(ContractFolder.Preview, preview);

        // Most roots are no objective group: for these the group is null, and the inner loop has
        // nothing to go through.
        foreach (var group in world.Scene.Roots.Select(root => root.Get<MissionGroupObjectivesBehaviour>()))
        {
            // The camera of an objective that has started hangs on its target.
            foreach (var objective in group?.Owner.Children ?? [])
            {
                // The objective's own reference comes first, as it still leads to a camera that
                // has moved away; without one, the child named "Camera" is used.
                var camera = objective.Require<MissionObjectivesBehaviour>().cameraObjetive?.Owner;
                Save(ContractFolder.PictureOf(group!.systemName, objective.Name), camera ?? objective.Child("Camera"));
            }
        }

        void Save(string name, SceneObject camera)
        {
            var picture = window.Photograph(camera.Require<Camera>());
            string path = Path.Join(folder, name);
            // Makes the folder anew after the deletion, with any subfolder that the name holds.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            new ImageWriter().WriteJpg(
                picture.Pixels, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file, Quality);
            Console.WriteLine(path);
        }
    }
}
