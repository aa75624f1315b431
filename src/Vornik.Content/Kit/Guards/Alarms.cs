/*
 * Builds the stage's AlarmManager with a template alarm, whose hidden child holds the red screen
 * glow and the siren. AlarmSignal, on the alarm itself, switches that child to follow the ringing
 * and starts the sound.
 */
namespace Vornik.Content.Kit;

/// <summary>A stage's alarms, and what the player sees and hears while one rings.</summary>
public static class Alarms
{
    private const int GlowSize = 64;
    private const float Beat = 1;

    private static readonly Texture EdgeGlow = PaintEdgeGlow();

    /// <summary>
    /// The beat dims from 1 to 0.3 by 0.6 and is back at 1 when it ends, so the loop repeats
    /// without a jump.
    /// </summary>
    private static readonly AnimatorGraph Throb = AnimatorGraph.Empty.Loop("Throb", Clip.Empty.Float<UiGroup>(
        "", (glow, opacity) => glow.Opacity = opacity,
        (0, 1f), (Beat * 0.6f, 0.3f, Ease.Smooth), (Beat, 1f, Ease.Smooth)));

    public static SceneObject Manager() =>
        new SceneObject("AlarmManager").With(new AlarmManager { baseAlarm = Template() });

    private static Alarm Template()
    {
        var screen = Panels.Canvas("signal", PanelLayer.Controls);
        screen.SortOrder--;
        var glow = screen.Box("Glow", Theme.Red).Inset(0).Blocking(false);
        glow.Texture = EdgeGlow;
        glow.Owner.With(new UiGroup(), new Animator(Throb));
        screen.Owner.Add(new AudioSource { Clip = Sounds.AlarmLoop, Loop = true, IsPositional = false });
        // Must start inactive: AlarmSignal calls Play only when it switches the signal on.
        screen.Owner.Active = false;

        var alarm = new SceneObject("Alarm");
        alarm.Add(new AlarmSignal { Signal = alarm.AddChild(screen.Owner) });
        return alarm.Add<Alarm>();
    }

    private static Texture PaintEdgeGlow()
    {
        var glow = new Texture(GlowSize, GlowSize);
        for (int y = 0; y < GlowSize; y++)
        {
            for (int x = 0; x < GlowSize; x++)
            {
                // Maps pixels 0 to 63 onto -1 to 1 and drops the sign, so both borders give 1.
                var fromMiddle = Vector2.Abs(new Vector2(x, y) * 2 / (GlowSize - 1) - Vector2.One);
                // The lower power reaches further in: at 0.9 of the way out, 10 gives 0.35 and 18
                // only 0.15.
                float clear = (1 - MathF.Pow(fromMiddle.X, 18)) * (1 - MathF.Pow(fromMiddle.Y, 10));
                glow[x, y] = Color.White.WithAlpha(0.45f * (1 - clear));
            }
        }

        return glow;
    }
}
