/*
 * Checks which button a press reaches, what counts as a click, and how panels and buttons behave
 * while closing, disabled or cloned. ButtonIn makes a centred button that writes its name into the
 * shared list heard when clicked. Tests move the mouse with Click and Drag, which run the frames
 * themselves, and then read heard or World.Ui.PressBeganOnPanel.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Engine.Ui;

public sealed class ButtonTests : UiTest
{
    /// <summary>
    /// The centre of a 1280 by 720 screen. A button of 400 by 56 there covers x from 440 to 840 and
    /// y from 332 to 388.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Outside = new(10, 10);

    private readonly List<string> heard = [];

    [Fact]
    public void AClickMustBeginAndEndOnTheButton()
    {
        var button = ButtonIn(Root, "click");
        button.PointerUp += () => heard.Add("up");

        Drag(Outside, Middle);
        Assert.Empty(heard);
        Drag(Middle, Outside);
        Assert.Equal(["up"], heard);

        // At x = 839 this is one unit inside the right edge. Holding for 20 more frames still
        // makes a click, and the pointer's release is heard before it.
        var edge = Middle + new Vector2(199, 0);
        Drag(edge, edge, framesHeld: 20);
        Assert.Equal(["up", "up", "click"], heard);
    }

    [Fact]
    public void TheTopmostPanelTakesThePressEvenWhenItsButtonIsOff()
    {
        var popup = NewCanvas(PanelLayer.Popup);
        var top = ButtonIn(popup, "top");
        var below = ButtonIn(NewCanvas(PanelLayer.Controls), "below");

        Click(Middle);
        // A disabled button still covers what lies below it, so the second click is heard by
        // neither. Disabling the whole canvas lets the third through.
        top.Enabled = false;
        Click(Middle);
        Assert.False(top.IsPressable || below.IsPressable);
        popup.Enabled = false;
        Click(Middle);

        Assert.Equal(["top", "below"], heard);
    }

    [Fact]
    public void APressThatClosesAPanelIsNotTheWorlds()
    {
        var button = ButtonIn(Root, "close");
        button.Clicked += () => Root.Owner.Active = false;

        Click(Middle);
        // Read after the release, when the panel is already gone: the answer belongs to the moment
        // the press began.
        Assert.True(World.Ui.PressBeganOnPanel);
        Click(Middle);
        Assert.False(World.Ui.PressBeganOnPanel);
    }

    [Fact]
    public void APanelCountsAsShownUntilItHasGoneButAnswersOnlyAtRest()
    {
        var panel = Root.Group("Panel").Shows(PanelMotion.Pop);
        var animator = panel.Require<Animator>();
        var overUi = panel.OverUi();
        panel.Backdrop();
        var button = ButtonIn(panel, "close");
        button.Clicked += () => animator.SetBool("show", false);

        Click(Middle);
        Assert.False(World.Ui.PressBeganOnPanel || overUi.IsShown);

        animator.SetBool("show", true);
        RunFrames();
        Assert.True(animator.CurrentState.IsName("Base.Show"));
        // The button answers only once the opening motion has come to rest, while the panel counts
        // as shown during the motion too.
        Assert.InRange(RunUntil(() => button.IsPressable), 0.15f, Theme.MotionSeconds);
        Assert.True(overUi.IsShown);

        Click(Middle);
        // The first click has started the closing, so this one finds a button that no longer
        // answers, though the animator is still in its Show state.
        Click(Middle);
        Assert.Equal(["close"], heard);
        Assert.True(animator.CurrentState.IsName("Base.Show"));
        RunUntil(() => animator.CurrentState.IsName("Base.Hide"), Theme.MotionSeconds);
        Click(Middle);
        Assert.False(World.Ui.PressBeganOnPanel);
    }

    // A faint teal button read as the main action, and it did nothing when clicked.
    [Fact]
    public void AButtonOutOfUseIsDrawnInGreysWithAllThatItHolds()
    {
        var button = Root.PrimaryButton("play", "Play", Icons.Play).At(Anchor.Center).Sized(400, 56);
        // A part's colour is its image's, or its text's where it has no image.
        var parts = button.Owner.GetAllInTree<UiRect>()
            .Select(rect => (Rect: rect, Color: rect.Get<Image>()?.Color ?? rect.Require<Text>().Color)).ToList();
        Assert.Equal(3, parts.Count);

        button.Enabled = false;
        World.Ui.Refresh();
        // Equal red, green and blue mean grey. The part's own colour is left alone; the projection
        // alters what is shown, so enabling the button brings the colour back.
        Assert.All(parts, part => Assert.True(part.Rect.Projection.Shown(part.Color) is var shown
            && shown.R == shown.G && shown.G == shown.B, part.Rect.Name));
        Assert.True(button.Rect.Projection.Shown(Theme.Teal).Lightness < Theme.Teal.Lightness * 0.6f);

        button.Enabled = true;
        World.Ui.Refresh();
        Assert.All(parts, part => Assert.Equal(part.Color, part.Rect.Projection.Shown(part.Color)));
    }

    [Fact]
    public void TheButtonOfAClonedPanelCallsThatClone()
    {
        var template = Panels.Canvas("Dialogue", PanelLayer.Dialogue);
        template.Owner.Add<Pager>();
        ButtonIn(template, "not cloned").OnClick<Pager>(pager => pager.Page++);
        // The clones lie on the same layer and the later one is on top, so it takes the click. Its
        // OnClick handler finds its own Pager, while the plain Clicked handler from ButtonIn is
        // not carried into clones and heard stays empty.
        var (first, second) = (template.Owner.Clone(), template.Owner.Clone());

        Click(Middle);

        Assert.Equal((0, 1), (first.Require<Pager>().Page, second.Require<Pager>().Page));
        Assert.Empty(heard);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        // No Pager stands above this button, so the handler fails when clicked.
        ButtonIn(Root, "orphan").OnClick<Pager>(pager => pager.Page++);

        Click(Middle);

        Assert.Contains("finds no Pager", Assert.Single(TakeErrors()));
    }

    private Button ButtonIn(UiElement parent, string name)
    {
        var button = parent.PrimaryButton(name, name).At(Anchor.Center).Sized(400, 56);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    private sealed class Pager : Component
    {
        public int Page { get; set; }
    }
}
