/*
 * Sets the "show" flag on the animators of the three corner buttons together, so that they come
 * and go as one. Create finds the animators by child path, so show and hide need it to have run
 * and the children to keep these names.
 */
namespace Vornik.Game.Frontend;

/// <summary>The menu, objectives and share buttons in a stage's corner.</summary>
public class GamePanelMain : Component
{
    private Animator animatorBtnMenu = null!;
    private Animator animatorBtnObjetives = null!;
    private Animator animatorBtnShare = null!;

    public void show() => SetShown(true);

    public void hide() => SetShown(false);

    protected override void Create()
    {
        animatorBtnMenu = Owner.Child("Panel/btn_menu").Require<Animator>();
        animatorBtnObjetives = Owner.Child("Panel/btn_objetives").Require<Animator>();
        animatorBtnShare = Owner.Child("Panel/btn_share").Require<Animator>();
    }

    private void SetShown(bool shown)
    {
        animatorBtnMenu.SetBool("show", shown);
        animatorBtnObjetives.SetBool("show", shown);
        animatorBtnShare.SetBool("show", shown);
    }
}
