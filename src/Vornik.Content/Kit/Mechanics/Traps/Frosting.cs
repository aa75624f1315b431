using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// Frosts an agent whom the cold kills: the rime climbs over the body while it shivers, a cold mist rises from it,
/// and it stays white with frost where it falls.
/// </summary>
internal sealed class Frosting : Component, IController
{
    /// <summary>As long as the frozen agent shivers before it sets hard.</summary>
    private const float Climb = 1.1f;

    private const float MistSeconds = 3;

    private static readonly Color Hoar = Color.Hex(0xD8F0FF);
    private static readonly Color Sheen = Color.Lerp(Color.Black, Ice, 0.32f);

    private static readonly ParticleStyle Mist = Fume.Steam with
    {
        Rate = 14,
        Lifetime = 1.1f,
        Volume = new(0.5f, 1.1f, 0.5f),
        Velocity = new(0, 0.25f, 0),
        Scatter = 0.2f,
        StartSize = 0.12f,
        EndSize = 0.45f,
        StartColor = Hoar.WithAlpha(0.4f),
        EndColor = Ice.WithAlpha(0),
    };

    private static readonly ParticleStyle Glints = Mist with
    {
        Rate = 10,
        Lifetime = 0.6f,
        Velocity = new(0, 0.1f, 0),
        StartSize = 0.07f,
        EndSize = 0.02f,
        StartColor = Starlight,
        EndColor = Ice.WithAlpha(0),
        Glows = true,
    };

    private Rime? rime;
    private SceneObject? mist;

    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive)
    {
        if (deadMotive != VornikAvatarDeathMotive.FREEZ_DEAD || rime is not null)
            return;

        var body = Owner.FindChild(AgentParts.Model) ?? Owner;
        rime = Owner.Add(new Rime([.. body.GetAllInTree<Renderer>()
            .Where(renderer => renderer.Material.Shading == Shading.Lit)
            .Select(renderer => (renderer, renderer.Color, renderer.Emission))]));
        mist = Effects.Group("frost", Effects.Particles(Mist), Effects.Particles(Glints));
        mist.LocalPosition = new(0, 0.1f, 0);
        Owner.AddChild(mist);
        mist.Destroy(MistSeconds);
    }

    public void onRestart()
    {
        rime?.Thaw();
        if (mist is { Exists: true })
            mist.DestroyNow();
        (rime, mist) = (null, null);
    }

    protected override void Start() => Require<VornikAvatar>().addControllerListener(this);

    /// <summary>
    /// The frost itself. It is none of the agent's controllers, which the death switches off before the rime has
    /// climbed, and it holds on after the climb too: an outline that shows the body through walls puts back the
    /// colours that it found.
    /// </summary>
    private sealed class Rime((Renderer Renderer, Color Color, Color Emission)[] bare) : Component
    {
        private int frames;

        public void Thaw()
        {
            foreach (var (renderer, color, emission) in bare)
                (renderer.Color, renderer.Emission) = (color, emission);
            Remove();
        }

        protected override void LateStep()
        {
            float frost = Ease.Out.At(MathF.Min(1, (float)frames / Time.FramesIn(Climb)));
            frames = Math.Min(frames + 1, Time.FramesIn(Climb));
            foreach (var (renderer, color, emission) in bare)
            {
                var (frosted, shining) = (Color.Lerp(color, Hoar, frost), Color.Lerp(emission, Sheen, frost));
                if (renderer.Color != frosted || renderer.Emission != shining)
                    (renderer.Color, renderer.Emission) = (frosted, shining);
            }
        }
    }
}
