/*
 * Builds the two props that a player works at, with their game component, click box, sounds and
 * stand points. Both tie looks to state in one way: the component is made first, and the
 * conditions given to ShowWhile capture it and read its fields, so nothing here has to be told of
 * a change. The switch also has an animator that swings its lever by the triggers of the action.
 * Hologram is shared with other machines and knows nothing of the state that shows it.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;
using static Vornik.Game.Stage.InteractingObjectCommons;

namespace Vornik.Content.Kit;

/// <summary>What the player works at: the lever of a trap, and the console of an objective.</summary>
public static class Switches
{
    private static readonly Vector3 LeverUp = new(-35, 0, 0);
    private static readonly Vector3 LeverDown = new(65, 0, 0);

    /// <summary>
    /// Up and down are 100 degrees apart, from -35 to 65. The throw takes 0.2 s and then rests in
    /// "On" until AfterAction swings the lever back in 0.4 s. BeforeAction moves nothing: the graph
    /// is only made to know it.
    /// </summary>
    private static readonly AnimatorGraph Lever = AnimatorGraph.Empty
        .Hold("Off", Clip.Empty.Rotation("lever", (0, LeverUp)))
        .Once("Thrown", Clip.Empty.Rotation("lever", (0, LeverUp), (0.2f, LeverDown, Ease.Out)), OnAction)
        .OnExit(EventTrigerAnimatorEnds.OnStateExit).ThenHold("On")
        .Hold("Reset", Clip.Empty.Rotation("lever", (0, LeverDown), (0.4f, LeverUp, Ease.Smooth)), AfterAction)
        .Knowing(BeforeAction);

    /// <summary>It drives the first trap under its parent.</summary>
    [Template("switch")]
    public static SceneObject Switch(bool reverts = false, bool suspicious = true)
    {
        var actuator = new Actuator { canRevertReactorAction = reverts, isSuspiciousActivity = suspicious };
        var root = new SceneObject("switch").With(actuator, ClickBox(0.9f, 1.3f, 0.9f), new Animator(Lever));
        root.AddChild(Prop.Make(SwitchBox));
        // The name has to match the "lever" of the clips, and 0.78 is the height of the axle in
        // SwitchBox, so the handle turns about that axle.
        root.AddPart("lever", Prop.Make(Handle), new(0, 0.78f, 0));
        root.AddStandPoint("Pointer", 0.7f);
        root.AddSounds(0.8f, (Actuator.StartSound, Sounds.Typing), (Actuator.RunningSound, Sounds.SwitchRunningLoop));
        root.ShowWhile(
            () => actuator.currentAnimationState == ANIMATION_STATE.ON_ACTION,
            Effects.Group("thrown", Sound(Sounds.SwitchOn), Effects.Sparks(Theme.Teal, 0.35f).Placed(new(0, 0.9f, 0))));
        root.ShowWhile(() => actuator.currentAnimationState == ANIMATION_STATE.AFTER_ACTION, Sound(Sounds.SwitchOff));
        return root;
    }

    /// <param name="seconds">How long the work takes.</param>
    [Template("work-console")]
    public static SceneObject WorkConsole(float seconds = 3, bool suspicious = true)
    {
        var console = new InteractingObject { timeToCompletAction = seconds, isSuspiciousActivity = suspicious };
        var root = new SceneObject("work-console").With(console, ClickBox(1.4f, 1.5f, 0.9f));
        root.AddChild(Prop.Make(p =>
        {
            p.Workstation(1.2f, Theme.Teal);
            p.Solid(new(1.2f, 0.55f, 0.6f));
            p.Light(new(0, 1, 0.4f), Theme.Teal, 2);
        }));
        root.AddStandPoint("PickPoint", 0.7f);
        root.AddChild("InteractionPoint", new(0, 0.55f, 0.1f));
        root.AddSounds(
            1, (InteractingObject.SuccessSound, Sounds.HackSuccess), (InteractingObject.FailSound, Sounds.HackFail));
        // The two conditions are opposites, so either the hologram or the ring shows, and clearing
        // wasInteracted brings the hologram back.
        root.ShowWhile(() => !console.wasInteracted, Hologram(1.7f));
        root.ShowWhile(() => console.wasInteracted, Effects.Group("done", Effects.Ring(Theme.Teal, 1.6f, 0.7f)));
        return root;
    }

    /// <summary>A turning cube of light, over a machine that is waiting for the player.</summary>
    internal static SceneObject Hologram(float height)
    {
        var hologram = new SceneObject("hologram")
            .With(new Animator(AnimatorGraph.Empty.Loop("Turn", Hovering("cube", height, 3))));
        // The clip moves the part by its name, "cube", and is given the same height as the part.
        // The gem runs from -0.13 to 0.13, so it turns about its middle.
        hologram.AddPart("cube", Prop.Make(p =>
        {
            p.Gem(new(0, -0.13f, 0), 0.1f, 0.26f, Theme.Teal.Glow());
            using (p.Glass.At(default, pitch: 45, roll: 35))
                p.Glass.Box(default, new(0.32f), Theme.Teal.WithAlpha(0.35f));
        }), new(0, height, 0));
        return hologram;
    }

    private static void SwitchBox(Prop p)
    {
        p.Bevelled(default, new(0.62f, 0.1f, 0.5f), Iron);
        p.Taper(new(0, 0.1f, 0), new(0.4f, 0.42f, 0.32f), new(0.48f, 0.38f), Slate);
        p.Bevelled(new(0, 0.5f, 0), new(0.58f, 0.26f, 0.46f), Steel, 0.05f);
        // This band is 0.02 wider and deeper than the head that it goes round, so it stands out
        // 0.01 on all four sides instead of vanishing inside.
        p.Block(new(0, 0.58f, 0), new(0.6f, 0.06f, 0.48f), Theme.Teal.Glow());
        p.Stripes(new(0, 0.764f, 0), 0.46f, 0.34f);
        p.Rod(new(-0.2f, 0.78f, 0), new(0.2f, 0.78f, 0), 0.09f, Iron, 8);
        p.Screen(new(0, 0.34f, 0.195f), 0.26f, 0.16f, Theme.Teal);
        p.SeeThrough(new(0.55f, 0.8f, 0.45f));
        p.Light(new(0, 1.1f, 0.2f), Theme.Teal, 1.8f);
    }

    /// <summary>
    /// Modelled round its pivot: the arms start at height 0, so turning the part swings the grip in
    /// an arc of 0.42.
    /// </summary>
    private static void Handle(Prop p)
    {
        p.BothSides(() => p.Rod(new(0.13f, 0, 0), new(0.13f, 0.4f, 0), 0.03f, White, 6));
        p.Rod(new(-0.21f, 0.42f, 0), new(0.21f, 0.42f, 0), 0.06f, Theme.Teal.Glow(), 8);
    }
}
