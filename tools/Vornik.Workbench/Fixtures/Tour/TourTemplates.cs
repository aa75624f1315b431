/*
 * Builds the parts of the tour in code, each under the name in its Template attribute. The methods
 * share no state and do not call each other. The parts meet in play, where TourWalker steers the
 * figure and falls over triggers such as the tripwire.
 */
using Vornik.Content;
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>The parts of the engine tour, a small scene that shows every facility of the engine at work.</summary>
internal static class TourTemplates
{
    [Template("tour-camera")]
    public static SceneObject View(float distance)
    {
        // The camera sits on the tilted rig's own z axis, so the tilt swings it around the rig's
        // origin and distance alone sets how far off it is.
        var rig = new SceneObject { LocalRotation = Rotations.Euler(55, 0, 0) };
        rig.AddChild("Camera", -Vector3.UnitZ * distance).Add(new Camera { IsMain = true });
        return rig;
    }

    [Template("tour-walker")]
    public static SceneObject Walker()
    {
        // TourWalker requires the two components beside it and looks for its Animator in the tree,
        // so the model hangs below the same object.
        var walker = new SceneObject();
        walker.AddChild(CharacterModel.Create(Skin.Infiltrator, isPlayer: true));
        return walker.With(new CharacterCollider(), new PathFollower(), new TourWalker());
    }

    /// <summary>A beam at shin height between two posts, along z.</summary>
    [Template("tour-tripwire")]
    public static SceneObject Tripwire(float length)
    {
        var height = Vector3.UnitY * 0.25f;
        var end = Vector3.UnitZ * length / 2;
        var mesh = MeshBuilder.Build(m => m
            .Rod(height - end, height + end, 0.02f, Paint.Glowing(Theme.Red))
            .Around(2, () => m.Block(end, new Vector3(0.2f, 0.4f, 0.16f), Theme.SurfaceLight, bevel: 0.03f)));
        // Centred at 0.25 and 0.1 high, the box spans heights 0.2 to 0.3. It ignores rays, so a
        // click through the beam can still reach the floor.
        var size = new Vector3(0.05f, 0.1f, length);
        var trigger = new BoxCollider { Center = height, Size = size, IsTrigger = true, IgnoresRays = true };
        return new SceneObject().With(new MeshRenderer(mesh), trigger);
    }

    [Template("tour-panel")]
    public static SceneObject Report()
    {
        var canvas = Panels.Canvas("Tour", PanelLayer.Menu);
        canvas.Label("Hint", "Haz clic en el suelo para <b>caminar</b>.").WithOutline()
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Sized(480, Theme.ButtonHeight);
        var open = canvas.PrimaryButton("Report", "Informe")
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Sized(200, Theme.ButtonHeight);

        var panel = canvas.Group("Panel").Shows(PanelMotion.Pop);
        panel.Backdrop();
        var card = panel.Card("Card").At(Anchor.Center).Sized(520, 0).AsColumn(2 * Theme.Grid, 4 * Theme.Grid).Fitted();
        card.Title("Title", "Informe de misión");
        card.Label("Body", "¿Qué ha pasado? El agente rodeó el muro sin un rasguño y "
            + "<b>tropezó con el único cable</b> de todo el muelle. <b>¡Más atención mañana!</b>");

        open.Clicked += () => Show(true);
        card.SecondaryButton("Close", "Cerrar").Clicked += () => Show(false);
        return canvas.Owner;

        // Both buttons end here, and the flag leaves the showing and hiding to the panel's
        // animator.
        void Show(bool isShown)
        {
            Log.Info(isShown ? "The report opened." : "The report closed.");
            panel.Require<Animator>().SetBool("show", isShown);
        }
    }
}
