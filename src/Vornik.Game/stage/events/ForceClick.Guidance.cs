/*
 * Guides the player to the target of a forced click and holds other controls back meanwhile. Step
 * calls MarkTarget once, when the click is active and the indicators are enabled. Until completion
 * it repeats HoldBack(true), with DrawAttention while the click is active; afterwards it repeats
 * UnmarkTarget. HoldBack(false) comes from the countdown, once this click and its whole chain of
 * predecessors are completed.
 */
namespace Vornik.Game.Stage;

public partial class ForceClick
{
    private const string Highlight = "anim";

    private void MarkTarget()
    {
        initialized = true;
        if (isAButton)
        {
            target.Get<Animator>()?.SetBool(Highlight, true);
            return;
        }

        pointerCloned = pointer?.Clone();
        pointerCloned?.SetParent(target);
        pointerCloned?.LocalPosition = localOffset;
    }

    private void UnmarkTarget()
    {
        // Runs on each unpaused step after completion, so it must stay harmless when repeated, and
        // when MarkTarget never ran and pointerCloned is null.
        pointerCloned?.Active = false;
        if (isAButton) target.Get<Animator>()?.SetBool(Highlight, false);
    }

    private void DrawAttention()
    {
        LookAt(isAButton ? player.Position : target.Position);
        if (isAButton) FlashMessages.getInstance()?.showMessage("info-alert", "{GENERAL.Select_the_weapon}");
    }

    private void LookAt(Vector3 point) => baseCamaraManager.goAutomaticalyTo(point, 1);

    private void HoldBack(bool isHeld)
    {
        player.disableEventsListener = isHeld;
        foreach (var held in deibleObjectsMeanWhileForceClicksAvailable)
        {
            if (isHeld)
            {
                held.Get<RagDollOptions>()?.hide();
                held.Get<GamePanelMain>()?.hide();
            }
            else
            {
                held.Get<RagDollOptions>()?.show();
                held.Get<GamePanelMain>()?.show();
            }

            if (held.Has<ContractsInformation>()) held.Active = !isHeld;
            held.Get<Button>()?.Enabled = !isHeld;
        }
    }
}
