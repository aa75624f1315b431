using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The machine's last moments in the core: blasts run over it while the camera swings up to its face.</summary>
public static class CoreWinFilm
{
    private const string Lens = "baseCamera";

    private static readonly Vector3 Boss = new(18.75f, 0, 22);
    // Above the face, and from further off, so that the whole head with its horns stays under the top of the frame.
    private static readonly Vector3 Head = Boss + new Vector3(0, 6.6f, -1.35f);
    private static readonly Vector3 NearHead = new(23.6f, 6.8f, 12.4f), AtHead = new(21.4f, 6.8f, 14);

    // Half way up the machine, from the side and far enough that all of it is in the frame, horns and all.
    private static readonly Vector3 Middle = Boss + new Vector3(0, 4.4f, -1.3f), Aside = new(26.6f, 6.4f, 8.2f);
    private static readonly Vector3 Chest = Boss + new Vector3(0, 3.2f, -1.25f);

    private static readonly Vector3[] Blasts =
        [new(-2.1f, 3.9f, -0.3f), new(0.9f, 2.5f, -1.3f), new(2.1f, 3.7f, -0.2f), new(0, 5.5f, -1.4f), new(-0.7f, 1.6f, -1.4f)];

    [Template("core-win-film")]
    public static SceneObject Create()
    {
        var film = AnimatorGraph.Empty
            .Hold("Waiting", Clip.Empty)
            .Phase("phaseI", Clip.Empty.Films(Lens, (0, new(18.75f, 13, 0), Chest), (3, Aside, Middle))
                .Active("blast-0", (0.4f, true)).Active("blast-1", (1.6f, true)))
            .Phase("phaseII", Clip.Empty.Films(Lens, (0, Aside, Middle), (1.5f, NearHead, Head))
                .Active("blast-2", (0.3f, true)))
            .Phase("phaseIII", Clip.Empty.Films(Lens, (0, NearHead, Head), (2, AtHead, Head))
                .Active("blast-3", (0.5f, true)))
            .Phase("phaseIV", Clip.Empty.Films(Lens, (0, AtHead, Head), (2, new(18.75f, 14, 3), Chest))
                .Active("blast-4", (0.2f, true)));
        // The opening sets its phases on every animator there is, so this one sleeps until the stage is decided.
        var direction = new Animator(film) { Enabled = false };
        var root = new SceneObject("core-win-film").With(direction, new TainWinMovie());
        root.Add(new Watcher(() => Find.One<Orchestrator>() is { lastEvenWasEmmited: true }, decided =>
        {
            if (!decided || direction.Enabled) return;
            direction.SetOnly();
            direction.Enabled = true;
        }));
        // The machine's sight cone is for play: the close-ups of its fall would show it lying amber at its feet.
        root.Add(new Watcher(() => direction.Enabled && direction.GetBool("phaseI"), rolling =>
        {
            if (!rolling) return;
            foreach (var cone in Find.All<FieldOfView>()) cone.Get<MeshRenderer>()?.Enabled = false;
        }));
        root.AddChild(Lens);
        foreach (var (index, at) in Blasts.Index())
        {
            var blast = root.AddChild(new SceneObject($"blast-{index}") { Active = false, LocalPosition = Boss + at });
            blast.AddChild(Fittings.Sound(Sounds.Explosion));
            blast.AddChild(Effects.Blast(2, Ember));
        }

        return root;
    }
}
